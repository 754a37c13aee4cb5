/*
 * Plays levels in a small arena or a real stage and checks time, progress, deaths, wins and the
 * records kept for each player. Most tests launch first, then raise an event or call the level
 * directly, let the host run for a set time and read State, Level, Time or the save. Die and
 * OpenChest are the short cuts to the two endings. Saved values have to be written before the
 * launch that is meant to see them.
 */
namespace Overreach.Game.Tests.Session;

/// <summary>A running level: its clock, its rules and the two ways it ends.</summary>
public class LevelTests : GameTest
{
    static float GameTime => Asset<FloatVariable>("ScriptableObjects/Variables/GameTime").value;

    [Fact]
    public void TimeFollowsTheSpeedCurveAndStandsStillInAPause()
    {
        // Speed climbs from 1 to 2 during the run. Two seconds at speed 1 would give 2 and at
        // speed 2 would give 4, so a game time just above 3.5 shows that the climb itself was
        // counted.
        LaunchArena(rules: "gameSpeedCurve: [[0, 1], [1, 2]]");
        Host.Run(2);
        Assert.Equal(2, Time.Scale);
        Assert.InRange(GameTime, 3.5f, 3.8f);

        Raise("Pause");
        float pausedAt = GameTime;
        Host.Run(1);
        Assert.Equal((GameStateEnum.PAUSE, 0, pausedAt), (State.State, Time.Scale, GameTime));

        // The scale returns to 2, which the curve had reached, and not to a plain 1.
        Raise("Resume");
        Assert.Equal((GameStateEnum.RUNNING, 2), (State.State, Time.Scale));
    }

    /// <summary>
    /// The saved progress becomes the larger of its old value and the stage plus one: stage 1 with
    /// 1 saved gives 2, while stage 2 with 5 saved stays at 5. Stage 1 alone brings two-player mode
    /// among these rows, and stage 5 alone brings limitless mode with its notice.
    /// </summary>
    [Theory]
    [InlineData(0, 0, 1, false, false)]
    [InlineData(1, 1, 2, true, false)]
    [InlineData(2, 5, 5, false, false)]
    [InlineData(5, 5, 6, false, true)]
    public void AWinUnlocksWhatItsStageGivesAndLocksNothing(
        int stage,
        int before,
        int after,
        bool twoPlayers,
        bool limitless
    )
    {
        Save((SavedKeys.MaxAvailableSceneId, before));
        LaunchStage(stage);

        OpenChest(0);

        Assert.True(Level.LevelEnd);
        Assert.Equal(after, SaveStore.GetInt("MaxAvailableSceneId"));
        Assert.Equal(twoPlayers, SaveStore.GetInt("LocalMultiplayer") == 1);
        Assert.Equal(limitless, SaveStore.GetInt("LimitLessMode_Unlocked") == 1);
        Assert.Equal(limitless, SaveStore.GetInt("LimitlessMode_Activated") == 1);
        Assert.Equal(limitless, SceneObject.Find("LimitlessNotice") != null);
    }

    /// <summary>
    /// Progress of 2 lies beyond stage 1, which marks that stage as won and raises the part level
    /// from arms to all. With limitless mode on, the level data is another asset, but the level ID
    /// stays that of the stage launched.
    /// </summary>
    [Fact]
    public void AStageWonBeforeLetsEveryLimbGrowAndLimitlessModeKeepsItsId()
    {
        LaunchStage(1);
        Assert.Equal(ePlayerPartLevel.EPPL_ARM, State.PlayerPartLevel);

        Save((SavedKeys.MaxAvailableSceneId, 2));
        LaunchStage(1);
        Assert.Equal(ePlayerPartLevel.EPPL_ALL, State.PlayerPartLevel);

        Save((SavedKeys.LimitlessActivated, 1));
        LaunchStage(1);
        Assert.Equal(("LevelData_Limitless", 1), (GameManager.GameData!.AssetName, State.CurrentLevelID));
    }

    [Theory]
    [InlineData(1, "DeathMenu", 0)]
    [InlineData(2, "DeathMenu_LM", 1)]
    public void TheFirstDeathBringsOneOverlayAfterFiveRealSeconds(int players, string overlay, int winner)
    {
        LaunchArena(characters: [.. Enumerable.Repeat(Rattle, players)]);

        // The countdown starts with the first death and runs on through the pause. After 2 and 2.9
        // seconds it stands at 4.9, so the level has not ended. A countdown of the second death's
        // own would finish at 7 seconds, inside the last wait, and would show up as another
        // overlay in the list of scenes.
        Die(0);
        Level.OnPause();
        Host.Run(2);
        Die(players - 1);
        Host.Run(2.9f);
        Assert.False(Level.LevelEnd);
        Host.Run(4);

        Assert.Equal(["Arena", overlay], SceneDirector.Loaded.Select(scene => scene.Name));
        Assert.Equal((true, 0, winner), (Level.LevelEnd, Time.Scale, Level.Winner));
    }

    [Fact]
    public void AChestOpenedWhileDyingStillWins()
    {
        LaunchArena("Chest: { active: true }", characters: [Rattle, Rattle]);

        // The player who opens the chest is the one already dying. Six seconds outlast the five of
        // the death countdown, so an overlay that was still coming would be loaded by the time the
        // scenes are counted.
        Die(1);
        OpenChest(1);
        Host.Run(6);

        Assert.Single(SceneDirector.Loaded);
        Assert.Equal(1, Level.Winner);
    }

    /// <summary>
    /// A threshold of 16 with a step of 5 gives 20, the first multiple that is not below it, while
    /// 15 is one already. A step of 0 or a threshold of -1 never grants combos.
    /// </summary>
    [Theory]
    [InlineData(15, 5, 15)]
    [InlineData(16, 5, 20)]
    [InlineData(3, 1, 3)]
    [InlineData(3, 0, null)]
    [InlineData(-1, 1, null)]
    public void CombosComeAtTheFirstMultipleOfTheStepFromTheThresholdOn(int threshold, int step, int? level)
    {
        LaunchArena(rules: $"comboingPlayerLevel: {threshold}\ncomboingLevelStep: {step}");

        // The cap of 30 ends the loop in the rows where combos never come.
        while (!State.PlayerCanCombos[0] && State.GetPlayerLevel(0) < 30)
            Level.OnPlayerLevelUp(0);

        Assert.Equal(level, State.PlayerCanCombos[0] ? State.GetPlayerLevel(0) : null);
    }

    [Fact]
    public void NobodyHasALevelBeforeTheSpawnAndASpawnStartsTheBooksOver()
    {
        Assert.Equal(-1, new GameState().GetPlayerLevel(GameState.AnyPlayer));
        LaunchArena();
        var body = Player;
        State.IncrementPlayerLevel(0);

        // The body had been added and had reached level 1. Starting a spawn clears both, so adding
        // the same body again gives one player at level 0 instead of two players or a kept level.
        State.BeginSpawning();
        State.AddPlayer(body);

        Assert.Equal((1, 0), (State.PlayerCount, State.GetPlayerLevel(GameState.AnyPlayer)));
    }

    [Theory]
    [InlineData(true, 0)]
    [InlineData(false, 2)]
    public void AChosenCharacterStartsAtTheOriginAndTheStagesOwnAStepHigher(bool chosen, float startY)
    {
        LaunchArena(characters: chosen ? [Rattle] : null, rules: chosen ? "" : $"playableCharacters: [{Rattle}]");
        Assert.Equal(new Vector2(0, startY), Player.Transform.Position);
    }

    [Fact]
    public void ChosenCharactersKeepTheirSlotsAndMoveUpWhenOneLeaves()
    {
        Launch("");
        var (data, rattle, marigold) = (
            GameData.GetInstance(),
            Asset<PlayableCharacterSO>(Rattle),
            Asset<PlayableCharacterSO>(Marigold)
        );

        // Filling slot 2 leaves slots 0 and 1 as nulls in the list, and the count skips them. The
        // negative slot is ignored.
        data.SetCharacter(2, rattle);
        data.SetCharacter(-1, marigold);
        Assert.Equal([null, null, rattle], data.PlayableCharacters);
        Assert.Equal(1, data.CharacterCount);

        data.SetCharacter(0, marigold);
        // Removing slot 0 shifts the others down, so the empty slot 1 becomes 0 and the character
        // in slot 2 moves to 1. Slot 5 does not exist and changes nothing.
        data.RemoveCharacter(0);
        data.RemoveCharacter(5);
        Assert.Equal([null, rattle], data.PlayableCharacters);
    }

    [Fact]
    public void TwoPlayersStartApartAndKeepTheirOwnBooks()
    {
        LaunchArena(characters: [Rattle, Rattle]);
        var second = State.GetPlayer(1)!;
        // An object from the second body's hierarchy is passed instead of the body, so the state
        // has to work out the owning player from a part.
        var deepInside = SceneDirector.AllObjects().Last(part => part.Transform.Root == second.Transform);

        State.IncrementPlayerLevel(1);
        State.SetPlayerArmFull(deepInside, true);
        State.SetPlayerWaistFull(second, true);
        State.SetPlayerShoulderFull(second, true);

        Assert.True(State.CurrentLevelLM);
        Assert.Equal((-5, 5), (Player.Transform.Position.X, second.Transform.Position.X));
        // Asks for the players -2 to 2. Numbers without a player give -1, except that -1 itself
        // answers with 1, as the second player's level does.
        Assert.Equal([-1, 1, 0, 1, -1], Enumerable.Range(-2, 5).Select(State.GetPlayerLevel));
        Assert.Equal((false, true), (State.GetPlayerAllArmsFull(Player), State.GetPlayerAllArmsFull(second)));
        // Full legs move the second player on from all arms full to everything full, and the two
        // answers are not true together.
        State.SetPlayerLegFull(second, true);
        Assert.Equal((false, true), (State.GetPlayerAllArmsFull(second), State.GetPlayerAllFull(second)));
        Assert.Equal(-1, State.GetPlayerID(Level.SceneObject));
    }

    [Fact]
    public void TheCameraFollowsTheHigherPlayerAndTheFirstOnATie()
    {
        LaunchArena("Eye: { components: { FollowCamera: {}, CameraFindFollow: {} } }", characters: [Rattle, Rattle]);
        var (camera, second) = (SceneObject.Find("Eye")!.Get<FollowCamera>()!, State.GetPlayer(1)!.Transform);
        Level.OnPause();

        Host.Step();
        Assert.Same(Player.Transform, camera.Follow);
        // Both bodies start level, where the first is followed. One unit of height is enough to
        // hand the camera to the second.
        second.Position += Vector2.UnitY;
        Host.Step();
        Assert.Same(second, camera.Follow);
    }

    static void Die(int player) => Event<GameEventInt>("PlayerDeath").Raise(player);

    /// <summary>
    /// Sets what an opening leaves on the chest and steps once so that the level can react. The
    /// level needs a chest whose Instance is already set.
    /// </summary>
    void OpenChest(int player)
    {
        (VictoryChest.Instance!.IsOpened, VictoryChest.Instance.PlayerWhoGetMe) = (true, State.GetPlayer(player));
        Host.Step();
    }
}
