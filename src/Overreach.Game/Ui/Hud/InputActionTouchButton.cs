namespace Overreach.Game.Ui.Hud;

/// <summary>A button on the screen that works like the first control bound to an action: one press for each tap.</summary>
public sealed class InputActionTouchButton : OnScreenButton
{
    // No extra press on a click: it would leave the control held once the finger lifts, and the first tap act twice.

    [Authored]
    ActionReference? _action;

    protected override void OnCreated() =>
        Control = _action?.Definition.Bindings.FirstOrDefault()?.EffectivePath ?? Control;
}
