namespace Overreach.Game.Session.Stores;

/// <summary>The gate of a build whose host activity does the login and calls back.</summary>
public sealed class HaoYouKuaiBaoSDKManager : StoreGate
{
    public const string LoginPassed = "true";

    public SceneObject? btnEnterGame;

    /// <summary>When set, the quit button does nothing.</summary>
    [Authored]
    bool _canPlayGame;

    public static HaoYouKuaiBaoSDKManager? Instance { get; private set; }

    public void LoginGame() => StoreServices.Activity?.StartGame();

    public void EnterGame(string msg)
    {
        if (msg != LoginPassed)
        {
            StoreServices.Activity?.InitLoginSDK();
            return;
        }
        Show(btnEnterGame, false);
        Open();
    }

    public void QuitGame()
    {
        if (!_canPlayGame)
            StoreServices.Activity?.moveTaskToBack(true);
    }

    protected override void OnCreated()
    {
        Instance = this;
        SceneObject.KeepAcrossLoads();
        Show(canvas, true);
        Show(btnEnterGame, true);
        Show(panelWaiting, false);
    }
}
