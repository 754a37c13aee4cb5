/*
 * Checks the gates that can stand between the launch and the first stage, and the social buttons
 * that go with a build. OpenGate writes the answers a store will give into the settings, installs
 * the stores and loads the first scene; a test then presses a button and calls AssertShut or
 * AssertOpens. Answers can be changed while a gate is open, which is how a refused player is
 * admitted later in the same test. Store calls are also followed through the host's log.
 */
using Overreach.Desktop.Stores;

namespace Overreach.Game.Tests.Session;

public class StoreGateTests : GameTest
{
    const string Cancelled = "info encounter exception:80002 message:refused by the stand-in";

    static TapSdkManager LoginGate => TapSdkManager.Instance!;

    [Fact]
    public void APlainBuildHasNoGateAndNoKeys()
    {
        // With no gate named in the settings, the launch goes straight to the stage and neither
        // store manager exists.
        Launch(null);
        RunUntil(() => SceneDirector.IsLoaded("Stage_0"), 1);

        var settings = StoreSettings.Current;
        Assert.Null(TapSdkManager.Instance);
        Assert.Null(HaoYouKuaiBaoSDKManager.Instance);
        Assert.Equal("", settings.ClientId + settings.ClientToken + settings.ServerUrl);
    }

    /// <summary>
    /// A stored token changes only the greeting. The gate stays shut until the button is clicked.
    /// </summary>
    [Theory]
    [InlineData(false, "info 当前未登录")]
    [InlineData(true, "info 已登录")]
    public void AnAdmittedPlayerComesInByTheButton(bool storedToken, string greeting)
    {
        OpenGate("LoginGate", answers => answers.HasStoredToken = storedToken);
        Assert.Contains(greeting, Host.LogLines);
        AssertShut("LoginGate");

        Host.Devices.Click(Box.Of(LoginGate.btnLogin!).Center);

        AssertOpens(LoginGate);
        Assert.Contains("info code: 500 error Message: ", Host.LogLines);
        // Disposing the host ends the game, and the store must then be told to exit and to log
        // out, in that order. The log stays readable, and the client token set by OpenGate may not
        // occur in it.
        Host.Dispose();
        Assert.Equal(
            ["debug Store stand-in: Exit", "debug Store stand-in: Logout"],
            Host.LogLines.Where(IsStandIn).TakeLast(2)
        );
        Assert.DoesNotContain(Host.LogLines, line => line.Contains("secret"));
    }

    /// <summary>
    /// The notice still stands after 3.9 seconds and is gone by 4.2. A code without a text of its
    /// own shows nothing, but it keeps the gate shut just the same.
    /// </summary>
    [Theory]
    [InlineData(1000, "您的认证信息无效，请重新登录！")]
    [InlineData(1030, "您当前时间无法进行游戏，请切换合适的账号游玩！")]
    [InlineData(1050, "您已经超过可玩时长，请切换合适的账号游玩！")]
    [InlineData(1100, "这个游戏有骷髅，不适合您这个年龄段玩哦，请切换合适的账号游玩！")]
    [InlineData(1200, "请检查当前网络连接是否正常！")]
    [InlineData(9002, null)]
    public void AnyOtherVerdictKeepsTheGateShutUntilALaterOneAdmits(int code, string? notice)
    {
        OpenGate("LoginGate", answers => answers.AntiAddictionCode = code);
        Languages.Selected = Language.Chinese;
        var label = LoginGate.txtNotice!;

        Host.Devices.Tap(Key.Enter);
        Host.Run(3.9f);
        Assert.Equal(notice, label.SceneObject.ActiveInHierarchy ? label.Text : null);
        Host.Run(0.3f);
        Assert.False(label.SceneObject.ActiveInHierarchy);
        AssertShut("LoginGate");

        // A new try with another device is judged afresh, so an earlier refusal does not stick.
        StoreSettings.Current.StandIns.AntiAddictionCode = 500;
        Host.Devices.PlugPad().Tap(PadButton.ButtonSouth);
        AssertOpens(LoginGate);
    }

    /// <summary>
    /// Code 80002 counts as cancelled and gets a line of its own, while code 7 is only reported. In
    /// the first row the profile is still asked for after the refused login and fails with 401.
    /// </summary>
    [Theory]
    [InlineData(
        80002,
        0,
        new[] { Cancelled, "info 登录取消", "info encounter exception:401 message:refused by the stand-in" }
    )]
    [InlineData(0, 80002, new[] { Cancelled, "info 登录取消" })]
    [InlineData(0, 7, new[] { "info encounter exception:7 message:refused by the stand-in" })]
    public void WithNoProfileNoVerdictIsAskedFor(int loginError, int profileError, string[] logged)
    {
        OpenGate("LoginGate", answers => (answers.LoginError, answers.ProfileError) = (loginError, profileError));
        // The log is emptied so that it can be compared whole. A verdict would add a line of its
        // own and break the match.
        Host.LogLines.Clear();

        Host.Devices.Tap(Key.Enter);
        Host.Run(1);

        Assert.Equal(logged, Host.LogLines);
        AssertShut("LoginGate");
    }

    /// <summary>
    /// The answer is compared exactly, so even True with a capital letter is a refusal.
    /// </summary>
    [Theory]
    [InlineData("false")]
    [InlineData("True")]
    [InlineData("")]
    public void TheActivityOpensItsGateOnlyWithTrue(string refusal)
    {
        OpenGate("ActivityGate", answers => answers.ActivityAnswer = refusal);

        Host.Devices.Tap(Key.Enter);
        Host.Run(1);
        Host.Devices.Click(Box.Of(SceneObject.Find("Leave")!).Center);
        Host.Step(3);
        Assert.Equal(
            ["StartGame", "InitLoginSDK", "moveTaskToBack"],
            Host.LogLines.Where(IsStandIn).Select(line => line.Split(' ')[^1])
        );
        AssertShut("ActivityGate");

        StoreSettings.Current.StandIns.ActivityAnswer = "true";
        Host.Devices.Click(Box.Of(SceneObject.Find("Enter")!).Center);
        AssertOpens(HaoYouKuaiBaoSDKManager.Instance!);
    }

    /// <summary>
    /// Forum starts switched on and the others off, so the component has to switch buttons both
    /// ways. Discord stays hidden in both builds.
    /// </summary>
    [Theory]
    [InlineData("", new[] { "QQ", "Store", "Forum" })]
    [InlineData("LoginGate", new[] { "QQ" })]
    public void TheSocialButtonsFitTheBuild(string gate, string[] shown)
    {
        const string social = """
            type: Template
            components:
              SocialMedia: { btnDiscord: ./Discord, btnQQ: ./QQ, btnHaoyoukuaibao_Store: ./Store, btnHaoyoukuaibao_Forum: ./Forum }
            children: { Discord: { active: false }, QQ: { active: false }, Store: { active: false }, Forum: {} }
            """;
        Launch(gate, files: ("Social", social));

        var buttons = Asset<SceneObject>("Social").Copy();
        Host.Step();

        var active = buttons
            .Transform.Children.ToArray()
            .Select(child => child.SceneObject)
            .Where(button => button.ActiveSelf);
        Assert.Equal(shown, active.Select(button => button.Name));
    }

    [Fact]
    public void ASocialButtonLeadsOnlyToAWebAddressFromTheSettings()
    {
        List<Uri> opened = [];
        // Addresses are collected in a list instead of being opened. Of all the links only the web
        // address gets through: the one with a file scheme is dropped, and those without a setting
        // open nothing.
        StoreServices.OpenAddress = opened.Add;
        StoreSettings.Current.Links[SocialLink.QQ] = "https://example.org/group";
        StoreSettings.Current.Links[SocialLink.Forum] = "file:///etc/passwd";
        var social = new SceneObject("Social").Add<SocialMedia>();

        foreach (var link in Enum.GetValues<SocialLink>())
            social.OpenLink(link);

        Assert.Equal([new Uri("https://example.org/group")], opened);
    }

    static bool IsStandIn(string line) => line.Contains("Store stand-in");

    /// <summary>
    /// The answers are in place before the stores are installed and the first scene loads, so the
    /// gate meets them from its start.
    /// </summary>
    void OpenGate(string scene, Action<StandInAnswers> answer)
    {
        var settings = StoreSettings.Current;
        (settings.GateScene, settings.ClientToken) = (scene, "secret");
        answer(settings.StandIns);
        LocalStores.Install();
        SceneDirector.Load(0);
        Host.Run(1);
    }

    static void AssertShut(string scene)
    {
        Assert.Equal(scene, SceneDirector.Active.Name);
        Assert.NotNull(SceneObject.Find("Enter"));
    }

    /// <summary>
    /// The waiting panel has to be seen first, since it shows only between the admission and the
    /// stage. The gate is passed in as an object, so its canvas can still be checked after the
    /// scene has changed.
    /// </summary>
    void AssertOpens(StoreGate gate)
    {
        RunUntil(() => gate.panelWaiting!.ActiveInHierarchy, 1);
        RunUntil(() => SceneDirector.IsLoaded("Stage_0"), 1);
        Assert.False(gate.canvas!.ActiveSelf);
    }
}
