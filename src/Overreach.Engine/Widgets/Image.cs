using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Layouts;

namespace Overreach.Engine.Widgets;

/// <summary>The side from which an image fills up.</summary>
public enum FillFrom
{
    Left,
    Right,
    Bottom,
    Top,
}

/// <summary>
/// A sprite in a box. One with a slice is nine-sliced, any other keeps its shape, and none at all is a flat colour.
/// </summary>
public sealed class Image : Graphic, IContentSize
{
    public Sprite? Sprite;

    /// <summary>Shown in place of <see cref="Sprite"/> while set.</summary>
    public Sprite? OverrideSprite;

    /// <summary>How large the corners and edges of a sliced sprite are drawn.</summary>
    public float SliceScale = 1;

    /// <summary>The share of the image that shows, from 0 to 1.</summary>
    public float Fill = 1;

    public FillFrom FillFrom;
    public Material? SharedMaterial;

    public Image() => BlocksPointer = true;

    /// <summary>The image's own copy of its material, made at the first use.</summary>
    public Material Material => SharedMaterial = Material.OwnedBy(this, SharedMaterial);

    /// <summary>A control's hover (above 0) or press (below), kept apart from the colour that the game gave.</summary>
    internal float Light { get; set; }

    float IContentSize.ContentWidth => Shown?.PixelSize.X ?? 0;

    Sprite? Shown => OverrideSprite ?? Sprite;

    float IContentSize.ContentHeight(float width) => Shown?.PixelSize.Y ?? 0;

    internal override void Paint(DrawList list, float alpha)
    {
        var color = Faded(Color, alpha);
        if (Fill <= 0 || color.A <= 0)
            return;

        var area = Shaped(Box.PlacedArea);
        if (Fill < 1)
            list.PushClip(FilledPart(area), Transform.LocalToWorld);
        var shade = 1 + Math.Min(Light, 0);
        Draw(
            list,
            area,
            new Ink(new Color(color.R * shade, color.G * shade, color.B * shade, color.A), SharedMaterial)
        );
        if (Light > 0)
            Draw(list, area, new Ink(Faded(color, Light), Blend: Blend.Additive));
        if (Fill < 1)
            list.PopClip();
    }

    void Draw(DrawList list, Bounds area, in Ink ink)
    {
        if (Shown is { IsSliced: true } sliced)
            list.Sliced(sliced, area, SliceScale, Transform.LocalToWorld, ink);
        else
            list.Stretched(Shown, area, Transform.LocalToWorld, ink);
    }

    Bounds Shaped(Bounds area)
    {
        if (Shown is not { IsSliced: false } sprite)
            return area;
        var scales = area.Size / sprite.PixelSize;
        var half = sprite.PixelSize * Math.Min(scales.X, scales.Y) / 2;
        return new Bounds(area.Center - half, area.Center + half);
    }

    Bounds FilledPart(Bounds area)
    {
        var empty = area.Size * (1 - Fill);
        var cut = FillFrom switch
        {
            FillFrom.Left => new Insets(0, 0, empty.X, 0),
            FillFrom.Right => new Insets(empty.X, 0, 0, 0),
            FillFrom.Bottom => new Insets(0, empty.Y, 0, 0),
            _ => new Insets(0, 0, 0, empty.Y),
        };
        return cut.Shrink(area);
    }
}
