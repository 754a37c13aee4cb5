namespace Overreach.Game.Items.Upgrades;

/// <summary>How rare an offer is.</summary>
public enum UpgradeQuality
{
    Common,
    Rare,
    Epic,
    Legendary,
}

/// <summary>When an upgrade may be offered.</summary>
public enum DropCondition
{
    None,

    /// <summary>While the statistic lies in a range.</summary>
    Range,

    /// <summary>While it would not lift the statistic above another one.</summary>
    OtherStats,
}

/// <summary>What an upgrade is worth at one quality.</summary>
public readonly record struct UpgradeQualityBasedValue<T>(UpgradeQuality Quality, T Value);

/// <summary>Something that the upgrade screen can offer.</summary>
public abstract class UpgradeSO : DataAsset
{
    [Authored]
    LocalizedString? _title,
        _description;

    [Authored]
    int _maxAmout;

    public string Title => _title?.Text ?? "";

    /// <summary>With "{value}" still in it.</summary>
    public string Description => _description?.Text ?? "";

    /// <summary>How often it may be taken; 0 for no limit.</summary>
    public int MaxAmount => _maxAmout;

    [Authored]
    public Sprite? Sprite { get; private set; }

    public abstract string GetDescription(UpgradeQuality quality);

    public abstract bool HasQuality(UpgradeQuality quality);
}
