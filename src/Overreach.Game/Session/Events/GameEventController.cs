namespace Overreach.Game.Session.Events;

/// <summary>Raises events from a button or any other call that is bound in scene data.</summary>
public sealed class GameEventController : Component
{
    [Authored]
    GameEvent? _gameEvent;

    [Authored]
    GameEventInt? _gameEventInt;

    [Authored]
    int _paramInt;

    public void Raise()
    {
        _gameEvent?.Raise();
        _gameEventInt?.Raise(_paramInt);
    }
}
