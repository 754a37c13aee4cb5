/*
 * Tests what lies over a running level: the pause menu, the death and result menus, and a stage
 * list opened inside the level. Each test launches the arena, brings the overlay up with a device
 * or by killing a player through Kill, and then checks the time scale, the game state or the text
 * on show. Menus that follow a death come only after a delay, so those tests run the host until
 * the scene is loaded.
 */
namespace Overreach.Game.Tests.Ui;

public class OverlayTests : MenuTest
{
    [Theory, MemberData(nameof(AllHardware))]
    public void ThePauseMenuHaltsResumesAndLeaves(Hardware hardware)
    {
        LaunchArena();
        Use(hardware);
        PauseOrBack("PauseButton");
        Assert.Equal(0, Time.Scale);
        Assert.Equal("Health : 100", TextOf("Statistics/List"));

        Choose("Resume");
        Assert.False(PauseOverlay.IsOpen);
        Assert.Equal((1, GameStateEnum.RUNNING), (Time.Scale, State.State));

        PauseOrBack("PauseButton");
        Choose("ToMainMenu");
        // The title has to appear although the menu was left while time stood still, and the time
        // scale must then be back at 1.
        RunUntil(() => IsShown("Play"), 1);
        Assert.Equal(1, Time.Scale);
    }

    [Fact]
    public void ThePauseMenusCrossResumesAsWell()
    {
        LaunchArena();
        Use(Hardware.Pointer);
        PauseOrBack("PauseButton");

        PauseOrBack("Window/Close");

        Assert.False(PauseOverlay.IsOpen);
        Assert.Equal((1, GameStateEnum.RUNNING), (Time.Scale, State.State));
    }

    [Fact]
    public void TwoPlayersPausingAtOnceOpenOneMenuThatEitherCloses()
    {
        LaunchArena(characters: [Rattle, Marigold]);
        Host.Step(2);
        // Taps without stepping the host, so that this key and the Escape after it reach the game
        // together.
        Host.Devices.Tap(Key.Backspace);
        Tap(Key.Escape);
        Assert.Single(AllShown("Resume"));

        Tap(Key.Backspace);
        Assert.False(PauseOverlay.IsOpen);
        Assert.Equal(1, Time.Scale);
    }

    [Theory, MemberData(nameof(AllHardware))]
    public void ADeathOffersAnotherTryEvenWhenTheFallWasPaused(Hardware hardware)
    {
        LaunchArena();
        Use(hardware);
        var first = Kill(0);
        // Pauses while the body is still falling and never resumes. The death menu must come all
        // the same and close the pause menu.
        PauseOrBack("PauseButton");
        RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), 6);
        Host.Run(0.3f);
        Assert.False(PauseOverlay.IsOpen);

        Choose("Retry");
        // The variable is never reassigned, so it equals null only once the body itself is
        // destroyed. Together with the running state, this shows that a new level has replaced the
        // old one.
        RunUntil(() => first == null && GameManager.GameState?.State == GameStateEnum.RUNNING, 2);
        Assert.Equal(1, Time.Scale);
    }

    [Theory, InlineData(0, "Player 2 wins!"), InlineData(1, "Player 1 wins!")]
    public void TheSurvivorWinsAndCannotPauseOverTheResult(int loser, string verdict)
    {
        LaunchArena(characters: [Rattle, Marigold]);
        Kill(loser);
        RunUntil(() => SceneDirector.IsLoaded("DeathMenu_LM"), 6);
        Host.Run(0.3f);
        // Presses the survivor's pause key: Backspace for the second player when the first has
        // lost, otherwise Escape.
        Tap(loser == 0 ? Key.Backspace : Key.Escape);

        Assert.Equal(verdict, TextOf("Winners"));
        Assert.False(PauseOverlay.IsOpen);
    }

    [Theory]
    [InlineData(Language.English, 1), InlineData(Language.English, 2)]
    [InlineData(Language.Chinese, 1), InlineData(Language.Chinese, 2)]
    public void NoTextIsClipped(Language language, int players)
    {
        Languages.Selected = language;
        LaunchArena(characters: [.. Enumerable.Repeat(Rattle, players)]);
        for (int id = 0; id < players; id++)
            State.PlayerCanCombos[id] = State.PlayerCanGraspHands[id] = true;
        Host.Run(2.5f);
        Tap(Key.Escape);
        AssertNothingIsClipped();

        Tap(Key.Escape);
        // Logs a long number for each of these weapons, so that the statistics are checked with
        // wide entries.
        foreach (var weapon in Resources.LoadAll<WeaponSO>("ScriptableObjects/Weapons/P0"))
            GameStatistics.Instance!.OnEnemyLogDamage(new() { weapon = weapon, damage = 12_345.678f });
        Kill(0);
        Host.Run(5.5f);
        AssertNothingIsClipped();
    }

    [Fact]
    public void AStageListInsideALevelTakesThePlayersInputAndLeadsBack()
    {
        LaunchArena(
            """
            InLevelStages:
              active: false
              components: { Canvas: {}, StageListController: { inGame: true, backToMainButton: ./Back } }
              children:
                Back: { base: Prefabs/UI/Menu/Parts/ToMainMenu }
            """
        );
        // The list starts inactive and is looked up among all objects, since Shown finds only
        // active ones.
        SceneDirector.AllObjects().Single(root => root.Name == "InLevelStages").SetActive(true);
        Tap(Key.D, Key.S, Key.W);
        // D moves to the second card, and going down and up again has to return to that card, not
        // to the first.
        Assert.Equal(AllShown("StageInfo")[1], Assert.Single(AllShown("StageInfo"), HasFocus));
        Assert.False(Player.Get<PlayerInput>()!.IsPlayActive);

        Tap(Key.S, Key.Space);
        RunUntil(() => IsShown("Play"), 1);
    }

    /// <summary>
    /// Returns the body so that a caller can watch for its removal. It does not wait for the death
    /// to play out; callers run the host themselves.
    /// </summary>
    SceneObject Kill(int playerId)
    {
        Host.Step(2);
        var body = State.GetPlayer(playerId)!;
        StrikeDead(body);
        return body;
    }
}
