/*
 * Fills two static bags once, guns and melees, each sorted by combo threshold, and then lends
 * weapons out of them. A weapon's own IsMeleeType decides which bag it is taken from, returned to
 * and looked up in. The bags outlive the component, so what was taken stays out when the next
 * level's Init runs.
 */
namespace Overreach.Game.Items.Bags;

/// <summary>The guns and swords still to be handed out in this run, from the cheapest combo to the dearest.</summary>
public sealed class GunSpawnedController : ItemBag
{
    /// <summary>
    /// A flag rather than a count test, so that a bag emptied by play is not refilled.
    /// </summary>
    static bool _loaded;

    /// <summary>Its children are the level's gun spawn points.</summary>
    public Transform? GunSpawners;
    public GunCollectibleSO? gunCollectible;

    public static GunSpawnedController? Instance { get; private set; }

    public static List<GunSO> Guns { get; } = [];
    public static List<GunSO> Melees { get; } = [];

    public static int SortGunByComboCount(GunSO g1, GunSO g2) =>
        g1.ComboCountThreshold.CompareTo(g2.ComboCountThreshold);

    public void Init()
    {
        if (!_loaded)
        {
            // The folder chooses the bag here but IsMeleeType does afterwards, so the two must
            // agree for each asset.
            Load(Guns, CatalogueFolders.Guns);
            Load(Melees, CatalogueFolders.Melees);
            _loaded = true;
        }
        Instance = this;
    }

    public void SpawnGuns() => SpawnAtChildren(gunCollectible, GunSpawners);

    public GunSO? getRandomGunSO(bool isMeleeType) => DrawFrom(BagOf(isMeleeType));

    public void RemoveGunFromPool(GunSO gun, int partId) => TakeOut(BagOf(gun.IsMeleeType), gun);

    public void RestoreGunToPool(GunSO gun) => PutBack(BagOf(gun.IsMeleeType), gun);

    /// <summary>
    /// In use means absent from its bag, which also holds for a gun that was never loaded.
    /// </summary>
    public bool IsGunInUse(GunSO gun) => !BagOf(gun.IsMeleeType).Contains(gun);

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }

    static List<GunSO> BagOf(bool isMeleeType) => isMeleeType ? Melees : Guns;

    static void Load(List<GunSO> bag, string folder)
    {
        bag.AddRange(Resources.LoadAll<GunSO>(folder));
        bag.Sort(SortGunByComboCount);
    }
}
