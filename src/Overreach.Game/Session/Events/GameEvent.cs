namespace Overreach.Game.Session.Events;

/// <summary>A fact that travels from whoever raises it to whoever listens, without either knowing the other.</summary>
public class GameEvent : EventAsset<GameEventListener>
{
    public void Raise() => CallListeners(default(ValueTuple), static (listener, _) => listener.RaiseEvent());
}

/// <summary>An event with one payload.</summary>
public abstract class GameEvent<T> : EventAsset<IGameEventListener<T>>
{
    public virtual void Raise(T param) =>
        CallListeners(param, static (listener, payload) => listener.RaiseEvent(payload));
}

/// <summary>An event with two payloads.</summary>
public abstract class GameEvent<T, U> : EventAsset<IGameEventListener<T, U>>
{
    public void Raise(T param, U param2) =>
        CallListeners((param, param2), static (listener, all) => listener.RaiseEvent(all.param, all.param2));
}

/// <summary>An event with three payloads.</summary>
public abstract class GameEvent<T, U, V> : EventAsset<IGameEventListener<T, U, V>>
{
    public void Raise(T param, U param2, V param3) =>
        CallListeners(
            (param, param2, param3),
            static (listener, all) => listener.RaiseEvent(all.param, all.param2, all.param3)
        );
}

/// <summary>An event with four payloads.</summary>
public abstract class GameEvent<T, U, V, W> : EventAsset<IGameEventListener<T, U, V, W>>
{
    public void Raise(T param, U param2, V param3, W param4) =>
        CallListeners(
            (param, param2, param3, param4),
            static (listener, all) => listener.RaiseEvent(all.param, all.param2, all.param3, all.param4)
        );
}
