/*
 * Validates the authored settings of a projectile weapon and yields one message for each
 * contradiction, after the faults of the base weapon. Check runs lazily as its caller enumerates,
 * and one fault doesn't stop the later tests. The private properties and HasEnding each answer one
 * question about how a flight turns or ends.
 */
namespace Overreach.Game.Combat.Weapons;

// The settings under which a projectile would never find its way back to the pool.
public abstract partial class ProjectileWeapon
{
    /// <summary>
    /// A subclass that returns true waives the demand for an ending after a miss.
    /// </summary>
    protected virtual bool EndsItsOwnProjectiles => false;

    bool TurnsBack => directionType == ProjectileDirection.TurnBackTowardPlayer;

    /// <summary>
    /// Reaching the range counts only on a Straight flight: OnRangeReach alone with
    /// TurnBackTowardPlayer gives false, while RandomAfterTime suffices in any direction.
    /// </summary>
    bool EndsAfterMissing =>
        destructionType.Contains(ProjectileDestruction.RandomAfterTime)
        || (
            directionType == ProjectileDirection.Straight
            && destructionType.Contains(ProjectileDestruction.OnRangeReach)
        );

    public override IEnumerable<string> Check()
    {
        foreach (string fault in base.Check())
            yield return fault;
        // A missing prefab already fails the first test, so the second never dereferences null. A
        // missing collider fails the pattern too.
        if (_projectilPrefab?.Get<RigidBody>() == null || _projectilPrefab.Get<Collider>() is not { IsTrigger: false })
            yield return "expected a projectilPrefab with a rigid body and a solid collider";
        if (!EndsItsOwnProjectiles && !EndsAfterMissing)
            yield return "expected RandomAfterTime in destructionType, or a shot that misses flies for ever";
        if (!TurnsBack && (restartTriggerType.Length > 0 || StateOnWall == ProjectileState.Restart))
            yield return "expected the direction TurnBackTowardPlayer, since nothing else leads on from a restart";
        if (_isAnimatedEnd && !HasEnding(_projectilPrefab?.GetInChildren<Animator>(includeInactive: true)))
            yield return "expected the projectile's end animation to finish with ChangeState(3)";
    }

    /// <summary>
    /// A matching event in any state is enough. A null animator, one without
    /// ChangeOrchestratorState on its own object, or one without animations gives false.
    /// </summary>
    static bool HasEnding(Animator? animator) =>
        animator?.Get<ChangeOrchestratorState>() != null
        && animator.Animations is { } animations
        && animations
            .States.SelectMany(state => state.Events)
            .Any(cue =>
                cue is { Send: nameof(ChangeOrchestratorState.ChangeState), Value: (int)ProjectileState.Destroy }
            );
}
