/*
 * Holds the authored settings of a body: its texts, sounds, experience, statistics and starting
 * equipment. Other classes can read the properties but not assign them. The lists and statistics
 * blocks they get are the live objects, though, so a change to their contents changes the
 * definition itself.
 */
namespace Overreach.Game.Body.Characters;

/// <summary>The definition of a jointed body, be it a player, a boss, a hatched child or a guide, and its factory.</summary>
public sealed partial class PlayableCharacterSO : DataAsset
{
    [Authored]
    LocalizedString? _name;

    [Authored]
    LocalizedString? _description;

    [Authored]
    Sound? _hitAudioClip;

    [Authored]
    Sound? _armorAudioClip;

    [Authored]
    Sprite? _armorSprite;

    [Authored]
    float _disappearDelayAfterDeath = 3;

    [Authored]
    float _xp;

    [Authored]
    float _maxXP = 100;

    [Authored]
    int _currentLevel;

    [Authored]
    SceneObject? _levelUpEffectGO;

    [Authored]
    Sound? _levelUpAudioClip;

    [Authored]
    float _xpCurveMultiplier = 1;

    [Authored]
    bool _isAI;

    [Authored]
    bool _isBoss;

    [Authored]
    bool _isAIEquipable;

    [Authored]
    bool _isChild;

    /// <summary>
    /// Falls back to the asset's name only when the text is null; an empty text is kept.
    /// </summary>
    public string Name => _name?.Text ?? AssetName;
    public string Description => _description?.Text ?? "";
    public int level => _currentLevel;

    [Authored]
    public Sprite? Sprite { get; private set; }

    [Authored]
    public SceneObject? Prefab { get; private set; }

    // All bodies built from one definition share these three blocks.
    [Authored]
    public BaseStatistics<WeaponStatisticEnum> WeaponStatistics { get; private set; } = new();

    /// <summary>
    /// BoneInventoryManager.Init keeps the block it is given, and general bone upgrades go into it,
    /// so bodies handed the same block share them.
    /// </summary>
    [Authored]
    public BaseStatistics<BoneStatisticEnum> BoneStatistics { get; private set; } = new();

    [Authored]
    public BaseStatistics<CharacterStatisticEnum> CharacterStatistics { get; private set; } = new();

    // What a boss or a guide dresses in once it stands in the level.
    [Authored]
    public List<WeaponSO> StartWeapons { get; private set; } = [];

    /// <summary>
    /// WeaponController makes no pooled copy for a negative PlayerId, so limb bonuses go onto the
    /// given item and come off when it is unequipped.
    /// </summary>
    [Authored]
    public List<WeaponSO> StartBoots { get; private set; } = [];

    [Authored]
    public HelmetSO? StartHelmet { get; private set; }

    [Authored]
    public ClothSO? StartCloth { get; private set; }

    [Authored]
    public WingsSO? StartWings { get; private set; }

    [Authored]
    public List<EggSO> StartEggs { get; private set; } = [];

    /// <summary>
    /// Bones must fill a limb from its highest slot down, because Crumble starts at slots minus
    /// bones: 2 bones in 5 slots empties 3 and 4.
    /// </summary>
    [Authored]
    public List<BoneSO> StartBones { get; private set; } = [];

    [Authored]
    public bool UseStartWeaponsAndBones { get; private set; }

    [Authored]
    public bool UseStartCloth { get; private set; }

    [Authored]
    public bool UseStartHelmet { get; private set; }

    [Authored]
    public bool UseStartWings { get; private set; }

    [Authored]
    public bool UseStartEggs { get; private set; }

    [Authored]
    public int StartGloveCount { get; private set; } = 2;

    [Authored]
    public int StartBootsCount { get; private set; } = 2;

    [Authored]
    public int StartGloveBoneCount { get; private set; } = 2;

    [Authored]
    public int StartBootsBoneCount { get; private set; } = 2;
}
