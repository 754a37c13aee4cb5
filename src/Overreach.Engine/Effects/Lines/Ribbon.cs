using System.Runtime.CompilerServices;
using Overreach.Engine.Drawing;
using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Drawing.Pictures;
using Overreach.Engine.Effects.Tweening;
using Overreach.Engine.Effects.Values;

namespace Overreach.Engine.Effects.Lines;

/// <summary>Base of what is drawn as a band through a row of points, its width and colour running along it.</summary>
public abstract class Ribbon : Renderer, ITinted
{
    protected const int MaxPoints = 64;

    const float Feather = 0.12f;

    // A band is three strips wide: the outer two fade to nothing, which smooths its edges.
    [Lasting]
    static readonly float[] Across = [0, Feather, 1 - Feather, 1];

    [Lasting]
    static readonly int[] Strips =
    [
        .. from point in Enumerable.Range(0, MaxPoints - 1)
        from strip in Enumerable.Range(0, 3)
        from corner in new[] { 0, 1, 4, 4, 1, 5 }
        select 4 * point + strip + corner,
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

    // Where each edge of the band sits across it, from one side to the other.
    [Lasting]
    static readonly float[] Offsets = [.. from edge in Across select edge - 0.5f];

    /// <param name="shares">How far along the width and the colours each point is.</param>
    // Every corner is written before it is drawn, so the corners need not be cleared first.
    [SkipLocalsInit]
    protected void DrawBand(DrawList list, ReadOnlySpan<Vector2> points, ReadOnlySpan<float> shares)
    {
        if (points.Length < 2)
            return;
        Span<MeshVertex> edges = stackalloc MeshVertex[Across.Length * points.Length];
        int last = points.Length - 1;
        for (int i = 0; i < points.Length; i++)
        {
            Vector2 along = Maths.Normalized(points[Math.Min(i + 1, last)] - points[Math.Max(i - 1, 0)]);
            float share = shares[i];
            Vector2 across = new Vector2(-along.Y, along.X) * Width.At(share);
            Color color = Colors == null ? Color : Color * Colors.At(share);
            Color faded = color with { A = 0 };
            Vector2 point = points[i];
            Span<MeshVertex> row = edges.Slice(Across.Length * i, Across.Length);
            row[0] = new MeshVertex(point + across * Offsets[0], faded, new Vector2(share, Across[0]));
            row[1] = new MeshVertex(point + across * Offsets[1], color, new Vector2(share, Across[1]));
            row[2] = new MeshVertex(point + across * Offsets[2], color, new Vector2(share, Across[2]));
            row[3] = new MeshVertex(point + across * Offsets[3], faded, new Vector2(share, Across[3]));
        }
        list.Mesh(
            edges,
            Strips.AsSpan(0, Strips.Length / (MaxPoints - 1) * (points.Length - 1)),
            Matrix3x2.Identity,
            Sprite,
            Blend
        );
    }
}
