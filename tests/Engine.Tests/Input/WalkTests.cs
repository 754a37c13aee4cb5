using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Scenes;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Input;

/// <summary>Each device event walks from the top screen down to play, and the first place that answers it owns it.</summary>
public partial class WalkTests : InputTest
{
    const string Screens = """
        World: {}
        Under: { components: { Canvas: { sortingOrder: -10 } } }
        Over: { components: { Canvas: { sortingOrder: 10 } } }
        Twin: { components: { Canvas: { sortingOrder: 10 } } }
        Sign: { components: { Canvas: { sortingOrder: 90, inWorld: true } } }
        Body: { components: { PlayerInput: { actions: Input/PlayerInputs_P1 } } }
        Other: { components: { PlayerInput: { actions: Input/PlayerInputs_P2 } } }
        """;

    readonly List<string> _heard = [];

    [Fact]
    public void ThePlaceOnTopAsDrawnHearsFirstAndNothingUnderItHearsWhatItAnswered()
    {
        LaunchWith(Screens);
        // In the order in which no walk would hear them, so that only the walk's own order counts.
        foreach (var place in new[] { "World", "Sign", "Under", "Over", "Twin" })
            Listen(place, "Gameplay/Confirm");

        // Of two screens sorted alike the later made is on top, as the pointer's raycast has it; any screen is over
        // a canvas in the world.
        foreach (var expected in new[] { "Twin", "Over", "Under", "Sign" })
        {
            Tap(Key.Space);
            Assert.Equal([expected], _heard);
            SceneObject.Find(expected)!.SetActive(false);
            _heard.Clear();
        }

        // Play is one place: its listeners, then the players' play.
        Tap(Key.Space);
        Assert.Equal(["World", "Body confirm"], _heard);
    }

    /// <summary>A canvas within a screen stands where the screen does, whatever its own sorting order.</summary>
    [Fact]
    public void AStopStandsOnTheOutermostCanvasThatItLiesIn()
    {
        LaunchWith(
            Screens
                + """

                Low:
                  components: { Canvas: { sortingOrder: -20 } }
                  children: { Inner: { components: { Canvas: { sortingOrder: 90 } } } }
                """
        );
        Listen(
            SceneObject.Find("Low")!.Transform.Find("Inner")!.SceneObject.Add<Recorder>(),
            "Gameplay/Confirm",
            "Inner"
        );
        Listen("Over", "Gameplay/Confirm");

        Tap(Key.Space);
        Assert.Equal(["Over"], _heard);
    }

    [Fact]
    public void AStopSwitchedOffByAnEarlierOneDoesNotHearAndThePlaceStillOwnsWhatItAnswered()
    {
        LaunchWith(Screens);
        // The one switched off stands last in its place, where a skipped turn once jumped past the taking of what the
        // place answered.
        var second = Owner("Over");
        Listen(
            "Over",
            "Gameplay/Movement",
            name: "first",
            then: self => (self.Enabled, second.Enabled) = (false, false)
        );
        Listen(second, "Gameplay/Movement", "second");
        Hands.Press(Key.S);
        Host.Step();
        Assert.Equal(["first"], _heard);

        // Owned by the screen until let go: play hears neither its hold nor its release, and the next key is play's.
        Hands.Release(Key.S);
        Hands.Tap(Key.D);
        Host.Step();
        Assert.Equal(["first", "Body move <1, 0>", "Body move <0, 0>"], _heard);
    }

    [Fact]
    public void AStopThatBeginsToListenDuringAWalkFirstHearsTheNextEvent()
    {
        LaunchWith(Screens);
        var late = SceneObject.Find("Twin")!.Add<Recorder>();
        late.Enabled = false;
        late.Heard = _heard;
        Confirm.Listen(late, _ => _heard.Add("Twin"));
        Listen("Over", "Gameplay/Confirm", then: _ => late.Enabled = true);

        Tap(Key.Space);
        Assert.Equal(["Over"], _heard);
        Tap(Key.Space);
        Assert.Equal(["Over", "Twin"], _heard);
    }

    [Fact]
    public void AStopThatAnEarlierOneSentToAnotherScreenFirstHearsTheNextEvent()
    {
        LaunchWith(Screens);
        var note = new SceneObject("Note");
        note.Transform.SetParent(SceneObject.Find("Over")!.Transform);
        var sender = Listen(
            "Over",
            "Gameplay/Confirm",
            then: _ => note.Transform.SetParent(SceneObject.Find("Under")!.Transform)
        );
        Listen(note.Add<Recorder>(), "Gameplay/Confirm", "Note");

        Tap(Key.Space);
        Assert.Equal(["Over"], _heard);
        sender.Enabled = false;
        Tap(Key.Space);
        Assert.Equal(["Over", "Note"], _heard);
    }

    /// <summary>
    /// A press held while a screen comes up is not the screen's: it does not hear it let go, and what play held ends
    /// as cancelled. Losing the window's focus lets go to the owner.
    /// </summary>
    [Fact]
    public void AScreenThatComesUpHearsNothingOfWhatWasHeldBeforeIt()
    {
        LaunchWith(
            Screens
                + """

                Boxes:
                  children:
                    Box:
                      active: false
                      components:
                        Canvas: { sortingOrder: 50 }
                        UiEventSystem: { root: . }
                        PlayerInput:
                          actions: Input/PlayerInputs_P1
                          playMap: ""
                          menuResponses: [{ action: Gameplay/Confirm, when: Released, message: Chosen }]
                """
        );
        var box = SceneObject.Find("Boxes")!.Transform.Find("Box")!.SceneObject;
        box.Add<Recorder>().Heard = _heard;
        Hands.Press(Key.D);
        Hands.Press(Key.Space);
        Host.Step();
        _heard.Clear();

        box.SetActive(true);
        Host.Step();
        Hands.Release(Key.Space);
        Hands.Release(Key.D);
        Host.Step();
        Assert.Equal(["Body move <0, 0> cancelled"], _heard);

        // Pressed again, it is the box's.
        Tap(Key.Space);
        Assert.Equal(["Body move <0, 0> cancelled", "Box chosen"], _heard);

        box.SetActive(false);
        Hands.Press(Key.A);
        Host.Step();
        Hands.LoseFocus();
        Host.Step();
        Assert.Equal(["Body move <0, 0> cancelled", "Box chosen", "Body move <-1, 0>", "Body move <0, 0>"], _heard);
    }

    /// <summary>Out of play, a held direction ends as cancelled, and the screen's going does not bring it back.</summary>
    [Fact]
    public void APlayerBackInPlayDoesNotWalkOnWithWhatTheyStillHold()
    {
        LaunchWith(
            Screens
                + """

                Menus:
                  children:
                    Menu:
                      active: false
                      components:
                        Canvas: { sortingOrder: 50 }
                        UiEventSystem: { root: . }
                        UiInput: { actions: Input/PlayerInputs_P1 }
                """
        );
        var menu = SceneObject.Find("Menus")!.Transform.Find("Menu")!.SceneObject;
        Hands.Press(Key.D);
        Host.Step();
        menu.SetActive(true);
        Host.Step();
        menu.SetActive(false);
        Host.Step(2);
        Assert.Equal(["Body move <1, 0>", "Body move <0, 0> cancelled"], _heard);

        Hands.Release(Key.D);
        Hands.Press(Key.D);
        Host.Step();
        Assert.Equal(
            ["Body move <1, 0>", "Body move <0, 0> cancelled", "Body move <0, 0>", "Body move <1, 0>"],
            _heard
        );
    }

    /// <summary>An input whose screen comes up ends what its play held as cancelled, before it reads as the screen.</summary>
    [Fact]
    public void AnInputWhoseScreenComesUpCancelsWhatItsPlayHeld()
    {
        LaunchWith(
            Screens
                + """

                Steering: { components: { UiEventSystem: {}, PlayerInput: { actions: Input/PlayerInputs_P1 } } }
                Panels: { children: { Panel: { active: false, components: { Canvas: { sortingOrder: 50 } } } } }
                """
        );
        var steering = SceneObject.Find("Steering")!;
        steering.Add<Recorder>().Heard = _heard;
        var panel = SceneObject.Find("Panels")!.Transform.Find("Panel")!.SceneObject;
        steering.Get<UiEventSystem>()!.Root = panel;
        Hands.Press(Key.D);
        Host.Step();
        _heard.Clear();

        panel.SetActive(true);
        Host.Step();
        Assert.Equal(["Body move <0, 0> cancelled", "Steering move <0, 0> cancelled"], _heard);
    }

    /// <summary>A player's own screen keeps that player's keys alone; one with no input beside it keeps every event.</summary>
    [Fact]
    public void AScreenKeepsTheKeysOfThoseWhoStandOnIt()
    {
        LaunchWith(
            Screens
                + """

                Mine:
                  components:
                    Canvas: { sortingOrder: 50 }
                    UiEventSystem: { root: . }
                    UiInput: { actions: Input/PlayerInputs_P1 }
                Notices:
                  children:
                    Notice:
                      active: false
                      components:
                        Canvas: { sortingOrder: 60 }
                        UiEventSystem: { root: . }
                """
        );
        // A listener in play hears every player's keys; the first player's body is out of play.
        Listen("World", "Gameplay/Confirm");
        Tap(Key.Space);
        Tap(Key.Enter);
        Assert.Equal(["World", "World", "Other confirm"], _heard);

        _heard.Clear();
        var notice = SceneObject.Find("Notices")!.Transform.Find("Notice")!.SceneObject;
        notice.SetActive(true);
        Tap(Key.Space, Key.Enter);
        Assert.Empty(_heard);

        // What it kept stays its own until let go, also once it is gone.
        Hands.Press(Key.RightArrow);
        Host.Step();
        notice.SetActive(false);
        Host.Step();
        Tap(Key.UpArrow);
        Assert.Equal(["Other move <0, 1>", "Other move <0, 0>"], _heard);
    }

    /// <summary>A place that heard a press but did not answer it leaves it free for the one that does.</summary>
    [Fact]
    public void APlaceThatDoesNotAnswerLeavesThePressToTheOneThatDoes()
    {
        LaunchWith(
            Screens
                + """

                Waiting:
                  components:
                    Canvas: { sortingOrder: 50 }
                    PlayerInput:
                      actions: Input/PlayerInputs_P1
                      playMap: ""
                      menuResponses: [{ action: Gameplay/Confirm, when: Released, message: Chosen }]
                """
        );
        SceneObject.Find("Waiting")!.Add<Recorder>().Heard = _heard;

        // Play answered the press, so its release is play's too, and the screen that waits for one hears nothing.
        Hands.Press(Key.Space);
        Host.Step();
        Hands.Release(Key.Space);
        Host.Step();
        Assert.Equal(["Body confirm"], _heard);
    }

    /// <summary>An overlay keeps every event, also of the players whose input does not stand beside it.</summary>
    [Fact]
    public void AnOverlayKeepsEveryonesKeys()
    {
        LaunchWith(
            Screens
                + """

                Overlay:
                  components:
                    Canvas: { sortingOrder: 70 }
                    UiEventSystem: { takesOver: true, root: . }
                    UiInput: { actions: Input/PlayerInputs_P1 }
                """
        );
        Listen("World", "Gameplay/Confirm");

        Tap(Key.Enter);
        Assert.Empty(_heard);
    }

    static InputAction Confirm => Resources.Load<ActionDocument>(Shared)!.Standing["Gameplay/Confirm"];

    void LaunchWith(string scene, params (string Path, string Yaml)[] files)
    {
        LaunchScene(scene, files);
        foreach (var body in new[] { "Body", "Other" })
            SceneObject.Find(body)!.Add<Recorder>().Heard = _heard;
    }

    void Tap(params Key[] keys)
    {
        foreach (var key in keys)
            Hands.Tap(key);
        Host.Step();
    }

    Recorder Owner(string on)
    {
        var owner = SceneObject.Find(on)!.Add<Recorder>();
        owner.Heard = _heard;
        return owner;
    }

    Recorder Listen(string on, string action, string? name = null, Action<Recorder>? then = null) =>
        Listen(Owner(on), action, name ?? on, then);

    // A listener written as a closure, which stands where its owner stands.
    Recorder Listen(Recorder owner, string action, string name, Action<Recorder>? then = null)
    {
        Resources
            .Load<ActionDocument>(Shared)!
            .Standing[action]
            .Listen(
                owner,
                _ =>
                {
                    _heard.Add(name);
                    then?.Invoke(owner);
                }
            );
        return owner;
    }
}
