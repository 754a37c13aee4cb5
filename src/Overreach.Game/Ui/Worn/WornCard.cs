/*
 * Fills the small cards that the worn lists create from templates, and tracks their focus. A list
 * calls Init on a new card; after that OnFocus, called by the list or by the pointer entering and
 * leaving, flips HasFocus and redraws. A weapon card also drives the large show case of its list.
 */
namespace Overreach.Game.Ui.Worn;

/// <summary>A small card of something worn. Its focus flips whenever the pointer comes or goes.</summary>
public abstract class WornCard : Component, IPointerHover
{
    protected const string Title = "Title";
    protected const string Description = "Description";

    public CollectibleItemInfoStrings itemInfoStrings = null!;

    protected bool HasFocus { get; private set; }

    /// <summary>
    /// A toggle, not a setter: a second call undoes the first, so entering and leaving must come in
    /// pairs.
    /// </summary>
    public virtual void OnFocus()
    {
        HasFocus = !HasFocus;
        this.ShowFocus(HasFocus);
    }

    public void OnPointerEnter(PointerInfo pointer) => OnFocus();

    public void OnPointerExit(PointerInfo pointer) => OnFocus();
}

/// <summary>The card of a worn helmet, armour or wings, or of an egg that has been laid.</summary>
public sealed class SpecialItemInfoController : WornCard
{
    public const string TemplatePath = "Prefabs/UI/SpecialItemInfo";

    public void Init(DataAsset? so)
    {
        this.ShowFocus(false);
        // Without a description the card keeps the template's title and picture.
        if (itemInfoStrings.Describe(so, GameManager.StringBuilder) is not { } description)
            return;
        this.ShowFace(so, Title);
        this.Write(Description, description);
        if (so is WingsSO wings)
            this.Icon()?.Color = wings.color;
    }
}

/// <summary>The card of a worn glove or boot.</summary>
public sealed class WeaponInfoController : WornCard
{
    public const string TemplatePath = "Prefabs/UI/WeaponInfo";

    InGameWeaponStatListController? _weaponListController;
    WeaponSO? _weapon;

    public void Init(WeaponController wc, InGameWeaponStatListController weaponListController)
    {
        (_weaponListController, _weapon) = (weaponListController, wc.weapon);
        // The builder is shared, so it is cleared first; the limb lines go in before the weapon's
        // stats are printed with it.
        var text = GameManager.StringBuilder.Clear().LimbLines(itemInfoStrings, wc);
        this.Icon()?.Sprite = _weapon?.sprite;
        this.Write(Title, _weapon?.Name);
        this.Write(Description, _weapon?.PrintWeaponStatsInBrief(text, itemInfoStrings));
        this.ShowFocus(false);
    }

    public override void OnFocus()
    {
        // Runs first, because the lines below read the flipped HasFocus.
        base.OnFocus();
        if (_weaponListController?.WeaponShowCase is not { } showCase)
            return;
        if (HasFocus)
            showCase.Init(_weapon, null, null, null);
        showCase.SceneObject.SetActive(HasFocus);
    }
}
