using Overreach.Engine.Physics.Simulation;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Physics;

/// <summary>
/// A shape that follows its own transform and belongs to the nearest rigid body on its object or above it. Without a
/// body it is part of the fixed world.
/// </summary>
public abstract class Collider : Component
{
    ColliderPresence? _presence;

    /// <summary>A trigger reports overlaps and blocks nothing.</summary>
    [Authored]
    public bool IsTrigger
    {
        get;
        set => Change(ref field, value);
    }

    /// <summary>While solid it only bears what stands on it: from the sides and from below it blocks nothing.</summary>
    [Authored]
    public bool OneWay
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public Vector2 Offset
    {
        get;
        set => Change(ref field, value);
    }

    [Authored]
    public float Friction
    {
        get;
        set => Change(ref field, value);
    } = 0.4f;

    public RigidBody? Body => GetInParent<RigidBody>();

    /// <summary>The object of the collider's body, or its own when it has none.</summary>
    public SceneObject BodyObject => Body?.SceneObject ?? SceneObject;

    /// <summary>The upright box around the shape as it stands now, simulated or not. While off, it overlaps nothing.</summary>
    public Bounds Bounds => IsActiveAndEnabled ? ShapeBounds : Bounds.Around(Outline.Center, InsideOut);

    /// <summary>The same box whether on or off, for measuring a template or a pooled object.</summary>
    public Bounds ShapeBounds => Bounds.Around(Outline.Center, Outline.Extents * 2);

    internal abstract Outline Outline { get; }

    static Vector2 InsideOut => new(-20_000);

    protected override void OnEnabled() => (_presence ??= new ColliderPresence(this, Physics2D.World)).Switch(on: true);

    protected override void OnDisabled() => _presence?.Switch(on: false);

    protected override void OnDestroyed() => _presence?.Discard();

    internal void MarkStale() => _presence?.MarkStale();

    private protected void Change<T>(ref T setting, T value)
    {
        if (EqualityComparer<T>.Default.Equals(setting, value))
            return;
        setting = value;
        MarkStale();
    }

    /// <summary>Carries a box from the object's space into the world. Mirroring changes nothing but its place.</summary>
    private protected Outline Place(Vector2 halfSize, float rim, bool scaleRim)
    {
        var toWorld = Transform.LocalToWorld;
        var right = new Vector2(toWorld.M11, toWorld.M12);
        var scale = new Vector2(right.Length(), new Vector2(toWorld.M21, toWorld.M22).Length());
        return new Outline(
            Vector2.Transform(Offset, toWorld),
            scale.X > 0 ? right / scale.X : Vector2.UnitX,
            Vector2.Abs(halfSize) * scale,
            scaleRim ? rim * MathF.Max(scale.X, scale.Y) : rim
        );
    }
}
