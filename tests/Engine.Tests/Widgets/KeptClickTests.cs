using Overreach.Engine.Drawing;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Controls;

namespace Overreach.Engine.Tests.Widgets;

/// <summary>A click on a control that a screen above keeps from it.</summary>
public class KeptClickTests : WidgetTest
{
    /// <summary>
    /// Under a screen that keeps every event, with nothing drawn to catch the pointer, a click on the control below
    /// presses nothing and is no tap on the world either.
    /// </summary>
    [Fact]
    public void AClickKeptFromAControlIsNoTap()
    {
        Show(
            "Lone: { components: { Box: { size: [400, 300] }, Column: {} }, children: { A: { base: Prefabs/UI/Kit/Toggle } } }",
            """
            P1:
              components:
                UiEventSystem: { root: $Lone, firstSelected: $Lone/A }
                UiInput: { actions: Input/PlayerInputs_P1 }
            Modal: { components: { Canvas: { sortingOrder: 50 }, UiEventSystem: { root: . } } }
            Camera: { components: { Camera: {} } }
            """
        );
        List<string> heard = [];
        var gestures = new SceneObject("Hud").Add<TouchGestures>();
        gestures.Tap.Add(_ => heard.Add("tap"));
        Host.Step();

        Click("Lone/A");
        Assert.False(At("Lone/A").Get<Toggle>()!.IsOn);
        Assert.Empty(heard);
    }
}
