/*
 * Works simulated keys, mouse, pads and on-screen controls against action documents and checks
 * what the actions report. Most tests take an enabled set from Listen, give input through Hands
 * and call Host.Step, since actions are read only after the frame that handles the input.
 * WasPressed, WasReleased and Pushed speak of that one frame, while IsPressed and Vector tell the
 * state at its end. ReportsOf and Hear attach listeners, which catch several events within a frame
 * where the flags show only that something happened.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets;

namespace Overreach.Engine.Tests.Input;

public class ActionTests : InputTest
{
    [Fact]
    public void APressAndReleaseInsideOneFrameIsHeard()
    {
        var confirm = Listen(Shared)["Gameplay/Confirm"];
        var presses = ReportsOf(confirm);
        Hands.Tap(Key.Space);
        Hands.Tap(Key.Space);
        Host.Step();
        // Both presses are counted although they fell in one frame; the flags below could not tell
        // two from one.
        Assert.Equal(2, presses.Count);
        Assert.True(confirm is { WasPressed: true, WasReleased: true, IsPressed: false });
        // A key tapped within a frame still counts as held for that frame, so code that only asks
        // IsHeld does not miss it. The next step clears it.
        Assert.True(Keyboard.IsHeld(Key.Space));

        Host.Step();
        Assert.False(confirm.WasPressed || Keyboard.IsHeld(Key.Space));
    }

    [Fact]
    public void APressThatAScreenAnsweredIsNobodyElsesUntilItIsLetGo()
    {
        LaunchScene("Screen: { components: { Canvas: {} } }");
        var (screen, others) = (Listen(First), Listen(Shared));
        var screens = 0;
        // Kept in a variable because Unlisten below needs the same owner and delegate that Listen
        // was given.
        Action<InputValue> close = _ => screens++;
        var canvas = SceneObject.Find("Screen")!.Get<Canvas>()!;
        screen["Gameplay/Confirm"].Listen(canvas, close);
        var otherPresses = ReportsOf(others["Gameplay/Confirm"]);
        Hands.Press(Key.Space);
        Host.Step();
        Assert.Equal(1, screens);
        Assert.Empty(otherPresses);
        // The claim is on the key and not on one action, so UI/Submit in the other set stays quiet
        // too.
        Assert.True(!others["Gameplay/Confirm"].IsPressed && !others["UI/Submit"].WasPressed);

        Hands.Release(Key.Space);
        Host.Step();
        // The release belongs to whoever answered the press, so the other set is not told of a
        // release whose press it never had.
        Assert.False(others["Gameplay/Confirm"].WasReleased);

        // With the screen gone, the next press is everyone's.
        screen["Gameplay/Confirm"].Unlisten(canvas, close);
        Hands.Tap(Key.Space);
        Host.Step();
        Assert.Single(otherPresses);
    }

    /// <summary>
    /// Each axis is summed and held to one step: W with the up arrow gives 1 and not 2, and A with
    /// D gives 0. Diagonals are not shortened, so A with S is (-1, -1).
    /// </summary>
    [Theory]
    [InlineData(0, 1, Key.UpArrow)]
    [InlineData(0, 1, Key.W, Key.UpArrow)]
    [InlineData(-1, -1, Key.A, Key.S)]
    [InlineData(0, 0, Key.A, Key.D)]
    public void KeysAddUpToADirection(float x, float y, params Key[] keys)
    {
        var actions = Listen(Shared);
        Array.ForEach(keys, Hands.Press);
        Host.Step();
        Assert.Equal(new(x, y), actions["Gameplay/Movement"].Vector);
        Assert.Equal(new(x, y), actions["UI/Navigate"].Vector);
    }

    [Fact]
    public void ClickGivesThePointOnlyWhileTheButtonIsHeld()
    {
        List<InputValue> clicks = [];
        var click = Listen(Shared)["Gameplay/Click"];
        Hear(click, clicks.Add);
        Hands.Drag(new(10, 20), new(30, 40));
        Hands.MoveMouse(new(50, 60));
        Host.Step();
        // The press reports (10, 20) with Began set and the drag reports (30, 40) without it. The
        // move to (50, 60) comes after the button is let go and adds nothing.
        Assert.Equal([new(new(10, 20), Began: true), new(new(30, 40))], clicks);
        Assert.Equal(default, click.Vector);
    }

    [Fact]
    public void SwitchingOnReportsAHeldDirectionButNotAHeldButton()
    {
        // Both keys go down a frame before the set is enabled, so it finds them already held.
        Hands.Press(Key.D);
        Hands.Press(Key.Space);
        Host.Step();
        var actions = Listen(First);
        var (moves, presses) = (ReportsOf(actions["Gameplay/Movement"]), ReportsOf(actions["Gameplay/Confirm"]));
        Host.Step(2);
        // Two frames give one report, because a held direction is told once and not again in each
        // frame.
        Assert.Equal([Vector2.UnitX], moves);
        Assert.Empty(presses);
    }

    [Fact]
    public void PadsGoToPlayersInOrderAndKeepTheirPlaceWhenAnotherIsUnplugged()
    {
        var (first, second) = (Listen(First)["Gameplay/Movement"], Listen(Second)["Gameplay/Movement"]);
        var (left, right) = (Hands.PlugPad(), Hands.PlugPad());
        left.Push(PadStick.Left, new(-1, 0));
        // The slight 0.1 upward must not show: the second player is expected to read exactly (1,
        // 0).
        right.Push(PadStick.Left, new(1, 0.1f));
        Host.Step();
        Assert.Equal((-Vector2.UnitX, Vector2.UnitX), (first.Vector, second.Vector));

        left.Unplug();
        Host.Step();
        // The second player keeps the right pad. Were places counted anew after the unplugging,
        // that pad would move to the first player.
        Assert.Equal((Vector2.Zero, Vector2.UnitX), (first.Vector, second.Vector));

        // A new pad fills the lowest free place, here the first player's, and not a third one.
        Hands.PlugPad().Push(PadStick.Left, Vector2.UnitY);
        Host.Step();
        Assert.Equal((Vector2.UnitY, Vector2.UnitX), (first.Vector, second.Vector));
    }

    [Fact]
    public void AStickTremblingAtTheThresholdPushesOnce()
    {
        var navigate = Listen(Shared)["UI/Navigate"];
        var pad = Hands.PlugPad();
        var pushes = 0;
        // The stick is let go at a lower tilt than the one that presses it, so 0.65 after 0.7
        // still counts as held. With a single threshold between the two values the sum would be 3.
        foreach (var x in new[] { 0.7f, 0.65f, 0.7f, 0.65f, 0.7f })
        {
            pad.Push(PadStick.Right, new(x, 0));
            Host.Step();
            pushes += (int)navigate.Pushed.X;
        }
        Assert.Equal(1, pushes);
    }

    [Fact]
    public void LosingFocusLetsGoOfEverything()
    {
        var actions = Listen(Shared);
        Hands.Press(Key.D);
        Hands.PlugPad().Press(PadButton.ButtonSouth);
        Hands.MoveMouse(new(5, 6));
        Hands.Press(MouseButton.Left);
        // The presses and the loss of focus share one frame, so nothing may be left held at its
        // end.
        Hands.LoseFocus();
        Host.Step();
        Assert.Equal(default, actions["Gameplay/Movement"].Vector);
        Assert.False(actions["Gameplay/Confirm"].IsPressed || actions["UI/Click"].IsPressed || Pointer.IsDown);
        // A position is not something held, so the pointer stays where it was last seen.
        Assert.Equal(new(5, 6), actions["UI/Point"].Vector);
    }

    [Fact]
    public void OnScreenControlsStandInForTheFirstPlayers()
    {
        var (first, second) = (Listen(First), Listen(Second));
        VirtualControls.Set(ControlPath.Parse("<Gamepad>/leftStick"), new Vector2(-0.5f, 0));
        VirtualControls.Set(ControlPath.Parse("<Keyboard>/space"), 1);
        Host.Step();
        // The half tilt arrives as it was set, and the second player reads nothing of it.
        Assert.Equal(new(-0.5f, 0), first["Gameplay/Movement"].Vector);
        Assert.True(first["Gameplay/Confirm"].WasPressed);
        Assert.Equal(default, second["Gameplay/Movement"].Vector);
    }

    [Fact]
    public void AMisspeltPathIsReportedWithItsLine()
    {
        // The misspelt path stands on the seventh line of this text, which the assertion expects
        // as Broken.yaml:7. Adding or removing a line above it changes that number.
        const string document = """
            type: ActionDocument
            maps:
              - name: Gameplay
                actions:
                  - name: Jump
                    bindings:
                      - path: <Keyboard>/spase
            """;
        Launch(files: ("Broken", document));
        Resources.Load<ActionDocument>("Broken");
        Assert.Contains(Host.TakeErrors(), error => error.Contains("Broken.yaml:7") && error.Contains("spase"));
    }
}
