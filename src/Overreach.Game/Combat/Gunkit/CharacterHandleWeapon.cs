namespace Overreach.Game.Combat.Gunkit;

/// <summary>The grip of a hand on a gun or sword. It takes one from a pickup and, after a moment, keeps its trigger pulled.</summary>
public partial class CharacterHandleWeapon : Component
{
    public Weapon? InitialWeapon;

    /// <summary>What the weapon hangs under: the holder itself unless another is named.</summary>
    public Transform? WeaponAttachment;

    /// <summary>Where projectiles start, in place of the weapon's own muzzle.</summary>
    public Transform? ProjectileSpawn;

    PlayerArm? _arm;

    /// <summary>Tells apart several holders on one limb.</summary>
    public virtual int HandleWeaponID => 1;
    public virtual Animator? CharacterAnimator { get; set; }
    public Action? OnWeaponChange { get; set; }
    public Weapon? CurrentWeapon { get; set; }

    bool MayTakeWeapons =>
        GameManager.GameState is { } state
        && (_arm is not { IsAIBoss: true } || (state.BossCanUseWeapon && _arm.IsAIBossEquipable));

    public static SceneObject GetPlayer(SceneObject go) => Sides.RootOf(go);

    public virtual void Setup()
    {
        if (InitialWeapon != null && CurrentWeapon?.SceneObject.Name != InitialWeapon.SceneObject.Name)
            ChangeWeapon(InitialWeapon, InitialWeapon.gunSO, InitialWeapon.WeaponName);
        PullTriggerSoon();
    }

    public void GraspItem(CollectibleItem item)
    {
        if (
            _arm == null
            || !MayTakeWeapons
            || CurrentWeapon != null
            || item is not GunCollectible { Gun: { } gun } pickup
        )
            return;
        gun.Equip(this);
        pickup.OnGrasped(_arm);
    }

    /// <summary>Swaps the weapon, or with none empties the hand. In a combo the next weapon is on the object already held.</summary>
    public virtual void ChangeWeapon(Weapon? newWeapon, GunSO? gunSO, string? weaponID, bool combo = false)
    {
        if (CurrentWeapon != null && newWeapon != null && CurrentWeapon.WeaponID == weaponID)
            return;
        if (CurrentWeapon != null && !combo)
        {
            ShootStop();
            // Back in its pool it wields for nobody, so that a level left behind is not kept by its last wielder.
            (CurrentWeapon.Owner, CurrentWeapon.CharacterHandleWeapon) = (null, null);
            Spawning.Return(CurrentWeapon.SceneObject);
        }

        CurrentWeapon = null;
        if (newWeapon != null)
            InstantiateWeapon(newWeapon, weaponID, combo);
        CurrentWeapon?.gunSO = gunSO;
        OnWeaponChange?.Invoke();
        PullTriggerSoon();
    }

    public void OnDeath() => ChangeWeapon(null, null, null);

    /// <summary>From now on this hand blocks the enemies' shots and lets the players' pass.</summary>
    public void OnBecameFriendlyBoss() => Transform.Find("Projectile_Blocker")?.SceneObject.Layer = GameLayers.Glove;

    protected override void OnCreated()
    {
        PreInitialization();
        Initialization();
    }

    // A weapon left under a bare limb would count as free in the pool, and be lent to a second hand.
    protected override void OnDisabled() => ChangeWeapon(null, null, null);

    protected virtual void PreInitialization() => WeaponAttachment ??= Transform;

    protected virtual void Initialization()
    {
        _arm = GetInParent<PlayerArm>();
        _arm?.GunHandler = this;
        Setup();
    }

    protected virtual void InstantiateWeapon(Weapon newWeapon, string? weaponID, bool combo)
    {
        CurrentWeapon = combo
            ? newWeapon
            : Spawning.Attach(newWeapon.SceneObject, WeaponAttachment ?? Transform)?.Get<Weapon>();
        if (CurrentWeapon is not { } weapon)
            return;

        weapon.SceneObject.Name = newWeapon.SceneObject.Name;
        weapon.Transform.LocalPosition = newWeapon.WeaponAttachmentOffset;
        weapon.Transform.LocalRotation = newWeapon.WeaponAttachmentAngleOffset;
        weapon.SetOwner(GetPlayer(SceneObject), this);
        weapon.WeaponID = weaponID;
        weapon.FlipWeapon();
        HandleWeaponAim();
        HandleWeaponIK();
        HandleWeaponModel();
        weapon.Initialization();
        weapon.InitializeComboWeapons();
    }

    protected virtual void HandleWeaponIK() =>
        (CurrentWeapon as ProjectileWeapon)?.SetProjectileSpawnTransform(ProjectileSpawn);
}
