namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>Two things that one press could reach: at once, held from one to the other, or shared.</summary>
public enum Contest
{
    KeyAndClickOnOneButton,
    BackOnAKitScreen,
    ConfirmLetGoOnTheBox,
    ConfirmLetGoOnTheWindow,
    DownHeldAsTheBoxComesUp,
    DownLetGoInThePauseMenu,
    BothPlayersLeaveForTheMainMenu,
    BothPlayersRetryTheDuel,
    ScreensSortedAlike,
}

// A press belongs to whoever answered it, from press to release, and acts once.
public sealed partial class OnePressTests
{
    // A screen made from the kit alone, which its player's back key closes through a response bound in data.
    const string KitScreen = """
        Sign:
          base: Prefabs/UI/Kit/Screen
          components:
            PlayerInput:
              actions: Input/PlayerInputs_P1
              playMap: ""
              menuResponses: [{ action: Gameplay/Pause, when: Pressed, call: { on: ., call: SetActive, with: false } }]
        """;

    // A screen of the kit with a button that it selects; pressed, the button shows its mark.
    const string SortedScreen = """
        type: Template
        components:
          Canvas: { sortingOrder: 150 }
          UiEventSystem: { root: $Screen, firstSelected: $Button }
          UiInput: { actions: Input/PlayerInputs_P1 }
        children:
          Screen:
            children:
              Button:
                base: Prefabs/UI/Kit/Button
                components: { Button: { onClick: { on: ../Pressed, call: SetActive, with: true } } }
              Pressed: { active: false }
        """;

    public static TheoryData<Contest, Hardware> EveryContest =>
        [
            .. from contest in Enum.GetValues<Contest>()
            from hardware in Enum.GetValues<Hardware>()
            where hardware != Hardware.Pointer || contest == Contest.ScreensSortedAlike
            select (contest, hardware),
        ];

    /// <summary>
    /// A press acts once, for the one that answered it: a key and a click in one frame, a back key that a screen's
    /// response answered, a press or push held while a screen comes up, two players' confirms of one shared button, and
    /// two screens sorted alike.
    /// </summary>
    [Theory, MemberData(nameof(EveryContest))]
    public void APressActsOnceForWhoeverAnsweredIt(Contest contest, Hardware hardware)
    {
        switch (contest)
        {
            case Contest.KeyAndClickOnOneButton:
            {
                LaunchThroughStartUp("MainMenu");
                Use(hardware);
                var about = Shown("AboutLimitless");
                GoTo(about);
                PressConfirm(hardware);
                Host.Devices.Click(OnScreen(about));
                Host.Step(3);
                Assert.True(IsShown("Locked/Window"), "The notice did not open");
                Choose("Locked/Window/Dismiss");
                Host.Step(5);
                Assert.False(IsShown("Locked/Window"), "The notice came back once dismissed");
                Assert.True(IsShown("Play") && !IsShown("P1/Confirm"), "The main menu went on to the character choice");
                break;
            }

            case Contest.BackOnAKitScreen:
                LaunchArena(KitScreen, characters: [Rattle]);
                Host.Step(180);
                Use(hardware);
                PauseOrBack("");
                Assert.False(IsShown("Sign"), "The back key left the screen open");
                Assert.False(PauseOverlay.IsOpen, "The key that closed the screen paused the game as well");
                break;

            case Contest.ConfirmLetGoOnTheBox:
                LaunchWith(hardware);
                Hold(true, default);
                OpenBox([Gold, Gold]);
                Hold(false, default);
                Assert.True(Level.IsScreenOpen, "The box chose on the release of a press made in play");
                break;

            case Contest.ConfirmLetGoOnTheWindow:
            {
                LaunchWith(hardware);
                Dress(RightArm, "Boxer");
                Hold(true, default);
                Pick(PlainBone);
                Hold(false, default);
                Assert.True(
                    Loot.SceneObject.ActiveInHierarchy,
                    "The window placed the bone on the release of a press made in play"
                );
                Assert.DoesNotContain(PlainBone, Worn.arms_Right.Concat(Worn.arms_Left));
                break;
            }

            case Contest.DownHeldAsTheBoxComesUp:
                LaunchToCombo(hardware);
                OpenBox([Gold, Gold]);
                AssertComboKept("The box that came up launched the combo");
                break;

            case Contest.DownLetGoInThePauseMenu:
                LaunchToCombo(hardware);
                PauseOrBack("PauseButton");
                AssertComboKept("The pause menu that came up launched the combo");
                Lean(down: false);
                AssertComboKept("Letting go in the pause menu launched the combo");
                Choose("Resume");
                AssertComboKept("Play that went on after the pause launched the combo");
                break;

            case Contest.BothPlayersLeaveForTheMainMenu:
            {
                var second = LaunchForTwo(hardware);
                PauseOrBack("PauseButton");
                GoTo(Shown("ToMainMenu"));
                BothConfirmAndCountLoads(second, "MainMenu");
                break;
            }

            case Contest.BothPlayersRetryTheDuel:
            {
                var second = LaunchForTwo(hardware);
                StrikeDead(State.GetPlayer(1)!);
                RunUntil(() => SceneDirector.IsLoaded("DeathMenu_LM"), 6);
                Host.Run(0.3f);
                GoTo(Shown("Retry"));
                BothConfirmAndCountLoads(second, "Arena");
                break;
            }

            case Contest.ScreensSortedAlike:
            {
                LaunchScene(
                    "Under: { base: Fixtures/Sorted }\nOver: { base: Fixtures/Sorted }",
                    ("Fixtures/Sorted", SortedScreen)
                );
                Use(hardware);
                var (under, over) = (Shown("Under/Screen/Button"), Shown("Over/Screen/Button"));
                Assert.True(
                    TopmostAt(Box.Of(under).Center).Transform.IsUnder(over.Transform),
                    "The raycast has another on top"
                );
                if (hardware == Hardware.Pointer)
                    Click(under);
                else
                    Confirm();
                Assert.Equal(
                    (false, true, false, true),
                    (
                        IsShown("Under/Screen/Pressed"),
                        IsShown("Over/Screen/Pressed"),
                        RingOf(under).IsShown,
                        RingOf(over).IsShown
                    )
                );
                break;
            }
        }
    }

    /// <summary>
    /// The main menu and the pause menu are steered by every player, and so is a list opened on them: the second key
    /// set's confirm chooses there, however the list was opened.
    /// </summary>
    [Theory]
    [InlineData(false, Hardware.Pointer)]
    [InlineData(false, Hardware.Keyboard)]
    [InlineData(true, Hardware.Pointer)]
    [InlineData(true, Hardware.Keyboard)]
    public void EveryonesListChoosesOnTheSecondPlayersConfirm(bool paused, Hardware hardware)
    {
        if (paused)
        {
            LaunchWith(hardware);
            PauseOrBack("PauseButton");
        }
        else
        {
            LaunchThroughStartUp("MainMenu");
            Use(hardware);
        }
        var before = Languages.Selected;
        Choose("Flags");
        Assert.True(IsShown("Flags/List"));

        Tap(Key.Enter);

        // Chosen, the list closed, and its screen still the one on show.
        Assert.Equal(
            (true, false, true),
            (
                Languages.Selected != before,
                IsShown("Flags/List"),
                paused ? PauseOverlay.IsOpen : IsShown("Play") && !IsShown("P1/Confirm")
            )
        );
    }

    static FocusMark RingOf(SceneObject control) => control.Transform.Find("Focus")!.SceneObject.Get<FocusMark>()!;

    int Loads(string scene) => Host.LogLines.Count(line => line.EndsWith($"Scene loaded: {scene}"));

    // Down held with a combo gathered.
    void LaunchToCombo(Hardware hardware)
    {
        LaunchWith(hardware, rules: "comboingPlayerLevel: 0");
        State.PlayerCanCombos[0] = true;
        Lean(down: true);
        Assert.Equal(ePlayerComboState.EPWS_PREPARE, State.PlayerComboStates[0]);
    }

    void AssertComboKept(string fault)
    {
        Host.Step(3);
        Assert.True(State.PlayerCanCombos[0] && State.PlayerComboStates[0] != ePlayerComboState.EPWS_LAUNCH, fault);
    }

    // Two players, each with a key set or a pad of their own.
    /// <summary>The pause menu hears each key set and every pad, so two of its inputs hear one push: it steps once.</summary>
    [Theory]
    [InlineData(Hardware.Keyboard, 1)]
    [InlineData(Hardware.Pad, 1)]
    [InlineData(Hardware.Keyboard, 2)]
    [InlineData(Hardware.Pad, 2)]
    public void OnePushStepsThePauseMenusFocusOnce(Hardware hardware, int players)
    {
        if (players == 2)
            LaunchForTwo(hardware);
        else
            LaunchWith(hardware);
        PauseOrBack("PauseButton");
        Assert.True(HasFocus(Shown("Resume")));

        Push(Key.S);

        Assert.True(HasFocus(Shown("Retry")), "One push did not step from Resume to Retry alone");
    }

    SimulatedPad? LaunchForTwo(Hardware hardware)
    {
        LaunchWith(hardware, players: 2);
        var second = hardware == Hardware.Pad ? Host.Devices.PlugPad() : null;
        Host.Step(2);
        return second;
    }

    // Both players' confirms of one button in one frame: the scene that it leads to loads once.
    void BothConfirmAndCountLoads(SimulatedPad? second, string scene)
    {
        int before = Loads(scene);
        if (second == null)
        {
            Host.Devices.Tap(Key.Space);
            Host.Devices.Tap(Key.Enter);
        }
        else
        {
            Pad!.Tap(PadButton.ButtonSouth);
            second.Tap(PadButton.ButtonSouth);
        }
        RunUntil(() => Loads(scene) > before, 5);
        Host.Run(3);
        Assert.Equal(before + 1, Loads(scene));
    }

    // Posts the confirm without a frame, so that something else may come in the same one.
    void PressConfirm(Hardware hardware)
    {
        if (hardware == Hardware.Pad)
            Pad!.Tap(PadButton.ButtonSouth);
        else
            Host.Devices.Tap(Key.Space);
    }
}
