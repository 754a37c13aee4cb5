namespace Overreach.Game.Ui.Routing;

/// <summary>Opens and closes the pause overlay with one key.</summary>
public sealed class UIInputController : Component
{
    [Authored]
    GameEvent? _pauseEvent,
        _unpauseEvent;

    /// <summary>
    /// Bound to the pause key as a play response. While the pause menu is up, play hears nothing: the menu answers the
    /// pause key itself.
    /// </summary>
    public void PauseMenu()
    {
        if (PauseOverlay.IsOpen)
            PauseOverlay.Close(_unpauseEvent);
        else
            PauseOverlay.Open(_pauseEvent);
    }
}
