using System.Globalization;
using System.Text.RegularExpressions;
using System.Xml;
using SkiaSharp;
using Svg.Skia;

namespace Overreach.Engine.Drawing.Pictures;

/// <summary>How much of each side of a nine-sliced picture keeps its size, in the picture's units.</summary>
public readonly record struct SpriteBorder(float Left, float Top, float Right, float Bottom);

/// <summary>An SVG drawing. Only its root element is read until it is first painted.</summary>
public sealed partial class SvgPicture : Picture
{
    readonly Lazy<SKPicture?> _parsed;

    /// <exception cref="FormatException">The root element is not as it should be.</exception>
    public SvgPicture(string text)
    {
        Text = text;
        using XmlReader root = XmlReader.Create(new StringReader(text));
        try
        {
            root.MoveToContent();
        }
        catch (XmlException fault)
        {
            throw new FormatException(fault.Message);
        }
        if (Numbers(root, "viewBox", 4) is not [var x, var y, > 0 and var width, > 0 and var height])
            throw new FormatException("the picture has no size, expected a viewBox of \"x y width height\"");
        Area = new Bounds(new Vector2(x, -y - height), new Vector2(x + width, -y));
        if (Numbers(root, "data-slice", 4) is [var left, var top, var right, var bottom])
            Border = new SpriteBorder(left, top, right, bottom);
        Density = Numbers(root, "data-density", 1) is [> 0 and var density] ? density : 1;
        _parsed = new Lazy<SKPicture?>(Parse);
    }

    public override Bounds Area { get; }
    public override float Density { get; }
    public SpriteBorder Border { get; }
    internal string Text { get; }

    /// <summary>Runs the SVG reader once, so that a host can get its slow first use over with while it does other things.</summary>
    public static void WarmUp() =>
        SvgCheck.HasPixels(
            new SvgPicture(
                """
                <svg xmlns="http://www.w3.org/2000/svg" viewBox="0 0 9 9">
                  <linearGradient id="a"><stop offset="0" stop-color="#123456"/><stop offset="1"/></linearGradient>
                  <clipPath id="b"><circle r="5"/></clipPath>
                  <path id="c" d="M0 0C1 1 5 0 9 9A1 1 0 0 0 1 9z" fill="url(#a)" stroke="#123456" stroke-width="1"/>
                  <g clip-path="url(#b)" transform="rotate(5)"><use href="#c"/><rect width="1" height="1"/></g>
                </svg>
                """
            )
        );

    /// <summary>The same drawing with some colours swapped, all at once, so that two may trade places.</summary>
    public SvgPicture Recoloured(IReadOnlyDictionary<string, string> swaps)
    {
        var anyCase = new Dictionary<string, string>(swaps, StringComparer.OrdinalIgnoreCase);
        return new SvgPicture(HexColor().Replace(Text, found => anyCase.GetValueOrDefault(found.Value, found.Value)));
    }

    public override void Paint(SKCanvas canvas)
    {
        if (_parsed.Value is not { } drawing)
            return;
        // The reader has moved the viewBox's corner to the origin, and may have rounded its size.
        canvas.Save();
        canvas.Translate(Area.Min.X, -Area.Max.Y);
        canvas.Scale(Area.Size.X / drawing.CullRect.Width, Area.Size.Y / drawing.CullRect.Height);
        canvas.DrawPicture(drawing);
        canvas.Restore();
    }

    // Only a recording is kept: the reader's own tree of a picture is many times as large.
    SKPicture? Parse()
    {
        using var svg = new SKSvg();
        try
        {
            svg.FromSvg(Text);
        }
        catch (XmlException)
        {
            // The content check reports it; a player sees a gap in the picture and plays on.
        }
        if (svg.Picture is not { } drawing)
            return null;
        using var recorder = new SKPictureRecorder();
        recorder.BeginRecording(drawing.CullRect).DrawPicture(drawing);
        return recorder.EndRecording();
    }

    static float[]? Numbers(XmlReader element, string attribute, int count)
    {
        if (element.GetAttribute(attribute)?.Split([' ', ','], StringSplitOptions.RemoveEmptyEntries) is not { } words)
            return null;
        if (words.Length != count || !words.All(word => float.TryParse(word, CultureInfo.InvariantCulture, out _)))
            throw new FormatException($"{attribute} is \"{string.Join(' ', words)}\", expected {count} number(s)");
        return [.. words.Select(word => float.Parse(word, CultureInfo.InvariantCulture))];
    }

    [GeneratedRegex(@"#[0-9a-fA-F]{3,8}\b")]
    private static partial Regex HexColor();
}
