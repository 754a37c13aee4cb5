using System.Globalization;

namespace Overreach.Engine.Audio.Synthesis;

/// <summary>A frequency that slides through evenly spaced points while a tone lasts: "440", "900 200", "C4 G4 E4".</summary>
public sealed class Glide(params float[] points)
{
    public static Glide Parse(string text) => new([.. Notes.Words(text).Select(ParsePoint)]);

    /// <summary>Slides by equal intervals, as the ear hears it, while progress runs from 0 to 1.</summary>
    public float At(float progress)
    {
        float place = Math.Min(progress, 1) * (points.Length - 1);
        int index = (int)place;
        return index == points.Length - 1
            ? points[index]
            : points[index] * MathF.Pow(points[index + 1] / points[index], place - index);
    }

    static float ParsePoint(string word)
    {
        if (Notes.StartsWithName(word))
            return Notes.Hertz(Notes.Parse(word));
        return float.TryParse(word, CultureInfo.InvariantCulture, out float hertz) && hertz > 0
            ? hertz
            : throw new FormatException($"'{word}' is not a frequency; expected a number above 0 or a note");
    }
}
