namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>One line of a spawner's roster.</summary>
public abstract class GroupEntry
{
    public SceneObject? template;

    /// <summary>How many copies are placed together.</summary>
    public int groupSize = 1;
}

/// <summary>What all wave spawners share: placing a group, sending it off and telling the scene.</summary>
public abstract class GroupSpawner : Component, ISpawner, IContentCheck
{
    /// <summary>Stands in for a rate that makes no sense.</summary>
    protected const float FallbackRate = 0.1f;

    /// <summary>The name of the object that plain copies are placed under.</summary>
    public string enemyParentObject = "";

    /// <summary>Raised with false when a wave begins and with true when it has ended.</summary>
    public BoolEvent? eventSpawnerFinished;
    public IntEvent? eventDeployedEnemies;
    public IntEvent? eventAliveEnemies;

    EndPoint? _endPoints;
    Routine? _routine;

    /// <summary>Groups per second in content; from the start on, seconds per group.</summary>
    [Authored]
    public float SpawnRate { get; set; }

    public bool waveInProgress { get; private set; }
    public SceneObject? Parent { get; private set; }
    public bool SetEndPoints => _endPoints != null;

    protected WaveConfigurator? waveConfig { get; private set; }
    protected abstract IEnumerable<GroupEntry> Roster { get; }

    public abstract void StartWave();

    public abstract void StartWave(int wave);

    public abstract bool IsWaveCompleted(int wave);

    public bool IsSpawnerDone() => !waveInProgress;

    public IEnumerable<string> Check()
    {
        var endPoints = Get<EndPoint>();
        bool inFormation = Get<WaveConfigurator>() != null;
        foreach (var template in Roster.Select(entry => entry.template).OfType<SceneObject>().Distinct())
        {
            if (
                endPoints != null
                && !endPoints.NoEndPointEnemies.Contains(template)
                && template.Get<NavigationAgent>() == null
            )
                yield return $"'{template.Name}' is sent to an end point, so expected a navigation agent on it";
            if (inFormation && template.GetInChildren<Collider>(includeInactive: true) == null)
                yield return $"'{template.Name}' stands in a formation, so expected a collider on it that sizes it";
        }
    }

    public void SetEndPoint(SceneObject template, SceneObject copy, int presetIndex)
    {
        var guide = copy.GetOrAdd<SetAgentDestination>();
        if (_endPoints?.GetEndPoints(template) is { } destinations)
            guide.CalculateValidPath(destinations, presetIndex);
    }

    protected override void OnStart()
    {
        Parent = SceneObject.Find(enemyParentObject);
        SpawnRate = 1 / SpawnRate;
        waveConfig = Get<WaveConfigurator>();
        _endPoints = Get<EndPoint>();
        foreach (var entry in Roster)
        {
            if (entry.template != null)
                _endPoints?.SetValidEndPointsPerEnemy(entry.template);
        }
    }

    /// <summary>Replaces the running routine. Its first step runs at once.</summary>
    protected void Run(IEnumerator<Wait> steps)
    {
        _routine?.Stop();
        _routine = StartRoutine(steps);
        if (waveInProgress)
            return;
        eventSpawnerFinished?.Raise(false);
        waveInProgress = true;
    }

    protected void FinishWave()
    {
        _routine?.Stop();
        waveInProgress = false;
        eventSpawnerFinished?.Raise(true);
    }

    /// <summary>An active copy, or none when there is none to be had.</summary>
    protected abstract SceneObject? MakeCopy(SceneObject template, Vector2 point);

    /// <summary>The last touch to a copy that stands in its place.</summary>
    protected virtual void Turn(Transform copy) { }

    protected void PlaceGroup(GroupEntry? entry, int size)
    {
        if (entry?.template is not { } template)
            return;
        var point = waveConfig?.StartPointScript?.GetPoint() ?? Transform.Position;
        int destination = _endPoints?.GetEndPoints(template) is { Count: > 0 } destinations
            ? Rng.Play.Range(0, destinations.Count)
            : SetAgentDestination.AnyDestination;

        List<Vector2>? offsets = null;
        for (int i = 0; i < size && MakeCopy(template, point) is { } copy; i++)
        {
            offsets ??= waveConfig?.FormationScript?.MakeFormation(copy, size) ?? [];
            copy.Transform.Position += offsets.At(i);
            copy.Get<Troop>()?.Muster();
            Turn(copy.Transform);
            eventDeployedEnemies?.Raise(1);
            eventAliveEnemies?.Raise(1);
            if (SetEndPoints)
                SetEndPoint(template, copy, destination);
        }
    }
}
