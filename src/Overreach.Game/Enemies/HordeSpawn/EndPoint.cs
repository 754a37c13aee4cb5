namespace Overreach.Game.Enemies.HordeSpawn;

/// <summary>The destinations of a spawner's enemies, and which template may go to which.</summary>
public sealed class EndPoint : Component
{
    /// <summary>Gives each destination a box collider.</summary>
    public bool addColliders;
    public bool triggerColliders;
    public Vector2 colliderSize;

    readonly Dictionary<SceneObject, List<Transform>> _enemyEndPointsPairs = [];

    [Authored]
    public List<SinglePoint> EndPoints { get; set; } = [];

    /// <summary>Templates that are never sent anywhere.</summary>
    [Authored]
    public List<SceneObject> NoEndPointEnemies { get; set; } = [];

    public void SetValidEndPointsPerEnemy(SceneObject enemy)
    {
        if (NoEndPointEnemies.Contains(enemy))
            return;
        var open = EndPoints.Where(point => point.enemies.Count == 0 || point.enemies.Contains(enemy));
        _enemyEndPointsPairs.TryAdd(enemy, [.. open.Select(point => point.endPoint).OfType<Transform>()]);
    }

    /// <summary>The list itself, which all copies of the template share and prune.</summary>
    public List<Transform>? GetEndPoints(SceneObject template) =>
        NoEndPointEnemies.Contains(template) ? null : _enemyEndPointsPairs.GetValueOrDefault(template);

    protected override void OnCreated()
    {
        if (!addColliders)
            return;
        foreach (var point in EndPoints)
            point.endPoint?.SceneObject.Add(new BoxCollider { Size = colliderSize, IsTrigger = triggerColliders });
    }

    /// <summary>One destination.</summary>
    public sealed class SinglePoint
    {
        public Transform? endPoint;

        /// <summary>The templates that may go there; when empty, all may.</summary>
        public List<SceneObject> enemies = [];
    }
}
