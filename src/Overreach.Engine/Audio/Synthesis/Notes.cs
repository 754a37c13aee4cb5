namespace Overreach.Engine.Audio.Synthesis;

/// <summary>Note names and their pitches. Notes are counted in semitones, with A4 (440 Hz) at 69.</summary>
static class Notes
{
    public const int Octave = 12;

    const string Letters = "C D EF G A B";
    const int A4 = 69;
    const float A4Hertz = 440;

    public static float Ratio(float semitones) => MathF.Pow(2, semitones / Octave);

    public static float Hertz(int note) => A4Hertz * Ratio(note - A4);

    public static bool StartsWithName(string text) => text is [>= 'A' and <= 'G', ..];

    /// <summary>Reads a name with its octave: "A4", "F#3", "Bb5".</summary>
    public static int Parse(string text) =>
        StartsWithName(text) && Split(text) is (int semitone, [>= '0' and <= '8' and var octave])
            ? InOctave(semitone, octave - '0')
            : throw new FormatException($"'{text}' is not a note; expected one like A4, F#3 or Bb5");

    public static int InOctave(int semitone, int octave) => semitone + (octave + 1) * Octave;

    /// <summary>Splits a leading note name, as semitones above C, from the rest of the text.</summary>
    public static (int Semitone, string Remainder) Split(string text)
    {
        int semitone = Letters.IndexOf(text[0]);
        return text switch
        {
            [_, '#', ..] => (semitone + 1, text[2..]),
            [_, 'b', ..] => (semitone - 1, text[2..]),
            _ => (semitone, text[1..]),
        };
    }

    public static string[] Words(string text) =>
        text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries) is { Length: > 0 } words
            ? words
            : throw new FormatException("nothing is written here; expected at least one value");
}
