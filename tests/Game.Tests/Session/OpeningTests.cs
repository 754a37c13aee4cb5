/*
 * Follows the game from its launch through the intro and the first box to dying and retrying.
 * Scene order is read from the host's log, while the rest is looked up by object name, and
 * SceneObject.Find returning null is used as the sign that something is gone or switched off.
 * Waiting is done with Host.Run for exact times and RunUntil for events with a time limit. The
 * retry test compares counts of objects, listeners and bodies between rounds to find what a reload
 * leaves behind.
 */
namespace Overreach.Game.Tests.Session;

/// <summary>The way into a level: the launch, the intro, the first notice and retrying.</summary>
public class OpeningTests : GameTest
{
    const string SceneLoaded = "info Scene loaded: ";

    /// <summary>
    /// Reads the log again at each use, so a later call also sees the scenes loaded since.
    /// </summary>
    IEnumerable<string> ScenesSoFar =>
        Host.LogLines.Where(line => line.StartsWith(SceneLoaded)).Select(line => line[SceneLoaded.Length..]);

    /// <summary>
    /// No save and a saved 0 both count as a new player. Progress of 1 is enough to arrive at the
    /// main menu.
    /// </summary>
    [Theory]
    [InlineData(null, "Stage_0")]
    [InlineData(0, "Stage_0")]
    [InlineData(1, "MainMenu")]
    public void ANewPlayerGoesStraightIntoTheFirstStage(int? progress, string scene)
    {
        if (progress is { } saved)
            Save((SavedKeys.MaxAvailableSceneId, saved));

        Launch(null);
        Host.Run(1);

        Assert.Equal(["Boot", "StartUp", scene], ScenesSoFar);
    }

    [Fact]
    public void ALaunchPutsTheSoundSwitchesBack()
    {
        Save(("Music", 0), ("Sfx", 1));

        Launch("StartUp");

        // Only volume commands are compared, and in order, so other sounds told to the manager at
        // launch do not matter.
        Assert.Equal(
            [(SoundTrack.Music, 0), (SoundTrack.Sfx, 1)],
            SoundManager
                .Commands.Where(told => told.Action == SoundAction.SetTrackVolume)
                .Select(told => (told.Track, told.Volume))
        );
    }

    /// <summary>
    /// The switch is on only when the mode is unlocked and the saved number is exactly 1. A saved 2
    /// shows as off although IsLimitless is true for anything above 0, and it must still be 2
    /// afterwards, which shows that setting up the toggle did not write the save.
    /// </summary>
    [Theory]
    [InlineData(false, 1, false, false)]
    [InlineData(true, 1, true, true)]
    [InlineData(true, 2, false, true)]
    [InlineData(true, 0, false, true)]
    public void TheLimitlessSwitchShowsTheSaveWithoutWritingIt(bool unlocked, int activated, bool on, bool usable)
    {
        Save((SavedKeys.LimitlessActivated, activated));
        if (unlocked)
            Save((SavedKeys.LimitlessUnlocked, 1));

        LaunchScene("Menu: { components: { Toggle: {}, LimitlessMode: {} } }");
        Host.Step();

        var toggle = SceneObject.Find("Menu")!.Get<Toggle>()!;
        Assert.Equal((on, usable), (toggle.IsOn, toggle.Interactable));
        Assert.Equal(
            (activated, activated > 0),
            (SaveStore.GetInt(SavedKeys.LimitlessActivated), LimitlessMode.IsLimitless)
        );
    }

    [Fact]
    public void TheIntroPlaysOnceAndHandsTheStageBackAsItFoundIt()
    {
        LaunchThroughStartUp("Stage_0");
        // Just before eight seconds the intro is still there, and neither the music object nor a
        // player has arrived yet.
        Host.Run(7.9f);
        Assert.NotNull(SceneObject.Find("Intro"));
        Assert.Null(SceneObject.Find("Music"));
        Assert.Equal(0, State.PlayerCount);

        AwaitPlayers();
        var afterIntro = Stage();
        // The second launch goes without the intro, so its stage serves as the measure for the one
        // the intro handed back.
        LaunchThroughStartUp("Stage_0");
        AwaitPlayers();

        Assert.Null(SceneObject.Find("Intro"));
        Assert.NotNull(SceneObject.Find("Music"));
        Assert.Equal(afterIntro, Stage());

        // A tuple compares by value, so one assertion covers the camera's view, the chest's place,
        // the enabled canvases and the players.
        static (Bounds View, Vector2 Chest, int Canvases, int Players) Stage() =>
            (
                Camera.Main!.View,
                SceneObject.FindWithTag(Tags.VictoryChest)!.Transform.Position,
                SceneObject.FindWithTag(Tags.UIMain)!.GetAllInChildren<Canvas>().Count(canvas => canvas.Enabled),
                State.PlayerCount
            );
    }

    [Theory]
    [InlineData(Language.English)]
    [InlineData(Language.Chinese)]
    public void EveryWordOfTheOpeningFitsAndTheNoticeGoesWithTheBox(Language language)
    {
        Languages.Selected = language;
        LaunchThroughStartUp("Stage_0");
        // Looks at the labels every quarter of a second, 44 times over 11 seconds, because a text
        // may be shown only briefly. The texts are compared with an empty list so that a failure
        // prints the ones that do not fit.
        for (float seconds = 0; seconds < 11; seconds += 0.25f)
        {
            Host.Run(0.25f);
            var shown = SceneDirector.Active.Roots.SelectMany(root => root.GetAllInChildren<Label>());
            Assert.Empty(shown.Where(label => label.IsActiveAndEnabled && label.Overflows).Select(label => label.Text));
        }
        Assert.NotNull(SceneObject.Find("FirstBoxNotice"));

        // D stays held, so the player walks until the box is reached and equipping begins. The
        // notice has to be gone at that moment without having been closed by hand.
        Host.Devices.Press(Key.D);
        RunUntil(() => Level.IsPlayerInEquiping(Player));

        Assert.Null(SceneObject.Find("FirstBoxNotice"));
    }

    [Theory]
    [InlineData("keyboard")]
    [InlineData("pad")]
    [InlineData("pointer")]
    public void TheFirstBoxComesWithANoticeThatAnyDeviceCloses(string device)
    {
        LaunchStage(0);
        // The reference to the notice is kept, because the last wait asks the object itself
        // whether it has been switched off.
        RunUntil(() => SceneObject.Find("FirstBoxNotice") != null, 2.1f);
        var notice = SceneObject.Find("FirstBoxNotice")!;
        Host.Run(0.5f);

        if (device == "keyboard")
            Host.Devices.Tap(Key.Space);
        else if (device == "pad")
            Host.Devices.PlugPad().Tap(PadButton.ButtonSouth);
        else
            Host.Devices.Click(notice.GetInChildren<Button>()!.Box.Center);

        RunUntil(() => !notice.ActiveSelf, 0.2f);
    }

    [Fact]
    public void AnOverlayLeavesTheLevelInPlaceAndTellsItsOpenerWhenItCloses()
    {
        LaunchArena(
            """
            Opener:
              components:
                SceneLoader: { sceneName: Note, loadSceneMode: Additive, onUnloadScene: { on: ., call: SetActive, with: false } }
            """,
            files: ("Scenes/Note", "type: Scene\nchildren: { Closer: { components: { SceneUnload: {} } } }")
        );
        // The overlay is loaded beside the level. Its unloading calls SetActive with false on the
        // opener, so the opener no longer being found proves that the callback came.
        SceneObject.Find("Opener")!.Get<SceneLoader>()!.LoadScene();
        Host.Step();

        SceneObject.Find("Closer")!.Get<SceneUnload>()!.UnloadScene();
        Host.Step();

        Assert.Null(SceneObject.Find("Opener"));
        Assert.Equal((1, false), (SceneDirector.Loaded.Count, Level.LevelEnd));
    }

    /// <summary>
    /// The baseline is taken after the first retry. The loop adds 18 more and the last comparison
    /// makes the twentieth, so a single object, listener or body left behind each time would add up
    /// to 19.
    /// </summary>
    [Fact]
    public void TwentyRetriesLeaveNothingBehind()
    {
        LaunchStage(1);
        var firstBody = WearAGlove();
        var afterFirst = DieAndRetry();
        Assert.Equal(["DeathMenu", "LoadingScene", "Stage_1"], ScenesSoFar.TakeLast(3));

        for (int retry = 2; retry < 20; retry++)
            DieAndRetry();

        Assert.Equal(afterFirst, DieAndRetry());
        GC.Collect();
        Assert.False(firstBody.IsAlive);
    }

    /// <summary>
    /// Returns only a weak reference from a method of its own, so no local variable of the test
    /// keeps the first body alive when garbage is collected. The glove is put on first so that worn
    /// equipment is covered by the check too.
    /// </summary>
    WeakReference WearAGlove()
    {
        Host.Step(2);
        var glove = Asset<WeaponSO>("ScriptableObjects/Weapons/P0/Boxer");
        Collector.CollectWeapon(glove, (int)CharmPart.ArmLeft, false);
        return new(Player);
    }

    (int Objects, int Listeners, int Bodies) DieAndRetry()
    {
        Host.Run(2.5f);
        Event<GameEventInt>("PlayerDeath").Raise(0);
        RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), 6);
        // Takes the first SceneReload among the loaded objects. Get gives null for objects without
        // one, and OfType drops those.
        SceneDirector
            .AllObjects()
            .Select(found => found.Get<SceneReload>())
            .OfType<SceneReload>()
            .First()
            .ReloadScene();
        RunUntil(() => SceneDirector.IsLoaded("LoadingScene"), 1);
        AwaitPlayers();
        // A death stops time, so a retry has to set the scale back to 1.
        Assert.Equal(1, Time.Scale);
        return (
            SceneDirector.AllObjects().Count,
            Resources.LoadAll<DataAsset>("ScriptableObjects/Events").Sum(asset => (int)((dynamic)asset).ListenerCount),
            Physics2D.BodyCount
        );
    }
}
