using System.Runtime.CompilerServices;
using Overreach.Playtest.Bots;

namespace Overreach.Play.Tests.Journeys;

public sealed class LongSittingTests : JourneyTest
{
    const int Rounds = 5;
    const int KillsInEachStage = 5;
    const long MemorySlack = 4 << 20;

    [Fact]
    public void ThirtyStagesInARowLeaveNothingBehind()
    {
        using var host = new StageSetUp(StageSetUp.StageCount - 1).Launch(Options);
        host.Run(1);
        var run = new StageRun(host, BotDevice.Keyboard);
        List<(Census Census, long Bytes)> rounds = [];
        List<(string Stage, WeakReference Root)> left = [];
        for (int round = 0; round < Rounds; round++)
        {
            for (int stage = 0; stage < StageSetUp.StageCount; stage++)
            {
                GoTo(host, $"Stage_{stage}");
                bool fought = run.PlayUntil(
                    () => GameStatistics.Instance!.EnemiesKilled.Sum() >= KillsInEachStage,
                    120
                );
                Assert.True(fought, $"No fight in stage {stage} of round {round}");
                Remember(left, $"stage {stage} of round {round}");
            }
            GoTo(host, "MainMenu");
            rounds.Add((Count(), GC.GetTotalMemory(forceFullCollection: true)));
        }

        Assert.All(rounds, round => Assert.Equal(rounds[0].Census, round.Census));
        Assert.InRange(rounds[^1].Bytes, 0, rounds[1].Bytes + MemorySlack);
        // A root of a stage left behind is kept by anything of that stage that is kept. The last stage played is
        // spared: what the pool's copies last met there stays with them until they are used again.
        var lastStage = left[^1].Stage;
        Assert.Empty(
            left.Where(each => each.Stage != lastStage && each.Root.IsAlive).Select(each => each.Stage).Distinct()
        );
    }

    // On its own, so that no object of the stage stays behind in a slot of the caller's frame.
    [MethodImpl(MethodImplOptions.NoInlining)]
    static void Remember(List<(string Stage, WeakReference Root)> left, string stage)
    {
        foreach (var root in SceneDirector.Active.Roots)
            left.Add((stage, new WeakReference(root)));
    }

    static void GoTo(HeadlessHost host, string scene)
    {
        Time.Scale = 1;
        SceneJourney.Leave(SceneJourney.LoadingScene, () => SceneDirector.Load(scene));
        host.Run(0.5f);
        Assert.Equal(scene, SceneDirector.Active.Name);
    }

    // The pool grows to the largest crowd it has met, so its copies are not counted.
    static Census Count() =>
        new(
            SceneDirector.AllObjects().Count(each => !each.Transform.IsUnder(PoolingSystem.Instance!.Transform)),
            Resources
                .LoadAll<DataAsset>("ScriptableObjects/Events")
                .Sum(asset => (int)asset.GetType().GetProperty("ListenerCount")!.GetValue(asset)!),
            Physics2D.BodyCount
        );

    sealed record Census(int Objects, int Listeners, int Bodies);
}
