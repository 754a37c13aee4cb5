/*
 * Places children in a grid, working out the lines, then the cell size, then each position.
 * CountLines and FitCells write their results into the public rows, columns, cellSize, fitX and
 * fitY, so authored values last only where the fit type and flags leave them alone. Arrange relies
 * on that order, because the cell size is the room divided by the line counts.
 */
namespace Overreach.Game.Ui.Cards;

/// <summary>A grid whose rows and columns follow the number of children, with cells that stretch to fill its box.</summary>
public sealed class FlexibleGridLayout : Layout
{
    public Alignment alignment;
    public FitType fitType;
    public int columns;
    public int rows;
    public Vector2 spacing;
    public Vector2 cellSize;
    public bool fitX;
    public bool fitY;

    /// <summary>Shifts an incomplete last line right by half a cell.</summary>
    public bool NudgeLastItemsOver;

    /// <summary>How the numbers of rows and columns are found.</summary>
    public enum FitType
    {
        Uniform,
        Width,
        Height,
        FixedRows,
        FixedColumns,
        FixedBoth,
    }

    /// <summary>Vertical swaps the roles of rows and columns, and of a cell's width and height.</summary>
    public enum Alignment
    {
        Horizontal,
        Vertical,
    }

    protected override void Arrange(Vector2 size)
    {
        CountLines(Transform.ChildCount);
        // With no children the free fits give 0 lines, and going on would divide by zero.
        if (rows < 1 || columns < 1)
            return;
        var lines = new Vector2(columns, rows);
        // The gaps and padding come off before dividing: 3 columns in a width of 320 with spacing
        // 10 and no padding get (320 - 20) / 3 = 100 each.
        FitCells((size - spacing * (lines - Vector2.One) - Padding.Total) / lines);

        var inset = new Vector2(Padding.Left, Padding.Top);
        // Half of the space left over. Without padding, 3 cells of 80 with spacing 10 in a width
        // of 320 give (330 - 270) / 2 = 30.
        var centring = (size + spacing + 2 * inset - lines * (spacing + cellSize + inset)) / 2;
        int perLine = alignment == Alignment.Horizontal ? columns : rows;
        for (int i = 0; i < Children.Count; i++)
        {
            var (line, place) = Math.DivRem(i, perLine);
            var at = new Vector2(place, line) * (cellSize + spacing) + inset;
            // With 7 children, 3 to a line, 7 / 3 = 2 picks the third line, which holds one child.
            // With 6 the result is again 2, but the lines are 0 and 1, so a full grid is not
            // shifted.
            if (NudgeLastItemsOver && line == Children.Count / perLine)
                at.X += (cellSize.X + inset.X) / 2;
            // The mirrored position is measured from the far edge, so the order of children runs
            // backwards from there.
            var (centred, mirrored) = (at + centring, size - at - cellSize);
            at.X = Aligned(AlignFromTopLeft.X, at.X, centred.X, mirrored.X);
            at.Y = Aligned(AlignFromTopLeft.Y, at.Y, centred.Y, mirrored.Y);
            Place(Children[i], at, cellSize);
        }
    }

    static float Aligned(float share, float atStart, float centred, float atEnd) =>
        share switch
        {
            0 => atStart,
            1 => atEnd,
            _ => centred,
        };

    /// <summary>
    /// Division rounded up: 7 children at 3 to a line need (7 + 2) / 3 = 3 lines.
    /// </summary>
    static int LinesFor(int count, int perLine) => perLine < 1 ? 0 : (count + perLine - 1) / perLine;

    void CountLines(int count)
    {
        bool isFree = fitType is not (FitType.FixedRows or FitType.FixedColumns or FitType.FixedBoth);
        if (isFree)
        {
            fitX = fitY = true;
            // The free fits start from a square and then trim it. For 5 children the side is 3;
            // Uniform and Width end with 2 rows of 3 columns, Height with 3 rows of 2.
            rows = columns = Maths.CeilToInt(MathF.Sqrt(count));
        }
        if (fitType == FitType.FixedColumns || (isFree && fitType != FitType.Height))
            rows = LinesFor(count, columns);
        if (fitType == FitType.FixedRows || (isFree && fitType != FitType.Width))
            columns = LinesFor(count, rows);
    }

    void FitCells(Vector2 room)
    {
        if (alignment == Alignment.Vertical)
            room = new(room.Y, room.X);
        // When padding and gaps use up the room, the cell keeps its former size and does not
        // become zero or negative.
        if (fitX && room.X > 0)
            cellSize.X = room.X;
        if (fitY && room.Y > 0)
            cellSize.Y = room.Y;
    }
}
