using Overreach.Engine.Drawing.Pictures;

namespace Overreach.Engine.Drawing.Batching;

// Chooses how many pixels a picture gets: never fewer than it covers, and at most twice as many along a side,
// which is as far as plain filtering can shrink it without sparkle.
public sealed partial class DrawList
{
    const float StepsPerDoubling = 2;
    const float ShortestSide = 16;
    const float LongestSide = 4000;
    const float MostPixels = 4_200_000;
    const float MostPointsPerUnit = 4;
    const float StepTolerance = 0.1f;
    const float BlankScale = 2;

    readonly BlankPicture _blank = new();

    Stamp Blank
    {
        get
        {
            if (_blank.LastStamps.Find(Atlas, BlankScale) is { } known)
                return known;
            Stamp stamp = Atlas.Get(new StampKey(_blank, StampKind.Picture, BlankScale));
            _blank.LastStamps.Remember(Atlas, BlankScale, BlankScale, stamp);
            return stamp;
        }
    }

    /// <param name="stretch">How large a unit of the picture is before <paramref name="toPixels"/>.</param>
    Stamp StampFor(Picture picture, Vector2 stretch, in Matrix3x2 toPixels)
    {
        Vector2 shown = AxisLengths(toPixels) * Vector2.Abs(stretch) * picture.Density;
        // A beam stretched along its length needs no more detail than its width shows.
        float wanted = MathF.Min(MathF.Max(shown.X, shown.Y), 2 * MathF.Min(shown.X, shown.Y));

        // What is blown up further than this is a gradient or a glow.
        wanted = MathF.Min(wanted, MostPointsPerUnit * PixelsPerPoint);
        if (picture.LastStamps.Find(Atlas, wanted) is { } known)
            return known;

        Vector2 size = picture.Area.Size;
        float side = MathF.Max(size.X, size.Y);
        float most = MathF.Min(LongestSide / side, MathF.Sqrt(MostPixels / (size.X * size.Y)));
        float step = MathF.Ceiling(
            MathF.Log2(float.MaxNumber(wanted, ShortestSide / side)) * StepsPerDoubling - StepTolerance
        );

        StampKey key = KeyAt(picture, step, most);
        Stamp stamp = Atlas.Find(key) ?? Atlas.Find(KeyAt(picture, step + 1, most)) ?? Atlas.Get(key);
        picture.LastStamps.Remember(Atlas, wanted, step, stamp);
        return stamp;
    }

    static StampKey KeyAt(Picture picture, float step, float most) =>
        new(picture, StampKind.Picture, MathF.Min(most, MathF.Pow(2, step / StepsPerDoubling)));

    static Vector2 AxisLengths(in Matrix3x2 matrix) =>
        new(new Vector2(matrix.M11, matrix.M12).Length(), new Vector2(matrix.M21, matrix.M22).Length());
}
