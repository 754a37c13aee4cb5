using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Input;

/// <summary>Who hears what was held while screens come and go, and what a frame of many events presses.</summary>
public class HearingTests : InputTest
{
    readonly List<string> _heard = [];

    /// <summary>
    /// A screen that answers the movement held from before it came up does not take the other keys still held: the
    /// frame's first walk pressed nothing.
    /// </summary>
    [Fact]
    public void AFramesFirstWalkHandsOutNoPressOfTheFrameBefore()
    {
        LaunchScene(
            """
            Boxes:
              children:
                Box:
                  active: false
                  components:
                    Canvas: { sortingOrder: 50 }
                    PlayerInput:
                      actions: Input/PlayerInputs
                      playMap: ""
                      menuResponses: [{ action: Gameplay/Movement, when: Reported, message: Moved }]
            """
        );
        var box = Box();
        var play = Listen(Shared);
        Hands.Press(Key.D);
        Hands.Press(Key.Enter);
        Host.Step();

        box.SetActive(true);
        Host.Step();
        Assert.Equal(["Box moved <1, 0>"], _heard);
        Assert.True(play["Gameplay/Confirm"].IsPressed);

        Hands.Release(Key.Enter);
        Host.Step();
        Assert.True(play["Gameplay/Confirm"].WasReleased);
    }

    /// <summary>
    /// A press that nobody answered is nobody's, but a set that starts to read it while it is held, by coming up or
    /// by moving to a screen, does not hear it let go.
    /// </summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void AScreenThatComesUpWhileAFreePressIsHeldDoesNotHearItLetGo(bool byMoving)
    {
        const string Input = """

                    PlayerInput:
                      actions: Input/PlayerInputs
                      playMap: ""
                      menuResponses: [{ action: Gameplay/Confirm, when: Released, message: Chosen }]
            """;
        LaunchScene(
            $$"""
            Boxes:
              children:
                Box:
                  active: false
                  components:
                    Canvas: { sortingOrder: 50 }{{(byMoving ? "" : Input)}}
            Steering:
                  components:
                    UiEventSystem: {}{{(byMoving ? Input : "")}}
            """
        );
        var box = Box();
        SceneObject.Find("Steering")!.Add<Recorder>().Heard = _heard;
        Hands.Press(Key.Enter);
        Host.Step();

        SceneObject.Find("Steering")!.Get<UiEventSystem>()!.Root = box;
        box.SetActive(true);
        Host.Step();
        Hands.Release(Key.Enter);
        Host.Step();
        Assert.Empty(_heard);

        // Pressed again, it is the screen's.
        Hands.Tap(Key.Enter);
        Host.Step();
        Assert.Equal([$"{(byMoving ? "Steering" : "Box")} chosen"], _heard);
    }

    /// <summary>
    /// A listener on a screen reads the keys as that screen has them: what the body holds is play's, so play hears it
    /// let go, and the screen hears only what is pressed anew, which is then its own.
    /// </summary>
    [Fact]
    public void AListenerOnAScreenLeavesWhatPlayHoldsToPlay()
    {
        LaunchScene(
            """
            Body: { components: { PlayerInput: { actions: Input/PlayerInputs_P1 } } }
            Boxes: { children: { Box: { active: false, components: { Canvas: { sortingOrder: 50 } } } } }
            """
        );
        SceneObject.Find("Body")!.Add<Recorder>().Heard = _heard;
        var box = Box();
        var movement = Resources.Load<ActionDocument>(First)!.Standing["Gameplay/Movement"];
        movement.Listen(box.Get<Recorder>()!, value => _heard.Add($"Box heard {value.Vector + Vector2.Zero}"));
        Hands.Press(Key.D);
        Host.Step();

        box.SetActive(true);
        Host.Step();
        Hands.Press(Key.W);
        Hands.Release(Key.D);
        Host.Step();
        Hands.Release(Key.W);
        Host.Step();
        Assert.Equal(["Body move <1, 0>", "Box heard <0, 1>", "Body move <0, 0>"], _heard);
    }

    SceneObject Box()
    {
        var box = SceneObject.Find("Boxes")!.Transform.Find("Box")!.SceneObject;
        box.Add<Recorder>().Heard = _heard;
        return box;
    }
}
