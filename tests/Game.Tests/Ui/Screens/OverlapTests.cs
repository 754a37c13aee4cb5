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

        Level.ShowEquipmentUI(null, State.GetPlayer(1)!.Get<PlayerCollect>()!, show: false);
        Host.Step(2);
        Assert.Equal((true, 0), (PauseOverlay.IsOpen, Time.Scale));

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
        Assert.Equal([card], ShownFocus());
    }

    static List<FocusMark> ShownFocus() =>
        [.. SceneDirector.AllObjects().Select(o => o.Get<FocusMark>()).OfType<FocusMark>().Where(mark => mark.IsShown)];
}
