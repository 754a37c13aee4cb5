namespace Overreach.Playtest.Bots;

/// <summary>How a bot's stage ended.</summary>
public enum Outcome
{
    Won,
    Died,
    Timeout,
    Stuck,
}

/// <summary>How one stage went. Seconds are those a player would have sat through.</summary>
public sealed record StageResult(Outcome Outcome, int Seconds, int Level, int Kills);

/// <summary>Bots at play in a launch: one stage, or all of them from the first.</summary>
public sealed class StageRun(HeadlessHost host, BotDevice device, int players = 1, bool careless = false)
{
    public const float TimeLimit = 15 * 60;

    const int MostDeaths = 20;

    readonly Bot[] _bots =
    [
        .. Enumerable.Range(0, players).Select(id => new Bot(Hands.On(device, host.Devices, id), id, careless)),
    ];
    readonly StuckWatch _watch = new();

    /// <summary>Called after every frame.</summary>
    public Action? Onlooker { get; init; }

    public StageResult Play()
    {
        float began = Time.RealNow;
        bool ended = PlayUntil(() => GameManager.Instance is { LevelEnd: true }, TimeLimit);
        var outcome =
            !ended ? (_watch.IsStuck ? Outcome.Stuck : Outcome.Timeout)
            // Between two players a death is the other's win.
            : VictoryChest.Instance is { IsOpened: true } || players > 1 ? Outcome.Won
            : Outcome.Died;
        int level = GameManager.GameState?.GetPlayerLevel(GameState.AnyPlayer) ?? 0;
        return new(
            outcome,
            Maths.RoundToInt(Time.RealNow - began),
            level,
            GameStatistics.Instance?.EnemiesKilled.Sum() ?? 0
        );
    }

    /// <summary>Plays on through what follows a level's end, and answers whether the next level began.</summary>
    public bool PlayOnToNextLevel()
    {
        var ended = GameManager.Instance;
        return PlayUntil(
            () => GameManager.Instance != null && !ReferenceEquals(GameManager.Instance, ended),
            TimeLimit
        );
    }

    /// <summary>Stage after stage by the guides, retrying after a death.</summary>
    public (int StagesWon, int Deaths) Campaign()
    {
        for (int deaths = 0; ; )
        {
            var result = Play();
            Trial.Progress($"{SceneDirector.Active.Name}: {result}");
            deaths += result.Outcome == Outcome.Died ? 1 : 0;
            int won = SaveStore.GetInt(SavedKeys.MaxAvailableSceneId);
            bool over = won >= StageSetUp.StageCount || deaths >= MostDeaths || result.Outcome > Outcome.Died;
            if (over || !PlayOnToNextLevel())
                return (won, deaths);
        }
    }

    /// <summary>Lets each bot work its device for the next frame.</summary>
    public void Act()
    {
        foreach (var bot in _bots)
            bot.Act();
    }

    public bool PlayUntil(Func<bool> done, float withinSeconds)
    {
        for (float deadline = Time.RealNow + withinSeconds; !done(); )
        {
            if (Time.RealNow > deadline || _watch.IsStuck)
                return false;
            Act();
            host.Step();
            _watch.Look();
            Onlooker?.Invoke();
        }
        return true;
    }
}
