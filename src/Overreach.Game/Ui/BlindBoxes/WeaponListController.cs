/*
 * Shows the weapons worn by the player in PlayerID, one card for each holder. Enabling the
 * component starts a routine that fills the row a frame later, provided there is a game state;
 * disabling it discards the cards. The CardRow keeps the focus and calls ShowFocus when it moves.
 */
namespace Overreach.Game.Ui.BlindBoxes;

/// <summary>The weapons that a player wears, each set against the one in the box.</summary>
public sealed class WeaponListController : Component
{
    public int PlayerID;
    public BlindBoxMenuController? BlindBoxMenu;

    readonly CardRow<CollectibleItemInfoController> _weaponList;

    [Authored]
    SceneObject? _itemInfoPrefab;

    public WeaponListController() => _weaponList = new(ShowFocus);

    public void Next() => _weaponList.Next();

    public void Prev() => _weaponList.Prev();

    public void ResetFocus() => _weaponList.ResetFocus();

    public bool Empty() => _weaponList.Cards.Count == 0;

    public void Clean()
    {
        Transform.DiscardChildren();
        _weaponList.Clear();
    }

    protected override void OnEnabled()
    {
        if (GameManager.GameState != null)
            StartRoutine(FillOnceTheBoxIsShown());
    }

    protected override void OnDisabled() => Clean();

    // The selection is what scrolls a long list.
    void ShowFocus(CollectibleItemInfoController card, bool focused)
    {
        card.OnFocus(focused);
        if (focused)
            BlindBoxMenu?.eventSystem?.Select(card.SceneObject);
    }

    IEnumerator<Wait> FillOnceTheBoxIsShown()
    {
        // PlayerID and BlindBoxMenu are read only after this wait, so they can still be set just
        // after the component is enabled.
        yield return Wait.Frame;
        Clean();
        _itemInfoPrefab ??= Resources.Load<SceneObject>(CollectibleItemInfoController.TemplatePath);
        foreach (var holder in WornWeapons.Of(PlayerID))
        {
            var card = Transform.AddCard<CollectibleItemInfoController>(_itemInfoPrefab);
            // Passing the holder makes Init switch the card's button off, so a worn weapon is
            // there to compare and not to choose.
            card.Init(holder.weapon, BlindBoxMenu, null, holder);
            _weaponList.Add(card);
        }
    }
}
