namespace Overreach.Game.Combat.Weapons;

/// <summary>A weapon that fires pooled projectiles. Its settings say how they behave, its kind where they start.</summary>
public abstract partial class ProjectileWeapon : CloseWeapon
{
    [Authored]
    bool _isAnimatedEnd;

    [Authored]
    bool _isAnimatedHit;
    public ProjectileBehaviourEnum behaviourType;

    [Authored]
    Vector2 _growValue;
    public ProjectileDamages damageType;

    [Authored]
    float _explosionRadius;

    [Authored]
    SceneObject? _particles;
    public ProjectileDirection directionType;

    [Authored]
    float _radiusPerSecond;

    [Authored]
    bool _endOnWall;

    [Authored]
    bool _destroyOnWall;

    [Authored]
    bool _restartOnWall;
    public ProjectileDestruction[] destructionType = [];
    public ProjectileDestruction[] restartTriggerType = [];

    [Authored]
    bool _comeBackToPlayer;

    public SceneObject? ProjectileTemplate => _projectilPrefab;
    public bool IsAnimatedEnd => _isAnimatedEnd;
    public bool IsAnimatedHit => _isAnimatedHit;
    public Vector2 GrowValue => _growValue;
    public float ExplosionRadius => _explosionRadius;
    public SceneObject? Particles => _particles;
    public float RadiusPerSecond => _radiusPerSecond;

    /// <summary>
    /// A projectile that is placed, armed and still inactive. It starts its flight when the caller switches it on, so
    /// that one from the pool sets out with this weapon's values just as a new one does.
    /// </summary>
    public SceneObject? GetProjectile(Vector2 position, float rotation)
    {
        bool isHostile = IsHostile;
        string container = isHostile ? Tags.ProjectilesEnemy : Tags.Projectiles;
        if (Spawning.Take(_projectilPrefab, position, rotation, container) is not { } projectile)
            return null;

        if (!isHostile)
            Spawning.FileUnderPlayer(projectile, PlayerOwnerID);
        else if (PhysicsManager.Instance != null)
            projectile.Layer = PhysicsManager.Instance.LayerOfProjectileEnemy;

        var orchestrator = projectile.GetOrAdd<OnAllBehaviourOrchestrator>();
        if (orchestrator.HasOwnBehaviours)
            orchestrator.SetupProjectile(this);
        else
            NewBehaviourOrchestrator(orchestrator);
        projectile.Transform.LocalScale = new(EffectiveScale);
        return projectile;
    }

    /// <summary>Fires one projectile. Without a facing it lies as its template does.</summary>
    protected void Fire(Vector2 position, Vector2 facing)
    {
        float rotation = facing.IsZero() ? _projectilPrefab?.Transform.Rotation ?? 0 : facing.Angle();
        GetProjectile(position, rotation)?.SetActive(true);
    }
}
