namespace Overreach.Game.Enemies.Troops;

// A copy is wired once, when it first leaves the pool. It keeps its components and its drops for all its later lives.
public sealed partial class EnemySO
{
    /// <summary>An active enemy. One that is not new must be re-armed with <see cref="EnemyHealth.SetupEnemy"/>.</summary>
    public SceneObject GetEnemy(
        Vector2 scaleRange,
        out bool isNew,
        float gravity,
        int playerTargetPartId,
        bool canHoldWeapon
    )
    {
        var enemy = TakeInactiveCopy();
        // Tagged first: a weapon tells whose it is by its holder's tag.
        enemy.Tag = Tags.Enemy;
        isNew = enemy.Get<EnemyHealth>() == null;
        bool isArmed = isNew && NewEnemy(enemy, playerTargetPartId, canHoldWeapon);
        enemy.SetActive(true);
        if (isArmed)
            enemy.SendMessage(nameof(DestructibleController.OnEquipWeapon));
        enemy.Transform.LocalScale = new(Rng.Play.Range(scaleRange.X, scaleRange.Y));
        return enemy;
    }

    /// <summary>Wires an inactive copy, and answers whether it was given a weapon.</summary>
    public bool NewEnemy(SceneObject enemy, int playerTargetPartId, bool canHoldWeapon)
    {
        AddMover(enemy);
        if (DamageType == EnemyDamage.Collision)
            enemy.Add<DamagePlayerOnCollision>().PlayerColisionEvent = CollisionEvent;
        AddDrops(enemy.Add<DropCollectible>());
        // A template that wants gibs brings a destructible of its own.
        enemy.GetOrAdd<DestructibleController>();

        var enemyHealth = enemy.Add<EnemyHealth>();
        var hitListener = enemy.Add<GameEventListenerHitData>();
        hitListener.GameEvent = _enemyHitEvent;
        hitListener.OwnHitsOnly = true;
        hitListener.Response.Add(enemyHealth.TakeDamage);
        return enemyHealth.Arm(new(this, playerTargetPartId, canHoldWeapon));
    }

    /// <summary>The weapon that one enemy of this kind comes with, if the level and its luck give it one.</summary>
    public WeaponSO? RollWeapon()
    {
        bool isLucky =
            (CanHoldWeapon || Weapons.Length > 0)
            && GameManager.GameState is { EnemyHoldWeaponChance: > 0 } state
            && state.GetPlayerLevel(GameState.AnyPlayer) >= state.EnemyHoldWeaponPlayerLevel
            && Rng.Play.Value < state.EnemyHoldWeaponChance;
        if (!isLucky)
            return null;
        IReadOnlyList<WeaponSO> choice = Weapons.Length > 0 ? Weapons : WeaponSpawnedController.WeaponsMonster;
        return choice.Count > 0 ? Rng.Play.Pick(choice) : null;
    }

    SceneObject TakeInactiveCopy()
    {
        if (PoolingSystem.Instance != null && PoolingSystem.Instance.InstantiateAPS(Prefab, "", false).Item is { } kept)
            return kept;
        var copy = Prefab!.Copy();
        copy.SetActive(false);
        return copy;
    }

    void AddMover(SceneObject enemy)
    {
        if (BehaviorType == EnemyBehavior.GatherCollectible)
            enemy.Add<SeekCollectibleController>();
        if (BehaviorType != EnemyBehavior.FollowPlayer)
            return;
        var mover = enemy.Add<FollowPlayerController>();
        var deathListener = enemy.Add<GameEventListenerInt>();
        deathListener.GameEvent = _onPlayerDie;
        deathListener.Response.Add(mover.OnPlayerDeath);
    }

    void AddDrops(DropCollectible drop)
    {
        if (_dropXp && _xpValue > 0 && _xpCollectible is { } souls)
            drop.addCollectibleFunction(position => souls.SpawnPickup(position, _xpValue));
        if (_dropWeapon)
            drop.WeaponCollectible = _weaponCollectible;
        if (_dropSkill)
            drop.SkillCollectible = _skillCollectible;
        if (_dropType != EnemyDrop.Collecticle)
            return;

        foreach (var pickup in _collectibles)
        {
            // Barred at the drop, since a copy takes its luck along into other levels.
            if (pickup.dropChance >= Rng.Play.Value)
                drop.addCollectibleFunction(position => IsBarred(pickup) ? null : pickup.SpawnPickup(position));
        }
    }

    /// <summary>A magnet would sweep up the rival's loot as well.</summary>
    static bool IsBarred(BaseCollectibleSO pickup) => pickup is MagnetPowerCollectibleSO && Sides.IsTwoPlayerLevel;
}
