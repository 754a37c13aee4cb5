namespace Overreach.Game.Ui.Hud;

/// <summary>Keeps its object for phones and tablets only.</summary>
public sealed class MobileUIVisibilityController : Component
{
    protected override void OnEnabled() =>
        SceneObject.SetActive(OperatingSystem.IsAndroid() || OperatingSystem.IsIOS());
}

/// <summary>A large touch area whose stick jumps to wherever the finger lands.</summary>
public sealed class FloatingStickAreaController : Widget, IPointerPress, IPointerDrag
{
    [Authored]
    SceneObject? _joystick;

    OnScreenStick? _screenStick;

    public void OnPointerDown(PointerInfo pointer)
    {
        _joystick?.Transform.Position = Transform.TransformPoint(Box.ScreenToLocal(pointer.PressPosition));
        _screenStick?.OnPointerDown(pointer);
    }

    public void OnDrag(PointerInfo pointer) => _screenStick?.OnDrag(pointer);

    public void OnPointerUp(PointerInfo pointer) => _screenStick?.OnPointerUp(pointer);

    protected override void OnCreated() =>
        _screenStick = _joystick?.GetInChildren<OnScreenStick>(includeInactive: true);
}

/// <summary>A button on the screen that works like the first control bound to an action: one press for each tap.</summary>
public sealed class InputActionTouchButton : OnScreenButton
{
    [Authored]
    ActionReference? _action;

    protected override void OnCreated() =>
        Control = _action?.Definition.Bindings.FirstOrDefault()?.EffectivePath ?? Control;
}
