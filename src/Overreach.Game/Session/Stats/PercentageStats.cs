namespace Overreach.Game.Session.Stats;

/// <summary>The statistics that scale another one, and are shown with a percent sign.</summary>
public static class PercentageStats
{
    public static bool IsPercentage(this WeaponStatisticEnum stat) =>
        stat
            is WeaponStatisticEnum.DamagePercentage
                or WeaponStatisticEnum.SpeedPercentage
                or WeaponStatisticEnum.Size
                or WeaponStatisticEnum.Duration
                or WeaponStatisticEnum.QuantityPercentage;

    public static bool IsPercentage(this BoneStatisticEnum stat) => ((WeaponStatisticEnum)stat).IsPercentage();

    /// <summary>The effective value of a base statistic under its percentage.</summary>
    public static float Apply(float baseValue, float percentage) => baseValue * (percentage / 100 + 1);
}
