namespace Overreach.Game.Session.Stores;

/// <summary>
/// An app that holds the game and logs the player in by itself. It answers on the main thread, with the message
/// <see cref="HaoYouKuaiBaoSDKManager.EnterGame"/>.
/// </summary>
public interface IHostActivity
{
    void StartGame();

    /// <summary>Starts the app's login over.</summary>
    void InitLoginSDK();

    /// <summary>Sends the app to the background without closing it.</summary>
    bool moveTaskToBack(bool nonRoot);
}
