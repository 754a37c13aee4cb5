using System.CommandLine;
using System.Diagnostics;
using Overreach.Playtest.Bench;

namespace Overreach.Playtest.Verbs;

/// <summary>Times whole headless frames of the crowd, draw list included, against the physics library alone.</summary>
static class BenchVerb
{
    const int WarmUpFrames = 900;

    static readonly Option<float> Seconds = new("--seconds")
    {
        Description = "How much of each fight is timed, in game time.",
        DefaultValueFactory = _ => 60,
    };

    public static Command Command()
    {
        var command = new Command("bench", "Times a minute of fighting in a crowd, and in one twice the size.")
        {
            Seconds,
        };
        command.SetAction(given => Run(Maths.RoundToInt(given.GetValue(Seconds) / HeadlessHost.FrameSeconds)));
        return command;
    }

    static int Run(int frames)
    {
        using var trial = new Trial();
        var usual = Fight(trial, size: 1, frames);
        var doubled = Fight(trial, size: 2, frames);
        var bare = Measure(() => { }, new BarePhysics().Step, frames);
        return trial.Finish(
            new()
            {
                ["frameMs"] = usual.Median,
                ["frameP99Ms"] = usual.P99,
                ["barePhysicsMs"] = bare.Median,
                ["doubledFrameMs"] = doubled.Median,
                ["bytesPerFrame"] = usual.BytesPerFrame,
                ["gen2"] = usual.FullCollections,
            }
        );
    }

    static Timing Fight(Trial trial, int size, int frames)
    {
        using var host = Crowd.SetUp.Launch(trial.Options);
        host.RunUntil(() => GameManager.GameState?.State == GameStateEnum.RUNNING, 1);
        host.Step();
        var (crowd, compositor) = (new Crowd(size), new Compositor());
        var timing = Measure(
            crowd.TopUp,
            () =>
            {
                host.Step();
                compositor.Compose(Screen.Width, Screen.Height);
            },
            frames
        );
        Trial.Progress($"Enemies, projectiles and pickups at the end: {crowd.Numbers}");
        if (GameManager.GameState?.State != GameStateEnum.RUNNING || GameManager.Instance!.LevelEnd)
            Log.Error("The fight stopped while it was being timed");
        return timing;
    }

    static Timing Measure(Action prepare, Action frame, int frames)
    {
        double[] times = new double[frames];
        long bytes = 0;
        int collectionsBefore = 0;
        for (int i = -WarmUpFrames; i < frames; i++)
        {
            if (i == 0)
                collectionsBefore = GC.CollectionCount(2);
            prepare();
            var (began, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
            frame();
            if (i < 0)
                continue;
            times[i] = Math.Round(Stopwatch.GetElapsedTime(began).TotalMilliseconds, 3);
            bytes += GC.GetAllocatedBytesForCurrentThread() - allocated;
        }
        Array.Sort(times);
        return new(
            times[frames / 2],
            times[frames * 99 / 100],
            bytes / frames,
            GC.CollectionCount(2) - collectionsBefore
        );
    }

    sealed record Timing(double Median, double P99, long BytesPerFrame, int FullCollections);
}
