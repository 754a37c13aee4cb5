namespace Overreach.Engine.Drawing;

/// <summary>A whirlpool in the whole picture, shown while the main camera's stack holds a camera that asks for it.</summary>
public static class ScreenFlow
{
    internal const int Columns = 64;
    internal const int Rows = 36;

    // In screen heights.
    const float Reach = 0.75f;

    /// <summary>The eye of the whirlpool as a viewport point, counted from the middle of the screen.</summary>
    public static Vector2 Centre { get; set; }

    /// <summary>How far the picture is turned at the eye, in radians.</summary>
    public static float Angle { get; set; }

    /// <summary>The viewport point whose colour shows at the given one.</summary>
    internal static Vector2 Source(Vector2 point)
    {
        var round = new Vector2(Screen.Aspect, 1);
        Vector2 eye = Centre + new Vector2(0.5f);
        Vector2 offset = (point - eye) * round;
        float pull = MathF.Max(0, 1 - offset.Length() / Reach);
        Vector2 turned = Vector2.Transform(offset, Matrix3x2.CreateRotation(Angle * pull * pull));
        return Vector2.Clamp(eye + turned / round, Vector2.Zero, Vector2.One);
    }
}
