/*
 * Pairs an empty pickup from SpawnEmpty with a weapon, gun or skill that is passed in, fixed by a
 * marker or drawn from the level's controller. Bare positions go through GetCollectible; spawn
 * points go through the Transform overload, which prefers the marker's asset. A gun or skill fixed
 * there is taken out of its controller's pool. Whether drawing or spawning comes first differs
 * between the paths and decides what a failure leaves behind.
 */
namespace Overreach.Game.Items.Factories;

/// <summary>Makes glove and boot pickups. A weapon that a spawn point fixes stays in the bag.</summary>
public sealed class WeaponCollectibleSO : CollectibleSO<WeaponCollectible>
{
    /// <summary>
    /// Without a controller there is nothing to draw from, so this stops before a pickup is
    /// spawned.
    /// </summary>
    public override WeaponCollectible? GetCollectible(Vector2 position) =>
        WeaponSpawnedController.Instance == null ? null : SpawnHolding(position, null);

    public override SceneObject? SpawnPickup(Transform spawn) =>
        SpawnHolding(spawn.Position, spawn.SceneObject.Get<WeaponSpawn>()?.weapon)?.SceneObject;

    WeaponCollectible? SpawnHolding(Vector2 position, WeaponSO? fixedWeapon)
    {
        var pickup = SpawnEmpty(position);
        // The draw happens only if no weapon is fixed and the spawn succeeded, as a
        // null-conditional assignment skips its right side on null.
        pickup?.Weapon = fixedWeapon ?? WeaponSpawnedController.Instance?.getRandomWeaponSO();
        return pickup;
    }
}

/// <summary>Makes gun and sword pickups.</summary>
public sealed class GunCollectibleSO : CollectibleSO<GunCollectible>
{
    public override GunCollectible? GetCollectible(Vector2 position) => SpawnHolding(position, Draw(false));

    public SceneObject? SpawnPickup(Vector2 position, bool isMeleeType) => SpawnPickup(position, Draw(isMeleeType));

    public SceneObject? SpawnPickup(Vector2 position, GunSO? gun) => SpawnHolding(position, gun)?.SceneObject;

    public override SceneObject? SpawnPickup(Transform spawn)
    {
        // Spawning comes first, so a failure here neither removes the fixed gun from the pool nor
        // draws another.
        if (SpawnEmpty(spawn.Position) is not { } pickup)
            return null;
        var fixedGun = spawn.SceneObject.Get<GunSpawn>()?.gun;
        if (fixedGun != null)
            GunSpawnedController.Instance?.RemoveGunFromPool(fixedGun, -1);
        pickup.Gun = fixedGun ?? Draw(false);
        return pickup.SceneObject;
    }

    static GunSO? Draw(bool isMeleeType) => GunSpawnedController.Instance?.getRandomGunSO(isMeleeType);

    GunCollectible? SpawnHolding(Vector2 position, GunSO? gun)
    {
        // A null gun, as from an empty draw, ends here before a pickup without contents reaches
        // the stage.
        var pickup = gun == null ? null : SpawnEmpty(position);
        pickup?.Gun = gun;
        return pickup;
    }
}

/// <summary>Makes skill pickups.</summary>
public sealed class SkillCollectibleSO : CollectibleSO<SkillCollectible>
{
    public override SkillCollectible? GetCollectible(Vector2 position) => SpawnHolding(position, Draw());

    public SceneObject? SpawnPickup(Vector2 position, SkillSO? skill) => SpawnHolding(position, skill)?.SceneObject;

    public override SceneObject? SpawnPickup(Transform spawn)
    {
        if (SpawnEmpty(spawn.Position) is not { } pickup)
            return null;
        var fixedSkill = spawn.SceneObject.Get<SkillSpawn>()?.skill;
        if (fixedSkill != null)
            SkillSpawnedController.Instance?.RemoveSkillFromPool(fixedSkill, -1);
        // A skill is drawn only when the marker is missing or holds none.
        pickup.Skill = fixedSkill ?? Draw();
        return pickup.SceneObject;
    }

    static SkillSO? Draw() => SkillSpawnedController.Instance?.getRandomSkillSO();

    SkillCollectible? SpawnHolding(Vector2 position, SkillSO? skill)
    {
        var pickup = skill == null ? null : SpawnEmpty(position);
        pickup?.Skill = skill;
        return pickup;
    }
}
