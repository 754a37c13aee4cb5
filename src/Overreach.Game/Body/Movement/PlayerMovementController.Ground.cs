namespace Overreach.Game.Body.Movement;

// Ground is a trigger, which bodies pass through from below and from the side, except while somebody stands on it.
public sealed partial class PlayerMovementController
{
    const float ProbeStartHeight = 0.5f;
    const float ProbeLength = 0.6f;

    static readonly List<PlayerMovementController> Walkers = [];

    readonly RayHit[] _results = new RayHit[4];

    // What bears the body, and what the feet have stepped on now and before.
    Collider? _colliderGround;
    Collider? _groundColliderNow;
    Collider? _groundColliderPrev;
    bool _isGrounded;
    bool _isInAir;
    bool _isHeldUpByFeet;

    public bool IsGrounded => _isGrounded;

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
        if (!isRising && ProbeUnderCorners() is { } ground)
            StandOn(ground.Collider, body);
        else
            LeaveGround();

        // Feet that have lost their hold, or are about to hop, must not leave the body weightless.
        if (_isHeldUpByFeet && (!_isGrounded || _canJumpOnly) && !HasFoothold)
            SetGravity(1);
    }

    RayHit? ProbeUnderCorners()
    {
        if (_collider == null)
            return null;
        var box = _collider.ShapeBounds;
        float height = box.Min.Y + _collider.EdgeRadius + ProbeStartHeight;
        float length = ProbeLength + _collider.EdgeRadius;
        return FindGround(new(box.Min.X, height), length) ?? FindGround(new(box.Max.X, height), length);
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
    void TreadOn(RayHit ground)
    {
        if (ground.Collider != _groundColliderNow)
        {
            if (_groundColliderNow != null)
            {
                _groundColliderPrev = _groundColliderNow;
                HoldUpByFeet();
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
        Transform.Position = Transform.Position with { Y = ground.Point.Y };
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
