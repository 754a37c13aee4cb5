/*
 * Checks that one press is answered by one thing, even when something beneath it listens for the
 * same key or lies at the same point. A test stacks two such things, sends a single press through
 * the chosen hardware, and asserts both that the upper one reacted and that the lower one did not.
 * Hold is the base of most of these presses, since it splits a press from its release and lets a
 * screen come up between the two. LaunchUnderChest prepares the tutorial chest, whose notices and
 * grab compete for the same press.
 */
namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>What lies on top when a press comes.</summary>
public enum OnTop
{
    PauseMenuList,
    MainMenuList,
    Notice,
    Box,
    Equipment,
    Inventory,
    DeathScreen,
    PauseMenu,
}

/// <summary>A press that closes, opens or confirms a screen does that and nothing else.</summary>
public sealed partial class OnePressTests : ScreenTest
{
    /// <summary>
    /// Marked as the first chest, it brings the introduction pages that serve as the notices here.
    /// </summary>
    const string TutorialChest =
        "Chest: { active: true, position: [0, 7.2], components: { VictoryChest: { firstChest: true } } }";

    static VictoryChest Chest => VictoryChest.Instance!;

    /// <summary>
    /// Pages go by their child index. The tests count on page 1 being up at four bones and page 2
    /// at five.
    /// </summary>
    static SceneObject Page(int id) => Chest.introUI!.Transform.GetChild(id).SceneObject;

    static Vector2 CrossOf(SceneObject notice) => notice.GetInChildren<Button>()!.Box.Center;

    // Back closes an in-level screen and nothing more: the same key must not pause the game as well.
    void CloseIntoPlay(string screen)
    {
        PauseOrBack("Window/Close");
        Assert.False(PauseOverlay.IsOpen, $"The key that closed the {screen} paused the game");
        AssertBackInPlay();
    }

    // A notice whose cross lies over the chest, so that a click there could reach either.
    void PutCrossOverChest(SceneObject notice)
    {
        var panel = notice.Transform.Find("Panel")!.SceneObject.Get<Box>()!;
        // Shifts the panel by the gap between cross and chest on screen: with the chest at (400,
        // 300) and the cross at (520, 460), the panel moves by (-120, -160) and the cross lands on
        // the chest.
        panel.At += Camera.Main!.WorldToScreen(Chest.Transform.Position) - CrossOf(notice);
        Host.Step(2);
    }

    static SceneObject TopmostAt(Vector2 point)
    {
        // The raycast puts its topmost hit first. The point must lie over some widget, or the
        // index fails on an empty list.
        List<UiHit> hits = [];
        Canvas.Raycast(point, hits);
        return hits[0].SceneObject;
    }

    /// <summary>
    /// A value added to OnTop is paired with all hardware by itself, but needs its own case in the
    /// switch of the test.
    /// </summary>
    public static TheoryData<OnTop, Hardware> EveryThingOnTop =>
        [.. from top in Enum.GetValues<OnTop>() from hardware in Enum.GetValues<Hardware>() select (top, hardware)];

    /// <summary>
    /// The press that answers whatever is on top, each with the thing below it that would answer it too: the list's
    /// screen, play, a notice, a box.
    /// </summary>
    [Theory, MemberData(nameof(EveryThingOnTop))]
    public void OnePressActsOnTheThingOnTopAlone(OnTop top, Hardware hardware)
    {
        switch (top)
        {
            case OnTop.PauseMenuList:
                LaunchWith(hardware);
                PauseOrBack("PauseButton");
                CloseTheLanguageList();
                Assert.True(PauseOverlay.IsOpen, "The pause menu went with its list");
                // The scale of 0 shows that closing the list did not let play run on behind the
                // menu.
                Assert.Equal((0, GameStateEnum.PAUSE), (Time.Scale, State.State));
                break;

            case OnTop.MainMenuList:
                LaunchThroughStartUp("MainMenu");
                Use(hardware);
                CloseTheLanguageList();
                Assert.True(IsShown("Play"), "The main menu went back with its list");
                break;

            case OnTop.Notice:
            {
                LaunchUnderChest(hardware, bones: 5);
                // Page 1 is put away so that page 2 is the notice left to answer the press.
                Page(1).SetActive(false);
                var notice = Page(2);
                PutCrossOverChest(notice);
                Dismiss(notice);
                // Gives a grab time to show, since the chest need not open in the very frame of
                // the press.
                Host.Run(1);
                Assert.False(notice.ActiveSelf);
                Assert.False(Chest.IsOpened, "The press that closed the notice grabbed the chest under it");
                break;
            }

            case OnTop.Box:
            {
                LaunchUnderChest(hardware, bones: 4);
                var notice = Page(1);
                OpenBox([Gold, Gold]);
                // Taken before the press, because the card goes away with the choice and the
                // release still needs a point.
                var card = OnScreen(Cards[0].SceneObject);
                Hold(true, card);
                Hold(false, card);
                Assert.False(Level.IsScreenOpen, "The box did not take its card");
                Assert.True(notice.ActiveSelf, "The notice under the box closed");
                break;
            }

            case OnTop.Equipment:
                LaunchWith(hardware);
                Pick(PlainBone);
                CloseIntoPlay("window");
                break;

            case OnTop.Inventory:
                LaunchWith(hardware);
                Level.ShowInventoryUI(Player, false);
                Host.Step(2);
                // The first opening starts with a tutorial page, which has to be answered before
                // the back key can reach the inventory itself.
                if (hardware == Hardware.Pointer)
                    Click(Shown("Tutorials/Keep/Note"));
                else
                    Confirm();
                CloseIntoPlay("inventory");
                break;

            case OnTop.DeathScreen:
            {
                LaunchWith(hardware);
                OpenBox([Gold, Gold]);
                // Both cards of the box are gold, so a box that heard the press under the death
                // screen would change this amount.
                var gold = Player.Get<PlayerGold>()!.Value;
                StrikeDead(Player);
                RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), 6);
                Host.Run(0.3f);
                // The focus is moved first, in frames of its own, so that the press below is the
                // one input under test.
                if (hardware != Hardware.Pointer)
                    GoTo(Shown("Retry"));
                if (hardware == Hardware.Pointer)
                    Host.Devices.Click(OnScreen(Shown("Retry")));
                else if (Pad is { } pad)
                    pad.Tap(PadButton.ButtonSouth);
                else
                    Host.Devices.Tap(Key.Space);
                // A single frame lets the press act, and the gold is read before the retry has
                // replaced the level.
                Host.Step();
                Assert.Equal(gold, Player.Get<PlayerGold>()!.Value);
                // The state may be null while the level reloads, hence the conditional access. The
                // retry counts as done once the menu is gone and play runs.
                RunUntil(
                    () => !SceneDirector.IsLoaded("DeathMenu") && GameManager.GameState?.State == GameStateEnum.RUNNING,
                    3
                );
                break;
            }

            case OnTop.PauseMenu:
            {
                LaunchUnderChest(hardware, bones: 4);
                var notice = Page(1);
                PauseOrBack("PauseButton");
                Assert.True(PauseOverlay.IsOpen);
                Choose("Resume");
                Assert.False(PauseOverlay.IsOpen);
                Assert.True(notice.ActiveSelf, "The notice under the pause menu closed");
                Assert.Equal(GameStateEnum.RUNNING, State.State);
                break;
            }
        }
    }

    /// <summary>
    /// Each player's screen hears that player's keys beside the other's, and the pause menu covers both: the second
    /// player's pause key closes the pause menu, not their window under it.
    /// </summary>
    [Fact]
    public void ThePauseMenuTakesTheSecondPlayersKeysFromTheirWindow()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        Pick(PlainBone, player: 1);
        Tap(Key.Escape);
        Assert.True(PauseOverlay.IsOpen);
        // Backspace is the second player's pause key. It would close their window too, so the
        // window staying open shows that the menu kept the key to itself.
        Tap(Key.Backspace);
        Assert.False(PauseOverlay.IsOpen, "The second player's pause key did not close the pause menu");
        Assert.True(Level.IsScreenOpen, "The second player's window heard their key under the pause menu");

        Tap(Key.Escape);
        Assert.True(PauseOverlay.IsOpen);
        Tap(Key.Enter);
        Assert.False(PauseOverlay.IsOpen, "The second player's confirm did not resume");
        Assert.True(Level.IsScreenOpen, "The press that resumed reached the window under the pause menu");
        // With the menu gone the same key does close the window, which proves that the window was
        // listening and had merely been covered.
        Tap(Key.Backspace);
        Assert.False(Level.IsScreenOpen, "The second player's window did not hear their key");
    }

    // The list of flags opens over its screen; the key or button that goes back, or a flag, closes the list alone.
    void CloseTheLanguageList()
    {
        Choose("Flags");
        Assert.True(IsShown("Flags/List"));
        // The pointer has no back key here, so it clicks the flag at this path instead.
        PauseOrBack("Flags/List/Items/Item");
        Assert.False(IsShown("Flags/List"));
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void TheNoticeThatSaysTheChestIsWithinReachClosesWithoutGrabbingIt(Hardware hardware)
    {
        LaunchUnderChest(hardware, bones: 5);
        var notice = Page(2);
        PutCrossOverChest(notice);

        Dismiss(notice);
        Host.Run(3);
        Assert.False(notice.ActiveSelf);
        Assert.False(Chest.IsOpened);

        // The same press again, at the same point. With the notice gone nothing covers the chest,
        // so this time it is grabbed.
        Dismiss(notice);
        RunUntil(() => Chest.IsOpened, 3);
    }

    [Theory]
    [InlineData(Hardware.Keyboard, true, true)]
    [InlineData(Hardware.Pad, true, true)]
    [InlineData(Hardware.Pointer, true, true)]
    [InlineData(Hardware.Keyboard, false, false)]
    [InlineData(Hardware.Pad, false, false)]
    [InlineData(Hardware.Pointer, false, true)]
    public void APressTakesACardOrClosesTheNoticeUnderTheBoxNeverBoth(
        Hardware hardware,
        bool boxFirst,
        bool noticeStays
    )
    {
        LaunchUnderChest(hardware, bones: 4);
        var notice = Page(1);
        Host.Run(1);
        if (boxFirst)
        {
            OpenBox([Gold, Gold]);
            // Confirms the premise for the pointer: the first card really covers the cross, so a
            // click there could reach either.
            Assert.True(TopmostAt(CrossOf(notice)).Transform.IsUnder(Cards[0].Transform));
        }

        // Held while a box comes up under it, the press that closed the notice does not choose when let go.
        Hold(true, CrossOf(notice));
        if (!boxFirst)
            OpenBox([Gold, Gold]);
        Hold(false, CrossOf(notice));

        // With the box opened mid-press, a key or pad has already closed the notice on the way
        // down. A click needs its release on the cross too, and the box now covers it, so for the
        // pointer the notice stays.
        Assert.Equal(noticeStays, notice.ActiveSelf);
        // A box that was there first has taken its card and closed; one that came up during the
        // press is still waiting.
        Assert.Equal(boxFirst, !Level.IsScreenOpen);
    }

    void LaunchUnderChest(Hardware hardware, int bones)
    {
        LaunchArena(TutorialChest);
        Host.Run(1);
        // The weapon goes on the right arm before the bones, which are then placed in the slots of
        // that same arm.
        Collector.CollectWeapon(Weapon("Default"), (int)CharmPart.ArmRight, false);
        Raise("Resume");
        Host.Run(1.5f);
        SceneObject.FindWithTag(Tags.CollectiblesGrasp)!.SetActive(false);
        Use(hardware);
        // Fills slots from 0 upwards, so four bones take slots 0 to 3 and a fifth takes slot 4.
        // The count decides which notice is up when the method returns.
        for (int slot = 0; slot < bones; slot++)
            Collector.CollectBone(PlainBone, (int)CharmPart.ArmRight, slot, false);
        Host.Run(1);
    }

    void Dismiss(SceneObject notice)
    {
        Hold(true, CrossOf(notice));
        Hold(false, CrossOf(notice));
    }

    /// <summary>
    /// The point is used by the pointer alone, so key and pad callers may pass the default. A call
    /// with true needs a later one with false, or the button stays down.
    /// </summary>
    void Hold(bool down, Vector2 point)
    {
        if (Hardware == Hardware.Pointer)
        {
            Host.Devices.MoveMouse(point);
            if (down)
                Host.Devices.Press(MouseButton.Left);
            else
                Host.Devices.Release(MouseButton.Left);
        }
        else if (Pad is { } pad)
        {
            if (down)
                pad.Press(PadButton.ButtonSouth);
            else
                pad.Release(PadButton.ButtonSouth);
        }
        else if (down)
            Host.Devices.Press(Key.Space);
        else
            Host.Devices.Release(Key.Space);
        // Keeps press and release in separate frames, so that a screen reacting to either has done
        // so before the caller looks.
        Host.Step(3);
    }
}
