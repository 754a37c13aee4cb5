using System.Runtime.InteropServices;

namespace Overreach.Engine.Drawing.Batching;

// Without a graphics card a frame costs what it fills, and most of that is scenery: layer upon layer, each partly clear
// and partly hidden by the next. So a large upright picture gets a batch to itself, to be cut down to what shows.
public sealed partial class DrawList
{
    const float LeastBackdropShare = 0.01f;
    const int CellsUp = 45;

    readonly List<(int Batch, Stamp Stamp)> _backdrops = [];
    bool[] _hidden = [];

    int CellSide => Math.Max(1, Height / CellsUp);
    int CellsAcross => Width / CellSide + 1;

    /// <summary>A backdrop's batch takes its one quad and no more.</summary>
    bool LastBatchIsClosed =>
        _backdrops is [.., var last] && last.Batch == _batches.Count - 1 && Batches[^1].VertexCount > 0;

    /// <summary>Leaves out the cells of the screen in which a backdrop is clear or hidden. The atlas must be flushed first.</summary>
    public void TrimBackdrops()
    {
        int cells = CellsAcross * (Height / CellSide + 1);
        if (_hidden.Length != cells)
            _hidden = new bool[cells];
        Array.Clear(_hidden);
        for (int i = _backdrops.Count - 1; i >= 0; i--)
            Trim(ref CollectionsMarshal.AsSpan(_batches)[_backdrops[i].Batch], _backdrops[i].Stamp);
        _backdrops.Clear();
    }

    /// <summary>Before the quad of a stamp is added.</summary>
    void SetApartIfBackdrop(Stamp stamp, Bounds area, in Matrix3x2 toPixels)
    {
        float pixels = MathF.Abs(area.Size.X * toPixels.M11 * area.Size.Y * toPixels.M22);
        if (
            pixels > LeastBackdropShare * Width * Height
            && toPixels is { M12: 0, M21: 0 }
            && _target is null
            && _clip is null
        )
        {
            _backdrops.Add((_batches.Count, stamp));
            _batches.Add(new Batch(stamp.Page, null, null, _vertices.Count, _indices.Count));
        }
    }

    void Trim(ref Batch batch, Stamp stamp)
    {
        var backdrop = new Backdrop(stamp, _vertices[batch.FirstVertex], _vertices[batch.FirstVertex + 2]);
        batch = new Batch(stamp.Page, null, null, _vertices.Count, _indices.Count);
        Bounds shown = Within(backdrop.Area, new Bounds(Vector2.Zero, new Vector2(Width, Height)));
        for (int row = (int)(shown.Min.Y / CellSide); row * CellSide < shown.Max.Y; row++)
        {
            Bounds? strip = null;
            for (int column = (int)(shown.Min.X / CellSide); column * CellSide < shown.Max.X; column++)
            {
                var cell = new Bounds(new Vector2(column, row) * CellSide, new Vector2(column + 1, row + 1) * CellSide);
                Bounds part = Within(cell, shown);
                ref bool hidden = ref _hidden[row * CellsAcross + column];
                Cover cover = hidden ? Cover.Clear : backdrop.CoverOf(part);
                hidden |= cover == Cover.Solid && part == cell;
                if (cover == Cover.Clear)
                    EndStrip(ref strip, backdrop, ref batch);
                else
                    strip = new Bounds(strip?.Min ?? part.Min, part.Max);
            }
            EndStrip(ref strip, backdrop, ref batch);
        }
    }

    void EndStrip(ref Bounds? strip, in Backdrop backdrop, ref Batch batch)
    {
        if (strip is not var (min, max))
            return;
        strip = null;
        AddTriangles(ref batch, 4, QuadTriangles);
        foreach (Vector2 corner in (ReadOnlySpan<Vector2>)[min, new(max.X, min.Y), max, new(min.X, max.Y)])
            _vertices.Add(backdrop.VertexAt(corner));
    }

    static Bounds Within(Bounds area, Bounds frame) =>
        new(Vector2.Max(area.Min, frame.Min), Vector2.Min(area.Max, frame.Max));

    /// <summary>An upright quad, by two opposite corners.</summary>
    readonly struct Backdrop(Stamp stamp, PixelVertex from, PixelVertex to)
    {
        readonly Vector2 _uvPerPixel = (to.Uv - from.Uv) / (to.Position - from.Position);

        public Bounds Area { get; } =
            new(Vector2.Min(from.Position, to.Position), Vector2.Max(from.Position, to.Position));

        public PixelVertex VertexAt(Vector2 pixel) => new(pixel, from.Color, UvAt(pixel));

        public Cover CoverOf(Bounds part)
        {
            Cover cover = stamp.CoverBetween(UvAt(part.Min), UvAt(part.Max));
            return cover == Cover.Solid && from.Color.W < 1 ? Cover.Mixed : cover;
        }

        Vector2 UvAt(Vector2 pixel) => from.Uv + (pixel - from.Position) * _uvPerPixel;
    }
}
