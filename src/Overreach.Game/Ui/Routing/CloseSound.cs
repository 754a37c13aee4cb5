namespace Overreach.Game.Ui.Routing;

/// <summary>
/// Heard when the screen that it sits on closes, whichever way: its close button, a key, a choice, or the level
/// taking it away. The screen's opening sound is its other half.
/// </summary>
public sealed class CloseSound : Component
{
    public Sound? Clip;

    protected override void OnDisabled() => SoundManager.Play(Clip);
}
