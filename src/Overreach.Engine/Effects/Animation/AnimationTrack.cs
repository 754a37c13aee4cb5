using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Animation;

/// <summary>
/// What a clip does to one object. Places and angles are added to its resting pose; sizes and colours multiply it. So
/// one clip suits many drawings, and a property without keys stays free for code to change.
/// </summary>
public sealed class AnimationTrack
{
    /// <summary>From the animator's object; empty for that object itself.</summary>
    public string Path = "";

    public Keys? X;
    public Keys? Y;
    public Keys? Rotation;
    public Keys? Scale;
    public Keys? ScaleX;
    public Keys? ScaleY;
    public Gradient? Color;

    /// <summary>Only the opacity, leaving the tint to whoever owns it.</summary>
    public Keys? Alpha;

    /// <summary>Shown one after another, each for an equal time.</summary>
    public List<Sprite> Sprites = [];

    /// <summary>1 for on and 0 for off.</summary>
    public Keys? Active;

    /// <summary>How each key leads to the next.</summary>
    public Ease Ease = Ease.InOutSine;
}

/// <summary>
/// A track tied to its object, with the resting pose that the object had when its clip began. The animator keeps its
/// tracks in an array of these, so that a crowd's animators reach their objects in one hop less. Each channel also keeps
/// where it found its keys last, since a clip mostly plays on from there.
/// </summary>
internal struct BoundTrack(AnimationTrack track, SceneObject target)
{
    readonly AnimationTrack _track = track;
    readonly SceneObject _target = target;
    readonly Transform _transform = target.Transform;
    readonly ITinted? _tinted = target.Get<ITinted>();
    readonly SpriteRenderer? _picture = target.Get<SpriteRenderer>();
    readonly bool _moves = (track.X ?? track.Y) != null;
    readonly bool _scales = (track.Scale ?? track.ScaleX ?? track.ScaleY) != null;
    Pose _rest;
    KeysFound _found;

    public void TakeRest()
    {
        if (_target != null)
            _rest = new Pose(
                _transform.LocalPosition,
                _transform.LocalRotation,
                _transform.LocalScale,
                _tinted?.Color ?? Color.White,
                _picture?.Sprite,
                _target.ActiveSelf
            );
    }

    public readonly void ShowRest() => Show(_rest);

    public void Show(float time)
    {
        var (track, ease) = (_track, _track.Ease);
        Color color = track.Color == null ? _rest.Color : _rest.Color * track.Color.At(time, ref _found.Color);
        Show(
            new Pose(
                _rest.Position
                    + new Vector2(At(track.X, 0, time, ease, ref _found.X), At(track.Y, 0, time, ease, ref _found.Y)),
                _rest.Rotation + At(track.Rotation, 0, time, ease, ref _found.Rotation),
                _rest.Scale
                    * At(track.Scale, 1, time, ease, ref _found.Scale)
                    * new Vector2(
                        At(track.ScaleX, 1, time, ease, ref _found.ScaleX),
                        At(track.ScaleY, 1, time, ease, ref _found.ScaleY)
                    ),
                color with
                {
                    A = color.A * At(track.Alpha, 1, time, ease, ref _found.Alpha),
                },
                track.Sprites.Count == 0
                    ? null
                    : track.Sprites[Math.Min((int)(time * track.Sprites.Count), track.Sprites.Count - 1)],
                track.Active?.Held(time, ref _found.Active) > 0
            )
        );
    }

    static float At(Keys? keys, float neutral, float time, Ease ease, ref int from) =>
        keys?.At(time, ease, ref from) ?? neutral;

    readonly void Show(in Pose pose)
    {
        var (track, target) = (_track, _target);
        if (target == null)
            return;
        if (_moves)
            _transform.LocalPosition = pose.Position;
        if (track.Rotation != null)
            _transform.LocalRotation = pose.Rotation;

        // Enemies turn round by mirroring themselves.
        if (_scales)
            _transform.LocalScale = Vector2.CopySign(pose.Scale, _transform.LocalScale);
        if (_tinted != null && (track.Color != null || track.Alpha != null))
            _tinted.Color = track.Color != null ? pose.Color : _tinted.Color with { A = pose.Color.A };
        if (_picture is not null && track.Sprites.Count > 0)
            _picture.Sprite = pose.Sprite;
        if (track.Active != null && pose.Active != target.ActiveSelf)
            target.SetActive(pose.Active);
    }

    readonly record struct Pose(
        Vector2 Position,
        float Rotation,
        Vector2 Scale,
        Color Color,
        Sprite? Sprite,
        bool Active
    );

    /// <summary>For each channel, the first key after the time it was last shown at.</summary>
    struct KeysFound
    {
        public int X,
            Y,
            Rotation,
            Scale,
            ScaleX,
            ScaleY,
            Color,
            Alpha,
            Active;
    }
}
