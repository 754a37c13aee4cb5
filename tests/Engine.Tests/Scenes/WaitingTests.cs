/*
 * Checks how long routines, repeating calls and interludes wait, and what stops them. The
 * constructor makes one Probe to run them on, and Count adds to _steps once when its routine
 * starts and once more for each wait that ends, so the counter tells how many waits are over.
 */
namespace Overreach.Engine.Tests.Scenes;

public class WaitingTests : EngineTest
{
    readonly Probe _probe;
    int _steps;

    public WaitingTests() => _probe = new SceneObject("A").Add<Probe>();

    [Theory]
    [InlineData(1f, false, 2)]
    [InlineData(0.5f, false, 1)]
    [InlineData(0f, false, 0)]
    [InlineData(0f, true, 2)]
    public void OnlyScaledWaitsFollowTheTimeScale(float scale, bool real, int waitsOver)
    {
        Time.Scale = scale;
        _probe.StartRoutine(Count(() => real ? Wait.RealSeconds(0.5f) : Wait.Seconds(0.5f)));
        Host.Run(1);
        // Half-second waits end twice in one second, once at half speed and not at all at scale 0,
        // unless they count real seconds; the 1 is the count at the start.
        Assert.Equal(1 + waitsOver, _steps);
    }

    [Fact]
    public void ARoutineOutlivesDisablingButNotDeactivation()
    {
        var routine = _probe.StartRoutine(Count(() => Wait.Frame));
        _probe.Enabled = false;
        Host.Step(2);
        _probe.SceneObject.SetActive(false);
        _probe.SceneObject.SetActive(true);
        Host.Step(2);
        // One count at the start and one for each of two steps make 3; switching the object on
        // again does not revive the routine.
        Assert.Equal((3, false), (_steps, routine.IsRunning));
    }

    [Fact]
    public void RepeatingCallsRunOnADisabledComponentUntilCancelled()
    {
        _probe.Enabled = false;
        Probe.Take();
        _probe.CallRepeatedly(nameof(Probe.Wave), 0.5f, 0.25f);
        Host.Run(1);
        _probe.CancelCalls();
        Host.Run(1);
        Assert.Equal("A.wave A.wave A.wave", Probe.Take());
    }

    [Fact]
    public void AnInterludeRunsLastInLineLikeANewRoutineAndMakesNothing()
    {
        // Room for 64, so that adding to it does not allocate while allocation is measured.
        List<int> heard = new(64);
        var again = new Interlude(
            _probe,
            () =>
            {
                heard.Add(10);
                return Wait.Frame;
            },
            () => heard.Add(11)
        );
        Assert.False(again.IsRunning);
        again.Run();
        _probe.StartRoutine(Beats(heard));
        Host.Step(2);
        again.Run();
        Host.Step(3);
        // On its second run the interlude ends after beat 23, where its first run ended before 21:
        // it has gone to the back of the line.
        Assert.Equal([10, 20, 11, 21, 22, 10, 23, 11], heard);

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int i = 0; i < 3; i++)
        {
            again.Run();
            Host.Step(2);
        }
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);

        again.Run();
        Assert.Throws<InvalidOperationException>(again.Run);
        again.Stop();
        Host.Step();
        Assert.Equal([10, 11, 10, 11, 10, 11, 10], heard[^7..]);
    }

    static IEnumerator<Wait> Beats(List<int> heard)
    {
        for (int beat = 20; beat < 24; beat++)
        {
            heard.Add(beat);
            yield return Wait.Frame;
        }
    }

    IEnumerator<Wait> Count(Func<Wait> wait)
    {
        while (true)
        {
            _steps++;
            yield return wait();
        }
    }
}
