/*
 * Plays whole stages through simulated devices and checks how they end, what is saved and whether
 * a seed repeats itself. Tests that launch with Options as they are share one save folder within a
 * test, so a second launch finds what the first one left. Play is the shortcut for a single stage
 * without that folder.
 */
using Overreach.Playtest.Bots;

namespace Overreach.Play.Tests.Journeys;

/// <summary>Whole stretches of the game, played by the bot and the monkey through simulated devices.</summary>
public sealed class JourneyTests : JourneyTest
{
    [Theory]
    [InlineData(BotDevice.Keyboard)]
    [InlineData(BotDevice.Gamepad)]
    [InlineData(BotDevice.Pointer)]
    public void AStrangerWinsTheFirstStageFollowsAGuideAndKeepsTheHelmet(BotDevice device)
    {
        // The block closes the first game before the second is launched on the same save folder,
        // so the helmet can reach the second only through the save.
        using (var firstLaunch = new HeadlessHost(Options))
        {
            var run = new StageRun(firstLaunch, device);
            Assert.Equal(Outcome.Won, run.Play().Outcome);
            Assert.True(run.PlayOnToNextLevel());
            Assert.Equal("Stage_1", SceneDirector.Active.Name);
        }

        using var nextLaunch = new HeadlessHost(Options);
        Assert.True(nextLaunch.RunUntil(() => SceneDirector.IsLoaded("MainMenu"), 1));
        SceneDirector.Load("Stage_1");
        nextLaunch.Run(1);
        var owned = GameManager.Instance!.GetPlayerInventory(0)!;
        Assert.Single(owned.GetItems(PlayerInventory.EPlayerInventoryCategory.EPIC_HELMET));
    }

    [Fact]
    public void ACampaignGoesFromTheFirstLaunchThroughEveryStage()
    {
        using var host = new HeadlessHost(Options);
        Assert.Equal(StageSetUp.StageCount, new StageRun(host, BotDevice.Keyboard).Campaign().StagesWon);
    }

    [Fact]
    public void TheSameSeedPlaysOutTheSameAndAnotherDoesNot()
    {
        // The first two runs share seed 4 and must match. The third differs only in its seed,
        // which shows that the seed has a say in the result.
        var (first, again, other) = (Play(new(0, Seed: 4)), Play(new(0, Seed: 4)), Play(new(0, Seed: 5)));
        Assert.Equal(first, again);
        Assert.NotEqual(first, other);
    }

    [Fact]
    public void ACarelessPlayerDies() => Assert.Equal(Outcome.Died, Play(new(1), careless: true).Outcome);

    [Fact]
    public void TwoPlayersFinishAndLeaveTheSavedInventoryAlone()
    {
        using var host = new StageSetUp(2, Players: 2).Launch(Options);
        string[] keys = ["Equipped", "EPIC_HELMET", "EPIC_GLOVES", "EPIC_MONSTER"];
        // Read before play begins, as the values to which the store is compared once the stage is
        // won and left for the main menu.
        string[] before = Array.ConvertAll(keys, key => SaveStore.GetString(key));

        Assert.Equal(Outcome.Won, new StageRun(host, BotDevice.Gamepad, players: 2).Play().Outcome);
        SceneDirector.Load("MainMenu");
        host.Step(2);
        Assert.Equal(before, Array.ConvertAll(keys, key => SaveStore.GetString(key)));
    }

    StageResult Play(StageSetUp setUp, bool careless = false)
    {
        // Without a data folder a run cannot start from what an earlier one saved, which would
        // upset the comparison of equal seeds.
        using var host = setUp.Launch(Options with { DataFolder = null });
        return new StageRun(host, BotDevice.Keyboard, careless: careless).Play();
    }
}
