namespace Overreach.Game.Body.Movement;

// Handing points to the best limb, and lifting the body once both feet stand on one.
public sealed partial class PlayerMovementController
{
    const float SlowestClimbShare = 0.05f;

    // The solver leaves a resting body a trace of speed.
    const float FastestFallAtRest = 0.01f;

    Vector2? _stepPointPlayerTarget;
    float _stepSpeedMultiplier = 1;
    Tween? _climb;

    public bool IsLeftLegAtStepPoint => _left?.Arm?.IsAtStepPoint == true;
    public bool IsRightLegAtStepPoint => _right?.Arm?.IsAtStepPoint == true;
    public bool IsLeftLegHasStepPointButNoStepping => _left?.Arm?.IsBoundForStepPoint == true;
    public bool IsRightLegHasStepPointButNoStepping => _right?.Arm?.IsBoundForStepPoint == true;
    public bool BothStepPoints => IsLeftLegAtStepPoint && IsRightLegAtStepPoint;
    public bool OnlyOneStepPoint => IsLeftLegAtStepPoint != IsRightLegAtStepPoint;
    public bool OneSteppingAnotherNot =>
        (IsLeftLegAtStepPoint && IsRightLegHasStepPointButNoStepping)
        || (IsLeftLegHasStepPointButNoStepping && IsRightLegAtStepPoint);
    public bool IsClimbing => _stepPointPlayerTarget is not null;

    bool HasFoothold => _left?.Arm?.HasFoothold == true || _right?.Arm?.HasFoothold == true;

    /// <summary>Answers 1 when a hand was sent, -1 when the hand that held the point let go, and otherwise 0.</summary>
    public int TryGrasping(GraspPoint graspPoint)
    {
        if (Hands.Find(hand => hand.IsGraspInHand(graspPoint)) is { } holder)
        {
            holder.ReleaseGraspPoint(true);
            return -1;
        }
        PlayerArm? best = null;
        foreach (var hand in Hands)
            best = graspPoint.ChooseBestArm(hand) ?? best;
        best?.SetGraspPoint(graspPoint);
        return best is null ? 0 : 1;
    }

    /// <summary>Answers the leg that was sent. Choosing the point under a foot lifts that foot instead.</summary>
    public PlayerArm? TryStepping(StepPoint stepPoint, bool isEnemyStepPoint)
    {
        if (Legs.Find(leg => leg.IsStepUnderFeet(stepPoint)) is { } standing)
        {
            standing.SetStepPoint(null, 0);
            return null;
        }
        var (best, direction) = isEnemyStepPoint ? (ShorterLeg(), 0) : NearerLeg(stepPoint);
        best?.SetStepPoint(stepPoint, direction);
        return best;
    }

    public void SetTargetAfterStepPoints(Vector2 playerTarget, float speedMultiplier)
    {
        HoldUpByFeet();
        _climb?.Kill();
        _stepPointPlayerTarget = AboveGround(playerTarget);
        _stepSpeedMultiplier = Math.Max(speedMultiplier, SlowestClimbShare);
    }

    public void HandleFootStepping(Vector2 value) => Climb();

    PlayerArm? ShorterLeg() => Legs.Where(leg => leg.WornTip != null).MinBy(leg => leg.GetTotalLength());

    (PlayerArm? Leg, int Direction) NearerLeg(StepPoint point)
    {
        (PlayerArm?, int) best = default;
        foreach (var leg in Legs)
        {
            if (!LeadsClimb(leg, point) && point.ChooseBestLeg(leg) is not 0 and var direction)
                best = (leg, direction);
        }
        return best;
    }

    // A climb swings the body sideways. Going by nearness alone, the upper foot would then take every step and the lower
    // one would hold the body back for good.
    bool LeadsClimb(PlayerArm leg, StepPoint next) =>
        leg.IsAtStepPoint
        && Legs.Find(other => other != leg) is { WornTip: not null } lower
        && lower.SoleHeight < Math.Min(leg.SoleHeight, next.Transform.Position.Y);

    // Crouching between two low points must not take the body's root under the floor, where it would fall through.
    Vector2 AboveGround(Vector2 target)
    {
        var from = target with { Y = Transform.Position.Y + ProbeStartHeight };
        return from.Y > target.Y && FindGround(from, from.Y - target.Y) is { } floor ? floor.Point : target;
    }

    /// <summary>Answers whether a climb has taken the body over.</summary>
    bool Climb()
    {
        if (_stepPointPlayerTarget is not { } target)
            return false;
        if (Flying || !BothStepPoints)
        {
            EndClimb();
            return false;
        }
        Rb2D?.Stop();
        if (_climb?.IsPlaying == true)
            return true;
        float seconds = Vector2.Distance(Transform.Position, target) / (MaxSpeedPerStepY * _stepSpeedMultiplier);
        _climb = Tween.Move(Transform, target, seconds, Ease.InOutElastic);
        _climb.Completed = EndClimb;
        return true;
    }

    void EndClimb()
    {
        _climb?.Kill();
        (_stepPointPlayerTarget, _stepSpeedMultiplier) = (null, 1);
    }

    void DropUnreachedSteps(RigidBody body)
    {
        if (Math.Abs(body.Velocity.Y) <= FastestFallAtRest)
            return;
        foreach (var leg in Legs)
        {
            if (leg.IsBoundForStepPoint)
                leg.SetStepPoint(null, 0);
        }
    }
}
