namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>A screen that comes up over play.</summary>
public enum OverPlay
{
    PauseMenu,
    DeathMenu,
    UpgradeMenu,
    Box,
    Equipment,
    Inventory,
}

/// <summary>Hints of play keep out of sight under a screen, and come back with play.</summary>
public sealed class PlayHintTests : ScreenTest
{
    static readonly string[] Hints = ["ComboNotify", "GraspHandNotify", "ComboTutorial/Contents/Prepare"];

    public static TheoryData<OverPlay> EveryScreen => [.. Enum.GetValues<OverPlay>()];

    /// <summary>
    /// With a combo ready, its tutorial asking for the gather and the hands of others graspable, a screen comes up: none
    /// of those hints is seen through it. Once the screen is gone they are all seen again.
    /// </summary>
    [Theory, MemberData(nameof(EveryScreen))]
    public void NoHintOfPlayIsSeenThroughAScreen(OverPlay screen)
    {
        bool upgrades = screen == OverPlay.UpgradeMenu;
        LaunchWith(Hardware.Keyboard, rules: upgrades ? "levelID: 2" : "");
        // The upgrade menu waits for the combo tutorial to be over.
        if (upgrades)
            SaveStore.SetInt("Tutorial_Comboing", 1);
        ShowEveryHint(0);
        var hints = upgrades ? Hints[..^1] : Hints;
        Assert.All(hints, hint => Assert.True(IsSeen(hint), $"{hint} is not seen in play"));

        Open(screen);
        Assert.All(hints, hint => Assert.False(IsSeen(hint), $"{hint} is seen through the {screen}"));
        if (screen == OverPlay.DeathMenu)
            return;

        Close(screen);
        Assert.All(hints, hint => Assert.True(IsSeen(hint), $"{hint} did not come back after the {screen}"));
    }

    /// <summary>One player's half-screen box hides that player's hints, and leaves the other player's in sight.</summary>
    [Fact]
    public void OnePlayersBoxHidesOnlyTheHintsOnThatPlayersSide()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        ShowEveryHint(0);
        ShowEveryHint(1);

        OpenBox([Gold], player: 1);

        Assert.Equal((true, false), (IsSeen("P1/PlayerHud/ComboNotify"), IsSeen("P2/PlayerHud/ComboNotify")));
        Assert.Equal((true, false), (IsSeen("P1/PlayerHud/GraspHandNotify"), IsSeen("P2/PlayerHud/GraspHandNotify")));
    }

    void ShowEveryHint(int player)
    {
        State.ComboingPlayerLevel = 0;
        State.PlayerCanCombos[player] = true;
        State.PlayerCanGraspHands[player] = true;
        if (player == 0 && !SaveStore.HasInt("Tutorial_Comboing"))
            RunUntil(() => IsShown("ComboTutorial/Contents/Prepare"), 4);
        Host.Run(0.5f);
    }

    void Open(OverPlay screen)
    {
        switch (screen)
        {
            case OverPlay.PauseMenu:
                PauseOrBack("PauseButton");
                break;
            case OverPlay.DeathMenu:
                StrikeDead(Player);
                RunUntil(() => SceneDirector.IsLoaded("DeathMenu"), 6);
                break;
            case OverPlay.UpgradeMenu:
                LevelUpToTheUpgradeMenu();
                break;
            case OverPlay.Box:
                OpenBox([Gold, Gold]);
                break;
            case OverPlay.Equipment:
                Pick(PlainBone);
                break;
            case OverPlay.Inventory:
                Level.ShowInventoryUI(Player, true);
                break;
        }
        Host.Run(0.5f);
    }

    void Close(OverPlay screen)
    {
        if (screen == OverPlay.PauseMenu)
            Choose("Resume");
        else if (screen == OverPlay.Inventory)
            Tap(Key.Escape);
        else if (screen == OverPlay.Equipment)
            Level.ShowEquipmentUI(null, Collector, show: false);
        else
            Confirm();
        Host.Run(0.5f);
        Assert.False(Level.IsScreenOpen, $"The {screen} is still open");
    }

    /// <summary>On show, and not faded out by a group above it, as the canvas draws it.</summary>
    static bool IsSeen(string path) => AllShown(path).Exists(hint => AlphaOf(hint.Transform) > 0);

    static float AlphaOf(Transform? at) =>
        at == null
            ? 1
            : (at.SceneObject.Get<WidgetGroup>() is { Enabled: true } group ? group.Alpha : 1) * AlphaOf(at.Parent);
}
