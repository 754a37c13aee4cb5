namespace Overreach.Game.Session.Stores;

/// <summary>What the host lends the store gates. A host that lends nothing leaves them shut.</summary>
public static class StoreServices
{
    public static ILoginSdk? TapLogin { get; set; }
    public static IAntiAddictionService? AntiAddictionUIKit { get; set; }
    public static IHostActivity? Activity { get; set; }

    /// <summary>Shows a web page in the player's browser.</summary>
    public static Action<Uri>? OpenAddress { get; set; }
}
