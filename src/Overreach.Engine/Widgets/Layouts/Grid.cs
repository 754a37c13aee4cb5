/*
 * Places children by index in equal cells and aligns the whole block in the room that padding
 * leaves; its reported size comes from columns, cells and spacing, not from the children's own
 * sizes.
 */
using Overreach.Engine.Drawing.Text;

namespace Overreach.Engine.Widgets.Layouts;

/// <summary>Children in equal cells, filling a fixed number of columns row by row.</summary>
public sealed class Grid : Layout
{
    public int Columns = 1;
    public Vector2 Cell = new(100, 100);
    public Vector2 Spacing;

    public Grid() => Align = Alignment.Top;

    /// <summary>
    /// Rounds up, so a part-filled row counts: 7 children in 3 columns give (7 + 2) / 3 = 3.
    /// </summary>
    int Rows => (Children.Count + Columns - 1) / Columns;

    protected override void Arrange(Vector2 size)
    {
        var spare = size - Padding.Total - new Vector2(InnerWidth(), InnerHeight(size.X));
        var first = new Vector2(Padding.Left, Padding.Top) + spare * AlignFromTopLeft;
        for (var i = 0; i < Children.Count; i++)
            Place(Children[i], first + new Vector2(i % Columns, i / Columns) * (Cell + Spacing), Cell);
    }

    protected override float InnerWidth() => Columns * (Cell.X + Spacing.X) - Spacing.X;

    /// <summary>
    /// Without children the formula alone would give minus one spacing.
    /// </summary>
    protected override float InnerHeight(float innerWidth) => Math.Max(0, Rows * (Cell.Y + Spacing.Y) - Spacing.Y);
}
