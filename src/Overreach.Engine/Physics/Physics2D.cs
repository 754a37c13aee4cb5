using Overreach.Engine.Content;
using Overreach.Engine.Physics.Simulation;

namespace Overreach.Engine.Physics;

/// <summary>
/// The physics step and the questions that can be put to the world. Every question sees triggers, and sees colliders
/// as they stand now, not as the last step left them. Rays miss the shapes they start inside.
/// </summary>
public static class Physics2D
{
    static PhysicsWorld? _world;

    /// <summary>All that the solver holds, whether it moves or not. It tells of bodies that outlive their objects.</summary>
    public static int BodyCount => World.Solver.BodyList.Count;

    internal static PhysicsWorld World => _world ??= new PhysicsWorld(LoadSettings());

    /// <summary>Empties <paramref name="found"/> and fills it with the colliders in a circle, which may be infinite.</summary>
    public static int OverlapCircle(Vector2 center, float radius, LayerMask layers, List<Collider> found)
    {
        found.Clear();
        var circle = Outline.Circle(center, radius);
        foreach (var near in World.Near(Box.Around(circle), layers.Bits))
        {
            if (near.Outline.Touches(circle))
                found.Add(near.Collider);
        }
        return found.Count;
    }

    /// <summary>Finds the nearest collider along a ray.</summary>
    public static bool Raycast(Vector2 origin, Vector2 direction, float length, LayerMask layers, out RayHit hit)
    {
        hit = default;
        return Raycast(origin, direction, length, layers, new Span<RayHit>(ref hit)) > 0;
    }

    /// <summary>Fills <paramref name="hits"/> with as many of a ray's hits as fit, nearest first, and counts them.</summary>
    public static int Raycast(Vector2 origin, Vector2 direction, float length, LayerMask layers, Span<RayHit> hits)
    {
        if (direction == Vector2.Zero)
            return 0;

        direction = Vector2.Normalize(direction);
        length = MathF.Min(length, float.MaxValue);
        int count = 0;
        foreach (var near in World.Near(Box.Between(origin, origin + direction * length), layers.Bits))
        {
            float distance = near.Outline.DistanceAlong(origin, direction);
            if (distance <= length)
                count = Insert(new RayHit(near.Collider, origin + direction * distance, distance), hits, count);
        }
        return count;
    }

    internal static void Step(float seconds) => _world?.Step(seconds);

    static int Insert(RayHit hit, Span<RayHit> hits, int count)
    {
        int place = count;
        while (place > 0 && hits[place - 1].Distance > hit.Distance)
            place--;
        if (place == hits.Length)
            return count;

        hits[place..^1].CopyTo(hits[(place + 1)..]);
        hits[place] = hit;
        return Math.Min(count + 1, hits.Length);
    }

    static PhysicsSettings LoadSettings() => Resources.Load<PhysicsSettings>(PhysicsSettings.Path) ?? new();
}
