using System.Text;
using static Overreach.Game.Session.Stats.WeaponStatisticEnum;

namespace Overreach.Game.Combat.Weapons;

// The texts on item cards. Each is appended to the caller's builder, whose whole text is the answer.
public abstract partial class WeaponSO
{
    [Lasting]
    static readonly WeaponStatisticEnum[] WeightStats = [WeightGold, WeightPower, WeightFame];

    [Lasting]
    static readonly (WeaponStatisticEnum Stat, WeaponStatisticEnum Percentage)[] CardStats =
    [
        (BaseDamage, DamagePercentage),
        (BaseSpeed, SpeedPercentage),
        (WeaponStatisticEnum.Range, Size),
        (ProjectileNumber, QuantityPercentage),
        (BaseDuration, Duration),
        (LimbSpeed, SpeedPercentage),
    ];

    [Lasting]
    static readonly WeaponStatisticEnum[] ComparedStats =
    [
        BaseDamage,
        BaseSpeed,
        WeaponStatisticEnum.Range,
        Size,
        ProjectileNumber,
        Radius,
        NbrOfHit,
        SplitTimes,
        SplitNumber,
        BaseDuration,
        LimbSpeed,
    ];

    /// <summary>
    /// The leaning as the card shows it: each weight over their sum. A weapon that leans nowhere shows nothing, though in
    /// a fight it counts as leaning to all alike.
    /// </summary>
    Vector3 CardShares => Vector3.Sum(Weights) is var sum && sum != 0 ? Weights / sum : Vector3.Zero;

    public string PrintWeaponStats(StringBuilder builder, CollectibleItemInfoStrings itemStrings, bool excludeZeroValue)
    {
        PrintWeights(builder, itemStrings, weight => $"<color=yellow> {CardShares[weight]:p0}</color>");
        foreach (var (label, stat, _) in StatLines(itemStrings))
        {
            if (!excludeZeroValue || Stat(stat) != 0)
                builder.Append($"{label}<color=red> {Plain(Stat(stat))}</color>\n");
        }
        return builder.ToString();
    }

    public string PrintWeaponStatsInBrief(StringBuilder builder, CollectibleItemInfoStrings itemStrings)
    {
        PrintWeights(builder, itemStrings, weight => $"{CardShares[weight]:p0}");
        return builder.ToString();
    }

    public string PrintWeaponStatsCompare(
        WeaponSO other,
        StringBuilder builder,
        CollectibleItemInfoStrings itemStrings,
        bool excludeZeroValue
    )
    {
        PrintWeights(builder, itemStrings, weight => ComparedShare(CardShares[weight], other.CardShares[weight]));
        foreach (var (label, stat, _) in StatLines(itemStrings))
        {
            var (own, theirs) = (Stat(stat), other.Stat(stat));
            if (excludeZeroValue && own == 0 && theirs == 0)
                continue;
            string sign = own >= theirs ? "<color=green> +" : "<color=yellow> -";
            builder.Append(
                $"{label}<color=red> {Plain(own)}</color> {sign} {Plain(MathF.Abs(own - theirs))}</color>\n"
            );
        }
        return builder.ToString();
    }

    public string PrintInUseWeaponStats(
        StringBuilder builder,
        CollectibleItemInfoStrings itemStrings,
        bool excludeZeroValue
    )
    {
        PrintWeaponStatsInBrief(builder, itemStrings);
        foreach (var (label, stat, percentage) in StatLines(itemStrings))
        {
            if (excludeZeroValue && Stat(stat) == 0)
                continue;
            float effective = stat == ProjectileNumber ? ProjectileCount : Effective(stat, percentage);
            builder.Append(
                $"{label}{Plain(effective)}|{Plain(Stat(stat))}<color=green> +{Stat(percentage) / 100:p0}</color>\n"
            );
        }
        return builder.ToString();
    }

    /// <summary>Whether this is the better of two items of one kind, all their numbers taken together.</summary>
    public bool CompareTo(WeaponSO other, CollectibleItemInfoController? itemInfo = null) =>
        _charmType == other._charmType && ComparedStats.Sum(stat => Stat(stat) - other.Stat(stat)) > 0;

    /// <summary>Every digit that anyone would write down, without the noise that sums of floats leave behind.</summary>
    static string Plain(float value) => $"{value:0.#####}";

    static string ComparedShare(float own, float theirs) =>
        $"{own:p0} <color=red>{(own >= theirs ? '+' : '-')} {MathF.Abs(own - theirs):p0}</color>";

    // Every card starts here, so this is where the stats of a weapon that nobody has worn yet get built.
    void PrintWeights(StringBuilder builder, CollectibleItemInfoStrings itemStrings, Func<int, string> share)
    {
        _weaponStats.Init();
        if (_charmType != CharmType.Gloves)
            return;
        for (int weight = 0; weight < WeightStats.Length; weight++)
            builder.Append($"{itemStrings.GetWeaponStatisticString(WeightStats[weight])}{share(weight)}\n");
    }

    IEnumerable<(string Label, WeaponStatisticEnum Stat, WeaponStatisticEnum Percentage)> StatLines(
        CollectibleItemInfoStrings itemStrings
    )
    {
        bool isBoot = _charmType == CharmType.Boots;
        foreach (var (stat, percentage) in CardStats)
        {
            if (isBoot && stat == BaseSpeed)
                yield return (itemStrings.GetMoveSpeedString(), stat, percentage);
            else if (!isBoot || stat != BaseDuration)
                yield return (itemStrings.GetWeaponStatisticString(stat), stat, percentage);
        }
    }
}
