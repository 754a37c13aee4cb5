using SkiaSharp;

namespace Overreach.Engine.Drawing.Text;

/// <summary>The game's lettering: a Latin face, and a Chinese one for whatever the first lacks.</summary>
public static class Fonts
{
    /// <summary>The size at which outlines are measured and kept; everything else scales from it.</summary>
    internal const float DesignSize = 256;

    // The Chinese face comes in one weight, too thin beside the bold Latin one.
    const float ChineseThickening = 0.022f;

    [Lasting]
    static readonly SKFont Latin = Load("Quicksand-Bold.ttf");

    [Lasting]
    static readonly SKFont Chinese = Load("WenQuanYiMicroHei-Common.ttf");

    [Lasting]
    static readonly Dictionary<char, float> Advances = [];

    /// <summary>The characters of a text that neither face can draw, each once; empty when all is well.</summary>
    public static string MissingFrom(string text) =>
        string.Concat(text.Distinct().Where(c => c is not ('\n' or '\r') && !FaceOf(c).ContainsGlyph(c)));

    /// <summary>What a content check has to say about a text, if anything.</summary>
    internal static string? FaultIn(string text) =>
        MissingFrom(text) is { Length: > 0 } missing
            ? $"no font has \"{missing}\", expected Latin or common Chinese characters"
            : null;

    /// <summary>How far a character moves the pen, in multiples of the font size.</summary>
    public static float Advance(char character)
    {
        if (!Advances.TryGetValue(character, out var advance))
        {
            var face = FaceOf(character);
            Advances[character] = advance = face.MeasureText([face.GetGlyph(character)]) / DesignSize;
        }
        return advance;
    }

    /// <summary>A character's shape at the design size, and the stroke it needs in multiples of the font size.</summary>
    internal static (SKPath Shape, float Thickening) ShapeOf(char character)
    {
        var face = FaceOf(character);
        return (face.GetGlyphPath(face.GetGlyph(character)) ?? new SKPath(), face == Chinese ? ChineseThickening : 0);
    }

    static SKFont FaceOf(char character) => Latin.ContainsGlyph(character) ? Latin : Chinese;

    static SKFont Load(string file)
    {
        using var stream = typeof(Fonts).Assembly.GetManifestResourceStream(file);
        return new SKFont(SKTypeface.FromData(SKData.Create(stream)), DesignSize)
        {
            Hinting = SKFontHinting.None,
            LinearMetrics = true,
            Subpixel = true,
        };
    }
}
