namespace Overreach.Game.Items.Upgrades;

/// <summary>An offer: one upgrade at one quality.</summary>
public class Upgrade<T>(UpgradeQuality quality, T upgradeSO)
    where T : UpgradeSO
{
    public UpgradeQuality UpgradeQuality { get; } = quality;
    public T UpgradeSO { get; } = upgradeSO;

    public string GetDescription() => UpgradeSO.GetDescription(UpgradeQuality);
}

/// <summary>A taken offer to a statistic of <typeparamref name="U"/>.</summary>
public class StatsUpgrade<T, U>(UpgradeQuality quality, T upgradeSO) : Upgrade<T>(quality, upgradeSO)
    where T : BaseStatsUpgradeSO<U>
    where U : struct, Enum
{
    public float GetValue() => UpgradeSO.GetValue(UpgradeQuality);
}

/// <summary>A taken upgrade to the character.</summary>
public sealed class CharacterStatsUpgrade(UpgradeQuality quality, CharacterStatsUpgradeSO upgradeSO)
    : StatsUpgrade<CharacterStatsUpgradeSO, CharacterStatisticEnum>(quality, upgradeSO);

/// <summary>A taken upgrade to weapons.</summary>
public sealed class WeaponStatsUpgrade(UpgradeQuality quality, WeaponStatsUpgradeSO upgradeSO)
    : StatsUpgrade<WeaponStatsUpgradeSO, WeaponStatisticEnum>(quality, upgradeSO);

/// <summary>A taken upgrade to bones.</summary>
public sealed class BoneStatsUpgrade(UpgradeQuality quality, BoneStatsUpgradeSO upgradeSO)
    : StatsUpgrade<BoneStatsUpgradeSO, BoneStatisticEnum>(quality, upgradeSO);
