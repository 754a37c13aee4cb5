namespace Overreach.Game.Session.Flow;

/// <summary>Starts the active scene over. Time stays as it is until the new level's players have spawned.</summary>
public sealed class SceneReload : Component
{
    [Authored]
    string _loadingSceneName = SceneJourney.LoadingScene;

    string _sceneName = "";

    public void ReloadScene()
    {
        _sceneName = SceneDirector.Active.Name;
        SceneJourney.Leave(_loadingSceneName, LoadMainScene);
    }

    void LoadMainScene() => SceneDirector.Load(_sceneName);
}
