using Overreach.Game.Session.Stores;

namespace Overreach.Desktop.Stores;

/// <summary>Stands in for the stores, which a desktop does not have. Nothing here reaches a network.</summary>
public static class LocalStores
{
    /// <summary>Call it after the launch has begun and before a gate opens.</summary>
    public static void Install()
    {
        var answers = StoreSettings.Current.StandIns;
        StoreServices.TapLogin = new LocalLogin(answers);
        StoreServices.AntiAddictionUIKit = new LocalAntiAddiction(answers);
        StoreServices.Activity = new LocalActivity(answers);
    }

    /// <summary>The log is the only trace that a call to a stand-in leaves.</summary>
    internal static void Note(string call) => Log.Debug($"Store stand-in: {call}");
}
