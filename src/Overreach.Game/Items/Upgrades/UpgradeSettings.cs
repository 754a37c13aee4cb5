namespace Overreach.Game.Items.Upgrades;

/// <summary>The colours and prices of the upgrade screen.</summary>
public sealed class UpgradeSettings : DataAsset
{
    public UpgradeColorSettings Color = new();
    public UpgradeRedrawCostSettings RedrawCost = new();
}

/// <summary>The colour of the cards of one quality.</summary>
public readonly record struct UpgradeColor(UpgradeQuality Quality, Color Color);

/// <summary>Card colours by quality.</summary>
public sealed class UpgradeColorSettings
{
    [Authored]
    UpgradeColor[] _qualityColor = [];

    /// <summary>Clear for a quality that is not listed.</summary>
    public Color GetColor(UpgradeQuality quality) => Array.Find(_qualityColor, row => row.Quality == quality).Color;
}

/// <summary>What the first redraw costs, and how the price rises with each.</summary>
public sealed class UpgradeRedrawCostSettings
{
    [Authored]
    int _step;

    [Authored]
    AdditionTypes _additionTypes;

    [Authored]
    public int InitialCost { get; private set; }

    public int GetNextCost(int currCost) =>
        _additionTypes switch
        {
            AdditionTypes.Additive => currCost + _step,
            AdditionTypes.Multiplicative => currCost * _step,
            _ => currCost,
        };
}
