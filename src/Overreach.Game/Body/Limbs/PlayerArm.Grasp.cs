namespace Overreach.Game.Body.Limbs;

// The grasp point and the placeholder that a hand has been sent to.
public sealed partial class PlayerArm
{
    // A hand stays on a handle for this long after its first pull, and pulls again whenever it touches.
    const float LingerSeconds = 1;

    public GraspPoint? graspPoint { get; private set; }
    public bool grasping { get; internal set; }
    public Placeholder? placeholderPoint { get; internal set; }

    public bool IsCarrying => grasping && graspPoint != null && graspPoint.isDynamic;

    public bool IsGraspInHand(GraspPoint? gp) => gp != null && graspPoint == gp && grasping && gp.playerArm == this;

    public bool HasGraspInHand() => IsGraspInHand(graspPoint);

    /// <summary>How far a place lies beyond this hand's grip; the hand with the least is the one to send.</summary>
    public float Shortfall(Vector2 place) => Vector2.Distance(Transform.Position, place) - GetTotalLength() * Grip;

    /// <summary>Sends the hand to a point, or with none calls it off.</summary>
    public void SetGraspPoint(GraspPoint? point)
    {
        if (point != graspPoint)
            AbandonGraspPoint();
        if (point == null)
            return;
        ChaseTarget(point.Transform);
        graspPoint = point;
        point.playerArmFocus = this;
        point.AddPlayerArm(this);
    }

    public void AbandonGraspPoint()
    {
        if (HasGraspInHand())
            graspPoint!.UnSelect();
        if (graspPoint?.playerArmFocus == this)
            graspPoint.playerArmFocus = null;
        ResetGraspPoint();
    }

    /// <summary>Opens the hand; a positive release is the one that pulls.</summary>
    public void ReleaseGraspPoint(bool positive)
    {
        if (IsLeg || WornTip == null || graspPoint is not { IsDestroyed: false } point)
            return;
        point.ReleaseArm(positive);
        if (_throwableEnemyHealth != null && point.Enemy == _throwableEnemyHealth)
            point.SetActive(false);

        if (!positive)
            ResetGraspPoint();
        else if (!IsCallPending(nameof(ResetGraspPoint)))
            CallLater(nameof(ResetGraspPoint), LingerSeconds);
    }

    public void ResetGraspPoint()
    {
        CancelCalls(nameof(ResetGraspPoint));
        (graspPoint, grasping, placeholderPoint) = (null, false, null);
    }

    Transform? NextPointToReach(WeaponController tip)
    {
        if (graspPoint is null)
            return null;
        if (!graspPoint.IsOnOffer)
        {
            AbandonGraspPoint();
            return null;
        }
        if (!graspPoint.isDynamic || !graspPoint.Transform.IsUnder(tip.Transform))
            return graspPoint.Transform;
        return IsCarrying && placeholderPoint != null && placeholderPoint.SceneObject.ActiveInHierarchy
            ? placeholderPoint.Transform
            : null;
    }
}
