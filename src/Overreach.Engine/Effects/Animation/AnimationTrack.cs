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

/// <summary>A track tied to its object, with the resting pose that the object had when its clip began.</summary>
internal sealed class BoundTrack(AnimationTrack track, SceneObject target)
{
    readonly Transform _transform = target.Transform;
    readonly ITinted? _tinted = target.Get<ITinted>();
    readonly SpriteRenderer? _picture = target.Get<SpriteRenderer>();
    readonly bool _moves = (track.X ?? track.Y) != null;
    readonly bool _scales = (track.Scale ?? track.ScaleX ?? track.ScaleY) != null;
    Pose _rest;

    public void TakeRest()
    {
        if (target != null)
            _rest = new Pose(
                _transform.LocalPosition,
                _transform.LocalRotation,
                _transform.LocalScale,
                _tinted?.Color ?? Color.White,
                _picture?.Sprite,
                target.ActiveSelf
            );
    }

    public void ShowRest() => Show(_rest);

    public void Show(float time)
    {
        float At(Keys? keys, float neutral) => keys?.At(time, track.Ease) ?? neutral;

        Color color = track.Color == null ? _rest.Color : _rest.Color * track.Color.At(time);
        Show(
            new Pose(
                _rest.Position + new Vector2(At(track.X, 0), At(track.Y, 0)),
                _rest.Rotation + At(track.Rotation, 0),
                _rest.Scale * At(track.Scale, 1) * new Vector2(At(track.ScaleX, 1), At(track.ScaleY, 1)),
                color with
                {
                    A = color.A * At(track.Alpha, 1),
                },
                track.Sprites.Count == 0
                    ? null
                    : track.Sprites[Math.Min((int)(time * track.Sprites.Count), track.Sprites.Count - 1)],
                track.Active?.Held(time) > 0
            )
        );
    }

    void Show(in Pose pose)
    {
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
}
