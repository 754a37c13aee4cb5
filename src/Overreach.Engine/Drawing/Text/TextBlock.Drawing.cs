using Overreach.Engine.Drawing.Batching;

namespace Overreach.Engine.Drawing.Text;

/// <summary>How a text is inked. The outline is as wide as a share of the font size; at 0 there is none.</summary>
public readonly record struct TextInk(Color Color, Color OutlineColor, float Outline);

public sealed partial class TextBlock
{
    // Puts capitals and Chinese characters alike in the middle of their line.
    const float Baseline = 0.975f;

    /// <summary>Draws the lines of the last fit.</summary>
    public void Draw(DrawList list, Bounds area, Alignment alignment, in Matrix3x2 pose, in TextInk ink)
    {
        // Every outline goes down first, or it would bite into the letter before it.
        if (ink.Outline > 0)
            DrawLetters(list, area, alignment.Share(), pose, ink.OutlineColor, ink.Outline);
        DrawLetters(list, area, alignment.Share(), pose, ink.Color, 0);
    }

    void DrawLetters(DrawList list, Bounds area, Vector2 share, in Matrix3x2 pose, Color plain, float outline)
    {
        var y = area.Min.Y + (area.Size.Y - Extent.Y) * share.Y + Extent.Y - Baseline * FontSize;
        foreach (var line in _lines)
        {
            var x = area.Min.X + (area.Size.X - line.Width * FontSize) * share.X;
            for (var i = line.Start; i < line.End; i++)
            {
                var (character, tagged) = _letters[i];
                var color = outline == 0 && tagged is { } own ? own with { A = own.A * plain.A } : plain;
                if (!char.IsWhiteSpace(character))
                    list.Glyph(Glyph.Of(character, outline), new Vector2(x, y), FontSize, pose, color);
                x += Fonts.Advance(character) * FontSize;
            }
            y -= LineHeight * FontSize;
        }
    }
}
