namespace Overreach.Game.Session.Flow;

/// <summary>The way out of a scene that loading and retrying share.</summary>
public static class SceneJourney
{
    public const string LoadingScene = "LoadingScene";

    /// <summary>Ends a running level, saves the pool's copies from going down with it, and shows the loading scene if one is named.</summary>
    public static void Leave(string? loadingScene, Action loadTarget)
    {
        if (GameManager.Instance != null && PoolingSystem.Instance != null)
        {
            GameManager.Instance.CleanUp();
            PoolingSystem.Instance.RecycleAll();
        }
        if (string.IsNullOrEmpty(loadingScene))
            loadTarget();
        else
            SceneDirector.Load(loadingScene).Completed += loadTarget;
    }
}
