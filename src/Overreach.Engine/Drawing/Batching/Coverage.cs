namespace Overreach.Engine.Drawing.Batching;

/// <summary>What kinds of pixel a part of a stamp has.</summary>
[Flags]
enum Cover : byte
{
    Clear = 1,
    Solid = 2,
    Mixed = Clear | Solid,
}

/// <summary>A coarse map of where a stamp is clear and where it is solid.</summary>
sealed class Coverage
{
    const int BlockSide = 4;
    const uint FullAlpha = 0xff000000;

    readonly Cover[] _blocks;
    readonly int _columns;
    readonly Vector2 _lastPixel;

    /// <param name="pixels">Rows of premultiplied RGBA.</param>
    public Coverage(ReadOnlySpan<uint> pixels, int width, int height)
    {
        _lastPixel = new(width - 1, height - 1);
        _columns = width / BlockSide + 1;
        _blocks = new Cover[_columns * (height / BlockSide + 1)];
        for (int y = 0; y < height; y++)
        {
            ReadOnlySpan<uint> row = pixels.Slice(y * width, width);
            Span<Cover> blocks = _blocks.AsSpan(y / BlockSide * _columns);
            for (int x = 0; x < row.Length; x++)
                blocks[x / BlockSide] |= row[x] switch
                {
                    0 => Cover.Clear,
                    >= FullAlpha => Cover.Solid,
                    _ => Cover.Mixed,
                };
        }
    }

    /// <summary>Between two opposite corners in pixels, and in the pixels around that filtering draws in.</summary>
    public Cover Between(Vector2 corner, Vector2 opposite)
    {
        Vector2 first = BlockAt(Vector2.Min(corner, opposite) - Vector2.One);
        Vector2 last = BlockAt(Vector2.Max(corner, opposite) + Vector2.One);
        Cover cover = 0;
        for (int row = (int)first.Y; row <= last.Y && cover != Cover.Mixed; row++)
        {
            foreach (Cover block in _blocks.AsSpan(row * _columns + (int)first.X, (int)last.X - (int)first.X + 1))
                cover |= block;
        }
        return cover;
    }

    Vector2 BlockAt(Vector2 pixel) => Vector2.Clamp(pixel, Vector2.Zero, _lastPixel) / BlockSide;
}
