/*
 * Checks screens stacked on one another: whether time stays halted, which screen shows the focus,
 * and whether their texts collide. The tests open a box, an equipment window or a banner, bring an
 * overlay up with it, and then close one of the two to see what the other does. Play may go on
 * only when the last screen that halts it has gone, so Time.Scale is checked beside the open
 * state. The two helpers at the end look across all loaded scenes, because an overlay lives in a
 * scene of its own.
 */
namespace Overreach.Game.Tests.Ui.Screens;

/// <summary>Screens that come up on top of each other.</summary>
public sealed class OverlapTests : ScreenTest
{
    [Fact]
    public void ResumingOverABoxLeavesTheGameHaltedUntilTheChoiceIsMade()
    {
        LaunchWith(Hardware.Keyboard);
        PauseOverlay.Open(null);
        OpenBox([Gold]);

        Choose("Resume");
        // The menu is closed, yet the scale stays 0 because the box still waits for its choice.
        Assert.Equal((false, 0), (PauseOverlay.IsOpen, Time.Scale));

        Confirm();
        AssertBackInPlay();
    }

    [Fact]
    public void AWindowThatClosesByItselfDoesNotResumeTheGameUnderThePauseMenu()
    {
        LaunchWith(Hardware.Keyboard, players: 2);
        Pick(PlainBone, player: 1);
        Tap(Key.Escape);

        // Closes the window from code, without a key press that the pause menu could have heard as
        // well.
        Level.ShowEquipmentUI(null, State.GetPlayer(1)!.Get<PlayerCollect>()!, show: false);
        Host.Step(2);
        Assert.Equal((true, 0), (PauseOverlay.IsOpen, Time.Scale));

        // The window is already gone, so this one key, which closes the menu, must be enough to
        // return to play.
        Tap(Key.Escape);
        AssertBackInPlay();
    }

    [Theory]
    [InlineData("DeathMenu")]
    [InlineData("PauseMenu")]
    public void OnlyTheScreenOnTopShowsItsFocus(string overlay)
    {
        LaunchWith(Hardware.Keyboard);
        OpenBox([Gold, Gold]);
        // Two cards are on offer but exactly one mark may show, and it is kept for comparison
        // after the overlay closes.
        var card = Assert.Single(ShownFocus());
        Assert.True(card.Transform.IsUnder(Cards[0].Transform));

        if (overlay == PauseOverlay.SceneName)
            PauseOverlay.Open(null);
        else
            Health.TakeDamage(
                new()
                {
                    damage = 10_000,
                    instanceID = Player.InstanceId,
                    source = Player,
                }
            );
        RunUntil(() => SceneDirector.IsLoaded(overlay), 6);
        Host.Run(0.3f);
        // The single mark now belongs to the overlay's scene, so the card's mark is hidden
        // although its box is still open.
        Assert.Equal(overlay, Assert.Single(ShownFocus()).SceneObject.Scene!.Name);
        if (overlay != PauseOverlay.SceneName)
        {
            // The box left open below does not take the press.
            Choose("Retry");
            RunUntil(
                () => !SceneDirector.IsLoaded(overlay) && GameManager.GameState?.State == GameStateEnum.RUNNING,
                3
            );
            return;
        }

        Choose("Resume");
        // The very same mark returns, so the focus is back on the card that had it before the
        // pause.
        Assert.Equal([card], ShownFocus());
    }

    // A kind of enemy that turns up while the body falls apart keeps its banner under the death screen, since time
    // stops there; under the pause menu and the upgrade choice the banner waits for play to go on.
    [Theory]
    [InlineData("DeathMenu", 0)]
    [InlineData("DeathMenu", 1)]
    [InlineData("PauseMenu", 0)]
    [InlineData("PauseMenu", 1)]
    [InlineData("UpgradeMenu", 0)]
    [InlineData("UpgradeMenu", 1)]
    public void TheOverlaysHintLeavesTheNewEnemyBannerClear(string overlay, int language)
    {
        LaunchWith(Hardware.Keyboard);
        Languages.Selected = Languages.Available[language];
        bool dies = overlay == "DeathMenu";
        if (dies)
        {
            Health.TakeDamage(
                new()
                {
                    damage = 10_000,
                    instanceID = Player.InstanceId,
                    source = Player,
                }
            );
            Host.Run(4);
        }
        // Takes the kind with the most text, since the fullest banner is the likeliest to reach
        // the hint: a name of 6 and a description of 40 letters beat 10 and 30.
        var enemy = EnemyManager.AllEnemies.MaxBy(kind => kind.Name.Length + kind.Description.Length)!;
        EnemyManager.Instance!.NewEnemyType(enemy, 0);
        Host.Run(0.5f);
        if (overlay == PauseOverlay.SceneName)
            PauseOverlay.Open(null);
        else if (overlay == UpgradeMenuController.SceneName)
            SceneDirector.Load(overlay, LoadMode.Additive);
        // The death menu has no branch above because it loads by itself after the fatal damage.
        RunUntil(() => SceneDirector.IsLoaded(overlay), 6);
        Host.Run(0.5f);

        var banner = Shown("EnemyBanner/Panel");
        var hint = SceneDirector.AllObjects().Single(o => o.Scene?.Name == overlay && o.Name == "Hint");
        Assert.True(hint.ActiveInHierarchy);
        var (bannerArea, hintArea) = (AreaOf(banner), AreaOf(hint));
        Assert.False(bannerArea.Overlaps(hintArea), $"the hint at {hintArea} lies over the banner at {bannerArea}");
        AssertNothingIsClipped();
    }

    /// <summary>
    /// Brings a widget's own area into world space. Banner and hint sit under different parents, so
    /// their local areas could not be compared.
    /// </summary>
    static Bounds AreaOf(SceneObject widget) => Box.Of(widget).Area.Transformed(widget.Transform.LocalToWorld);

    /// <summary>
    /// Objects without a mark yield null, which OfType drops before the shown ones are picked.
    /// </summary>
    static List<FocusMark> ShownFocus() =>
        [.. SceneDirector.AllObjects().Select(o => o.Get<FocusMark>()).OfType<FocusMark>().Where(mark => mark.IsShown)];
}
