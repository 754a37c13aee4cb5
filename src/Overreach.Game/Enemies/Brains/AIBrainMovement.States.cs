/*
 * Moves a body by itself as it wanders, chases and flees. Idle decides: it settles on a pickup or
 * a player, sets the distance at which to stop, and enters ATTACK or FLEE. Chase and Flee then
 * steer one step at a time and go back to IDLE once that distance is reached. Targets and
 * distances are fields shared by these steps, so they must be set before the state changes.
 */
using AIState = Overreach.Game.Enemies.Brains.AIStateMachine.AIState;

namespace Overreach.Game.Enemies.Brains;

// One step of each state. A range is (least, most), and is drawn from anew each time it is needed.
public sealed partial class AIBrainMovement
{
    const float WanderArrival = 0.5f;
    const float PickupChaseDistance = 0.5f;

    public Vector2 IdleDistanceRange;
    public Vector2 ChaseDistanceRange;
    public Vector2 FleeDistanceRange;

    /// <summary>It chases when its share of health, against its target's, is at least this.</summary>
    public Vector2 ChaseHealthRatio;

    /// <summary>It thinks of flight when that ratio is at most this.</summary>
    public Vector2 FleeHealthRatio;

    /// <summary>Then a draw above Y flees, one between X and Y chases all the same, and a lower one wanders on.</summary>
    public Vector2 Aggressiveness;

    PlayerHealth? _playerTarget;
    Transform? _collectibleTarget;
    float _nextChaseDistance;
    float _nextFleeDistance;
    Vector2 _nextIdleDir;
    Vector2 _nextIdleLocation;

    static bool IsInLevel => GameManager.GameState != null;

    public void StartIdle() => StandStill();

    public void EndIdle() => StandStill();

    public void StartChase() { }

    public void EndChase() { }

    public void StartFlee() { }

    public void EndFlee() { }

    public void Idle()
    {
        if (!IsInLevel)
            return;
        // Steering comes before the choice, so the first step after StartIdle sends a zero
        // direction in place of the one left from a chase or flight.
        Steer(_nextIdleDir);
        if (_isEquipableBoss && TryGoForPickup())
            return;
        // A player already targeted is weighed again; without a target the weakest one is chased
        // with no weighing.
        if (_playerTarget != null ? TrySizeUp(_playerTarget) : TryGoForWeakestPlayer())
            return;
        Wander();
    }

    public void Chase()
    {
        if (!IsInLevel)
            return;
        if (_collectibleTarget != null)
            ChasePickup(_collectibleTarget);
        else
            ChaseNearestPlayer();
    }

    public void Flee()
    {
        if (!IsInLevel || _playerTarget == null)
            return;
        var away = -OffsetTo(_playerTarget.Transform);
        // Both sides are squared: a drawn distance of 5 ends the flight past 25. The player stays
        // targeted, so Idle weighs the same one next.
        if (away.LengthSquared() > _nextFleeDistance * _nextFleeDistance)
            Enter(AIState.IDLE);
        else
            Steer(away.Normalized());
    }

    static float DrawFrom(Vector2 range) => Rng.Play.Range(range.X, range.Y);

    /// <summary>
    /// A body without health counts as unhurt, which keeps the ratio in TrySizeUp usable.
    /// </summary>
    static float HealthShare(PlayerHealth? health) => health != null ? health.Health / health.MaxHealth : 1;

    bool TryGoForPickup()
    {
        if (SceneObject.FindWithTag(Tags.CollectiblesGrasp) is not { } pickups)
            return false;
        Transform? nearest = null;
        float least = float.PositiveInfinity;
        foreach (var pickup in pickups.Transform.Children)
        {
            float distance = OffsetTo(pickup).LengthSquared();
            if (pickup.SceneObject is { ActiveSelf: true, Tag: Tags.CollectibleGrasp } && distance < least)
                (nearest, least) = (pickup, distance);
        }
        if (nearest == null)
            return false;
        (_collectibleTarget, _playerTarget, _nextChaseDistance) = (nearest, null, PickupChaseDistance);
        Enter(AIState.ATTACK);
        return true;
    }

    /// <summary>Answers whether it chose to chase or to flee.</summary>
    bool TrySizeUp(PlayerHealth target)
    {
        // A share of 0.4 against 0.8 gives 0.5: a chase draw of 0.6 is too high for it, and a flee
        // draw of 0.7 then lets it think of flight. Zero against zero gives NaN, which fails both
        // tests and leaves the body wandering.
        float advantage = HealthShare(_myHealth) / HealthShare(target);
        if (DrawFrom(ChaseHealthRatio) <= advantage)
            return BeginChase();
        // The negated form matters for NaN: it returns here, while "advantage > draw" would let it
        // go on to the fright draw.
        if (!(advantage <= DrawFrom(FleeHealthRatio)))
            return false;

        float fright = Rng.Play.Value;
        // With Aggressiveness (0.3, 0.7), a draw of 0.8 goes past this to flee, 0.5 chases, and
        // 0.2 or exactly 0.7 answers false.
        if (fright <= Aggressiveness.Y)
            return fright < Aggressiveness.Y && fright > Aggressiveness.X && BeginChase();
        _nextFleeDistance = DrawFrom(FleeDistanceRange);
        Enter(AIState.FLEE);
        return true;
    }

    bool TryGoForWeakestPlayer()
    {
        float least = float.PositiveInfinity;
        foreach (var player in _players)
        {
            if (IsOther(player) && HealthShare(player) < least)
                (_playerTarget, least) = (player, HealthShare(player));
        }
        // Idle calls this only without a target, so one that is set here was found by the loop. On
        // a tie the earlier player is kept.
        return _playerTarget != null && BeginChase();
    }

    bool BeginChase()
    {
        _nextChaseDistance = DrawFrom(ChaseDistanceRange);
        Enter(AIState.ATTACK);
        return true;
    }

    void Wander()
    {
        // Legs run level, so only X counts. After StandStill the goal is the body's own position,
        // so a new leg is drawn at once. From X 4, a leg of 3 to the right aims at 7, and the next
        // is drawn from 6.5.
        if (MathF.Abs(Transform.Position.X - _nextIdleLocation.X) > WanderArrival)
            return;
        float length = DrawFrom(IdleDistanceRange);
        _nextIdleDir = Rng.Play.InsideUnitCircle.X >= 0 ? Vector2.UnitX : -Vector2.UnitX;
        _nextIdleLocation = Transform.Position + _nextIdleDir * length;
    }

    void ChasePickup(Transform pickup)
    {
        bool isGone = !pickup.SceneObject.ActiveInHierarchy;
        if (isGone)
            _collectibleTarget = null;
        // Standing under it is enough: the hands do the rest.
        if (isGone || MathF.Abs(OffsetTo(pickup).X) < _nextChaseDistance * _nextChaseDistance)
            Enter(AIState.IDLE);
        else
            Steer(OffsetTo(pickup).Normalized());
    }

    void ChaseNearestPlayer()
    {
        var (toNearest, least) = (Vector2.Zero, float.PositiveInfinity);
        foreach (var player in _players)
        {
            if (!IsOther(player))
                continue;
            var offset = OffsetTo(player.Transform);
            if (offset.LengthSquared() < least)
                (_playerTarget, toNearest, least) = (player, offset, offset.LengthSquared());
            // Tested inside the loop, so the first player found closer than the drawn distance
            // ends the chase and stays the target, even if a later one is nearer.
            if (least < _nextChaseDistance * _nextChaseDistance)
            {
                Enter(AIState.IDLE);
                return;
            }
        }
        Steer(toNearest.Normalized());
    }

    bool IsOther(PlayerHealth player) => player != null && player != _myHealth;

    Vector2 OffsetTo(Transform other) => other.Position - Transform.Position;

    void StandStill() => (_nextIdleDir, _nextIdleLocation) = (Vector2.Zero, Transform.Position);

    void Steer(Vector2 direction) => _movementController?.OnMovementVector2(direction);

    void Enter(AIState state) => _stateMachine?.TransitionTo(state);
}
