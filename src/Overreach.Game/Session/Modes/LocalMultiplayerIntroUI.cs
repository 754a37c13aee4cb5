namespace Overreach.Game.Session.Modes;

/// <summary>The announcement that two can play, shown once.</summary>
public sealed class LocalMultiplayerIntroUI : Component
{
    protected override void OnCreated()
    {
        if (SaveStore.GetInt(SavedKeys.LocalMultiplayer) == 1)
            SaveStore.SetInt(SavedKeys.LocalMultiplayer, 0);
        else
            SceneObject.SetActive(false);
    }
}
