/*
 * Checks how players steer the selection with keys, pads and the pointer, and who hears a press
 * when screens, lists and play all want it. Panel and Player write the scene text: a player's
 * UiEventSystem holds the root that player is kept in and the control selected there, and its
 * UiInput names the keys that move it. Flick, Confirm and the device calls queue input, and a step
 * of the host plays it. The tests then read selections, focus rings and switched-on toggles, or
 * what an Ear has heard.
 */
using Overreach.Engine.Content;
using Overreach.Engine.Input;
using Overreach.Engine.Widgets;
using Overreach.Engine.Widgets.Controls;
using Overreach.Engine.Widgets.Layouts;
using Overreach.Engine.Widgets.Selection;

namespace Overreach.Engine.Tests.Widgets;

public partial class SelectionTests : WidgetTest
{
    /// <summary>
    /// The y axis points up, so down is negative.
    /// </summary>
    static Vector2 Down => -Vector2.UnitY;

    [Fact]
    public void TwoPlayersSteerTwoPanelsAtOnce()
    {
        Show($"{Panel("Left")}\n{Panel("Right")}", $"{Player(1, "Left")}\n{Player(2, "Right")}");
        // The pads go to the players in the order they are plugged in: the first steers P1, the
        // second P2.
        var (one, two) = (Host.Devices.PlugPad(), Host.Devices.PlugPad());
        Host.Step();

        Flick((one, Down), (two, Down));
        // The first player pushes towards the other panel but is held at Left/B by the root, while
        // the second goes on from B to C.
        Flick((one, Vector2.UnitX), (two, Down));
        Confirm(one, two);

        Assert.Equal(At("Left/B"), SelectionOf(1));
        Assert.Equal(At("Right/C"), SelectionOf(2));
        Assert.Equal(["Screen/Left/B", "Screen/Right/C"], SwitchedOn());
        Assert.True(At("Left/B/Focus").ActiveSelf && At("Right/C/Focus").ActiveSelf);
        Assert.False(At("Left/A/Focus").ActiveSelf);

        // A click moves the selection of the player whose root holds the control. The toggle group
        // of that panel then switches C off as A goes on.
        Click("Right/A");
        Assert.Equal(At("Left/B"), SelectionOf(1));
        Assert.Equal(At("Right/A"), SelectionOf(2));
        Assert.Equal(["Screen/Left/B", "Screen/Right/A"], SwitchedOn());
    }

    [Fact]
    public void ThePointerKeepsWithinTheRoot()
    {
        Show($"{Panel("Left")}\n{Panel("Right")}", Player(1, "Left"));

        // Right/B is drawn and could be hit, but the only player's root is Left, so the click
        // presses nothing.
        Click("Right/B");

        Assert.Empty(SwitchedOn());
    }

    [Fact]
    public void PlayersKeptInOneRootShareOneRingThatAClickAndEitherPlayerMove()
    {
        Show(Panel("Left"), $"{Player(1, "Left")}\n{Player(2, "Left")}");
        var (_, two) = (Host.Devices.PlugPad(), Host.Devices.PlugPad());
        Host.Step();

        Click("Left/C");
        Assert.Equal(["C"], Rings());
        // The second player moves up from C, where the click of the pointer had put both, so the
        // step to B shows that the click moved that player too.
        Flick((two, Vector2.UnitY));
        Assert.Equal(["B"], Rings());
        Assert.Equal(At("Left/B"), SelectionOf(1));

        Host.Devices.Tap(Key.Space);
        Host.Step();
        Assert.Equal(["Screen/Left/B"], SwitchedOn());

        // Both confirming in one frame press it once, which switches it off once it stands alone.
        At("Left").Get<ToggleGroup>()!.Remove();
        Host.Step();
        // B is on at this point. One press switches it off, while two would switch it off and on
        // again and leave it in the list.
        Host.Devices.Tap(Key.Space);
        Host.Devices.Tap(Key.Enter);
        Host.Step();
        Assert.Empty(SwitchedOn());

        // Gives the controls whose focus ring is showing, so two rings at once would give two
        // names.
        static IEnumerable<string> Rings() =>
            ((string[])["A", "B", "C"]).Where(control => At($"Left/{control}/Focus").ActiveSelf);
    }

    /// <summary>An overlay steered by each key set and by every pad: one push is heard by two of its inputs.</summary>
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void OnePushMovesASelectionThatSeveralInputsSteerOneStep(bool byPad)
    {
        Show(
            Panel("Left"),
            """
            P1:
              components:
                UiEventSystem: { root: $Left, firstSelected: $Left/A }
                UiInput first: { actions: Input/PlayerInputs_P1 }
                UiInput anyone: { actions: Input/PlayerInputs, submits: false }
            """
        );
        var pad = Host.Devices.PlugPad();
        Host.Step();

        if (byPad)
            Flick((pad, Down));
        else
        {
            Host.Devices.Tap(Key.S);
            Host.Step();
        }

        // Were the push counted once for each input that hears it, the selection would go from A
        // past B to C.
        Assert.Equal(At("Left/B"), SelectionOf(1));
    }

    [Fact]
    public void ADropdownIsWorkedByPadAndByPointerAndGivesTheRootBack()
    {
        Show("Menu: { children: { A: { base: Prefabs/UI/Kit/Dropdown } } }", Player(1, "Menu"));
        var dropdown = At("Menu/A").Get<Dropdown>()!;
        dropdown.SetOptions([new(null, "One"), new(null, "Two")], shown: 0);
        List<int> picks = [];
        dropdown.OnValueChanged.Add(picks.Add);
        var pad = Host.Devices.PlugPad();

        // The pad opens the list on the shown option, moves from One to Two and picks it, which is
        // the 1 in the picks.
        Confirm(pad);
        Flick((pad, Down));
        Confirm(pad);
        Assert.Equal("Two", At("Menu/A/Caption/Text").Get<Label>()!.Text);

        Click("Menu/A");
        // The copy found under this name is the row for the first option, so this click picks 0.
        Click("Menu/A/List/Items/Item (copy)");
        Click("Menu/A");
        // A click beside the open list closes it without a pick, so the picks stay at two.
        Host.Devices.Click(new(20, 20));
        Host.Step();

        Assert.Equal([1, 0], picks);
        Assert.False(dropdown.List.ActiveSelf);
        Assert.Equal(At("Menu"), UiEventSystem.Current!.Root);
    }

    /// <summary>A list opened on a root that players share is steered by all of them, and gives each its root back.</summary>
    [Fact]
    public void AListOpenedOnASharedRootIsEveryonesThere()
    {
        Show(
            "Menu: { children: { A: { base: Prefabs/UI/Kit/Dropdown } } }",
            $"{Player(1, "Menu")}\n{Player(2, "Menu")}"
        );
        At("Menu/A").Get<Dropdown>()!.SetOptions([new(null, "One"), new(null, "Two")], shown: 0);

        // Space is the first player's key and Enter the second's, so one player opens the list and
        // the other picks from it.
        foreach (var key in new[] { Key.Space, Key.DownArrow, Key.Enter })
        {
            Host.Devices.Tap(key);
            Host.Step(2);
        }

        Assert.Equal("Two", At("Menu/A/Caption/Text").Get<Label>()!.Text);
        // The list took in both players when it opened, so closing it must put both back, not just
        // the one who picked.
        Assert.All(
            new[] { "P1", "P2" },
            player => Assert.Equal(At("Menu"), SceneObject.Find(player)!.Get<UiEventSystem>()!.Root)
        );
    }

    [Fact]
    public void ADirectionThatMovesTheSelectionIsTheScreensUntilLetGo()
    {
        Show(Panel("Left"), Player(1, "Left"));
        var play = new ActionSet(Resources.Load<ActionDocument>("Input/PlayerInputs_P1")!);
        play.Enable();

        // The key is pressed and not tapped, since the rule is about a direction that is still
        // held after it has moved the selection.
        Host.Devices.Press(Key.S);
        Host.Step(2);

        Assert.Equal(At("Left/B"), SelectionOf(1));
        Assert.Equal(Vector2.Zero, play["Gameplay/Movement"].Vector);
        // A set that starts listening later, as a body does once the menu is gone, finds it at rest too.
        var later = new ActionSet(Resources.Load<ActionDocument>("Input/PlayerInputs_P1")!);
        later.Enable();
        Host.Step();
        Assert.Equal(Vector2.Zero, later["Gameplay/Movement"].Vector);

        // Let go, it is nobody's: pressed again with the player's screen gone, it is play's.
        Host.Devices.Release(Key.S);
        Host.Step();
        // With the player's screen switched off nothing takes the direction first, so the same key
        // now reaches the set used for play.
        SceneObject.Find("P1")!.SetActive(false);
        Host.Devices.Press(Key.S);
        Host.Step();
        Assert.Equal(Down, later["Gameplay/Movement"].Vector);
    }

    [Fact]
    public void WhatStandsOnTopHearsAPressFirstAndWhatAnswersItKeeps()
    {
        Show(
            "Menu: { children: { A: { base: Prefabs/UI/Kit/Dropdown } } }",
            $$"""
            {{Player(1, "Menu")}}
            Over: { components: { Canvas: { sortingOrder: 10 } } }
            Under: { components: { Canvas: { sortingOrder: -10 } } }
            Body: { components: { PlayerInput: { actions: Input/PlayerInputs_P1 } } }
            """
        );
        At("Menu/A").Get<Dropdown>()!.SetOptions([new(null, "One"), new(null, "Two")], shown: 0);
        List<string> heard = [];
        // Under and Body listen from the start, so the empty list further down shows that neither
        // heard a press that the list or the screen answered. Over gets its Ear later, because it
        // would hear before the screen.
        foreach (var name in new[] { "Under", "Body" })
            SceneObject.Find(name)!.Add<Ear>().Heard = heard;
        void Tap(Key key)
        {
            Host.Devices.Tap(key);
            Host.Step(2);
        }

        // The open list, then its screen; a canvas under the player's screen hears nothing, and nor does play.
        Tap(Key.Space);
        Assert.True(At("Menu/A/List").ActiveSelf);
        Tap(Key.Escape);
        Assert.False(At("Menu/A/List").ActiveSelf);
        // The list is closed by now, so this press goes to the player's own screen, which keeps
        // it.
        Tap(Key.Escape);
        Assert.Empty(heard);

        // A listener on a canvas over the screen hears before everyone.
        SceneObject.Find("Over")!.Add<Ear>().Heard = heard;
        Tap(Key.Escape);
        Assert.Equal(["Over pause"], heard);

        // But not before an open list, which stands over every screen.
        Tap(Key.Space);
        Tap(Key.Escape);
        Assert.False(At("Menu/A/List").ActiveSelf);
        Assert.Equal(["Over pause"], heard);

        // With the player's screen gone, the canvas under it hears, and the press that it answered reaches no play.
        heard.Clear();
        // Disabling the Ear runs OnDisabled, which stops it listening; otherwise Over would go on
        // taking the press before Under.
        SceneObject.Find("Over")!.Get<Ear>()!.Enabled = false;
        SceneObject.Find("P1")!.SetActive(false);
        Tap(Key.Escape);
        // Body would have added "Body pause" through its PlayerInput, so a single entry shows that
        // the press stopped at Under.
        Assert.Equal(["Under pause"], heard);
    }

    /// <summary>Hears the first player's pause key as a listener, and on a body as play.</summary>
    sealed class Ear : Component
    {
        /// <summary>
        /// Set by the test after the component is added, when it may already be listening; Hear
        /// reads the field only when a press comes.
        /// </summary>
        public List<string> Heard = [];

        /// <summary>
        /// Looked up in the document's standing set each time, so that Listen and Unlisten work on
        /// the same action.
        /// </summary>
        static InputAction Pause => Resources.Load<ActionDocument>("Input/PlayerInputs_P1")!.Standing["Gameplay/Pause"];

        protected override void OnEnabled()
        {
            // An object with a PlayerInput is told of the key through OnPause. Listening as well
            // would make it hear as a listener and not as play.
            if (Get<PlayerInput>() == null)
                Pause.Listen(this, Hear);
        }

        /// <summary>
        /// There is no check for a PlayerInput here, so Unlisten can also be called for an Ear that
        /// never listened.
        /// </summary>
        protected override void OnDisabled() => Pause.Unlisten(this, Hear);

        void Hear(InputValue value) => Heard.Add($"{SceneObject.Name} pause");

        void OnPause() => Heard.Add($"{SceneObject.Name} pause");
    }

    /// <summary>
    /// Gives a top-level entry for a column of three toggles, of which the group keeps at most one
    /// on. The side is both the name and the anchor, so it has to be the name of an anchor, such as
    /// Left. The text starts at the margin, so that two panels can be joined by a line break.
    /// </summary>
    static string Panel(string side) =>
        $$"""
            {{side}}:
              components: { Box: { anchor: {{side}}, size: [400, 300] }, Column: {}, ToggleGroup: {} }
              children:
                A: { base: Prefabs/UI/Kit/Toggle }
                B: { base: Prefabs/UI/Kit/Toggle }
                C: { base: Prefabs/UI/Kit/Toggle }
            """;

    /// <summary>
    /// The number picks both the object's name and the player's own set of keys. The single dollar
    /// sign stays in the text, so root "Left" gives $Left and $Left/A; the root therefore needs a
    /// child named A.
    /// </summary>
    static string Player(int number, string root) =>
        $$"""
            P{{number}}:
              components:
                UiEventSystem: { root: ${{root}}, firstSelected: ${{root}}/A }
                UiInput: { actions: Input/PlayerInputs_P{{number}} }
            """;

    /// <summary>
    /// Null while the player has nothing selected; a player that is not in the scene makes it
    /// throw.
    /// </summary>
    static SceneObject? SelectionOf(int player) => SceneObject.Find($"P{player}")!.Get<UiEventSystem>()!.Selected;

    /// <summary>
    /// The query runs when it is read, so it gives the toggles as they stand at the assertion, by
    /// full path from the screen down.
    /// </summary>
    static IEnumerable<string> SwitchedOn() =>
        SceneObject.FindAll<Toggle>().Where(toggle => toggle.IsOn).Select(toggle => toggle.SceneObject.ToString());

    /// <summary>
    /// Pushes each stick and lets it go before the one step, so a flick is a single move and
    /// nothing stays held for the next. Flicks given in one call fall in the same frame.
    /// </summary>
    void Flick(params (SimulatedPad Pad, Vector2 Way)[] flicks)
    {
        foreach (var (pad, way) in flicks)
        {
            pad.Push(PadStick.Left, way);
            pad.Push(PadStick.Left, Vector2.Zero);
        }
        Host.Step();
    }

    /// <summary>
    /// Taps the south button on all the given pads within one frame, as players pressing at the
    /// same moment would.
    /// </summary>
    void Confirm(params SimulatedPad[] pads)
    {
        foreach (var pad in pads)
            pad.Tap(PadButton.ButtonSouth);
        Host.Step();
    }
}
