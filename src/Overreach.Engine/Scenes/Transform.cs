namespace Overreach.Engine.Scenes;

/// <summary>An object's place in the plane. Rotations are degrees, anticlockwise; the world pose is worked out on demand.</summary>
public sealed partial class Transform : Entity
{
    Vector2 _localPosition;
    float _localRotation;
    Vector2 _localScale = Vector2.One;

    bool _stale = true;

    // Whoever hears of its object's changes (SceneObject.Changed). Kept here, since a move reads nothing else of the
    // object: most moves go unheard, and the crowd's objects are far apart in memory.
    internal Action? Changed;

    // How many children are fresh. Marking stops once it has reached them all, since the rest are stale already: a
    // shot or an enemy moves every step, and most of what hangs below it is never read.
    int _freshChildren;
    Matrix3x2 _localToWorld;
    float _rotation;
    Vector2 _lossyScale;

    // The way back from the world, worked out when first asked for after a change. The physics moves every body in
    // the world's terms at each step, and most share a parent that stands still.
    bool _hasInverse;
    bool _isInvertible;
    Matrix3x2 _worldToLocal;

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

    /// <summary>
    /// <see cref="Position"/>, worked out without being kept. A transform whose pose nobody keeps is not marked again
    /// when its parent moves, so a reader that asks once a frame for where a child is, while the parent moves every
    /// step, spares each step that marking.
    /// </summary>
    internal Vector2 PassingPosition =>
        !_stale ? _localToWorld.Translation
        // Through the product that the kept pose is worked out with: a point carried through the matrix is rounded
        // otherwise, and would land a hair away from where the kept pose puts it.
        : Parent is { } parent ? (Matrix3x2.CreateTranslation(_localPosition) * parent.LocalToWorld).Translation
        : _localPosition;

    public Vector2 Right => Maths.Direction(Rotation);
    public Vector2 Up => Maths.Direction(Rotation + 90);

    public Vector2 TransformPoint(Vector2 local) => Vector2.Transform(local, LocalToWorld);

    public Vector2 InverseTransformPoint(Vector2 world)
    {
        Fresh();
        if (!_hasInverse)
            (_isInvertible, _hasInverse) = (Matrix3x2.Invert(_localToWorld, out _worldToLocal), true);
        return _isInvertible ? Vector2.Transform(world, _worldToLocal) : Vector2.Zero;
    }

    /// <summary>
    /// Moves and turns by so much in the world, as writing <see cref="Position"/> and then <see cref="Rotation"/> would,
    /// but works the pose out and announces the change once instead of twice.
    /// </summary>
    internal void MoveBy(Vector2 shift, float turn)
    {
        // Not even read: reading the pose would make the next change announce itself.
        if (shift == Vector2.Zero && turn == 0)
            return;
        var (position, rotation) = (Position, Rotation);
        bool moved = false;
        if (shift != Vector2.Zero)
            moved |= Replace(ref _localPosition, Parent?.InverseTransformPoint(position + shift) ?? position + shift);
        if (turn != 0)
        {
            float local = Parent is null ? rotation + turn : (rotation + turn - Parent.Rotation) * Parent.Handedness;
            moved |= Replace(ref _localRotation, local);
        }
        if (moved)
            MarkStale();
    }

    public override string ToString() => SceneObject.ToString();

    internal void MarkDestroyed() => IsDestroyed = true;

    void Change<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (Replace(ref field, value))
            MarkStale();
    }

    static bool Replace<T>(ref T field, T value)
        where T : IEquatable<T>
    {
        if (field.Equals(value))
            return false;
        field = value;
        return true;
    }

    // Everything below a stale transform is stale already.
    void MarkStale()
    {
        if (_stale)
            return;
        _stale = true;
        if (Parent is { } parent)
            parent._freshChildren--;
        Changed?.Invoke();
        if (_freshChildren == 0)
            return;
        // Without reading the list, whose memory lies apart from this, unless a fresh child comes after the first.
        _firstChild?.MarkStale();
        if (_freshChildren == 0)
            return;
        var children = Children;
        for (int i = 1; i < children.Length && _freshChildren > 0; i++)
            children[i].MarkStale();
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
        (_rotation, _lossyScale, _hasInverse) = (_localRotation, scale, false);
        if (Parent is { } parent)
        {
            _localToWorld *= parent.LocalToWorld;
            _rotation = parent._rotation + _localRotation * parent.Handedness;
            _lossyScale *= parent._lossyScale;
        }
        _stale = false;
        if (Parent is { } above)
            above._freshChildren++;
    }
}
