/*
 * Turns the weapon's settings into the behaviour lists of a projectile's orchestrator.
 * NewBehaviourOrchestrator empties the lists, fills them and ends by calling
 * SetupBehaviourOrchestrator, which finds the behaviours already there and writes the current
 * stats into them. Both paths go through HandleProjectileDestructionTypes, where isNew tells
 * adding from refreshing. Building must come before refreshing, because a refresh adds nothing and
 * skips whatever it does not find.
 */
namespace Overreach.Game.Combat.Weapons;

// A projectile's behaviours are assembled once, in an order that matters: each sees the state that those before it left.
// Whatever depends on the weapon's stats is filled in again for every shot.
public abstract partial class ProjectileWeapon
{
    /// <summary>
    /// The first flag set wins, so a weapon with both _endOnWall and _restartOnWall ends its
    /// projectile on a wall. Null means that walls get no behaviour at all.
    /// </summary>
    ProjectileState? StateOnWall =>
        _endOnWall ? ProjectileState.End
        : _destroyOnWall ? ProjectileState.Destroy
        : _restartOnWall ? ProjectileState.Restart
        : null;

    public virtual void NewBehaviourOrchestrator(OnAllBehaviourOrchestrator orchestrator)
    {
        // Emptying the lists first lets the same orchestrator be built again without doubling its
        // behaviours.
        orchestrator.ClearBehaviours();
        orchestrator.addOnEachFrameBehaviour(
            _isAnimatedEnd ? new AnimateOnEndBehaviour() : new NoAnimateOnEndBehaviour()
        );
        if (_isAnimatedHit)
            orchestrator.addOnCollisionBehaviour(new AnimateOnHitBehaviour());
        if (behaviourType == ProjectileBehaviourEnum.Grow)
            orchestrator.addOnEachFrameBehaviour(new GrowProgressBehaviour { growValue = _growValue });
        // Damage goes in ahead of the contact triggers, so it meets a contact before any of them
        // has changed the projectile's state.
        AddDamage(orchestrator);
        AddMovement(orchestrator);
        HandleTriggers(orchestrator, isNew: true);
        // Placed after the triggers, so that a state set by one of them is seen on the same frame.
        orchestrator.addOnEachFrameBehaviour(
            _comeBackToPlayer ? new ComebackToPlayerBehaviour() : new DestroyBehaviour()
        );
        if (StateOnWall is { } state)
            orchestrator.addOnCollisionBehaviour(new EndOnWallHit { TriggeredProjectileState = state });
        // The behaviours added above still lack their stat values; this fills them in for the
        // first shot.
        SetupBehaviourOrchestrator(orchestrator);
    }

    public override void SetupBehaviourOrchestrator(OnAllBehaviourOrchestrator orchestrator)
    {
        base.SetupBehaviourOrchestrator(orchestrator);
        RefreshDamage(orchestrator);
        RefreshMovement(orchestrator);
        HandleTriggers(orchestrator, isNew: false);
    }

    /// <summary>Adds the triggers that lead to a state, or only refreshes their values.</summary>
    public void HandleProjectileDestructionTypes(
        OnAllBehaviourOrchestrator orchestrator,
        ProjectileDestruction[]? kinds,
        ProjectileState state,
        bool isNew
    )
    {
        // Time and range are checked on each frame and the other two kinds on contact, so each
        // trigger's payload type has to match its list: float for frames, Collider for contacts.
        var (ticks, contacts) = (orchestrator.onEachFrameBehaviours, orchestrator.onCollisionBehaviours);
        if (Trigger<SelfDestroyRandomDelay, float>(ProjectileDestruction.RandomAfterTime, ticks) is { } delay)
            (delay.Duration, delay.BaseDuration) = (
                Stat(WeaponStatisticEnum.Duration),
                Stat(WeaponStatisticEnum.BaseDuration)
            );
        if (Trigger<SelfDestroyRange, float>(ProjectileDestruction.OnRangeReach, ticks) is { } range)
            range.Range = EffectiveRange;
        if (Trigger<SelfDestroyNbrOfHits, Collider>(ProjectileDestruction.NbrOfHits, contacts) is { } hits)
            hits.numberOfHits = Count(WeaponStatisticEnum.NbrOfHit);
        // This trigger has no value to refresh, so the result is dropped and the call matters only
        // when isNew is true.
        Trigger<SelfDestroyOnPlayerReach, Collider>(ProjectileDestruction.ReachPlayer, contacts);

        T? Trigger<T, TPayload>(ProjectileDestruction kind, List<BaseBehaviour<TPayload>> behaviours)
            where T : BaseBehaviour<TPayload>, IStateTrigger, new()
        {
            // Only the presence of a kind counts, so listing it twice still adds one trigger. A
            // kind that is not listed gives null, and the caller then skips its stats.
            if (kinds == null || Array.IndexOf(kinds, kind) < 0)
                return null;
            if (isNew)
                behaviours.Add(new T { TriggeredProjectileState = state });
            // Found by the state it leads to as well, so that a kind in both lists has both of its triggers refreshed.
            foreach (var behaviour in behaviours)
            {
                if (behaviour is T trigger && trigger.TriggeredProjectileState == state)
                    return trigger;
            }
            return null;
        }
    }

    void HandleTriggers(OnAllBehaviourOrchestrator orchestrator, bool isNew)
    {
        // Destroy triggers are added before Restart ones. With NbrOfHits in both arrays the
        // contact list gets two hit counters, the Destroy one first, and each refresh reaches both
        // through their states.
        HandleProjectileDestructionTypes(orchestrator, destructionType, ProjectileState.Destroy, isNew);
        HandleProjectileDestructionTypes(orchestrator, restartTriggerType, ProjectileState.Restart, isNew);
    }

    void AddDamage(OnAllBehaviourOrchestrator orchestrator)
    {
        // The split and explosion kinds are also DirectDamageBehaviours, so the status and events
        // below are set whichever is chosen. RefreshDamage leaves those three alone and rewrites
        // only the numbers.
        var damage = damageType switch
        {
            ProjectileDamages.Split => new SplitBehaviour(),
            ProjectileDamages.Explosion => new ExplodeBehaviour
            {
                explosionRadius = _explosionRadius,
                particles = _particles,
            },
            _ => new DirectDamageBehaviour(),
        };
        (damage.status, damage.enemyHitEvent, damage.playerHitEvent) = (weaponStatus, _enemyHitEvent, _playerHitEvent);
        orchestrator.addOnCollisionBehaviour(damage);
    }

    void AddMovement(OnAllBehaviourOrchestrator orchestrator)
    {
        // The turn goes in ahead of the straight movement that this direction shares, so the
        // movement on that frame already follows the new heading.
        if (directionType == ProjectileDirection.TurnBackTowardPlayer)
            orchestrator.addOnEachFrameBehaviour(new TurnTowardPlayerOnRestart());
        MovementBehaviour? movement = directionType switch
        {
            ProjectileDirection.Ricochet => new RicochetMovementBehaviour(),
            ProjectileDirection.AutoAimed => new AimedMovementBehaviour(),
            ProjectileDirection.Straight or ProjectileDirection.TurnBackTowardPlayer => new StraightMovementBehaviour(),
            ProjectileDirection.TurnAroundSpawnPosition => new TurnAroundSpawnPointBehavior
            {
                RadiusPerSecond = _radiusPerSecond,
            },
            _ => null,
        };
        // ProjectileDirection.None gives no movement behaviour, so the projectile stays where
        // other code puts it.
        if (movement != null)
            orchestrator.addOnEachFrameBehaviour(movement);
    }

    void RefreshDamage(OnAllBehaviourOrchestrator orchestrator)
    {
        if (orchestrator.getCollisionBehaviourByType<DirectDamageBehaviour>() is not { } damage)
            return;
        damage.damage = EffectiveDamage;
        // Split counts are read from the stats here, so an upgrade reaches the next shot without a
        // rebuild.
        if (damage is SplitBehaviour split)
            (split.splitNbr, split.splitTimes) = (
                Count(WeaponStatisticEnum.SplitNumber),
                Count(WeaponStatisticEnum.SplitTimes)
            );
    }

    void RefreshMovement(OnAllBehaviourOrchestrator orchestrator)
    {
        float speed = EffectiveSpeed;
        foreach (var behaviour in orchestrator.onEachFrameBehaviours)
        {
            if (behaviour is MovementBehaviour movement)
                movement.speed = speed;
            // Runs in addition to the speed above, not instead of it: TurnAroundSpawnPointBehavior
            // is itself a MovementBehaviour and needs both.
            switch (behaviour)
            {
                case HomingBehaviour homing:
                    homing.radius = EffectiveRadius;
                    break;
                case TurnTowardPlayerOnRestart turn:
                    // The parent may be a limb, so the root of its hierarchy is taken as the body
                    // to turn toward. It is null while the weapon has no parent.
                    turn.Player = Parent?.Transform.Root;
                    break;
                case TurnAroundSpawnPointBehavior spiral:
                    spiral.Duration = Stat(WeaponStatisticEnum.Duration);
                    spiral.BaseDuration = Stat(WeaponStatisticEnum.BaseDuration);
                    spiral.BaseSpeed = Stat(WeaponStatisticEnum.BaseSpeed);
                    spiral.SpeedPercentage = Stat(WeaponStatisticEnum.SpeedPercentage);
                    break;
            }
        }
    }
}
