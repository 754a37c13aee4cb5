namespace Overreach.Engine.Audio.Synthesis;

/// <summary>A tune's harmony, bar by bar: "Am | Dm E7". Chords in one bar share it evenly.</summary>
public sealed class Chords
{
    readonly int[][][] _bars;

    Chords(int[][][] bars) => _bars = bars;

    public int BarCount => _bars.Length;

    public static Chords Parse(string text) =>
        new([.. text.Split('|').Select(bar => Notes.Words(bar).Select(ParseChord).ToArray())]);

    /// <summary>Semitones above C of a degree (1, 3, 5, 7 or 8) of the chord at a time counted in bars.</summary>
    public int Semitone(float time, int degree)
    {
        var bar = _bars[(int)time];
        var chord = bar[(int)(time % 1 * bar.Length)];
        return degree == 8 ? chord[0] + Notes.Octave : chord[degree / 2];
    }

    static int[] ParseChord(string name)
    {
        var (root, kind) = Notes.StartsWithName(name) ? Notes.Split(name) : (0, "?");
        int[] intervals = kind switch
        {
            "" => [0, 4, 7, 12],
            "m" => [0, 3, 7, 12],
            "7" => [0, 4, 7, 10],
            "m7" => [0, 3, 7, 10],
            "maj7" => [0, 4, 7, 11],
            "dim" => [0, 3, 6, 9],
            _ => throw new FormatException(
                $"'{name}' is not a chord; expected one like C, F#m, G7, Am7, Bbmaj7 or Ddim"
            ),
        };
        // Roots from G upwards drop an octave, which keeps an accompaniment from leaping about.
        const int G = 7;
        return [.. intervals.Select(interval => interval + (root >= G ? root - Notes.Octave : root))];
    }
}
