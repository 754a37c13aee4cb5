namespace Overreach.Game.Ui.Inventory;

/// <summary>One player's inventory: a row of category toggles, and under the chosen one its whole catalogue.</summary>
public sealed partial class InventoryMenuController : PlayerScreen
{
    const string LastPageShown = "Inventory_Tutorial";
    const int None = -1;

    /// <summary>Its children are the panels, in the order of the categories.</summary>
    [Authored]
    SceneObject _categoryPanels = null!;

    /// <summary>Its children are the toggles, in the same order.</summary>
    [Authored]
    SceneObject _categories = null!;

    [Authored]
    int _playerId;

    /// <summary>Its first child is the detail card.</summary>
    [Authored]
    SceneObject? _panelItemInfos;

    InventoryItemListController? _itemListController;
    PlayerInventory? _playerInventory;
    bool _stagePassed;

    public int PlayerID => _playerId;
    public PlayerCollect? playerCollect { get; private set; }

    Transform? Tutorials => Transform.Find("Tutorials");

    /// <param name="StagePassed">The stage is won: closing the menu then calls the guides.</param>
    public void Open(bool StagePassed)
    {
        SceneObject.SetActive(true);
        _stagePassed = StagePassed;
    }

    public void Close()
    {
        SceneObject.SetActive(false);
        if (_stagePassed && VictoryChest.Instance != null && VictoryChest.Instance.IsOpened)
            VictoryChest.Instance.GuideToNextLevel();
    }

    public void ShowInventoryItems(int categoryid)
    {
        var panels = _categoryPanels.Transform;
        if (categoryid < 0 || categoryid >= panels.ChildCount)
            return;
        ShowOnly(panels, categoryid);
        _panelItemInfos?.SetActive(false);
        _itemListController = panels.GetChild(categoryid).SceneObject.GetInChildren<InventoryItemListController>();
        if (_playerInventory != null)
            _itemListController?.Initialize(
                _playerInventory,
                (PlayerInventory.EPlayerInventoryCategory)categoryid,
                this
            );
    }

    public void ShowItemInfo(DataAsset? so, bool show)
    {
        if (so == null || _panelItemInfos is not { Transform.ChildCount: > 0 } panel)
            return;
        panel.SetActive(show && so is WeaponSO or BoneSO or WornItem);
        if (panel.ActiveSelf)
            panel.Transform.GetChild(0).SceneObject.Get<InventoryItemInfo>()?.Init(so);
    }

    /// <summary>Shows the next page at each opening, until all have been seen.</summary>
    public void ShowTutorial()
    {
        DismissTutorial();
        int page = SaveStore.GetInt(LastPageShown, absent: None) + 1;
        if (Tutorials is not { } pages || page < 0 || page >= pages.ChildCount)
            return;
        // Confirm puts the whole set of pages away, so a page from an earlier opening would still be showing under this one.
        ShowOnly(pages, page);
        pages.SceneObject.SetActive(true);
        SaveStore.SetInt(LastPageShown, page);
    }

    public void DismissTutorial() => Tutorials?.SceneObject.SetActive(false);

    protected override void OnEnabled()
    {
        base.OnEnabled();
        if (GameManager.GameState is not { } state)
            return;
        if (state.GetPlayer(_playerId) is { } body)
        {
            _playerInventory = body.Get<PlayerInventory>();
            playerCollect = body.Get<PlayerCollect>();
            TakeInputOf(body);
        }
        _panelItemInfos?.SetActive(false);
        ChooseCategory(0);
        ShowTutorial();
    }

    static void ShowOnly(Transform parent, int index)
    {
        for (int i = 0; i < parent.ChildCount; i++)
            parent.GetChild(i).SceneObject.SetActive(i == index);
    }
}
