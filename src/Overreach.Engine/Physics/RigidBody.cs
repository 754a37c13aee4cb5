using Overreach.Engine.Physics.Simulation;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics;

/// <summary>What moves a body.</summary>
public enum BodyKind
{
    /// <summary>Gravity, forces and whatever it runs into.</summary>
    Dynamic,

    /// <summary>Its own velocity and its parent, and nothing else.</summary>
    Kinematic,

    /// <summary>Only a write to its transform.</summary>
    Static,
}

/// <summary>The motion that a body is denied.</summary>
public enum Freeze
{
    None,
    Rotation,
    All,
}

/// <summary>Whether a push is spread over the next step or changes the velocity at once.</summary>
public enum Push
{
    Force,
    Impulse,
}

/// <summary>Moves its object in the physics step. The transform stays the truth: writing it moves the body.</summary>
public sealed class RigidBody : Component
{
    public float GravityScale = 1;
    public Freeze Freeze;

    /// <summary>The rate, per second, at which a dynamic body loses speed.</summary>
    public float Damping;

    public float Mass = 1;

    Vector2 _force;
    BodyMotion? _motion;

    /// <summary>A body that stops being dynamic also stops moving, so that a thing caught in flight stays caught.</summary>
    [Authored]
    public BodyKind Kind
    {
        get;
        set
        {
            if (field != value && value != BodyKind.Dynamic)
                Stop();
            field = value;
        }
    }

    /// <summary>Clearing this makes any kind of body dynamic.</summary>
    public bool IsKinematic
    {
        get => Kind == BodyKind.Kinematic;
        set => Kind = value ? BodyKind.Kinematic : BodyKind.Dynamic;
    }

    /// <summary>While off, the body stands still and nothing meets or finds its colliders.</summary>
    [Authored]
    public bool Simulated
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            _motion?.MarkCollidersStale();
        }
    } = true;

    public Vector2 Velocity { get; set; }

    /// <summary>Degrees a second, anticlockwise.</summary>
    public float AngularVelocity { get; set; }

    internal BodyMotion Motion => _motion ??= new BodyMotion(this, Physics2D.World);

    internal bool IsFixed => Kind == BodyKind.Static || Freeze == Freeze.All;

    internal bool IsFree => Kind == BodyKind.Dynamic && !IsFixed;

    public void AddForce(Vector2 push, Push mode = Push.Force)
    {
        if (!IsFree)
            return;
        if (mode == Push.Impulse)
            Velocity += push / Mass;
        else
            _force += push;
    }

    /// <summary>Takes away the velocity, the spin and the forces gathered for the next step.</summary>
    public void Stop()
    {
        Velocity = _force = Vector2.Zero;
        AngularVelocity = 0;
    }

    protected override void OnCreated()
    {
        // A listener added to this object must also hear of the colliders below it. Their moves reach them without
        // the body: each collider's own object announces them.
        SceneObject.ComponentAdded += Motion.MarkCollidersStale;
        OfferColliders(Transform);
    }

    protected override void OnEnabled() => Motion.Switch(on: true);

    // A pooled object must not come back with the speed of its last life.
    protected override void OnDisabled()
    {
        Stop();
        Motion.Switch(on: false);
    }

    protected override void OnDestroyed()
    {
        SceneObject.ComponentAdded -= Motion.MarkCollidersStale;
        Motion.Discard();
    }

    internal void Accelerate(Vector2 gravity, float seconds)
    {
        if (IsFixed)
            Stop();
        else if (Freeze == Freeze.Rotation)
            AngularVelocity = 0;

        if (IsFree)
            Velocity = (Velocity + (gravity * GravityScale + _force / Mass) * seconds) / (1 + Damping * seconds);
        _force = Vector2.Zero;
    }

    static void OfferColliders(Transform under)
    {
        foreach (var component in under.SceneObject.Components)
            (component as Collider)?.MarkStale();
        foreach (var child in under.Children)
            OfferColliders(child);
    }
}
