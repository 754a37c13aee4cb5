using Overreach.Engine.Drawing.Batching;
using Overreach.Engine.Scenes;

namespace Overreach.Engine.Effects.Lines;

/// <summary>A line from its object to another object or a local point: taut, sagging like a rope, or crackling.</summary>
public sealed class Line : Ribbon
{
    const int BentPoints = 17;
    const float CracklesPerSecond = 20;

    public Transform? Target;

    /// <summary>Where the line ends when it has no target.</summary>
    public Vector2 End = Vector2.UnitX;
    public float Sag;

    /// <summary>How far the line jumps about, as lightning does.</summary>
    public float Crackle;

    public override void Draw(DrawList list)
    {
        Vector2 start = Transform.Position;
        Vector2 end = Target != null ? Target.Position : Vector2.Transform(End, Transform.LocalToWorld);
        Vector2 across = Maths.Normalized(new Vector2(start.Y - end.Y, end.X - start.X));
        Span<Vector2> points = stackalloc Vector2[BentPoints];
        Span<float> shares = stackalloc float[BentPoints];
        for (int i = 0; i < BentPoints; i++)
        {
            float share = shares[i] = i / (BentPoints - 1f);
            float slack = 4 * share * (1 - share);
            points[i] = Vector2.Lerp(start, end, share) + (across * Crackle * Jitter(i) - Vector2.UnitY * Sag) * slack;
        }
        DrawBand(list, points, shares);
    }

    // Worked out from the clock, since drawing must not use up random numbers.
    float Jitter(int point) =>
        HashCode.Combine(InstanceId, point, (int)(Time.Now * CracklesPerSecond)) / (float)int.MaxValue;
}
