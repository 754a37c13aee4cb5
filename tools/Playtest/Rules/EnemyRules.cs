/*
 * Checks enemy and boss content against the folders, pool and texts that it depends on. Check
 * loads both lists once, hands them to the separate rules and gathers all faults before it
 * returns. Enemies are checked for full rosters, for templates and names of their own and for a
 * place in the pool. Bosses are checked for enough answers from each player and for a quoted price
 * that matches their template.
 */
using System.Globalization;
using static Overreach.Playtest.Rules.Faults;

namespace Overreach.Playtest.Rules;

/// <summary>What must hold for every wave to find its enemies, and for every boss's talk to come to an end.</summary>
static class EnemyRules
{
    const string PlayersFolder = "ScriptableObjects/PlayableCharacters/Game/Players";

    static readonly string[] Sides = ["Left", "Right"];

    public static IEnumerable<string> Check()
    {
        var enemies = Resources.LoadAll<EnemySO>(EnemyManager.EnemiesFolder);
        var bosses = Resources.LoadAll<PlayableCharacterSO>(BossSpawnedController.BossesFolder);
        return
        [
            .. EmptyRosters(),
            .. Shared(enemies, enemy => enemy.Prefab, "a template"),
            .. Shared(enemies, enemy => enemy.AssetName, "a name"),
            .. Unpooled(enemies),
            .. bosses.SelectMany(Unanswered),
            .. bosses.SelectMany(MisquotedPrices),
        ];
    }

    /// <summary>
    /// Goes through each combination a level can ask for. The highest stratum id is itself in use,
    /// hence the + 1: with 2 troops and a highest id of 1, there are 2 * 2 * 2 = 8 folders for each
    /// node. Levels are checked apart, so one empty folder may be reported for several.
    /// </summary>
    static IEnumerable<string> EmptyRosters() =>
        from level in Resources.LoadAll<GameDataManager>("")
        from troop in Enumerable.Range(0, level.EnemyTroopsCount)
        from stratum in Enumerable.Range(0, level.EnemyStratumMaxId + 1)
        from side in Sides
        from node in Enumerable.Range(0, StratumAndLevelSO.LevelsPerStratum)
        let folder = $"{EnemyManager.EnemiesFolder}/{troop}/{stratum}/{side}/{node}"
        where Resources.LoadAll<EnemySO>(folder).Count == 0
        select Fault(level, $"expected an enemy in {folder}");

    /// <summary>
    /// Enemies without a template are passed over, here as in Shared.
    /// </summary>
    static IEnumerable<string> Unpooled(List<EnemySO> enemies)
    {
        var pooled = Resources.LoadAll<SceneObject>("Prefabs/Pooled");
        return from enemy in enemies
            where enemy.Prefab != null && !pooled.Contains(enemy.Prefab)
            select Fault(enemy, "expected a template from Prefabs/Pooled");
    }

    /// <summary>Every line of the boss but its last waits for an answer.</summary>
    static IEnumerable<string> Unanswered(PlayableCharacterSO boss)
    {
        // Four lines need three answers. Without a BubbleUI this comes to -1, so the number of
        // answers no longer matters, but the dialogue component is still required.
        int needed = (boss.Prefab?.Transform.Find("HeadTop/BubbleUI")?.ChildCount ?? 0) - 1;
        return from player in Resources.LoadAll<PlayableCharacterSO>(PlayersFolder)
            let answers = player.Prefab?.Transform.Find($"HeadTop/Dialogues/{boss.AssetName}")
            where answers?.SceneObject.Get<PlayerBossDialogue>() == null || answers.ChildCount < needed
            select Fault(player, $"expected {needed} answers under HeadTop/Dialogues/{boss.AssetName}");
    }

    /// <summary>
    /// Looks only at the line whose key is made from the template's name, so a boss without such a
    /// line gives no fault.
    /// </summary>
    static IEnumerable<string> MisquotedPrices(PlayableCharacterSO boss)
    {
        if (boss.Prefab?.Get<AIBoss>() is not { } talk)
            return [Fault(boss, "expected a template with an AIBoss")];
        // The order decides which price counts: the first above zero is taken, so 0, 50, 20 gives
        // 50. If none is above zero, the text must contain 0.
        int[] prices = [talk.GoldCountThreshold, talk.PowerCountThreshold, talk.FameCountThreshold];
        string price = prices.FirstOrDefault(amount => amount > 0).ToString(CultureInfo.InvariantCulture);
        return from line in Strings.All()
            where line.Key == $"Boss.{boss.Prefab.Name}.Price" && !line.Text.Contains(price, StringComparison.Ordinal)
            select Fault(boss, $"expected its price of {price} in \"{line.Text}\"");
    }
}
