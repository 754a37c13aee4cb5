namespace Overreach.Game.Session.Level;

/// <summary>The level's kills and damage, for the result screen. Names are listed in the order first met.</summary>
public sealed class GameStatistics : Component
{
    readonly OrderedDictionary<string, int> _enemiesKilledDic = [];
    readonly OrderedDictionary<string, float> _weaponDamageDic = [];

    public static GameStatistics? Instance { get; private set; }

    /// <summary>By player id.</summary>
    public List<int> EnemiesKilled { get; set; } = [0, 0, 0, 0];

    public void OnEnemyDie(EnemyHealth enemy)
    {
        int killer = GameManager.GameState?.GetPlayerID(enemy.PlayerWhoKillMe) ?? -1;
        if (!EnemiesKilled.HasIndex(killer))
            return;
        EnemiesKilled[killer]++;
        _enemiesKilledDic[enemy.Name] = _enemiesKilledDic.GetValueOrDefault(enemy.Name) + 1;
    }

    public void OnEnemyLogDamage(HitData hit)
    {
        if ((hit.weapon != null ? hit.weapon.Name : hit.gun?.Name) is { } name)
            _weaponDamageDic[name] = _weaponDamageDic.GetValueOrDefault(name) + hit.damage;
    }

    public List<(string Name, float Damage)> GetWeaponDamagesList() =>
        [.. _weaponDamageDic.Select(entry => (entry.Key, entry.Value))];

    public List<(string Name, int Kills)> GetEnemiesKilledList() =>
        [.. _enemiesKilledDic.Select(entry => (entry.Key, entry.Value))];

    protected override void OnCreated()
    {
        if (Instance != null && Instance != this)
            Log.Error("More than one instance of GameStatistics exist. It should be a Singleton");
        Instance = this;
    }

    // The level's objects go with it; a menu between levels holds none of them.
    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
