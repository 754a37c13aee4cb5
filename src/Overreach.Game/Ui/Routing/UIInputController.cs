namespace Overreach.Game.Ui.Routing;

/// <summary>Opens and closes the pause overlay with one key.</summary>
public sealed class UIInputController : Component
{
    [Authored]
    GameEvent? _pauseEvent,
        _unpauseEvent;

    public void PauseMenu()
    {
        InputAction.Answering?.Use();
        if (PauseOverlay.IsOpen)
            PauseOverlay.Close(_unpauseEvent);
        else
            PauseOverlay.Open(_pauseEvent);
    }
}
