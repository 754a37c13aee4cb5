/*
 * Checks how TouchGestures turns a finger or the mouse into down, up, tap and swipe. The
 * constructor builds a camera and a Hud whose four events each write a word into _heard, and the
 * tests compare the joined words, so both the order and the number of events count.
 */
using Overreach.Engine.Drawing;
using Overreach.Engine.Input;

namespace Overreach.Engine.Tests.Input;

public class GestureTests : InputTest
{
    static readonly Vector2 Start = new(300, 400);
    readonly List<string> _heard = [];

    public GestureTests()
    {
        new SceneObject("Camera").Add<Camera>();
        var gestures = new SceneObject("Hud").Add<TouchGestures>();
        gestures.FingerDown.Add(_ => _heard.Add("down"));
        gestures.FingerUp.Add(_ => _heard.Add("up"));
        gestures.Tap.Add(_ => _heard.Add("tap"));
        gestures.Swipe.Add(travel => _heard.Add($"swipe {travel.Y}"));
    }

    string Heard => string.Join(' ', _heard);

    /// <summary>
    /// A tap must be both short and nearly still: 1 second is too long and 35 units too far, though
    /// 35 is not yet a swipe. A swipe must be far and quick, so 120 units in 2 seconds is none.
    /// </summary>
    [Theory]
    [InlineData(0.1f, 5, "down up tap")]
    [InlineData(1, 5, "down up")]
    [InlineData(0.1f, 35, "down up")]
    [InlineData(0.3f, -120, "down up swipe -120")]
    [InlineData(2, -120, "down up")]
    public void AFingerAndTheMouseMakeTheSameGesturesEvenInAPause(float seconds, float travel, string expected)
    {
        // Game time stands still, so the durations can only be right if gestures are timed by
        // unscaled time.
        Time.Scale = 0;
        var end = Start + new Vector2(0, travel);
        Hands.Touch(PointerPhase.Down, Start);
        Host.Run(seconds);
        Hands.Touch(PointerPhase.Up, end);
        Hands.MoveMouse(Start);
        Hands.Press(MouseButton.Left);
        Host.Run(seconds);
        Hands.MoveMouse(end);
        Hands.Release(MouseButton.Left);
        Host.Step();
        // The finger's words come first and the mouse's after them, and the two must be alike.
        Assert.Equal($"{expected} {expected}", Heard);
    }

    [Fact]
    public void ATapGivesTheWorldPointUnderIt()
    {
        Vector2? tapped = null;
        SceneObject.Find("Hud")!.Get<TouchGestures>()!.Tap.Add(point => tapped = point);
        // The middle of the screen shows the point the camera stands on, so the tap must give (7,
        // 3).
        Camera.Main!.Transform.Position = new(7, 3);
        Hands.Click(Screen.Size / 2);
        Host.Step();
        Assert.Equal(new(7, 3), tapped);
    }

    [Fact]
    public void APressThatIsTakenAwayEndsOnceAndIsNoTap()
    {
        Hands.Press(MouseButton.Left);
        Hands.LoseFocus();
        // Losing focus has already ended the press, so this release must not add a second up.
        Hands.Release(MouseButton.Left);
        Host.Step();
        Assert.Equal("down up", Heard);
    }

    [Fact]
    public void AClickThatWasAnsweredIsNoTapAsWell()
    {
        // Claiming the press holds back only the tap; down and up are still told.
        Hear(Listen(Shared)["Gameplay/Click"], _ => Pointer.ClaimPress());
        Hands.Click(Start);
        Host.Step();
        Assert.Equal("down up", Heard);
    }
}
