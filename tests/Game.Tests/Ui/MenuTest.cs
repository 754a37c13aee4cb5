/*
 * Lets one menu test run unchanged with keyboard, pad or pointer. After a launch, a test calls Use
 * to settle the device and then names controls by the end of their path. Choose brings the focus
 * to a control through GoTo and confirms it, while for the pointer a single click does both. Each
 * input helper also steps the host, so the game has had time to react when the helper returns.
 */
namespace Overreach.Game.Tests.Ui;

/// <summary>What a player has in hand.</summary>
public enum Hardware
{
    Keyboard,
    Pad,
    Pointer,
}

/// <summary>A test that works menus as a player does, with one kind of device.</summary>
public abstract class MenuTest : GameTest
{
    /// <summary>
    /// Bounds the search for the focus, so a control that cannot be reached fails with its path
    /// instead of looping for ever.
    /// </summary>
    const int MostSteps = 16;

    /// <summary>
    /// Null for the keyboard and also for the pointer, so whatever branches on it alone sends keys
    /// in both cases.
    /// </summary>
    SimulatedPad? _pad;

    public static TheoryData<Hardware> AllHardware => [.. Enum.GetValues<Hardware>()];

    protected Hardware Hardware { get; private set; }

    /// <summary>The pad plugged in for <see cref="Hardware.Pad"/>.</summary>
    protected SimulatedPad? Pad => _pad;

    /// <summary>Call it after the launch, which unplugs every pad.</summary>
    protected void Use(Hardware hardware)
    {
        Hardware = hardware;
        _pad = hardware == Hardware.Pad ? Host.Devices.PlugPad() : null;
        Host.Step(2);
    }

    /// <summary>The active objects whose paths end in these names.</summary>
    protected static List<SceneObject> AllShown(string path) =>
        [.. SceneDirector.AllObjects().Where(o => o.ActiveInHierarchy && PathOf(o.Transform).EndsWith($"/{path}"))];

    /// <summary>
    /// Takes the first match when several are on show, and throws when there is none, so a missing
    /// control fails at the step that needs it.
    /// </summary>
    protected static SceneObject Shown(string path) =>
        AllShown(path).FirstOrDefault() ?? throw new InvalidOperationException($"{path} is not on show");

    protected static bool IsShown(string path) => AllShown(path).Count > 0;

    protected static string TextOf(string path) => Shown(path).GetInChildren<Label>()!.Text;

    /// <summary>
    /// A box on a screen-space canvas is already in screen coordinates; any other has to go through
    /// the main camera before it can be clicked.
    /// </summary>
    protected static Vector2 OnScreen(SceneObject widget) =>
        Canvas.Above(widget.Transform)!.InScreenSpace
            ? Box.Of(widget).Center
            : Camera.Main!.WorldToScreen(Box.Of(widget).Center);

    /// <summary>
    /// A control without a Focus child counts as not focused.
    /// </summary>
    protected static bool HasFocus(SceneObject control) =>
        control.Transform.Find("Focus")?.SceneObject.ActiveInHierarchy == true;

    protected static void AssertNothingIsClipped() =>
        Assert.Empty(
            from shown in SceneDirector.AllObjects()
            where shown.ActiveInHierarchy && shown.Get<Label>() is { Overflows: true }
            select $"{PathOf(shown.Transform)}: {shown.Get<Label>()!.Text}"
        );

    protected void Tap(params Key[] keys)
    {
        foreach (var key in keys)
        {
            Host.Devices.Tap(key);
            Host.Step(3);
        }
    }

    protected void Click(SceneObject control)
    {
        Host.Devices.Click(OnScreen(control));
        Host.Step(3);
    }

    protected void Push(Key key)
    {
        if (_pad == null)
        {
            Tap(key);
            return;
        }

        // D becomes (1, 0) and W becomes (0, 1). A key outside W, A, S and D gives no direction
        // and leaves the stick at rest.
        Vector2 way = new(
            key == Key.D ? 1
                : key == Key.A ? -1
                : 0,
            key == Key.W ? 1
                : key == Key.S ? -1
                : 0
        );
        // Returning the stick to the middle ends the push, so the next call counts as a new step.
        foreach (var stick in new[] { way, Vector2.Zero })
        {
            _pad.Push(PadStick.Left, stick);
            Host.Step(2);
        }
    }

    /// <summary>Holds down or lets it go; the pointer swipes down or up.</summary>
    protected void Lean(bool down)
    {
        // Pad and keyboard stay held until the call with false, whereas the pointer makes one
        // finished swipe of 200 pixels per call.
        if (Hardware == Hardware.Pointer)
            Host.Devices.Drag(new(700, 360), new(700, down ? 160 : 560));
        else if (_pad != null)
            _pad.Push(PadStick.Left, new(0, down ? -1 : 0));
        else if (down)
            Host.Devices.Press(Key.S);
        else
            Host.Devices.Release(Key.S);
        Host.Step(3);
    }

    protected void Confirm() => Press(Key.Space, PadButton.ButtonSouth);

    /// <summary>The pause key, or for the pointer the button that does the same.</summary>
    protected void PauseOrBack(string button)
    {
        if (Hardware == Hardware.Pointer)
            Click(Shown(button));
        else
            Press(Key.Escape, PadButton.ButtonEast);
    }

    /// <summary>Clicks a control, or steps one way until it shows the focus.</summary>
    protected void GoTo(SceneObject control, Key way = Key.S)
    {
        if (Hardware == Hardware.Pointer)
        {
            Click(control);
            return;
        }

        // Looks at the focus before each push, so a control that already has it is not passed
        // over.
        for (int step = 0; step < MostSteps && !HasFocus(control); step++)
            Push(way);
        Assert.True(HasFocus(control), $"The focus never came to {PathOf(control.Transform)}");
    }

    protected void Choose(SceneObject control, Key way = Key.S)
    {
        GoTo(control, way);
        // The pointer's click in GoTo has already pressed the control, and a second press could
        // undo a switch.
        if (Hardware != Hardware.Pointer)
            Confirm();
    }

    protected void Choose(string path, Key way = Key.S) => Choose(Shown(path), way);

    /// <summary>
    /// Builds the path from the root down, with a slash before each name. AllShown relies on that
    /// slash to match whole names: "List" finds "/Flags/List" but not "/Flags/StageList".
    /// </summary>
    protected static string PathOf(Transform? at) =>
        at == null ? "" : $"{PathOf(at.Parent)}/{at.SceneObject.Name.Replace(" (copy)", "")}";

    void Press(Key key, PadButton button)
    {
        if (_pad == null)
            Host.Devices.Tap(key);
        else
            _pad.Tap(button);
        Host.Step(3);
    }
}
