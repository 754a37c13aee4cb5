using CloneLists = System.Collections.Generic.OrderedDictionary<
    Overreach.Game.Combat.Weapons.WeaponSO,
    System.Collections.Generic.List<Overreach.Game.Combat.Weapons.WeaponSO>
>;

namespace Overreach.Game.Session.Pooling;

// Clones of weapon definitions, so that each holder has stats and a cooldown of its own.
public sealed partial class PoolingSystem
{
    const int ClonesPerGlove = 36;
    const int ClonesPerBoot = 2;

    /// <summary>Each definition with its free clones.</summary>
    static readonly CloneLists pooledGloveSOs = [];
    static readonly CloneLists pooledBootSOs = [];
    static readonly List<WeaponSO> weaponsInUse = [];
    static bool _weaponsStocked;

    static bool ClonesWanted => GameManager.GameState?.WeaponMultipleInstance ?? true;

    public void InitializeWeaponSOPool(IEnumerable<WeaponSO> weapons)
    {
        _weaponsStocked = true;
        foreach (var weapon in weapons)
        {
            int amount = weapon.charmType == CharmType.Gloves ? ClonesPerGlove : ClonesPerBoot;
            var lists = weapon.charmType == CharmType.Boots ? pooledBootSOs : pooledGloveSOs;
            lists[weapon] = [.. Enumerable.Range(0, amount).Select(_ => weapon.Copy<WeaponSO>())];
        }
    }

    public (WeaponSO? Clone, bool Fresh) GetPooledWeaponSO(WeaponSO? weapon)
    {
        if (weapon == null || !_weaponsStocked)
            return (null, false);
        var lists = ListsOf(weapon);
        lists.TryAdd(weapon, []);
        var free = lists[weapon];
        bool fresh = free.Count == 0;
        var clone = fresh ? weapon.Copy<WeaponSO>() : free[0];
        // A returned clone is listed under its twin as well, and must not be lent to both players.
        foreach (var list in lists.Values)
            list.Remove(clone);
        weaponsInUse.Add(clone);
        return (clone, fresh);
    }

    /// <summary>What a holder is to use: a clone where the level asks for them, else the definition itself.</summary>
    public WeaponSO? InstantiateWeapon(WeaponSO? weapon) => ClonesWanted ? GetPooledWeaponSO(weapon).Clone : weapon;

    public void DestroyWeapon(WeaponSO? weapon)
    {
        if (weapon != null && ClonesWanted && PutBack(weapon))
            weaponsInUse.Remove(weapon);
    }

    /// <summary>A glove or boot definition, the likelier the more of its clones are free.</summary>
    public WeaponSO? GetRandomWeaponSO() => Draw([.. pooledGloveSOs, .. pooledBootSOs]);

    public WeaponSO? GetRandomBootSO() => Draw([.. pooledBootSOs]);

    static CloneLists ListsOf(WeaponSO weapon) => weapon.charmType == CharmType.Gloves ? pooledGloveSOs : pooledBootSOs;

    static bool PutBack(WeaponSO clone)
    {
        bool known = false;
        foreach (var (definition, free) in ListsOf(clone))
        {
            if (definition.Name != clone.Name)
                continue;
            known = true;
            if (!free.Contains(clone))
                free.Add(clone);
        }
        return known;
    }

    static void RecycleWeapons()
    {
        foreach (var clone in weaponsInUse)
            PutBack(clone);
        weaponsInUse.Clear();
        // A clone waits long for its next turn, and through its last holder it would keep that whole level in memory.
        foreach (var clone in pooledGloveSOs.Values.Concat(pooledBootSOs.Values).SelectMany(free => free))
            (clone.Parent, clone.Weapon) = (null, null);
    }

    static WeaponSO? Draw(List<KeyValuePair<WeaponSO, List<WeaponSO>>> kinds)
    {
        int drawn = Rng.Play.Range(0, kinds.Sum(kind => kind.Value.Count));
        int passed = 0;
        foreach (var (definition, free) in kinds)
        {
            passed += free.Count;
            // Each free clone is one of the numbers drawn, so the last one of a kind is still a chance for it.
            if (passed > drawn)
                return definition;
        }
        return kinds.Count == 0 ? null : Rng.Play.Pick(kinds).Key;
    }
}
