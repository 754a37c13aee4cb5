/*
 * Checks imported SVG art and returns its mistakes as lines of text. Begin gathers the pictures on
 * the calling thread, then Faults examines each on worker threads: it parses the text, tests every
 * element with FaultsOf, and paints the picture only if nothing else was wrong. HasPixels does
 * that painting, and SvgPicture.WarmUp uses it as well.
 */
using System.Xml;
using System.Xml.Linq;
using Overreach.Engine.Content;
using SkiaSharp;

namespace Overreach.Engine.Drawing.Pictures;

/// <summary>Finds the mistakes that the SVG reader passes over in silence.</summary>
public static class SvgCheck
{
    const int ProofSide = 64;

    [Lasting]
    static readonly string[] Elements =
        "svg g defs use path rect circle ellipse line polyline polygon clipPath linearGradient radialGradient stop title desc".Split(
            ' '
        );

    /// <summary>What is wrong with the SVG files of the running launch, each as "file:line: what".</summary>
    /// <param name="folder">Only those under this resource path.</param>
    /// <param name="paint">Also paints each one to see that it has pixels, which is too slow for a player's launch.</param>
    public static List<string> All(string folder = "", bool paint = true) => Begin(folder, paint).Result;

    /// <summary>The same, worked out on other threads. The caller may go on loading content meanwhile.</summary>
    public static Task<List<string>> Begin(string folder = "", bool paint = true)
    {
        // The list is filled before the task starts, so the workers never touch the resource
        // library and the caller can go on loading.
        var files = Resources
            .Library.Imported<Sprite>(folder)
            .Select(sprite => (sprite.Art, Resources.Library.PlaceOf(sprite.AssetPath)?.File))
            .ToList();
        // AsOrdered keeps the faults in the order of the files, whichever worker finishes first.
        return Task.Run(() =>
            files
                .AsParallel()
                .AsOrdered()
                .SelectMany(each =>
                    Faults(each.Art, paint).Select(fault => $"{each.File}:{fault.Line}: {fault.Message}")
                )
                .ToList()
        );
    }

    static List<(int Line, string Message)> Faults(SvgPicture picture, bool paint)
    {
        XElement root;
        try
        {
            root = XElement.Parse(picture.Text, LoadOptions.SetLineInfo);
        }
        catch (XmlException fault)
        {
            return [(fault.LineNumber, fault.Message)];
        }
        // Descendants leaves out the root, so a reference to the root's own id counts as missing.
        HashSet<string?> ids = [.. root.Descendants().Select(element => element.Attribute("id")?.Value)];
        List<(int, string)> faults =
        [
            .. root.DescendantsAndSelf()
                .SelectMany(element =>
                    FaultsOf(element, ids).Select(fault => (((IXmlLineInfo)element).LineNumber, fault))
                ),
        ];
        if (paint && faults.Count == 0 && !HasPixels(picture))
            faults.Add((1, "the picture is empty, expected something to show inside its viewBox"));
        return faults;
    }

    internal static bool HasPixels(Picture picture)
    {
        using var bitmap = new SKBitmap(ProofSide, ProofSide, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        // Stretches the area over the whole bitmap, each axis by itself. A viewBox of "10 20 32
        // 16" gives an Area from (10, -36) to (42, -20), so the scale is 2 by 4 and the shift
        // (-10, -20): the corner (10, 20) lands on (0, 0) and (42, 36) on (64, 64).
        canvas.Scale(ProofSide / picture.Area.Size.X, ProofSide / picture.Area.Size.Y);
        canvas.Translate(-picture.Area.Min.X, picture.Area.Max.Y);
        picture.Paint(canvas);
        return bitmap.GetPixelSpan().ContainsAnyExcept((byte)0);
    }

    static IEnumerable<string> FaultsOf(XElement element, HashSet<string?> ids)
    {
        string name = element.Name.LocalName;
        if (!Elements.Contains(name))
            yield return $"unknown element <{name}>, expected one of {string.Join(", ", Elements)}";
        if (name == "path")
        {
            using SKPath? path = SKPath.ParseSvgPathData(element.Attribute("d")?.Value ?? "");
            // A path without d is parsed as empty text and so is reported here too.
            if (path is null || path.IsEmpty)
                yield return "the path cannot be read, expected path data in d";
        }
        foreach (XAttribute attribute in element.Attributes())
        {
            if (ReferenceIn(attribute) is { } id && !ids.Contains(id))
                yield return $"nothing has the id \"{id}\", expected an element of this picture";
        }
    }

    /// <summary>
    /// Gives the bare id, or null if the attribute refers to nothing: href="#a" and fill="url(#a)"
    /// both give "a". Going by the local name covers a prefixed href as well.
    /// </summary>
    static string? ReferenceIn(XAttribute attribute) =>
        attribute.Name.LocalName == "href" ? attribute.Value.TrimStart('#')
        : attribute.Value.StartsWith("url(#", StringComparison.Ordinal) ? attribute.Value["url(#".Length..].TrimEnd(')')
        : null;
}
