/*
 * Picks a point by a random direction and a separate random distance from the anchor, after
 * OnCreated has limited the inner distances.
 */
namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>A ring around an anchor.</summary>
public sealed class Sphere
{
    public Transform? anchor;
    public float radius;
    public float minDistanceFromCenter;
}

/// <summary>Groups appear somewhere in a ring.</summary>
public sealed class ListOfSpheres : StartPointList<Sphere>
{
    public Vector2 GetRandomPointInSphere(Sphere sphere) => sphere.anchor!.Position + OffsetIn(sphere);

    protected override void OnCreated()
    {
        foreach (var sphere in StartPoints)
        {
            float inner = sphere.minDistanceFromCenter;
            // For a radius of 3, an inner distance of 5 becomes 3 and one of -1 becomes 0.
            sphere.minDistanceFromCenter = inner > sphere.radius ? sphere.radius : MathF.Max(inner, 0);
        }
    }

    protected override Transform? AnchorOf(Sphere entry) => entry.anchor;

    /// <summary>
    /// Normalizing discards the random vector's length, so the second draw alone sets the distance.
    /// </summary>
    protected override Vector2 OffsetIn(Sphere entry) =>
        RandomWithin(Vector2.One).Normalized() * Rng.Play.Range(entry.minDistanceFromCenter, entry.radius);
}
