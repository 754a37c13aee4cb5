using Overreach.Engine.Drawing;

namespace Overreach.Engine.Effects.Lines;

/// <summary>The corners of a flat bar with round ends, from the origin along x, drawn as a fan about its first corner.</summary>
internal static class Capsule
{
    const int PointsPerEnd = 5;

    public const int Corners = 2 * PointsPerEnd;

    [Lasting]
    public static readonly int[] Fan =
    [
        .. Enumerable.Range(1, 2 * PointsPerEnd - 2).SelectMany(i => new[] { 0, i, i + 1 }),
    ];

    [Lasting]
    static readonly Vector2[] HalfRound =
    [
        .. Enumerable.Range(0, PointsPerEnd).Select(i => Maths.Direction(180f * i / (PointsPerEnd - 1) - 90)),
    ];

    /// <summary>Fills the first <see cref="Corners"/> of the given corners.</summary>
    public static void Outline(Span<MeshVertex> corners, float length, float radius, Color color)
    {
        for (int i = 0; i < PointsPerEnd; i++)
        {
            Vector2 rim = HalfRound[i] * radius;
            corners[i] = new MeshVertex(new Vector2(length, 0) + rim, color);
            corners[PointsPerEnd + i] = new MeshVertex(-rim, color);
        }
    }
}
