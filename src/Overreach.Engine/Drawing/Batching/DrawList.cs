/*
 * Gathers a frame's vertices, indices and batches, and keeps the transform and clip by which
 * shapes are placed and culled. Begin empties the buffers and sets the size; Look then maps a view
 * onto that size, so it has to follow Begin and precede whatever multiplies a pose by _toPixels.
 * Quads go through AddTriangles, which extends the last batch or opens another, and then append
 * their four vertices.
 */
using System.Runtime.InteropServices;

namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// One frame as batches of textured triangles, ready for the host. Everything is premultiplied, which lets normal
/// and additive shapes share a batch: an additive colour is one whose alpha is 0.
/// </summary>
public sealed partial class DrawList
{
    readonly List<PixelVertex> _vertices = [];
    readonly List<int> _indices = [];
    readonly List<Batch> _batches = [];
    /// <summary>
    /// Each box is already cut to what was visible when it was pushed, so the top one alone decides
    /// what shows.
    /// </summary>
    readonly Stack<Bounds> _clips = [];
    Matrix3x2 _toPixels;
    Texture? _target;
    PixelRect? _clip;
    Bounds _visiblePixels;

    public Atlas Atlas { get; } = new();
    public int Width { get; private set; }
    public int Height { get; private set; }
    public Color Background { get; private set; }

    /// <summary>What the present pass shows: a part of the world, or the screen.</summary>
    public Bounds View { get; private set; }

    /// <summary>
    /// A view of the list's own memory. Adding vertices may move that memory, so take the span
    /// again after drawing more.
    /// </summary>
    public ReadOnlySpan<PixelVertex> Vertices => CollectionsMarshal.AsSpan(_vertices);
    public ReadOnlySpan<int> Indices => CollectionsMarshal.AsSpan(_indices);
    public ReadOnlySpan<Batch> Batches => CollectionsMarshal.AsSpan(_batches);

    float PixelsPerPoint => (float)Height / Screen.Height;

    /// <summary>Until the matching <see cref="PopClip"/>, nothing shows outside the upright box around this area.</summary>
    public void PushClip(Bounds area, in Matrix3x2 pose)
    {
        Bounds pixels = area.Transformed(pose * _toPixels);
        // Cutting to the pixels already visible means that a nested clip can only narrow the one
        // around it.
        Vector2 min = Vector2.Round(Vector2.Max(pixels.Min, _visiblePixels.Min));
        Vector2 max = Vector2.Round(Vector2.Min(pixels.Max, _visiblePixels.Max));
        // Boxes that do not meet would give a negative size. With 0 to 100 visible and 150 to 200
        // asked for, min is 150 and max 100, so the clip becomes an empty box at 150 and IsVisible
        // turns everything down.
        _clips.Push(new Bounds(min, Vector2.Max(min, max)));
        ApplyClip();
    }

    public void PopClip()
    {
        _clips.Pop();
        ApplyClip();
    }

    internal void DropClips()
    {
        while (_clips.Count > 0)
            PopClip();
    }

    internal void Begin(int width, int height, Color background)
    {
        (Width, Height, Background) = (width, height, background);
        _vertices.Clear();
        _indices.Clear();
        _batches.Clear();
        _layers.Clear();
        _backdrops.Clear();
        _target = null;
        Atlas.BeginFrame();
        // Has to follow the new size, which is the visible area when no clip is set.
        ApplyClip();
    }

    /// <summary>Starts a pass in which the given area fills the picture.</summary>
    internal void Look(Bounds view)
    {
        View = view;
        // Puts the view's top left at pixel 0, 0 and turns y downward. For a view from (0, 0) to
        // (16, 9) on 1600 by 900 pixels, (0, 9) goes to (0, 0) and (0, 0) to (0, 900).
        _toPixels =
            Matrix3x2.CreateTranslation(-view.Min.X, -view.Max.Y)
            * Matrix3x2.CreateScale(Width / view.Size.X, -Height / view.Size.Y);
    }

    void ApplyClip()
    {
        if (_clips.TryPeek(out Bounds clip))
        {
            _visiblePixels = clip;
            _clip = new PixelRect((int)clip.Min.X, (int)clip.Min.Y, (int)clip.Size.X, (int)clip.Size.Y);
        }
        else
        {
            _visiblePixels = new Bounds(Vector2.Zero, new Vector2(Width, Height));
            _clip = null;
        }
    }

    // Written so that a position that is not a number counts as out of sight.
    bool IsVisible(Bounds pixels, float margin = 0) =>
        Vector2.LessThanAll(pixels.Min, _visiblePixels.Max + new Vector2(margin))
        && Vector2.GreaterThanAll(pixels.Max, _visiblePixels.Min - new Vector2(margin))
        && Vector2.GreaterThanAll(pixels.Size, Vector2.Zero)
        && Vector2.GreaterThanAll(_visiblePixels.Size, Vector2.Zero);

    /// <summary>Adds triangles over vertices that the caller must add next.</summary>
    void AddTriangles(Texture texture, int vertexCount, ReadOnlySpan<int> triangles)
    {
        // The new batch notes the present vertex count as its start, which is why the vertices
        // must be added after this call.
        if (
            Batches is not [.., var last]
            || last.Texture != texture
            || last.Target != _target
            || last.Clip != _clip
            || LastBatchIsClosed
        )
            _batches.Add(new Batch(texture, _target, _clip, _vertices.Count, _indices.Count));
        AddTriangles(ref CollectionsMarshal.AsSpan(_batches)[^1], vertexCount, triangles);
    }

    void AddTriangles(ref Batch batch, int vertexCount, ReadOnlySpan<int> triangles)
    {
        Span<int> added = Extend(_indices, triangles.Length);
        // Indices count from the batch's own first vertex. A second quad in a batch starts at 4
        // and gives 4, 5, 6, 4, 6, 7.
        for (int i = 0, first = batch.VertexCount; i < added.Length; i++)
            added[i] = first + triangles[i];
        batch.VertexCount += vertexCount;
        batch.IndexCount += triangles.Length;
    }

    void AddQuad(Texture texture, Bounds area, in Matrix3x2 toPixels, Vector2 uvMin, Vector2 uvMax, Vector4 color)
    {
        AddTriangles(texture, 4, QuadTriangles);
        (Vector2 min, Vector2 max) = (area.Min, area.Max);
        // The corners run around the area in the order that QuadTriangles relies on, and uvMin
        // belongs to the corner at area.Min.
        _vertices.Add(new(Vector2.Transform(min, toPixels), color, uvMin));
        _vertices.Add(new(Vector2.Transform(new Vector2(max.X, min.Y), toPixels), color, new(uvMax.X, uvMin.Y)));
        _vertices.Add(new(Vector2.Transform(max, toPixels), color, uvMax));
        _vertices.Add(new(Vector2.Transform(new Vector2(min.X, max.Y), toPixels), color, new(uvMin.X, uvMax.Y)));
    }

    static Span<T> Extend<T>(List<T> list, int count)
    {
        // The added places hold no meaningful values yet, so the caller must fill them all, and
        // before the list grows again.
        CollectionsMarshal.SetCount(list, list.Count + count);
        return CollectionsMarshal.AsSpan(list)[^count..];
    }

    internal static Vector4 Premultiplied(Color color, Blend blend = Blend.Normal, float opacity = 1)
    {
        var straight = color.Channels * new Vector4(1, 1, 1, opacity);
        straight = Vector4.ClampNative(straight, Vector4.Zero, Vector4.One);
        // Half-transparent (1, 0.5, 0, 0.5) becomes (0.5, 0.25, 0, 0.5), or the same with alpha 0
        // when additive.
        return (straight * straight.W) with { W = blend == Blend.Additive ? 0 : straight.W };
    }

    [Lasting]
    static readonly int[] QuadTriangles = [0, 1, 2, 0, 2, 3];
}
