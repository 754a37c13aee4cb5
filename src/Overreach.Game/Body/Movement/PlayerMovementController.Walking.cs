namespace Overreach.Game.Body.Movement;

// Feet stay planted while the body slides on; each time it passes one, the other swings ahead to the farthest ground.
public sealed partial class PlayerMovementController
{
    const float HangingStance = 0.5f;
    const float HopImpulse = 10;
    const float FastestRiseAtRest = 0.0001f;

    // A foot finds ground from a little over two fifths of its leg above the body's soles to a little below them.
    const float StepUpPerLegLength = 0.4f;
    const float LeastStepUp = 1;
    const float StepDown = 0.5f;

    WalkingLeg? _left;
    WalkingLeg? _right;
    FeedbackPlayer? _footStepFeedbacks;
    Vector2 _positionPrev;
    bool _legSymmetry = true;
    bool _canJumpOnly = true;

    public WeaponController? bootLeft => _left?.Boot;
    public WeaponController? bootRight => _right?.Boot;
    public Vector2 IKTargetOffsetLeft { get; set; }
    public Vector2 IKTargetOffsetRight { get; set; }

    /// <summary>The body stands or walks on two equal legs.</summary>
    public bool IsOnFoot => (_isGrounded || _isStraddling) && !_canJumpOnly && !Flying && !_isDead;

    protected override void OnAfterFrame()
    {
        if (DynamicCollider && !Flying && !BothStepPoints && Transform.Find("HeadTop") != null)
            SpanFeet();
    }

    static Bounds? SoleOf(WeaponController? boot, string trigger) =>
        boot?.Transform.Find(trigger)?.SceneObject.Get<BoxCollider>()?.ShapeBounds;

    void Feeting(RigidBody body)
    {
        if (Flying)
            return;
        if (BothStepPoints)
        {
            // Between two points that cannot lift it, the body still needs the ground.
            CheckGround(body);
            return;
        }

        CompareLegs();
        CheckGround(body);
        // The probes find the ground a little early, and an impulse given then would be spent on stopping the fall.
        if (_canJumpOnly && _isGrounded && body.Velocity.Y is > -FastestFallAtRest and < FastestRiseAtRest)
            Hop(body);

        if (_canJumpOnly || (!IsOnFoot && !IsLeftLegAtStepPoint && !IsRightLegAtStepPoint))
            HangFeet(HangingStance);
        else if (_movementValue.X > 0)
            Walk(_right!, _left!, +1);
        else if (_movementValue.X < 0)
            Walk(_left!, _right!, -1);
        else if (IsLeftBehind(_left!) && IsLeftBehind(_right!))
            HangFeet(HangingStance);
    }

    void Hop(RigidBody body)
    {
        body.AddForce(new(0, HopImpulse), Push.Impulse);
        // It hops on the spot as well, which would be a tiresome thing to listen to.
        if (_movementValue.X != 0)
            BodyFeedbacks.Of(this)?.Hop?.PlayAt(Transform.Position);
    }

    void CompareLegs()
    {
        if (_left is null || _right is null)
            return;
        _left.Measure();
        _right.Measure();
        bool symmetric = _left.SegmentCount == _right.SegmentCount;
        if (symmetric != _legSymmetry)
            _positionPrev = Transform.Position;
        _legSymmetry = symmetric;
        _canJumpOnly = !symmetric || _left.SegmentCount == 0;
    }

    void HangFeet(float stance)
    {
        _positionPrev = Transform.Position;
        _left?.FootTarget.Position = _positionPrev - new Vector2(stance, 0);
        _right?.FootTarget.Position = _positionPrev + new Vector2(stance, 0);
    }

    void Walk(WalkingLeg leading, WalkingLeg trailing, int direction)
    {
        if (HasPassed(leading, direction))
            Stride(trailing, leading, direction);
        else if (HasPassed(trailing, direction))
            Stride(leading, trailing, direction);
        // Pushed past both feet, or turned round just behind them, the body would otherwise drag them for ever.
        else if (Ahead(leading, direction) < 0 && Ahead(trailing, direction) < 0)
        {
            bool leadingIsLast = Ahead(leading, direction) < Ahead(trailing, direction);
            Stride(leadingIsLast ? leading : trailing, leadingIsLast ? trailing : leading, direction);
        }
    }

    float Ahead(WalkingLeg leg, int direction) => (leg.FootTarget.Position.X - Transform.Position.X) * direction;

    bool IsLeftBehind(WalkingLeg leg) => Math.Abs(Ahead(leg, +1)) > leg.Length;

    bool HasPassed(WalkingLeg leg, int direction) =>
        Ahead(leg, direction) < 0 && (leg.FootTarget.Position.X - _positionPrev.X) * direction > 0;

    // The boot that steps sets the pace, so odd boots make the body limp.
    void Stride(WalkingLeg swinging, WalkingLeg standing, int direction)
    {
        swinging.Boot?.Enabled = true;
        standing.Boot?.Enabled = false;
        CheckStep(swinging, direction);
    }

    void CheckStep(WalkingLeg leg, int direction)
    {
        float above = StepUpPerLegLength * leg.Length + LeastStepUp;
        // On a narrow ledge the second foot makes do with the spot under the body.
        int shortest = _isStraddling ? 0 : 1;
        for (int strides = (leg.Boot?.Bones.Count ?? 0) + 1; strides >= shortest; strides--)
        {
            var from = Transform.Position + new Vector2(Speed * direction * DurationPerStepX * strides, above);
            if (FindGround(from, above + StepDown) is not { } ground)
                continue;
            TreadOn(ground, FindGround(new(Transform.Position.X, from.Y), above + StepDown));
            leg.FootTarget.Position = ground.Point + (leg == _left ? IKTargetOffsetLeft : IKTargetOffsetRight);
            _footStepFeedbacks?.Play();
            _positionPrev = Transform.Position;
            return;
        }
        _isStraddling = false;
    }

    void SpanFeet()
    {
        var (left, right) = (SoleOf(bootLeft, "Step_Trigger_6"), SoleOf(bootRight, "Step_Trigger_5"));
        if (_collider == null || (left ?? right) is not { } span)
            return;
        if (right is { } other)
            span = span.Including(other.Min).Including(other.Max);
        _collider.Size = _collider.Size with { X = span.Size.X };
        _collider.Offset = _collider.Offset with { X = span.Center.X - Transform.Position.X };
    }
}
