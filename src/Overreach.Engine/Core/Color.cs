/*
 * Holds a colour as four floats and does its arithmetic on them as one Vector4. Parse and TryParse
 * share one reading of the hex form; the first throws where the second returns false.
 */
using System.Globalization;
using System.Runtime.CompilerServices;

namespace Overreach.Engine.Core;

/// <summary>A colour with straight alpha, each channel from 0 to 1. Content writes it "#rrggbb" or "#rrggbbaa".</summary>
public readonly record struct Color(float R, float G, float B, float A = 1)
{
    public static Color White => new(1, 1, 1);
    public static Color Black => new(0, 0, 0);
    public static Color Clear => new(0, 0, 0, 0);

    /// <summary>All four at once, for arithmetic.</summary>
    internal Vector4 Channels => Unsafe.BitCast<Color, Vector4>(this);

    /// <summary>
    /// The bits are reinterpreted, not converted, so R, G, B and A must stay four floats in this
    /// order to match X, Y, Z and W.
    /// </summary>
    internal static Color Of(Vector4 channels) => Unsafe.BitCast<Vector4, Color>(channels);

    public static Color operator *(Color a, Color b) => Of(a.Channels * b.Channels);

    public static Color Lerp(Color a, Color b, float t) =>
        Of(a.Channels + (b.Channels - a.Channels) * Maths.Clamp01(t));

    public static Color Parse(string text) =>
        TryParse(text, out var color) ? color : throw new FormatException("expected \"#rrggbb\" or \"#rrggbbaa\"");

    public static bool TryParse(ReadOnlySpan<char> text, out Color color)
    {
        color = default;
        // At most eight digits get past this, so they always fit a uint.
        if (text.Length is not (7 or 9) || text[0] != '#')
            return false;
        if (!uint.TryParse(text[1..], NumberStyles.AllowHexSpecifier, CultureInfo.InvariantCulture, out uint bits))
            return false;
        // "#ff8000" is read as 0xff8000 and becomes 0xff8000ff: R 1, G 128/255, B 0 and fully
        // opaque.
        if (text.Length == 7)
            bits = bits << 8 | 0xff;
        color = new((bits >> 24) / 255f, (byte)(bits >> 16) / 255f, (byte)(bits >> 8) / 255f, (byte)bits / 255f);
        return true;
    }
}
