/*
 * Starts the built game as its own process on a virtual display and judges it from outside, by its
 * screen, log, save folder, error lines and exit code. Tests that expect it to run wait for a log
 * line or a picture, act through keys or window commands, and finish with AssertClosesCleanly.
 * Tests that expect it to refuse call End instead and want exit code 1 with exact complaints.
 * Those that spoil the content first copy the whole game into a temporary folder with Install.
 */
using System.Diagnostics;

namespace Overreach.Play.Tests.Window;

/// <summary>The real executable, on a machine with no sound card and no pad.</summary>
public sealed class ExecutableTests
{
    static readonly TimeSpan Moment = TimeSpan.FromSeconds(1);

    [Fact]
    public void RealKeysPutOnTheFirstGloveWhichKillsAndTheGameClosesCleanly()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, prepare: folder => WriteSave(folder, """{ "Intro_0": 1 }"""));
        game.WaitUntil("the first stage had loaded", () => game.Log.Contains("info Scene loaded: Stage_0"));
        // The key commands below name no window, so the game must have the focus before the first
        // of them.
        display.Do("search", "--name", "Overreach", "windowfocus", "--sync");
        Thread.Sleep(Moment);
        // The reference for the comparison that detects the box, taken while nobody walks. The
        // check after it makes sure that the bar is not green from the start, or the last wait
        // would end at once.
        int[] standing = display.Look();
        Assert.False(ShowsExperience(standing));

        // The box's screen dims the whole stage.
        PaceUntil(
            game,
            display,
            "walking had opened the first box",
            screen => Differences(standing, screen) > screen.Length / 2
        );

        // Confirm takes the glove and then puts it on, which answers the first lesson.
        game.WaitUntil(
            "the glove was on",
            () =>
            {
                // Pressed again at each poll, since more than one press is needed. The half second
                // gives the game time to react and save before the file is looked at.
                display.Do("key", "space");
                Thread.Sleep(Moment / 2);
                return game.Save.Contains("Tutorial_Equip_Armor");
            }
        );
        display.Do("key", "Escape");

        PaceUntil(game, display, "a dead enemy's soul had reached the bar", ShowsExperience);
        AssertClosesCleanly(game);
        // One line at any other level, such as a warning, fails the test.
        Assert.All(game.Log, line => Assert.Matches("^(debug|info) ", line));
    }

    [Fact]
    public void AWindowOfAnotherShapeGetsBars()
    {
        const int Side = VirtualDisplay.Height;
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display);
        WaitForPicture(game, display);

        display.Do("search", "--name", "Overreach", "windowsize", $"{Side}", $"{Side}");

        // Lists the rows with at least one pixel that is not 0 within the square's width, counted
        // from the left edge of the display.
        int[] LitRows(int[] screen) =>
            [
                .. Enumerable
                    .Range(0, Side)
                    .Where(row => screen.AsSpan(row * VirtualDisplay.Width, Side).ContainsAnyExcept(0)),
            ];
        // Only the first and last lit rows are compared. From 157 to 561 there are 405 rows, the
        // height of a 16:9 picture 720 wide, with bars above and below. An empty list does not
        // match, so a black window just prolongs the wait.
        game.WaitUntil("a wide picture lay across the square window", () => LitRows(display.Look()) is [157, .., 561]);
        AssertClosesCleanly(game);
    }

    [Fact]
    public void WithNoDisplayItSaysSoInOneLine()
    {
        Assert.SkipUnless(OperatingSystem.IsLinux(), "Elsewhere there is always a display.");
        using var game = new RunningGame(display: null);

        var (exitCode, errors) = game.End();

        Assert.Equal(1, exitCode);
        // Exactly one line is allowed, so a stack trace after the message would fail too.
        Assert.StartsWith("Overreach cannot open its window", Assert.Single(errors));
    }

    [Fact]
    public void BrokenContentIsListedByFileAndLine()
    {
        using var installed = new TemporaryFolder();
        string content = Install(installed.Path);
        File.WriteAllText(Path.Combine(content, "Typo.yaml"), "type: Material\nhitt: 1\n");
        File.WriteAllText(Path.Combine(content, "Torn.yaml"), "type: [Material\n");
        File.WriteAllText(Path.Combine(content, "Blot.svg"), "<svg viewBox='0 0 1 1'>\n\n<blot/></svg>");
        using var display = new VirtualDisplay();
        using var game = new RunningGame(display, folder: installed.Path);

        var (exitCode, errors) = game.End();

        Assert.Equal(1, exitCode);
        Assert.Collection(
            errors.Order(StringComparer.Ordinal),
            error => Assert.Contains("Blot.svg:3: ", error),
            error => Assert.Matches(@"Torn\.yaml:\d: ", error),
            error => Assert.Contains("Typo.yaml:2: ", error)
        );
    }

    [Fact]
    public void ContentThatItsBuildCheckedIsCheckedAgainOnlyOnceItChanges()
    {
        using var installed = new TemporaryFolder();
        string content = Install(installed.Path);
        // This check must succeed before the first start, as the debug line looked for below
        // depends on it.
        Assert.Equal(0, CheckContent(installed.Path));
        using var display = new VirtualDisplay();
        using (var game = new RunningGame(display, folder: installed.Path))
        {
            game.WaitUntil("the first stage had loaded", () => game.Log.Contains("info Scene loaded: Stage_0"));
            Assert.Contains("debug The content is the one that its build checked", game.Log);
            AssertClosesCleanly(game);
        }

        // One more file makes the content differ from what was checked, so the same installation
        // must now refuse to start.
        File.WriteAllText(Path.Combine(content, "Typo.yaml"), "type: Material\nhitt: 1\n");
        using var changed = new RunningGame(display, folder: installed.Path);
        var (exitCode, errors) = changed.End();
        Assert.Equal(1, exitCode);
        Assert.Contains("Typo.yaml:2: ", Assert.Single(errors));
        Assert.Equal(1, CheckContent(installed.Path));
        // A failed check must leave no checked- file behind, although the one before it succeeded.
        Assert.Empty(Directory.GetFiles(installed.Path, "checked-*"));
    }

    [Fact]
    public void AGarbageSaveCostsOneWarning()
    {
        using var display = new VirtualDisplay();
        // The text breaks off inside a name, so it is not valid JSON.
        using var game = new RunningGame(display, prepare: folder => WriteSave(folder, "{\"Gol"));
        WaitForPicture(game, display);

        AssertClosesCleanly(game);
        Assert.Single(game.Log, line => line.StartsWith("warning "));
        // The name of the file is left open: what matters is that the unreadable text still exists
        // somewhere in the save folder.
        Assert.Contains("{\"Gol", Directory.GetFiles(game.SaveFolder).Select(File.ReadAllText));
    }

    [Fact]
    public void ItPlaysOnWhereNothingCanBeWritten()
    {
        using var display = new VirtualDisplay();
        using var game = new RunningGame(
            display,
            prepare: folder => File.WriteAllText(folder, "a file in the folder's place")
        );
        WaitForPicture(game, display);

        AssertClosesCleanly(game);
    }

    /// <summary>Runs the check that a release build runs on itself, and answers its exit code.</summary>
    static int CheckContent(string folder)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(folder, "Overreach.dll"), "--check-content"])
        {
            RedirectStandardError = true,
        };
        using var check = Process.Start(start)!;
        // Read to the end before waiting: a process that fills the pipe would block, and waiting
        // first could then last forever.
        check.StandardError.ReadToEnd();
        check.WaitForExit();
        return check.ExitCode;
    }

    static void WriteSave(string folder, string text) =>
        File.WriteAllText(Path.Combine(Directory.CreateDirectory(folder).FullName, "save.json"), text);

    /// <summary>
    /// Needs more than 100 different pixel values, so a blank or single-coloured window does not
    /// pass for a picture.
    /// </summary>
    static void WaitForPicture(RunningGame game, VirtualDisplay display) =>
        game.WaitUntil("there was a picture", () => display.Look().Distinct().Skip(100).Any());

    static void AssertClosesCleanly(RunningGame game)
    {
        var (exitCode, errors) = game.Close();
        // The system's sound library grumbles by itself when there is no card.
        Assert.DoesNotContain(errors, line => !line.StartsWith("ALSA "));
        Assert.Equal(0, exitCode);
    }

    /// <summary>Walks from wall to wall, and so past everything, however fast or slow the machine is.</summary>
    static void PaceUntil(RunningGame game, VirtualDisplay display, string what, Func<int[], bool> shows)
    {
        const int SecondsEachWay = 6;
        var walking = Stopwatch.StartNew();
        game.WaitUntil(
            what,
            () =>
            {
                // Whole seconds divided by 6 give the number of the leg, and even legs go right:
                // second 5 is leg 0, right; second 6 is leg 1, left; second 12 is leg 2, right
                // again.
                bool right = (int)walking.Elapsed.TotalSeconds / SecondsEachWay % 2 == 0;
                // The opposite key is released first, so the two are not held together. Repeating
                // this at each poll does no harm.
                display.Do("keyup", right ? "a" : "d", "keydown", right ? "d" : "a");
                return shows(display.Look());
            }
        );
        // Lets go of both keys, whichever was down, so the walk does not run on into the next
        // step.
        display.Do("keyup", "a", "keyup", "d");
    }

    /// <summary>Whether the left end of the experience bar is green.</summary>
    static bool ShowsExperience(int[] screen) =>
        screen
            .AsSpan(VirtualDisplay.Width * 70 + 104, 20)
            .ToArray()
            .Any(pixel => (byte)(pixel >> 8) > 180 && (byte)(pixel >> 16) < 170 && (byte)pixel < 170);

    static int Differences(int[] before, int[] after) => before.Zip(after).Count(pair => pair.First != pair.Second);

    /// <summary>Copies the game and its content into a folder, and answers where the content went.</summary>
    static string Install(string folder)
    {
        string content = Path.Combine(folder, "content");
        // The program goes first and the content second, so content files win where both copies
        // have the same path.
        CopyFolder(AppContext.BaseDirectory, folder);
        CopyFolder(LaunchOptions.FindFolder("content"), content);
        return content;
    }

    static void CopyFolder(string from, string to)
    {
        foreach (string file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            string copy = Path.Combine(to, Path.GetRelativePath(from, file));
            // File.Copy does not create folders, so each file's own folder is made first; for one
            // that exists this does nothing.
            Directory.CreateDirectory(Path.GetDirectoryName(copy)!);
            File.Copy(file, copy, overwrite: true);
        }
    }
}
