using Overreach.Engine.Drawing.Batching;

namespace Overreach.Engine.Drawing.Pictures;

/// <summary>
/// A picture, or one cell of a sheet, with a pivot and a size in the world. Every SVG file is one; a YAML file makes
/// more from it by recolouring it or naming a cell. A "pixel" here is one unit of the SVG.
/// </summary>
public sealed class Sprite : DataAsset, IContentCheck
{
    const float UsualPixelsPerUnit = 100;

    [Authored]
    Sprite? _picture;

    [Authored]
    Dictionary<string, string>? _recolour;

    /// <summary>The cell to show, in pixels from the sheet's bottom left. Its middle is the pivot.</summary>
    [Authored]
    Bounds? _cell;

    SvgPicture? _art;

    public float PixelsPerUnit { get; private init; } = UsualPixelsPerUnit;

    // What drawing it whole comes to. Its cell and size stand once it is loaded, and its stamp mostly does too.
    internal WholePatch Whole;

    /// <summary>What it covers about its pivot, in world units.</summary>
    public Bounds Bounds =>
        _cell is null
            ? new Bounds(Cell.Min / PixelsPerUnit, Cell.Max / PixelsPerUnit)
            : Bounds.Around(Vector2.Zero, PixelSize / PixelsPerUnit);

    public Vector2 PixelSize => Cell.Size;

    /// <summary>The size in pixels of the whole picture that it may be a cell of.</summary>
    public Vector2 SheetSize => Art.Area.Size;

    public SpriteBorder Border => _cell is null ? Art.Border : default;

    public bool IsSliced => Border != default;

    internal SvgPicture Art => _art ??= _recolour is null ? _picture!.Art : _picture!.Art.Recoloured(_recolour);

    /// <summary>What it shows of its picture, in the picture's units.</summary>
    internal Bounds Cell => _cell is { } cell ? new Bounds(Art.Area.Min + cell.Min, Art.Area.Min + cell.Max) : Art.Area;

    public static Sprite Import(string svgFile) => new() { _art = new SvgPicture(File.ReadAllText(svgFile)) };

    /// <summary>Another cell of the same sheet, from a corner counted in pixels from the sheet's bottom left.</summary>
    public Sprite Cut(Vector2 corner, Vector2 size, float pixelsPerUnit = UsualPixelsPerUnit) =>
        new()
        {
            AssetName = AssetName,
            PixelsPerUnit = pixelsPerUnit,
            _art = Art,
            _cell = new Bounds(corner, corner + size),
        };

    public IEnumerable<string> Check()
    {
        if (_picture is null)
            return _art is null ? ["the sprite shows nothing, expected a picture:"] : [];
        if (_picture._picture is not null)
            return [$"{_picture} is itself made from a picture, expected an SVG file"];
        return (_recolour?.Keys ?? Enumerable.Empty<string>())
            .Where(color => !_picture.Art.Text.Contains(color, StringComparison.OrdinalIgnoreCase))
            .Select(color => $"{color} cannot be recoloured, expected a colour that {_picture} uses");
    }

    /// <summary>The point of the picture at the given shares of the cell's sides.</summary>
    internal Vector2 PointAt(Vector2 share) => Cell.Min + share * Cell.Size;
}
