/*
 * Passes a raised event on to the response held by a listener component. The base class registers
 * the component while it is enabled, and the event then calls RaiseEvent, which invokes the
 * response within the raise. Each generic variant must implement the listener interface it names,
 * because the base casts itself to it when registering.
 */
namespace Overreach.Game.Session.Events;

/// <summary>Answers a <see cref="Events.GameEvent"/> with its response.</summary>
public class GameEventListener : EventListener<GameEventListener, GameEvent, Response>
{
    /// <summary>
    /// An exception from the response leaves the raise, and listeners still waiting in it are not
    /// called.
    /// </summary>
    public void RaiseEvent() => Response?.Invoke();
}

/// <summary>Answers an event with one payload.</summary>
public abstract class GameEventListener<T, TEvent>
    : EventListener<IGameEventListener<T>, TEvent, Response<T>>,
        IGameEventListener<T>
    where TEvent : GameEvent<T>
{
    public virtual void RaiseEvent(T param) => Response?.Invoke(param);
}

/// <summary>Answers an event with two payloads.</summary>
public abstract class GameEventListener<T, U, TEvent>
    : EventListener<IGameEventListener<T, U>, TEvent, Response<T, U>>,
        IGameEventListener<T, U>
    where TEvent : GameEvent<T, U>
{
    /// <summary>
    /// Payloads keep their order: Raise(1, 2.5f) ends in Invoke(1, 2.5f).
    /// </summary>
    public virtual void RaiseEvent(T param, U param2) => Response?.Invoke(param, param2);
}

/// <summary>Answers an event with three payloads.</summary>
public abstract class GameEventListener<T, U, V, TEvent>
    : EventListener<IGameEventListener<T, U, V>, TEvent, Response<T, U, V>>,
        IGameEventListener<T, U, V>
    where TEvent : GameEvent<T, U, V>
{
    public virtual void RaiseEvent(T param, U param2, V param3) => Response?.Invoke(param, param2, param3);
}

/// <summary>Answers an event with four payloads.</summary>
public abstract class GameEventListener<T, U, V, W, TEvent>
    : EventListener<IGameEventListener<T, U, V, W>, TEvent, Response<T, U, V, W>>,
        IGameEventListener<T, U, V, W>
    where TEvent : GameEvent<T, U, V, W>
{
    /// <summary>
    /// A null payload, such as the bone in GameEventBone, is passed on unchanged.
    /// </summary>
    public virtual void RaiseEvent(T param, U param2, V param3, W param4) =>
        Response?.Invoke(param, param2, param3, param4);
}
