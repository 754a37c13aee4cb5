using Overreach.Engine.Input;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Tests.Input;

/// <summary>What a place answered stays its own while it is held, and no longer.</summary>
public partial class WalkTests
{
    // A body that reads the stick whole, where the shipped players read it by its four directions.
    const string WholeStick = """
        type: ActionDocument
        player: 0
        maps:
          - name: Gameplay
            actions:
              - name: Movement
                kind: Value
                bindings: [{ path: <Gamepad>/leftStick }]
        """;

    // A quarter of the way past the pad's dead zone, short of a press.
    const float SlightTilt = 0.4f;

    /// <summary>The screen that took a press goes with it; pressed again in the same frame, it reaches play.</summary>
    [Fact]
    public void APressMadeAgainWithinTheFrameIsFreeForWhatIsNowOnTop()
    {
        LaunchWith(Screens);
        Listen("Over", "Gameplay/Confirm", then: self => self.SceneObject.SetActive(false));

        Hands.Tap(Key.Space);
        Hands.Tap(Key.Space);
        Host.Step();
        Assert.Equal(["Over", "Body confirm"], _heard);
    }

    /// <summary>
    /// A direction that a screen took is hidden from play until it is let go, whether the stick is read whole or by
    /// its directions. Let go, even a slight tilt is play's.
    /// </summary>
    [Fact]
    public void AStickDirectionThatAScreenTookIsHiddenUntilLetGoHoweverItIsRead()
    {
        LaunchWith(
            Screens
                + """

                Stick: { components: { PlayerInput: { actions: WholeStick } } }
                """,
            ("WholeStick", WholeStick)
        );
        SceneObject.Find("Stick")!.Add<Recorder>().Heard = _heard;
        Listen("Over", "Gameplay/Movement", then: self => self.SceneObject.SetActive(false));
        var pad = Hands.PlugPad();
        pad.Push(PadStick.Left, new(1, 0));
        Host.Step();
        Assert.Equal(["Over"], _heard);

        _heard.Clear();
        pad.Push(PadStick.Left, new(1, 1));
        Host.Step();
        Assert.Equal(["Body move <0, 1>", "Stick move <0, 1>"], _heard);

        // Eased below the release point the direction is let go, and from the next frame it is anyone's.
        _heard.Clear();
        pad.Push(PadStick.Left, new(0.3f, 0));
        Host.Step();
        pad.Push(PadStick.Left, new(SlightTilt, 0));
        Host.Step();
        Assert.Equal(["Body move <0, 0>", "Stick move <0, 0>", "Body move <0.25, 0>", "Stick move <0.25, 0>"], _heard);
    }
}
