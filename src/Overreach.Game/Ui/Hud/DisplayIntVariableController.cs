/*
 * Copies the shared number to the label every frame, so no change event is needed.
 */
namespace Overreach.Game.Ui.Hud;

/// <summary>Shows a shared whole number.</summary>
public sealed class DisplayIntVariableController : Component
{
    [Authored]
    IntVariable _variable = null!;

    [Authored]
    Label _text = null!;

    protected override void OnFrame() => _text.SetNumber(_variable.value);
}
