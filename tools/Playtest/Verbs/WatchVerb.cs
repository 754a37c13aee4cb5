using System.CommandLine;
using Overreach.Desktop;
using Overreach.Playtest.Bench;
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Verbs;

/// <summary>Lets the bot hurry unseen into a stage's late fight, and clocks the rest of it in the real window.</summary>
static class WatchVerb
{
    // A stage ends in a dash for the chest, which is no fight.
    const int SecondsBeforeTheEnd = 45;

    static readonly Option<int> Stage = new("--stage");
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<int?> From = new("--from")
    {
        Description = "The second at which the window opens. Left out, a rehearsal finds one shortly before the end.",
    };
    static readonly Option<int> Seconds = new("--seconds") { DefaultValueFactory = _ => 20 };

    public static Command Command()
    {
        var command = new Command("watch", "Shows the bot's late fight in the window, and counts the frames.")
        {
            Stage,
            Seed,
            From,
            Seconds,
        };
        command.SetAction(given =>
            Run(new(given.GetValue(Stage), given.GetValue(Seed)), given.GetValue(From), given.GetValue(Seconds))
        );
        return command;
    }

    static int Run(StageSetUp setUp, int? from, int seconds)
    {
        using var trial = new Trial();
        from ??= Rehearse(setUp, trial).Seconds - SecondsBeforeTheEnd;
        using var host = setUp.Launch(trial.Afresh());
        var run = new StageRun(host, BotDevice.Keyboard);
        run.PlayUntil(() => Time.RealNow >= from || HasEnded(), StageRun.TimeLimit);

        var watch = new FrameWatch();
        DesktopHost.TakeOver(() =>
        {
            watch.Tick();
            run.Act();
            return watch.Seconds < seconds && !HasEnded();
        });
        var figures = watch.Figures;
        figures["from"] = from;
        figures["level"] = GameManager.GameState?.GetPlayerLevel(GameState.AnyPlayer);
        return trial.Finish(figures, failed: watch.Seconds == 0);
    }

    static StageResult Rehearse(StageSetUp setUp, Trial trial)
    {
        using var host = setUp.Launch(trial.Afresh());
        return new StageRun(host, BotDevice.Keyboard).Play();
    }

    static bool HasEnded() => GameManager.Instance is { LevelEnd: true };
}
