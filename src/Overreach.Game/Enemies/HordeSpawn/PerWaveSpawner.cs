namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>A wave, which comes in one or more deployments with a pause between them.</summary>
public abstract class Wave<TEntry>
{
    public List<TEntry> enemies = [];
    public int deployments = 1;

    /// <summary>One deployment's part of a number, counting from 1. The last takes what does not divide evenly.</summary>
    public int Share(int total, int deployment) =>
        total / deployments + (deployment == deployments ? total % deployments : 0);
}

/// <summary>A spawner that goes through a list of waves, each when it is told to.</summary>
public abstract class PerWaveSpawner<TWave, TEntry> : GroupSpawner
    where TWave : Wave<TEntry>
    where TEntry : GroupEntry
{
    /// <summary>Raised at the start, and only by a spawner with end points.</summary>
    public IntEvent? eventTotalEnemies;

    readonly HashSet<int> _completedWaves = [];
    int _waveUnderWay;

    [Authored]
    public List<TWave> EnemyWaves { get; set; } = [];

    [Authored]
    public float MinTimeForNextDeployment { get; set; }

    [Authored]
    public float MaxTimeForNextDeployment { get; set; }

    /// <summary>When off, each deployment waits to be started like a wave.</summary>
    [Authored]
    public bool AutoDeploy { get; set; } = true;

    public int currentWave { get; private set; }

    /// <summary>The one that runs or comes next, counting from 1.</summary>
    public int currentDeployment { get; private set; } = 1;

    protected override IEnumerable<GroupEntry> Roster => EnemyWaves.SelectMany(wave => wave.enemies);

    /// <summary>Goes on with the wave under way, or else begins the current one.</summary>
    public override void StartWave()
    {
        if (waveInProgress)
            Deploy(_waveUnderWay);
        else if (currentWave < EnemyWaves.Count)
            Deploy(currentWave);
        else
            Log.Info("Final wave already reached. No more waves left!");
    }

    public override void StartWave(int wave)
    {
        if (EnemyWaves.HasIndex(wave))
            Deploy(wave);
        else
            Log.Error("Given wave number is invalid");
    }

    public override bool IsWaveCompleted(int wave) => _completedWaves.Contains(wave);

    protected override void OnCreated()
    {
        SpawnRate = SpawnRate > 0 ? SpawnRate : FallbackRate;
        MinTimeForNextDeployment = MathF.Min(MathF.Max(MinTimeForNextDeployment, 0), MaxTimeForNextDeployment);
        foreach (var wave in EnemyWaves)
        {
            wave.deployments = Math.Max(wave.deployments, 1);
            KeepInRange(wave);
        }
    }

    protected override void OnStart()
    {
        base.OnStart();
        if (!SetEndPoints)
            return;
        foreach (int total in EnemyWaves.SelectMany(Totals))
            eventTotalEnemies?.Raise(total);
    }

    protected override SceneObject MakeCopy(SceneObject template, Vector2 point)
    {
        var copy = template.Copy(point, 0, Parent?.Transform);
        // The object pool switches off the templates that it holds.
        copy.SetActive(true);
        return copy;
    }

    protected abstract void KeepInRange(TWave wave);

    protected abstract IEnumerable<int> Totals(TWave wave);

    /// <summary>Places the current deployment's part of a wave.</summary>
    protected abstract IEnumerable<Wait> PlaceShare(TWave wave);

    void Deploy(int wave)
    {
        if (wave != _waveUnderWay)
        {
            CancelCalls(nameof(StartWave));
            (_waveUnderWay, currentDeployment) = (wave, 1);
        }
        Run(Deployment(wave));
    }

    IEnumerator<Wait> Deployment(int wave)
    {
        foreach (var wait in PlaceShare(EnemyWaves[wave]))
            yield return wait;

        if (currentDeployment < EnemyWaves[wave].deployments)
        {
            currentDeployment++;
            if (AutoDeploy)
                CallLater(nameof(StartWave), Rng.Play.Range(MinTimeForNextDeployment, MaxTimeForNextDeployment));
            yield break;
        }
        currentWave++;
        currentDeployment = 1;
        _completedWaves.Add(wave);
        FinishWave();
    }
}
