namespace Overreach.Game.Combat;

/// <summary>An enemy or a body that a search found, and the collider it was found by.</summary>
readonly record struct Sighting(SceneObject Object, Collider Collider)
{
    public Vector2 Position => Object.Transform.Position;
}

/// <summary>
/// Searches for targets. Each answer is a list of its own, because a hit can set off another search (a death, a drop)
/// while the first is still being walked.
/// </summary>
static class Nearby
{
    /// <summary>Enemies and the parts of hostile bosses.</summary>
    public static Borrowed<Sighting> Enemies(Vector2 center, float radius)
    {
        var (found, physics) = (new Borrowed<Sighting>(), PhysicsManager.Instance);
        if (physics != null && physics.GetAllEnemies(center, radius) > 0)
            Collect(physics.Enemies, physics.Results, found.List);
        return found;
    }

    /// <summary>The bodies of players and children, once for each collider in reach.</summary>
    public static Borrowed<Sighting> Players(Vector2 center, float radius)
    {
        var (found, physics) = (new Borrowed<Sighting>(), PhysicsManager.Instance);
        if (physics != null && physics.GetAllPlayers(center, radius) > 0)
            Collect(physics.Players, physics.Results, found.List);
        return found;
    }

    /// <summary>The first of equals wins; -1 when there is none.</summary>
    public static int IndexOfNearest(List<Sighting> sightings, Vector2 from, SceneObject? except = null)
    {
        var (nearest, least) = (-1, float.PositiveInfinity);
        for (int i = 0; i < sightings.Count; i++)
        {
            float distance = Vector2.DistanceSquared(from, sightings[i].Position);
            if (distance < least && sightings[i].Object != except)
                (nearest, least) = (i, distance);
        }
        return nearest;
    }

    public static bool IsWallBetween(Vector2 from, Vector2 to) =>
        Physics2D.Raycast(from, to - from, Vector2.Distance(from, to), GameLayers.Wall, out _);

    static void Collect(IReadOnlyList<Transform> targets, IReadOnlyList<Collider> colliders, List<Sighting> into)
    {
        for (int i = 0; i < targets.Count; i++)
            into.Add(new(targets[i].SceneObject, colliders[i]));
    }
}
