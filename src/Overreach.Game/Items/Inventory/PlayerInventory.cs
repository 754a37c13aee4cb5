using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Items.Inventory;

/// <summary>
/// Everything a player has ever owned or met, and what sits in each equipment position. It only keeps the record: the
/// body's equipment managers hear the same events and do the wearing.
/// </summary>
public sealed partial class PlayerInventory : Component
{
    const int Positions = (int)CharmPart.WaistsLeft + 1;

    readonly List<DataAsset>[] _items = [.. Enumerable.Range(0, (int)EPIC_ALL).Select(_ => new List<DataAsset>())];
    readonly DataAsset?[] _itemsEquiped = new DataAsset?[Positions];

    /// <summary>The names are the keys in the save, and the order is that of the inventory menu's tabs.</summary>
    public enum EPlayerInventoryCategory
    {
        EPIC_CLOTH,
        EPIC_HELMET,
        EPIC_WINGS,
        EPIC_EGG,
        EPIC_GLOVES,
        EPIC_BOOTS,
        EPIC_BONE,

        /// <summary>Held guns and swords.</summary>
        EPIC_WEAPON,
        EPIC_SKILL,
        EPIC_MONSTER,
        EPIC_BOSS,

        /// <summary>No list of its own: every category.</summary>
        EPIC_ALL,
    }

    public int PlayerId { get; private set; }

    public HelmetSO? HelmetEquiped => _itemsEquiped[(int)CharmPart.Helmet] as HelmetSO;
    public ClothSO? ClothEquiped => _itemsEquiped[(int)CharmPart.Armour] as ClothSO;

    public void Init(int playerId) => PlayerId = playerId;

    /// <summary>In the order they were first got.</summary>
    public IReadOnlyList<DataAsset> GetItems(EPlayerInventoryCategory category) => _items[(int)category];

    public bool Owns(EPlayerInventoryCategory category, DataAsset item) => _items[(int)category].Contains(item);

    public void OnPlayerEquipWeapon(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (IsAnother(player?.SceneObject) || weapon is { isDefault: true })
            return;
        if (weapon?.charmType is CharmType.Boots or CharmType.Gloves)
            Add(null, weapon.charmType == CharmType.Boots ? EPIC_BOOTS : EPIC_GLOVES, weapon);
        if (_itemsEquiped.HasIndex(partId))
            _itemsEquiped[partId] = weapon;
    }

    public void OnPlayerEquipBone(PlayerCollect? player, BoneSO? bone, int partId, int boneId) =>
        Add(player?.SceneObject, EPIC_BONE, bone);

    public void OnEquipHelmet(PlayerCollect? player, HelmetSO? helmet) =>
        Wear(player, EPIC_HELMET, CharmPart.Helmet, helmet);

    public void OnEquipCloth(PlayerCollect? player, ClothSO? cloth) =>
        Wear(player, EPIC_CLOTH, CharmPart.Armour, cloth);

    public void OnEquipWings(PlayerCollect? player, WingsSO? wings) => Wear(player, EPIC_WINGS, CharmPart.Wings, wings);

    public void OnPlayerUseEgg(PlayerCollect? player, EggSO? egg, int eggId) => OnGetEgg(player?.SceneObject, egg);

    public void OnGetCollectible(CollectibleItem? collectibleItem)
    {
        if (collectibleItem is GunCollectible gun)
            OnGetGun(gun.PlayerWhoCollectMe, gun.Gun);
        else if (collectibleItem is SkillCollectible skill)
            OnGetSkill(skill.PlayerWhoCollectMe, skill.Skill);
    }

    public void OnGetGun(SceneObject? player, GunSO? gun) => Add(player, EPIC_WEAPON, gun);

    public void OnGetSkill(SceneObject? player, SkillSO? skill) => Add(player, EPIC_SKILL, skill);

    public void OnGetEgg(SceneObject? player, EggSO? egg) => Add(player, EPIC_EGG, egg);

    /// <summary>A gift from the level-end chest. What can be worn arrives through its equip event instead.</summary>
    public void CollectSpecial(DataAsset? so)
    {
        OnGetGun(SceneObject, so as GunSO);
        OnGetSkill(SceneObject, so as SkillSO);
        OnGetEgg(SceneObject, so as EggSO);
    }

    public void OnNewEnemy(EnemySO? enemy) => Add(null, EPIC_MONSTER, enemy);

    public void OnNewBoss(PlayableCharacterSO? boss) => Add(null, EPIC_BOSS, boss);

    bool IsAnother(SceneObject? player) => player is not null && player != SceneObject;

    void Add(SceneObject? player, EPlayerInventoryCategory category, DataAsset? item)
    {
        if (item != null && !IsAnother(player))
            _items[(int)category].AddOnce(item);
    }

    void Wear(PlayerCollect? player, EPlayerInventoryCategory category, CharmPart position, DataAsset? item)
    {
        Add(player?.SceneObject, category, item);
        if (player?.SceneObject == SceneObject)
            _itemsEquiped[(int)position] = item;
    }
}
