namespace Overreach.Game.Body.Equipment;

/// <summary>Hands helmet, armour and wings to a body's holders, and keeps the catalogues of all such items.</summary>
public sealed class SpecialInventoryManager : Component
{
    static List<ClothSO>? _clothAll;
    static List<HelmetSO>? _helmetsAll;
    static List<WingsSO>? _wingsAll;
    static List<EggSO>? _eggsAll;

    public static List<ClothSO> ClothAll => _clothAll ??= Catalogue<ClothSO>("Clothes", SortClothByLevel);
    public static List<HelmetSO> HelmetsAll => _helmetsAll ??= Catalogue<HelmetSO>("Helmets", SortHelmetByLevel);
    public static List<WingsSO> WingsAll => _wingsAll ??= Catalogue<WingsSO>("Wings", SortWingsByLevel);
    public static List<EggSO> EggsAll => _eggsAll ??= Catalogue<EggSO>("Eggs", SortEggsByLevel);

    public HelmetController? Helmet { get; private set; }
    public ClothController? Cloth { get; private set; }
    public WingsController? Wings { get; private set; }

    public static int SortClothByLevel(ClothSO a, ClothSO b) => a.level.CompareTo(b.level);

    public static int SortHelmetByLevel(HelmetSO a, HelmetSO b) => a.level.CompareTo(b.level);

    public static int SortWingsByLevel(WingsSO a, WingsSO b) => a.level.CompareTo(b.level);

    public static int SortEggsByLevel(EggSO a, EggSO b) => a.level.CompareTo(b.level);

    public void Init()
    {
        Cloth ??= GetInChildren<ClothController>(includeInactive: true);
        Helmet ??= GetInChildren<HelmetController>(includeInactive: true);
        Wings ??= GetInChildren<WingsController>(includeInactive: true);
    }

    // In all three the old item comes off first: it may be the very one that is being put on.
    public void EquipHelmet(PlayerCollect? player, HelmetSO? helmet)
    {
        if (this.IsOfAnotherBodyThan(player) || Helmet == null)
            return;
        Helmet.SetHelmet(null);
        helmet?.Init(Helmet.SceneObject);
        Helmet.SetHelmet(helmet);
    }

    public void EquipCloth(PlayerCollect? player, ClothSO? cloth)
    {
        if (this.IsOfAnotherBodyThan(player) || Cloth == null)
            return;
        Cloth.SetCloth(null);
        cloth?.Init(Cloth.SceneObject);
        Cloth.SetCloth(cloth);
    }

    public void EquipWings(PlayerCollect? player, WingsSO? wings)
    {
        if (this.IsOfAnotherBodyThan(player) || Wings == null)
            return;
        Wings.SetWings(null);
        wings?.Init(Wings.SceneObject, null);
        Wings.SetWings(wings);
    }

    /// <summary>Eggs are laid in the level, so there is nothing to mount on the body.</summary>
    public void PlaceEgg(PlayerCollect? player, EggSO? egg) { }

    /// <summary>The factor that the worn items together put on a weapon statistic.</summary>
    public float GetWeaponStatInfluence(WeaponStatisticEnum weaponStatisticEnum) =>
        1
        + Bonus(Cloth, Cloth?.cloth?.weaponStats, weaponStatisticEnum)
        + Bonus(Helmet, Helmet?.helmet?.weaponStats, weaponStatisticEnum)
        + Bonus(Wings, Wings?.wings?.weaponStats, weaponStatisticEnum);

    static float Bonus(Component? holder, BaseStatistics<WeaponStatisticEnum>? stats, WeaponStatisticEnum stat) =>
        stats is not null && holder?.IsActiveAndEnabled == true ? stats.GetStats(stat) / 100 : 0;

    static List<T> Catalogue<T>(string folder, Comparison<T> byLevel)
        where T : DataAsset =>
        [.. Resources.LoadAll<T>($"ScriptableObjects/{folder}").Order(Comparer<T>.Create(byLevel))];
}
