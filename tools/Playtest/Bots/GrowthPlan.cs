namespace Overreach.Playtest.Bots;

/// <summary>Decides what to take from a box and where to wear it, so that a hand comes to reach the chest.</summary>
sealed class GrowthPlan(SceneObject body)
{
    const int RightArm = 1,
        LeftArm = 4,
        RightLeg = 6,
        LeftLeg = 7;
    const float WorryingHealth = 0.45f;

    /// <summary>Highest first, since those bring the chest nearest.</summary>
    static readonly int[] Arms = [RightArm, LeftArm, 0, 5, 2, 3];
    static readonly int[] Legs = [RightLeg, LeftLeg];

    readonly PlayerParts.Player _loadout = body.Get<PlayerParts.Player>()!;

    /// <summary>Higher is better.</summary>
    public float Worth(DataAsset? item) =>
        item switch
        {
            HealthSO => IsHurt ? 100 : 1,
            WeaponSO weapon when LimbFor(weapon) is { } limb => limb is RightArm or LeftArm ? 80
            : limb is RightLeg or LeftLeg ? 70
            : 65,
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

    int ArmsOpen =>
        (GameManager.GameState?.PlayerPartLevel, _loadout.CheckArmFull(), _loadout.CheckShoulderFull()) switch
        {
            (>= ePlayerPartLevel.EPPL_WAIST, true, true) => 6,
            (>= ePlayerPartLevel.EPPL_SHOULDER, true, _) => 4,
            _ => 2,
        };

    static float Thrift(Purse? purse) => 10 + 10f / (1 + purse?.Value ?? 0);

    // Unequal legs hop, so they grow in pairs. One long arm comes before them, and the other arms last.
    IEnumerable<int> BoneOrder()
    {
        var legs = Legs.Any(IsBare) ? [] : Legs.OrderBy(Bones).ToArray();
        if (legs.Length > 0 && Bones(RightLeg) != Bones(LeftLeg))
            return legs;
        int longArm = Arms.Take(2).Where(arm => !IsBare(arm)).OrderByDescending(Bones).FirstOrDefault(RightArm);
        return [longArm, .. legs, .. Arms.Take(ArmsOpen)];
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
