namespace Overreach.Engine.Drawing.Text;

/// <summary>Where something sits in a rectangle that is larger than it.</summary>
public enum Alignment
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
}

/// <summary>Turns an alignment into numbers.</summary>
public static class Alignments
{
    const int PerRow = 3;

    /// <summary>From (0, 0) at the bottom left to (1, 1) at the top right.</summary>
    public static Vector2 Share(this Alignment alignment) =>
        new((int)alignment % PerRow / 2f, 1 - (int)alignment / PerRow / 2f);
}
