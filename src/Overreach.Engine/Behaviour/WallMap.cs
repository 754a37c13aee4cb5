/*
 * Finds the shortest way between two points around walls, for an agent that keeps a clearance. The
 * constructor gathers the outlines once, so a map does not notice walls added later. FindPath runs
 * an A* search over the start, the end and the free corners, while TryLeg links two stops whenever
 * no wall bars the straight line and the way is shorter.
 */
using Overreach.Engine.Physics;

namespace Overreach.Engine.Behaviour;

/// <summary>The walls as they stand now. A shortest way among them only ever turns at their corners.</summary>
internal sealed class WallMap
{
    const float CornerMargin = 0.05f;

    readonly List<Outline> _walls;
    readonly float _clearance;

    public WallMap(LayerMask layers, float clearance)
    {
        var colliders = new List<Collider>();
        Physics2D.OverlapCircle(Vector2.Zero, float.PositiveInfinity, layers, colliders);
        _walls = colliders.ConvertAll(collider => collider.Outline);
        _clearance = clearance;
    }

    /// <summary>Fills <paramref name="path"/> with the waypoints, from the end back to the first.</summary>
    public PathStatus FindPath(Vector2 start, Vector2 end, List<Vector2> path)
    {
        path.Clear();
        if (_walls.Exists(wall => wall.Contains(start) || wall.Contains(end)))
            return PathStatus.Invalid;

        var goal = new Stop(end);
        var nearest = new Stop(start) { Cost = 0 };
        List<Stop> open = [nearest, goal, .. Corners().Select(corner => new Stop(corner))];
        // The straight distance to the end never exceeds the real way, so a stop's cost is final
        // once it is taken. If only infinite costs remain, the rest is out of reach.
        while (nearest != goal && open.MinBy(stop => stop.Cost + Vector2.Distance(stop.Place, end)) is { } here)
        {
            if (float.IsInfinity(here.Cost))
                break;
            open.Remove(here);
            // Equality counts, so that the goal still replaces a stop on the very same spot, such
            // as a start that is already at the end.
            if (Vector2.Distance(here.Place, end) <= Vector2.Distance(nearest.Place, end))
                nearest = here;
            foreach (var next in open)
                TryLeg(here, next);
        }

        // The start has no previous stop and is left out, so a path that gets no nearer is empty.
        for (var stop = nearest; stop.Previous is not null; stop = stop.Previous)
            path.Add(stop.Place);
        return nearest == goal ? PathStatus.Complete : PathStatus.Partial;
    }

    /// <summary>
    /// The margin puts corners just outside the widened wall, so that a leg along its side does not
    /// touch it. Corners within another wall's clearance are dropped.
    /// </summary>
    IEnumerable<Vector2> Corners() =>
        from wall in _walls
        let around = wall with
        {
            HalfSize = wall.HalfSize + new Vector2(wall.Radius + _clearance + CornerMargin),
        }
        from corner in Enumerable.Range(0, Outline.CornerCount).Select(around.Corner)
        where !_walls.Exists(other => Widen(other).Contains(corner))
        select corner;

    void TryLeg(Stop from, Stop to)
    {
        float cost = from.Cost + Vector2.Distance(from.Place, to.Place);
        if (cost < to.Cost && !_walls.Exists(wall => Bars(wall, from.Place, to.Place)))
            (to.Cost, to.Previous) = (cost, from);
    }

    bool Bars(Outline wall, Vector2 from, Vector2 to)
    {
        // A start or an end right beside a wall is allowed: there only the wall itself is in the way.
        var wide = Widen(wall);
        var obstacle = wide.Contains(from) || wide.Contains(to) ? wall : wide;
        float length = Vector2.Distance(from, to);
        // Two stops on one spot have no direction, and dividing by their distance would give NaN.
        return length > 0 && obstacle.DistanceAlong(from, (to - from) / length) < length;
    }

    Outline Widen(Outline wall) => wall with { Radius = wall.Radius + _clearance };

    sealed class Stop(Vector2 place)
    {
        public readonly Vector2 Place = place;
        public float Cost = float.PositiveInfinity;
        public Stop? Previous;
    }
}
