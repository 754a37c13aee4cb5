using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Layouts;

/// <summary>
/// The rectangle of a widget, anchored in the nearest box above it. The transform sits at the box's pivot and stays
/// free to move: whatever shifts it shifts <see cref="At"/>, and its scale and rotation apply on top.
/// </summary>
public sealed partial class Box : Component
{
    /// <summary>When left out: the centre for a box with a size or a fit, the whole parent for any other.</summary>
    public Anchor? Anchor;

    /// <summary>The size; along a stretched axis, what is added to the parent's.</summary>
    public Vector2 Size;

    /// <summary>The distance kept from the anchored sides.</summary>
    public Insets Margin;

    /// <summary>The axes along which the box takes the size of its text or its laid-out children.</summary>
    public Axes Fit;

    [Authored]
    Vector2 _at;

    [Authored]
    Vector2? _pivot;

    Transform? _placedUnder;
    Vector2 _placedAt;
    Vector2 _origin;
    Vector2 _extent;

    /// <summary>The anchored position: how far the pivot is from where anchor and margin alone would put it.</summary>
    public Vector2 At
    {
        get
        {
            Place();
            return _at;
        }
        set
        {
            Place();
            _at = value;
            Place();
        }
    }

    /// <summary>The point that turns, scales and is positioned, as a share of the box. It defaults to the anchor.</summary>
    public Vector2 Pivot
    {
        get => _pivot ?? (Corners.Min + Corners.Max) / 2;
        set => _pivot = value;
    }

    /// <summary>The rectangle in the object's own space, as of now.</summary>
    public Bounds Area
    {
        get
        {
            Place();
            return PlacedArea;
        }
    }

    public float Width => Area.Size.X;
    public float Height => Area.Size.Y;

    /// <summary>The middle of the rectangle: a screen point on a screen canvas, a world point otherwise.</summary>
    public Vector2 Center => Vector2.Transform(Area.Center, Transform.LocalToWorld);

    /// <summary>The rectangle as of the last layout.</summary>
    internal Bounds PlacedArea => new Bounds(-Pivot * _extent, (Vector2.One - Pivot) * _extent);

    (Vector2 Min, Vector2 Max) Corners =>
        (Anchor ?? (Size == Vector2.Zero && Fit == Axes.None ? Layouts.Anchor.Fill : Layouts.Anchor.Center)).Corners();

    /// <summary>The object's box. One that was given none gets one that fills its parent.</summary>
    public static Box Of(SceneObject owner) => owner.GetOrAdd<Box>();

    /// <summary>A screen point in the object's own space.</summary>
    public Vector2 ScreenToLocal(Vector2 screenPoint) =>
        WorldToLocal(Canvas.Above(Transform)?.FromScreen(screenPoint) ?? screenPoint);

    /// <summary>The object's box, or none for a plain object that only holds others.</summary>
    internal static Box? Find(SceneObject owner) =>
        owner.Get<Box>() ?? (owner.Get<Widget>() != null || owner.Get<Canvas>() != null ? owner.Add<Box>() : null);

    internal Vector2 WorldToLocal(Vector2 point) =>
        Matrix3x2.Invert(Transform.LocalToWorld, out var toLocal) ? Vector2.Transform(point, toLocal) : Vector2.NaN;

    // Tweens and feedbacks note where a thing rests as soon as it exists.
    protected override void OnCreated() => Place();

    void Place()
    {
        for (var above = Transform.Parent; above != null; above = above.Parent)
        {
            if (Find(above.SceneObject) is { } parent)
            {
                PlaceIn(parent.Area);
                return;
            }
        }
        PlaceIn(default);
    }

    internal void PlaceIn(Bounds parent)
    {
        if (Get<Canvas>() is { } canvas && canvas.IsOutermost)
        {
            _extent = canvas.PlaceItself(Size);
            return;
        }

        var adopted = _placedUnder != Transform.Parent;
        if (_slotUnder != Transform.Parent)
            _slot = null;

        var (min, max) = Corners;
        var room = Margin.Shrink(parent);
        var origin = room.Min + room.Size * (min + (max - min) * Pivot);
        _extent = _slot?.Size ?? Fitted(room.Size * (max - min) + Size);

        if (Transform.LocalPosition != _placedAt)
            _at = Transform.LocalPosition - (adopted ? origin : _origin);
        FollowSlot(parent, origin);

        _placedUnder = Transform.Parent;
        _origin = origin;
        _placedAt = origin + _at;
        if (Transform.LocalPosition != _placedAt)
            Transform.LocalPosition = _placedAt;
    }

    Vector2 Fitted(Vector2 extent)
    {
        if (Fit.Has(Anchors.X))
            extent.X = Math.Max(Size.X, ContentWidth);
        if (Fit.Has(Anchors.Y))
            extent.Y = Math.Max(Size.Y, ContentHeight(extent.X));
        return Vector2.Max(extent, Vector2.Zero);
    }
}
