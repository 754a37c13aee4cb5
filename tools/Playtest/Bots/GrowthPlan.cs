namespace Overreach.Playtest.Bots;

/// <summary>
/// Decides what to take from a box and where to wear it. Arms come first, since they do the fighting and full ones
/// bring new pairs. The legs keep up at a distance, and take every bone once the arms are grown.
/// </summary>
sealed class GrowthPlan(SceneObject body)
{
    const int RightArm = 1,
        LeftArm = 4,
        RightLeg = 6,
        LeftLeg = 7;
    const float WorryingHealth = 0.35f;
    const int ArmBonesPerPairOfLegBones = 7;

    /// <summary>The last pair of several opens no other, so it only has to reach past the body.</summary>
    const int BonesOfLastPair = 2;

    /// <summary>In the order that the pairs open.</summary>
    static readonly int[] Arms = [RightArm, LeftArm, 0, 5, 2, 3];
    static readonly int[] Legs = [RightLeg, LeftLeg];

    readonly PlayerParts.Player _loadout = body.Get<PlayerParts.Player>()!;

    /// <summary>Higher is better.</summary>
    public float Worth(DataAsset? item) =>
        item switch
        {
            HealthSO => IsHurt ? 100 : 1,
            WeaponSO when LimbFor(item) is not null => 80,
            BoneSO when LimbFor(item) is not null => 60,
            GoldSO => Thrift(body.Get<PlayerGold>()),
            PowerSO => Thrift(body.Get<PlayerPower>()),
            FameSO => Thrift(body.Get<PlayerFame>()),
            _ => 0,
        };

    /// <summary>The loadout part to put an item on; none when it would be of no use.</summary>
    public int? LimbFor(DataAsset? item)
    {
        var limbs = item switch
        {
            WeaponSO { charmType: CharmType.Boots } => Legs.Where(IsBare),
            WeaponSO => Arms.Take(ArmsOpen).Where(IsBare),
            BoneSO => BoneOrder().Where(limb => !IsBare(limb) && HasRoom(limb)),
            _ => [],
        };
        return limbs.Cast<int?>().FirstOrDefault();
    }

    public int Bones(int limb) => Slots(limb).Count(slot => slot is BoneSO);

    bool IsHurt => body.Get<PlayerHealth>() is { } health && health.Health < health.MaxHealth * WorryingHealth;

    static int ArmsAllowed =>
        GameManager.GameState?.PlayerPartLevel switch
        {
            >= ePlayerPartLevel.EPPL_WAIST => 6,
            >= ePlayerPartLevel.EPPL_SHOULDER => 4,
            _ => 2,
        };

    int ArmsOpen =>
        Math.Min(
            ArmsAllowed,
            !_loadout.CheckArmFull() ? 2
                : !_loadout.CheckShoulderFull() ? 4
                : 6
        );

    bool AreArmsGrown =>
        ArmsOpen == ArmsAllowed
        && Arms[(ArmsOpen - 2)..ArmsOpen].All(arm => ArmsOpen > 2 ? Bones(arm) >= BonesOfLastPair : !HasRoom(arm));

    static float Thrift(Purse? purse) => 10 + 10f / (1 + purse?.Value ?? 0);

    // Unequal legs hop, so they grow in pairs.
    IEnumerable<int> BoneOrder()
    {
        var legs = Legs.Any(IsBare) ? [] : Legs.OrderBy(Bones).ToArray();
        var arms = Arms.Take(ArmsOpen).OrderBy(Bones);
        bool legsAreDue =
            Bones(RightLeg) != Bones(LeftLeg)
            || Bones(RightLeg) < Arms.Sum(Bones) / ArmBonesPerPairOfLegBones
            || AreArmsGrown;
        return legsAreDue ? [.. legs, .. arms] : [.. arms, .. legs];
    }

    bool IsBare(int limb) => _loadout.GetWeaponSlot(limb) == null;

    bool HasRoom(int limb) => Slots(limb)[0] == null;

    DataAsset?[] Slots(int limb) =>
        limb switch
        {
            0 => _loadout.shoulders_Right,
            RightArm => _loadout.arms_Right,
            2 => _loadout.waists_Right,
            3 => _loadout.waists_Left,
            LeftArm => _loadout.arms_Left,
            5 => _loadout.shoulders_Left,
            RightLeg => _loadout.feet_Right,
            _ => _loadout.feet_Left,
        };
}
