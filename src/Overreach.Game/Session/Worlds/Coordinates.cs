namespace Overreach.Game.Session.Worlds;

/// <summary>The column and row of a chunk.</summary>
public sealed class Coordinates((int X, int Y) value)
{
    public readonly (int X, int Y) val = value;

    public Coordinates(int x, int y)
        : this((x, y)) { }

    public (int X, int Y, int Z) val3 => (val.X, val.Y, 0);

    public Coordinates Offset((int X, int Y) by) => new(val.X + by.X, val.Y + by.Y);

    public override bool Equals(object? obj) => obj is Coordinates other && other.val == val;

    public override int GetHashCode() => val.X ^ (val.Y << 2);
}

/// <summary>A side or a corner of a chunk, and so one of its eight neighbours.</summary>
public enum EdgePosition
{
    None,
    Left,
    Right,
    Top,
    Bottom,
    UpperLeftCorner,
    UpperRightCorner,
    LowerLeftCorner,
    LowerRightCorner,
}
