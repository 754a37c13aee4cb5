namespace Overreach.Game.Session.Events;

/// <summary>What all event assets share: the listeners of the moment, and the order in which a raise reaches them.</summary>
public abstract class EventAsset<TListener> : DataAsset
    where TListener : class
{
    readonly List<TListener> _gameEventListeners = [];
    readonly HashSet<TListener> _registered = new(ReferenceEqualityComparer.Instance);

    // Listeners still to be called. A raise from inside a response stacks its own on top, so none needs a list to itself.
    readonly Stack<TListener> _due = new();

    public virtual int ListenerCount => _gameEventListeners.Count;

    public virtual void RegisterListener(TListener gameEventListener)
    {
        if (_registered.Add(gameEventListener))
            _gameEventListeners.Add(gameEventListener);
    }

    public virtual void UnregisterListener(TListener gameEventListener)
    {
        if (_registered.Remove(gameEventListener))
            _gameEventListeners.Remove(gameEventListener);
    }

    /// <summary>Calls, last to first and once each, those who listen now and still do when their turn comes.</summary>
    protected void CallListeners<TPayload>(TPayload payload, Action<TListener, TPayload> call)
    {
        var outerRaises = _due.Count;
        foreach (var listener in _gameEventListeners)
            _due.Push(listener);
        try
        {
            while (_due.Count > outerRaises)
            {
                var listener = _due.Pop();
                if (_registered.Contains(listener))
                    call(listener, payload);
            }
        }
        finally
        {
            while (_due.Count > outerRaises)
                _due.Pop();
        }
    }
}
