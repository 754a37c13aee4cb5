namespace Overreach.Game.Enemies.Movers;

/// <summary>
/// A thief: it makes for the nearest pickup in sight and hangs over it, and runs when its player is nearer. It leaves the
/// pickup lying, so what a player sees on the ground can still be had.
/// </summary>
public sealed class SeekCollectibleController : MovementController
{
    const float seekCooldown = 5;

    public float pickupCooldown = 0.5f;

    SceneObject? _focus;
    float _cooloff;
    bool _isPickingLoot;

    /// <summary>What it has pocketed in this life. Its stash takes the queue over when it dies.</summary>
    public Queue<SceneObject> Loots { get; private set; } = new();

    // A collected pickup is not destroyed but parked far away.
    bool HasFocus => _focus != null && (_focus == _player || _focus.ActiveInHierarchy);

    public static SceneObject? GetClosestCollectible(Vector2 shootFrom, SceneObject? player)
    {
        var physics = PhysicsManager.Instance;
        if (physics == null || physics.GetAllCollectibles(shootFrom, float.PositiveInfinity) == 0)
            return player;

        SceneObject? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var pickup in physics.Collectibles)
        {
            float distance = Vector2.Distance(shootFrom, pickup.Position);
            if (distance < least && !Nearby.IsWallBetween(shootFrom, pickup.Position))
                (nearest, least) = (pickup.SceneObject, distance);
        }
        return player != null && Vector2.Distance(shootFrom, player.Transform.Position) < least ? player : nearest;
    }

    public override void reset()
    {
        base.reset();
        Loots = new();
        (_focus, _isPickingLoot) = (null, false);
    }

    public override void ForgetTheGone()
    {
        base.ForgetTheGone();
        if (_focus is { IsDestroyed: true })
            _focus = null;
    }

    /// <summary>Pockets a pickup. Nothing in the game asks a thief to do so.</summary>
    public void PickUp(SceneObject item)
    {
        PoolingSystem.SetAside(item);
        Loots.Enqueue(item);
        _focus = null;
        StartRoutine(PauseOverLoot());
    }

    protected override (Vector2 Direction, float Distance) ComputeDirection()
    {
        if (_cooloff >= seekCooldown || !HasFocus)
        {
            _focus = GetClosestCollectible(Transform.Position, _player);
            _cooloff = 0;
        }
        _cooloff += Time.PhysicsStep;
        if (_focus == null)
            return default;

        var offset = _focus.Transform.Position - Transform.Position;
        return (_focus == _player ? -offset : offset, offset.Length());
    }

    IEnumerator<Wait> PauseOverLoot()
    {
        _isPickingLoot = true;
        yield return Wait.Seconds(pickupCooldown);
        _isPickingLoot = false;
    }
}
