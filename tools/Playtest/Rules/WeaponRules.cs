/*
 * Every rule here yields one message for each breach it finds, so an empty result means the
 * weapons pass. Check loads the player and monster catalogues once for the rules that compare
 * names and templates, while the pool and wearer rules load what they need themselves. The content
 * is only read, so the rules do not depend on their order.
 */
using static Overreach.Playtest.Rules.Faults;

namespace Overreach.Playtest.Rules;

/// <summary>What must hold between the weapon catalogues, and between those who wear from them.</summary>
static class WeaponRules
{
    const string PooledFolder = "Prefabs/Pooled";

    public static IEnumerable<string> Check()
    {
        var catalogue = Load(CatalogueFolders.Weapons);
        // Twins in the boss folder must repeat a display name, so adding that folder here would
        // report each one as shared.
        var fired = catalogue.Concat(Load(CatalogueFolders.MonsterWeapons)).ToList();
        // The spreads run every rule to its end, so the caller gets a finished list and not lazy
        // iterators.
        return
        [
            .. MissingTwins(catalogue),
            .. Shared(fired, weapon => weapon.Name, "a display name"),
            .. Shared(fired, weapon => (weapon as ProjectileWeapon)?.ProjectileTemplate, "a projectile template"),
            .. UnpooledProjectiles(),
            .. SharedByWearers(),
        ];
    }

    static List<WeaponSO> Load(string folder) => Resources.LoadAll<WeaponSO>(folder);

    static IEnumerable<string> MissingTwins(List<WeaponSO> catalogue)
    {
        var (second, boss) = (Load(CatalogueFolders.SecondPlayerWeapons), Load(CatalogueFolders.BossWeapons));
        foreach (var weapon in catalogue)
        {
            if (!second.Exists(twin => twin.AssetName == weapon.AssetName))
                yield return Fault(weapon, $"expected a twin of this name in {CatalogueFolders.SecondPlayerWeapons}");
            // Only the first match counts: for a weapon "Axe", an "AxeLong" listed before
            // "AxeBoss" is the one found, and its differing display name makes a fault. No match
            // leaves null, which is a fault too.
            var found = boss.Find(twin => twin.AssetName.StartsWith(weapon.AssetName, StringComparison.Ordinal));
            if (found?.Name != weapon.Name)
                yield return Fault(
                    weapon,
                    $"expected its twin to be the first in {CatalogueFolders.BossWeapons} to start with its name"
                );
        }
    }

    static IEnumerable<string> UnpooledProjectiles()
    {
        var pooled = Resources.LoadAll<SceneObject>(PooledFolder);
        // A weapon without a projectile template passes.
        return from weapon in Load("").OfType<ProjectileWeapon>()
            where weapon.ProjectileTemplate is { } template && !pooled.Contains(template)
            select Fault(weapon, $"expected a projectile from {PooledFolder}, since only pooled ones are fired");
    }

    static IEnumerable<string> SharedByWearers()
    {
        // Starting with both catalogues makes a wearer that uses a catalogue weapon directly a
        // fault, not just two wearers with one weapon between them.
        HashSet<WeaponSO> taken = [.. Load(CatalogueFolders.Weapons), .. Load(CatalogueFolders.SecondPlayerWeapons)];
        foreach (var wearer in Resources.LoadAll<PlayableCharacterSO>(""))
        {
            // Add answers false for a weapon already taken, so the filter both tests and records;
            // enumerating it twice would report everything.
            foreach (var weapon in wearer.StartWeapons.Concat(wearer.StartBoots).Where(weapon => !taken.Add(weapon)))
                yield return Fault(wearer, $"expected a definition of its own, as in {{ base: {weapon} }}");
        }
    }
}
