/*
 * Runs a level from loading to teardown. OnCreated claims the static slots, loads the level data
 * and copies its tuning into State; OnStart spawns the players, and OnFrame advances the clock
 * until LevelEnd is set. Pausing and the speed curve share Time.Scale: zero means paused, and the
 * curve acts only above zero. OnDisabled destroys the players, and OnDestroyed empties the slots.
 */
using System.Text;

namespace Overreach.Game.Session.Level;

/// <summary>The hub of a level scene: it sets the level up, runs its clock, pauses it and ends it.</summary>
public sealed partial class GameManager : Component
{
    public const string LevelDataPath = "ScriptableObjects/Game/LevelData_";
    const string NoLevelData = "+++++++++++++++++++++++ Game Need A Data Manager +++++++++++++++++++++++";
    const int TweenCapacity = 500;

    public static readonly IReadOnlyList<CharmPart> gloves = new[]
    {
        CharmPart.ArmRight,
        CharmPart.ArmLeft,
        CharmPart.ShoulderRight,
        CharmPart.ShoulderLeft,
        CharmPart.WaistsRight,
        CharmPart.WaistsLeft,
    };
    public static readonly IReadOnlyList<CharmPart> boots = new[] { CharmPart.FeetRight, CharmPart.FeetLeft };

    static readonly Vector4 UsualMovementBounds = new(-20, -9, 9, 20);

    /// <summary>Stands in for the level data that the scene's name would find.</summary>
    public GameDataManager? _gameDataDefault;

    /// <summary>X is the left bound and W the right one.</summary>
    public Vector4 PlayerMovementBounds;
    public bool PlayerDynamicCollider;

    /// <summary>
    /// The level clock, zeroed in OnCreated and advanced in OnFrame. Without one the speed curve
    /// has no effect.
    /// </summary>
    [Authored]
    FloatVariable? _gameTime;

    public static GameManager? Instance { get; private set; }
    public static GameDataManager? GameData { get; private set; }
    public static GameState? GameState { get; private set; }
    public static StratumAndLevelSO? StratumAndLevel { get; private set; }
    public static GraspAndStepSO? GraspAndStep { get; private set; }

    /// <summary>Lent to the item cards for building their texts.</summary>
    public static StringBuilder StringBuilder { get; } = new();

    /// <summary>This level's state, which stays with its manager even when a second one takes over the slots.</summary>
    GameState State { get; } = new();

    public void OnPause()
    {
        // The slot is empty once a manager has been destroyed; time is then left alone too.
        if (GameState == null)
            return;
        GameState.State = GameStateEnum.PAUSE;
        Time.Scale = 0;
    }

    public void OnUnpause()
    {
        if (GameState == null)
            return;
        GameState.State = GameStateEnum.RUNNING;
        // This has to come first, because FollowSpeedCurve ignores a scale of 0 and the game would
        // stay paused. A curve with two or more keys replaces the 1 at once.
        Time.Scale = 1;
        FollowSpeedCurve();
    }

    protected override void OnCreated()
    {
        if (Instance != null && Instance != this)
            Log.Error("More than one instance of GameStatistics exist. It should be a Singleton");
        Instance = this;
        GameState = State;
        Tweens.SetCapacity(TweenCapacity);
        _gameTime?.value = 0;
        // Bounds left at zero count as unset.
        if (PlayerMovementBounds.LengthSquared() < 1e-10f)
            PlayerMovementBounds = UsualMovementBounds;

        LoadLevelData();
        ShowMapVariant(SinglePlay);
        PrepareItemBags();
        // OnDestroyed does not clear these two settings, so a later level finds them already
        // loaded.
        StratumAndLevel ??= Resources.Load<StratumAndLevelSO>("ScriptableObjects/Settings/StratumAndLevelSettings");
        GraspAndStep ??= Resources.Load<GraspAndStepSO>("ScriptableObjects/Settings/GraspAndStepSettings");
        CollectEffects();
        CollectUI();
        _blindBoxIntro?.SetActive(false);
        if (!BeginIntro())
            _playerBgm?.SetActive(true);
    }

    protected override void OnStart()
    {
        // An id of -1 still gets players, -2 does not.
        const int lowestIdWithPlayers = -1;
        LevelEnd = false;
        _victoryChest = SceneObject.FindWithTag(Tags.VictoryChest)?.Get<VictoryChest>();
        if (State.CurrentLevelID >= lowestIdWithPlayers)
            StartRoutine(SpawnPlayer());
    }

    protected override void OnFrame()
    {
        if (LevelEnd)
            return;
        _gameTime?.value += Time.Delta;
        FollowSpeedCurve();
        NoteTakings();
        CheckLevelEnd();
    }

    protected override void OnDisabled()
    {
        BankTakings();
        foreach (var player in State.Players)
            player.Destroy();
    }

    protected override void OnDestroyed() => (GameState, GameData, Instance) = (null, null, null);

    void LoadLevelData()
    {
        GameData = _gameDataDefault ?? Resources.Load<GameDataManager>(LevelDataPath + SceneDirector.Active.Name);
        if (GameData != null)
            State.CurrentLevelID = GameData.GetInstance().LevelID;
        // The swap comes after CurrentLevelID was read, so stage 3 keeps id 3 while it plays by
        // the limitless data. Stages with a negative id keep their own data.
        if (LimitlessMode.IsLimitless && State.CurrentLevelID >= 0)
            GameData = Resources.Load<GameDataManager>(LevelDataPath + "Limitless");
        if (GameData == null)
        {
            Log.Error(NoLevelData);
            return;
        }

        var run = GameData.GetInstance();
        State.TakeTuningFrom(run);
        // A CharacterCount above 0 overrules the list: 0 with two playable characters makes a
        // two-player level, 1 with the same two does not.
        State.CurrentLevelLM = (run.CharacterCount > 0 ? run.CharacterCount : GameData.PlayableCharacters.Count) > 1;
        // With 4 saved, level 3 counts as won and level 4 does not. An absent entry reads as the
        // lowest int, so no level counts as won.
        bool wonBefore = SaveStore.GetInt(SavedKeys.MaxAvailableSceneId, absent: int.MinValue) > State.CurrentLevelID;
        // Has to follow TakeTuningFrom, which would overwrite PlayerPartLevel with the stage's own
        // limit.
        if (wonBefore)
            State.PlayerPartLevel = ePlayerPartLevel.EPPL_ALL;
    }

    void FollowSpeedCurve()
    {
        // The check on the scale keeps the curve from ending a pause. Curve values must stay above
        // 0, or the next frame takes the result for a pause.
        if (State.GameSpeedCurve.KeyCount > 1 && Time.Scale > 0 && _gameTime != null)
            Time.Scale = State.GameSpeedCurve.Evaluate(_gameTime.value);
    }
}
