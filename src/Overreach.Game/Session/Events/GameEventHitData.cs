namespace Overreach.Game.Session.Events;

/// <summary>
/// Carries a hit. Listeners that want only their own are looked up by the hit's address: telling a whole crowd of every
/// hit on any of them would cost the square of its size.
/// </summary>
public sealed class GameEventHitData : GameEvent<HitData>
{
    readonly Dictionary<int, GameEventListenerHitData> _byAddress = [];

    public override int ListenerCount => base.ListenerCount + _byAddress.Count;

    public override void RegisterListener(IGameEventListener<HitData> gameEventListener)
    {
        if (gameEventListener is GameEventListenerHitData { OwnHitsOnly: true } addressee)
            _byAddress[addressee.SceneObject.InstanceId] = addressee;
        else
            base.RegisterListener(gameEventListener);
    }

    public override void UnregisterListener(IGameEventListener<HitData> gameEventListener)
    {
        if (gameEventListener is GameEventListenerHitData { OwnHitsOnly: true } addressee)
            _byAddress.Remove(addressee.SceneObject.InstanceId);
        else
            base.UnregisterListener(gameEventListener);
    }

    public override void Raise(HitData param)
    {
        _byAddress.GetValueOrDefault(param.instanceID)?.RaiseEvent(param);
        base.Raise(param);
    }
}

/// <summary>Listens to a <see cref="GameEventHitData"/>.</summary>
public sealed class GameEventListenerHitData : GameEventListener<HitData, GameEventHitData>
{
    /// <summary>Spares it the hits addressed to other objects. One listener of an object may ask that, before it is enabled.</summary>
    public bool OwnHitsOnly { get; set; }
}
