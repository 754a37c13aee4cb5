/*
 * Checks Rebinding, which waits for the next control used and puts it in place of a binding or of
 * one part of it. Begin takes the binding, an owner whose end also ends the wait, and a call for
 * when it is done. The new control is kept on the loaded document's definition, so sets read it at
 * once and a new launch forgets it.
 */
using Overreach.Engine.Input;

namespace Overreach.Engine.Tests.Input;

public class RebindingTests : InputTest
{
    readonly Component _row = new SceneObject("Row").Add<TouchGestures>();

    [Fact]
    public void TheNextKeyIsTakenQuietlyAndHoldsUntilTheNextLaunch()
    {
        var confirm = Listen(First)["Gameplay/Confirm"];
        var presses = ReportsOf(confirm);
        var done = 0;
        Rebinding.Begin(confirm.Definition.Bindings[0], _row, () => done++);
        // A mouse click is passed over, and the wait goes on until Q.
        Hands.Click(new(1, 1));
        Hands.Tap(Key.Q);
        Hands.Tap(Key.Space);
        Host.Step();
        // No press is heard: Q was used up by the rebinding, and Space no longer confirms.
        Assert.Equal((1, 0), (done, presses.Count));

        Hands.Tap(Key.Q);
        Host.Step();
        Assert.Single(presses);

        Launch();
        Assert.Equal("Space", Listen(First)["Gameplay/Confirm"].Definition.Bindings[0].EffectivePath!.ReadableName);
    }

    [Fact]
    public void APartCanBeGivenAPushOfAStick()
    {
        var movement = Listen(First)["Gameplay/Movement"];
        var pad = Hands.PlugPad();
        Rebinding.Begin(movement.Definition.BindingsAndParts.First(part => part.Name == "left"), _row, () => { });
        pad.Push(PadStick.Right, new(0, -1));
        Host.Step();
        // The push that was chosen is still held, yet it does not move anything until the stick is
        // let go and pushed again.
        Assert.Equal(default, movement.Vector);

        pad.Push(PadStick.Right, default);
        pad.Push(PadStick.Right, new(0, -1));
        Host.Step();
        // Pushing the right stick down now stands for left, so the direction comes from the part
        // and not from the stick.
        Assert.Equal(new(-1, 0), movement.Vector);
    }

    [Fact]
    public void AWaitEndsWithItsOwner()
    {
        var confirm = Listen(First)["Gameplay/Confirm"];
        Rebinding.Begin(confirm.Definition.Bindings[0], _row, () => Assert.Fail("The row is gone"));
        _row.SceneObject.Destroy();
        // Lets the destruction take effect before the key is tapped, so that Space reaches confirm
        // instead of the wait.
        Host.Step();
        Hands.Tap(Key.Space);
        Host.Step();
        Assert.True(confirm.WasPressed);
    }

    [Theory]
    [InlineData("<Keyboard>/w", "W")]
    [InlineData("<Keyboard>/7", "7")]
    [InlineData("<Keyboard>/f10", "F10")]
    [InlineData("<Keyboard>/upArrow", "Up Arrow")]
    [InlineData("<Keyboard>/numpad4", "Numpad 4")]
    [InlineData("<Gamepad>/leftStick/up", "Left Stick/Up")]
    [InlineData("<Gamepad>/dpad/left", "D-Pad/Left")]
    [InlineData("*/{Cancel}", "Cancel")]
    public void ControlsHaveReadableNames(string path, string name) =>
        Assert.Equal(name, ControlPath.Parse(path).ReadableName);
}
