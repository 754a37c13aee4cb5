namespace Overreach.Game.Session.Stores;

/// <summary>A store's limits on age and play time.</summary>
public interface IAntiAddictionService
{
    void Init(AntiAddictionConfig config);

    /// <summary>The callback gets each verdict's code and a remark, on the main thread.</summary>
    void SetAntiAddictionCallback(Action<int, string> callback);

    /// <summary>Asks for a verdict on a player.</summary>
    void StartupWithTapTap(string openid);

    void Exit();
}

/// <summary>How the game wants its players checked.</summary>
public sealed record AntiAddictionConfig(string gameId, bool showSwitchAccount, bool useAgeRange);

/// <summary>The verdicts that the game acts on.</summary>
public enum AntiAddictionResult
{
    Admitted = 500,
    InvalidIdentity = 1000,
    OutsidePlayHours = 1030,
    PlayTimeUsedUp = 1050,
    TooYoung = 1100,
    NoNetwork = 1200,
}
