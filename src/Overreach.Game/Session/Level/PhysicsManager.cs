/*
 * Runs circle queries against fixed layer masks and hands the hits out through reused lists. Each
 * query fills Results; the GetAll methods then have Gather copy the transforms into the list of
 * their kind. After GetAllEnemies and then GetAllPlayers, Enemies still holds its answer, but
 * Results holds the player colliders.
 */
namespace Overreach.Game.Session.Level;

/// <summary>
/// Answers who is inside a circle, one entry for each collider. The answers go into lists that the next query of their
/// kind overwrites.
/// </summary>
public sealed class PhysicsManager : Component
{
    const int initialCapacity = 200;

    /// <summary>
    /// Bodies on the PlayerBodyBoss layer are found as enemies, not as player bodies.
    /// </summary>
    static readonly LayerMask layerMaskEnemy = new(GameLayers.Enemy, GameLayers.PlayerBodyBoss);
    static readonly LayerMask layerMaskPlayerBody = new(
        GameLayers.PlayerBody,
        GameLayers.PlayerBodyP2,
        GameLayers.ChildBody
    );
    static readonly LayerMask layerMaskCollectible = GameLayers.Collectible;

    public static PhysicsManager? Instance { get; private set; }

    /// <summary>
    /// The capacity is only a head start that saves regrowing; the list can hold more.
    /// </summary>
    public List<Collider> Results { get; } = new(initialCapacity);

    /// <summary>The tops of the bodies found.</summary>
    public List<Transform> Players { get; } = [];
    public List<Transform> Enemies { get; } = [];
    public List<Transform> Collectibles { get; } = [];

    /// <summary>
    /// Both players' shots share one layer, so the layer cannot tell whose shot it is.
    /// </summary>
    public Layer LayerOfProjectileP1 => GameLayers.Projectile;
    public Layer LayerOfProjectileP2 => GameLayers.Projectile;
    public Layer LayerOfProjectileEnemy => GameLayers.ProjectileEnemy;

    public int OverlapCircleAll(Vector2 point, float radius, LayerMask layerMask) =>
        Physics2D.OverlapCircle(point, radius, layerMask, Results);

    public int OverlapCircleAllEnemy(Vector2 point, float radius) => OverlapCircleAll(point, radius, layerMaskEnemy);

    public int OverlapCircleAllPlayerBody(Vector2 point, float radius) =>
        OverlapCircleAll(point, radius, layerMaskPlayerBody);

    public int OverlapCircleAllCollectible(Vector2 point, float radius) =>
        OverlapCircleAll(point, radius, layerMaskCollectible);

    /// <summary>
    /// A body with three colliders in the circle counts as 3 and its top is listed three times.
    /// </summary>
    public int GetAllPlayers(Vector2 point, float radius) =>
        Gather(OverlapCircleAllPlayerBody(point, radius), Players, tops: true);

    public int GetAllEnemies(Vector2 point, float radius) => Gather(OverlapCircleAllEnemy(point, radius), Enemies);

    public int GetAllCollectibles(Vector2 point, float radius) =>
        Gather(OverlapCircleAllCollectible(point, radius), Collectibles);

    /// <summary>
    /// Instance stays null until this has run, so earlier callers must allow for that.
    /// </summary>
    protected override void OnStart() => Instance = this;

    // The level's objects go with it; a menu between levels holds none of them.
    protected override void OnDestroyed()
    {
        // A newer manager that has taken the slot keeps it.
        if (Instance == this)
            Instance = null;
    }

    /// <summary>
    /// The query is an argument of the call, so Results is already filled when this body starts.
    /// </summary>
    int Gather(int found, List<Transform> into, bool tops = false)
    {
        into.Clear();
        foreach (var collider in Results)
            into.Add(tops ? collider.Transform.Root : collider.Transform);
        return found;
    }
}
