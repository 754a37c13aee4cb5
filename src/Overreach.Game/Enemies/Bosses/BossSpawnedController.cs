namespace Overreach.Game.Enemies.Bosses;

/// <summary>Brings the level's bosses in: the first at a player level, each later one some time after a death.</summary>
public sealed partial class BossSpawnedController : Component
{
    const float OpenHandsSeconds = 3;

    public GameEventBossNew? NewBossEvent;

    int _bossCountAlreadySpawned;
    bool _shouldEquipWings;
    bool _allowGraspBossHands;

    public static BossSpawnedController? Instance { get; private set; }

    static bool HasLevelEnded => GameManager.Instance is { LevelEnd: true };

    /// <summary>The living bosses by player id, which counts down from -1.</summary>
    public Dictionary<int, SceneObject> CurrentBosses { get; } = [];

    public void OnPlayerLevelUp(int playerId) => StartRoutine(SpawnFirstBossWhenDue());

    /// <summary>A child's death brings the next boss on as well.</summary>
    public void OnPlayerDeath(int playerId)
    {
        if (playerId >= 0 || GameManager.GameState is not { } state || _bossesCanSpawn.Count == 0)
            return;
        TryAgainLater(state);
        CurrentBosses.Remove(playerId);
    }

    public void OnEquipWings(PlayerCollect? player, WingsSO? wings) => _shouldEquipWings = wings != null;

    public void SpawnBoss()
    {
        if (GameManager.GameState is not { } state || _bossesCanSpawn.Count == 0 || HasLevelEnded)
            return;
        if (Rng.Play.Value > state.BossSpawnChance && _bossCountAlreadySpawned > 0)
            TryAgainLater(state);
        else
            StartRoutine(SpawnInTurn());
    }

    public void AllowGraspBossHand(bool allow)
    {
        // Closing goes ahead without a boss, or the hands of the next one would count as open for good.
        if (allow && (CurrentBosses.Count == 0 || _allowGraspBossHands))
            return;
        foreach (var boss in CurrentBosses.Values)
            boss.Broadcast(nameof(GraspPoint.ActivateHandGraspPoint), allow);
        _allowGraspBossHands = allow;
        if (allow)
            CallLater(nameof(DisallowGraspBossHand), OpenHandsSeconds);
    }

    public void DisallowGraspBossHand() => AllowGraspBossHand(false);

    public IEnumerator<Wait> EquipWeaponAndBones(PlayableCharacterSO boss, SceneObject body)
    {
        if (GameManager.GameState == null)
            yield break;
        yield return Wait.Frame;
        if (body.Get<PlayerCollect>() is { } wearer)
            StartRoutine(Outfitter.PutOn(boss, wearer, () => _shouldEquipWings, bonesBareLimbs: false));
    }

    protected override void OnCreated()
    {
        Instance = this;
        LoadAllBosses();
    }

    protected override void OnStart() => ChooseLevelBosses();

    protected override void OnDestroyed()
    {
        if (ReferenceEquals(Instance, this))
            Instance = null;
    }

    /// <summary>A tutorial boss comes from afar, to leave the player time to watch it dress.</summary>
    static Vector2 SpawnPointFor(PlayableCharacterSO boss)
    {
        if (SceneObject.FindWithTag(Tags.BossSpawn)?.Transform is not { ChildCount: > 0 } places)
            return Vector2.Zero;
        var points = places.Children.ToArray().Select(place => place.Position).ToList();
        if (!IsTutorial(boss))
            return Rng.Play.Pick(points);
        var player = GameManager.GameState?.GetPlayer(0);
        return player != null ? points.MaxBy(point => MathF.Abs(point.X - player.Transform.Position.X)) : Vector2.Zero;
    }

    void TryAgainLater(GameState state) =>
        CallLater(nameof(SpawnBoss), Rng.Play.Range(state.BossSpawnIntervalMin, state.BossSpawnIntervalMax));

    IEnumerator<Wait> SpawnFirstBossWhenDue()
    {
        // The game manager hears the same event, and must have counted the level first.
        yield return Wait.Frame;
        if (_bossCountAlreadySpawned > 0 || GameManager.GameState is not { BossSpawnPlayerLevel: >= 0 } state)
            yield break;
        if (state.GetPlayerLevel(GameState.AnyPlayer) >= state.BossSpawnPlayerLevel)
            SpawnBoss();
    }

    IEnumerator<Wait> SpawnInTurn()
    {
        while (GameManager.Instance is { IsInterrupted: true })
            yield return Wait.Frame;
        // A won stage belongs to its guides. A tutorial boss that came now would count as met, and never come again.
        if (HasLevelEnded)
            yield break;
        var boss = PickBoss(_bossCountAlreadySpawned++);
        if (boss == null)
            yield break;
        RememberMeeting(boss);

        int playerId = -_bossCountAlreadySpawned;
        if (boss.Init(SpawnPointFor(boss), playerId, false, false) is not { } body)
            yield break;
        // The players' answers to a boss are found by this name.
        body.Name = boss.AssetName;
        if (_shouldEquipWings)
            body.Get<RigidBody>()?.GravityScale = 0;
        body.SetActive(true);
        CurrentBosses[playerId] = body;
        StartRoutine(EquipWeaponAndBones(boss, body));
        NewBossEvent?.Raise(boss);
    }
}
