namespace Overreach.Game.Body.Limbs;

// Moving the limb's target toward whatever it reaches for.
public sealed partial class PlayerArm
{
    const float IdleReach = 5;
    const float ShortestReach = 0.001f;

    static readonly Vector2[] sHandDirection =
    [
        Vector2.UnitX,
        -Vector2.UnitX,
        new Vector2(1, 1).Normalized(),
        new Vector2(-1, 1).Normalized(),
        new Vector2(1, -1).Normalized(),
        new Vector2(-1, -1).Normalized(),
    ];

    public Ease EaseType = Ease.InElastic;

    LimbSolver? _solver;
    SceneObject? _ownTarget;
    Transform? _chasingTarget;
    Tween? _tweener;

    /// <summary>What the end of the limb follows. An arm gets one with its first glove, a leg with its first step point.</summary>
    public Transform? Target { get; private set; }

    /// <summary>Sends the limb toward something, or with none into its idle pose.</summary>
    public void ChaseTarget(Transform? tmTarget, bool inArmRange = true)
    {
        if (Target == null)
            return;
        if (!ReferenceEquals(tmTarget, _chasingTarget))
        {
            _chasingTarget = tmTarget;
            _tweener?.Complete();
        }

        var (from, to) = PointPosition(tmTarget) is { } point ? (Target.Position, point) : AimAtPrey(tmTarget, Target);
        float duration = Vector2.Distance(from, to) / (_armMoveSpeed * BodyInfluence);
        if (_tweener is not null)
        {
            _tweener.Restart(to, duration);
            return;
        }
        _tweener = Tween.Move(Target, to, duration, EaseType);
        _tweener.Started = LeadSolver;
        _tweener.Completed = GiveUpOnChest;
    }

    void Idle() => ChaseTarget(null);

    /// <summary>Where to go for one of the points this limb has been sent to. Those are not limited by its reach.</summary>
    Vector2? PointPosition(Transform? chased)
    {
        if (chased == null)
            return null;
        if (graspPoint != null && chased == graspPoint.Transform && graspPoint.IsActivated)
            return graspPoint.GetCenter();
        return chased == placeholderPoint?.Transform || chased == stepPoint?.Transform ? chased.Position : null;
    }

    (Vector2 From, Vector2 To) AimAtPrey(Transform? prey, Transform target)
    {
        var from = (Weapon != null ? Weapon.Transform : target).Position;
        if (prey != null && prey == _tmCenter)
            return (from, prey.Position);

        Claim(prey);
        var root = Transform.Position;
        var way = prey != null ? prey.Position - root : IdleReach * sHandDirection[HandId % ArmsPerBody];
        if (Weapon == null)
            return (from, root + way);
        float distance = Math.Max(way.Length(), ShortestReach);
        return (from, root + way / distance * Math.Min(distance, GetTotalLength()));
    }

    void PlaceTarget(Vector2 position)
    {
        StopChasing();
        Target?.Position = position;
    }

    // A run left playing would drag the target away from where it has just been put.
    void StopChasing() => _tweener?.Kill();

    void LeadSolver() => _solver?.Target = Target;

    // The target has arrived and the hand has not, so the chest is still out of reach.
    void GiveUpOnChest()
    {
        if (graspPoint != null && graspPoint.IsChest && !grasping)
            AbandonGraspPoint();
    }

    void BindHandTarget(WeaponController tip)
    {
        if (Target != null)
            return;
        var set =
            IsAIBoss ? BossTargetSet()
            : IsChild ? HandTargetGroups.SetOfChild(PlayerOwnerID)
            : HandTargetGroups.SetOfPlayer(PlayerOwnerID);
        Target = set != null && HandId < set.ChildCount ? set.GetChild(HandId) : MakeOwnTarget();
        Target.Position = tip.Transform.TransformPoint(Vector2.UnitY);
        ShakeWith(Target);
        LeadSolver();
    }

    Transform BossTargetSet() =>
        _armlist?.Find(arm => arm.Target != null)?.Target?.Parent ?? HandTargetGroups.NewBossSet();

    Transform MakeOwnTarget() => (_ownTarget = new SceneObject($"Target_{HandId}")).Transform;
}
