namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>
/// Places a group from the object pool at every interval, for a set time or without end. With no configurator it
/// starts by itself and spawns where it stands.
/// </summary>
public sealed class TimedSpawner : GroupSpawner
{
    [Authored]
    public List<EnemyWithWeight> EnemyList { get; set; } = [];

    /// <summary>The seconds that are left to spawn in. A spawner that starts with 0 never stops.</summary>
    [Authored]
    public float MaxTime { get; set; }

    public bool isEndless { get; private set; }

    protected override IEnumerable<GroupEntry> Roster => EnemyList;

    bool IsSpent => !isEndless && MaxTime <= 0;

    public override void StartWave()
    {
        if (IsSpent)
            FinishWave();
        else
            Run(Spawning());
    }

    public override void StartWave(int wave)
    {
        Log.Info("TimedSpawner does not have waves. Spawning like normal.");
        if (!waveInProgress)
            StartWave();
    }

    public override bool IsWaveCompleted(int wave) => IsSpawnerDone();

    /// <summary>An entry drawn by weight; -1 when none has any.</summary>
    public int GetEnemyIndex()
    {
        float value = Rng.Play.Value * EnemyList.Sum(entry => entry.weight);
        for (int i = 0; i < EnemyList.Count; i++)
        {
            if (value < EnemyList[i].weight)
                return i;
            value -= EnemyList[i].weight;
        }
        return -1;
    }

    protected override void OnCreated()
    {
        MaxTime = MathF.Max(MaxTime, 0);
        SpawnRate = SpawnRate < 0 ? FallbackRate : SpawnRate;
        foreach (var entry in EnemyList)
            (entry.groupSize, entry.weight) = (Math.Max(entry.groupSize, 1), Math.Max(entry.weight, 0));
    }

    protected override void OnStart()
    {
        base.OnStart();
        isEndless = MaxTime == 0;
        if (waveConfig == null)
            StartWave(0);
    }

    protected override void OnFrame()
    {
        if (isEndless || !waveInProgress || IsSpent)
            return;
        MaxTime -= Time.Delta;
        // At a rate of 0 no next group comes to find that the time is up.
        if (IsSpent && float.IsInfinity(SpawnRate))
            FinishWave();
    }

    protected override SceneObject? MakeCopy(SceneObject template, Vector2 point) =>
        PoolingSystem.Instance == null ? null : PoolingSystem.Instance.InstantiateAPS(template.Name, point, 0).Item;

    protected override void Turn(Transform copy) =>
        copy.LocalScale = copy.LocalScale with { X = Transform.LocalScale.X * MathF.Abs(copy.LocalScale.X) };

    IEnumerator<Wait> Spawning()
    {
        while (!IsSpent)
        {
            if (EnemyList.At(GetEnemyIndex()) is { } entry)
                PlaceGroup(entry, entry.groupSize);
            yield return Wait.Seconds(SpawnRate);
        }
        FinishWave();
    }

    /// <inheritdoc/>
    public sealed class EnemyWithWeight : GroupEntry
    {
        /// <summary>Its chance against the others'.</summary>
        public int weight = 1;
    }
}
