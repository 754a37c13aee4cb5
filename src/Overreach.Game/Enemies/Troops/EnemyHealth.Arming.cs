namespace Overreach.Game.Enemies.Troops;

// Every life starts here, a first one as much as one out of the pool.
public sealed partial class EnemyHealth
{
    /// <summary>An armed enemy keeps its distance, by this share of its weapon's reach.</summary>
    const float StandOffShare = 0.8f;

    IEnemyMovement? movementScript;
    IEnemyDamage? damageScript;

    /// <summary>The holder of its weapon, once it has had one.</summary>
    public WeaponController? WpController { get; set; }

    /// <summary>Re-arms a reused enemy, and undoes whatever its last life did to its body.</summary>
    public void SetupEnemy(sEnemy enemy)
    {
        if (Arm(enemy))
            SceneObject.SendMessage(nameof(DestructibleController.OnEquipWeapon));
        movementScript?.Enabled = true;
        damageScript?.Enabled = true;
        Enabled = true;
        rb2D?.Kind = _freshBodyKind;
        Steady();
        Transform.Rotation = 0;
        ActivateGrasp(false);
        ActivateStep(false);
    }

    /// <summary>Gives the enemy's components a definition's numbers, and answers whether it rolled a weapon.</summary>
    internal bool Arm(sEnemy enemy)
    {
        var definition = enemy.enemySO;
        movementScript ??= Get<IEnemyMovement>();
        damageScript ??= Get<IEnemyDamage>();
        movementScript?.SetupTarget(enemy.playerTargetPartId);

        var weapon = enemy.canHoldWeapon ? definition.RollWeapon() : null;
        if (weapon != null)
            Wield(weapon, enemy.playerTargetPartId);
        movementScript?.Speed = definition.Speed;
        movementScript?.TargetDistance = weapon != null ? StandOffShare * ReachOf(weapon) : 0;
        damageScript?.Damage = definition.Damage;
        damageScript?.Status = definition.StatusDamages;
        Adopt(definition);
        return weapon != null;
    }

    protected override void OnFrame()
    {
        base.OnFrame();
        // Enemies share a weapon's definition, which remembers one holder. Were it left to nobody when that one
        // dies, the others' shots would no longer count as hostile.
        if (WpController is { Enabled: true, weapon: { Parent: null } orphan })
            orphan.Init(SceneObject, null);
    }

    static float ReachOf(WeaponSO weapon)
    {
        float range = weapon.weaponStats.GetStats(WeaponStatisticEnum.Range);
        float radius = weapon.weaponStats.GetStats(WeaponStatisticEnum.Radius);
        return radius > 0 ? MathF.Min(range, radius) : range;
    }

    void Adopt(EnemySO definition)
    {
        enemySO = definition;
        Health = _maxHealth = definition.health;
        Name = definition.Name;
        deathAudioClip = definition.DeathAudioClip;
        PlayerHealEvent = definition.PlayerHealEvent;
        EnemyDieEvent = definition.OnDeathEvent;
        EnemyGraspEvent = definition.OnBecomeGraspEvent;
        LogEnemyHit = definition.OnTakeDamageLogEvent;
        WeightGold = definition.WeightGold / definition.WeightSum;
        WeightPower = definition.WeightPower / definition.WeightSum;
        WeightFame = definition.WeightFame / definition.WeightSum;
        EnemyStratum = definition.Stratum;
        EnemyLevel = definition.Level;
    }

    void Wield(WeaponSO weapon, int playerTargetPartId)
    {
        WpController = SceneObject.GetOrAdd<WeaponController>();
        WpController.updateMode = WeaponController.eWeaponUpdateMode.EWUM_Update;
        weapon.Init(SceneObject, null);
        WpController.SetWeapon(weapon, false);
        WpController.Enabled = true;
        WpController.playerTargetPartId = playerTargetPartId;
    }

    void Disarm()
    {
        if (WpController == null || !WpController.Enabled)
            return;
        WpController.SetWeapon(null, false);
        WpController.Enabled = false;
    }
}
