namespace Overreach.Engine.Widgets.Layouts;

/// <summary>Room kept at the four sides. In data: <c>8</c>, <c>[sides, ends]</c> or <c>[left, top, right, bottom]</c>.</summary>
public readonly record struct Insets(float Left, float Top, float Right, float Bottom)
{
    public Insets(float sides, float ends)
        : this(sides, ends, sides, ends) { }

    public Vector2 BottomLeft => new(Left, Bottom);
    public Vector2 TopRight => new(Right, Top);
    public Vector2 Total => BottomLeft + TopRight;

    public static Insets Parse(string text)
    {
        var all = float.Parse(text, System.Globalization.CultureInfo.InvariantCulture);
        return new Insets(all, all);
    }

    public Bounds Shrink(Bounds area) => new Bounds(area.Min + BottomLeft, area.Max - TopRight);
}
