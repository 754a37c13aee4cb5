using System.Text;

namespace Overreach.Engine.Drawing.Text;

/// <summary>A run of letters on one line. Its width is in multiples of the font size.</summary>
public readonly record struct TextLine(int Start, int End, float Width);

/// <summary>
/// A rich text broken into lines. It keeps its buffers, so a counter that changes every frame allocates nothing.
/// </summary>
public sealed partial class TextBlock
{
    /// <summary>From one baseline to the next, in multiples of the font size.</summary>
    public const float LineHeight = 1.25f;

    // A box sized to its text must not wrap that text over a rounding error.
    const float Slack = 0.01f;
    const float ShrinkStep = 0.96f;

    readonly List<Letter> _letters = [];
    readonly List<TextLine> _lines = [];
    char[] _source = [];
    int _length;
    string? _text = "";
    (float Size, float Smallest, Vector2 Room, bool Wrap)? _fittedTo;

    public IReadOnlyList<Letter> Letters => _letters;
    public IReadOnlyList<TextLine> Lines => _lines;

    /// <summary>The font size that the last fit settled on.</summary>
    public float FontSize { get; private set; }

    /// <summary>The room that the lines take at <see cref="FontSize"/>.</summary>
    public Vector2 Extent { get; private set; }

    /// <summary>Even at its smallest the text is larger than the room it was last fitted to.</summary>
    public bool Overflows { get; private set; }

    public ReadOnlySpan<char> Source => _source.AsSpan(0, _length);

    public string Text => _text ??= new string(Source);

    public void Set(ReadOnlySpan<char> text)
    {
        if (text.SequenceEqual(Source))
            return;
        text.CopyTo(Reserve(text.Length));
        Reread();
    }

    public void Set(StringBuilder text)
    {
        if (text.Equals(Source))
            return;
        text.CopyTo(0, Reserve(text.Length), text.Length);
        Reread();
    }

    /// <summary>Breaks the lines at the largest size, down to <paramref name="smallest"/>, that fits the room.</summary>
    public void Fit(float size, float smallest, Vector2 room, bool wrap)
    {
        if (_fittedTo == (size, smallest, room, wrap))
            return;
        _fittedTo = (size, smallest, room, wrap);
        for (FontSize = size; ; FontSize = Math.Max(smallest, FontSize * ShrinkStep))
        {
            var splitAWord = BreakLines(wrap ? (room.X + Slack) / FontSize : float.PositiveInfinity);
            Overflows = splitAWord || Extent.X > room.X + Slack || Extent.Y > room.Y + Slack;
            if (!Overflows || FontSize <= smallest)
                return;
        }
    }

    Span<char> Reserve(int length)
    {
        if (_source.Length < length)
            _source = new char[length * 2];
        _length = length;
        return _source;
    }

    void Reread()
    {
        RichText.Read(Source, _letters);
        _text = null;
        _fittedTo = null;
    }

    bool BreakLines(float widest)
    {
        _lines.Clear();
        var splitAWord = false;
        var longest = 0f;
        for (var start = 0; start < _letters.Count; )
        {
            var end = EndOfLine(start, widest, ref splitAWord);
            var line = Trimmed(start, end);
            _lines.Add(line);
            longest = Math.Max(longest, line.Width);
            start = end;
        }
        Extent = new Vector2(longest, _lines.Count * LineHeight) * FontSize;
        return splitAWord;
    }

    int EndOfLine(int start, float widest, ref bool splitAWord)
    {
        var width = 0f;
        var lastBreak = start;
        for (var i = start; i < _letters.Count; i++)
        {
            var character = _letters[i].Character;
            if (character == '\n')
                return i + 1;
            if (i > start && LineBreaks.AllowedBetween(_letters[i - 1].Character, character))
                lastBreak = i;
            width += Fonts.Advance(character);
            if (width <= widest || character == ' ' || i == start)
                continue;
            if (lastBreak > start)
                return lastBreak;
            splitAWord = true;
            return i;
        }
        return _letters.Count;
    }

    TextLine Trimmed(int start, int end)
    {
        while (end > start && _letters[end - 1].Character is ' ' or '\n')
            end--;
        var width = 0f;
        for (var i = start; i < end; i++)
            width += Fonts.Advance(_letters[i].Character);
        return new TextLine(start, end, width);
    }
}
