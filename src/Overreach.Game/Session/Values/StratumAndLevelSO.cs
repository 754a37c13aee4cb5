namespace Overreach.Game.Session.Values;

/// <summary>The colours that tell at a glance which currency something leans to and which stratum it comes from.</summary>
public sealed class StratumAndLevelSO : DataAsset, IContentCheck
{
    public const int LevelsPerStratum = 6;

    const int Gold = 0,
        Power = 1,
        Fame = 2;

    [Authored]
    Color[] _weightClrs = [],
        _stratumClrs = [],
        _levelClrs = [];

    /// <summary>An enemy's place among all levels of all strata, which amounts and prices grow with.</summary>
    public static int Rank(int stratum, int level) => level + LevelsPerStratum * stratum;

    /// <summary>Gold takes every tie for the top.</summary>
    public Color GetWeightClr(float weightGold, float weightPower, float weightFame)
    {
        if (weightFame > weightPower && weightFame > weightGold)
            return _weightClrs[Fame];
        return _weightClrs[weightPower > weightGold && weightPower > weightFame ? Power : Gold];
    }

    public int StratumColours => _stratumClrs.Length;

    public Color GetStratumClr(int stratum) => _stratumClrs[stratum];

    public Color GetLevelClr(int level) => _levelClrs[level];

    /// <summary>Outlines a material by leaning and makes it glow by stratum.</summary>
    public void Tint(Material material, int stratum, float weightGold, float weightPower, float weightFame)
    {
        material.SetColor("_OuterOutlineColor", GetWeightClr(weightGold, weightPower, weightFame));
        material.SetColor("_SineGlowColor", GetStratumClr(stratum));
    }

    public IEnumerable<string> Check() =>
        _weightClrs.Length > Fame ? [] : ["expected a weight colour each for gold, power and fame"];
}
