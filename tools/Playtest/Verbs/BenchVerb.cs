using System.CommandLine;
using System.Text.Json.Nodes;
using Overreach.Playtest.Bench;

namespace Overreach.Playtest.Verbs;

/// <summary>Times whole headless frames of the crowd, draw list included, against the physics library alone.</summary>
static class BenchVerb
{
    const int FramesASecond = 60;
    const int WarmUpSeconds = 15;

    // Stamping the time at every change of section slows a frame by more than the machine's noise, so only so few
    // frames are split that the frame's figures do not feel it. Seven shares no factor with the crowd's deaths or the
    // seconds.
    const int FramesBetweenSplits = 7;

    static readonly Option<int> Seconds = new("--seconds")
    {
        Description = "How much of each fight is timed, in game time.",
        DefaultValueFactory = _ => 60,
    };

    static readonly Option<bool> BySection = new("--sections")
    {
        Description =
            "Also splits one frame in seven of each fight by section: the median time of each, in ms, and of the members each calls.",
    };

    public static Command Command()
    {
        var command = new Command("bench", "Times a minute of fighting in a crowd, and in one twice the size.")
        {
            Seconds,
            BySection,
        };
        command.SetAction(given => Run(Math.Max(1, given.GetValue(Seconds)), given.GetValue(BySection)));
        return command;
    }

    static int Run(int seconds, bool bySection)
    {
        using var trial = new Trial();
        if (bySection)
            Sections.Sort(SectionSort.Of);
        var usual = Fight(trial, size: 1, seconds, bySection);
        var doubled = Fight(trial, size: 2, seconds, bySection);
        JsonObject figures = new()
        {
            ["frameMs"] = usual.Frames.Median,
            ["frameP99Ms"] = usual.Frames.Percentile(99),
            ["barePhysicsMs"] = usual.Bare.Median,
            ["doubledFrameMs"] = doubled.Frames.Median,
            ["doubledBarePhysicsMs"] = doubled.Bare.Median,
            ["bytesPerFrame"] = usual.Frames.BytesPerFrame,
            ["doubledBytesPerFrame"] = doubled.Frames.BytesPerFrame,
            ["gen2"] = usual.FullCollections,
        };
        if (bySection)
        {
            (figures["sectionsMs"], figures["doubledSectionsMs"]) = (usual.Split.Medians(), doubled.Split.Medians());
            (figures["sectionCalls"], figures["doubledSectionCalls"]) = (
                usual.Split.MedianCalls(),
                doubled.Split.MedianCalls()
            );
        }
        return trial.Finish(figures);
    }

    static Timing Fight(Trial trial, int size, int seconds, bool bySection)
    {
        using var host = Crowd.SetUp.Launch(trial.Afresh());
        host.RunUntil(() => GameManager.GameState?.State == GameStateEnum.RUNNING, 1);
        host.Step();
        var (crowd, compositor) = (new Crowd(size), new Compositor());
        using var yardstick = new Yardstick(size, crowd.EnemySpeed, crowd.Chase);
        var split = new SectionLaps(seconds * FramesASecond / FramesBetweenSplits + 1);
        void Frame()
        {
            if (!bySection || Time.FrameCount % FramesBetweenSplits != 0)
            {
                host.Step();
                compositor.Compose(Screen.Width, Screen.Height);
                return;
            }
            Sections.BeginFrame();
            host.Step();
            compositor.Compose(Screen.Width, Screen.Height);
            Sections.EndFrame();
            split.Add();
        }

        crowd.Stock(Frame);
        Measure(crowd, Frame, yardstick, WarmUpSeconds);
        Settle();
        LargePages.Gather();
        split.Clear();
        var timing = Measure(crowd, Frame, yardstick, seconds) with { Split = split };
        Trial.Progress($"Enemies, projectiles and pickups at the end: {crowd.Numbers}");
        Trial.Progress($"The game took {timing.Frames.Median} ms a frame, the yardstick {timing.Bare.Median} ms");
        if (GameManager.GameState?.State != GameStateEnum.RUNNING || GameManager.Instance!.LevelEnd)
            Log.Error("The fight stopped while it was being timed");
        return timing;
    }

    // A long session packs what lives long: now and then a collection moves the survivors together, and the kernel
    // gathers them onto large pages in passing. The stock and the warm-up leave the crowd's copies strewn among what they
    // threw away, and a crowd that waits on memory runs slower for it, so the heap is settled once before timing and
    // gathered at once. In one process, the yardstick's own garbage used to bring such collections about by the way.
    static void Settle() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: true, compacting: true);

    // Game and yardstick take turns by the second, so that whatever else the machine does weighs on both alike.
    static Timing Measure(Crowd crowd, Action frame, Yardstick yardstick, int seconds)
    {
        Laps frames = new(seconds * FramesASecond),
            steps = new(seconds * FramesASecond);
        int collectionsBefore = GC.CollectionCount(2);
        for (int second = 0; second < seconds; second++)
        {
            RunASecond(crowd.TopUp, frame, frames);
            yardstick.RunASecond(crowd.Chase, steps);
        }
        return new(frames, steps, GC.CollectionCount(2) - collectionsBefore);
    }

    static void RunASecond(Action prepare, Action frame, Laps laps)
    {
        for (int i = 0; i < FramesASecond; i++)
        {
            prepare();
            laps.Time(frame);
        }
    }

    sealed record Timing(Laps Frames, Laps Bare, int FullCollections)
    {
        public SectionLaps Split { get; init; } = new(0);
    }
}
