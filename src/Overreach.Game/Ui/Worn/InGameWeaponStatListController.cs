/*
 * Rebuilds the cards of worn weapons when it is enabled or Refresh is called. Refresh first has
 * WornList.Clean empty the placeholders, which calls ShowEmpty for them, and then adds cards in
 * limb order, straight under this object when there are no placeholders.
 */
namespace Overreach.Game.Ui.Worn;

/// <summary>Shows the gloves or boots that a player wears, with an empty frame for each limb that could take one.</summary>
public sealed class InGameWeaponStatListController : WornList
{
    public bool onlyGloves;
    public bool onlyBoots;

    /// <summary>A large card for the weapon in focus.</summary>
    public CollectibleItemInfoController? WeaponShowCase;

    public void Refresh()
    {
        if (GameManager.GameState == null)
            return;
        Clean();
        bool hasPlaceholders = Placeholders.Count > 0;
        foreach (var holder in WornWeapons.Of(PlayerID).Where(IsListed))
        {
            // The number of cards so far is the index of the next placeholder; weapons beyond the
            // last placeholder get no card.
            if ((hasPlaceholders ? Placeholders.At(Cards.Cards.Count) : Transform) is not { } parent)
                break;
            var card = parent.AddCard<WeaponInfoController>(WeaponInfoController.TemplatePath);
            card.Init(holder, this);
            if (hasPlaceholders)
                card.OnFocus();
            Cards.Add(card);
        }
        // OnFocus on the cards above may have opened the show case, so it is hidden last.
        WeaponShowCase?.SceneObject.SetActive(false);
    }

    protected override void OnEnabled() => Refresh();

    protected override void ShowEmpty(Transform placeholder, int index, GameState state)
    {
        // With two gloves allowed, places 0 and 1 keep their frame and place 2 is hidden.
        bool usable =
            (onlyGloves && index < state.GlovesCountCanEquip) || (onlyBoots && index < state.BootsCountCanEquip);
        ShowFrame(placeholder, usable);
        placeholder.SceneObject.SetActive(usable);
    }

    bool IsListed(WeaponController holder) =>
        onlyGloves
            ? holder.weapon?.charmType == CharmType.Gloves
            : !onlyBoots || holder.weapon?.charmType == CharmType.Boots;
}
