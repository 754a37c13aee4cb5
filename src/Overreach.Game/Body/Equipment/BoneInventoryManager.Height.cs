namespace Overreach.Game.Body.Equipment;

// The body stands as tall as its longer leg. Its root stays on the ground; all its parts rise, and its collider grows.
public sealed partial class BoneInventoryManager
{
    const int RightLeg = (int)CharmPart.FeetRight;
    const int LeftLeg = (int)CharmPart.FeetLeft;

    // Boots with less grip than this cannot straighten a long leg, and stand on their toes.
    const float FullGrip = 0.99f;
    const float TiptoePerScale = 0.75f;

    int _totalLegCount;
    float _lift;

    PlayerMovementController? Movement => field ??= Get<PlayerMovementController>();

    /// <summary>Whether a leg has more segments than the other.</summary>
    public bool checkAdjustHeight(int legId) =>
        getBoneCount(legId) > getBoneCount(legId == RightLeg ? LeftLeg : RightLeg);

    public void OnEquipWalkWeapon(WalkWeapon boot)
    {
        if (_totalLegCount++ == 0)
            LiftTo(_lift + HeightOf(boot));
    }

    public void OnUnEquipWalkWeapon(WalkWeapon boot)
    {
        if (--_totalLegCount == 0)
            LiftTo(_lift - HeightOf(boot));
        SettleIfLegless();
    }

    public void OnUseWalkWeapon(WalkWeapon boot)
    {
        if (Movement == null)
            return;
        var stats = boot.weaponStats;
        Movement.Speed =
            stats.GetStats(WeaponStatisticEnum.BaseSpeed) * Factor(boot, WeaponStatisticEnum.SpeedPercentage);
        Movement.DurationPerStepX =
            stats.GetStats(WeaponStatisticEnum.BaseDuration) * Factor(boot, WeaponStatisticEnum.Duration);
    }

    public void ReCalcBoundingWithWalkWeapon(WalkWeapon boot)
    {
        if (Movement == null)
            return;
        var (left, right) = (Leg.Of(Movement.bootLeft), Leg.Of(Movement.bootRight));
        var longer = left.Length < right.Length ? right : left;
        float straight = longer.BonesLength + boot.Height * longer.BootScale;
        if (Math.Max(left.BoneCount, right.BoneCount) <= 1)
        {
            LiftTo(straight);
            return;
        }

        float grip = boot.strengthMultiplier;
        LiftTo(straight * grip);
        if (left.Length >= right.Length)
            Movement.IKTargetOffsetLeft = left.Tiptoe(grip);
        if (right.Length >= left.Length)
            Movement.IKTargetOffsetRight = right.Tiptoe(grip);
    }

    static float HeightOf(WalkWeapon boot) => boot.Height * (boot.Parent?.Transform.LocalScale.Y ?? 1);

    void AdjustBone(int partId, float change)
    {
        if (partId is not (RightLeg or LeftLeg))
            return;

        // A body that stands on a step point with its other leg stays where that leg holds it.
        var other = partId == RightLeg ? Movement?.IsLeftLegAtStepPoint : Movement?.IsRightLegAtStepPoint;
        if (other != true && checkAdjustHeight(partId))
            LiftTo(_lift + change);
    }

    // Boots and bones of different sizes need not come off by the amounts they went on.
    void SettleIfLegless()
    {
        if (_totalLegCount == 0 && BonesIn(LeftLeg) + BonesIn(RightLeg) == 0)
            LiftTo(0);
    }

    int BonesIn(int partId) => Inventory.GetValueOrDefault(partId)?.Count ?? 0;

    void LiftTo(float lift)
    {
        var rise = new Vector2(0, Math.Max(lift, 0) - _lift);
        _lift += rise.Y;
        foreach (var part in Transform.Children)
            part.LocalPosition += rise;
        if (Get<BoxCollider>() is not { } box)
            return;
        box.Size += rise;
        box.Offset += rise / 2;
    }

    static float Factor(WalkWeapon boot, WeaponStatisticEnum percentage) =>
        WeaponController.Factor(boot, percentage, boot.Weapon?.Arm);

    readonly record struct Leg(int BoneCount, float BonesLength, float BootScale)
    {
        public float Length => BonesLength + BootScale;

        public static Leg Of(WeaponController? tip) =>
            tip == null || tip.weapon == null
                ? default
                : new(tip.Bones.Count, tip.Bones.Sum(bone => bone.length), tip.Transform.LocalScale.Y);

        public Vector2 Tiptoe(float grip) =>
            grip > FullGrip ? Vector2.Zero : new(0, (BootScale - 1) * TiptoePerScale + 1);
    }
}
