namespace Overreach.Engine.Drawing;

/// <summary>The frame that screen points are given in, whatever the window's size. Its origin is bottom-left.</summary>
public static class Screen
{
    public const int Width = 1280;
    public const int Height = 720;
    public const float Aspect = (float)Width / Height;

    public static Vector2 Size => new(Width, Height);

    public static Bounds Area => new Bounds(Vector2.Zero, Size);
}
