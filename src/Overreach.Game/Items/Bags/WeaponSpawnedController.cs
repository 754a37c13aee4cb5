namespace Overreach.Game.Items.Bags;

/// <summary>
/// The gloves and boots that nobody is wearing, in one bag each for the first player, the other players, bosses and
/// enemies. Every level starts with the bags full.
/// </summary>
public sealed class WeaponSpawnedController : ItemBag
{
    static bool _loaded;
    static bool _copiesStocked;
    static bool _copiedLastLevel;

    [Authored]
    SceneObject[] _weaponSpawnPosition = [];

    public WeaponCollectibleSO? weaponCollectible;

    public static WeaponSpawnedController? Instance { get; private set; }

    public static List<WeaponSO> Weapons { get; } = [];
    public static List<WeaponSO> Weapons_P1 { get; } = [];
    public static List<WeaponSO> WeaponsBoss { get; } = [];
    public static List<WeaponSO> WeaponsMonster { get; } = [];

    // The first player's weapons by kind, as the level began.
    public static List<WeaponSO> Gloves { get; } = [];
    public static List<WeaponSO> Boots { get; } = [];

    // What each bag holds when it is full.
    public static List<WeaponSO> WeaponsOrginal { get; } = [];
    public static List<WeaponSO> WeaponsOrginal_P1 { get; } = [];
    public static List<WeaponSO> WeaponsBossOrginal { get; } = [];
    public static List<WeaponSO> WeaponsMonsterOriginal { get; } = [];

    public void Init()
    {
        if (!_loaded)
            Load();
        bool copied = ItemLookups.WeaponsAreCopied;
        // From one level of copies to the next the bag stays as it is: nothing worn has left it.
        if (!copied || !_copiedLastLevel)
            Refill(Weapons, WeaponsOrginal);
        _copiedLastLevel = copied;
        if (copied && !_copiesStocked && PoolingSystem.Instance != null)
        {
            PoolingSystem.Instance.InitializeWeaponSOPool(Weapons);
            _copiesStocked = true;
        }
        Refill(Weapons_P1, WeaponsOrginal_P1);
        Refill(WeaponsBoss, WeaponsBossOrginal);
        Refill(WeaponsMonster, WeaponsMonsterOriginal);
        Refill(Gloves, Weapons.Where(weapon => weapon.charmType == CharmType.Gloves));
        Refill(Boots, Weapons.Where(weapon => weapon.charmType == CharmType.Boots));
        Instance = this;
    }

    public void SpawnWeapons()
    {
        foreach (var spawn in _weaponSpawnPosition)
            SpawnAt(weaponCollectible, spawn.Transform);
    }

    public WeaponSO? getRandomWeaponSO() => DrawFrom(Weapons);

    /// <summary>The weapon knows its own holder, so the player and the part are not looked at.</summary>
    public void RemoveWeaponFromPool(PlayerCollect? player, WeaponSO? weapon, int partId)
    {
        if (weapon != null)
            BagOfHolder(weapon)?.Remove(weapon);
    }

    public void RestoreWeaponToPool(WeaponSO? weapon)
    {
        if (weapon != null && weapon.Weapon != null)
            BagOfHolder(weapon)?.AddOnce(weapon);
    }

    public bool IsWeaponInUse(int playerId, WeaponSO weapon) =>
        !(playerId < 0 ? WeaponsBoss : BagOfPlayer(playerId)).Contains(weapon);

    public WeaponSO? GetWeaponForPlayer2(WeaponSO weapon) => Weapons_P1.Named(weapon.AssetName);

    public WeaponSO? GetWeaponForBoss(WeaponSO weapon) =>
        WeaponsBoss.Find(twin => twin.AssetName.StartsWith(weapon.AssetName, StringComparison.Ordinal));

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    static void Load()
    {
        WeaponsOrginal.AddRange(Resources.LoadAll<WeaponSO>(CatalogueFolders.Weapons));
        WeaponsOrginal_P1.AddRange(Resources.LoadAll<WeaponSO>(CatalogueFolders.SecondPlayerWeapons));
        WeaponsBossOrginal.AddRange(Resources.LoadAll<WeaponSO>(CatalogueFolders.BossWeapons));
        WeaponsMonsterOriginal.AddRange(Resources.LoadAll<WeaponSO>(CatalogueFolders.MonsterWeapons));
        _loaded = true;
    }

    static void Refill(List<WeaponSO> bag, IEnumerable<WeaponSO> contents)
    {
        bag.Clear();
        bag.AddRange(contents);
    }

    static List<WeaponSO> BagOfPlayer(int playerId) => playerId == 0 ? Weapons : Weapons_P1;

    /// <summary>The bag that a weapon is missing from while it is worn; none when wearing it takes nothing away.</summary>
    List<WeaponSO>? BagOfHolder(WeaponSO weapon)
    {
        if (weapon.IsBossWeapon || weapon.IsFriendBossWeapon)
            return RemoveAfterCollect ? WeaponsBoss : null;
        if (weapon.IsEnemyWeapon)
            return RemoveAfterCollect ? WeaponsMonster : null;
        int id = Sides.PlayerIdOf(weapon.PlayerOwner);
        return id < 0 || ItemLookups.WeaponsAreCopied ? null : BagOfPlayer(id);
    }
}
