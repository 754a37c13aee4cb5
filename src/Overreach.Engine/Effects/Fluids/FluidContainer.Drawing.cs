/*
 * Draws the smoke grid as one mesh per pair of neighbouring rows, reading the cells that the frame
 * step left in the grid and changing nothing.
 */
using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;

namespace Overreach.Engine.Effects.Fluids;

public sealed partial class FluidContainer
{
    const float FaintestDrawn = 0.006f;

    /// <summary>One strip of coloured corners for each row of cells; clear cells are left out, since filling them costs the most.</summary>
    public override void Draw(DrawList list)
    {
        // The cells were last carried to this corner, so the transform's current position could
        // shift the smoke.
        var pose = Matrix3x2.CreateScale(CellSize) * Matrix3x2.CreateTranslation(_lastCorner);
        Span<MeshVertex> corners = stackalloc MeshVertex[2 * Columns];
        Span<int> triangles = stackalloc int[6 * Columns];
        for (int y = 0; y < _grid.Rows - 1; y++)
        {
            int used = 0;
            bool leftShows = false;
            for (int x = 0; x < Columns; x++)
            {
                Vector4 below = _grid.Smoke[y * Columns + x];
                Vector4 above = _grid.Smoke[(y + 1) * Columns + x];
                corners[2 * x] = Vertex(x, y, below);
                corners[2 * x + 1] = Vertex(x, y + 1, above);
                bool shows = Math.Max(below.W, above.W) > FaintestDrawn;
                // A quad joins this column to the one before, and is kept if either side shows, so
                // edges fade out; x = 1 gives triangles 0, 1, 2 and 2, 1, 3.
                if (x > 0 && (shows || leftShows))
                    foreach (int corner in (ReadOnlySpan<int>)[-2, -1, 0, 0, -1, 1])
                        triangles[used++] = 2 * x + corner;
                leftShows = shows;
            }
            if (used > 0)
                list.Mesh(corners, triangles[..used], pose, null, Blend);
        }
    }

    /// <summary>
    /// Cells hold premultiplied colour, so it is divided by alpha here.
    /// </summary>
    static MeshVertex Vertex(int x, int y, Vector4 smoke) => new(new Vector2(x, y), Straight(smoke));
}
