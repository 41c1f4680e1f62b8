/*
 * Tests the quit window that ZentraEscape opens on the back key, with or without a recommended app
 * in it. Start reaches the title, replaces the app's own key controller with ZentraEscape and, if
 * asked, waits until the recommendation's picture has been saved. The module asks the server when
 * it is attached, not when the window opens, so replies must be set before Attach. Open then
 * brings up the window, Tap presses its buttons, and Labels reads back what was reported. One
 * further test covers the module that quits on two presses.
 */
using Engine;
using Korvath.Content;
using Tellimo.Product;
using Tellimo.Product.Zentra;
using Tellimo.Vomo;

namespace Korvath.App.Tests;

public class ExitWindowTests
{
    private const string Question = "/api.php/v4/getCloseImage";

    private static readonly byte[] Picture = Texture.Filled(16, 9, Color.Green).ToPng();

    /// <summary>
    /// Read anew at each use, because Ins is null whenever the window is closed.
    /// </summary>
    private static ZentraEscapeWindow Window => ZentraEscapeWindow.Ins!;

    [FreshFact]
    public void TheQuitQuestionIsLeftByTheBackKeyOrByPlayingOnOrByExiting()
    {
        using var served = Start(recommends: false);
        foreach (var close in new Action[] { () => served.Game.PressKey(Key.Escape), () => Tap(served, Window.confirmBtn) })
        {
            Open(served);
            Assert.Equal(("确定要退出吗?", false), (Window.titleLabel.Text, Window.contentImg.Owner.IsLive));
            // Opening the window holds back the banner and stops the welcome scene; both must be
            // undone when it closes, whichever way it is left.
            Assert.Equal((true, false), (BannerAD.IsSuppressed, TLProductAppControl.Ins.WelcomeSceneStarted));

            close();
            served.Game.Run(0.5f);
            Assert.Null(ZentraEscapeWindow.Ins);
            Assert.Equal((false, true, false), (BannerAD.IsSuppressed, TLProductAppControl.Ins.WelcomeSceneStarted, Runtime.WantsToQuit));
        }

        Open(served);
        Tap(served, Window.exitBtn);
        Assert.True(Runtime.WantsToQuit);
        // Each visit reports a time band and then how it ended. The back key and the button for
        // playing on give the same label.
        Assert.Equal(["0-0.5s", "关闭", "0-0.5s", "关闭", "0-0.5s", "退出"], Labels(served));
        Assert.Empty(served.Server.Requests);
    }

    /// <summary>
    /// An installed app is opened even without a network. Otherwise no network gives only a toast,
    /// a mobile network goes to the market if there is one and to another market if not, and a
    /// local network opens the link itself.
    /// </summary>
    [FreshTheory]
    [InlineData(true, NetworkReach.None, false, """apk/openLink{"appKey":"pets"}""")]
    [InlineData(false, NetworkReach.None, true, "")]
    [InlineData(false, NetworkReach.Mobile, true, """apk/openMarketOrTip{"appKey":"pets","appName":"Pets","type":"2","adType":"selfad"}""")]
    [InlineData(false, NetworkReach.Mobile, false, """apk/openOtherMarket{"appKey":"pets"}""")]
    [InlineData(false, NetworkReach.Local, false, """apk/openLink{"appKey":"pets","url":"link"}""")]
    public void ARecommendationLeadsToItsAppTheBestWayThereIs(bool installed, NetworkReach network, bool hasMarket, string request)
    {
        using var served = Start(recommends: true);
        served.App.Host.Answer("isAppInstalled", _ => installed);
        served.App.Host.Answer("checkDownloadMarket", _ => hasMarket);
        // The network is changed only now, after Start has waited for the recommendation to be
        // downloaded.
        Device.Current = Device.Current with { Network = network };
        Assert.Equal("""{"app_key":"com.tellimo.korvath","platform":2,"lang":"zh"}""", served.Server.Requests[0].Body);

        Open(served);
        Assert.True(TLAudio.Voice.IsCurrentAudioValid);
        Tap(served, Window.contentImg.Owner);
        // Following the recommendation leaves the window open, so it still has to be closed, and
        // that is reported as well.
        Tap(served, Window.closeBtn.Owner);

        Assert.Equal(request, string.Concat(served.Requests("apk/")));
        Assert.Equal(request == "", served.App.Sent("showToast").Count == 1);
        Assert.Equal(["0-0.5s", installed ? "已安装" : "未安装", "图标", "关闭"], Labels(served));
    }

    [FreshTheory]
    [InlineData("silence", "请求超时")]
    [InlineData("wrong status", "无法连接")]
    [InlineData("garbage", "非json数据")]
    [InlineData("no list", "请求成功")]
    [InlineData("garbage picture", "is damaged")]
    [InlineData("local picture", "not on the web")]
    public void ABadAnswerLeavesTheStoredRecommendationInPlace(string trouble, string logged)
    {
        using var served = Start(recommends: true);
        // The local picture is 2 wide and the stored one 16, so the width checked at the end would
        // show if it had been used.
        var local = served.App.Packaged("private.png");
        File.WriteAllBytes(local, Texture.Filled(2, 2, Color.Red).ToPng());
        served.Server.On("/pets.png", "garbage");
        served.Server.On(Question, trouble switch
        {
            "silence" => Reply.Silence,
            "wrong status" => Reply.Text("", 500),
            "garbage" => Reply.Text("<html>"),
            "no list" => Reply.Text("""{"status":1,"data":"none"}"""),
            _ => Reply.Text(Recommendation(trouble == "local picture" ? local : served.Server.Url + "/pets.png")),
        });
        Clock.Scale = trouble == "silence" ? 5 : 0;
        // The module is attached a second time below, so only lines written after this point may
        // satisfy the wait.
        var before = served.Game.Lines.Count;

        Scenes.Find<ZentraEscape>()!.DestroyNow();
        Attach();
        served.Game.RunUntilWorkDone(() => served.Game.Lines.Skip(before).Any(line => line.Text.Contains(logged)));
        Open(served);

        // The saved file and the window must both still have the picture from the first, good
        // answer.
        Assert.Equal(Picture, File.ReadAllBytes(ZentraEscape.EscapeImagePath));
        Assert.Equal(("Pobo猜你喜欢", 16), (Window.titleLabel.Text, Window.contentImg.Texture?.Width));
    }

    [FreshFact]
    public void TheOtherModuleLeavesAfterTwoPressesInAnyScene()
    {
        using var app = HostedApp.AtTitle();
        NuboAndroidEscapeController.CurrentInstance!.DestroyNow();
        Scenes.Load(HostedApp.OtherScene);
        app.Game.Step();
        new SceneObject().Add<ZentraEscapeNotZh>().InitEscape();

        app.Game.PressKey(Key.Escape);
        Assert.False(Runtime.WantsToQuit);
        app.Game.PressKey(Key.Escape);
        Assert.True(Runtime.WantsToQuit);
    }

    private static string Recommendation(string image) =>
        ServedApp.Success(TLJson.Serialize(new { image, app_key = "pets", app_name = "Pets", open_url = "link" }));

    /// <summary>
    /// The time scale is 1 only while the title is being reached. The metadata switch is what makes
    /// the module ask the server; without it no request is sent. The old controller is destroyed
    /// first so that one module alone answers the key.
    /// </summary>
    private static ServedApp Start(bool recommends)
    {
        var served = new ServedApp();
        Templates.Register(HubExitWindow.Path, HubExitWindow.Build);
        Clock.Scale = 1;
        served.App.ReachTitle();
        served.Game.Run(1);
        Clock.Scale = 0;
        served.Server.On(Question, Recommendation(served.Server.Url + "/pets.png"));
        served.Server.On("/pets.png", new Reply(200, Picture));
        if (recommends)
            served.App.Host.SetMetaData("plugin_admanager", "on");

        NuboAndroidEscapeController.CurrentInstance!.DestroyNow();
        Attach();
        if (recommends)
            served.AwaitLine("File Saved to: ");
        return served;
    }

    private static void Attach() => new SceneObject("back key").Add<ZentraEscape>().InitEscape();

    /// <summary>The second press comes while the window is fading in, and must not close it.</summary>
    private static void Open(ServedApp served)
    {
        served.Game.PressKey(Key.Escape);
        served.Game.PressKey(Key.Escape);
        // Half a second outlasts the fade, after which a back press does close the window.
        served.Game.Run(0.5f);
        Assert.True(ZentraEscapeWindow.IsOpen);
    }

    private static void Tap(ServedApp served, SceneObject button) => served.Game.Finger.Tap(button.Require<UiRect>().ScreenArea.Center);

    /// <summary>
    /// The label is the last argument of each recordEvent call.
    /// </summary>
    private static IEnumerable<object?> Labels(ServedApp served) =>
        served.App.Host.Calls.Named("recordEvent").Select(call => call.Arguments[^1]);
}
