/*
 * Connects a channel to a response: enabling registers the component, a raised item goes straight
 * to eventResponse, and disabling unregisters it. The sealed types only fix the payload, channel
 * and response types.
 */
namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>Passes on what a channel says, for as long as it is enabled.</summary>
public abstract class BaseGameEventListener<T, TChannel, TResponse> : Component, IGameEventListener<T>
    where TChannel : BaseGameEvent<T>
    where TResponse : Response<T>
{
    public TResponse? eventResponse;

    [Authored]
    public TChannel? GameEvent { get; set; }

    /// <summary>
    /// Without a response the item is dropped.
    /// </summary>
    public virtual void OnEventRaised(T item) => eventResponse?.Invoke(item);

    /// <summary>
    /// GameEvent is read at this moment, so it must be set beforehand and stay the same until
    /// OnDisabled unregisters from it.
    /// </summary>
    protected override void OnEnabled() => GameEvent?.RegisterListener(this);

    protected override void OnDisabled() => GameEvent?.UnregisterListener(this);
}

/// <inheritdoc/>
public sealed class BoolEventListener : BaseGameEventListener<bool, BoolEvent, BoolResponse>;

/// <inheritdoc/>
public sealed class IntEventListener : BaseGameEventListener<int, IntEvent, IntResponse>;

/// <inheritdoc/>
public sealed class VoidEventListener : BaseGameEventListener<Void, VoidEvent, VoidResponse>;

/// <inheritdoc/>
public sealed class BoolResponse : Response<bool>;

/// <inheritdoc/>
public sealed class IntResponse : Response<int>;

/// <inheritdoc/>
public sealed class VoidResponse : Response<Void>;
