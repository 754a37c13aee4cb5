namespace Overreach.Engine.Drawing.Batching;

// A material is a few tinted masks laid over its picture.
public sealed partial class DrawList
{
    const float PointsPerOutlineWidth = 200;
    const float WidestOutlinePoints = 8;
    const float HaloPoints = 10;
    const float GlowRadiansPerSecond = 4;
    const float GlowOnPicture = 0.3f;

    static readonly Color HitFlash = new(1, 0.93f, 0.9f, 0.8f);
    static readonly Color UnusableShade = new(0.2f, 0.19f, 0.25f, 0.7f);

    void AddMaterial(in PlacedPatch patch, Material material, float opacity)
    {
        // Real time, so that the icons of a paused game still shimmer.
        float pulse = 0.6f + 0.4f * MathF.Sin(Time.RealNow * GlowRadiansPerSecond);
        Color glow = material.SineGlowColor;
        AddMask(patch, StampKind.Halo, HaloPoints, Premultiplied(glow, Blend.Additive, opacity * pulse));
        AddMask(patch, StampKind.Silhouette, 0, Premultiplied(glow, Blend.Additive, opacity * pulse * GlowOnPicture));
        AddMask(patch, StampKind.Silhouette, 0, Premultiplied(UnusableShade, opacity: opacity * material.Unusable));
        AddMask(patch, StampKind.Silhouette, 0, Premultiplied(HitFlash, opacity: opacity * material.Hit));
        AddOutline(patch, StampKind.OuterOutline, material.OuterOutlineWidth, material.OuterOutlineColor, opacity);
        AddOutline(patch, StampKind.InnerOutline, material.InnerOutlineWidth, material.InnerOutlineColor, opacity);
    }

    void AddOutline(in PlacedPatch patch, StampKind kind, float width, Color color, float opacity)
    {
        float points = MathF.Min(width * PointsPerOutlineWidth, WidestOutlinePoints);
        if (points > 0)
            AddMask(patch, kind, points, Premultiplied(color, opacity: opacity));
    }

    void AddMask(in PlacedPatch patch, StampKind kind, float points, Vector4 color)
    {
        if (color == Vector4.Zero)
            return;
        int thickness = (int)MathF.Ceiling(points * PixelsPerPoint * patch.Stamp.Key.Picture.Density - 0.01f);
        AddPatch(patch.Stamp.Mask(Atlas, kind, thickness), patch, color);
    }
}
