namespace Overreach.Game.Ui.Cards;

/// <summary>The rank and leaning of the enemy that an item came from, which size, price and colour it.</summary>
public readonly record struct EnemyTier(int Stratum, int Level, float Gold, float Power, float Fame)
{
    /// <summary>The tier of the last box that a body picked up.</summary>
    public static EnemyTier Of(PlayerCollect? collector) =>
        collector == null
            ? default
            : new(
                collector.EnemyStratum,
                collector.EnemyLevel,
                collector.EnemyWeightGold,
                collector.EnemyWeightPower,
                collector.EnemyWeightFame
            );

    public void Tint(Image? icon)
    {
        if (icon != null)
            GameManager.StratumAndLevel?.Tint(icon.Material, Stratum, Gold, Power, Fame);
    }
}
