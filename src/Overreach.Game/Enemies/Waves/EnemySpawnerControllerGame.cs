using System.Globalization;

namespace Overreach.Game.Enemies.Waves;

/// <summary>
/// One level node of the spawner tree. Once opened it sends waves until the level ends: each wave spends a budget of
/// health that grows along the difficulty curve, and is followed by a rest.
/// </summary>
public sealed partial class EnemySpawnerControllerGame : Component
{
    const int FramesBetweenEnemies = 10;
    const int ArmedPerWave = 5;
    const float LeastSpacing = 0.5f;
    const float MostSpacing = 1;
    const float LeastHeight = 1;
    const float MostHeight = 4;
    const int NotCounting = -1;

    // The first roll of each kind always succeeds, so that the player meets it as soon as it is allowed.
    static bool _firstGraspRoll = true;
    static bool _firstStepRoll = true;

    /// <summary>Open from the level's start.</summary>
    public bool initialSpawn;
    public float gravity = 1;
    public Vector2 scaleRange = Vector2.One;
    public float intervalDistance = 0.5f;

    /// <summary>The aim point that its enemies head for, which is also their tag.</summary>
    public int handId;

    /// <summary>This wave has not had its one roll for a graspable enemy yet.</summary>
    public bool allowSpawnGrasp = true;
    public bool allowSpawnStep = true;

    /// <summary>Seconds rested; not counting during a wave.</summary>
    float _delay;

    /// <summary>Frames since the last enemy; not counting during a rest.</summary>
    int _forceSpawn = NotCounting;
    int _phaseNbr;
    float _currentWaveAmount;
    float _spawnedPowerValue;
    int _spawnedEnemyCount;
    Transform? _tmEnemies;
    string _strHandId = "";

    public void OnPauseEnemies(bool pause) => Enabled = !pause;

    protected override void OnCreated()
    {
        _tmEnemies = SceneObject.FindWithTag(Tags.Enemies)?.Transform;
        _strHandId = handId.ToString(CultureInfo.InvariantCulture);
        MeetSiblings();
        SceneObject.SetActive(initialSpawn);
    }

    protected override void OnStart()
    {
        if (enemies.Length == 0)
            LoadRoster();
    }

    protected override void OnFrame()
    {
        if (GameManager.GameState is not { State: GameStateEnum.RUNNING } state || GameManager.Instance!.LevelEnd)
            return;
        bool isRested = _delay >= state.SpawnCooldown;
        if (isRested && _forceSpawn < 0)
            BeginWave(state);
        if (isRested || _forceSpawn == FramesBetweenEnemies)
        {
            if (_spawnedPowerValue < _currentWaveAmount && PickSingleEnemy() is { } definition)
                Spawn(definition, state);
            else
                BeginRest();
        }

        if (_delay >= 0)
            _delay += Time.Delta;
        if (_forceSpawn >= 0)
            _forceSpawn++;
    }

    static bool Roll(ref bool isAllowed, ref bool isFirstRoll, float chance, int fromLevel, GameState state)
    {
        if (!isAllowed || fromLevel < 0 || chance <= 0 || state.GetPlayerLevel(GameState.AnyPlayer) < fromLevel)
            return false;
        bool succeeds = Rng.Play.Value < chance || isFirstRoll;
        isAllowed = isFirstRoll = false;
        return succeeds;
    }

    void BeginWave(GameState state)
    {
        _delay = NotCounting;
        _phaseNbr++;
        _currentWaveAmount = state.DifficultyCurve.Evaluate(state.SpawnCooldown * _phaseNbr);
        _spawnedPowerValue = 0;
        _spawnedEnemyCount = 0;
    }

    void BeginRest()
    {
        _delay = 0;
        _forceSpawn = NotCounting;
        allowSpawnGrasp = allowSpawnStep = true;
    }

    void Spawn(EnemySO definition, GameState state)
    {
        int placeInWave = _spawnedEnemyCount++;
        var behind = Transform.Right * (placeInWave * Rng.Play.Range(LeastSpacing, MostSpacing));
        var above = Vector2.UnitY * Rng.Play.Range(LeastHeight, MostHeight);
        bool canHoldWeapon = placeInWave < ArmedPerWave;

        var enemy = definition.GetEnemy(scaleRange, out bool isNew, gravity, handId, canHoldWeapon);
        enemy.Transform.Position = Transform.Position + behind + above;
        enemy.Transform.Rotation = 0;
        enemy.Tag = _strHandId;
        enemy.Transform.SetParent(_tmEnemies);
        if (!isNew)
            enemy.SendMessage(nameof(EnemyHealth.SetupEnemy), new sEnemy(definition, handId, canHoldWeapon));

        if (Roll(ref allowSpawnGrasp, ref _firstGraspRoll, state.GraspEnemyChance, state.GraspEnemyPlayerLevel, state))
            enemy.SendMessage(nameof(EnemyHealth.ActivateGrasp), true);
        if (Roll(ref allowSpawnStep, ref _firstStepRoll, state.StepEnemyChance, state.StepEnemyPlayerLevel, state))
            enemy.SendMessage(nameof(EnemyHealth.ActivateStep), true);

        _forceSpawn = 0;
        _spawnedPowerValue += definition.health;
    }
}
