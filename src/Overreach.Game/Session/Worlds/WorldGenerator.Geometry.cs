/*
 * Turns positions into chunk coordinates and back, and works out which neighbours a crossing
 * concerns. Follow asks GetEdgePosition which side the player has left by, GetFurthestEdges names
 * the squares to put away, and GetEdgeLocation turns each direction into a grid step. Width and
 * Height come from the first chunk's box, so all squares share its size.
 */
using static Overreach.Game.Session.Worlds.EdgePosition;

namespace Overreach.Game.Session.Worlds;

// Where chunks lie, and which lie beyond an edge.
public sealed partial class WorldGenerator
{
    int Width => (int)_defaultBounds.Size.X;
    int Height => (int)_defaultBounds.Size.Y;
    Vector2 ChunkSize => new(Width, Height);
    Vector2 HalfChunk => new(Width / 2, Height / 2);

    public static (int X, int Y) GetEdgeLocation(EdgePosition edge) =>
        edge switch
        {
            Left => (-1, 0),
            Right => (1, 0),
            Top => (0, 1),
            Bottom => (0, -1),
            UpperLeftCorner => (-1, 1),
            UpperRightCorner => (1, 1),
            LowerLeftCorner => (-1, -1),
            LowerRightCorner => (1, -1),
            _ => (0, 0),
        };

    /// <summary>
    /// These are the old neighbours that do not touch the chunk being entered. Stepping left moves
    /// the centre to column -1, whose neighbours reach from -2 to 0, so the three in column 1 go. A
    /// diagonal step drops a column and a row, five squares in all.
    /// </summary>
    public static List<EdgePosition> GetFurthestEdges(EdgePosition enteredEdge) =>
        enteredEdge switch
        {
            Left => [Right, UpperRightCorner, LowerRightCorner],
            Right => [Left, UpperLeftCorner, LowerLeftCorner],
            Top => [Bottom, LowerLeftCorner, LowerRightCorner],
            Bottom => [Top, UpperLeftCorner, UpperRightCorner],
            UpperLeftCorner => [UpperRightCorner, Right, LowerRightCorner, Bottom, LowerLeftCorner],
            UpperRightCorner => [UpperLeftCorner, Left, LowerLeftCorner, Bottom, LowerRightCorner],
            LowerLeftCorner => [UpperLeftCorner, Top, UpperRightCorner, Right, LowerRightCorner],
            LowerRightCorner => [UpperRightCorner, Top, UpperLeftCorner, Left, LowerLeftCorner],
            _ => [],
        };

    /// <summary>The side by which a point has left a box. Beyond a corner, left and right win.</summary>
    public static EdgePosition GetEdgePosition(Vector2 targetPosition, Bounds? nullableCustomBounds)
    {
        // A chunk that is put away has no box, so nobody can leave it.
        if (nullableCustomBounds is not { } box)
            return None;
        // The corners are sorted first, since a box may have been given with them swapped.
        var min = Vector2.Min(box.Min, box.Max);
        var max = Vector2.Max(box.Min, box.Max);
        // A point exactly on the border is still inside.
        return targetPosition switch
        {
            { X: var x } when x < min.X => Left,
            { X: var x } when x > max.X => Right,
            { Y: var y } when y > max.Y => Top,
            { Y: var y } when y < min.Y => Bottom,
            _ => None,
        };
    }

    public Coordinates PosToCoordinates(Vector2 pos)
    {
        // Chunks are centred on their coordinates, hence the shift by half. With 50 by 50 chunks,
        // (30, -30) becomes (55, -5), then (1.1, -0.1), and so chunk (1, -1).
        var cell = (pos + HalfChunk) / ChunkSize;
        return new(Maths.FloorToInt(cell.X), Maths.FloorToInt(cell.Y));
    }

    Vector2 CentreOf(Coordinates coordinates) => new Vector2(coordinates.val.X, coordinates.val.Y) * ChunkSize;

    Bounds BoundsOf(Coordinates coordinates)
    {
        var corner = CentreOf(coordinates) - HalfChunk;
        return new(corner, corner + ChunkSize);
    }
}
