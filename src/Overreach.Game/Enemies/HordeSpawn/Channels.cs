namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>The payload of a channel that has nothing to say but that it was raised.</summary>
public readonly record struct Void;

/// <summary>Hears one of the wave spawners' channels.</summary>
public interface IGameEventListener<T>
{
    void OnEventRaised(T item);
}

/// <summary>A channel on which wave spawners tell their scene how they are getting on.</summary>
public abstract class BaseGameEvent<T> : EventAsset<IGameEventListener<T>>
{
    public void Raise(T item) => CallListeners(item, static (listener, item) => listener.OnEventRaised(item));
}

/// <inheritdoc/>
public sealed class BoolEvent : BaseGameEvent<bool>;

/// <inheritdoc/>
public sealed class IntEvent : BaseGameEvent<int>;

/// <inheritdoc/>
public sealed class VoidEvent : BaseGameEvent<Void>
{
    public void Raise() => Raise(default);
}
