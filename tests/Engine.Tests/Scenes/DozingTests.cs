/*
 * Checks when a dozing component is called again and which of its calls a doze holds back. Sleeper
 * writes its name into the shared Heard list on its turn, and Frame empties that list, runs one
 * host step and returns what was heard, so a result shows both who was awake and in what order.
 * Stepper counts frames and physics steps apart, for dozes that hold back the steps alone.
 */
namespace Overreach.Engine.Tests.Scenes;

public sealed class DozingTests : EngineTest
{
    static readonly List<string> Heard = [];

    /// <summary>Says its name every frame, and can wake another on its turn.</summary>
    sealed class Sleeper : Component
    {
        /// <summary>
        /// Used up on the next turn: it is set to null after the wake-up, so a later frame does not
        /// wake the same sleeper again.
        /// </summary>
        public Sleeper? Wakes;

        public void Sleep(bool dozing) => Doze(dozing);

        protected override void OnFrame()
        {
            Heard.Add(SceneObject.Name);
            Wakes?.Sleep(false);
            Wakes = null;
        }
    }

    static Sleeper[] Line(int count) =>
        [.. Enumerable.Range(0, count).Select(i => new SceneObject($"{(char)('A' + i)}").Add<Sleeper>())];

    string Frame()
    {
        Heard.Clear();
        Host.Step();
        return string.Join(' ', Heard);
    }

    [Fact]
    public void ADozerKeepsItsTurnWakesInItWhenWokenBeforeItAndOnEnabling()
    {
        var all = Line(3);
        var (a, b, c) = (all[0], all[1], all[2]);
        Host.Step();
        b.Sleep(true);
        c.Sleep(true);
        Assert.Equal("A", Frame());

        // Woken ahead of its turn it is heard in it; woken after it, from the next frame on.
        (a.Wakes, b.Wakes) = (b, c);
        Assert.Equal("A B C", Frame());
        a.Sleep(true);
        c.Wakes = a;
        // A's place comes before C's, so being woken by C is too late for this frame; A is back at
        // the front in the next.
        Assert.Equal("B C", Frame());
        Assert.Equal("A B C", Frame());

        c.Sleep(true);
        c.Enabled = false;
        c.Enabled = true;
        Assert.Equal("A B C", Frame());
    }

    [Fact]
    public void DozersStayAsleepAndTheAwakeAwakeWhenTheListClosesItsGaps()
    {
        var all = Line(12);
        Host.Step();
        foreach (int i in (int[])[1, 6, 10])
            all[i].Sleep(true);
        // B, G and K doze while A, C, D, E and F go, which leaves H, I, J and L as the awake ones.
        foreach (int i in (int[])[0, 2, 3, 4, 5])
            all[i].SceneObject.Destroy();
        Host.Step();
        Assert.Equal("H I J L", Frame());
    }

    /// <summary>Counts its frames and physics steps, and can leave the steps alone out.</summary>
    sealed class Stepper : Component
    {
        public int Frames;
        public int Steps;

        public void SleepInSteps(bool dozing) => DozeInPhysicsSteps(dozing);

        public void Sleep(bool dozing) => Doze(dozing);

        protected override void OnFrame() => Frames++;

        protected override void OnPhysicsStep() => Steps++;
    }

    [Fact]
    public void ADozerInPhysicsStepsKeepsItsFramesAndWakesOnEnabling()
    {
        var (sleeper, awake) = (new SceneObject("S").Add<Stepper>(), new SceneObject("W").Add<Stepper>());
        Host.Step();
        sleeper.SleepInSteps(true);
        var (asleepAt, awakeAt) = (sleeper.Steps, awake.Steps);
        for (int i = 0; i < 10; i++)
            Host.Step();
        Assert.True(awake.Steps > awakeAt);
        // Made together with the sleeper, awake shows how many frames it should have had, while
        // the sleeper's steps must stand where they stood.
        Assert.Equal((awake.Frames, asleepAt), (sleeper.Frames, sleeper.Steps));

        sleeper.Enabled = false;
        sleeper.Enabled = true;
        (asleepAt, awakeAt) = (sleeper.Steps, awake.Steps);
        for (int i = 0; i < 10; i++)
            Host.Step();
        Assert.Equal(awake.Steps - awakeAt, sleeper.Steps - asleepAt);
    }

    [Fact]
    public void DozingWhollyAndInStepsAloneMixInEitherOrder()
    {
        var stepper = new SceneObject("S").Add<Stepper>();
        Host.Step();
        (bool Frames, bool Steps) After(Action change)
        {
            change();
            var (frames, steps) = (stepper.Frames, stepper.Steps);
            for (int i = 0; i < 10; i++)
                Host.Step();
            return (stepper.Frames > frames, stepper.Steps > steps);
        }

        // Each change starts from the state the former one left. Sleep sets frames and steps
        // together, so Sleep(false) also ends a doze in steps alone; SleepInSteps(false) wakes the
        // steps even while the frames stay asleep.
        Assert.Equal((true, false), After(() => stepper.SleepInSteps(true)));
        Assert.Equal((true, true), After(() => stepper.Sleep(false)));
        Assert.Equal((false, false), After(() => stepper.Sleep(true)));
        Assert.Equal((false, true), After(() => stepper.SleepInSteps(false)));
        Assert.Equal((false, false), After(() => stepper.Sleep(true)));
        Assert.Equal((false, false), After(() => stepper.Sleep(true)));
        Assert.Equal((true, true), After(() => stepper.Sleep(false)));
    }
}
