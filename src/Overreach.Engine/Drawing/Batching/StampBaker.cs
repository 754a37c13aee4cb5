/*
 * Turns a stamp into a bitmap of the size of its place on the page, which must therefore be set
 * first. Pictures and glyphs are painted directly; the other kinds start from a white silhouette,
 * which is laid over the canvas at various offsets and combined through blend modes. Bake then
 * fills the gutter and records the stamp's coverage from the finished pixels.
 */
using SkiaSharp;

namespace Overreach.Engine.Drawing.Batching;

/// <summary>Paints a stamp's pixels. The outlines and glows are made here because the renderer has no shaders.</summary>
static class StampBaker
{
    const int OutlineDirections = 16;
    const float HaloCore = 0.4f;
    const float HaloSoftness = 0.25f;

    /// <summary>
    /// The caller receives the bitmap and has to dispose of it. Coverage is set on the stamp as a
    /// side effect, after the gutter is filled, because it is looked up by positions that count
    /// from the corner of the place, gutter included.
    /// </summary>
    public static unsafe SKBitmap Bake(Stamp stamp)
    {
        SKBitmap bitmap = NewBitmap(stamp);
        using (var canvas = new SKCanvas(bitmap))
        {
            if (stamp.Key.Kind is StampKind.Picture or StampKind.Glyph)
                Paint(stamp, canvas);
            else
                PaintMask(stamp, canvas);
        }
        var pixels = new Span<uint>((void*)bitmap.GetPixels(), bitmap.Width * bitmap.Height);
        FillGutter(pixels, bitmap.Width);
        stamp.Coverage = new Coverage(pixels, bitmap.Width, bitmap.Height);
        return bitmap;
    }

    static SKBitmap NewBitmap(Stamp stamp)
    {
        var bitmap = new SKBitmap(stamp.Place.Width, stamp.Place.Height, SKColorType.Rgba8888, SKAlphaType.Premul);
        bitmap.Erase(SKColors.Transparent);
        return bitmap;
    }

    static void Paint(Stamp stamp, SKCanvas canvas)
    {
        Bounds own = stamp.Key.Picture.Area;
        // The picture paints with y down, so its top edge lies at -Max.Y. Together these steps
        // bring the top left of the stamp's area to the first pixel inside the gutter.
        canvas.Translate(Atlas.Gutter, Atlas.Gutter);
        canvas.Scale(stamp.Width / stamp.Area.Size.X, stamp.Height / stamp.Area.Size.Y);
        canvas.Translate(-stamp.Area.Min.X, stamp.Area.Max.Y);
        // Keeps paint out of the margin that outlines and halos need. A glyph's area is a pixel
        // wider on each side, and its edges may spill into that.
        if (stamp.Key.Kind != StampKind.Glyph)
            canvas.ClipRect(new SKRect(own.Min.X, -own.Max.Y, own.Max.X, -own.Min.Y));
        stamp.Key.Picture.Paint(canvas);
    }

    static void PaintMask(Stamp stamp, SKCanvas canvas)
    {
        using SKImage shape = Silhouette(stamp);
        int thickness = stamp.Key.Thickness;
        switch (stamp.Key.Kind)
        {
            case StampKind.OuterOutline:
                // The pushed copies add up to a fattened shape; cutting the shape itself out
                // leaves the rim outside it.
                Smear(canvas, shape, thickness, SKBlendMode.SrcOver);
                Lay(canvas, shape, Vector2.Zero, SKBlendMode.DstOut);
                break;
            case StampKind.InnerOutline:
                // What is left of the shape wherever it is pushed is its core; the rest is its rim.
                Lay(canvas, shape, Vector2.Zero, SKBlendMode.SrcOver);
                Smear(canvas, shape, thickness, SKBlendMode.DstIn);
                Lay(canvas, shape, Vector2.Zero, SKBlendMode.SrcOut);
                break;
            case StampKind.Halo:
                PaintHalo(canvas, shape, thickness);
                Lay(canvas, shape, Vector2.Zero, SKBlendMode.DstOut);
                break;
            default:
                Lay(canvas, shape, Vector2.Zero, SKBlendMode.SrcOver);
                break;
        }
    }

    // A blurred shape is already half gone at its own edge, so it is fattened first.
    static void PaintHalo(SKCanvas canvas, SKImage shape, int thickness)
    {
        // A thickness of 10 pushes the copies 4 pixels out and blurs them with a sigma of 2.5.
        float softness = thickness * HaloSoftness;
        using SKImageFilter blur = SKImageFilter.CreateBlur(softness, softness);
        using var paint = new SKPaint { ImageFilter = blur };
        // The copies gather in a layer, so the blur runs once over their union when the layer is
        // restored.
        canvas.SaveLayer(paint);
        Smear(canvas, shape, thickness * HaloCore, SKBlendMode.SrcOver);
        canvas.Restore();
    }

    static SKImage Silhouette(Stamp stamp)
    {
        using SKBitmap bitmap = NewBitmap(stamp);
        using var canvas = new SKCanvas(bitmap);
        Paint(stamp, canvas);
        // SrcIn keeps the painted alpha and replaces the colour with white, so soft edges stay
        // soft.
        canvas.DrawColor(SKColors.White, SKBlendMode.SrcIn);
        return SKImage.FromBitmap(bitmap);
    }

    static void Smear(SKCanvas canvas, SKImage shape, float distance, SKBlendMode mode)
    {
        // Copies lie 22.5 degrees apart on a circle. SrcOver joins them into a larger shape, while
        // DstIn keeps only what they all cover.
        for (int i = 0; i < OutlineDirections; i++)
        {
            (float sin, float cos) = MathF.SinCos(MathF.Tau * i / OutlineDirections);
            Lay(canvas, shape, new Vector2(cos, sin) * distance, mode);
        }
    }

    /// <summary>
    /// Painting the whole canvas through a shader matters for DstIn and SrcOut, which must also
    /// clear pixels that the shape does not reach. Decal makes everything beyond the image
    /// transparent.
    /// </summary>
    static void Lay(SKCanvas canvas, SKImage shape, Vector2 offset, SKBlendMode mode)
    {
        using SKShader shader = shape.ToShader(
            SKShaderTileMode.Decal,
            SKShaderTileMode.Decal,
            new SKSamplingOptions(SKFilterMode.Linear),
            SKMatrix.CreateTranslation(offset.X, offset.Y)
        );
        using var paint = new SKPaint { Shader = shader, BlendMode = mode };
        canvas.DrawPaint(paint);
    }

    // Repeating the outermost pixels keeps filtering from opening seams between tiles that meet.
    static void FillGutter(Span<uint> pixels, int width)
    {
        // Sides come before the top and bottom rows, so that copying whole rows fills the corners
        // too. The gutter filled here is one pixel wide.
        for (int row = 0; row < pixels.Length; row += width)
        {
            pixels[row] = pixels[row + 1];
            pixels[row + width - 1] = pixels[row + width - 2];
        }
        pixels.Slice(width, width).CopyTo(pixels);
        pixels[^(2 * width)..^width].CopyTo(pixels[^width..]);
    }
}
