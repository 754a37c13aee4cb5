namespace Overreach.Game.Session.Stores;

/// <summary>The places that the menu can link to.</summary>
public enum SocialLink
{
    Discord,
    QQ,
    Steam,
    Store,
    Forum,
}

/// <summary>Shows the community and store buttons that fit this build.</summary>
public sealed class SocialMedia : Component
{
    public SceneObject? BtnDiscord;
    public SceneObject? BtnQQ;
    public SceneObject? BtnSteam;
    public SceneObject? BtnHaoyoukuaibao_Store;
    public SceneObject? BtnHaoyoukuaibao_Forum;

    /// <summary>Leads nowhere unless the store settings give an address.</summary>
    public void OpenLink(SocialLink link)
    {
        if (StoreSettings.Current.AddressOf(link) is { } address)
            StoreServices.OpenAddress?.Invoke(address);
    }

    protected override void OnStart()
    {
        // One store's build does not advertise the other.
        bool inRivalStore = TapSdkManager.Instance != null;
        BtnQQ?.SetActive(true);
        BtnHaoyoukuaibao_Store?.SetActive(!inRivalStore);
        BtnHaoyoukuaibao_Forum?.SetActive(!inRivalStore);
    }
}
