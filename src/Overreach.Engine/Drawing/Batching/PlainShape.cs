namespace Overreach.Engine.Drawing.Batching;

/// <summary>
/// A plain-coloured shape that is carried about unchanged from frame to frame. Its colours are premultiplied and its
/// bounds found once, when it is set, so that a frame only places its corners.
/// </summary>
/// <param name="most">How many corners it may come to, so that setting it never needs more room.</param>
public sealed class PlainShape(int most = 0)
{
    Corner[] _corners = new Corner[most];

    /// <summary>How many corners it has.</summary>
    public int Count { get; private set; }

    /// <summary>The upright box around its corners, in its own units.</summary>
    public Bounds Around { get; private set; }

    internal ReadOnlySpan<Corner> Corners => _corners.AsSpan(0, Count);

    /// <summary>Takes these corners' places and colours; their texture places are not used.</summary>
    public void Set(ReadOnlySpan<MeshVertex> vertices)
    {
        if (_corners.Length < vertices.Length)
            _corners = new Corner[vertices.Length];
        Count = vertices.Length;
        if (vertices.IsEmpty)
        {
            Around = default;
            return;
        }
        Around = DrawList.Around(vertices);
        for (int i = 0; i < vertices.Length; i++)
            _corners[i] = new Corner(vertices[i].Position, DrawList.Premultiplied(vertices[i].Color));
    }

    internal readonly record struct Corner(Vector2 Position, Vector4 Color);
}
