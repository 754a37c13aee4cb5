/*
 * Lays the glow, shading, hit flash and outlines of a material over a patch that has already been
 * placed. AddMaterial works out a colour for each effect, and AddOutline turns a width into
 * points; both end in AddMask, which gets the mask from the patch's own stamp and adds it at the
 * same place.
 */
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

    /// <param name="kept">What each kind of mask came to for this patch lately, where the patch is drawn often.</param>
    void AddMaterial(in PlacedPatch patch, Material material, float opacity, StampPatch[]? kept = null)
    {
        // Real time, so that the icons of a paused game still shimmer.
        float pulse = 0.6f + 0.4f * MathF.Sin(Time.RealNow * GlowRadiansPerSecond);
        // The pulse swings between 0.2 and 1, so the glow dims without going out.
        Color glow = material.SineGlowColor;
        AddMask(patch, StampKind.Halo, HaloPoints, Premultiplied(glow, Blend.Additive, opacity * pulse), kept);
        Vector4 glowOnPicture = Premultiplied(glow, Blend.Additive, opacity * pulse * GlowOnPicture);
        AddMask(patch, StampKind.Silhouette, 0, glowOnPicture, kept);
        AddMask(
            patch,
            StampKind.Silhouette,
            0,
            Premultiplied(UnusableShade, opacity: opacity * material.Unusable),
            kept
        );
        AddMask(patch, StampKind.Silhouette, 0, Premultiplied(HitFlash, opacity: opacity * material.Hit), kept);
        AddOutline(
            patch,
            StampKind.OuterOutline,
            material.OuterOutlineWidth,
            material.OuterOutlineColor,
            opacity,
            kept
        );
        AddOutline(
            patch,
            StampKind.InnerOutline,
            material.InnerOutlineWidth,
            material.InnerOutlineColor,
            opacity,
            kept
        );
    }

    void AddOutline(in PlacedPatch patch, StampKind kind, float width, Color color, float opacity, StampPatch[]? kept)
    {
        // A width of 0.02 gives 4 points; from 0.04 upwards it stays at 8.
        float points = MathF.Min(width * PointsPerOutlineWidth, WidestOutlinePoints);
        if (points > 0)
            AddMask(patch, kind, points, Premultiplied(color, opacity: opacity), kept);
    }

    /// <summary>
    /// Kept masks have one slot for each kind, so the array must reach the highest kind used. The
    /// silhouettes share a slot, which works as they all have thickness 0 and differ only in
    /// colour.
    /// </summary>
    void AddMask(in PlacedPatch patch, StampKind kind, float points, Vector4 color, StampPatch[]? kept)
    {
        // Leaving before the mask is fetched spares an effect without colour both a stamp and its
        // drawing.
        if (color == Vector4.Zero)
            return;
        // The small subtraction absorbs rounding errors: 4.005 stays 4 pixels instead of becoming
        // 5 and needing another stamp.
        int thickness = (int)MathF.Ceiling(points * PixelsPerPoint * patch.Stamp.Key.Picture.Density - 0.01f);
        Stamp mask = patch.Stamp.Mask(Atlas, kind, thickness);
        if (kept is null)
            AddPatch(mask, patch, color);
        else
            AddKeptPatch(mask, patch, color, ref kept[(int)kind]);
    }
}
