using AetherVector = nkast.Aether.Physics2D.Common.Vector2;

namespace Overreach.Engine.Physics.Simulation;

/// <summary>Converts between the solver's vectors and everyone else's.</summary>
internal static class AetherSeam
{
    public static AetherVector ToAether(this Vector2 vector) => new(vector.X, vector.Y);

    public static Vector2 ToNumerics(this AetherVector vector) => new(vector.X, vector.Y);
}
