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
}
