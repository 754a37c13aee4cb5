namespace Overreach.Game.Items.Upgrades;

/// <summary>An upgrade to one statistic, by an amount that depends on the quality it is offered at.</summary>
public abstract class BaseStatsUpgradeSO<T> : UpgradeSO
    where T : struct, Enum
{
    public DropCondition dropConditionTypes;

    [Authored]
    T _otherStats;

    [Authored]
    public T StatsToUpgrade { get; private set; }

    [Authored]
    public UpgradeQualityBasedValue<float>[] ValueToAdd { get; private set; } = [];

    [Authored]
    public AdditionTypes AdditionType { get; private set; }

    [Authored]
    public float DropFrom { get; private set; }

    /// <summary>Not included. A range that ends where it begins is no condition.</summary>
    [Authored]
    public float DropUntil { get; private set; }

    /// <summary>The ceiling that diminishing returns approach.</summary>
    [Authored]
    public float MaxValue { get; private set; }

    public float GetValue(UpgradeQuality upgradeQuality) =>
        Array.Find(ValueToAdd, entry => entry.Quality == upgradeQuality).Value;

    public override bool HasQuality(UpgradeQuality quality) =>
        Array.Exists(ValueToAdd, entry => entry.Quality == quality);

    public override string GetDescription(UpgradeQuality quality)
    {
        float value = GetValue(quality);
        float shown = AdditionType == AdditionTypes.Multiplicative ? Maths.RoundToInt((value - 1) * 100) : value;
        return Description.Replace("{value}", $"{shown}");
    }

    public bool IsDropable(UpgradeQuality upgradeQuality, BaseStatistics<T> currStats)
    {
        float current = currStats.GetStats(StatsToUpgrade);
        return dropConditionTypes switch
        {
            DropCondition.OtherStats => current + GetValue(upgradeQuality) <= currStats.GetStats(_otherStats),
            DropCondition.Range => DropFrom == DropUntil || (DropFrom <= current && current < DropUntil),
            _ => true,
        };
    }

    public List<Upgrade<UpgradeSO>> GetDropableUpgrades(BaseStatistics<T> currStats) =>
        [
            .. ValueToAdd
                .Where(entry => IsDropable(entry.Quality, currStats))
                .Select(entry => new Upgrade<UpgradeSO>(entry.Quality, this)),
        ];
}

/// <summary>An upgrade to the character.</summary>
public sealed class CharacterStatsUpgradeSO : BaseStatsUpgradeSO<CharacterStatisticEnum>;

/// <summary>An upgrade to every weapon.</summary>
public class WeaponStatsUpgradeSO : BaseStatsUpgradeSO<WeaponStatisticEnum>;

/// <summary>An upgrade to one weapon, offered while it is worn.</summary>
public sealed class SpecificWeaponStatsUpgradeSO : WeaponStatsUpgradeSO
{
    [Authored]
    public WeaponSO? ForWeapon { get; private set; }
}

/// <summary>An upgrade to every bone.</summary>
public class BoneStatsUpgradeSO : BaseStatsUpgradeSO<BoneStatisticEnum>;

/// <summary>An upgrade to one bone.</summary>
public sealed class SpecificBoneStatsUpgradeSO : BoneStatsUpgradeSO
{
    [Authored]
    public BoneSO? ForBone { get; private set; }
}
