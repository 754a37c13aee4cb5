namespace Overreach.Engine.Drawing.Batching;

/// <summary>A corner as the host draws it: pixels from the top left, a premultiplied colour, a place in the texture.</summary>
public readonly record struct PixelVertex(Vector2 Position, Vector4 Color, Vector2 Uv);

/// <summary>A run of triangles that the host draws in one call. Its indices count from its first vertex.</summary>
/// <param name="Target">The layer it is drawn into, or none for the screen.</param>
public record struct Batch(Texture Texture, Texture? Target, PixelRect? Clip, int FirstVertex, int FirstIndex)
{
    public int VertexCount { get; set; }
    public int IndexCount { get; set; }
}
