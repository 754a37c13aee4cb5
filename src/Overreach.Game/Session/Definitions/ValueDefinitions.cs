namespace Overreach.Game.Session.Definitions;

/// <summary>Something counted that enemies drop and boxes offer. The amount grows with the rank of the enemy it came from.</summary>
public abstract class ValueDefinition : ItemDefinition
{
    [Authored]
    LocalizedString? _localizedDesc;

    [Authored]
    float _incPerEnemyLevel = 1;

    public string Description => _localizedDesc?.Text ?? "";

    [Authored]
    protected float Amount { get; private set; }

    /// <summary>Gives the first player the base amount, and answers whether there was one to give it to.</summary>
    public abstract bool Use();

    protected float Grown(int enemyStratum, int enemyLevel, float weight = 1) =>
        Amount + _incPerEnemyLevel * StratumAndLevelSO.Rank(enemyStratum, enemyLevel) * weight;

    protected static bool Credit<T>(Action<T> credit)
        where T : Component
    {
        var player = GameManager.GameState?.GetPlayer(0);
        if (player == null || player.Get<T>() is not { } receiver)
            return false;
        credit(receiver);
        return true;
    }
}

/// <summary>Gold, which grows by as much as the enemy leans to it.</summary>
public sealed class GoldSO : ValueDefinition
{
    public float gold => Amount;

    public float GetRealGold(int enemyStratum, int enemyLevel, float enemyWeightGold) =>
        Grown(enemyStratum, enemyLevel, enemyWeightGold);

    public override bool Use() => Credit<PlayerGold>(player => player.OnGoldCollect(0, gold));
}

/// <summary>Power, which grows by as much as the enemy leans to it.</summary>
public sealed class PowerSO : ValueDefinition
{
    public float power => Amount;

    public float GetRealPower(int enemyStratum, int enemyLevel, float enemyWeightPower) =>
        Grown(enemyStratum, enemyLevel, enemyWeightPower);

    public override bool Use() => Credit<PlayerPower>(player => player.OnPowerCollect(0, power));
}

/// <summary>Fame, which grows by as much as the enemy leans to it.</summary>
public sealed class FameSO : ValueDefinition
{
    public float fame => Amount;

    public float GetRealFame(int enemyStratum, int enemyLevel, float enemyWeightFame) =>
        Grown(enemyStratum, enemyLevel, enemyWeightFame);

    public override bool Use() => Credit<PlayerFame>(player => player.OnFameCollect(0, fame));
}

/// <summary>Healing, which grows alike for every leaning.</summary>
public sealed class HealthSO : ValueDefinition
{
    public float Hp => Amount;

    public float GetRealHp(int enemyStratum, int enemyLevel) => Grown(enemyStratum, enemyLevel);

    public override bool Use() => Credit<PlayerHealth>(player => player.OnPlayerHeal(0, Hp));
}

/// <summary>Experience, which grows alike for every leaning.</summary>
public sealed class XPSO : ValueDefinition
{
    public float XP => Amount;

    public float GetRealXp(int enemyStratum, int enemyLevel) => Grown(enemyStratum, enemyLevel);

    public override bool Use() => Credit<PlayerXp>(player => player.OnPlayerGainXp(0, XP));
}
