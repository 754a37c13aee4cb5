namespace Overreach.Game.Session.Stats;

/// <summary>The numbers of weapons and worn items.</summary>
public enum WeaponStatisticEnum
{
    CritChance,
    CritDamage,
    BaseDamage,
    DamagePercentage,
    BaseSpeed,
    SpeedPercentage,
    Range,
    Size,
    AttackSpeed,
    AttackCooldown,
    ProjectileNumber,
    Radius,
    NbrOfHit,
    Duration,
    SplitTimes,
    SplitNumber,
    BaseDuration,
    WeightGold,
    WeightPower,
    WeightFame,
    QuantityPercentage,
    LimbSpeed,
}

/// <summary>The numbers of bones. Each adds to the weapon statistic of the same value, so a cast turns one into the other.</summary>
public enum BoneStatisticEnum
{
    CritChance = WeaponStatisticEnum.CritChance,
    CritDamage = WeaponStatisticEnum.CritDamage,
    BaseDamage = WeaponStatisticEnum.BaseDamage,
    DamagePercentage = WeaponStatisticEnum.DamagePercentage,
    BaseSpeed = WeaponStatisticEnum.BaseSpeed,
    SpeedPercentage = WeaponStatisticEnum.SpeedPercentage,
    Range = WeaponStatisticEnum.Range,
    Size = WeaponStatisticEnum.Size,
    AttackSpeed = WeaponStatisticEnum.AttackSpeed,
    AttackCooldown = WeaponStatisticEnum.AttackCooldown,
    ProjectileNumber = WeaponStatisticEnum.ProjectileNumber,
    Radius = WeaponStatisticEnum.Radius,
    NbrOfHit = WeaponStatisticEnum.NbrOfHit,
    Duration = WeaponStatisticEnum.Duration,
    SplitTimes = WeaponStatisticEnum.SplitTimes,
    SplitNumber = WeaponStatisticEnum.SplitNumber,
    BaseDuration = WeaponStatisticEnum.BaseDuration,
    WeightGold = WeaponStatisticEnum.WeightGold,
    WeightPower = WeaponStatisticEnum.WeightPower,
    WeightFame = WeaponStatisticEnum.WeightFame,
    QuantityPercentage = WeaponStatisticEnum.QuantityPercentage,
    LimbSpeed = WeaponStatisticEnum.LimbSpeed,
}

/// <summary>The numbers of a character itself.</summary>
public enum CharacterStatisticEnum
{
    CritChance,
    CritDamage,
    PickUpRadius,
    MaxHp,
    MovementSpeed,
    Shield,
    Invincibility,
    ShieldRecoveryDelay,
    ShieldRecoveryTickRate,
    ShieldPerTick,
    Armor,
    HealthRecoveryDelay,
    HealthRecoveryTickRate,
    HealthPerTick,
}

/// <summary>How an upgrade's value combines with a statistic.</summary>
public enum AdditionTypes
{
    Additive,
    Multiplicative,
    DiminishingReturn,
}
