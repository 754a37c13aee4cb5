/*
 * Relays a boot's equipping, use and resizing to the body that wears it, as messages named after
 * BoneInventoryManager's methods. Init finds the root object of the holder, and TellBody sends to
 * it with this boot as the argument. Before Init there is no receiver, so nothing is sent.
 */
namespace Overreach.Game.Combat.Weapons;

/// <summary>A boot. It sets the body's height and pace, and strikes only while its foot stands on a step point.</summary>
public sealed class WalkWeapon : CloseWeapon
{
    [Authored]
    float height = 2;

    SceneObject? _player;

    /// <summary>How far the boot lifts the body, in the boot's own scale.</summary>
    public float Height => height;

    public override void Init(SceneObject parent, BaseStatistics<WeaponStatisticEnum>? additionalStats)
    {
        base.Init(parent, additionalStats);
        _player = Sides.RootOf(parent);
        TellBody(nameof(BoneInventoryManager.OnEquipWalkWeapon));
    }

    /// <summary>
    /// The body hears first, because WeaponSO's unloading clears Parent and Weapon. A boot that
    /// never had a body skips the base step.
    /// </summary>
    public override void UnLoad(WeaponController controller)
    {
        if (TellBody(nameof(BoneInventoryManager.OnUnEquipWalkWeapon)))
            base.UnLoad(controller);
    }

    /// <summary>
    /// True means that the message was sent, not that the body acted on it. False makes the holder
    /// try again on its next tick.
    /// </summary>
    public override bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId) =>
        TellBody(nameof(BoneInventoryManager.OnUseWalkWeapon));

    /// <summary>
    /// Without an arm or a step point it answers true and skips the base strike.
    /// </summary>
    public override bool UseAlways(PlayerArm? arm, Vector2 holderPosition, Vector2 holderDirection) =>
        arm == null || arm.stepPoint == null || base.UseAlways(arm, holderPosition, holderDirection);

    public override void OnUpgradeStats(
        WeaponStatisticEnum stat,
        float value,
        AdditionTypes additionType,
        float maxValue
    )
    {
        if (stat != WeaponStatisticEnum.Size)
            return;
        // The new scale must be in place before the body recalculates its bounds from this boot.
        if (Parent != null)
            Parent.Transform.LocalScale = new(EffectiveScale);
        reCalcBounding();
    }

    public void reCalcBounding() => TellBody(nameof(BoneInventoryManager.ReCalcBoundingWithWalkWeapon));

    bool TellBody(string message)
    {
        if (_player == null)
            return false;
        _player.SendMessage(message, this);
        return true;
    }
}
