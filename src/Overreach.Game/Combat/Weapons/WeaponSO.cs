namespace Overreach.Game.Combat.Weapons;

/// <summary>
/// The definition of a glove, a boot or an enemy's weapon. Its holder owns the cycle of use: <see cref="UseAlways"/> on
/// every tick, and <see cref="Use"/> whenever <see cref="cooloff"/> has reached the cooldown.
/// </summary>
public abstract partial class WeaponSO : DataAsset, IContentCheck
{
    /// <summary>The damage at which the grip is at full strength.</summary>
    [Authored]
    float _strengthMax = 3;

    [Authored]
    LocalizedString? _localizedName;

    [Authored]
    protected SceneObject? _projectilPrefab;

    [Authored]
    Sprite? _icon;

    [Authored]
    Sprite? _sprite;

    [Authored]
    CharmType _charmType = CharmType.Gloves;

    [Authored]
    protected GameEventHitData? _enemyHitEvent;

    [Authored]
    protected GameEventHitData? _playerHitEvent;

    [Authored]
    BaseStatistics<WeaponStatisticEnum> _weaponStats = new();

    [Authored]
    StatusSO? _weaponStatus;

    [Authored]
    bool _isDefault;

    /// <summary>Seconds since the last successful use. The holder advances and resets it.</summary>
    public float cooloff { get; set; }

    /// <summary>The holder's object, from <see cref="Init"/> to <see cref="UnLoad"/>.</summary>
    public SceneObject? Parent { get; set; }

    /// <summary>The holder, from <see cref="Equip"/> to <see cref="UnLoad"/>.</summary>
    public WeaponController? Weapon { get; set; }

    public string? Name => _localizedName?.Text;
    public Sprite? icon => _icon;
    public Sprite? sprite => _sprite;
    public CharmType charmType => _charmType;
    public BaseStatistics<WeaponStatisticEnum> weaponStats => _weaponStats;
    public StatusSO? weaponStatus => _weaponStatus;
    public bool isDefault => _isDefault;

    public bool IsEnemyWeapon => Parent != null && GameManager.IsEnemy(Parent);
    public bool IsBossWeapon => IsHeldByOtherBody && !IsOnFriendlyBoss && Arm is not { IsChild: true };
    public bool IsFriendBossWeapon => IsHeldByOtherBody && IsOnFriendlyBoss;

    /// <summary>Whether it is turned against the players.</summary>
    public bool IsHostile => IsEnemyWeapon || IsBossWeapon;

    public SceneObject? PlayerOwner => Parent == null || IsEnemyWeapon ? null : Sides.RootOf(Parent);

    public int PlayerOwnerID =>
        !Sides.IsTwoPlayerLevel ? 0
        : IsHostile ? Sides.NoPlayer
        : Sides.PlayerIdOf(PlayerOwner);

    /// <summary>Whether the holder is blown up so large that every hit kills.</summary>
    public bool IsInCriticalState => Weapon != null && Weapon.InCriticalState;

    protected PlayerArm? Arm => Weapon != null && Weapon.Arm != null ? Weapon.Arm : null;

    bool IsHeldByOtherBody => Parent != null && !IsEnemyWeapon && Sides.PlayerIdOf(Parent) < 0;
    bool IsOnFriendlyBoss => Arm is { IsAIBoss: true, IsFriendly: true };

    /// <summary>Readies a pooled projectile for another flight.</summary>
    public virtual void SetupBehaviourOrchestrator(OnAllBehaviourOrchestrator orchestrator) => orchestrator.Rearm(this);

    /// <summary>
    /// What it keeps about its holder, such as a ring or an aura, to be drawn where the holder is. It is looked at in
    /// every frame, so it is lent as it lies rather than copied.
    /// </summary>
    public virtual ReadOnlySpan<SceneObject?> Surroundings => [];

    /// <summary>Fires. Answering false keeps the cooldown spent, so the holder tries again on its next tick.</summary>
    public virtual bool Use(Vector2 holderPosition, Vector2 holderDirection, int playerTargetPartId) => true;

    public virtual bool UseAlways(PlayerArm? arm, Vector2 holderPosition, Vector2 holderDirection) => true;

    /// <summary>Pauses the weapon's lasting effects until <see cref="Resume"/>.</summary>
    public virtual bool Stop() => true;

    public virtual bool Resume() => true;

    /// <summary>Starts from the authored values plus the holder's bonuses, whatever an earlier holder added.</summary>
    public virtual void Init(SceneObject parent, BaseStatistics<WeaponStatisticEnum>? additionalStats)
    {
        _weaponStats.RestoreOriginStats();
        _weaponStats.Init(additionalStats);
        Parent = parent;
    }

    public virtual void Equip(WeaponController controller)
    {
        if (!IsMeantFor(controller))
            return;
        if (_sprite != null)
            controller.SetAppearance(_sprite);
        Weapon = controller;
        if (WeaponSpawnedController.Instance != null)
            WeaponSpawnedController.Instance.RemoveWeaponFromPool(null, this, Sides.NoPlayer);
    }

    public virtual void UnLoad(WeaponController controller)
    {
        if (!IsMeantFor(controller))
            return;
        // The bag asks the holder whose weapon this was, so it comes first.
        if (WeaponSpawnedController.Instance != null)
            WeaponSpawnedController.Instance.RestoreWeaponToPool(this);
        controller.SetAppearance(null);
        Parent = null;
        Weapon = null;
    }

    public virtual float GetCooldown() =>
        Stat(WeaponStatisticEnum.AttackCooldown) / Boosted(1, WeaponStatisticEnum.SpeedPercentage);

    public virtual void OnUpgradeStats(
        WeaponStatisticEnum stat,
        float value,
        AdditionTypes additionType,
        float maxValue
    ) { }

    public void UpgradeStats(WeaponStatisticEnum stat, float value, AdditionTypes additionType, float maxValue)
    {
        _weaponStats.UpgradeStats(stat, value, additionType, maxValue);
        OnUpgradeStats(stat, value, additionType, maxValue);
    }

    public virtual IEnumerable<string> Check()
    {
        if (_localizedName == null)
            yield return "expected a localizedName, by which the pool tells weapons apart";
        if (_enemyHitEvent == null || _playerHitEvent == null)
            yield return "expected an enemyHitEvent and a playerHitEvent, or its hits reach nobody";
    }

    bool IsMeantFor(WeaponController controller) => Parent != null && Parent == controller.SceneObject;
}
