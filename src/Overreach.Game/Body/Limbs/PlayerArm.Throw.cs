/*
 * Carries a seized load from grasp to landing. GraspThrowable stores it and may start the wind-up
 * routine, which shakes the arm and then calls ThrowThrowable; a seized limb is first torn off and
 * brandished as a rope. Meanwhile each frame's target movement sets the launch velocity. After
 * release, FinishThrow waits out the flight, disposes of the load and clears the shared fields
 * unless a new load has replaced it.
 */
namespace Overreach.Game.Body.Limbs;

// Throwing what the hand has seized: an enemy, a loose thing, or another body's limb.
public sealed partial class PlayerArm
{
    const float ThrowSpeed = 100;
    const float SmallestAimingMove = 0.1f;
    const float FlightSeconds = 1;
    const float BrandishSeconds = 0.5f;
    const float FinishingDamage = 10000;

    RigidBody? _throwableGrasped;
    EnemyHealth? _throwableEnemyHealth;
    PlayerArm? _armGrasped;
    /// <summary>
    /// Set by Hurl and reset only by the next grasp, so one load is not hurled twice.
    /// </summary>
    bool _loadIsFlying;
    Vector2 _targetPositionPrev;
    Vector2 _targetVelocity;

    /// <summary>While set, the hand is pinned to it.</summary>
    public Transform? HandWhoGraspMe { get; set; }

    /// <summary>Takes up a load and, unless the delay is negative, throws it.</summary>
    public void GraspThrowable(
        RigidBody? rb2D,
        EnemyHealth? enemyHealth,
        PlayerArm? armGrapsed,
        float throwDelay,
        float throwShakeRange,
        float throwShakeDuration,
        float throwShakeSpeed,
        bool destroyThrowable
    )
    {
        (_throwableGrasped, _throwableEnemyHealth, _armGrasped) = (rb2D, enemyHealth, armGrapsed);
        _loadIsFlying = false;
        // Starts tracking from here, so the first move is not measured from where an earlier throw
        // ended.
        _targetPositionPrev = (Target ?? Transform).Position;
        if (throwDelay >= 0)
            StartRoutine(WindUpAndThrow(throwDelay, new(throwShakeRange, throwShakeDuration, throwShakeSpeed)));
    }

    public void ThrowThrowable(bool destroyThrowable = true)
    {
        // Read before Hurl, which sets _loadIsFlying and would make this false.
        bool holdsLoad =
            !_loadIsFlying && (_throwableGrasped != null || _throwableEnemyHealth != null || _armGrasped != null);
        if (holdsLoad)
            Hurl();
        ReleaseGraspPoint(false);
        if (holdsLoad)
            StartRoutine(FinishThrow(_throwableGrasped, _throwableEnemyHealth, _armGrasped));
    }

    /// <summary>The load has died in the hand, and may be back from the pool before the wind-up is over.</summary>
    public void CallOffThrow() => (_throwableGrasped, _throwableEnemyHealth) = (null, null);

    void TrackThrowVelocity()
    {
        if (Target == null || (_throwableGrasped == null && _throwableEnemyHealth == null))
            return;
        var moved = Target.Position - _targetPositionPrev;
        // Only the direction of the last move counts: (0.3, 0.4) gives (60, 80), while a move of
        // 0.1 or less throws straight up at 100.
        _targetVelocity = (moved.Length() > SmallestAimingMove ? moved.Normalized() : Vector2.UnitY) * ThrowSpeed;
        _targetPositionPrev = Target.Position;
    }

    IEnumerator<Wait> WindUpAndThrow(float delay, Swing swing)
    {
        if (delay > 0)
            yield return Wait.Seconds(delay);
        if (_feedbacks == null)
            yield break;
        yield return PlayShake(swing);

        // Only a seized limb still in hand needs tearing off; anything else goes after the first
        // shake.
        if (_armGrasped == null || _loadIsFlying)
        {
            ThrowThrowable();
            yield break;
        }
        _feedbacks.Stop();
        Brandish(_armGrasped.Tear());
        yield return Wait.Seconds(BrandishSeconds);
        yield return PlayShake(_defaultSwing);
        ThrowThrowable();
        HandWhoGraspMe = null;
    }

    void Brandish(SceneObject? rope)
    {
        if (rope == null)
            return;
        _throwableGrasped = rope.Get<RigidBody>();
        // Kinematic until Hurl, so the rope follows the hand it is parented to instead of falling.
        _throwableGrasped?.IsKinematic = true;
        rope.Transform.SetParent(Weapon?.Transform);
        // Pins this hand above the head through OnFrame until the wind-up ends.
        HandWhoGraspMe = _tmHeadTop;
    }

    void Hurl()
    {
        _loadIsFlying = true;
        BodyFeedbacks.Of(this)?.Throw?.PlayAt(Transform.Position);
        if (_throwableGrasped != null)
        {
            _throwableGrasped.Transform.SetParent(null);
            _throwableGrasped.IsKinematic = false;
            _throwableGrasped.Velocity = _targetVelocity;
            _targetVelocity = Vector2.Zero;
        }
        if (_throwableEnemyHealth != null)
            _throwableEnemyHealth.Transform.SetParent(null);
    }

    /// <summary>
    /// Takes the load as arguments because the fields may hold another one by the time it lands.
    /// </summary>
    IEnumerator<Wait> FinishThrow(RigidBody? load, EnemyHealth? enemy, PlayerArm? limb)
    {
        // What leaves play in mid-flight is finished already, and may soon be back from the pool as something new.
        var flying = ((Component?)enemy ?? load)?.SceneObject;
        float landing = Time.Now + FlightSeconds;
        // With neither enemy nor body to watch, flying is null and the full second passes before
        // the limb is freed.
        yield return Wait.Until(() => Time.Now >= landing || flying?.ActiveInHierarchy == false);

        limb?.HandWhoGraspMe = null;
        if (flying?.ActiveInHierarchy == true)
            Finish(flying, enemy);
        // A grasp made during the flight resets _loadIsFlying, and its load must stay in the
        // fields.
        if (_loadIsFlying && _throwableGrasped == load && _throwableEnemyHealth == enemy)
            (_throwableGrasped, _throwableEnemyHealth, _armGrasped) = (null, null, null);
    }

    void Finish(SceneObject thrown, EnemyHealth? enemy)
    {
        if (enemy != null)
            enemy.TakeDamageDirect(FinishingDamage, Transform);
        else
            PoolingSystem.DestroyAPS(thrown);
    }
}
