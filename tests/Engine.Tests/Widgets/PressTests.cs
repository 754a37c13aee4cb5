using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;

namespace Overreach.Engine.Tests.Widgets;

/// <summary>What presses a control: whose keys, how often, and which clicks reach it.</summary>
public class PressTests : WidgetTest
{
    /// <summary>
    /// Frames of taps on a lone toggle that both players steer, the first with Space and the second with Enter, and
    /// whether it ends up on. A frame is a string of keys.
    /// </summary>
    [Theory]
    [InlineData(true, " ")]
    [InlineData(false, "  ")]
    [InlineData(false, " ", " ")]
    [InlineData(true, " \n")]
    [InlineData(false, " \n", " ")]
    [InlineData(false, " ", "\n")]
    public void OnePlayersTapsEachPressAControlAndTwoPlayersInOneFramePressItOnce(bool isOn, params string[] frames)
    {
        Show(
            "Lone: { components: { Box: { size: [400, 300] }, Column: {} }, children: { A: { base: Prefabs/UI/Kit/Toggle } } }",
            """
            P1:
              components:
                UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                UiInput: { actions: Input/PlayerInputs_P1 }
                UiInput anyone: { actions: Input/PlayerInputs }
            P2:
              components:
                UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                UiInput: { actions: Input/PlayerInputs_P2 }
            """
        );

        foreach (var frame in frames)
        {
            foreach (var key in frame)
                Host.Devices.Tap(key == ' ' ? Key.Space : Key.Enter);
            Host.Step();
        }

        Assert.Equal(isOn, At("Lone/A").Get<Toggle>()!.IsOn);
    }

    /// <summary>
    /// A click is heard where the control it lands on stands, as a key is: the stops of that screen hear it and play
    /// does not, and a screen over it that keeps every event, with nothing drawn to catch the pointer, keeps it.
    /// </summary>
    [Fact]
    public void AClickIsHeardWhereItsControlStandsAndKeptByAScreenThatKeepsEverything()
    {
        Show(
            "Lone: { components: { Box: { size: [400, 300] }, Column: {} }, children: { A: { base: Prefabs/UI/Kit/Toggle } } }",
            """
            P1:
              components:
                UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                UiInput: { actions: Input/PlayerInputs_P1 }
            Modals: { children: { Modal: { active: false, components: { Canvas: { sortingOrder: 50 }, UiEventSystem: { root: . } } } } }
            """
        );
        List<string> heard = [];
        var screen = SceneObject.Find("Screen")!;
        screen.Add(
            new PlayerInput
            {
                Actions = Resources.Load<ActionDocument>("Input/PlayerInputs_P1"),
                PlayMap = "",
                MenuResponses =
                [
                    new()
                    {
                        Action = "UI/Click",
                        When = ActionMoment.Pressed,
                        Message = "Clicked",
                    },
                ],
            }
        );
        screen.Add<Ear>().Heard = heard;
        Resources
            .Load<ActionDocument>("Input/PlayerInputs")!
            .Standing["UI/Click"]
            .Listen(new SceneObject("World").Add<Ear>(), _ => heard.Add("World clicked"));
        var toggle = At("Lone/A").Get<Toggle>()!;

        Click("Lone/A");
        Assert.True(toggle.IsOn);
        Assert.Equal(["Screen clicked"], heard);

        var modal = SceneObject.Find("Modals")!.Transform.Find("Modal")!.SceneObject;
        modal.SetActive(true);
        Host.Step();
        Host.Devices.Tap(Key.Space);
        Click("Lone/A");
        Assert.True(toggle.IsOn);
        Assert.Equal(["Screen clicked"], heard);

        modal.SetActive(false);
        Click("Lone/A");
        Assert.False(toggle.IsOn);
    }

    sealed class Ear : Component
    {
        public List<string> Heard = [];

        void Clicked() => Heard.Add($"{SceneObject.Name} clicked");
    }
}
