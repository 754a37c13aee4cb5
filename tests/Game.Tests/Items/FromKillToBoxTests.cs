/*
 * Plays one run in order, from the first box through glove, wave, kill, soul and level to the next
 * box. Every stage of it relies on the state the previous one left, so steps cannot be reordered.
 * Waits have time limits in seconds, and a broken link shows up as the wait that runs out.
 */
namespace Overreach.Game.Tests.Items;

/// <summary>The main loop in the first stage, played with the keyboard.</summary>
public class FromKillToBoxTests : LootTest
{
    static int Kills => GameStatistics.Instance!.EnemiesKilled.Sum();

    /// <summary>
    /// Goes down three generations below the spawner root and counts nodes active in the hierarchy,
    /// so a node under an inactive parent does not count.
    /// </summary>
    static int OpenNodes =>
        ChildrenOf(EnemyManager.Instance!.EnemySpawnersRoot!)
            .SelectMany(ChildrenOf)
            .SelectMany(ChildrenOf)
            .Count(node => node.SceneObject.ActiveInHierarchy);

    static IEnumerable<Transform> ChildrenOf(Transform node) =>
        Enumerable.Range(0, node.ChildCount).Select(node.GetChild);

    [Fact]
    public void KillsFeedTheBarALevelOpensAWaveAndTheNextKillDropsABox()
    {
        LaunchStage(0);
        // So that the very first level opens a wave.
        EnemyManager.Instance!.PlayerLevelInterval = 1;
        RunUntil(() => Lying<BlindBoxCollectible>().Count == 1, 3);
        Assert.Equal(0, OpenNodes);
        WalkTo(Lying<BlindBoxCollectible>()[0].Transform.Position.X);
        // Two presses of Space take the glove and Escape closes the screen; the pause after each
        // lets the screen respond before the next key.
        foreach (var key in (Key[])[Key.Space, Key.Space, Key.Escape])
        {
            Host.Devices.Tap(key);
            Host.Run(0.5f);
        }
        Assert.Equal(GameStateEnum.RUNNING, State.State);

        RunUntil(() => SceneObject.FindAll<EnemyHealth>().Count > 0, 25);
        Assert.Equal(1, OpenNodes);
        var enemy = SceneObject.FindAll<EnemyHealth>()[0];
        Assert.True(enemy.Transform.Position.X > Player.Transform.Position.X, "The wave comes from the glove's side");

        // A soul counts only once it has flown to the bar.
        var xp = Player.Get<PlayerXp>()!;
        RunUntil(() => Lying<XpCollectible>().Count > 0, 20);
        var soul = Lying<XpCollectible>()[0];
        RunUntil(() => !soul.SceneObject.ActiveSelf, 5);
        // The soul has just been switched off as a pickup, yet the bar must still be empty.
        Assert.Equal(0, xp.Xp);
        RunUntil(() => xp.Xp > 0, 3);

        RunUntil(() => xp.CurrentLevel == 1, 60);
        // Remembering the count separates the level from the kill after it: no box may lie there
        // until the count rises.
        int killsAtLevelUp = Kills;
        Assert.Empty(Lying<BlindBoxCollectible>());
        RunUntil(() => Kills > killsAtLevelUp, 20);
        var box = Assert.Single(Lying<BlindBoxCollectible>());
        // One node came from the glove and one from the first level, as the interval is 1.
        Assert.Equal(2, OpenNodes);

        WalkTo(box.Transform.Position.X);
        Assert.Equal(GameStateEnum.PAUSE, State.State);
        Assert.Collection(
            SceneObject.FindAll<CollectibleItemListController>().Single().Cards,
            card => Assert.IsAssignableFrom<ValueDefinition>(card.Item),
            card => Assert.IsAssignableFrom<ValueDefinition>(card.Item),
            card => Assert.IsAssignableFrom<WeaponSO>(card.Item),
            card => Assert.True(card is { Item: BoneSO, CanBeChosen: true })
        );
    }
}
