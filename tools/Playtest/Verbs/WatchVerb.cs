/*
 * Plays a stage headlessly up to a chosen second, then hands the running game to the desktop
 * window and measures it there. Without --from, a full rehearsal with the same set-up finds that
 * second first. Visit is an iterator that the window advances frame by frame: it clocks the fight,
 * then the change to the next stage, and writes both into the figures that Run prints.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Overreach.Desktop;
using Overreach.Playtest.Bench;
using Overreach.Playtest.Bots;

namespace Overreach.Playtest.Verbs;

/// <summary>Lets the bot hurry unseen into a stage's late fight, and clocks that and a change of stage in the real window.</summary>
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
        // A rehearsal of 300 seconds opens the window at 255. One shorter than 45 gives a negative
        // second, which has already passed at the start.
        from ??= Rehearse(setUp, trial).Seconds - SecondsBeforeTheEnd;
        // On a save of its own, so that nothing the rehearsal stored changes the fight.
        using var host = setUp.Launch(trial.Afresh());
        var run = new StageRun(host, BotDevice.Keyboard);
        run.PlayUntil(() => Time.RealNow >= from || HasEnded(), StageRun.TimeLimit);

        JsonObject figures = new() { ["from"] = from };
        // The remainder leads from the last stage back to stage 0.
        using var visit = Visit(run, seconds, (setUp.Stage + 1) % StageSetUp.StageCount, figures).GetEnumerator();
        DesktopHost.TakeOver(visit.MoveNext);
        // A missing count fails as zero does, because null is not greater than 0.
        return trial.Finish(figures, failed: (int?)figures["frames"] is not > 0);
    }

    /// <summary>What happens in the window, yielding before each frame.</summary>
    static IEnumerable<bool> Visit(StageRun run, int seconds, int nextStage, JsonObject figures)
    {
        var watch = new FrameWatch();
        // Tick runs when the window asks for the next step, so it falls after the frame that the
        // yield let through.
        for (; watch.Seconds < seconds && !HasEnded(); watch.Tick())
        {
            run.Act();
            yield return true;
        }
        watch.Report(figures);

        var clock = Stopwatch.StartNew();
        SceneChange? arrival = null;
        SceneJourney.Leave(SceneJourney.LoadingScene, () => arrival = SceneDirector.Load($"Stage_{nextStage}"));
        // Until the callback has run, arrival is null, which counts as not done, so this waits
        // through the leaving as well as the loading.
        while (arrival is not { IsDone: true })
            yield return true;
        figures["stageChangeMs"] = clock.ElapsedMilliseconds;
        // The shift turns bytes into units of 1,048,576. The peak covers the process's whole life,
        // any rehearsal included.
        figures["peakResidentMb"] = Process.GetCurrentProcess().PeakWorkingSet64 >> 20;
    }

    static StageResult Rehearse(StageSetUp setUp, Trial trial)
    {
        using var host = setUp.Launch(trial.Afresh());
        return new StageRun(host, BotDevice.Keyboard).Play();
    }

    static bool HasEnded() => GameManager.Instance is { LevelEnd: true };
}
