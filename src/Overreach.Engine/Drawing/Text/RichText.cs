namespace Overreach.Engine.Drawing.Text;

/// <summary>One printed character. It has a colour of its own only inside a colour tag.</summary>
public readonly record struct Letter(char Character, Color? Color);

/// <summary>Reads text with <c>&lt;color=...&gt;</c> tags. Whatever is not a known tag prints as it stands.</summary>
public static class RichText
{
    const string ColorTag = "color=";
    const int DeepestNesting = 8;

    /// <summary>Replaces the contents of <paramref name="letters"/> with what <paramref name="text"/> prints.</summary>
    public static void Read(ReadOnlySpan<char> text, List<Letter> letters)
    {
        letters.Clear();
        Span<Color> open = stackalloc Color[DeepestNesting];
        var depth = 0;
        for (var i = 0; i < text.Length; i++)
        {
            var tag = TagAt(text[i..]);
            if (tag is "/color")
                depth = Math.Max(0, depth - 1);
            else if (tag.StartsWith(ColorTag) && depth < DeepestNesting && ColorOf(tag[ColorTag.Length..]) is { } color)
                open[depth++] = color;
            // The lettering is bold throughout, so the bold tag has nothing to add.
            else if (tag is not ("b" or "/b"))
            {
                if (text[i] != '\r')
                    letters.Add(new Letter(text[i], depth > 0 ? open[depth - 1] : null));
                continue;
            }
            i += tag.Length + 1;
        }
    }

    static ReadOnlySpan<char> TagAt(ReadOnlySpan<char> text) =>
        text[0] == '<' && text.IndexOf('>') is > 0 and var end ? text[1..end] : default;

    // The names stand for the game's palette: pure red or blue cannot be read on a dark panel.
    static Color? ColorOf(ReadOnlySpan<char> name) =>
        name switch
        {
            "yellow" => Color.Parse("#f5b93c"),
            "red" => Color.Parse("#ff7a70"),
            "green" => Color.Parse("#8fe388"),
            "blue" => Color.Parse("#58b8e8"),
            "grey" => Color.Parse("#a79fb8"),
            "white" => Color.Parse("#ffffff"),
            _ => Color.TryParse(name, out var color) ? color : null,
        };
}
