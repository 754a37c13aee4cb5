using Overreach.Engine.Drawing;
using SkiaSharp;

namespace Overreach.Desktop.Display;

/// <summary>
/// Photographs the running launch through the game's own renderer, with no display needed.
/// Make, use and dispose of it on one thread. A picture of another shape than the game's has bars, as a window does.
/// </summary>
public sealed class FrameCamera(int height = Screen.Height, int? width = null) : IDisposable
{
    const int PngQuality = 100;

    readonly int _width = width ?? WidthFor(height);
    readonly GameWindow _window = GameWindow.OpenUnseen(width ?? WidthFor(height), height);

    /// <summary>Saves one picture of the present frame. For many, keep a camera: it keeps its atlas.</summary>
    public static void Snap(string path, int height = Screen.Height)
    {
        using var camera = new FrameCamera(height);
        camera.Save(path);
    }

    /// <summary>The present frame, top row first.</summary>
    public SKBitmap Take()
    {
        var picture = new SKBitmap(_width, height, SKColorType.Rgba8888, SKAlphaType.Opaque);
        _window.Read(picture.GetPixels(), picture.RowBytes);
        return picture;
    }

    /// <summary>Writes the present frame as a PNG, making its folder if need be.</summary>
    public void Save(string path)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        using SKBitmap picture = Take();
        using FileStream file = File.Create(path);
        picture.Encode(file, SKEncodedImageFormat.Png, PngQuality);
    }

    public void Dispose() => _window.Dispose();

    static int WidthFor(int height) => (int)MathF.Round(height * Screen.Aspect);
}
