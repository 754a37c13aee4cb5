/*
 * Tests tweens: the easing curves, and how a tween starts, pauses, arrives, restarts, is killed or
 * loses its target. The tests move one shared Transform, and Watched writes the tween's callbacks
 * into _calls, so that their order and number can be compared.
 */
using Overreach.Engine.Effects;
using Overreach.Engine.Effects.Tweening;

namespace Overreach.Engine.Tests.Effects;

public sealed class TweenTests : EngineTest
{
    readonly Transform _mover = new SceneObject("Mover").Transform;
    readonly List<string> _calls = [];

    [Fact]
    public void EveryEaseRunsFromZeroToOneWithoutAJump()
    {
        foreach (var ease in Enum.GetValues<Ease>())
            for (int i = 0; i < 1000; i++)
                Assert.True(Math.Abs(ease.At((i + 1) / 1000f) - ease.At(i / 1000f)) < 0.02f, $"{ease} at {i}");
        Assert.Equal([0.25f, 0.75f, 0.125f], [Ease.InQuad.At(0.5f), Ease.OutQuad.At(0.5f), Ease.InOutQuad.At(0.25f)]);
    }

    [Fact]
    public void WaitsOutAPauseArrivesAndCanRunAgain()
    {
        var tween = Watched(Tween.Move(_mover, new(10, 0), 1, Ease.Linear));
        Host.Run(0.5f);
        Time.Scale = 0;
        Host.Run(2);
        Assert.Equal(5, _mover.Position.X, 0.01f);

        Time.Scale = 1;
        Host.Run(1);
        // The tween has already arrived, so neither Complete nor Kill may report anything again.
        tween.Complete();
        tween.Kill();
        Assert.Equal(["started", "completed", "ended"], _calls);

        tween.Restart(new(10, 4), 1);
        Host.Run(0.25f);
        // Restart begins from the current (10, 0) and keeps the linear ease, so a quarter of the
        // way to 4 is 1.
        Assert.Equal(1, _mover.Position.Y, 0.01f);
        tween.Complete();
        Assert.Equal(new(10, 4), _mover.Position);
        Assert.Equal(6, _calls.Count);
    }

    [Fact]
    public void CanBeReaimedAndKilledFromItsOwnUpdate()
    {
        var goal = new Vector2(10, 0);
        var tween = Watched(Tween.Move(_mover, goal, 0.01f));
        // Left set, it could add a call for each restart and blur the final check.
        tween.Started = null;
        tween.Updated = () =>
        {
            // The goals run through heights 1 to 4; at 5 the tween is killed instead, so the mover
            // stays at (10, 4) and only the end is reported.
            goal.Y++;
            if (goal.Y < 5)
                tween.Restart(goal, 0.01f);
            else
                tween.Kill();
        };
        Host.Run(1);
        Assert.Equal(new(10, 4), _mover.Position);
        Assert.Equal(["ended"], _calls);
    }

    [Fact]
    public void EndsQuietlyWhenItsTargetIsDestroyed()
    {
        var tween = Watched(Tween.Move(_mover, new(3), 1));
        _mover.SceneObject.Destroy();
        Host.Run(2);
        tween.Complete();
        Assert.False(tween.IsPlaying);
        // A lost target reports neither completion nor end, even when Complete is called
        // afterwards.
        Assert.Equal(["started"], _calls);
    }

    [Fact]
    public void RestartingEveryFrameAllocatesNothing()
    {
        var tween = Tween.Move(_mover, Vector2.One, 1);
        // Warms the code up first, so that one-time allocations aren't counted.
        Host.Step(5);
        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 100; i++)
        {
            // Alternates durations of 0 and 1, so both instant and running tweens are covered.
            tween.Restart(new(i, 0), i % 2);
            EffectLoop.StepTweens();
        }
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
    }

    Tween Watched(Tween tween)
    {
        // Set after Tween.Move has returned, yet the start is still heard: it is reported later
        // than the call.
        tween.Started = () => _calls.Add("started");
        tween.Completed = () => _calls.Add("completed");
        tween.Ended = () => _calls.Add("ended");
        return tween;
    }
}
