using Overreach.Engine.Drawing;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Feedbacks;

/// <summary>Base of the feedbacks that ease one property of an object away from its resting value.</summary>
public abstract class ChangeFeedback : Feedback
{
    // Shared, so that a death that starts in the middle of a flinch does not take the flinch for the resting pose.
    static readonly Dictionary<(int Target, Type Property), (Vector4 Value, int Holders)> Rests = [];

    /// <summary>The player's owner when none is named.</summary>
    public Transform? Target;
    public Ease Ease = Ease.OutQuad;

    /// <summary>Goes there in the first half of the time and back in the second.</summary>
    public bool AndBack;

    /// <summary>Replaces the ease with any shape: the share of the way over the time.</summary>
    public Keys? Shape;

    /// <summary>From and To are the values themselves, not changes of the resting one, and the last is left in place.</summary>
    public bool Absolute;

    Transform? _changed;
    Vector4 _rest;
    bool _holdsRest;

    protected ChangeFeedback() => Duration = 0.2f;

    protected abstract Vector4 Read(Transform target);

    protected abstract void Write(Transform target, Vector4 value);

    /// <summary>The value at a share of the way. There is no resting value for an absolute change.</summary>
    protected abstract Vector4 ValueAt(Transform target, Vector4? rest, float way);

    protected virtual bool LeavesValue => Absolute;

    protected override void Begin()
    {
        Undo();
        _changed = Target is null ? Player.Owner.Transform : Target;
        if (_changed == null || LeavesValue)
            return;
        var key = (_changed.InstanceId, GetType());
        var (value, holders) = Rests.GetValueOrDefault(key, (Read(_changed), 0));
        Rests[key] = (_rest = value, holders + 1);
        _holdsRest = true;
    }

    protected override void Show(float progress)
    {
        if (_changed == null)
            return;
        float way = Shape?.At(progress, Ease.InOutSine) ?? Ease.At(AndBack ? 1 - Math.Abs(1 - 2 * progress) : progress);
        Vector4 value = ValueAt(_changed, _holdsRest ? _rest : null, way);
        Write(_changed, value);

        // Back at rest, the property is its owner's again.
        if (progress == 1 && value == _rest)
            Undo();
    }

    protected override void Undo()
    {
        if (!_holdsRest)
            return;
        _holdsRest = false;
        var key = (_changed!.InstanceId, GetType());
        if (Rests.Remove(key, out var rest) && rest.Holders > 1)
            Rests[key] = (rest.Value, rest.Holders - 1);
        if (_changed != null)
            Write(_changed, _rest);
        _changed = null;
    }
}

/// <summary>Moves an object between two offsets from its resting place, or from and to other objects, which may move.</summary>
public sealed class PositionFeedback : ChangeFeedback
{
    public Vector2 From;
    public Vector2 To;
    public Transform? Origin;
    public Transform? Destination;

    /// <summary>How far the middle of the path is lifted.</summary>
    public float Arc;

    // What runs between two other objects has no resting place of its own.
    protected override bool LeavesValue => Absolute || (Origin != null && Destination != null);

    protected override Vector4 Read(Transform target) => target.LocalPosition.AsVector4();

    protected override void Write(Transform target, Vector4 value) => target.LocalPosition = value.AsVector2();

    protected override Vector4 ValueAt(Transform target, Vector4? rest, float way)
    {
        Vector2 Place(Transform? anchor) =>
            anchor == null ? rest.GetValueOrDefault().AsVector2()
            : target.Parent == null ? anchor.Position
            : target.Parent.InverseTransformPoint(anchor.Position);

        Vector2 start = Place(Origin) + From;
        var lift = new Vector2(0, 4 * Arc * way * (1 - way));
        return (start + (Place(Destination) + To - start) * way + lift).AsVector4();
    }
}

/// <summary>Scales an object between two factors of its resting size. Which way it faces is left alone.</summary>
public sealed class ScaleFeedback : ChangeFeedback
{
    public Vector2 From = Vector2.One;
    public Vector2 To = Vector2.One;

    protected override Vector4 Read(Transform target) => Vector2.Abs(target.LocalScale).AsVector4();

    protected override void Write(Transform target, Vector4 value) =>
        target.LocalScale = Vector2.CopySign(value.AsVector2(), target.LocalScale);

    protected override Vector4 ValueAt(Transform target, Vector4? rest, float way) =>
        (rest ?? Vector4.One) * Vector2.Lerp(From, To, way).AsVector4();
}

/// <summary>Turns an object between two angles from its resting one.</summary>
public sealed class RotationFeedback : ChangeFeedback
{
    public float From;
    public float To;

    protected override Vector4 Read(Transform target) => new(target.LocalRotation);

    protected override void Write(Transform target, Vector4 value) => target.LocalRotation = value.X;

    protected override Vector4 ValueAt(Transform target, Vector4? rest, float way) =>
        rest.GetValueOrDefault() + new Vector4(float.Lerp(From, To, way));
}

/// <summary>Multiplies the colour of the first sprite, image or label on or under an object.</summary>
public sealed class ColorFeedback : ChangeFeedback
{
    public Color From = Color.White;
    public Color To = Color.White;

    protected override Vector4 Read(Transform target) =>
        target.SceneObject.GetInChildren<ITinted>(true)?.Color.Channels ?? Vector4.One;

    protected override void Write(Transform target, Vector4 value)
    {
        if (target.SceneObject.GetInChildren<ITinted>(true) is { } tinted)
            tinted.Color = Color.Of(value);
    }

    protected override Vector4 ValueAt(Transform target, Vector4? rest, float way) =>
        (rest ?? Vector4.One) * Vector4.Lerp(From.Channels, To.Channels, way);
}
