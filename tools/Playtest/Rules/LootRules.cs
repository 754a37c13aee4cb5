/*
 * Runs four separate checks on loot content and gathers their faults: the boxes placed in scenes
 * and templates, what each enemy stratum needs, the reward templates, and the asset names that go
 * into the save. The checks share no state, so their order affects only the report.
 */
using static Overreach.Playtest.Rules.Faults;

namespace Overreach.Playtest.Rules;

/// <summary>What the bags, the chest and the saved inventory need of the content.</summary>
static class LootRules
{
    const string Everything = "ScriptableObjects";
    const int Leanings = 3;

    public static IEnumerable<string> Check() => [.. FirstBoxes(), .. Strata(), .. Rewards(), .. SavedNames()];

    /// <summary>
    /// Looks at objects two levels below a BlindBoxSpawns. The pattern wants an empty list in the
    /// box and exactly one default weapon in the spawn's own list, and an object without the
    /// component fails it too.
    /// </summary>
    static IEnumerable<string> FirstBoxes() =>
        from found in Resources.Library.AuthoredObjects()
        let item = found.Object
        where item.Transform.Parent?.Parent?.SceneObject.Name == "BlindBoxSpawns"
        where item.Get<BlindBoxSpawn>() is not { blindBox.items: [], items: [WeaponSO { isDefault: true }] }
        select $"{Resources.Library.PlaceOf(found.Path)}: expected {item.Name} to be a box that holds the default glove and nothing else";

    static IEnumerable<string> Strata()
    {
        int boxes = Resources.LoadAll<BlindBoxSO>(CatalogueFolders.BlindBoxes).Count;
        // The settings with the fewest colours set the limit. Strata count from zero, so with 4
        // boxes and 3 colours, 0 to 2 pass and 3 is reported.
        int colours = Resources.LoadAll<StratumAndLevelSO>(Everything).Min(settings => settings.StratumColours);
        // One enemy stands for its whole stratum, so a gap is reported once and not for each enemy
        // in it.
        foreach (var enemy in Resources.LoadAll<EnemySO>(CatalogueFolders.Enemies).DistinctBy(enemy => enemy.Stratum))
        {
            if (enemy.Stratum >= Math.Min(boxes, colours))
                yield return Fault(enemy, $"expected a blind box and a colour for stratum {enemy.Stratum}");
            for (int leaning = 0; leaning < Leanings; leaning++)
            {
                string folder = $"{CatalogueFolders.Bones}/{leaning}/{enemy.Stratum}";
                if (Resources.LoadAll<BoneSO>(folder).Count == 0)
                    yield return Fault(enemy, $"expected a bone in {folder}");
            }
        }
    }

    /// <summary>
    /// Gives one fault a group, under its first reward. Rewards without a template fall together
    /// under a null key and are reported by the second condition.
    /// </summary>
    static IEnumerable<string> Rewards() =>
        from sharers in Resources.LoadAll<RewardSO>(Everything).GroupBy(reward => reward.GetRewardPrefab())
        where sharers.Count() > 1 || sharers.Key?.Get<Rewards>() == null
        select Fault(sharers.First(), "expected a reward template of its own, since a pooled copy keeps what it pays");

    static IEnumerable<string> SavedNames() =>
        from asset in Resources.LoadAll<DataAsset>(Everything)
        where asset.AssetName.Contains(',')
        select Fault(asset, "expected a name without a comma, which separates names in the save");
}
