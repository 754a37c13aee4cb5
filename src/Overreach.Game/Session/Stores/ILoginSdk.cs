namespace Overreach.Game.Session.Stores;

/// <summary>A store's login. Its failures are <see cref="TapException"/>s.</summary>
public interface ILoginSdk
{
    void Init(string clientId);

    /// <summary>The token left by an earlier login. Fails when there is none.</summary>
    Task<AccessToken> GetAccessToken();

    Task<AccessToken> Login();

    Task<Profile> FetchProfile();

    void Logout();
}

/// <summary>Proof of a login. The game is never shown what is in it, so it cannot end up in a log.</summary>
public class AccessToken;

/// <summary>Who has logged in.</summary>
public sealed record Profile(string openid);

/// <summary>A failure that a store's service reports.</summary>
public sealed class TapException(int errorCode, string text) : Exception(text)
{
    public const int LoginCancelled = 80002;

    public int code => errorCode;
    public string message => Message;
}
