namespace Overreach.Game.Session.Events;

/// <summary>
/// What all listener components share: they are registered while enabled. An event that is set on an enabled listener
/// is first heard after its next enabling, so code wires listeners while their object is inactive.
/// </summary>
public abstract class EventListener<TListener, TEvent, TResponse> : Component
    where TListener : class
    where TEvent : EventAsset<TListener>
    where TResponse : class, new()
{
    [Authored]
    TEvent? _gameEvent;

    [Authored]
    TResponse _response = new();
    TEvent? _registeredWith;

    public TEvent? GameEvent
    {
        get => _gameEvent;
        set => _gameEvent = value;
    }
    public TResponse Response
    {
        get => _response;
        set => _response = value;
    }

    TListener Self => (TListener)(object)this;

    protected override void OnEnabled()
    {
        _registeredWith = _gameEvent;
        _registeredWith?.RegisterListener(Self);
    }

    protected override void OnDisabled() => _registeredWith?.UnregisterListener(Self);
}
