namespace Overreach.Game.Session.Stores;

/// <summary>What differs between the builds for different stores. A plain build leaves all of it empty.</summary>
public sealed class StoreSettings : DataAsset, IContentCheck
{
    public const string Path = "Settings/Stores";

    /// <summary>The login scene that stands in front of the game.</summary>
    public string GateScene = "";
    public string ClientId = "";
    public string ClientToken = "";
    public string ServerUrl = "";

    /// <summary>The web address of each social button that leads somewhere.</summary>
    public Dictionary<SocialLink, string> Links = [];
    public StandInAnswers StandIns = new();

    public static StoreSettings Current => Resources.Load<StoreSettings>(Path) ?? new();

    /// <summary>Only a web page counts: the browser must not be handed a file or a command.</summary>
    public Uri? AddressOf(SocialLink link) =>
        Uri.TryCreate(Links.GetValueOrDefault(link), UriKind.Absolute, out var address)
        && address.Scheme is "https" or "http"
            ? address
            : null;

    public IEnumerable<string> Check() =>
        Links
            .Where(link => link.Value.Length > 0 && AddressOf(link.Key) is null)
            .Select(link => $"the link {link.Key} is no web address, expected one that starts with https://");
}

/// <summary>What a host with no real store answers in its place. An error code of 0 is success.</summary>
public sealed class StandInAnswers
{
    public bool HasStoredToken;
    public int LoginError;
    public int ProfileError;
    public string OpenId = "local-player";
    public int AntiAddictionCode = (int)AntiAddictionResult.Admitted;
    public string ActivityAnswer = HaoYouKuaiBaoSDKManager.LoginPassed;
}
