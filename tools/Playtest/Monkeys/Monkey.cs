using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Monkeys;

/// <summary>
/// Tries to break the game through its devices. After each fit of mashing, bots on a device picked at random must find
/// the way back to play. They then play on for a while, so that the next fit meets a grown body and later screens.
/// </summary>
public sealed class Monkey(StageSetUp setUp, LaunchOptions options)
{
    const float LongestFit = 8;
    const float FitOutsideLevels = 15;
    const float LongestPlay = 25;
    const float Patience = 60;

    /// <summary>How often a screen, talk or ending that comes up sets off the next fit.</summary>
    const float PounceChance = 0.4f;

    readonly Generator _dice = new(setUp.Seed);
    readonly Invariants _invariants = new();
    HeadlessHost _host = null!;

    /// <summary>Called after every frame.</summary>
    public Action? Onlooker { get; init; }

    /// <summary>Game time in levels: pauses and menus come on top.</summary>
    public double SecondsPlayed { get; private set; }
    public int Fits { get; private set; }
    public int HighestLevel { get; private set; }

    /// <summary>Why there was no way back to play; null if there always was.</summary>
    public string? Stuck { get; private set; }

    public void Run(float minutes)
    {
        // One that has strayed into the main menu closes the game when it is done there, and launches it again.
        for (int launch = 0; !IsDone(); launch++)
        {
            using var host = _host = (setUp with { Seed = setUp.Seed + launch * 1000 }).Launch(options);
            host.RunUntil(() => GameManager.Instance != null, Patience);
            while (!IsDone() && Mash())
                GetBackAndPlay();
        }

        bool IsDone() => Stuck != null || SecondsPlayed >= minutes * 60;
    }

    /// <summary>Answers whether it has kept out of the main menu, where the keys may have been bound anew.</summary>
    bool Mash()
    {
        Fits++;
        using var masher = new Masher(_host.Devices, _dice);
        StepUntil(IsInMainMenu, _dice.Range(0f, LongestFit), masher.Act);
        // A way out that was taken at the last moment takes a few frames to lead anywhere.
        StepUntil(IsInMainMenu, 0.1f, () => { });
        if (!IsInMainMenu())
            return true;
        StepUntil(() => false, FitOutsideLevels, masher.Act);
        return false;
    }

    static bool IsInMainMenu() => SceneDirector.IsLoaded("MainMenu");

    void GetBackAndPlay()
    {
        var device = _dice.Pick(Enum.GetValues<BotDevice>());
        Hands[] hands = [.. Enumerable.Range(0, setUp.Players).Select(id => Hands.On(device, _host.Devices, id))];
        WayBack[] ways = [.. hands.Select((each, id) => new WayBack(each, new(each, id), id))];
        void Act() => Array.ForEach(ways, way => way.Act());
        bool IsBack() => Array.TrueForAll(ways, way => way.IsFound) || IsInMainMenu();

        // A level's ending is a long way round, so it earns more time.
        for (var ending = Ending(); !StepUntil(IsBack, Patience, Act); ending = Ending())
        {
            if (ending != Ending())
                continue;
            Stuck = $"{WayBack.Obstacle ?? "a body does not walk"} ({device}, frame {Time.FrameCount})";
            return;
        }

        string? before = null;
        StepUntil(Pounces, _dice.Range(0f, LongestPlay), Act);
        Array.ForEach(hands, each => each.Leave());

        bool Pounces()
        {
            bool isNew = WayBack.Obstacle is { } now && now != before;
            before = WayBack.Obstacle;
            return isNew && _dice.Value < PounceChance;
        }
    }

    static (Scene, bool?) Ending() => (SceneDirector.Active, GameManager.Instance?.LevelEnd);

    bool StepUntil(Func<bool> done, float withinSeconds, Action act)
    {
        for (float deadline = Time.RealNow + withinSeconds; !done(); )
        {
            if (Time.RealNow > deadline)
                return false;
            act();
            _host.Step();
            if (GameManager.GameState is { } state)
            {
                SecondsPlayed += Time.Delta;
                HighestLevel = Math.Max(HighestLevel, state.GetPlayerLevel(GameState.AnyPlayer));
            }
            _invariants.Look();
            Onlooker?.Invoke();
        }
        return true;
    }
}
