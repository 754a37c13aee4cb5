/*
 * Holds the numbers, drops and events of one kind of enemy, shared by the copies made from it.
 * GetEnemy takes a copy of Prefab and, if it is new, NewEnemy adds the components that
 * BehaviorType, DamageType and the drop settings call for. EnemyHealth.Arm copies the combat
 * numbers over at the start of each life, while the components and rolled drops stay with the
 * copy.
 */
namespace Overreach.Game.Enemies.Troops;

/// <summary>One kind of enemy, and the factory that puts one of that kind into the level.</summary>
public sealed partial class EnemySO : ItemDefinition, IContentCheck
{
    public float health;
    public float healthIncPerLevel = 10;

    [Authored]
    LocalizedString? _description;

    [Authored]
    LocalizedSound? _localizedAudioClip;

    /// <summary>Where weapons announce their hits on enemies.</summary>
    [Authored]
    GameEventHitData? _enemyHitEvent;

    [Authored]
    GameEventInt? _onPlayerDie;

    [Authored]
    bool _dropXp,
        _dropWeapon,
        _dropSkill;

    /// <summary>
    /// At 0 or less no experience is dropped, even with _dropXp set.
    /// </summary>
    [Authored]
    float _xpValue;

    [Authored]
    XpCollectibleSO? _xpCollectible;

    /// <summary>
    /// Governs only the _collectibles list. Experience, weapon and skill drops follow their own
    /// flags.
    /// </summary>
    [Authored]
    EnemyDrop _dropType;

    [Authored]
    BaseCollectibleSO[] _collectibles = [];

    [Authored]
    GunCollectibleSO? _weaponCollectible;

    [Authored]
    SkillCollectibleSO? _skillCollectible;

    public string Description => _description?.Text ?? "";

    /// <summary>The call that the banner plays when this kind first appears.</summary>
    public Sound? EnterStageAudioClip => _localizedAudioClip?.Sound;

    [Authored]
    public SceneObject? Prefab { get; set; }

    /// <summary>
    /// From 0 to 2 this sets the hands needed to lift a grasped enemy, as stratum + 1. Other values
    /// leave the grasp point's own threshold.
    /// </summary>
    [Authored]
    public int Stratum { get; set; }

    /// <summary>Within the stratum.</summary>
    [Authored]
    public int Level { get; set; }

    [Authored]
    public float WeightGold { get; set; } = 0.5f;

    [Authored]
    public float WeightPower { get; set; } = 0.3f;

    [Authored]
    public float WeightFame { get; set; } = 0.2f;

    /// <summary>
    /// EnemyHealth divides each weight by this, so only their proportions matter: 2, 1 and 1 become
    /// 0.5, 0.25 and 0.25.
    /// </summary>
    public float WeightSum => WeightGold + WeightPower + WeightFame;

    [Authored]
    public EnemyBehavior BehaviorType { get; private set; }

    [Authored]
    public float Speed { get; set; }

    [Authored]
    public EnemyDamage DamageType { get; private set; }

    [Authored]
    public float Damage { get; private set; }

    [Authored]
    public StatusSO? StatusDamages { get; private set; }

    /// <summary>May roll a weapon from the monsters' bag. One with weapons of its own always may.</summary>
    [Authored]
    public bool CanHoldWeapon { get; private set; }

    [Authored]
    public WeaponSO[] Weapons { get; private set; } = [];

    [Authored]
    public float SteppingStoneChance { get; set; }

    public float XPValue
    {
        get => _xpValue;
        set => _xpValue = value;
    }

    [Authored]
    public Sound[] DeathAudioClip { get; private set; } = [];

    [Authored]
    public GameEventHitData? CollisionEvent { get; private set; }

    [Authored]
    public GameEventPlayerFloat? PlayerHealEvent { get; private set; }

    [Authored]
    public GameEventEnemyDie? OnDeathEvent { get; private set; }

    [Authored]
    public GameEventEnemyGrasp? OnBecomeGraspEvent { get; private set; }

    [Authored]
    public GameEventHitData? OnTakeDamageLogEvent { get; private set; }

    /// <summary>
    /// Read from the template, so the random scale that GetEnemy gives a copy is not included.
    /// </summary>
    BoxCollider? TemplateBox => Prefab?.GetInChildren<BoxCollider>(includeInactive: true);

    public Vector2 GetSize() => TemplateBox?.Size ?? Vector2.Zero;

    public Vector2 GetColliderOffset() => TemplateBox?.Offset ?? Vector2.Zero;

    /// <summary>
    /// Runs lazily: a test is made only as the caller enumerates, and one failure does not hide the
    /// next.
    /// </summary>
    public IEnumerable<string> Check()
    {
        if (Prefab == null)
            yield return "expected a prefab";
        // A sum of 0 would make the division in EnemyHealth.Adopt yield no usable weights.
        if (WeightSum <= 0)
            yield return "expected weights that sum to more than 0";
        if (health <= 0)
            yield return "expected a health above 0, or a wave of this enemy never spends its budget";
        if (_dropXp && _xpCollectible == null)
            yield return "expected an xpCollectible, since it drops experience";
    }
}
