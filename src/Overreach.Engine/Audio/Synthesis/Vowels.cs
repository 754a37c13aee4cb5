namespace Overreach.Engine.Audio.Synthesis;

/// <summary>The shapes a mouth passes through while a tone lasts, such as "u a o": its two resonances.</summary>
public sealed record Vowels(Glide Low, Glide High)
{
    public static Vowels Parse(string text)
    {
        var shapes = Notes.Words(text).Select(Resonances).ToList();
        return new(new([.. shapes.Select(shape => shape.Low)]), new([.. shapes.Select(shape => shape.High)]));
    }

    static (float Low, float High) Resonances(string vowel) =>
        vowel switch
        {
            "a" => (780, 1200),
            "e" => (530, 1850),
            "i" => (300, 2300),
            "o" => (500, 850),
            "u" => (320, 750),
            _ => throw new FormatException($"'{vowel}' is not a vowel; expected a, e, i, o or u"),
        };
}
