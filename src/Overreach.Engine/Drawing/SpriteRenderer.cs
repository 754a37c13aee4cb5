using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Drawing;

/// <summary>How a sprite fills its place.</summary>
public enum SpriteMode
{
    /// <summary>At its own size.</summary>
    Simple,

    /// <summary>Stretched to a size, its border left as it is.</summary>
    Sliced,

    /// <summary>Repeated to a size.</summary>
    Tiled,
}

/// <summary>Shows a sprite in the world.</summary>
public sealed class SpriteRenderer : Renderer, ITinted
{
    public Sprite? Sprite;

    [Authored]
    public Color Color { get; set; } = Color.White;
    public bool FlipX;
    public bool FlipY;
    public Blend Blend;
    public SpriteMode Mode;

    /// <summary>The size of a sliced or tiled sprite. The pivot keeps its share of each side.</summary>
    public Vector2 Size = Vector2.One;

    public Bounds LocalBounds => Area.Transformed(Flip);

    public override Bounds Bounds => Area.Transformed(Pose);

    Matrix3x2 Flip => Matrix3x2.CreateScale(FlipX ? -1 : 1, FlipY ? -1 : 1);

    Matrix3x2 Pose => FlipX || FlipY ? Flip * Transform.LocalToWorld : Transform.LocalToWorld;

    Bounds Area
    {
        get
        {
            if (Sprite is null)
                return default;
            Bounds natural = Sprite.Bounds;
            if (Mode == SpriteMode.Simple)
                return natural;
            Vector2 stretch = Size / natural.Size;
            return new Bounds(natural.Min * stretch, natural.Max * stretch);
        }
    }

    public override void Draw(DrawList list)
    {
        if (Sprite is null)
            return;
        var ink = new Ink(Color, SharedMaterial, Blend);
        if (Mode == SpriteMode.Sliced)
            list.Sliced(Sprite, Area, 1 / Sprite.PixelsPerUnit, Pose, ink);
        else if (Mode == SpriteMode.Tiled)
            list.Tiled(Sprite, Area, 1 / Sprite.PixelsPerUnit, Pose, ink);
        else
            list.Sprite(Sprite, Pose, ink);
    }
}
