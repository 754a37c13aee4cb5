namespace Overreach.Engine.Physics;

/// <summary>
/// A collider's shape in the world: a turned box with a rounded rim. A circle is all rim and no box, so one set of
/// tests serves every pair of shapes.
/// </summary>
/// <param name="Axis">The unit direction of the box's width.</param>
internal readonly record struct Outline(Vector2 Center, Vector2 Axis, Vector2 HalfSize, float Radius)
{
    public const int CornerCount = 4;

    public static Outline Circle(Vector2 center, float radius) => new(center, Vector2.UnitX, Vector2.Zero, radius);

    public bool IsCircle => HalfSize == Vector2.Zero;

    /// <summary>Half the size of the upright box around the shape.</summary>
    public Vector2 Extents => BoxExtents + new Vector2(Radius);

    Vector2 Up => new(-Axis.Y, Axis.X);

    Vector2 BoxExtents => Vector2.Abs(Axis) * HalfSize.X + Vector2.Abs(Up) * HalfSize.Y;

    /// <summary>A corner of the box under the rim, counted anticlockwise from the bottom left.</summary>
    public Vector2 Corner(int index) =>
        Center + Axis * (index is 1 or 2 ? HalfSize.X : -HalfSize.X) + Up * (index >= 2 ? HalfSize.Y : -HalfSize.Y);

    /// <summary>This shape as seen from a frame at <paramref name="origin"/> whose x runs along <paramref name="axis"/>.</summary>
    public Outline SeenFrom(Vector2 origin, Vector2 axis) =>
        this with
        {
            Center = Unturn(Center - origin, axis),
            Axis = Unturn(Axis, axis),
        };

    public bool Contains(Vector2 point) => BoxDistanceSquared(point) <= Radius * Radius;

    /// <summary>Whether the two shapes are no more than <paramref name="gap"/> apart.</summary>
    public bool Touches(in Outline other, float gap = 0)
    {
        float reach = Radius + other.Radius + gap;
        float reachSquared = reach * reach;
        if (other.IsCircle)
            return BoxDistanceSquared(other.Center) <= reachSquared;
        if (IsCircle)
            return other.BoxDistanceSquared(Center) <= reachSquared;
        if (!HasSideFacingAwayFrom(other) && !other.HasSideFacingAwayFrom(this))
            return true;

        // Boxes that are apart come closest at a corner of one of them.
        for (int i = 0; i < CornerCount; i++)
        {
            if (MathF.Min(BoxDistanceSquared(other.Corner(i)), other.BoxDistanceSquared(Corner(i))) <= reachSquared)
                return true;
        }
        return false;
    }

    /// <summary>How far a ray goes before it enters the shape: infinite when it misses or starts inside.</summary>
    public float DistanceAlong(Vector2 origin, Vector2 direction)
    {
        if (Contains(origin))
            return float.PositiveInfinity;
        if (IsCircle)
            return EnterCircle(origin - Center, direction);

        var from = Unturn(origin - Center, Axis);
        var along = Unturn(direction, Axis);
        float nearest = EnterBox(from, along, HalfSize + new Vector2(Radius, 0));
        if (Radius == 0)
            return nearest;

        nearest = MathF.Min(nearest, EnterBox(from, along, HalfSize + new Vector2(0, Radius)));
        for (int i = 0; i < CornerCount; i++)
            nearest = MathF.Min(nearest, EnterCircle(origin - Corner(i), direction));
        return nearest;
    }

    static Vector2 Unturn(Vector2 vector, Vector2 axis) =>
        new(vector.X * axis.X + vector.Y * axis.Y, vector.Y * axis.X - vector.X * axis.Y);

    float BoxDistanceSquared(Vector2 point) =>
        Vector2.Max(Vector2.Abs(Unturn(point - Center, Axis)) - HalfSize, Vector2.Zero).LengthSquared();

    bool HasSideFacingAwayFrom(in Outline other)
    {
        var seen = other.SeenFrom(Center, Axis);
        var apart = Vector2.Abs(seen.Center) - seen.BoxExtents - HalfSize;
        return apart.X > 0 || apart.Y > 0;
    }

    float EnterCircle(Vector2 fromCenter, Vector2 direction)
    {
        float toNearest = -Vector2.Dot(fromCenter, direction);
        float halfChordSquared = Radius * Radius - (fromCenter + direction * toNearest).LengthSquared();
        return toNearest < 0 || halfChordSquared < 0
            ? float.PositiveInfinity
            : toNearest - MathF.Sqrt(halfChordSquared);
    }

    static float EnterBox(Vector2 from, Vector2 along, Vector2 halfSize)
    {
        float enter = 0;
        float leave = float.PositiveInfinity;
        for (int axis = 0; axis < 2; axis++)
        {
            if (along[axis] == 0)
            {
                if (MathF.Abs(from[axis]) > halfSize[axis])
                    return float.PositiveInfinity;
                continue;
            }
            float first = (-halfSize[axis] - from[axis]) / along[axis];
            float second = (halfSize[axis] - from[axis]) / along[axis];
            enter = MathF.Max(enter, MathF.Min(first, second));
            leave = MathF.Min(leave, MathF.Max(first, second));
        }
        return enter <= leave ? enter : float.PositiveInfinity;
    }
}
