/*
 * Keeps a copy of a box's items, builds a card for each one to be shown and steps a focus along
 * the cards. Initialize has to run first, because it stores the menu and the items that Draw and
 * Redraw read. Both go through Fill, which discards the old cards before it adds new ones. The
 * CardRow holds the focus and reports each change to ShowFocus, which also moves the menu's
 * selection.
 */
namespace Overreach.Game.Ui.BlindBoxes;

/// <summary>The row of cards in a blind-box menu, one for each item of the box.</summary>
public sealed class CollectibleItemListController : Component
{
    readonly CardRow<CollectibleItemInfoController> _items;
    readonly List<DataAsset> _collectibleItems = [];

    [Authored]
    SceneObject? _itemInfoPrefab;

    BlindBoxMenuController? _blindBoxMenu;

    public CollectibleItemListController() => _items = new(ShowFocus);

    public IReadOnlyList<CollectibleItemInfoController> Cards => _items.Cards;
    public CollectibleItemInfoController? Focused => _items.Focused;
    public bool HasChoice => Cards.Any(card => card.CanBeChosen);

    public void Initialize(PlayerCollect collectScript, BlindBoxMenuController blindBoxMenu)
    {
        _blindBoxMenu = blindBoxMenu;
        _collectibleItems.Clear();
        _collectibleItems.AddRange(collectScript.BlindBoxCollectibleItems?.OfType<DataAsset>() ?? []);
        Draw(collectScript);
        // A new row has no focus, so this step lands on the first card; an empty row stays without
        // one.
        Next();
    }

    /// <summary>A weapon that is already worn is left out, unless the stage deals copies or it is all there is.</summary>
    public void Draw(PlayerCollect? collectScript) =>
        Fill(
            collectScript,
            skipWorn: _collectibleItems.Count > 1 && GameManager.GameState is { WeaponMultipleInstance: false }
        );

    /// <summary>
    /// Unlike Draw, this leaves worn weapons out even when that empties the row. With no collector
    /// the cards fall back to stratum 0 and level 0, and the purse is not checked.
    /// </summary>
    public void Redraw() => Fill(null, skipWorn: true);

    public void Next() => _items.Next();

    public void Prev() => _items.Prev();

    public void ResetFocus()
    {
        _items.ResetFocus();
        _blindBoxMenu?.eventSystem?.Select(null);
    }

    public void OnSelectItem() => _items.Focused?.OnClick();

    public CollectibleItemInfoController? GetWeapon() => Cards.FirstOrDefault(card => card.Item is WeaponSO);

    public void Clean()
    {
        Transform.DiscardChildren();
        // The row has to forget the discarded cards too, or the focus could still step onto them.
        _items.Clear();
    }

    public void SetFirstUpgradeSelected()
    {
        if (Cards is [var first, ..])
            UiEventSystem.Current?.Select(first.SceneObject);
    }

    void Fill(PlayerCollect? collector, bool skipWorn)
    {
        Clean();
        _itemInfoPrefab ??= Resources.Load<SceneObject>(CollectibleItemInfoController.TemplatePath);
        foreach (var item in _collectibleItems.Where(item => !skipWorn || !IsWorn(item)))
        {
            var card = Transform.AddCard<CollectibleItemInfoController>(_itemInfoPrefab);
            card.Init(item, _blindBoxMenu, collector, null);
            _items.Add(card);
        }
    }

    /// <summary>
    /// Without a menu or a spawned-weapon registry nothing counts as worn, so the item keeps its
    /// card.
    /// </summary>
    bool IsWorn(DataAsset item) =>
        item is WeaponSO weapon
        && _blindBoxMenu != null
        && WeaponSpawnedController.Instance != null
        && WeaponSpawnedController.Instance.IsWeaponInUse(_blindBoxMenu.PlayerID, weapon);

    void ShowFocus(CollectibleItemInfoController card, bool focused)
    {
        card.OnFocus(focused);
        if (focused)
            _blindBoxMenu?.eventSystem?.Select(card.SceneObject);
    }
}
