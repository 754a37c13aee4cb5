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
        for (int round = 0; round < Rounds; round++)
        {
            PlayEveryStage(host, run, $" of round {round}");
            rounds.Add((Count(), GC.GetTotalMemory(forceFullCollection: true)));
        }

        Assert.All(rounds, round => Assert.Equal(rounds[0].Census, round.Census));
        Assert.InRange(rounds[^1].Bytes, 0, rounds[1].Bytes + MemorySlack);
    }

    // Pointers and second players meet other screens and other pickups.
    [Theory]
    [InlineData(BotDevice.Pointer, 1)]
    [InlineData(BotDevice.Pointer, 2)]
    public void EveryStageIsGoneOnceTheNextIsIn(BotDevice device, int players)
    {
        using var host = new StageSetUp(StageSetUp.StageCount - 1, Players: players).Launch(Options);
        host.Run(1);
        PlayEveryStage(host, new StageRun(host, device, players), "");
    }

    // A fight in each stage in turn and then the main menu, each stage checked as soon as the next scene is in.
    static void PlayEveryStage(HeadlessHost host, StageRun run, string round)
    {
        StageLeft? left = null;
        for (int stage = 0; stage < StageSetUp.StageCount; stage++)
        {
            GoTo(host, $"Stage_{stage}");
            AssertGone(left);
            bool fought = run.PlayUntil(() => GameStatistics.Instance!.EnemiesKilled.Sum() >= KillsInEachStage, 120);
            Assert.True(fought, $"No fight in stage {stage}{round}");
            left = StageLeft.Hold($"stage {stage}{round}");
        }
        GoTo(host, "MainMenu");
        AssertGone(left);
    }

    // Nothing of a stage outlives it once the next scene is in: not its roots, nor the bodies, targets, lights and
    // parts that the pool's enemies, shots and skills met there, though those copies wait unused for the next stage.
    static void AssertGone(StageLeft? left)
    {
        if (left is null)
            return;
        var gone = left.LetGo();
        GC.Collect();
        GC.WaitForPendingFinalizers();
        GC.Collect();
        var kept = gone.Select(each => each.Target).OfType<SceneObject>().ToList();
        Assert.True(
            kept.Count == 0,
            $"{kept.Count} of the {gone.Count} objects of {left.Name} outlived it, such as {string.Join(", ", kept.Take(5))}"
        );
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

    /// <summary>
    /// Every object of the stage in play, held until it is left. Those that go down with it are then held weakly; the
    /// pool's copies, which it takes back first, are not of the stage.
    /// </summary>
    sealed class StageLeft
    {
        List<SceneObject>? _objects = [];

        StageLeft(string name) => Name = name;

        public string Name { get; }

        // Apart from the caller, so that no object of the stage stays behind in a slot of its frame.
        [MethodImpl(MethodImplOptions.NoInlining)]
        public static StageLeft Hold(string name)
        {
            var left = new StageLeft(name);
            foreach (var root in SceneDirector.Active.Roots)
                left.Add(root.Transform);
            return left;
        }

        [MethodImpl(MethodImplOptions.NoInlining)]
        public List<WeakReference> LetGo()
        {
            List<WeakReference> gone =
            [
                .. _objects!.Where(each => each.IsDestroyed).Select(each => new WeakReference(each)),
            ];
            _objects = null;
            Assert.NotEmpty(gone);
            return gone;
        }

        void Add(Transform at)
        {
            _objects!.Add(at.SceneObject);
            foreach (var child in at.Children)
                Add(child);
        }
    }
}
