namespace Overreach.Game.Session.Modes;

/// <summary>The menu's switch for limitless mode, in which every stage plays by the limitless level data.</summary>
public sealed class LimitlessMode : Component
{
    /// <summary>Its first child is the notice for while the mode is locked, its second the one for afterwards.</summary>
    public Transform? NoticePanel;

    public static bool IsLimitless => SaveStore.GetInt(SavedKeys.LimitlessActivated) > 0;

    static bool IsUnlocked => SaveStore.HasInt(SavedKeys.LimitlessUnlocked);

    public void ActivateLimitlessMode(bool activate) =>
        SaveStore.SetInt(SavedKeys.LimitlessActivated, activate ? 1 : 0);

    public void ShowNotice()
    {
        if (NoticePanel == null)
            return;
        NoticePanel.GetChild(0).SceneObject.SetActive(!IsUnlocked);
        NoticePanel.GetChild(1).SceneObject.SetActive(IsUnlocked);
        NoticePanel.SceneObject.SetActive(true);
    }

    public void HideNotice() => NoticePanel?.SceneObject.SetActive(false);

    protected override void OnStart()
    {
        HideNotice();
        if (Get<Toggle>() is not { } toggle)
            return;
        // Set in one go: switching it off on the way would be heard as a choice and saved.
        toggle.IsOn = IsUnlocked && SaveStore.GetInt(SavedKeys.LimitlessActivated) == 1;
        toggle.Interactable = IsUnlocked;
    }
}
