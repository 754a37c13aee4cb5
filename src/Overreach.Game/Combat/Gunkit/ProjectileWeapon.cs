/*
 * Each use of the gun sets one spawn position, then takes its projectiles from Spawning one by
 * one, activates each and sends it an sProjectile. Projectile.OnSpawn answers by calling
 * OnProjectileSpawn on this weapon, which gives the projectile its weapon, direction and rotation.
 * The muzzle index is shared between choosing the position and playing the muzzle's feedback, and
 * it moves on after each projectile.
 */
namespace Overreach.Game.Combat.Gunkit;

/// <summary>What a gun tells the projectile that it has just fired.</summary>
public readonly record struct sProjectile(
    ProjectileWeapon weapon,
    int projectileIndex,
    int totalProjectiles,
    bool triggerObjectActivation
);

/// <summary>A gun that fires projectiles, from one muzzle or from several in turn.</summary>
public class ProjectileWeapon : RangedWeapon
{
    public SceneObject? projectilePrefab;
    public int ProjectilesPerShot = 1;

    /// <summary>The way it fires, in its own frame, when nobody holds it.</summary>
    public Vector2 DefaultProjectileDirection = Vector2.UnitX;
    public List<Transform> SpawnTransforms = [];
    public SpawnTransformsModes SpawnTransformsMode = SpawnTransformsModes.Sequential;

    /// <summary>One for each muzzle.</summary>
    public List<FeedbackPlayer> SpawnFeedbacks = [];

    Transform? _projectileSpawnTransform;
    int _spawnArrayIndex;

    /// <summary>How the next muzzle is chosen.</summary>
    public enum SpawnTransformsModes
    {
        Random,
        Sequential,
    }

    /// <summary>
    /// The hand passes its own ProjectileSpawn through here when it takes the weapon. Anything but
    /// null overrides the muzzle in SpawnProjectile; null gives the muzzle back.
    /// </summary>
    public virtual void SetProjectileSpawnTransform(Transform? spawn) => _projectileSpawnTransform = spawn;

    /// <summary>Starts or stops the fire, for trying a gun that nobody holds.</summary>
    public virtual void TestShoot()
    {
        if (WeaponState == WeaponStates.WeaponIdle)
            WeaponInputStart();
        else
            WeaponInputStop();
    }

    public override void DetermineSpawnPosition()
    {
        base.DetermineSpawnPosition();
        // Without muzzle transforms the position worked out by the base class stands.
        if (SpawnTransforms.Count == 0)
            return;
        if (SpawnTransformsMode == SpawnTransformsModes.Random)
            _spawnArrayIndex = Rng.Play.Range(0, SpawnTransforms.Count);
        SpawnPosition = SpawnTransforms[_spawnArrayIndex].Position;
    }

    public virtual SceneObject? SpawnProjectile(
        Vector2 position,
        int projectileIndex,
        int totalProjectiles,
        bool triggerObjectActivation = true
    )
    {
        var start = _projectileSpawnTransform != null ? _projectileSpawnTransform.Position : position;
        // With no object to fire, this one shot is skipped and the loop in WeaponUse carries on.
        if (Spawning.Take(projectilePrefab, start, parentTag: Tags.Projectiles) is not { } projectile)
            return null;
        Spawning.FileUnderPlayer(projectile, Sides.IsTwoPlayerLevel ? Sides.PlayerIdOf(Owner) : 0);
        projectile.SetActive(true);
        projectile.SendMessage(
            nameof(Projectile.OnSpawn),
            new sProjectile(this, projectileIndex, totalProjectiles, triggerObjectActivation)
        );
        return projectile;
    }

    public void OnProjectileSpawn(
        Projectile projectile,
        int projectileIndex,
        int totalProjectiles,
        bool triggerObjectActivation
    )
    {
        projectile.SetWeapon(this);
        // With RandomSpread off and a Spread of 10, three projectiles get -10, 0 and 10 degrees on
        // top of the gun's rotation. If RotateWeaponOnSpread is set, Aim also turns the gun, so
        // the next projectile starts from the turned angle.
        float angle = Aim(projectileIndex, totalProjectiles);
        projectile.SetDirection(Owner != null ? DirectionOf(angle) : DefaultProjectileDirection.Rotated(angle), angle);
    }

    protected override void WeaponUse()
    {
        base.WeaponUse();
        // Set once, before the loop, so the projectiles of one use share a starting point.
        DetermineSpawnPosition();
        for (int i = 0; i < ProjectilesPerShot; i++)
        {
            SpawnProjectile(SpawnPosition, i, ProjectilesPerShot);
            PlaySpawnFeedbacks();
        }
    }

    protected virtual void PlaySpawnFeedbacks()
    {
        if (_spawnArrayIndex < SpawnFeedbacks.Count)
            SpawnFeedbacks[_spawnArrayIndex].Play();
        // With three muzzles and one projectile per use the index runs 0, 1, 2, 0. With no muzzles
        // it returns to 0 each time, so the first feedback, if there is one, plays for each
        // projectile.
        if (++_spawnArrayIndex >= SpawnTransforms.Count)
            _spawnArrayIndex = 0;
    }
}
