namespace Overreach.Engine.Scenes;

/// <summary>An object's place in the plane. Rotations are degrees, anticlockwise; the world pose is worked out on demand.</summary>
public sealed partial class Transform : Entity
{
    Vector2 _localPosition;
    float _localRotation;
    Vector2 _localScale = Vector2.One;

    bool _stale = true;
    Matrix3x2 _localToWorld;
    float _rotation;
    Vector2 _lossyScale;

    internal Transform(SceneObject owner) => SceneObject = owner;

    public SceneObject SceneObject { get; }

    public Vector2 LocalPosition
    {
        get => _localPosition;
        set => Change(ref _localPosition, value);
    }

    public float LocalRotation
    {
        get => _localRotation;
        set => Change(ref _localRotation, value);
    }

    public Vector2 LocalScale
    {
        get => _localScale;
        set => Change(ref _localScale, value);
    }

    public Vector2 Position
    {
        get => Fresh()._localToWorld.Translation;
        set => LocalPosition = Parent?.InverseTransformPoint(value) ?? value;
    }

    public float Rotation
    {
        get => Fresh()._rotation;
        set => LocalRotation = Parent is null ? value : (value - Parent.Rotation) * Parent.Handedness;
    }

    /// <summary>The scales from the root down, multiplied. Exact unless a turned child sits under an uneven scale.</summary>
    public Vector2 LossyScale => Fresh()._lossyScale;

    /// <summary>-1 where the world scale mirrors, which turns the children's rotations the other way; otherwise 1.</summary>
    public float Handedness => LossyScale.X * LossyScale.Y < 0 ? -1 : 1;

    public ref readonly Matrix3x2 LocalToWorld => ref Fresh()._localToWorld;

    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world) =>
        Matrix3x2.Invert(LocalToWorld, out var inverse) ? Vector2.Transform(world, inverse) : Vector2.Zero;

    public override string ToString() => SceneObject.ToString();

    internal void MarkDestroyed() => IsDestroyed = true;

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return;
        field = value;
        MarkStale();
    }

    // Everything below a stale transform is stale already.
    void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        SceneObject.AnnounceChange();
        foreach (var child in Children)
            child.MarkStale();
    }

    Transform Fresh()
    {
        if (_stale)
            Recompute();
        return this;
    }

    void Recompute()
    {
        var (turn, scale) = (_localRotation == 0 ? Vector2.UnitX : Maths.Direction(_localRotation), _localScale);
        _localToWorld = new(
            turn.X * scale.X,
            turn.Y * scale.X,
            -turn.Y * scale.Y,
            turn.X * scale.Y,
            _localPosition.X,
            _localPosition.Y
        );
        (_rotation, _lossyScale) = (_localRotation, scale);
        if (Parent is { } parent)
        {
            _localToWorld *= parent.LocalToWorld;
            _rotation = parent._rotation + _localRotation * parent.Handedness;
            _lossyScale *= parent._lossyScale;
        }
        _stale = false;
    }
}
