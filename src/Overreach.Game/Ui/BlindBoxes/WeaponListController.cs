namespace Overreach.Game.Ui.BlindBoxes;

/// <summary>The weapons that a player wears, each set against the one in the box.</summary>
public sealed class WeaponListController : Component
{
    public int PlayerID;
    public BlindBoxMenuController? BlindBoxMenu;

    readonly CardRow<CollectibleItemInfoController> _weaponList = new((card, focused) => card.OnFocus(focused));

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

    IEnumerator<Wait> FillOnceTheBoxIsShown()
    {
        yield return Wait.Frame;
        Clean();
        foreach (var holder in WornWeapons.Of(PlayerID))
        {
            var card = Transform.AddCard<CollectibleItemInfoController>(CollectibleItemInfoController.TemplatePath);
            card.Init(holder.weapon, BlindBoxMenu, null, holder);
            _weaponList.Add(card);
        }
    }
}
