using Overreach.Engine.Drawing.Text;

namespace Overreach.Engine.Widgets.Layouts;

/// <summary>What a box holds on to in its parent: a point, a whole edge, a middle line, or all of it.</summary>
public enum Anchor
{
    TopLeft,
    Top,
    TopRight,
    Left,
    Center,
    Right,
    BottomLeft,
    Bottom,
    BottomRight,
    TopEdge,
    BottomEdge,
    LeftEdge,
    RightEdge,
    Across,
    Upright,
    Fill,
}

/// <summary>The directions in which something applies.</summary>
[Flags]
public enum Axes
{
    None = 0,
    Horizontal = 1,
    Vertical = 2,
    Both = Horizontal | Vertical,
}

/// <summary>Turns anchors and axes into numbers.</summary>
static class Anchors
{
    public const int X = 0;
    public const int Y = 1;

    public static bool Has(this Axes axes, int axis) => ((int)axes & (1 << axis)) != 0;

    /// <summary>The anchored corners, as shares of the parent's rectangle.</summary>
    public static (Vector2 Min, Vector2 Max) Corners(this Anchor anchor) =>
        anchor switch
        {
            Anchor.TopEdge => (new(0, 1), new(1, 1)),
            Anchor.BottomEdge => (new(0, 0), new(1, 0)),
            Anchor.LeftEdge => (new(0, 0), new(0, 1)),
            Anchor.RightEdge => (new(1, 0), new(1, 1)),
            Anchor.Across => (new(0, 0.5f), new(1, 0.5f)),
            Anchor.Upright => (new(0.5f, 0), new(0.5f, 1)),
            Anchor.Fill => (Vector2.Zero, Vector2.One),
            _ => (((Alignment)anchor).Share(), ((Alignment)anchor).Share()),
        };
}
