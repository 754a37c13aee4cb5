/*
 * Offers enemies to the player's hands or feet and checks what follows when they are seized,
 * ignored or killed. A test launches a scene, dresses the limbs it needs, sends an enemy and
 * switches the offer on with ActivateGrasp or ActivateStep. It taps W only after AwaitInFight,
 * since the offer has to be within reach by then. The two tests about the lesson get their enemy
 * from a spawner instead, through AwaitTheLesson.
 */
using Overreach.Game.Tests.Ui;

namespace Overreach.Game.Tests.Enemies;

public class GraspTests : EnemyTest
{
    /// <summary>
    /// The chance is only 0.01, so a graspable first enemy can hardly be the luck of the draw.
    /// </summary>
    const string GraspableWaves = """
        spawnCooldown: 1
        difficultyCurve: [[1, 8], [2, 0]]
        graspEnemyPlayerLevel: 0
        graspEnemyChance: 0.01
        """;

    [Theory]
    [MemberData(nameof(AllHardware))]
    public void TheFirstGraspableEnemyHoldsTheFightUntilThePlayerGoesForIt(Hardware hardware)
    {
        var enemy = AwaitTheLesson(hardware);
        // The position is compared exactly after 15 seconds, so even a slight drift of the waiting
        // enemy fails the test.
        var waitingAt = enemy.Transform.Position;
        Host.Run(15);
        Assert.Equal(waitingAt, enemy.Transform.Position);
        AssertNothingIsClipped();

        // The click can use the remembered position because the enemy has just been shown not to
        // move.
        if (hardware == Hardware.Pointer)
            Host.Devices.Click(Camera.Main!.WorldToScreen(waitingAt));
        else
            Push(Key.W);
        RunUntil(() => IsShown("Notify_Grasp"), 1);
        Host.Step();
        AssertNothingIsClipped();

        RunUntil(() => enemy.Get<GraspPoint>()!.IsHeld, 15);
        RunUntil(() => enemy.IsDead, 4);
        Assert.False(IsShown("GraspNotice") || EnemyManager.Instance!.IsInNotifyGrasp);
    }

    [Fact]
    public void TheLessonIsCalledOffWhenItsEnemyIsGone()
    {
        var enemy = AwaitTheLesson(Hardware.Keyboard);

        enemy.Kill(null);

        RunUntil(() => !IsShown("GraspNotice"), 2);
        Assert.False(EnemyManager.Instance!.IsInNotifyGrasp);
        Assert.True(Node("0/Left/0").Enabled);
    }

    [Theory]
    [InlineData("Miser", 1)]
    [InlineData("Critic", 2)]
    [InlineData("Monument", 3)]
    public void EachStratumTakesOneMoreHandToThrow(string kind, int hands)
    {
        LaunchWith(Hardware.Keyboard);
        int[] limbs = [RightArm, LeftArm, RightShoulder];
        // Dresses one limb too few: for three hands the slice holds RightArm and LeftArm, and for
        // one hand it is empty.
        foreach (int limb in limbs[..(hands - 1)])
            Dress(limb, "Default", 3);
        var enemy = Send(kind, 3);
        enemy.ActivateGrasp(true);
        AwaitInFight(enemy);
        Assert.True(IsShown($"Grasp_anchor/Hands{hands}"));

        // With a hand missing, the tap must neither seize nor kill the enemy.
        Tap(Key.W);
        Host.Run(3);
        Assert.False(enemy.IsDead || enemy.Get<GraspPoint>()!.IsHeld);

        Dress(limbs[hands - 1], "Default", 3);
        Host.Step(2);
        Tap(Key.W);
        // The second tap is sent only if the first has brought no hold within two seconds.
        if (!Host.RunUntil(() => enemy.Get<GraspPoint>()!.IsHeld, 2))
            Tap(Key.W);
        RunUntil(() => enemy.IsDead, 6);
        Assert.NotEmpty(Lying<ValueCollectible>());
    }

    [Fact]
    public void ASteppableEnemyCarriesAFootAndIsOrdinaryOnceIgnoredForLong()
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightLeg, "Leather", 3);
        Dress(LeftLeg, "Leather", 3);
        var (stone, ignored) = (Send("Pennycap", 3), Send("Pennycap", 12));
        stone.ActivateStep(true);
        ignored.ActivateStep(true);
        AwaitInFight(stone);

        Tap(Key.W);
        RunUntil(() => stone.GetInChildren<StepPoint>()!.SteppedCount == 1, 3);
        var pinnedAt = stone.Transform.Position;
        // The ignored enemy's health component comes back on when its offer lapses, which is what
        // this waits for, while the other must stay pinned.
        RunUntil(() => ignored.Enabled, 13);

        Assert.Equal(pinnedAt, stone.Transform.Position);
        Assert.False(stone.CanBeHurt);
        Assert.True(ignored.CanBeHurt);
    }

    [Fact]
    public void TheGraveyardsFirstEnemyIsGraspableAndLaterOnesAreLeftToChance()
    {
        LaunchStage(1);
        Node("0/Right/0").SceneObject.SetActive(true);

        RunUntil(() => Troops.Count == 2);

        // The order of Troops matters: the first one is graspable, the second is not.
        Assert.Equal([true, false], Troops.Select(enemy => enemy.Get<GraspPoint>()!.Enabled));
        Assert.Equal(
            Asset<GameDataManager>("ScriptableObjects/Game/LevelData_Stage_1").GraspEnemyChance,
            State.GraspEnemyChance
        );
    }

    [Fact]
    public void AnEnemyThatDiesInAHandLeavesACorpseOnTheGround()
    {
        LaunchWith(Hardware.Keyboard);
        Dress(RightArm, "Default", 3);
        var enemy = Send("Miser", 3);
        enemy.ActivateGrasp(true);
        AwaitInFight(enemy);
        Tap(Key.W);
        RunUntil(() => enemy.Get<GraspPoint>()!.IsHeld);

        enemy.Kill(Player.Transform);
        // The body is moved while still dying, so the corpse has to appear from this new place
        // within half a second.
        enemy.Transform.Position = new(3, 0.2f);

        RunUntil(() => IsShown("Enemy_Corpse"), 0.5f);
        Assert.False(enemy.SceneObject.ActiveSelf);
    }

    /// <summary>
    /// Starts the stage with a dressed left arm and wakes a single spawner, then waits for the
    /// notice. Assert.Single also fails the test if a second enemy has come in meanwhile.
    /// </summary>
    EnemyHealth AwaitTheLesson(Hardware hardware)
    {
        LaunchWith(hardware, rules: GraspableWaves);
        Dress(LeftArm, "Default", 2);
        Node("0/Left/0").SceneObject.SetActive(true);
        RunUntil(() => IsShown("Notify_Choose"));
        Host.Step();
        return Assert.Single(Troops);
    }
}
