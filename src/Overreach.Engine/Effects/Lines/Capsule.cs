using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;

namespace Overreach.Engine.Effects.Lines;

/// <summary>Draws a flat bar with round ends, from the origin along x.</summary>
internal static class Capsule
{
    const int PointsPerEnd = 5;

    [Lasting]
    static readonly int[] Fan = [.. Enumerable.Range(1, 2 * PointsPerEnd - 2).SelectMany(i => new[] { 0, i, i + 1 })];

    [Lasting]
    static readonly Vector2[] HalfRound =
    [
        .. Enumerable.Range(0, PointsPerEnd).Select(i => Maths.Direction(180f * i / (PointsPerEnd - 1) - 90)),
    ];

    public static void Draw(DrawList list, float length, float radius, Matrix3x2 pose, Color color)
    {
        Span<MeshVertex> outline = stackalloc MeshVertex[2 * PointsPerEnd];
        for (int i = 0; i < PointsPerEnd; i++)
        {
            Vector2 rim = HalfRound[i] * radius;
            outline[i] = new MeshVertex(new Vector2(length, 0) + rim, color);
            outline[PointsPerEnd + i] = new MeshVertex(-rim, color);
        }
        list.Mesh(outline, Fan, pose);
    }
}
