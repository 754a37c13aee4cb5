using Overreach.Desktop.Display;

namespace Overreach.Game.Tests;

/// <summary>A test that runs the game's own components and content.</summary>
public abstract partial class GameTest : EngineTest
{
    const string ArenaTemplate = """
        base: Prefabs/Level/Level
        abstract: true
        vars:
          place: Graveyard
          halfHeight: 8
          cameraY: 5.6
          bounds: [-20, 0, 0, 20]
          chestAt: [0, 12]
          moonAt: [6, 4]
          far: 10.4
          middle: 9.2
          near: 3.6
        children:
          Chest: { active: false }
          Guidance: { active: false }
        """;

    const string ArenaRules = """
        base: ScriptableObjects/Game/UsualLevel
        abstract: true
        levelID: 1
        playerPartLevel: EPPL_ALL
        difficultyCurve: [[0, 0]]
        spawnCooldown: 100000
        """;

    protected static GameManager Level => GameManager.Instance ?? throw new InvalidOperationException("No level runs");

    protected static GameState State => GameManager.GameState ?? throw new InvalidOperationException("No level runs");

    /// <summary>The first player's body.</summary>
    protected static SceneObject Player =>
        State.GetPlayer(0) ?? throw new InvalidOperationException("No player has spawned");

    /// <summary>Writes to the save that this test's next launch reads.</summary>
    protected static void Save(params (string Key, int Value)[] keys)
    {
        foreach (var (key, value) in keys)
            SaveStore.SetInt(key, value);
    }

    protected static T Asset<T>(string path)
        where T : Entity => Resources.Load<T>(path) ?? throw new ArgumentException($"There is no {path}");

    /// <summary>Saves the present frame as a PNG. A bare name goes to "overreach-pictures" in the temporary folder.</summary>
    protected static void Snap(string name) =>
        FrameCamera.Snap(Path.Combine(Path.GetTempPath(), "overreach-pictures", Path.ChangeExtension(name, "png")));

    /// <summary>
    /// Launches into a stage with its intro seen, and returns in the frame its players spawn. Its items are placed two
    /// seconds later. Characters are resource paths, one for each player; with none the stage picks its own.
    /// </summary>
    protected void LaunchStage(
        int stage,
        int seed = 1,
        string[]? characters = null,
        params (string Path, string Yaml)[] files
    )
    {
        Save((SavedKeys.Intro(stage), 1));
        LaunchThroughStartUp($"Stage_{stage}", seed, characters, files);
        AwaitPlayers();
    }

    /// <summary>
    /// Launches into the bare level template, where every limb may grow and no chest, box or wave comes by itself.
    /// Objects are root objects, merged into the template's by name; rules are fields of the level data.
    /// </summary>
    protected void LaunchArena(
        string objects = "",
        string rules = "",
        int seed = 1,
        string[]? characters = null,
        params (string Path, string Yaml)[] files
    )
    {
        string children = objects.Length == 0 ? "" : $"children:\n  {objects.ReplaceLineEndings("\n  ")}";
        LaunchThroughStartUp(
            "Arena",
            seed,
            characters,
            [
                ("Fixtures/ArenaTemplate", ArenaTemplate),
                ("Fixtures/ArenaRules", ArenaRules),
                ("Scenes/Arena", $"base: Fixtures/ArenaTemplate\n{children}"),
                ("ScriptableObjects/Game/LevelData_Arena", $"base: Fixtures/ArenaRules\n{rules}"),
                .. files,
            ]
        );
        AwaitPlayers();
    }

    /// <summary>Launches into any scene by way of the start-up scene, so that the pool is there as it is in play.</summary>
    protected void LaunchThroughStartUp(
        string scene,
        int seed = 1,
        string[]? characters = null,
        params (string Path, string Yaml)[] files
    )
    {
        Launch("", seed, files);
        foreach (var (id, path) in (characters ?? []).Index())
            GameData.GetInstance().SetCharacter(id, Asset<PlayableCharacterSO>(path));
        SceneDirector.Load("StartUp").Completed += () =>
        {
            var start = SceneObject.Find("Start")!.Get<GameStart>()!;
            start.FirstLevelName = start.MainMenuSceneName = scene;
        };
        RunUntil(() => SceneDirector.IsLoaded(scene), 1);
    }

    protected void AwaitPlayers() => RunUntil(() => GameManager.GameState?.State == GameStateEnum.RUNNING, 1);
}
