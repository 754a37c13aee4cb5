/*
 * Defines three commands whose options are shared static objects, so each handler reads its values
 * from the parse result by the same object that its command registered. Verb wraps each handler in
 * a trial that outlives the host, so the save folder is deleted only after the game has closed.
 * Each handler plays, gathers its figures and decides for itself what counts as failure, and the
 * trial adds the logged errors.
 */
using System.CommandLine;
using System.Text.Json.Nodes;
using Overreach.Desktop.Display;
using Overreach.Playtest.Bots;
using Overreach.Playtest.Listening;
using Overreach.Playtest.Monkeys;

namespace Overreach.Playtest.Verbs;

/// <summary>The verbs in which something plays: a bot for one stage, a bot for all, or the monkey.</summary>
static class PlayVerbs
{
    /// <summary>
    /// At sixty frames a second, 600 frames are the ten seconds that --shots promises.
    /// </summary>
    const int FramesBetweenShots = 600;

    // A recording goes on past the end for the chest's fanfare to ring out.
    const float RingOutSeconds = 6;

    static readonly Option<int> Stage = new("--stage");
    static readonly Option<int> Seed = new("--seed") { DefaultValueFactory = _ => 1 };
    static readonly Option<BotDevice> Device = new("--device");
    static readonly Option<int> Players = new("--players") { DefaultValueFactory = _ => 1 };
    static readonly Option<bool> Limitless = new("--limitless");
    /// <summary>
    /// Nullable so that leaving it out stays distinct from false, which keeps the player on foot.
    /// </summary>
    static readonly Option<bool?> Wings = new("--wings") { Description = "Flies, or with false stays on foot." };
    static readonly Option<bool> Careless = new("--careless")
    {
        Description = "Takes the first glove and nothing more.",
    };
    static readonly Option<string> Shots = new("--shots")
    {
        Description = "A folder for a picture of every tenth second.",
    };
    /// <summary>
    /// Public because the listen command registers the same object; there a file is required, here
    /// it may be left out.
    /// </summary>
    public static readonly Option<string> Sound = new("--sound")
    {
        Description = "A WAV file for all that the mixer makes of it; the last minute is reported.",
    };
    static readonly Option<float> Minutes = new("--minutes") { DefaultValueFactory = _ => 1 };

    public static Command Play() =>
        Verb(
            new("play", "A bot plays one stage.")
            {
                Stage,
                Seed,
                Device,
                Players,
                Limitless,
                Wings,
                Careless,
                Shots,
                Sound,
            },
            Play
        );

    /// <summary>
    /// The last argument is the private method of the same name, picked by the delegate's
    /// parameters.
    /// </summary>
    public static Command Campaign() =>
        Verb(new("campaign", "A bot plays from a first launch through every stage.") { Seed, Device, Shots }, Campaign);

    public static Command Monkey() =>
        Verb(new("monkey", "Mashes keys, pad and mouse.") { Stage, Seed, Players, Limitless, Minutes }, Monkey);

    static Command Verb(Command command, Func<ParseResult, Trial, int> run)
    {
        command.SetAction(given =>
        {
            // Made when the command runs, so merely building the command line creates no save
            // folder.
            using var trial = new Trial();
            return run(given, trial);
        });
        return command;
    }

    static int Play(ParseResult given, Trial trial)
    {
        using var host = SetUp(given).Launch(trial.Options);
        using var camera = given.GetValue(Shots) is null ? null : new FrameCamera();
        using var tape = given.GetValue(Sound) is { } file ? new SoundTape(file) : null;
        // The two callbacks are joined into one, the picture first and then the sound; without a
        // tape the second does nothing.
        var run = new StageRun(host, given.GetValue(Device), given.GetValue(Players), given.GetValue(Careless))
        {
            Onlooker = Photographer(camera, given) + (() => tape?.Record()),
        };
        var result = run.Play();
        // Taken before the ring-out, so it shows the moment at which the run ended.
        camera?.Save(Path.Combine(given.GetValue(Shots)!, "end.png"));
        // The condition never holds, so the time limit is what ends this.
        if (tape != null)
            run.PlayUntil(() => false, RingOutSeconds);
        // Closed by hand so that errors logged on the way out are counted before Finish prints
        // them. The using disposes it once more on return, so a second Dispose has to be harmless.
        host.Dispose();
        tape?.Report();
        var figures = new JsonObject
        {
            ["outcome"] = $"{result.Outcome}".ToLowerInvariant(),
            ["seconds"] = result.Seconds,
            ["level"] = result.Level,
            ["kills"] = result.Kills,
        };
        if (tape != null)
            figures["peakDb"] = SoundTape.Decibels(tape.Peak);
        // Only a stuck bot fails the verb; a lost stage is an ordinary outcome and shows in the
        // figures.
        return trial.Finish(figures, failed: result.Outcome == Outcome.Stuck);
    }

    static int Campaign(ParseResult given, Trial trial)
    {
        // Takes no stage set-up, only the seed, since the run begins at the game's own first
        // scene.
        using var host = new HeadlessHost(trial.Options with { Seed = given.GetValue(Seed) });
        using var camera = given.GetValue(Shots) is null ? null : new FrameCamera();
        var (won, deaths) = new StageRun(host, given.GetValue(Device))
        {
            Onlooker = Photographer(camera, given),
        }.Campaign();
        host.Dispose();
        // Stricter than a single stage: anything short of all the stages won is a failure, while
        // deaths are just reported.
        return trial.Finish(new() { ["stagesWon"] = won, ["deaths"] = deaths }, failed: won < StageSetUp.StageCount);
    }

    static int Monkey(ParseResult given, Trial trial)
    {
        // Gets the set-up and options instead of a running host, so launching is left to the
        // monkey.
        var monkey = new Monkey(SetUp(given), trial.Options);
        monkey.Run(given.GetValue(Minutes));
        if (monkey.Stuck != null)
            Trial.Progress($"Stuck: {monkey.Stuck}");
        return trial.Finish(
            new()
            {
                ["stuck"] = monkey.Stuck != null,
                ["seconds"] = (int)monkey.SecondsPlayed,
                ["fits"] = monkey.Fits,
                ["level"] = monkey.HighestLevel,
            },
            failed: monkey.Stuck != null
        );
    }

    static StageSetUp SetUp(ParseResult given) =>
        new(
            given.GetValue(Stage),
            given.GetValue(Seed),
            given.GetValue(Players),
            given.GetValue(Limitless),
            given.GetValue(Wings)
        );

    /// <summary>
    /// Without a camera the path is never worked out, so a missing folder does no harm.
    /// </summary>
    static Action Photographer(FrameCamera? camera, ParseResult given) =>
        () =>
        {
            // The name is the time in seconds, rounded and padded to four digits so that files
            // sort by time: 9.8 gives 0010.png.
            if (Time.FrameCount % FramesBetweenShots == 0)
                camera?.Save(Path.Combine(given.GetValue(Shots)!, $"{Time.RealNow:0000}.png"));
        };
}
