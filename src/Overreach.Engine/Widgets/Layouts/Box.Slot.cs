using Overreach.Engine.Scenes;

namespace Overreach.Engine.Widgets.Layouts;

/// <summary>A component that knows how much room it would like: a text, or a layout of children.</summary>
interface IContentSize
{
    float ContentWidth { get; }

    float ContentHeight(float width);
}

// The box as a child of a layout.
public sealed partial class Box
{
    /// <summary>The box's share of the room that a row or column has to spare.</summary>
    public float Grow;

    /// <summary>The parent's layout leaves this box to its anchor.</summary>
    public bool IgnoreLayout;

    (Vector2 FromTopLeft, Vector2 Size)? _slot;
    Transform? _slotUnder;
    Vector2? _restingAt;

    internal float WantedWidth => Size.X > 0 && !Fit.Has(Anchors.X) ? Size.X : Math.Max(Size.X, ContentWidth);

    // A picture that shares its object with a layout or a text is only their background.
    IContentSize? Content => Get<Layout>() ?? Get<Label>() ?? Get<IContentSize>();

    float ContentWidth => Content?.ContentWidth ?? 0;

    internal float WantedHeight(float width) =>
        Size.Y > 0 && !Fit.Has(Anchors.Y) ? Size.Y : Math.Max(Size.Y, ContentHeight(width));

    /// <summary>With no size of its own along an axis, a box fills the breadth of its row or column.</summary>
    internal bool Stretches(int axis) => Size[axis] <= 0 && !Fit.Has(axis);

    internal void TakeSlot(Vector2 fromTopLeft, Vector2 size)
    {
        _slot = (fromTopLeft, size);
        _slotUnder = Transform.Parent;
    }

    float ContentHeight(float width) => Content?.ContentHeight(width) ?? 0;

    // Only a slot that has moved moves the box, so a shake or a slide can play on a laid-out child.
    void FollowSlot(Bounds parent, Vector2 origin)
    {
        Vector2? resting = null;
        if (_slot is var (offset, size))
            resting = new Vector2(parent.Min.X + offset.X, parent.Max.Y - offset.Y - size.Y) + size * Pivot - origin;
        if (resting != _restingAt)
            _at = resting ?? _at;
        _restingAt = resting;
    }
}
