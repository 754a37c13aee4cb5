namespace Overreach.Game.Tests.Ui;

/// <summary>Which clicks reach the controls that a player sees, whatever screens stand above them.</summary>
public class ClickReachTests : MenuTest
{
    [Fact]
    public void ThePauseButtonOpensThePauseMenuUnderTheGuides()
    {
        Save((SavedKeys.MaxAvailableSceneId, 1));
        LaunchStage(0);
        Use(Hardware.Pointer);
        Level.CleanUp();
        VictoryChest.Instance!.GuideToNextLevel();
        Host.Run(7);
        AllShown("FirstBoxNotice").ForEach(hint => hint.SetActive(false));

        Click(Shown("PauseButton"));
        Assert.True(PauseOverlay.IsOpen);
        Click(Shown("Resume"));
        Assert.False(PauseOverlay.IsOpen);
    }
}
