namespace Overreach.Game.Session.Flow;

/// <summary>Once the pool is ready, sends a new player straight into the first stage and anyone else to the main menu.</summary>
public sealed class GameStart : Component
{
    public string FirstLevelName = "";
    public string MainMenuSceneName = "MainMenu";
    public int targetFrameRate = 60;

    protected override void OnCreated() => Application.TargetFrameRate = targetFrameRate;

    protected override void OnFrame()
    {
        if (PoolingSystem.Instance == null || !PoolingSystem.Instance.Initialized)
            return;
        Enabled = false;
        SceneDirector.Load(SaveStore.GetInt(SavedKeys.MaxAvailableSceneId) >= 1 ? MainMenuSceneName : FirstLevelName);
    }
}
