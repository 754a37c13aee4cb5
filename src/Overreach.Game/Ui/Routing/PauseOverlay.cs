namespace Overreach.Game.Ui.Routing;

/// <summary>The scene that lies over a paused level.</summary>
public static class PauseOverlay
{
    public const string SceneName = "PauseMenu";

    /// <summary>Scenes come and go between frames; two players may both ask before the first is answered.</summary>
    static SceneChange? _change;

    public static bool IsOpen => SceneDirector.IsLoaded(SceneName);

    /// <summary>Some overlay lies over the level: this menu, a result, or another.</summary>
    public static bool IsAnyOpen => SceneDirector.Loaded.Count > 1;

    static bool IsChanging => _change is { IsDone: false };

    public static void Open(GameEvent? pauseEvent)
    {
        // Over another overlay, such as a result, one press would be answered by both.
        if (IsAnyOpen || IsChanging)
            return;
        pauseEvent?.Raise();
        _change = SceneDirector.Load(SceneName, LoadMode.Additive);
    }

    public static void Close(GameEvent? unpauseEvent = null)
    {
        if (!IsOpen || IsChanging)
            return;
        _change = SceneDirector.Unload(SceneName);
        unpauseEvent?.Raise();
    }
}
