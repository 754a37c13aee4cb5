namespace Overreach.Game.Items.Earnings;

/// <summary>A body's character statistics and the upgrades it has taken to them.</summary>
public sealed class PlayerStatsController : Component
{
    const float Percent = 100;

    readonly List<CharacterStatsUpgrade> _upgrades = [];

    /// <summary>The character definition's own block, which upgrades therefore change.</summary>
    public BaseStatistics<CharacterStatisticEnum> CharacterStatistics { get; private set; } = new();

    public IReadOnlyList<CharacterStatsUpgrade> Upgrades => _upgrades;

    public void Init(BaseStatistics<CharacterStatisticEnum> statistics) => CharacterStatistics = statistics;

    public void OnSelectUpgrade(Upgrade<UpgradeSO> upgrade)
    {
        if (upgrade.UpgradeSO is CharacterStatsUpgradeSO definition)
            HandleStatUpgrade(new CharacterStatsUpgrade(upgrade.UpgradeQuality, definition));
    }

    public void HandleStatUpgrade(CharacterStatsUpgrade upgrade)
    {
        var definition = upgrade.UpgradeSO;
        CharacterStatistics.UpgradeStats(
            definition.StatsToUpgrade,
            upgrade.GetValue(),
            definition.AdditionType,
            definition.MaxValue
        );
        _upgrades.Add(upgrade);
    }

    public (bool IsCritical, float Damage) ComputeDamage(float damage, bool cannotBeCrit)
    {
        bool critical = Rng.Play.Value <= Share(CharacterStatisticEnum.CritChance) && !cannotBeCrit;
        return (critical, MathF.Floor(critical ? damage * Share(CharacterStatisticEnum.CritDamage) : damage));
    }

    // The count that limits each upgrade ends with the body, so the upgrades themselves must not outlive it.
    protected override void OnDestroyed()
    {
        if (_upgrades.Count > 0)
            CharacterStatistics.RestoreOriginStats();
    }

    float Share(CharacterStatisticEnum stat) => CharacterStatistics.GetStats(stat) / Percent;
}
