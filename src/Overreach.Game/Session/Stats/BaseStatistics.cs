namespace Overreach.Game.Session.Stats;

/// <summary>
/// The numbers of an item or character: authored entries, which <see cref="Init"/> turns into original and current
/// values. All users of a definition share its block, upgrades included.
/// </summary>
public class BaseStatistics<T>
    where T : struct, Enum
{
    [Authored]
    Statistic<T>[] _baseStats = [];

    readonly OrderedDictionary<T, float> _stats = [];
    readonly OrderedDictionary<T, float> _statsOrginal = [];

    public BaseStatistics() { }

    public BaseStatistics(params Statistic<T>[] baseStats) => _baseStats = baseStats;

    public IReadOnlyList<Statistic<T>> BaseStats => _baseStats;

    /// <summary>The current value of every statistic, in the order of <typeparamref name="T"/>. Empty until built.</summary>
    public IReadOnlyDictionary<T, float> Stats => _stats;

    bool IsBuilt => _statsOrginal.Count > 0;

    /// <summary>Builds the block the first time; every time, adds the current values of the block that is given.</summary>
    public void Init(BaseStatistics<T>? additionalStats = null)
    {
        if (!IsBuilt)
            Build();
        if (additionalStats is null)
            return;
        foreach (var (stat, value) in additionalStats._stats)
            _stats[stat] = GetStats(stat) + value;
    }

    public float GetStats(T statisticEnum) => _stats.TryGetValue(statisticEnum, out var value) ? value : 0;

    /// <summary>Changes one current value of a built block.</summary>
    public void UpgradeStats(T statisticEnum, float value, AdditionTypes additionType, float maxValue)
    {
        if (_stats.TryAdd(statisticEnum, value))
            return;

        var current = _stats[statisticEnum];
        _stats[statisticEnum] = additionType switch
        {
            AdditionTypes.Additive => current + value,
            // Multiplying could never lift a statistic off zero.
            AdditionTypes.Multiplicative => current == 0 ? value : current * value,
            AdditionTypes.DiminishingReturn => current + value / 100 * (maxValue - current),
            _ => current,
        };
        OnUpgradeStats();
    }

    /// <summary>Does nothing to an unbuilt block, which has no originals to go back to.</summary>
    public void RestoreOriginStats()
    {
        if (!IsBuilt)
            return;
        _stats.Clear();
        foreach (var (stat, value) in _statsOrginal)
            _stats.Add(stat, value);
    }

    protected virtual void OnUpgradeStats() { }

    void Build()
    {
        foreach (var stat in Enum.GetValues<T>())
            _statsOrginal.Add(stat, 0);
        foreach (var entry in _baseStats ?? [])
            _statsOrginal[entry.Key] += entry.Value;
        RestoreOriginStats();
    }
}
