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

    float _pulseAt = float.NaN;
    float _pulse;

    // Real time, so that the icons of a paused game still shimmer. It is the same for every picture of a frame.
    float Pulse
    {
        get
        {
            if (Time.RealNow != _pulseAt)
                (_pulseAt, _pulse) = (Time.RealNow, 0.6f + 0.4f * MathF.Sin(Time.RealNow * GlowRadiansPerSecond));
            return _pulse;
        }
    }

    // A mask whose colour would come out clear is left out before its colour is worked out: most materials neither
    // glow nor flash.
    void AddMaterial(in PlacedPatch patch, Material material, float opacity)
    {
        Color glow = material.SineGlowColor;
        if (glow.A > 0)
        {
            float pulse = Pulse;
            AddMask(patch, StampKind.Halo, HaloPoints, Premultiplied(glow, Blend.Additive, opacity * pulse));
            AddMask(
                patch,
                StampKind.Silhouette,
                0,
                Premultiplied(glow, Blend.Additive, opacity * pulse * GlowOnPicture)
            );
        }
        if (material.Unusable > 0)
            AddMask(patch, StampKind.Silhouette, 0, Premultiplied(UnusableShade, opacity: opacity * material.Unusable));
        if (material.Hit > 0)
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
