/*
 * Checks what a mouse or finger does to controls: which one a press lands on, whether it counts as
 * a click or a drag, and whether the world below hears it too. Each test shows a scene, queues
 * device events on Host.Devices and steps the host, which plays them in order; only then are the
 * controls, action sets or hit lists looked at. PointerDiary writes down the callbacks that an
 * object gets, so that their order can be compared.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Drawing;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Layouts;
using Overreach.Engine.Widgets.Pointing;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Widgets;

public class PointerTests : WidgetTest
{
    [Fact]
    public void OnlyAnUncoveredInteractableButtonIsClicked()
    {
        Show(
            """
            Go: { base: Prefabs/UI/Kit/Button }
            Veil: { base: Prefabs/UI/Kit/Screen }
            """
        );
        var (button, clicks) = (At("Go").Get<Button>()!, 0);
        button.OnClick.Add(() => clicks++);

        // Veil covers the whole screen here, so it takes the click although the button lies right
        // beneath.
        Click("Go");
        At("Veil").SetActive(false);
        // The press starts on the button but is let go at (10, 10), away from it, which is no
        // click and leaves the pointer over no control.
        Host.Devices.Drag(OnScreen("Go").Center, new(10, 10));
        Host.Step();
        Assert.False(UiPointer.IsOverUi);
        button.Interactable = false;
        Click("Go");
        Assert.Equal(0, clicks);

        button.Interactable = true;
        Click("Go");
        Assert.Equal(1, clicks);
        Assert.True(UiPointer.IsOverUi);
    }

    [Fact]
    public void APressThatAControlTakesNeverReachesTheWorld()
    {
        Show("Go: { base: Prefabs/UI/Kit/Button }");
        var click = new ActionSet(Resources.Load<ActionDocument>("Input/PlayerInputs")!);
        click.Enable();
        List<InputValue> heard = [];
        // The diary is there only as the component that owns the listener; what is heard goes into
        // the list above.
        click["Gameplay/Click"].Listen(new SceneObject("World").Add<PointerDiary>(), heard.Add);

        Click("Go");
        Host.Devices.Click(new(5, 5));
        Host.Step();

        // One entry proves both halves: the press on the button is missing, and the one on the
        // empty corner at (5, 5) came through.
        Assert.Equal([new(new(5, 5), Began: true)], heard);
    }

    [Fact]
    public void ADragIsNoClick()
    {
        Show("Item: { base: Prefabs/UI/Kit/Panel }");
        var heard = At("Item").Add<PointerDiary>().Heard;

        Click("Item");
        Host.Devices.Drag(new(640, 360), new(660, 360));
        Host.Devices.MoveMouse(new(5, 5));
        Host.Step();

        // The press that moved 20 pixels gives begin, drag and end with no second click, and the
        // exit comes only when the mouse leaves the panel afterwards.
        Assert.Equal(["enter", "click", "begin", "drag", "end", "exit"], heard);
    }

    [Fact]
    public void AWorldCanvasIsHitThroughTheCamera()
    {
        Show(
            "Nothing: {}",
            """
            Camera: { components: { Camera: {} } }
            Sign: { position: [3, 1], scale: 0.01, components: { Canvas: { inWorld: true }, Box: { size: [100, 100] }, Image: {} } }
            """
        );
        List<UiHit> hits = [];

        // The sign is 100 * 0.01 = 1 unit wide around x = 3, so it reaches from 2.5 to 3.5: a ray
        // at 3.4 hits it and one at 3.6 misses.
        Canvas.Raycast(Camera.Main!.WorldToScreen(new(3.4f, 1)), hits);
        Assert.Equal("Sign", Assert.Single(hits).SceneObject.Name);
        // The list still holds the hit from before, so it ends up empty only because Raycast
        // clears what it is given.
        Canvas.Raycast(Camera.Main.WorldToScreen(new(3.6f, 1)), hits);
        Assert.Empty(hits);
    }

    [Fact]
    public void AScrollViewStopsAtItsEndsAndFollowsTheSelection()
    {
        Show(
            """
            View: { base: Prefabs/UI/Kit/ScrollView, components: { Box: { size: [320, 200] } } }
            Row: { base: Prefabs/UI/Kit/Button, components: { Box: { anchor: TopLeft } } }
            """,
            "Player: { components: { UiEventSystem: {} } }"
        );
        const string Window = "View/Viewport";
        const string Content = "View/Viewport/Content";
        var rows = Enumerable.Range(0, 10).Select(_ => At("Row").Copy(At(Content).Transform)).ToList();
        // The wheel turns whatever the pointer is over, so the mouse must rest on the view first.
        Host.Devices.MoveMouse(new(640, 360));
        Host.Step();

        // Both this turn and the drag of 2400 pixels below go far past the ten rows, so the
        // content has to stop with its edge on the edge of the window.
        Host.Devices.TurnWheel(-100);
        Host.Step();
        Assert.Equal(OnScreen(Window).Min.Y, OnScreen(Content).Min.Y, 0.1f);

        Host.Devices.Drag(new(640, 400), new(640, -2000));
        Host.Step();
        Assert.Equal(OnScreen(Window).Max.Y, OnScreen(Content).Max.Y, 0.1f);

        UiEventSystem.Current!.Select(rows[6]);
        Host.Devices.MoveMouse(new(640, 360));
        // Several frames give the view time to follow the selection.
        Host.Step(5);
        Assert.True(OnScreen(Window).Contains(Box.Of(rows[6]).Center));
    }

    [Fact]
    public void TheOnScreenStickTiltsAControlUntilItIsLetGo()
    {
        Show("Stick: { base: Prefabs/UI/Kit/Stick }");
        var actions = new ActionSet(Resources.Load<ActionDocument>("Input/PlayerInputs_P1")!);
        actions.Enable();

        Host.Devices.Touch(PointerPhase.Down, new(640, 360));
        // The finger goes 260 pixels to the right, and the tilt read through the ordinary movement
        // action is held to a length of 1.
        Host.Devices.Touch(PointerPhase.Moved, new(900, 360));
        Host.Step(2);
        Assert.Equal(1, actions["Gameplay/Movement"].Vector.X, 0.01f);

        Host.Devices.Touch(PointerPhase.Up, new(900, 360));
        Host.Step(2);
        Assert.Equal(Vector2.Zero, actions["Gameplay/Movement"].Vector);
        Assert.Equal(new Vector2(640, 360), OnScreen("Stick/Knob").Center);
    }

    [Fact]
    public void AHoveredScreenWithARunningCounterAllocatesNothing()
    {
        Show(
            """
            View: { base: Prefabs/UI/Kit/ScrollView }
            Count: { base: Prefabs/UI/Kit/Label }
            Go: { base: Prefabs/UI/Kit/Button, children: { Text: { components: { Label: { text: "<color=red>Go</color> 开始" } } } } }
            """,
            "Player: { components: { UiEventSystem: { firstSelected: $Go }, UiInput: { actions: Input/PlayerInputs } } }"
        );
        At("Go").Copy(At("View/Viewport/Content").Transform);
        var (count, compositor) = (At("Count").Get<Label>()!, new Compositor());
        Host.Devices.MoveMouse(new(640, 360));

        // Counts what this thread alone allocates over 30 frames of changing the number, stepping
        // and composing. The numbers are the same on each call.
        long BytesForCountingUp()
        {
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < 30; i++)
            {
                count.SetNumber(i);
                Host.Step();
                compositor.Compose(1280, 720);
            }
            return GC.GetAllocatedBytesForCurrentThread() - before;
        }

        // The first run may allocate, as code and buffers are used for the first time; only the
        // second has to come out at zero.
        BytesForCountingUp();
        Assert.Equal(0, BytesForCountingUp());
    }

    /// <summary>
    /// Notes each pointer callback by a short word, in the order in which they arrive.
    /// </summary>
    sealed class PointerDiary : Component, IPointerHover, IPointerClick, IPointerDrag
    {
        public List<string> Heard { get; } = [];

        public void OnPointerEnter(PointerInfo pointer) => Heard.Add("enter");

        public void OnPointerExit(PointerInfo pointer) => Heard.Add("exit");

        public void OnPointerClick(PointerInfo pointer) => Heard.Add("click");

        public void OnBeginDrag(PointerInfo pointer) => Heard.Add("begin");

        public void OnDrag(PointerInfo pointer) => Heard.Add("drag");

        public void OnEndDrag(PointerInfo pointer) => Heard.Add("end");
    }
}
