using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Drawing.Batching;

// Sprites, whole or in patches. A pose places the given area in the pass: in the world, or on the screen.
public sealed partial class DrawList
{
    /// <summary>Draws a sprite at its own size, about its pivot.</summary>
    public void Sprite(Sprite sprite, in Matrix3x2 pose, in Ink ink)
    {
        ref WholePatch whole = ref sprite.Whole;
        if (!whole.IsMeasured)
            whole = Measured(sprite);
        Matrix3x2 toPixels = pose * _toPixels;
        if (!ShouldDraw(whole.Area, toPixels, ink))
            return;
        Stamp stamp = StampFor(sprite.Art, whole.Stretch, toPixels);
        if (!Vector2.GreaterThanAll(whole.Area.Size, Vector2.Zero))
            return;
        var patch = new PlacedPatch(stamp, whole.Source, whole.Area, toPixels);
        AddKeptPatch(stamp, patch, Premultiplied(ink.Tint, ink.Blend), ref whole.Picture);
        if (ink.Material is { } material)
            AddMaterial(patch, material, ink.Tint.A, whole.Masks ??= new StampPatch[Stamp.KindCount]);
    }

    // As a part that is the whole sprite, stretched over its own bounds.
    static WholePatch Measured(Sprite sprite)
    {
        Bounds area = sprite.Bounds;
        var source = new Bounds(sprite.PointAt(Vector2.Zero), sprite.PointAt(Vector2.One));
        return new WholePatch
        {
            IsMeasured = true,
            Area = area,
            Source = source,
            Stretch = area.Size / source.Size,
        };
    }

    /// <summary>Adds a patch as <see cref="AddPatch"/> does, with what it came to kept for as long as its stamp is the same.</summary>
    void AddKeptPatch(Stamp stamp, in PlacedPatch patch, Vector4 color, ref StampPatch kept)
    {
        if (!ReferenceEquals(kept.Stamp, stamp))
        {
            (Bounds source, Bounds shown) = Grown(stamp, patch.Source, patch.Area);
            kept = new StampPatch
            {
                Stamp = stamp,
                Shown = shown,
                UvMin = stamp.Uv(source.Min),
                UvMax = stamp.Uv(source.Max),
            };
        }
        SetApartIfBackdrop(stamp, kept.Shown, patch.ToPixels);
        AddQuad(stamp.Page, kept.Shown, patch.ToPixels, kept.UvMin, kept.UvMax, color);
    }

    /// <summary>Fills an area with a sprite or, without one, with the tint.</summary>
    public void Stretched(Sprite? sprite, Bounds area, in Matrix3x2 pose, in Ink ink) =>
        Part(sprite, new Bounds(Vector2.Zero, Vector2.One), area, pose, ink);

    /// <summary>Fills an area with a part of a sprite, given in shares of its sides with y up.</summary>
    public void Part(Sprite? sprite, Bounds part, Bounds area, in Matrix3x2 pose, in Ink ink)
    {
        Matrix3x2 toPixels = pose * _toPixels;
        if (!ShouldDraw(area, toPixels, ink))
            return;
        if (sprite is null)
        {
            Stamp blank = Blank;
            Vector2 middle = blank.Uv(new Vector2(0.5f));
            AddQuad(blank.Page, area, toPixels, middle, middle, Premultiplied(ink.Tint, ink.Blend));
            return;
        }
        var source = new Bounds(sprite.PointAt(part.Min), sprite.PointAt(part.Max));
        Patch(StampFor(sprite.Art, area.Size / source.Size, toPixels), source, area, toPixels, ink);
    }

    /// <summary>Fills an area with a sprite whose border keeps its thickness, or shrinks evenly where it would not fit.</summary>
    public void Sliced(Sprite sprite, Bounds area, float unitsPerPixel, in Matrix3x2 pose, in Ink ink)
    {
        SpriteBorder border = sprite.Border;
        if (border == default)
        {
            Stretched(sprite, area, pose, ink);
            return;
        }
        Matrix3x2 toPixels = pose * _toPixels;
        if (!ShouldDraw(area, toPixels, ink))
            return;
        Vector2 low = new(border.Left, border.Bottom);
        Vector2 high = new(border.Right, border.Top);
        Vector2 room = area.Size / (low + high);
        float scale = MathF.Min(unitsPerPixel, MathF.Min(room.X, room.Y));
        Stamp stamp = StampFor(sprite.Art, new Vector2(unitsPerPixel), toPixels);
        Bounds cell = sprite.Cell;
        ReadOnlySpan<Vector2> from = [cell.Min, cell.Min + low, cell.Max - high, cell.Max];
        ReadOnlySpan<Vector2> to = [area.Min, area.Min + low * scale, area.Max - high * scale, area.Max];
        for (int row = 0; row < 3; row++)
        {
            for (int column = 0; column < 3; column++)
                Patch(stamp, Slice(from, column, row), Slice(to, column, row), toPixels, ink);
        }
    }

    /// <summary>Fills an area with copies of a sprite, starting at its bottom left.</summary>
    public void Tiled(Sprite sprite, Bounds area, float unitsPerPixel, in Matrix3x2 pose, in Ink ink)
    {
        Matrix3x2 toPixels = pose * _toPixels;
        if (!ShouldDraw(area, toPixels, ink) || !Matrix3x2.Invert(toPixels, out Matrix3x2 fromPixels))
            return;
        Stamp stamp = StampFor(sprite.Art, new Vector2(unitsPerPixel), toPixels);
        Vector2 tile = sprite.PixelSize * unitsPerPixel;
        Bounds seen = _visiblePixels.Transformed(fromPixels);
        Vector2 first = Vector2.Truncate(Vector2.Max(Vector2.Zero, seen.Min - area.Min) / tile);
        Vector2 end = (Vector2.Min(seen.Max, area.Max) - area.Min) / tile;
        for (int row = (int)first.Y; row < end.Y; row++)
        {
            for (int column = (int)first.X; column < end.X; column++)
            {
                Vector2 min = area.Min + new Vector2(column, row) * tile;
                Vector2 max = Vector2.Min(area.Min + new Vector2(column + 1, row + 1) * tile, area.Max);
                var source = new Bounds(sprite.Cell.Min, sprite.PointAt((max - min) / tile));
                Patch(stamp, source, new Bounds(min, max), toPixels, ink);
            }
        }
    }

    static Bounds Slice(ReadOnlySpan<Vector2> cuts, int column, int row) =>
        new Bounds(new(cuts[column].X, cuts[row].Y), new(cuts[column + 1].X, cuts[row + 1].Y));

    bool ShouldDraw(Bounds area, in Matrix3x2 toPixels, in Ink ink) =>
        ink.Tint.A > 0 && IsVisible(area.Transformed(toPixels), HaloPoints * PixelsPerPoint);

    void Patch(Stamp stamp, Bounds source, Bounds area, in Matrix3x2 toPixels, in Ink ink)
    {
        if (!Vector2.GreaterThanAll(area.Size, Vector2.Zero))
            return;
        var patch = new PlacedPatch(stamp, source, area, toPixels);
        AddPatch(stamp, patch, Premultiplied(ink.Tint, ink.Blend));
        if (ink.Material is { } material)
            AddMaterial(patch, material, ink.Tint.A);
    }

    void AddPatch(Stamp stamp, in PlacedPatch patch, Vector4 color)
    {
        (Bounds source, Bounds area) = Grown(stamp, patch.Source, patch.Area);
        SetApartIfBackdrop(stamp, area, patch.ToPixels);
        AddQuad(stamp.Page, area, patch.ToPixels, stamp.Uv(source.Min), stamp.Uv(source.Max), color);
    }

    /// <summary>A patch of a stamp's picture, and where it goes, as far as the stamp reaches.</summary>
    static (Bounds Source, Bounds Area) Grown(Stamp stamp, Bounds source, Bounds area)
    {
        if (stamp.Margin == Vector2.Zero)
            return (source, area);
        // An outline spills past the picture, so a patch at the picture's edge grows outward with it.
        const float Touching = 0.01f;
        Bounds whole = stamp.Key.Picture.Area;
        Vector2 below = stamp.Margin & Vector2.LessThan(source.Min - whole.Min, new Vector2(Touching));
        Vector2 above = stamp.Margin & Vector2.LessThan(whole.Max - source.Max, new Vector2(Touching));
        Vector2 stretch = area.Size / Vector2.Max(source.Size, new Vector2(Touching));
        return (
            new Bounds(source.Min - below, source.Max + above),
            new Bounds(area.Min - below * stretch, area.Max + above * stretch)
        );
    }

    /// <summary>A part of a stamp's picture, in the picture's units, and where it goes.</summary>
    readonly record struct PlacedPatch(Stamp Stamp, Bounds Source, Bounds Area, Matrix3x2 ToPixels);
}
