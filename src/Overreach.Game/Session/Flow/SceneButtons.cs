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

/// <summary>Lets an overlay close itself.</summary>
public sealed class SceneUnload : Component
{
    public void UnloadScene()
    {
        if (SceneObject.Scene is { } scene)
            SceneDirector.Unload(scene.Name);
    }
}

#pragma warning disable CS8981 // Content knows it by this spelling.

/// <summary>Quits the game.</summary>
public sealed class closedemo : Component
{
    public void CloseDemo() => Application.Quit();
}
