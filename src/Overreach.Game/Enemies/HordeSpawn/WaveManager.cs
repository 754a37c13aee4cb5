namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Starts a wave on all of a scene's spawners at once, and notices when the last of them is done.</summary>
public sealed class WaveManager : Component
{
    /// <summary>Asks each spawner for whichever wave it has come to.</summary>
    public const int NextWave = -1;

    /// <summary>Adds every active configurator to those listed, so use one way or the other.</summary>
    public bool autoFindConfigs = true;

    bool _starting;
    bool _reportedWhileStarting;

    [Authored]
    public List<WaveConfigurator> WaveConfigurators { get; set; } = [];

    public bool SpawnersStarted { get; set; }
    public int AmountSpawnersFinished { get; set; }
    public bool SpawnersFinished { get; set; }

    public void StartAllConfigWaves(int wave)
    {
        (SpawnersStarted, AmountSpawnersFinished, SpawnersFinished) = (true, 0, false);
        (_starting, _reportedWhileStarting) = (true, false);
        foreach (var configurator in WaveConfigurators)
        {
            if (wave == NextWave)
                configurator.SpawnerScript?.StartWave();
            else
                configurator.SpawnerScript?.StartWave(wave);
        }
        _starting = false;
        SpawnerFinished(_reportedWhileStarting);
    }

    public void SpawnerFinished(bool val)
    {
        if (!val || !SpawnersStarted)
            return;
        // A spent spawner reports at once, while those after it still look done because they have not begun.
        if (_starting)
        {
            _reportedWhileStarting = true;
            return;
        }
        AmountSpawnersFinished = WaveConfigurators.Count(each => each.SpawnerScript?.IsSpawnerDone() ?? true);
        SpawnersFinished |= AmountSpawnersFinished == WaveConfigurators.Count;
    }

    protected override void OnStart()
    {
        if (autoFindConfigs)
            WaveConfigurators.AddRange(SceneObject.FindAll<WaveConfigurator>());
    }
}
