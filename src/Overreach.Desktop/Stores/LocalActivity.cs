using Overreach.Game.Session.Stores;

namespace Overreach.Desktop.Stores;

/// <summary>Answers the enter button with the text that the settings name.</summary>
sealed class LocalActivity(StandInAnswers answers) : IHostActivity
{
    public void StartGame()
    {
        LocalStores.Note(nameof(StartGame));
        HaoYouKuaiBaoSDKManager.Instance?.SceneObject.SendMessage(
            nameof(HaoYouKuaiBaoSDKManager.EnterGame),
            answers.ActivityAnswer
        );
    }

    // It waits for the button again: answering a refusal with the same refusal would never end.
    public void InitLoginSDK() => LocalStores.Note(nameof(InitLoginSDK));

    public bool moveTaskToBack(bool nonRoot)
    {
        LocalStores.Note(nameof(moveTaskToBack));
        return false;
    }
}
