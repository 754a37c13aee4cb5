using System.Text.Json;

namespace Overreach.Game.Session.Stores;

// Logging in. The store's answers are waited for frame by frame, so all that follows from them runs on the main thread.
public sealed partial class TapSdkManager
{
    public void Login() => StartRoutine(LogIn());

    /// <summary>Turns every way a request can go wrong, even a missing store, into a failed task.</summary>
    static async Task<T> Ask<T>(Func<ILoginSdk, Task<T>> request) =>
        await request(StoreServices.TapLogin ?? throw new InvalidOperationException("This host has no store"))
            .ConfigureAwait(false);

    static Wait Answer(Task request) => Wait.Until(() => request.IsCompleted);

    static void Report(Exception? failure)
    {
        if (failure is not TapException refusal)
            return;
        Log.Info($"encounter exception:{refusal.code} message:{refusal.message}");
        if (refusal.code == TapException.LoginCancelled)
            Log.Info("登录取消");
    }

    // A stored token is only noted: the player always comes in by the button.
    IEnumerator<Wait> OfferLogin()
    {
        var stored = Ask(sdk => sdk.GetAccessToken());
        yield return Answer(stored);
        Log.Info(stored.IsCompletedSuccessfully ? "已登录" : "当前未登录");
        Show(btnLogin, true);
        Show(canvas, true);
    }

    // A failed login goes on to the profile, which an earlier login may still be good for.
    IEnumerator<Wait> LogIn()
    {
        var login = Ask(sdk => sdk.Login());
        yield return Answer(login);
        Report(login.Exception?.InnerException);

        var profile = Ask(sdk => sdk.FetchProfile());
        yield return Answer(profile);
        if (profile.IsCompletedSuccessfully)
            AskForVerdict(profile.Result);
        else
            Report(profile.Exception?.InnerException);
    }

    void AskForVerdict(Profile profile)
    {
        Log.Info($"TapTap 登录成功 profile: {JsonSerializer.Serialize(profile)}");
        if (StoreServices.AntiAddictionUIKit is not { } service)
            return;
        try
        {
            service.Init(new(client_id, showSwitchAccount: true, useAgeRange: true));
            service.SetAntiAddictionCallback(OnVerdict);
            service.StartupWithTapTap(profile.openid);
        }
        catch (TapException refusal)
        {
            Report(refusal);
        }
    }
}
