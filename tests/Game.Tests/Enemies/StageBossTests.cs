/*
 * Launches each of five stages on foot and with wings, spawns the boss, waits for its talk to
 * begin and end, and checks that its centre is in the camera's view.
 */
namespace Overreach.Game.Tests.Enemies;

public class StageBossTests : EnemyTest
{
    /// <summary>
    /// Five stages times two ways of moving give ten cases.
    /// </summary>
    public static MatrixTheoryData<int, bool> StagesOnFootAndFlying => new([1, 2, 3, 4, 5], [false, true]);

    [Theory]
    [MemberData(nameof(StagesOnFootAndFlying))]
    public void EveryStagesBossFindsItsWayIntoViewAndTalks(int stage, bool hasWings)
    {
        LaunchStage(stage);
        Host.Run(1);
        if (hasWings)
            Collector.CollectWings(Asset<WingsSO>("ScriptableObjects/Wings/Wings_0_0"), true);
        Host.Run(2);
        // A stage opens the inventory of a player who owns something.
        if (Level.IsScreenOpen)
            PauseOrBack("Close");
        Host.Run(3);

        BossSpawnedController.Instance!.SpawnBoss();

        RunUntil(() => AIBoss.InConversation);
        RunUntil(() => !AIBoss.InConversation, 15);
        Host.Run(5);
        var boss = BossSpawnedController.Instance.CurrentBosses[-1];
        Assert.True(Camera.Main!.View.Contains(boss.Transform.Find("Center")!.Position));
    }
}
