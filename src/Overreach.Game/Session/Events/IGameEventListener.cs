namespace Overreach.Game.Session.Events;

/// <summary>Hears an event with one payload.</summary>
public interface IGameEventListener<T>
{
    void RaiseEvent(T param);
}

/// <summary>Hears an event with two payloads.</summary>
public interface IGameEventListener<T, U>
{
    void RaiseEvent(T param, U param2);
}

/// <summary>Hears an event with three payloads.</summary>
public interface IGameEventListener<T, U, V>
{
    void RaiseEvent(T param, U param2, V param3);
}

/// <summary>Hears an event with four payloads.</summary>
public interface IGameEventListener<T, U, V, W>
{
    void RaiseEvent(T param, U param2, V param3, W param4);
}
