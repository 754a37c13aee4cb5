namespace Overreach.Game.Session.Stores;

/// <summary>A login in front of the game. Once passed, it covers the start-up with a waiting panel.</summary>
public abstract class StoreGate : Component
{
    /// <summary>The build index of the scene behind every gate.</summary>
    const int StartUpScene = 1;

    public SceneObject? canvas;
    public SceneObject? panelWaiting;

    /// <summary>The game is being entered, or has been.</summary>
    public bool _logined { get; protected set; }

    protected static void Show(SceneObject? part, bool shown)
    {
        if (part != null && part.ActiveSelf != shown)
            part.SetActive(shown);
    }

    protected override void OnFrame()
    {
        if (_logined && PoolingSystem.Instance != null && PoolingSystem.Instance.Initialized)
            ShowWaiting(false);
    }

    protected void Open()
    {
        ShowWaiting(true);
        _logined = true;
        SceneDirector.Load(StartUpScene);
    }

    protected void ShowWaiting(bool shown)
    {
        Show(panelWaiting, shown);
        Show(canvas, shown);
    }
}
