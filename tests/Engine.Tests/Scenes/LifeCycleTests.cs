/*
 * Follows scene objects and components from creation to destruction, and through messages, copies,
 * scene loads and a change of parent. Several scenes are written as text and started with
 * LaunchScene; Probe components note their callbacks in one shared list, and Probe.Take returns
 * and empties it, so a test that takes twice sees the second time just what happened in between.
 */
namespace Overreach.Engine.Tests.Scenes;

public class LifeCycleTests : EngineTest
{
    [Fact]
    public void ASceneIsCreatedInOrderAndACreatedComponentMaySwitchOthersOff()
    {
        LaunchScene(
            """
            A: { components: { Probe: { switchesOff: $C } } }
            B: { components: { Probe: { enabled: false } } }
            C: { components: { Probe: {} } }
            D: { components: { Probe: { switchesOff: . } } }
            """
        );
        // A switches C off before C's turn, so C is not created. B is created but disabled, and D
        // switches itself off while being created, so neither is enabled or started. A starts
        // after the others have been created.
        Assert.Equal("A.created A.enabled B.created D.created A.start", Probe.Take());

        Host.Dispose();
        // Of those created, A alone was enabled, so it alone hears of being disabled. C leaves no
        // trace.
        Assert.Equal("A.disabled A.destroyed B.destroyed D.destroyed", Probe.Take());
    }

    [Fact]
    public void DestructionWaitsForTheEndOfTheFrameAndThenReferencesGoMissing()
    {
        var parent = new SceneObject("P");
        var probe = new SceneObject("C", parent.Transform) { Tag = "Player" }.Add<Probe>();
        parent.Destroy();
        Assert.True(probe != null);

        Host.Step();
        Assert.Equal("C.created C.enabled C.start C.disabled C.destroyed", Probe.Take());
        // Both variables still refer to their objects; the comparison is true because the engine's
        // types count a destroyed object as equal to null.
        Assert.True(probe == null && parent == null);
        Assert.Null(SceneObject.FindWithTag("Player"));
    }

    [Fact]
    public void AFaultIsLoggedWithItsObjectsPathAndPlayGoesOn()
    {
        LaunchScene("A: { children: { B: { components: { Probe: { throws: true } } } } }");
        Host.Step();
        string[] errors = Host.TakeErrors();
        // OnFrame is where the probe throws, so two errors show that it was called again after the
        // first.
        Assert.Equal(2, errors.Length);
        Assert.StartsWith("A/B (Probe): System.InvalidOperationException: tripped", errors[0]);
    }

    [Fact]
    public void MessagesReachDisabledComponentsButNotInactiveObjects()
    {
        LaunchScene(
            """
            A:
              components: { Probe: { enabled: false } }
              children:
                B: { components: { Probe: {} } }
                C: { active: false, components: { Probe: {} } }
            """
        );
        Probe.Take();
        Assert.True(SceneObject.Find("A")!.Broadcast("Greet", "hello"));
        // Wave takes no argument, so the 3 is dropped; the message goes from B up to A.
        Assert.True(SceneObject.Find("B")!.SendUpwards("Wave", 3));
        Assert.False(SceneObject.Find("B")!.SendMessage("Unheard"));
        Assert.Equal("A.hello B.hello B.wave A.wave", Probe.Take());
    }

    [Fact]
    public void ACopyPointsIntoItselfAndSharesTheRest()
    {
        LaunchScene(
            """
            Outside: {}
            A:
              components:
                Probe: { friend: ./B, asset: Settings/Project, numbers: [1, 2], poked: { on: ./B, call: Probe.Poke } }
              children:
                B: { components: { Probe: { friend: $Outside } } }
            """
        );
        var first = SceneObject.Find("A")!.Get<Probe>()!;
        first.Pokes = 9;
        var copy = first.SceneObject.Copy().Get<Probe>()!;
        copy.Poked.Invoke(4);
        copy.Numbers.Add(3);

        var inner = copy.Friend!.SceneObject.Get<Probe>()!;
        Assert.Same(copy.Transform, copy.Friend.Parent);
        // The copied response points at the copy's own B, which gets the 4, while the original's B
        // stays at 0. The 9 is not copied, since Pokes is transient.
        Assert.Equal((4, 0, 0), (inner.Pokes, first.Friend!.SceneObject.Get<Probe>()!.Pokes, copy.Pokes));
        Assert.Same(SceneObject.Find("Outside")!.Transform, inner.Friend);
        Assert.Same(first.Asset, copy.Asset);
        Assert.Equal([1, 2], first.Numbers);
    }

    [Fact]
    public void ASingleLoadReplacesAllButWhatIsKeptAndAnAdditiveOneJoins()
    {
        LaunchScene(
            "Kept: {}\nLost: {}",
            ("Scenes/Over", "{ type: Scene, children: { Top: {} } }"),
            ("Scenes/Next", "type: Scene")
        );
        SceneObject.Find("Kept")!.KeepAcrossLoads();
        List<string> unloaded = [];
        SceneDirector.SceneUnloaded += scene => unloaded.Add(scene.Name);
        SceneDirector.Load("Over", LoadMode.Additive);
        var change = SceneDirector.Load("Next");
        change.AllowActivation = false;
        // Held back, the load of Next replaces nothing in these three steps, while the additive
        // scene has joined.
        Host.Step(3);
        Assert.Equal(["Lost", "Top", "Kept"], SceneDirector.AllObjects().Select(each => each.Name));

        change.AllowActivation = true;
        Host.Step();
        Assert.True(change.IsDone);
        Assert.Equal(["Kept"], SceneDirector.AllObjects().Select(each => each.Name));
        Assert.Equal(["Test", "Over"], unloaded);
        Assert.Contains("info Scene loaded: Next", Host.LogLines);
    }

    [Fact]
    public void ReparentingUnderAMirroredTurnedParentKeepsTheWorldPose()
    {
        var parent = new SceneObject("P").Transform;
        (parent.Position, parent.Rotation, parent.LocalScale) = (new(3, 1), 30, new(-2, 2));
        var child = new SceneObject("C").Transform;
        (child.Position, child.Rotation) = (new(5, 5), 75);
        // A point away from the child's origin, so a wrong turn or scale shows up as well as a
        // wrong position.
        var tip = child.TransformPoint(new(1, 2));

        child.SetParent(parent);
        Assert.True(Vector2.Distance(tip, child.TransformPoint(new(1, 2))) < 1e-4f);
        Assert.Equal(75, child.Rotation, 1e-3f);
    }
}
