namespace Overreach.Game.Ui.Hud;

/// <summary>A button on the screen that works like the first control bound to an action: one press for each tap.</summary>
public sealed class InputActionTouchButton : OnScreenButton
{
    [Authored]
    ActionReference? _action;

    // No second press on a click: it would hold the control after the finger lifts, and make the first tap act twice.
    protected override void OnCreated() =>
        Control = _action?.Definition.Bindings.FirstOrDefault()?.EffectivePath ?? Control;
}
