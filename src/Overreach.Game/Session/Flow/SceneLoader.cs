/*
 * Loads a named scene on call or at start, and reports when a scene of that name unloads. A
 * non-additive load goes through SceneJourney, which calls LoadMainScene once the loading scene is
 * complete, or at once if none is named.
 */
namespace Overreach.Game.Session.Flow;

/// <summary>Opens a scene: an overlay at once, anything else after cleaning up and by way of the loading scene.</summary>
public class SceneLoader : Component
{
    public LoadMode loadSceneMode;

    [Authored]
    protected string _sceneName = "";

    [Authored]
    string _loadingSceneName = SceneJourney.LoadingScene;

    [Authored]
    bool _autoLoad;

    [Authored]
    bool _restoreTimeScale = true;

    [Authored]
    Response? _onLoadScene;

    [Authored]
    Response? _onUnloadScene;

    public void LoadScene()
    {
        RestoreTimeScale();
        if (loadSceneMode == LoadMode.Additive)
        {
            SceneDirector.Load(_sceneName, LoadMode.Additive);
        }
        else
        {
            // Copied now, so a change of _sceneName during the loading scene can't redirect this
            // journey.
            string target = _sceneName;
            SceneJourney.Leave(_loadingSceneName, () => LoadMainScene(target));
        }
        // Runs once the load is requested, without waiting for it to complete.
        _onLoadScene?.Invoke();
    }

    public void OnUnloadScene(Scene scene)
    {
        if (scene.Name == _sceneName)
            _onUnloadScene?.Invoke();
    }

    protected override void OnCreated() => SceneDirector.SceneUnloaded += OnUnloadScene;

    protected override void OnStart()
    {
        if (_autoLoad)
            LoadScene();
    }

    /// <summary>
    /// Without this the event would keep calling a destroyed loader.
    /// </summary>
    protected override void OnDestroyed() => SceneDirector.SceneUnloaded -= OnUnloadScene;

    void LoadMainScene(string target)
    {
        // Repeated because the scale may have changed since LoadScene set it.
        RestoreTimeScale();
        SceneDirector.Load(target);
    }

    void RestoreTimeScale()
    {
        if (_restoreTimeScale)
            Time.Scale = 1;
    }
}
