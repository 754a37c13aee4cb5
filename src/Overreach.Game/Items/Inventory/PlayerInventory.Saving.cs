using static Overreach.Game.Items.Inventory.PlayerInventory.EPlayerInventoryCategory;

namespace Overreach.Game.Items.Inventory;

// The saved form: asset names joined by commas, under each category's name and, by position, under "Equipped".
public sealed partial class PlayerInventory
{
    const string EquippedKey = "Equipped";
    const char Separator = ',';

    /// <summary>Decided at the start: by the time a body is taken down, its level may be gone.</summary>
    bool _lasts;

    /// <summary>Whether what was saved has been read, if it is going to be.</summary>
    public bool IsReady { get; private set; }

    public void Save()
    {
        for (var category = EPIC_CLOTH; category < EPIC_ALL; category++)
        {
            if (GetItems(category).Count > 0)
                SaveStore.SetString(category.ToString(), Join(GetItems(category)));
        }
        SaveStore.SetString(EquippedKey, Join(_itemsEquiped));
    }

    /// <summary>Restores the record alone: nothing is put on the body.</summary>
    public void Load()
    {
        string[] equipped = SaveStore.GetString(EquippedKey).Split(Separator);
        for (var category = EPIC_CLOTH; category < EPIC_ALL; category++)
        {
            foreach (var item in SavedItems(category))
                Restore(category, item, equipped);
        }
    }

    protected override void OnStart()
    {
        _lasts = !Sides.IsTwoPlayerLevel;
        if (_lasts)
            Load();
        IsReady = true;
    }

    protected override void OnDisabled()
    {
        if (_lasts)
            Save();
    }

    static string Join(IEnumerable<DataAsset?> items) => string.Join(Separator, items.Select(item => item?.AssetName));

    static IEnumerable<DataAsset> SavedItems(EPlayerInventoryCategory category)
    {
        var names = SaveStore.GetString(category.ToString()).Split(Separator, StringSplitOptions.RemoveEmptyEntries);
        if (names.Length == 0)
            return [];
        var byName = CatalogueOf(category).ToLookup(item => item.AssetName);
        // Bones of different leanings and strata may share a name.
        return names.SelectMany(name => category == EPIC_BONE ? byName[name] : byName[name].Take(1));
    }

    /// <summary>From the folders, since bags and rosters lack what is in use and the next save would then forget it.</summary>
    static IEnumerable<DataAsset> CatalogueOf(EPlayerInventoryCategory category) =>
        category switch
        {
            EPIC_CLOTH => Resources.LoadAll<ClothSO>(CatalogueFolders.Clothes),
            EPIC_HELMET => Resources.LoadAll<HelmetSO>(CatalogueFolders.Helmets),
            EPIC_WINGS => Resources.LoadAll<WingsSO>(CatalogueFolders.Wings),
            EPIC_EGG => Resources.LoadAll<EggSO>(CatalogueFolders.Eggs),
            EPIC_GLOVES or EPIC_BOOTS => Resources.LoadAll<WeaponSO>(CatalogueFolders.Weapons),
            EPIC_BONE => BoneSpawnedController
                .Bones.SelectMany(strata => strata)
                .SelectMany(stratum => stratum.boneList)
                .Union(Resources.LoadAll<BoneSO>(CatalogueFolders.Bones)),
            EPIC_WEAPON =>
            [
                .. Resources.LoadAll<GunSO>(CatalogueFolders.Guns),
                .. Resources.LoadAll<GunSO>(CatalogueFolders.Melees),
            ],
            EPIC_SKILL => Resources.LoadAll<SkillSO>(CatalogueFolders.Skills),
            EPIC_MONSTER => Resources.LoadAll<EnemySO>(CatalogueFolders.Enemies),
            EPIC_BOSS => Resources.LoadAll<PlayableCharacterSO>(CatalogueFolders.Bosses),
            _ => [],
        };

    static IReadOnlyList<CharmPart> PositionsOf(EPlayerInventoryCategory category) =>
        category switch
        {
            EPIC_CLOTH => [CharmPart.Armour],
            EPIC_HELMET => [CharmPart.Helmet],
            EPIC_WINGS => [CharmPart.Wings],
            EPIC_GLOVES => GameManager.gloves,
            EPIC_BOOTS => GameManager.boots,
            _ => [],
        };

    void Restore(EPlayerInventoryCategory category, DataAsset item, string[] equipped)
    {
        if (item is WeaponSO { isDefault: true })
            return;
        if (item is WeaponSO weapon)
            OnPlayerEquipWeapon(null, weapon, -1);
        else
            Add(null, category, item);
        foreach (var position in PositionsOf(category))
        {
            if (equipped.At((int)position) != item.AssetName)
                continue;
            _itemsEquiped[(int)position] = item;
            return;
        }
    }
}
