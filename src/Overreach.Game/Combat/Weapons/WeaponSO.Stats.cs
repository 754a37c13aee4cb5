using static Overreach.Game.Session.Stats.WeaponStatisticEnum;

namespace Overreach.Game.Combat.Weapons;

// What a weapon really does: each base value under its percentage and under what the limb's body wears.
public abstract partial class WeaponSO
{
    const float EvenWeight = 0.333333f;
    const float CriticalStateDamage = 10000;
    const float CriticalFactor = 2;
    const float FullMatchBonus = 0.25f;

    public float EffectiveDamage => Effective(BaseDamage, DamagePercentage);
    public float EffectiveSpeed => Effective(BaseSpeed, SpeedPercentage);
    public float EffectiveRange => Effective(WeaponStatisticEnum.Range, Size);
    public float EffectiveRadius => Effective(Radius, Size);
    public float EffectiveDuration => Effective(BaseDuration, Duration);
    public float EffectiveScale => Boosted(1, Size);
    public int ProjectileCount => Count(ProjectileNumber);

    /// <summary>The strength of the grip, from 0 to 1.</summary>
    public float strengthMultiplier => Maths.Clamp01(EffectiveDamage / _strengthMax);

    Vector3 Weights => new(Stat(WeightGold), Stat(WeightPower), Stat(WeightFame));

    /// <summary>How the weapon leans to gold, power and fame. Without any weight it leans to all alike.</summary>
    Vector3 Shares => HasAny(Weights) ? Weights / Vector3.Sum(Weights) : new(EvenWeight);

    /// <summary>The factor that the worn helmet, armour and wings put on a percentage statistic.</summary>
    public float Influence(WeaponStatisticEnum percentage) => InfluenceOf(Arm, percentage);

    /// <summary>The closer the weapon's leaning is to the enemy's, the harder it hits and the likelier a critical hit.</summary>
    public (bool isCritical, float damage) ComputeDamage(
        float damage,
        float enemyWeightGold,
        float enemyWeightPower,
        float enemyWeightFame
    )
    {
        if (IsInCriticalState)
            return (true, CriticalStateDamage);

        float match = MatchWith(new(enemyWeightGold, enemyWeightPower, enemyWeightFame));
        bool isCritical = Rng.Play.Value <= match * Stat(CritChance) / 100;
        return (isCritical, MathF.Floor(damage * (isCritical ? CriticalFactor : 1 + FullMatchBonus * match)));
    }

    protected float Stat(WeaponStatisticEnum stat) => _weaponStats.GetStats(stat);

    protected int Count(WeaponStatisticEnum stat) => Maths.RoundToInt(Effective(stat, QuantityPercentage));

    /// <summary>A hit of this weapon swung by the given limb, not yet addressed to anyone.</summary>
    protected HitData NewHit(PlayerArm? arm) =>
        new()
        {
            damage =
                PercentageStats.Apply(Stat(BaseDamage), Stat(DamagePercentage)) * InfluenceOf(arm, DamagePercentage),
            source = Parent,
            status = _weaponStatus,
            weapon = this,
        };

    static float InfluenceOf(PlayerArm? arm, WeaponStatisticEnum percentage) =>
        arm != null ? arm.GetSpecialItemInfluence(percentage) : 1;

    static bool HasAny(Vector3 weights) => weights.X > 0 || weights.Y > 0 || weights.Z > 0;

    float Effective(WeaponStatisticEnum stat, WeaponStatisticEnum percentage) => Boosted(Stat(stat), percentage);

    float Boosted(float value, WeaponStatisticEnum percentage) =>
        PercentageStats.Apply(value, Stat(percentage)) * Influence(percentage);

    // Only the enemy's dominant currency counts. Ties go to gold, then to power.
    float MatchWith(Vector3 enemy)
    {
        if (!HasAny(enemy))
            enemy = new(EvenWeight);
        int dominant =
            enemy.X >= enemy.Y && enemy.X >= enemy.Z ? 0
            : enemy.Y >= enemy.Z ? 1
            : 2;
        return Maths.Clamp01(Shares[dominant] / enemy[dominant]);
    }
}
