using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Effects.Tiles;

/// <summary>
/// A grid of unit cells, drawn as rows of letters with the top row first. A space or a dot is an empty cell; any other
/// letter is a tile, shown when the legend has a picture for it.
/// </summary>
public sealed class TileMap : Renderer, ITinted
{
    // Neighbours overlap by a hair, or the sky shows through the seams.
    const float Overlap = 0.01f;

    public List<string> Rows = [];
    public Dictionary<string, Sprite> Legend = [];

    /// <summary>The local position of the bottom-left corner.</summary>
    public Vector2 Corner;

    /// <summary>How many cells one letter stands for, across and up.</summary>
    public Vector2 LetterSize = Vector2.One;

    [Authored]
    public Color Color { get; set; } = Color.White;

    /// <summary>Whether the cell whose bottom-left corner is at this local point holds a tile.</summary>
    public bool HasTile(int x, int y)
    {
        Vector2 letter = LetterAt(new Vector2(x + 0.5f, y + 0.5f));
        return Letter((int)letter.X, (int)letter.Y) is not (' ' or '.');
    }

    public override void Draw(DrawList list)
    {
        Vector2 a = LetterAt(Transform.InverseTransformPoint(list.View.Min));
        Vector2 b = LetterAt(Transform.InverseTransformPoint(list.View.Max));
        Vector2 first = Vector2.Max(Vector2.Min(a, b), Vector2.Zero);
        Vector2 last = Vector2.Max(a, b);
        var legend = Legend.GetAlternateLookup<ReadOnlySpan<char>>();
        for (int row = (int)first.Y; row <= last.Y && row < Rows.Count; row++)
        for (int column = (int)first.X; column <= last.X && column < Row(row).Length; column++)
        {
            if (!legend.TryGetValue(Row(row).AsSpan(column, 1), out var sprite))
                continue;
            Vector2 centre = Corner + new Vector2(column + 0.5f, row + 0.5f) * LetterSize;
            list.Stretched(
                sprite,
                Bounds.Around(centre, LetterSize + new Vector2(Overlap)),
                Transform.LocalToWorld,
                Color
            );
        }
    }

    Vector2 LetterAt(Vector2 local) =>
        Vector2.Round((local - Corner) / LetterSize, MidpointRounding.ToNegativeInfinity);

    string Row(int fromBottom) => Rows[^(fromBottom + 1)];

    char Letter(int column, int row) =>
        row >= 0 && row < Rows.Count && column >= 0 && column < Row(row).Length ? Row(row)[column] : ' ';
}
