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

/// <summary>Passes on what a channel says, for as long as it is enabled.</summary>
public abstract class BaseGameEventListener<T, TChannel> : Component, IGameEventListener<T>
    where TChannel : BaseGameEvent<T>
{
    public Response<T>? eventResponse;

    [Authored]
    public TChannel? GameEvent { get; set; }

    public virtual void OnEventRaised(T item) => eventResponse?.Invoke(item);

    protected override void OnEnabled() => GameEvent?.RegisterListener(this);

    protected override void OnDisabled() => GameEvent?.UnregisterListener(this);
}

/// <inheritdoc/>
public sealed class BoolEventListener : BaseGameEventListener<bool, BoolEvent>;

/// <inheritdoc/>
public sealed class IntEventListener : BaseGameEventListener<int, IntEvent>;

/// <inheritdoc/>
public sealed class VoidEventListener : BaseGameEventListener<Void, VoidEvent>;
