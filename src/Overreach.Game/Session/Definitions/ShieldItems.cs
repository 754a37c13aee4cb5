/*
 * Keeps the link between a shield item and the controller that displays it on a body. The
 * inherited Init must first set Parent to the holder's scene object, since Equip and UnLoad both
 * go through Wear, which refuses other holders. UnLoad ends the link with a change of appearance,
 * Forget without one.
 */
using System.Text;

namespace Overreach.Game.Session.Definitions;

/// <summary>Helmet or armour: it takes hits in the body's place until its shield is spent.</summary>
public abstract class ShieldItem : WornItem
{
    [Authored]
    public Sprite? sprite { get; private set; }

    [Authored]
    public float shield { get; private set; }

    /// <summary>Shows or takes off the item on the holder it is worn on, and answers whether that is the one given.</summary>
    protected bool Wear(Component holder, Action<Sprite?> show, bool on)
    {
        // Without a Parent this fails too, so a second UnLoad in a row changes nothing.
        if (!IsWornOn(holder))
            return false;
        show(on ? sprite : null);
        // Cleared only on taking off, after which Init must run again before the item can be
        // equipped.
        if (!on)
            Parent = null;
        return true;
    }
}

/// <summary>Armour for the torso.</summary>
public class ClothSO : ShieldItem
{
    public ClothController? Cloth { get; set; }

    /// <summary>
    /// A refused holder leaves the earlier controller in place instead of clearing it.
    /// </summary>
    public virtual void Equip(ClothController controller) =>
        Cloth = Wear(controller, controller.SetAppearance, on: true) ? controller : Cloth;

    public virtual void UnLoad(ClothController controller) =>
        Cloth = Wear(controller, controller.SetAppearance, on: false) ? null : Cloth;

    public void Forget(ClothController controller)
    {
        ForgetWearer(controller);
        // Compared by reference, so a holder that goes late can't wipe out a newer wearer.
        if (ReferenceEquals(Cloth, controller))
            Cloth = null;
    }

    public string PrintClothInfo(
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        bool excludeZeroValue = true
    ) => PrintInfo(sb, itemStrings, itemStrings.GetShieldString(), shield);
}

/// <summary>A helmet.</summary>
public class HelmetSO : ShieldItem
{
    [Authored]
    public float skillSpawnChanceMultiplier { get; private set; } = 1;

    public HelmetController? Helmet { get; set; }

    public virtual void Equip(HelmetController controller) =>
        Helmet = Wear(controller, controller.SetAppearance, on: true) ? controller : Helmet;

    public virtual void UnLoad(HelmetController controller) =>
        Helmet = Wear(controller, controller.SetAppearance, on: false) ? null : Helmet;

    public void Forget(HelmetController controller)
    {
        ForgetWearer(controller);
        if (ReferenceEquals(Helmet, controller))
            Helmet = null;
    }

    /// <summary>
    /// PrintInfo clears the builder first, so text already in it is lost.
    /// </summary>
    public string PrintHelmetInfo(
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        bool excludeZeroValue = true
    ) => PrintInfo(sb, itemStrings, itemStrings.GetShieldString(), shield);
}
