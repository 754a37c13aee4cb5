namespace Overreach.Game.Combat.Gunkit;

/// <summary>A gun or sword held in a hand. It turns a pulled trigger into uses, with delays, bursts and a magazine.</summary>
public partial class Weapon : Component
{
    public string WeaponName = "";
    public GunSO? gunSO;
    public bool InitializeOnStart;

    public Vector2 WeaponAttachmentOffset;
    public float WeaponAttachmentAngleOffset;

    /// <summary>Where shots leave and the light sits.</summary>
    public Transform? WeaponUseTransform;

    readonly BorrowedLight _gunLight = new();
    ComboWeapon? _comboWeapon;
    WeaponPreventShooting? _weaponPreventShooting;

    /// <summary>The weapon that was switched on last, until any is switched off.</summary>
    public static Weapon? activeWeapon { get; set; }

    public virtual string? WeaponID { get; set; }

    /// <summary>The body that wields it.</summary>
    public virtual SceneObject? Owner { get; set; }
    public virtual CharacterHandleWeapon? CharacterHandleWeapon { get; set; }

    /// <summary>Makes it as good as new: idle, loaded and ready to fire at once.</summary>
    public virtual void Initialization()
    {
        Flipped = false;
        _comboWeapon ??= Get<ComboWeapon>();
        _weaponPreventShooting ??= Get<WeaponPreventShooting>();
        WeaponState = WeaponStates.WeaponIdle;
        CurrentAmmoLoaded = MagazineSize;
        _reloading = _isLeaving = false;
        _lastShootRequestAt = _lastTurnWeaponOnAt = float.MinValue;
        InitializeFeedbacks();
    }

    public virtual void InitializeComboWeapons() => _comboWeapon?.Initialization();

    public virtual void SetOwner(SceneObject? newOwner, CharacterHandleWeapon? handleWeapon)
    {
        Owner = newOwner;
        if (newOwner != null)
            CharacterHandleWeapon = handleWeapon;
    }

    /// <summary>Whether the object is a part of the body that wields it.</summary>
    public bool IsWielder(SceneObject part) => Sides.RootOf(part) == Owner;

    protected virtual void PrepareWeaponShootLight() =>
        _gunLight.Borrow(WeaponUsedFeedback?.First<LightFeedback>(), WeaponUseTransform ?? Transform);

    /// <summary>One shot or swing.</summary>
    protected virtual void WeaponUse()
    {
        ApplyRecoil();
        TriggerWeaponUsedFeedback();
    }

    protected virtual void ApplyOffset()
    {
        if (CharacterHandleWeapon != null && CharacterHandleWeapon.CurrentWeapon == this)
            Transform.LocalPosition = WeaponAttachmentOffset;
    }

    protected HitData NewHit(float damage, Vector2 position) =>
        new()
        {
            damage = damage,
            position = position,
            source = Owner,
            gun = gunSO,
        };

    protected override void OnEnabled() => activeWeapon = this;

    protected override void OnStart()
    {
        if (InitializeOnStart)
            Initialization();
    }

    protected override void OnFrame()
    {
        FlipWeapon();
        ApplyOffset();
    }

    protected override void OnAfterFrame() => ProcessWeaponState();

    // However it leaves the hand, the light stays with the stage.
    protected override void OnDisabled()
    {
        activeWeapon = null;
        _gunLight.GiveBack();
    }
}
