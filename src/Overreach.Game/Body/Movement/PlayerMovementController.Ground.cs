namespace Overreach.Game.Body.Movement;

// Ground is a trigger, which bodies pass through from below and from the side, except while somebody stands on it.
public sealed partial class PlayerMovementController
{
    const float ProbeStartHeight = 0.5f;
    const float ProbeLength = 0.6f;

    // How far the soles may sink into what bears them while a step settles.
    const float SoleSlack = 0.25f;

    // Walking feet feel further for the ground, so that a slope neither launches the body nor drops away under it.
    const float ClingingProbeLength = 0.8f;

    static readonly List<PlayerMovementController> Walkers = [];

    readonly RayHit[] _results = new RayHit[4];

    // What bears the body, and what the feet have stepped on now and before.
    Collider? _colliderGround;
    Collider? _groundColliderNow;
    Collider? _groundColliderPrev;
    bool _isGrounded;
    bool _isInAir;
    bool _isHeldUpByFeet;

    // One foot is planted on new ground and the other has yet to follow, so the body crosses any gap between the two.
    bool _isStraddling;

    public bool IsGrounded => _isGrounded;

    /// <summary>What bears the body, or else what its feet stand on; none in flight, nor once the body is below it.</summary>
    public Collider? Ground =>
        Flying
        || (_colliderGround ?? _groundColliderNow) is not { } ground
        || ground.Bounds.Max.Y > Transform.Position.Y + SoleSlack
            ? null
            : ground;

    RayHit? FindGround(Vector2 from, float length)
    {
        int count = Physics2D.Raycast(from, -Vector2.UnitY, length, GameLayers.Ground, _results);
        foreach (var hit in _results.AsSpan(0, count))
        {
            if (hit.Distance > 0)
                return hit;
        }
        return null;
    }

    void CheckGround(RigidBody body)
    {
        bool isRising = _isInAir && body.Velocity.Y > 0;
        bool clings = IsOnFoot && !_isInAir && !HasFoothold;
        if (isRising || ProbeUnderCorners(clings ? ClingingProbeLength : ProbeLength) is not { } ground)
            LeaveGround();
        else
        {
            StandOn(ground.Collider, body);
            if (clings)
                SettleAt(ground.Point.Y);
        }

        // Feet that have lost their hold, or are about to hop, must not leave the body weightless.
        _isStraddling &= !_canJumpOnly;
        if (_isHeldUpByFeet && (!_isGrounded || _canJumpOnly) && !HasFoothold && !_isStraddling)
            SetGravity(1);
    }

    RayHit? ProbeUnderCorners(float reach)
    {
        if (_collider == null)
            return null;
        var box = _collider.ShapeBounds;
        float height = box.Min.Y + _collider.EdgeRadius + ProbeStartHeight;
        float length = reach + _collider.EdgeRadius;
        var (left, right) = (FindGround(new(box.Min.X, height), length), FindGround(new(box.Max.X, height), length));
        return right?.Distance < left?.Distance ? right : left ?? right;
    }

    void StandOn(Collider ground, RigidBody body)
    {
        ground.IsTrigger = false;
        _colliderGround = ground;
        if (!_isGrounded)
        {
            if (_groundColliderNow != null)
                _groundColliderPrev = _groundColliderNow;
            _groundColliderNow = ground;
            body.Velocity = body.Velocity with { X = 0 };
        }

        // A push ends here even if it never got the body off the ground.
        if (_isInAir || !_isGrounded)
            _forceVelocity = Vector2.Zero;
        (_isInAir, _isGrounded) = (false, true);
    }

    void LeaveGround()
    {
        (_isInAir, _isGrounded) = (true, false);
        Soften(_colliderGround);
        _colliderGround = null;
    }

    // The first foot on new ground takes the body's weight; the second brings the body up or down to it.
    void TreadOn(RayHit ground, RayHit? underBody)
    {
        if (ground.Collider != _groundColliderNow)
        {
            if (_groundColliderNow != null)
            {
                _groundColliderPrev = _groundColliderNow;
                HoldUpByFeet();
                _isStraddling = true;
            }
            _groundColliderNow = ground.Collider;
            return;
        }

        if (_groundColliderPrev != null)
        {
            Soften(_groundColliderPrev);
            _groundColliderPrev = null;
            SetGravity(1);
        }
        ground.Collider.IsTrigger = false;
        _isStraddling = false;
        if (ground.Collider == _colliderGround)
            return;
        // On a slope the foot is higher or lower than the spot that the body is over.
        float height = (underBody is { } under && under.Collider == ground.Collider ? under : ground).Point.Y;
        Get<Crouch>()?.Absorb(height - Transform.Position.Y);
        SettleAt(height);
    }

    void SettleAt(float height)
    {
        Transform.Position = Transform.Position with { Y = height };
        Rb2D?.Velocity = Rb2D.Velocity with { Y = 0 };
    }

    void HoldUpByFeet()
    {
        SetGravity(0);
        _isHeldUpByFeet = true;
    }

    void Soften(Collider? ground)
    {
        if (ground == null)
            return;
        foreach (var other in Walkers)
        {
            if (other != this && other._colliderGround == ground)
                return;
        }
        ground.IsTrigger = true;
    }
}
