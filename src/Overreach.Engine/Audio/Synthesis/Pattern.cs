namespace Overreach.Engine.Audio.Synthesis;

/// <summary>
/// Bars of notes, "A4 - C5 . | 1 35 5, 35". The words of a bar share it evenly. A word is a note, degrees of the
/// current chord (a comma drops them an octave), "x" or a soft "o" for a drum, "-" to hold or "." to rest.
/// </summary>
public sealed class Pattern
{
    const float SoftGain = 0.5f;

    readonly List<Stroke> _strokes = [];

    public int BarCount { get; private set; }

    internal IReadOnlyList<Stroke> Strokes => _strokes;

    public static Pattern Parse(string text)
    {
        var pattern = new Pattern();
        bool resting = true;
        foreach (var words in text.Split('|').Select(Notes.Words))
        {
            float length = 1f / words.Length;
            foreach (var (index, word) in words.Index())
            {
                if (word is not ("-" or "."))
                    pattern._strokes.Add(ParseStroke(word, pattern.BarCount + index * length, length));
                else if (word == "-" && !resting)
                    pattern._strokes[^1] = pattern._strokes[^1] with { Length = pattern._strokes[^1].Length + length };
                resting = word == "." || (resting && word == "-");
            }
            pattern.BarCount++;
        }
        return pattern;
    }

    static Stroke ParseStroke(string word, float start, float length)
    {
        if (word is "x" or "o")
            return new(start, length, Gain: word == "o" ? SoftGain : 1);
        string degrees = word.TrimEnd(',');
        return degrees.Length > 0 && degrees.All("13578".Contains)
            ? new(start, length, Degrees: degrees, Note: (degrees.Length - word.Length) * Notes.Octave)
            : new(start, length, Note: Notes.Parse(word));
    }
}

/// <summary>One word of a pattern, timed in bars. With degrees, the note is a shift; with neither, it is a drum.</summary>
readonly record struct Stroke(float Start, float Length, int? Note = null, string? Degrees = null, float Gain = 1);
