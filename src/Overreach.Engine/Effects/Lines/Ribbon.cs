using Overreach.Engine.Drawing;

namespace Overreach.Engine.Effects;

/// <summary>Base of what is drawn as a band through a row of points, its width and colour running along it.</summary>
public abstract class Ribbon : Renderer, ITinted
{
    protected const int MaxPoints = 64;

    [Lasting]
    static readonly int[] Strip =
    [
        .. Enumerable
            .Range(0, MaxPoints - 1)
            .SelectMany(i => new[] { 0, 1, 2, 2, 1, 3 }.Select(corner => 2 * i + corner)),
    ];

    public Keys Width = Keys.Parse("0.2");
    public Gradient? Colors;

    /// <summary>Stretched along the band; flat colour without one.</summary>
    public Sprite? Sprite;
    public Blend Blend;

    /// <summary>Belongs to a screen and is measured in its points.</summary>
    public bool OnScreen;

    [Authored]
    public Color Color { get; set; } = Color.White;

    public override bool InScreenSpace => OnScreen;

    /// <param name="shares">How far along the width and the colours each point is.</param>
    protected void DrawBand(DrawList list, ReadOnlySpan<Vector2> points, ReadOnlySpan<float> shares)
    {
        if (points.Length < 2)
            return;
        Span<MeshVertex> edges = stackalloc MeshVertex[2 * points.Length];
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 along = Maths.Normalized(points[Math.Min(i + 1, points.Length - 1)] - points[Math.Max(i - 1, 0)]);
            Vector2 across = new Vector2(-along.Y, along.X) * (Width.At(shares[i]) / 2);
            Color color = Colors == null ? Color : Color * Colors.At(shares[i]);
            edges[2 * i] = new MeshVertex(points[i] - across, color, new Vector2(shares[i], 0));
            edges[2 * i + 1] = new MeshVertex(points[i] + across, color, new Vector2(shares[i], 1));
        }
        list.Mesh(edges, Strip.AsSpan(0, 6 * (points.Length - 1)), Matrix3x2.Identity, Sprite, Blend);
    }
}
