using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Drawing.Batching;

/// <summary>What is baked of a picture. All but the picture itself are white, to be tinted by a material.</summary>
enum StampKind
{
    Picture,

    /// <summary>The picture with its origin on a pixel corner and no stretching, so that it can be copied pixel for pixel.</summary>
    Glyph,
    Silhouette,
    OuterOutline,
    InnerOutline,
    Halo,
}

/// <summary>One rendering of a picture.</summary>
/// <param name="Scale">Pixels per unit of the picture.</param>
/// <param name="Thickness">Of an outline or halo, in pixels.</param>
readonly record struct StampKey(Picture Picture, StampKind Kind, float Scale, int Thickness = 0);

/// <summary>A rendering of a picture and its place in the atlas.</summary>
sealed class Stamp
{
    public static readonly int KindCount = Enum.GetValues<StampKind>().Length;

    // A material asks for the same masks of a picture frame after frame. They share the atlas with this stamp, and the
    // atlas forgets them all together, so they hold as long as this one is found.
    (int Thickness, Stamp Mask)[]? _masks;

    public Stamp(StampKey key)
    {
        Key = key;
        Bounds area = key.Picture.Area;
        if (key.Kind == StampKind.Glyph)
        {
            area = new Bounds(
                (Vector2.Round(area.Min * key.Scale) - Vector2.One) / key.Scale,
                (Vector2.Round(area.Max * key.Scale) + Vector2.One) / key.Scale
            );
        }
        Vector2 pixels = Vector2.Max(Vector2.One, Vector2.Round(area.Size * key.Scale));
        int margin = key.Kind is StampKind.OuterOutline or StampKind.Halo ? key.Thickness + 1 : 0;
        Margin = area.Size / pixels * margin;
        Area = new Bounds(area.Min - Margin, area.Max + Margin);
        Width = (int)pixels.X + 2 * margin;
        Height = (int)pixels.Y + 2 * margin;
    }

    public StampKey Key { get; }
    public int Width { get; }
    public int Height { get; }

    /// <summary>What it covers, in the picture's units.</summary>
    public Bounds Area { get; }

    /// <summary>How far it reaches past the picture on each side, in the picture's units.</summary>
    public Vector2 Margin { get; }

    public Texture Page { get; set; } = null!;

    /// <summary>Its pixels on the page, with the gutter around them.</summary>
    public PixelRect Place { get; set; }

    /// <summary>None until it is painted.</summary>
    public Coverage? Coverage { get; set; }

    /// <summary>A mask of the same picture at the same size, taken from the atlas that holds this stamp.</summary>
    public Stamp Mask(Atlas atlas, StampKind kind, int thickness)
    {
        _masks ??= new (int, Stamp)[KindCount];
        ref (int Thickness, Stamp Mask) known = ref _masks[(int)kind];
        if (known.Mask is null || known.Thickness != thickness)
            known = (thickness, atlas.Get(Key with { Kind = kind, Thickness = thickness }));
        return known.Mask;
    }

    /// <summary>Between two opposite corners on the page.</summary>
    public Cover CoverBetween(Vector2 uv, Vector2 oppositeUv)
    {
        Vector2 pageSize = new(Page.Width, Page.Height),
            corner = new(Place.X, Place.Y);
        return Coverage?.Between(uv * pageSize - corner, oppositeUv * pageSize - corner) ?? Cover.Mixed;
    }

    /// <summary>Where a point of the picture is on the page.</summary>
    public Vector2 Uv(Vector2 point)
    {
        Vector2 share = (point - Area.Min) / Area.Size;
        return new Vector2(
            (Place.X + Atlas.Gutter + share.X * Width) / Page.Width,
            (Place.Y + Atlas.Gutter + (1 - share.Y) * Height) / Page.Height
        );
    }
}
