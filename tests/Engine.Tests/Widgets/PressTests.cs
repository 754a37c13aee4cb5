using Overreach.Engine.Input;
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
}
