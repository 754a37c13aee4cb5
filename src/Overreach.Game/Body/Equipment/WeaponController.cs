namespace Overreach.Game.Body.Equipment;

/// <summary>
/// Holds one weapon and uses it whenever its cooldown has run out. It is the tip of every limb, and also sits on bodies
/// and enemies that carry a weapon of their own.
/// </summary>
public sealed partial class WeaponController : Component
{
    const float HoldDistanceWithoutTrigger = 0.8f;

    public WeaponSO? weapon;

    /// <summary>The limb's <see cref="CharmPart"/>; negative on a body or an enemy.</summary>
    public int partId = -1;
    public eWeaponUpdateMode updateMode = eWeaponUpdateMode.EWUM_Update;
    public int playerTargetPartId;

    Heading _heading;

    /// <summary>When the weapon is used.</summary>
    public enum eWeaponUpdateMode
    {
        EWUM_FixedUpdate,
        EWUM_Update,
    }

    /// <summary>The weapon strikes on contact but never fires.</summary>
    [Authored]
    public bool OnlyUseCloseWeapon { get; set; }

    public PlayerArm? Arm { get; private set; }

    /// <summary>The hand or foot that touches points and pickups.</summary>
    public Collider? GraspTriggerCollider => field ??= GraspTrigger?.SceneObject.Get<Collider>();

    Transform? GraspTrigger => Transform.Children is [var first, ..] ? first : null;
    SpriteRenderer? Renderer => field ??= Get<SpriteRenderer>();

    public void SetAppearance(Sprite? sprite) => Renderer?.Sprite = sprite;

    public void Stop()
    {
        Enabled = false;
        weapon?.Stop();
    }

    public void Resume()
    {
        weapon?.Resume();
        Enabled = true;
    }

    public float GetWeaponStrength() =>
        weapon == null
            ? 0
            : weapon.weaponStats.GetStats(WeaponStatisticEnum.BaseDamage)
                * Factor(weapon, WeaponStatisticEnum.DamagePercentage, Arm);

    public void OnTouchGraspPoint(GraspPoint? gp)
    {
        if (Arm != null && gp != null)
            gp.OnGrasp(Arm);
    }

    public void GraspItem(CollectibleItem item)
    {
        if (Arm is { IsAIBoss: false } or { IsAIBossEquipable: true } && !(Arm.graspPoint != null && Arm.grasping))
            item.OnGrasped(Arm);
    }

    /// <summary>What a percentage statistic of a weapon multiplies by when a limb wields it.</summary>
    internal static float Factor(WeaponSO wielded, WeaponStatisticEnum percentage, PlayerArm? limb) =>
        (wielded.weaponStats.GetStats(percentage) / 100 + 1) * (limb?.GetSpecialItemInfluence(percentage) ?? 1);

    protected override void OnStart()
    {
        FindArm();
        if (Arm != null && Arm.Weapon != this)
            Arm.SetWeapon(this);
        _heading = new(GetInParent<RigidBody>());

        // The first use comes at once.
        weapon?.cooloff = weapon.GetCooldown();
    }

    protected override void OnFrame() => Use(eWeaponUpdateMode.EWUM_Update);

    protected override void OnPhysicsStep() => Use(eWeaponUpdateMode.EWUM_FixedUpdate);

    // A blank entry marks in the log where a holder fell silent.
    protected override void OnDisabled() => Log.Debug("");

    void Use(eWeaponUpdateMode now)
    {
        if (weapon is not { } held || updateMode != now || GameManager.Instance?.LevelEnd == true)
            return;
        var direction = _heading.Refresh();
        var position = Transform.Position;
        if (partId >= 0)
        {
            position += GraspTrigger is { } trigger
                ? trigger.Up * Transform.LossyScale.X
                : Transform.Up * HoldDistanceWithoutTrigger;
            held.UseAlways(Arm, position, direction);
        }
        if (OnlyUseCloseWeapon && now == eWeaponUpdateMode.EWUM_Update)
            return;

        if (held.GetCooldown() <= held.cooloff && held.Use(position, direction, playerTargetPartId))
            held.cooloff = 0;
        held.cooloff += Time.Delta;
    }
}
