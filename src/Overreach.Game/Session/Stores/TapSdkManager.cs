/*
 * Runs the login gate from start-up to scene change. OnCreated hides the screens and hands the
 * store its client id, then OnStart runs OfferLogin, which brings up the button. Login fetches a
 * profile and starts the anti-addiction service, whose answer reaches OnVerdict. Admission leads
 * through EnterGame to the base class's Open, while another known verdict shows a notice and
 * leaves the gate up.
 */
namespace Overreach.Game.Session.Stores;

/// <summary>The gate of a build that logs the player in and then lets the anti-addiction service decide.</summary>
public sealed partial class TapSdkManager : StoreGate
{
    const float NoticeSeconds = 4;

    public SceneObject? btnLogin;

    /// <summary>Its parent is the notice box.</summary>
    public Label? txtNotice;

    Routine? _notice;

    public static TapSdkManager? Instance { get; private set; }

    public string client_id { get; private set; } = "";
    public string client_token { get; private set; } = "";
    public string server_url { get; private set; } = "";

    SceneObject? NoticeBox => txtNotice == null ? null : txtNotice.Transform.Parent?.SceneObject;

    public void EnterGame()
    {
        Show(btnLogin, false);
        Show(NoticeBox, false);
        Open();
    }

    public void Logout()
    {
        _logined = false;
        StoreServices.TapLogin?.Logout();
    }

    public IEnumerator<Wait> showNotice(string notice, float duration, bool quitGame)
    {
        // Without a canvas or a label the routine ends here, so quitGame has no effect either.
        if (canvas == null || txtNotice == null)
            yield break;
        txtNotice.Text = notice;
        Show(NoticeBox, true);
        Show(canvas, true);
        // A negative duration skips the wait, so the next step follows in the same run.
        if (duration >= 0)
            yield return Wait.RealSeconds(duration);
        if (quitGame)
            Application.Quit();
        else
            Show(NoticeBox, false);
    }

    protected override void OnCreated()
    {
        Instance = this;
        // Open loads another scene, and the inherited OnFrame must outlive that load to take the
        // waiting panel down once pooling is initialized.
        SceneObject.KeepAcrossLoads();
        var settings = StoreSettings.Current;
        (client_id, client_token, server_url) = (settings.ClientId, settings.ClientToken, settings.ServerUrl);
        Show(btnLogin, false);
        Show(NoticeBox, false);
        ShowWaiting(false);
        StoreServices.TapLogin?.Init(client_id);
    }

    protected override void OnStart() => StartRoutine(OfferLogin());

    protected override void OnDisabled()
    {
        StoreServices.AntiAddictionUIKit?.Exit();
        Logout();
    }

    void OnVerdict(int code, string extra)
    {
        Log.Info($"code: {code} error Message: {extra}");
        var result = (AntiAddictionResult)code;
        if (result == AntiAddictionResult.Admitted)
        {
            EnterGame();
        }
        else if (Enum.IsDefined(result))
        {
            // Or an earlier notice would take this one down with it.
            _notice?.Stop();
            _notice = StartRoutine(showNotice(Strings.Get($"Store.Notice.{result}"), NoticeSeconds, quitGame: false));
        }
    }
}
