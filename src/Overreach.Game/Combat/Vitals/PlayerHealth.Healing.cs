namespace Overreach.Game.Combat.Vitals;

// The ways in which health comes back. None of them reaches the dead.
public sealed partial class PlayerHealth
{
    const int LastBossId = -99;

    float _timeSinceLastHealthHit;
    float _timeSinceLastHealthRicovery;

    public void OnPlayerHeal(int playerID, float value)
    {
        if (playerID is >= LastBossId and < 0)
            return;
        int ownId = Sides.PlayerIdOf(SceneObject);
        if (ownId < 0 || ownId == playerID)
            Heal(value);
    }

    /// <summary>A larger maximum comes filled. It is not capped, since the maximum itself may not have risen yet.</summary>
    public void OnSelectUpgrade(Upgrade<UpgradeSO> upgrade)
    {
        if (
            !_isDead
            && upgrade.UpgradeSO is CharacterStatsUpgradeSO { StatsToUpgrade: CharacterStatisticEnum.MaxHp } definition
        )
            Health += new CharacterStatsUpgrade(upgrade.UpgradeQuality, definition).GetValue();
    }

    /// <summary>Regenerates in ticks, once the body has gone unhurt for long enough.</summary>
    public void checkRefreshHealth()
    {
        _timeSinceLastHealthHit += Time.Delta;
        if (_timeSinceLastHealthHit < Stat(CharacterStatisticEnum.HealthRecoveryDelay))
            return;
        _timeSinceLastHealthRicovery += Time.Delta;
        if (Health >= MaxHealth || _timeSinceLastHealthRicovery < Stat(CharacterStatisticEnum.HealthRecoveryTickRate))
            return;
        _timeSinceLastHealthRicovery = 0;
        Heal(Stat(CharacterStatisticEnum.HealthPerTick));
    }

    void Heal(float amount)
    {
        if (!_isDead)
            Health = MathF.Min(MaxHealth, Health + amount);
    }
}
