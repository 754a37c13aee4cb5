using nkast.Aether.Physics2D.Dynamics;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>
/// Takes one rigid body through a step. Only a body that something can block or hold gets a twin in the solver; shots
/// and the like simply fly.
/// </summary>
internal sealed class BodyMotion(RigidBody body, PhysicsWorld world)
{
    const float LeastSpinRadius = 0.1f;

    Body? _solid;
    bool _isOn;
    bool _isListed;

    // The pose on which transform and solver last agreed. Anything else in the transform was written by the game.
    Vector2 _position;
    float _rotation;

    public List<ColliderPresence> Colliders { get; } = [];

    /// <summary>Those on the body's object, who hear for all its colliders.</summary>
    public Hearers Hearers = new(body.SceneObject);

    public bool IsRunning => _isOn && body.Simulated;

    public Body Solid
    {
        get
        {
            if (_solid is null)
            {
                (_position, _rotation) = (body.Transform.Position, body.Transform.Rotation);
                _solid = world.Solver.CreateBody(_position.ToAether(), float.DegreesToRadians(_rotation), SolverKind);
                _solid.SleepingAllowed = false;
            }
            return _solid;
        }
    }

    BodyType SolverKind =>
        body.IsFree ? BodyType.Dynamic
        : body.IsFixed ? BodyType.Static
        : BodyType.Kinematic;

    public void Switch(bool on)
    {
        _isOn = on;
        MarkCollidersStale();
        if (on && !_isListed)
        {
            _isListed = true;
            world.Bodies.Add(this);
        }
    }

    /// <summary>Has what a step reads of the body beside this asked for: its component and its twin in the solver.</summary>
    public void FetchParts()
    {
        Prefetch.Object(body);
        Prefetch.Object(_solid);
    }

    public void MarkCollidersStale()
    {
        foreach (var collider in Colliders)
            collider.MarkStale();
    }

    public void Discard()
    {
        if (_solid is not null)
            world.Solver.Remove(_solid);
        _solid = null;
    }

    public Outline ToLocal(in Outline outline) => outline.SeenFrom(body.Transform.Position, body.Transform.Right);

    /// <summary>Readies the body for the solver. False when it has been switched off and leaves the world's list.</summary>
    public bool Prepare(Vector2 gravity, float seconds)
    {
        if (_solid is not null)
        {
            if (IsRunning)
            {
                body.Accelerate(gravity, seconds);
                Tell(_solid);
            }
            _solid.Enabled = IsRunning;
        }
        return _isListed = _isOn;
    }

    /// <summary>Moves the transform by what the step did.</summary>
    public void Finish(Vector2 gravity, float seconds)
    {
        if (!IsRunning)
            return;
        // The solver never sees a body without a twin, so it is sped up here rather than before the solver: a step
        // reaches into it once, not twice.
        if (_solid is null)
            body.Accelerate(gravity, seconds);
        if (body.IsFixed)
            return;

        var transform = body.Transform;
        var shift = body.Velocity * seconds;
        float turn = body.AngularVelocity * seconds;
        if (_solid is not null)
        {
            body.Velocity = _solid.LinearVelocity.ToNumerics();
            body.AngularVelocity = float.RadiansToDegrees(_solid.AngularVelocity);
            shift = _solid.Position.ToNumerics() - _position;
            turn = _solid.FixedRotation
                ? 0
                : float.RadiansToDegrees(_solid.Rotation - float.DegreesToRadians(_rotation));
        }

        transform.MoveBy(shift, turn);
        (_position, _rotation) = (_position + shift, _rotation + turn);
    }

    void Tell(Body twin)
    {
        twin.BodyType = SolverKind;
        twin.FixedRotation = body.Freeze != Freeze.None;
        var transform = body.Transform;
        if (transform.Position != _position || transform.Rotation != _rotation)
        {
            (_position, _rotation) = (transform.Position, transform.Rotation);
            var place = _position.ToAether();
            twin.SetTransformIgnoreContacts(ref place, float.DegreesToRadians(_rotation));
        }

        // The solver forgets the mass whenever a body's kind or fixtures change.
        twin.Mass = body.Mass;
        if (!twin.FixedRotation)
            twin.Inertia = body.Mass * SpinRadiusSquared();
        twin.LinearVelocity = body.Velocity.ToAether();
        twin.AngularVelocity = float.DegreesToRadians(body.AngularVelocity);
    }

    /// <summary>Treats the body as a disc as wide as its colliders, which is near enough for tumbling.</summary>
    float SpinRadiusSquared()
    {
        float radius = LeastSpinRadius;
        foreach (var collider in Colliders)
        {
            var outline = collider.Outline;
            float reach = Vector2.Distance(outline.Center, _position) + outline.HalfSize.Length() + outline.Radius;
            radius = MathF.Max(radius, reach);
        }
        return radius * radius / 2;
    }
}
