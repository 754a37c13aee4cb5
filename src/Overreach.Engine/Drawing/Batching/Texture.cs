namespace Overreach.Engine.Drawing.Batching;

/// <summary>Stands for an image that the host keeps: a page of the atlas, or a layer that is drawn into.</summary>
public sealed class Texture(int width, int height, bool isLayer = false)
{
    public int Width { get; } = width;
    public int Height { get; } = height;
    public bool IsLayer { get; } = isLayer;

    /// <summary>The host's own name for it, 0 until the host has made it.</summary>
    public nint Handle { get; set; }
}

/// <summary>Where an atlas sends its pixels.</summary>
public interface ITextureStore
{
    /// <summary>Writes rows of premultiplied RGBA bytes, top row first. It may scribble on them.</summary>
    void Write(Texture texture, PixelRect place, nint pixels, int bytesPerRow);

    void Release(Texture texture);
}

/// <summary>A rectangle of pixels, counted from the top left.</summary>
public readonly record struct PixelRect(int X, int Y, int Width, int Height);
