namespace Overreach.Engine.Effects;

/// <summary>Colours as vectors, for the effects that do arithmetic on them.</summary>
internal static class ColorVectors
{
    public static Vector4 ToVector(this Color color) => new(color.R, color.G, color.B, color.A);

    public static Color ToColor(this Vector4 vector) => new(vector.X, vector.Y, vector.Z, vector.W);
}
