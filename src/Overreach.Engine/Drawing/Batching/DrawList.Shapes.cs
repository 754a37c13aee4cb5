using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Drawing.Batching;

// Free-form shapes and letters.
public sealed partial class DrawList
{
    // Text that grows or shrinks would otherwise be rasterised anew on every frame.
    const float LargestExactGlyph = 64;
    const float GlyphStepsPerDoubling = 6;

    /// <summary>Draws triangles, given as three indices each, with a sprite stretched over them or in plain colour.</summary>
    public void Mesh(
        ReadOnlySpan<MeshVertex> vertices,
        ReadOnlySpan<int> triangles,
        in Matrix3x2 pose,
        Sprite? sprite = null,
        Blend blend = Blend.Normal
    )
    {
        if (triangles.IsEmpty)
            return;
        Matrix3x2 toPixels = pose * _toPixels;
        if (!IsVisible(Around(vertices).Transformed(toPixels)))
            return;
        Stamp stamp = sprite is null ? Blank : StampFor(sprite.Art, Stretch(vertices, triangles, sprite), toPixels);
        AddTriangles(stamp.Page, vertices.Length, triangles);

        // The way from a share of the sprite to a place on the page is the same for every corner.
        Vector2 uvOrigin = stamp.Uv(sprite?.PointAt(Vector2.Zero) ?? new Vector2(0.5f));
        Vector2 uvSize = sprite is null ? Vector2.Zero : stamp.Uv(sprite.PointAt(Vector2.One)) - uvOrigin;
        Span<PixelVertex> added = Extend(_vertices, vertices.Length);
        for (int i = 0; i < added.Length; i++)
        {
            added[i] = new PixelVertex(
                Vector2.Transform(vertices[i].Position, toPixels),
                Premultiplied(vertices[i].Color, blend),
                uvOrigin + Vector2.ClampNative(vertices[i].Uv, Vector2.Zero, Vector2.One) * uvSize
            );
        }
    }

    /// <summary>Draws a plain shape, as <see cref="Mesh"/> would with no sprite and its corners' own colours.</summary>
    public void Shape(PlainShape shape, ReadOnlySpan<int> triangles, in Matrix3x2 pose)
    {
        if (triangles.IsEmpty)
            return;
        Matrix3x2 toPixels = pose * _toPixels;
        if (!IsVisible(shape.Around.Transformed(toPixels)))
            return;
        Stamp stamp = Blank;
        ReadOnlySpan<PlainShape.Corner> corners = shape.Corners;
        AddTriangles(stamp.Page, corners.Length, triangles);
        Vector2 uv = stamp.Uv(new Vector2(0.5f));
        Span<PixelVertex> added = Extend(_vertices, corners.Length);
        for (int i = 0; i < added.Length; i++)
            added[i] = new PixelVertex(Vector2.Transform(corners[i].Position, toPixels), corners[i].Color, uv);
    }

    /// <summary>Draws a white picture <paramref name="size"/> times as large, as crisply as the screen allows.</summary>
    public void Glyph(Picture glyph, Vector2 origin, float size, in Matrix3x2 pose, Color color)
    {
        Matrix3x2 toPixels = Matrix3x2.CreateScale(size) * Matrix3x2.CreateTranslation(origin) * pose * _toPixels;
        if (color.A <= 0 || !IsVisible(glyph.Area.Transformed(toPixels)))
            return;
        Vector2 axes = AxisLengths(toPixels);
        float scale = GlyphScale(glyph, MathF.Max(axes.X, axes.Y));
        Stamp stamp = Atlas.Get(new StampKey(glyph, StampKind.Glyph, scale));
        if (toPixels is { M12: 0, M21: 0 })
            toPixels.Translation = Vector2.Round(toPixels.Translation);
        Bounds area = stamp.Area;
        AddQuad(stamp.Page, area, toPixels, stamp.Uv(area.Min), stamp.Uv(area.Max), Premultiplied(color));
    }

    static float GlyphScale(Picture glyph, float wanted)
    {
        float side = MathF.Max(glyph.Area.Size.X, glyph.Area.Size.Y);
        float pixels = wanted * side;
        if (pixels <= LargestExactGlyph)
            return MathF.Max(1, MathF.Round(pixels * 2) / 2) / side;
        float steps = MathF.Ceiling(MathF.Log2(MathF.Min(pixels, LongestSide)) * GlyphStepsPerDoubling);
        return MathF.Pow(2, steps / GlyphStepsPerDoubling) / side;
    }

    internal static Bounds Around(ReadOnlySpan<MeshVertex> vertices)
    {
        Vector2 min = vertices[0].Position;
        Vector2 max = min;
        foreach (MeshVertex vertex in vertices)
            (min, max) = (Vector2.Min(min, vertex.Position), Vector2.Max(max, vertex.Position));
        return new Bounds(min, max);
    }

    /// <summary>How large a unit of the sprite's picture comes out, going by the first triangle.</summary>
    static Vector2 Stretch(ReadOnlySpan<MeshVertex> vertices, ReadOnlySpan<int> triangles, Sprite sprite)
    {
        (MeshVertex a, MeshVertex b, MeshVertex c) = (
            vertices[triangles[0]],
            vertices[triangles[1]],
            vertices[triangles[2]]
        );
        float shown = Vector2.Cross(b.Position - a.Position, c.Position - a.Position);
        float drawn = Vector2.Cross((b.Uv - a.Uv) * sprite.PixelSize, (c.Uv - a.Uv) * sprite.PixelSize);
        return new Vector2(shown != 0 && drawn != 0 ? MathF.Sqrt(MathF.Abs(shown / drawn)) : 1 / sprite.PixelsPerUnit);
    }
}
