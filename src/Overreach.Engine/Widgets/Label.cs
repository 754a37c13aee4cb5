using System.Text;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Text;
using Overreach.Engine.Localization;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Widgets;

/// <summary>A rich text in a box. It wraps, and shrinks somewhat before it overflows.</summary>
public sealed class Label : Graphic, IContentSize, IContentCheck
{
    const float UsualShrink = 0.7f;
    const int LongestNumber = 32;

    /// <summary>The font size, in the canvas's pixels.</summary>
    public float Size = 24;

    /// <summary>The smallest size that the text may shrink to; seven tenths of the size when left out.</summary>
    public float? Smallest;

    public Alignment Align = Alignment.Center;
    public bool Wrap = true;

    /// <summary>The width of an outline in pixels, for text that stands on the scenery.</summary>
    public float Outline;

    public Color OutlineColor = Color.Parse("#1b1626");

    /// <summary>The string shown, in whichever language is chosen, until code writes a text of its own.</summary>
    public LocalizedString? Key;

    [Authored]
    string? _text;

    readonly TextBlock _shown = new();

    // Layouts ask about other sizes than the one drawn; blocks of their own keep each answer from frame to frame.
    TextBlock? _unwrapped;
    TextBlock? _wrapped;

    public Label() => Color = Color.Parse("#f3ead3");

    public string Text
    {
        get => Key?.Text ?? _text ?? _shown.Text;
        set => (Key, _text) = (null, value);
    }

    /// <summary>The text does not fit its box, even at its smallest.</summary>
    public bool Overflows => Fitted(Box.Area).Overflows;

    /// <summary>The font size that the text is drawn at, once shrunk to fit its box.</summary>
    public float ShownSize => Fitted(Box.Area).FontSize;

    float IContentSize.ContentWidth => Measure(_unwrapped ??= new(), float.PositiveInfinity).X;

    TextBlock Shown
    {
        get
        {
            if ((Key?.Text ?? _text) is { } text)
                _shown.Set(text);
            return _shown;
        }
    }

    /// <summary>Shows a text without making a string of it.</summary>
    public void SetText(ReadOnlySpan<char> text)
    {
        (Key, _text) = (null, null);
        _shown.Set(text);
    }

    /// <inheritdoc cref="SetText(ReadOnlySpan{char})"/>
    public void SetText(StringBuilder text)
    {
        (Key, _text) = (null, null);
        _shown.Set(text);
    }

    public void SetNumber(int number)
    {
        Span<char> digits = stackalloc char[LongestNumber];
        number.TryFormat(digits, out var length);
        SetText(digits[..length]);
    }

    float IContentSize.ContentHeight(float width) => Measure(_wrapped ??= new(), width).Y;

    IEnumerable<string> IContentCheck.Check()
    {
        if (Fonts.FaultIn(_text ?? "") is { } fault)
            yield return fault;
    }

    internal override void Paint(DrawList list, float alpha)
    {
        var area = Box.PlacedArea;
        var color = Faded(Color, alpha);
        // An outline lies under its letter, so it has to fade faster to stay out of sight there.
        var ink = new TextInk(color, Faded(OutlineColor, color.A * color.A), Outline / Size);
        Fitted(area).Draw(list, area, Align, Transform.LocalToWorld, ink);
    }

    TextBlock Fitted(Bounds area)
    {
        Shown.Fit(Size, Smallest ?? Size * UsualShrink, area.Size, Wrap);
        return _shown;
    }

    Vector2 Measure(TextBlock block, float width)
    {
        block.Set(Shown.Source);
        block.Fit(Size, Size, new Vector2(width, float.PositiveInfinity), Wrap);
        return block.Extent;
    }
}
