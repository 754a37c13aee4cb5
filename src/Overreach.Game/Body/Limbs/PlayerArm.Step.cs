namespace Overreach.Game.Body.Limbs;

// The step point that a foot has been sent to. The point it comes from stays its own until it lands on the new one.
public sealed partial class PlayerArm
{
    const float StepPatienceSeconds = 2;

    // How far beyond the leg's length the body may move off before the foot slips.
    const float FootholdSlack = 1;

    StepPoint? _foothold;

    public StepPoint? stepPoint { get; private set; }
    public StepPoint? stepPointPrev { get; internal set; }
    public bool stepping { get; internal set; }

    /// <summary>Above zero when the step leads up.</summary>
    public float steppingDirection { get; private set; }

    public bool IsAtStepPoint => stepPoint != null && stepping;
    public bool IsBoundForStepPoint => stepPoint != null && !stepping;

    /// <summary>Whether a point bears this leg, or did until it set out for the next.</summary>
    public bool HasFoothold => _foothold != null;

    /// <summary>The height at which the foot stands.</summary>
    public float SoleHeight => (IsAtStepPoint ? stepPoint!.Transform : WalkTarget ?? Transform).Position.Y;

    /// <summary>The target that the leg follows when it has no step point.</summary>
    internal Transform? WalkTarget { get; private set; }

    public bool IsStepUnderFeet(StepPoint? sp) => stepping && stepPoint == sp;

    /// <summary>Sends the foot to a point, or with none back to walking.</summary>
    public void SetStepPoint(StepPoint? point, float direction)
    {
        if (point == null)
        {
            LeaveStepPoints();
            return;
        }
        steppingDirection = direction;
        stepPointPrev = _foothold;
        SetOutFor(point);
    }

    /// <summary>A foot that has not arrived in time goes back to where it came from.</summary>
    public void AbandonStepPoint()
    {
        if (!IsBoundForStepPoint)
            return;
        var previous = stepPointPrev;
        stepPointPrev = null;
        if (previous != null)
            SetOutFor(previous);
        else
            LeaveStepPoints();
    }

    internal void WalkWith(Transform footTarget)
    {
        WalkTarget = footTarget;
        _solver?.Target = footTarget;
        ShakeWith(footTarget);
    }

    void SetOutFor(StepPoint point)
    {
        Target ??= MakeOwnTarget();
        PlaceTarget((_solver?.Target ?? Transform).Position);
        (stepPoint, stepping) = (point, false);
        CancelCalls(nameof(AbandonStepPoint));
        CallLater(nameof(AbandonStepPoint), StepPatienceSeconds);
    }

    void LeaveStepPoints()
    {
        if (stepPoint is null)
            return;
        LiftFoot();
        (stepPoint, stepPointPrev, stepping) = (null, null, false);
        StopChasing();
        _solver?.Target = WalkTarget;
    }

    void ReachWithFoot(WeaponController boot)
    {
        if (stepPoint is null)
            return;
        if (!stepPoint.IsActiveAndEnabled || (stepping && HasSlippedOff(stepPoint)))
        {
            LeaveStepPoints();
            return;
        }
        ChaseTarget(stepPoint.Transform);

        // A trodden enemy has its collider off, so a foot that comes back to one could not touch it.
        if (!stepping && (stepPoint == _foothold || stepPoint.IsTouchedBy(boot.GraspTriggerCollider)))
            Land(stepPoint);
    }

    bool HasSlippedOff(StepPoint point) =>
        playerMovement?.IsClimbing != true
        && Vector2.Distance(Transform.Position, point.Transform.Position) > GetTotalLength() + FootholdSlack;

    void Land(StepPoint point)
    {
        // With the way back forgotten first, leaving the old point does not let the body drop.
        stepPointPrev = null;
        if (point == _foothold)
        {
            stepping = true;
            return;
        }
        LiftFoot();
        _foothold = point;
        point.FootStepped(this, true);
    }

    void LiftFoot()
    {
        var left = _foothold;
        _foothold = null;
        if (left != null)
            left.FootStepped(this, false);
    }
}
