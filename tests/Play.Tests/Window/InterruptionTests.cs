/*
 * Checks that a direction held on the keyboard or a pad does not stick when the desktop disturbs
 * the window. The outer test opens a virtual display and runs the explicit test in a second
 * process on it. There the log callback waits for the stage to load, then starts a routine that
 * plays, interrupts and checks from inside the running game. Its input and window changes go out
 * through xdotool to that same display.
 */
using Overreach.Desktop;
using Overreach.Play.Tests.Devices;
using Overreach.Play.Tests.Journeys;
using Overreach.Playtest.Bots;
using Overreach.Playtest.Monkeys;
using SDL;

namespace Overreach.Play.Tests.Window;

/// <summary>What a desktop does to the real window in mid-fight, while the player is holding a direction.</summary>
public sealed class InterruptionTests : JourneyTest
{
    const float Patience = 40;

    /// <summary>
    /// xdotool applies the commands chained after a search to the window it found, so this goes in
    /// front of them.
    /// </summary>
    static readonly string[] TheWindow = ["search", "--name", "Overreach"];

    static bool IsSteering => InputManager.GetInstance().Gameplay.Movement.Vector != Vector2.Zero;

    [Fact]
    public void NoKeyStaysHeldAndTheFightGoesOn()
    {
        using var display = new VirtualDisplay();
        using var game = OwnProcess.Start(typeof(InterruptionTests), nameof(FightInTheWindow), "DISPLAY", display.Name);
        // Read to the end before waiting: a child that fills the pipe would otherwise block and
        // never exit.
        string report = game.StandardOutput.ReadToEnd();
        game.WaitForExit();
        // The count matters too, since an exit code of zero alone does not show that the test ran.
        Assert.True(game.ExitCode == 0 && report.Contains("Total: 1,"), report);
    }

    [Fact(Explicit = true)]
    public void FightInTheWindow()
    {
        File.WriteAllText(SavePath, """{ "Intro_0": 1 }""");
        bool finished = false;
        void Begin(LogLevel level, string message)
        {
            if (message != "Scene loaded: Stage_0")
                return;
            var director = new SceneObject("Director").Add<Director>();
            director.StartRoutine(Play(director));
        }

        IEnumerator<Wait> Play(Component director)
        {
            yield return Wait.For(director.StartRoutine(Interrupt(() => finished = true)));
            Application.Quit();
        }

        Assert.Equal(DesktopHost.Success, DesktopHost.Run(Options with { OnLog = Options.OnLog + Begin }));
        // Set only after the last step, so a game that quits early cannot pass.
        Assert.True(finished, "The story was cut short.");
    }

    static IEnumerator<Wait> Interrupt(Action finish)
    {
        var hands = new KeyHands(new(), 0);
        var bot = new Bot(hands, 0);
        yield return Until("an enemy has died", () => GameStatistics.Instance?.EnemiesKilled.Sum() > 0, bot.Act);
        hands.Leave();

        string[][] interruptions =
        [
            [.. TheWindow, "windowsize", "500", "640"],
            ["search", "--maxdepth", "0", "", "windowfocus"],
            [.. TheWindow, "windowunmap", "--sync"],
        ];
        foreach (string[] interruption in interruptions)
        {
            // The round before may have left the focus elsewhere, and typed keys go to the focused
            // window.
            Do([.. TheWindow, "windowfocus", "--sync"]);
            yield return Wait.RealSeconds(0.5f);
            Do("keydown", "d");
            yield return Until($"the key is heard before {string.Join(' ', interruption)}", () => IsSteering);
            Do(interruption);
            yield return Wait.RealSeconds(0.5f);
            // Released only after the interruption, when the window may no longer be there to hear
            // it.
            Do("keyup", "d");
            yield return Until($"the key is let go after {string.Join(' ', interruption)}", () => !IsSteering);
            Do([.. TheWindow, "windowmap", "--sync", "windowsize", "1280", "720", "windowfocus", "--sync"]);
        }

        var pad = VirtualPad.Plug();
        yield return Until("the pad is there", () => Engine.Input.Devices.PadCount == 1);
        pad.Push(SDL_GamepadAxis.SDL_GAMEPAD_AXIS_LEFTX, short.MinValue);
        yield return Until("the stick is heard", () => IsSteering);
        // Unplugged with the stick still pushed fully left, so no centring is ever sent.
        pad.Unplug();
        yield return Until("the stick is let go", () => !IsSteering);

        var wayBack = new WayBack(hands, bot, 0);
        yield return Until("the body walks again", () => wayBack.IsFound, wayBack.Act);
        finish();
    }

    static void Do(params string[] arguments) =>
        VirtualDisplay.DoOn(Environment.GetEnvironmentVariable("DISPLAY"), arguments);

    static Wait Until(string what, Func<bool> happened, Action? meanwhile = null)
    {
        // Each wait has its own deadline in real seconds: one begun at 12 fails at the first poll
        // from 52 on, even if the condition has just come true.
        float deadline = Time.RealNow + Patience;
        return Wait.Until(() =>
        {
            meanwhile?.Invoke();
            Assert.True(Time.RealNow < deadline, $"Gave up waiting until {what}.");
            return happened();
        });
    }

    sealed class Director : Component;
}
