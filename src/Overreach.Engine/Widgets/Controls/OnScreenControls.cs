using Overreach.Engine.Input;
using Overreach.Engine.Widgets.Layouts;
using Overreach.Engine.Widgets.Pointing;

namespace Overreach.Engine.Widgets.Controls;

/// <summary>A button on the screen that holds a key or pad button down for as long as it is pressed.</summary>
public class OnScreenButton : Widget, IPointerPress
{
    public ControlPath? Control;

    bool _isHeld;

    public void OnPointerDown(PointerInfo pointer) => Hold(true);

    public void OnPointerUp(PointerInfo pointer) => Hold(false);

    protected override void OnDisabled() => Hold(false);

    void Hold(bool isHeld)
    {
        if (Control != null && isHeld != _isHeld)
            VirtualControls.Set(Control, isHeld ? 1 : 0);
        _isHeld = isHeld;
    }
}

/// <summary>The knob of a stick on the screen. Dragged from where it was pressed, it tilts a pad's stick.</summary>
public sealed class OnScreenStick : Widget, IPointerPress, IPointerDrag
{
    public ControlPath? Control;

    /// <summary>How far the knob travels to a full tilt.</summary>
    public float Range = 50;

    Vector2 _travel;

    public void OnPointerDown(PointerInfo pointer) => Tilt(Vector2.Zero);

    public void OnDrag(PointerInfo pointer) => Tilt(pointer.Position - pointer.PressPosition);

    public void OnPointerUp(PointerInfo pointer) => Tilt(Vector2.Zero);

    protected override void OnDisabled() => Tilt(Vector2.Zero);

    void Tilt(Vector2 travel)
    {
        if (travel.Length() > Range)
            travel = Vector2.Normalize(travel) * Range;
        if (travel == _travel)
            return;
        Box.At += travel - _travel;
        _travel = travel;
        if (Control != null)
            VirtualControls.Set(Control, travel / Range);
    }
}
