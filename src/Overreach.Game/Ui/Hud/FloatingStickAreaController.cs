/*
 * Moves the stick under the finger on press, then forwards press, drag and release to it.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>A large touch area whose stick jumps to wherever the finger lands.</summary>
public sealed class FloatingStickAreaController : Widget, IPointerPress, IPointerDrag
{
    [Authored]
    SceneObject? _joystick;

    OnScreenStick? _screenStick;

    public void OnPointerDown(PointerInfo pointer)
    {
        // The stick moves before it hears of the press, so it handles the press from its new
        // place.
        _joystick?.Transform.Position = Transform.TransformPoint(Box.ScreenToLocal(pointer.PressPosition));
        _screenStick?.OnPointerDown(pointer);
    }

    public void OnDrag(PointerInfo pointer) => _screenStick?.OnDrag(pointer);

    public void OnPointerUp(PointerInfo pointer) => _screenStick?.OnPointerUp(pointer);

    protected override void OnCreated() =>
        _screenStick = _joystick?.GetInChildren<OnScreenStick>(includeInactive: true);
}
