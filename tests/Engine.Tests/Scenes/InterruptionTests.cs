/*
 * Runs user code at awkward moments, in unload notices, destruction callbacks and physics steps,
 * and checks that the scene is in order afterwards; other tests cover repeating calls, copies and
 * a swapped animation set. Script serves these tests: its delegates let a test plug code into a
 * callback, and its Heard list records the order of start and contact. Loading and destruction
 * take effect during Host.Step, so their checks follow a step.
 */
using Overreach.Engine.Effects.Animation;
using Overreach.Engine.Physics;
using Overreach.Engine.Tests.Physics;

namespace Overreach.Engine.Tests.Scenes;

/// <summary>Callbacks that change the scene, or fail, in the middle of the engine's own work.</summary>
public class InterruptionTests : PhysicsTest
{
    [Fact]
    public void AFailingUnloadNoticeCostsNeitherTheNextSceneNorTheOtherSubscribers()
    {
        LaunchScene("A: {}");
        bool heard = false;
        // The failing subscriber comes first, so the second is reached only if the exception is
        // caught between them.
        SceneDirector.SceneUnloaded += _ => throw new InvalidOperationException("tripped");
        SceneDirector.SceneUnloaded += _ => heard = true;

        var change = SceneDirector.Load("Test");
        Host.Step();

        Assert.Single(Host.TakeErrors());
        Assert.True(heard && change.IsDone);
        Assert.NotNull(SceneObject.Find("A"));
    }

    [Fact]
    public void AFarewellThatMovesObjectsLeavesNoDeadChildrenAndNoOrphans()
    {
        var (pool, doomed, latecomer) = (new SceneObject("Pool"), new SceneObject("Doomed"), new SceneObject("Late"));
        var child = new SceneObject("Child", doomed.Transform);
        doomed.Add<Script>().Destroyed = () =>
        {
            // Moving out of the doomed object comes too late to save the child, and moving in
            // dooms the newcomer.
            child.Transform.SetParent(pool.Transform);
            latecomer.Transform.SetParent(doomed.Transform);
        };

        doomed.Destroy();
        Host.Step();

        Assert.Equal(0, pool.Transform.ChildCount);
        Assert.True(latecomer.IsDestroyed);
    }

    [Fact]
    public void WhatAPhysicsStepSpawnsHasStartedBeforeItsFirstContact()
    {
        Floor();
        var shot = new Script();
        var spawner = new SceneObject("Spawner").Add<Script>();
        spawner.Stepped = () =>
        {
            Body(Circle("Projectile", Vector2.Zero)).SceneObject.Add(shot);
            // Switches itself off after one step, so a single projectile is spawned however many
            // steps the frame takes.
            spawner.Enabled = false;
        };

        Host.Step();

        Assert.Equal(["start", "contact"], shot.Heard);
    }

    [Fact]
    public void ARepeatingCallKeepsItsRateBetweenFramesAndRestsInAPause()
    {
        var (steady, eager) = (new SceneObject("Steady").Add<Probe>(), new SceneObject("Eager").Add<Probe>());
        steady.CallRepeatedly(nameof(Probe.Wave), 0.02f, 0.02f);
        eager.CallRepeatedly(nameof(Probe.Wave), 0, 0);

        Host.Run(1);
        // A delay and interval of 0.02 s fit 50 calls into one second. The eager calls, with no
        // interval, are left out of the count but must also fall silent at scale 0.
        Assert.Equal(50, Probe.Take().Split(' ').Count(said => said == "Steady.wave"));

        Time.Scale = 0;
        Host.Run(1);
        Assert.Equal("", Probe.Take());
    }

    [Fact]
    public void ACopyKeepsAnAuthoredSet()
    {
        var original = new SceneObject("Original");
        original.Add<Script>().Friends.Add(original);

        var copy = original.Copy();

        // The set held the original itself, so the copy's set must hold the copy in its place.
        Assert.Same(copy, Assert.Single(copy.Get<Script>()!.Friends));
    }

    [Fact]
    public void AnAnimatorThatIsGivenAnotherSetPlaysThatOne()
    {
        LaunchScene(
            """
            A: { components: { Animator: { animations: { states: [{ loop: true, tracks: [{ x: "1" }] }] } } } }
            B: { components: { Animator: { animations: { states: [{ loop: true, tracks: [{ y: "2" }] }] } } } }
            """
        );
        var animators = SceneObject.FindAll<Animator>();

        animators[0].Animations = animators[1].Animations;
        Host.Step();

        // B's track sets y to 2 and leaves x alone; an x of 1 would be left over from A's former
        // track.
        Assert.Equal(new Vector2(0, 2), animators[0].Transform.Position);
    }

    sealed class Script : Component, IContactListener
    {
        public HashSet<SceneObject> Friends = [];

        public Action? Stepped { get; set; }
        public Action? Destroyed { get; set; }
        public List<string> Heard { get; } = [];

        public void OnContactBegan(Collider other) => Heard.Add("contact");

        protected override void OnStart() => Heard.Add("start");

        protected override void OnPhysicsStep() => Stepped?.Invoke();

        protected override void OnDestroyed() => Destroyed?.Invoke();
    }
}
