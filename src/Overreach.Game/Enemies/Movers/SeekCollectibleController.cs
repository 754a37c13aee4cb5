namespace Overreach.Game.Enemies.Movers;

/// <summary>A thief: it makes for the nearest pickup in sight and pockets it, and runs when its player is nearer.</summary>
public sealed class SeekCollectibleController : MovementController
{
    const float seekCooldown = 5;

    public float pickupCooldown = 0.5f;

    SceneObject? _focus;
    Collider? _focusCollider;
    float _cooloff;
    bool _isPickingLoot;

    /// <summary>What it has stolen in this life. Its stash takes the queue over when it dies.</summary>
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

    public void PickUp(SceneObject item)
    {
        PoolingSystem.SetAside(item);
        Loots.Enqueue(item);
        _focus = null;
        StartRoutine(PauseOverLoot());
    }

    protected override (Vector2 Direction, float Distance) ComputeDirection()
    {
        if (HasFocus && _focus != _player && !_isPickingLoot && TouchesFocus())
            PickUp(_focus!);
        if (_cooloff >= seekCooldown || !HasFocus)
        {
            _focus = GetClosestCollectible(Transform.Position, _player);
            _focusCollider = _focus?.Get<Collider>();
            _cooloff = 0;
        }
        _cooloff += Time.PhysicsStep;
        if (_focus == null)
            return default;

        var offset = _focus.Transform.Position - Transform.Position;
        return (_focus == _player ? -offset : offset, offset.Length());
    }

    bool TouchesFocus() =>
        Time.Delta > 0
        && _collider != null
        && _focusCollider != null
        && _collider.Bounds.Overlaps(_focusCollider.Bounds);

    IEnumerator<Wait> PauseOverLoot()
    {
        _isPickingLoot = true;
        yield return Wait.Seconds(pickupCooldown);
        _isPickingLoot = false;
    }
}
