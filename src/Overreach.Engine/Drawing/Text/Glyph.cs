using Overreach.Engine.Drawing.Pictures;
using SkiaSharp;

namespace Overreach.Engine.Drawing.Text;

/// <summary>One character in white, one unit to the font size, for the atlas to rasterise at whatever size is drawn.</summary>
sealed class Glyph : Picture
{
    // Outlines come in steps, so that every label with about the same one shares its glyphs.
    const float OutlineSteps = 50;

    [Lasting]
    static readonly Dictionary<(char, int), Glyph> Known = [];

    readonly SKPath _shape;
    readonly float _stroke;

    Glyph(char character, float outline)
    {
        (_shape, var thickening) = Fonts.ShapeOf(character);
        _stroke = thickening + 2 * outline;
        var box = _shape.Bounds;
        Area = new Bounds(
            new Vector2(box.Left, -box.Bottom) / Fonts.DesignSize - new Vector2(_stroke / 2),
            new Vector2(box.Right, -box.Top) / Fonts.DesignSize + new Vector2(_stroke / 2)
        );
    }

    public override Bounds Area { get; }

    /// <summary>A character, swollen all round by <paramref name="outline"/> times the font size.</summary>
    public static Glyph Of(char character, float outline)
    {
        var steps = (int)MathF.Ceiling(outline * OutlineSteps);
        if (!Known.TryGetValue((character, steps), out var glyph))
            Known[(character, steps)] = glyph = new Glyph(character, steps / OutlineSteps);
        return glyph;
    }

    public override void Paint(SKCanvas canvas)
    {
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = _stroke > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
            StrokeWidth = _stroke * Fonts.DesignSize,
            StrokeJoin = SKStrokeJoin.Round,
        };
        canvas.Save();
        canvas.Scale(1 / Fonts.DesignSize);
        canvas.DrawPath(_shape, paint);
        canvas.Restore();
    }
}
