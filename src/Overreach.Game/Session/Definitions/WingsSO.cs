/*
 * Links a wings definition to the controller that draws and sounds it. Init sets Parent, Equip
 * then hands over frames, colour, flap speed and sound, and UnLoad takes frames and sound back and
 * drops both references. Forget only drops references, and only those that point at the given
 * holder.
 */
using System.Text;

namespace Overreach.Game.Session.Definitions;

/// <summary>Wings, which turn walking into flying.</summary>
public class WingsSO : WornItem
{
    /// <summary>Seconds between flap frames.</summary>
    [Authored]
    float _flapSpeed = 0.05f;

    [Authored]
    public Color color { get; private set; } = Color.White;

    [Authored]
    public Sprite[] spriteFrames { get; private set; } = [];

    [Authored]
    public float upWardSpeed { get; private set; }

    [Authored]
    public float horizontalSpeedMultiplier { get; private set; } = 1;

    /// <summary>The sound of a flap.</summary>
    [Authored]
    public Sound? flagSfx { get; private set; }

    /// <summary>The egg that the chest adds for whoever wears these.</summary>
    [Authored]
    public EggSO? egg { get; private set; }

    public WingsController? Wings { get; set; }

    public virtual void Init(SceneObject parent, BaseStatistics<WeaponStatisticEnum>? additionalStats) => Init(parent);

    public virtual void Equip(WingsController? controller)
    {
        // Compares the roots of both hierarchies, so the controller may sit anywhere under the
        // object that Parent belongs to.
        if (Parent == null || controller == null || controller.Transform.Root.SceneObject != PlayerOwner)
            return;
        // At the default 0.05 seconds a frame, four sprites last 0.2 seconds.
        controller.SetAppearance(spriteFrames, color, _flapSpeed);
        controller.SetSfx(flagSfx);
        Wings = controller;
    }

    public virtual void UnLoad(WingsController controller)
    {
        // Stricter than Equip: Parent must be the controller's own scene object, not just share
        // its root.
        if (!IsWornOn(controller))
            return;
        controller.SetAppearance(null, color, _flapSpeed);
        controller.SetSfx(null);
        (Parent, Wings) = (null, null);
    }

    public void Forget(WingsController controller)
    {
        ForgetWearer(controller);
        if (ReferenceEquals(Wings, controller))
            Wings = null;
    }

    public string PrintWingsInfo(
        StringBuilder sb,
        CollectibleItemInfoStrings itemStrings,
        bool excludeZeroValue = true
    ) => PrintInfo(sb, itemStrings, itemStrings.GetWingUpwardSpeedString(), upWardSpeed);
}
