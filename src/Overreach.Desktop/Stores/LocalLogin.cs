/*
 * Keeps one flag, whether a token is held, which starts from the settings, is set by a successful
 * login and cleared by Logout. Answers are tasks that have already completed or faulted.
 */
using Overreach.Game.Session.Stores;

namespace Overreach.Desktop.Stores;

/// <summary>A login that passes or fails as the settings say.</summary>
sealed class LocalLogin(StandInAnswers answers) : ILoginSdk
{
    const int NotLoggedIn = 401;

    bool _hasToken = answers.HasStoredToken;

    public void Init(string clientId) => LocalStores.Note("login Init");

    public Task<AccessToken> GetAccessToken() => Answer(new AccessToken(), _hasToken ? 0 : NotLoggedIn);

    public Task<AccessToken> Login()
    {
        // A failed login leaves a token that is already held in place.
        _hasToken |= answers.LoginError == 0;
        return Answer(new AccessToken(), answers.LoginError);
    }

    /// <summary>
    /// A configured error wins even without a token; with none configured, a missing token gives
    /// 401.
    /// </summary>
    public Task<Profile> FetchProfile() =>
        Answer(
            new Profile(answers.OpenId),
            _hasToken || answers.ProfileError != 0 ? answers.ProfileError : NotLoggedIn
        );

    public void Logout()
    {
        _hasToken = false;
        LocalStores.Note(nameof(Logout));
    }

    static Task<T> Answer<T>(T value, int error) =>
        error == 0 ? Task.FromResult(value) : Task.FromException<T>(new TapException(error, "refused by the stand-in"));
}
