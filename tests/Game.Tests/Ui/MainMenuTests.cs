/*
 * Plays through the title menu, from the first button to the running stage, and checks focus,
 * saved settings, key binding, scrolling and two-player picks. Most tests start with Open, which
 * writes saved values, launches the title and puts a device in the player's hand; the steps
 * inherited from MenuTest then work the controls. A second Open within a test stands for closing
 * and restarting the game, so what is asserted after it shows what outlives a launch. Controls are
 * looked up again by path at each step, because a path is found only while its control is on show.
 */
namespace Overreach.Game.Tests.Ui;

public class MainMenuTests : MenuTest
{
    /// <summary>
    /// Counts from zero among the direct children of the list, which has to be on show already or
    /// Shown throws.
    /// </summary>
    static SceneObject Card(string list, int index) => Shown(list).Transform.GetChild(index).SceneObject;

    [Theory, MemberData(nameof(AllHardware))]
    public void EachDeviceAloneGetsFromTheTitleIntoAStage(Hardware hardware)
    {
        // With 1 as the highest available stage, card 1 can be started and card 2 cannot, which
        // the two card choices below rely on.
        Open(hardware, (SavedKeys.MaxAvailableSceneId, 1), (SavedKeys.Intro(1), 1));
        Choose("Play");
        PauseOrBack("Back");
        // Finding Play a second time proves that going back returned to the title.
        Choose("Play");
        Assert.True(IsShown("P2/Lock"));
        Assert.False(IsShown("P2/Confirm"));

        Choose(Card("P1/Characters", 1), Key.D);
        Choose("P1/Confirm");
        // The focus may rest on a locked card, but pressing it must not count as choosing a stage.
        Choose(Card("Stages/List", 2), Key.D);
        Assert.False(StageInfoController.IsStageChosen);

        Choose(Card("Stages/List", 1), Key.A);
        // The choice above has already been confirmed, so this second press and the step back come
        // after the decision. Neither may cancel the departure or start another one; the single
        // "Scene loaded" line in the log checks the latter.
        Confirm();
        PauseOrBack("Back");
        Host.Run(4.5f);
        Assert.True(IsShown("Departure"));
        AwaitPlayers();

        Assert.Single(Host.LogLines, line => line.EndsWith("Scene loaded: Stage_1"));
        Assert.Contains("Marigold", Assert.Single(State.Players).Name);
    }

    /// <summary>The back key of a step that is not on show leads nowhere, also once the player has been there.</summary>
    [Fact]
    public void OnTheTitleThePauseKeyOpensNoStepThatWasVisited()
    {
        Open(Hardware.Keyboard, (SavedKeys.MaxAvailableSceneId, 1), (SavedKeys.Intro(1), 1));
        Choose("Play");
        Choose(Card("P1/Characters", 1), Key.D);
        Choose("P1/Confirm");
        // One Escape leaves the stage list and the next leaves the character step, so the third
        // one below is pressed on the title itself.
        Tap(Key.Escape, Key.Escape);
        Assert.True(IsShown("Play"));

        Tap(Key.Escape);
        Assert.True(IsShown("Play"));
        Assert.False(IsShown("P1/Confirm") || IsShown("Stages/List"));
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void LanguageAndSwitchesLastToTheNextLaunch(Hardware hardware)
    {
        Open(hardware, (SavedKeys.LimitlessUnlocked, 1));
        Choose("Limitless");
        Choose("Music");
        Choose("Flags");
        Choose("Flags/List/Items/Item", Key.W);
        // The label changes in the running menu, before any relaunch.
        Assert.Equal("开始游戏", TextOf("Play"));

        // Passes no saved values, so the settings checked below can only come from what the first
        // launch stored.
        Open(hardware);

        Assert.Equal(Language.Chinese, Languages.Selected);
        Assert.True(LimitlessMode.IsLimitless);
        // Limitless was switched on and Music off; Sound was not touched and shows that the other
        // switches keep their state.
        Assert.Equal([true, false, true], ((string[])["Limitless", "Music", "Sound"]).Select(IsOn));
        Choose("Quit");
        Assert.True(Application.QuitRequested);

        static bool IsOn(string toggle) => Shown(toggle).Get<Toggle>()!.IsOn;
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void NoticesHoldTheMenuUntilDismissed(Hardware hardware)
    {
        // A saved 1 raises the two-player notice at launch. Tests that want two players without
        // the notice save 0 instead.
        Open(hardware, (SavedKeys.LocalMultiplayer, 1));
        Choose("TwoPlayerNotice/Notice/Window/Dismiss");
        Assert.False(IsShown("Dismiss"));

        // LimitlessUnlocked is not saved here, so pressing the switch must leave the mode off.
        Choose("Limitless");
        Assert.False(LimitlessMode.IsLimitless);

        // A notice keeps every player's keys from the menu under it, whose ring it hides.
        Choose("AboutLimitless");
        var menu = SceneObject.Find("EventSystem_P1")!.Get<UiEventSystem>()!;
        var selected = menu.Selected!;
        // These are the down keys of the first and the second player, so neither may move the
        // selection under the notice.
        Tap(Key.S, Key.DownArrow);
        Assert.Equal(selected, menu.Selected);
        Assert.False(selected.GetInChildren<FocusMark>()?.IsShown ?? false, "The menu's ring shows over the notice");
        Choose("Locked/Window/Dismiss");

        // Going round twice shows that dismissing the notice gives the focus back to the menu and
        // leaves the notice able to open again.
        for (int time = 0; time < 2; time++)
        {
            Choose("AboutLimitless");
            Choose("Locked/Window/Dismiss");
            Assert.False(IsShown("Dismiss"));
        }

        // The two-player notice was dismissed in the first launch and must not return in the next,
        // although nothing is saved here to suppress it.
        Open(hardware);
        Assert.False(IsShown("Dismiss"));
    }

    [Fact]
    public void TwoPlayersPickSideBySideAndTheOnePlayerButtonDropsTheSecond()
    {
        Open(Hardware.Keyboard, (SavedKeys.LocalMultiplayer, 0));
        // Both players steer in this run, the first with D and Space, the second with Enter and
        // the arrows, yet only the first player's pick may remain at its end.
        Tap(Key.Enter, Key.D, Key.RightArrow, Key.RightArrow, Key.RightArrow, Key.Space, Key.Space);
        Assert.Equal(["Marigold"], Picks());

        // No arrow key is pressed from here on, so the second player's pick has to come back
        // without being steered to again.
        Tap(Key.Backspace, Key.Space, Key.D);
        Assert.True(HasFocus(Shown("P2/Confirm")));
        Tap(Key.Space);
        Assert.True(IsShown("Stages"));
        Assert.Equal(["Marigold", "Knuckles"], Picks());

        static IEnumerable<string> Picks() => GameData.GetInstance().PlayableCharacters.Select(pick => pick!.Name);
    }

    /// <summary>
    /// A list opened on the menu that both players steer is both players': the second player's keys or pad reach it
    /// and not the menu behind it, and closing it gives both their place in the menu back.
    /// </summary>
    [Theory, InlineData(Hardware.Keyboard), InlineData(Hardware.Pad)]
    public void EveryoneSteersAListOpenedOnTheMenuTheyShare(Hardware hardware)
    {
        Open(hardware, (SavedKeys.LocalMultiplayer, 0));
        // Plugged in after Open, because the launch unplugs every pad.
        var secondPad = hardware == Hardware.Pad ? Host.Devices.PlugPad() : null;
        var (first, second) = (SystemOf("EventSystem_P1"), SystemOf("EventSystem_P2"));
        // Kept from before the list opens, to compare with what both players get back once it has
        // closed.
        var menu = second.Root;
        Choose("Flags");
        Assert.True(IsShown("Flags/List"));
        // Sharing the list means that both event systems have the same root and the same selected
        // control, not merely that both are active.
        Assert.Equal((first.Root, first.Selected), (second.Root, second.Selected));

        if (secondPad == null)
            Tap(Key.DownArrow, Key.Backspace);
        else
        {
            // Push in MenuTest reaches only the pad that Use plugged in, so the second pad's stick
            // is pushed down and let go by hand.
            foreach (var stick in new[] { -Vector2.UnitY, Vector2.Zero })
            {
                secondPad.Push(PadStick.Left, stick);
                Host.Step(2);
            }
            secondPad.Tap(PadButton.ButtonEast);
            Host.Step(2);
        }

        Assert.False(IsShown("Flags/List"), "The second player's back key left the list open");
        // One press may close only one layer: if it also reached the menu behind the list, Play
        // would be gone.
        Assert.True(IsShown("Play"), "The key that closed the list left the menu");
        Assert.Equal((menu, menu), (first.Root, second.Root));
        Assert.True(HasFocus(Shown("Flags")), "The list did not give the ring back to itself");

        static UiEventSystem SystemOf(string name) => SceneObject.Find(name)!.Get<UiEventSystem>()!;
    }

    [Theory, InlineData(Hardware.Keyboard), InlineData(Hardware.Pointer)]
    public void AReboundKeySteersTheBodyUntilTheGameCloses(Hardware hardware)
    {
        Open(hardware, (SavedKeys.Intro(0), 1));
        Choose("Play");
        Choose(RightKey());
        // A click elsewhere while the binding waits must not be taken as the new key or end the
        // wait, as the label checked next shows.
        Click(Shown("P2/Lock"));
        Assert.Equal("Waiting for input ...", RightKey().GetInChildren<Label>()!.Text);
        Tap(Key.L);
        Choose("P1/Confirm");
        Choose(Card("Stages/List", 0));
        Host.Run(5);
        AwaitPlayers();

        float from = Player.Transform.Position.X;
        // The key stays down while the body moves; it has to get more than half a unit to the
        // right within 2 seconds.
        Host.Devices.Press(Key.L);
        RunUntil(() => Player.Transform.Position.X > from + 0.5f, 2);

        Open(hardware);
        Choose("Play");
        // Unlike the language and the switches, a rebound key is back at its default after a
        // relaunch.
        Assert.Equal("D", RightKey().GetInChildren<Label>()!.Text);

        static SceneObject RightKey() => AllShown("KeyBindInfo/Button")[1];
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void TheLastStageCanBeBroughtIntoView(Hardware hardware)
    {
        Open(hardware, (SavedKeys.MaxAvailableSceneId, 3));
        Choose("Play");
        Choose("P1/Confirm");
        var last = BringIntoView(5, from: 1100, to: 100, Key.D);
        // The upper limit keeps the card's right edge on a screen 1280 wide: a card 200 wide may
        // have its centre at 1180 at most. The check on the first card does the same for the left
        // edge.
        Assert.InRange(Box.Of(last).Center.X, 0, 1280 - Box.Of(last).Width / 2);
        Assert.False(StageInfoController.IsStageChosen);

        // And the way back brings the first one wholly into view again.
        var first = BringIntoView(0, from: 100, to: 1100, Key.A);
        Assert.InRange(Box.Of(first).Center.X, Box.Of(first).Width / 2, 1280);
        // With 3 saved, three of the six cards are passed and two are locked, which leaves one
        // that is open but not yet passed.
        Assert.Equal((3, 2), (AllShown("StageInfo/Passed").Count, AllShown("StageInfo/Locked").Count));

        SceneObject BringIntoView(int stage, float from, float to, Key key)
        {
            var card = Card("Stages/List", stage);
            // GoTo would click the card for the pointer, and that could choose a stage, so the
            // pointer drags the list instead. The other devices only move the focus.
            if (hardware == Hardware.Pointer)
                Host.Devices.Drag(new(from, 400), new(to, 400));
            else
                GoTo(card, key);
            // Gives the list half a second to scroll before the caller reads the card's box.
            Host.Run(0.5f);
            return card;
        }
    }

    /// <summary>A drag that starts on the next card selects it, and carries it out of view before the keys ring it.</summary>
    [Fact]
    public void AfterADragTheCardThatTheKeysRingComesIntoView()
    {
        Open(Hardware.Keyboard, (SavedKeys.MaxAvailableSceneId, 3));
        Choose("Play");
        Choose("P1/Confirm");
        // Both boxes are kept for the whole test and must follow their widgets: the same card is
        // measured outside the window after the drag and inside it after the key.
        var (next, window) = (Box.Of(Card("Stages/List", 1)), Box.Of(Shown("Stages")));
        var start = next.Center;
        Host.Devices.MoveMouse(start);
        Host.Devices.Press(MouseButton.Left);
        Host.Step(2);
        foreach (var x in new[] { start.X - 100, 60 })
        {
            Host.Devices.MoveMouse(start with { X = x });
            Host.Step(2);
        }
        Host.Devices.Release(MouseButton.Left);
        Host.Step(2);
        Assert.True(LeftOf(next) < LeftOf(window), "The drag left the card in view");

        Tap(Key.D);
        Host.Run(0.5f);
        Assert.True(HasFocus(next.SceneObject));
        // Compares left edges, with the card's width taken off the upper limit so that the right
        // edge fits too. In a window from 100 to 1100, a card 200 wide may start between 100 and
        // 900.
        Assert.InRange(LeftOf(next), LeftOf(window), LeftOf(window) + window.Width - next.Width);

        static float LeftOf(Box box) => box.Center.X - box.Width / 2;
    }

    [Theory, InlineData(Language.English), InlineData(Language.Chinese)]
    public void NoTextIsClipped(Language language)
    {
        Languages.Selected = language;
        Open(Hardware.Pointer, (SavedKeys.LocalMultiplayer, 1), (SavedKeys.LimitlessUnlocked, 1));
        // Each control leads to the screen on which the next one is found, so the order matters.
        // The text is checked before each choice and once more after the last.
        foreach (
            string control in (string[])
                ["Dismiss", "AboutLimitless", "Dismiss", "Play", "KeyBindInfo/Button", "P2/Confirm", "StageInfo"]
        )
        {
            AssertNothingIsClipped();
            Choose(control);
        }
        AssertNothingIsClipped();
    }

    /// <summary>The two players' places in the menu and the pointer's clicks show as one ring, also on the way back.</summary>
    [Theory, InlineData("Sound", "Sound"), InlineData("Store")]
    public void AMenuThatComesBackRingsWhatWasClickedAloneAndSpacePressesIt(params string[] clicks)
    {
        Open(Hardware.Pointer);
        foreach (var control in clicks)
            Click(Shown(control));
        Click(Shown("Play"));
        // Takes the pointer off the controls, so that the ring seen next does not depend on what
        // lies under it.
        Host.Devices.MoveMouse(new(5, 5));
        Tap(Key.Escape);

        // Compares the full list of rings, so a ring left on Sound or Store fails the test even
        // when Play has its own.
        Assert.Equal(["/Menu/Content/Buttons/Play/Focus"], AllShown("Focus").Select(ring => PathOf(ring.Transform)));
        Tap(Key.Space);
        Assert.True(IsShown("P1/Confirm"), "Space did not press Play");
        Tap(Key.Escape);
        Assert.True(Shown("Sound").Get<Toggle>()!.IsOn);
    }

    [Theory, InlineData(1, false), InlineData(2, true), InlineData(3, true)]
    public void WhateverIsPressedAFocusShows(int seed, bool twoPlayers)
    {
        Key[] keys =
        [
            Key.W,
            Key.A,
            Key.S,
            Key.D,
            Key.Space,
            Key.Escape,
            Key.UpArrow,
            Key.LeftArrow,
            Key.DownArrow,
            Key.RightArrow,
            Key.Enter,
            Key.Backspace,
        ];
        // A fixed seed repeats the same presses on each run, so the count in a failure message
        // leads back to the same spot.
        Random random = new(seed);
        Open(Hardware.Keyboard, twoPlayers ? [(SavedKeys.LocalMultiplayer, 1)] : []);
        for (int press = 0; press < 1500; press++)
        {
            // About one input in four is a click anywhere on the 1280 by 720 screen, and the rest
            // are keys of either player.
            if (random.Next(4) == 0)
                Host.Devices.Click(new(random.Next(1280), random.Next(720)));
            else
                Host.Devices.Tap(keys[random.Next(keys.Length)]);
            Host.Step(2);
            // A chosen stage would lead out of the menu, so the title is launched again and the
            // run goes on from there.
            if (StageInfoController.IsStageChosen)
                Open(Hardware.Keyboard);
            Assert.True(IsShown("Focus"), $"No focus after {press} presses");
        }
    }

    [Fact]
    public void TwoPadsPickACharacterEach()
    {
        Open(Hardware.Pad, (SavedKeys.LocalMultiplayer, 0), (SavedKeys.Intro(0), 1));
        var second = Host.Devices.PlugPad();
        Choose("Play");
        // The stick is not let go again. The first pad only chooses Play, so the second one's
        // presses have to carry both players into the stage.
        second.Push(PadStick.Left, Vector2.UnitX);
        for (int press = 0; press < 3; press++)
        {
            Host.Step(3);
            second.Tap(PadButton.ButtonSouth);
        }
        Host.Run(5);
        AwaitPlayers();

        // Player order counts: the first pad never steered and keeps Rattle, while the second
        // moved on to Marigold.
        Assert.Equal(["Rattle", "Marigold"], State.Players.Select(body => body.Name.Split(' ')[0]));
    }

    [Fact]
    public void AListOfEveryonesKeysBorrowsEachPlayerAndGivesThemBack()
    {
        const string List = """
            type: Template
            components:
              Canvas: {}
              KeyBindListController:
                inputs:
                  - input: Input/PlayerInputs_P1
                    bindableActions: [{ document: Input/PlayerInputs_P1, path: Gameplay/Pause }]
                  - input: Input/PlayerInputs_P2
                    bindableActions: [{ document: Input/PlayerInputs_P2, path: Gameplay/Pause }]
            """;
        // The template is handed over at launch under a path of its own, from which it is then
        // loaded and copied over the title.
        LaunchThroughStartUp("MainMenu", files: ("Fixtures/AllKeys", List));
        Use(Hardware.Keyboard);
        var list = Asset<SceneObject>("Fixtures/AllKeys").Copy();
        Host.Step(2);

        Tap(Key.Enter, Key.L);
        Assert.Equal(["Player 1", "Player 2"], AllShown("ActionName").Select(name => name.Get<Label>()!.Text));
        Assert.Equal("L", AllShown("KeyBindInfo/Button")[2].GetInChildren<Label>()!.Text);

        // Destroying the list must return the input it took from both players; otherwise the
        // keyboard could not choose Play below.
        list.Destroy();
        Host.Step(2);
        Choose("Play");
        Assert.True(IsShown("P1/Confirm"));
    }

    /// <summary>
    /// The order matters: values are saved before the launch so that the title starts with them,
    /// and the device comes last because the launch unplugs pads. With no values given, it
    /// relaunches on what is already stored.
    /// </summary>
    void Open(Hardware hardware, params (string Key, int Value)[] save)
    {
        Save(save);
        LaunchThroughStartUp("MainMenu");
        Use(hardware);
    }
}
