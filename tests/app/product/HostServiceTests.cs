/*
 * Runs the app's services against a scripted desktop host: speech scoring, sharing and login,
 * update checks, sub-packages, the video button, a pop-up window, analytics events, download keys
 * and the start-up steps. Most tests start from HostedApp.AtTitle, which reaches the title and
 * then clears the recorded calls, so what they read from Host.Calls comes from the test's own
 * actions. Answers from the host take effect only as frames run, hence a Step, Run or Receive
 * before the assertions. The services keep static state, so each test here is a FreshFact or
 * FreshTheory.
 */
using Engine;
using Tellimo.Product;
using Tellimo.Product.SpeechEvaluation;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.App.Tests;

public class HostServiceTests
{
    [FreshFact]
    public void ASpeechRoundRunsFromPermissionToScore()
    {
        using var app = HostedApp.AtTitle();
        SpeechEval.Initialize();
        // This Initialize ran before soundevaluation/init had a scripted answer, so Stop still
        // complains that it was never called. Once the answer is scripted, a second Initialize
        // gets further: Stop now complains that start-up has not succeeded yet, which lasts until
        // the ONREADY callback arrives.
        Assert.Equal("必须先初始化SpeechEval!", Assert.Throws<InvalidOperationException>(SpeechEval.Stop).Message);
        app.Host.AnswerRequest("soundevaluation/init", _ => null);
        SpeechEval.Initialize(isLogEnable: true);
        Assert.Equal("SpeechEval尚未初始化成功!", Assert.Throws<InvalidOperationException>(SpeechEval.Stop).Message);

        List<string?> heard = [];
        // Permission is requested once, from inside onReady. The host then replies twice, "1" and
        // "0", but only "True" is heard, because the first reply uses up the waiting callback.
        SpeechEval.onReady += () => SpeechEval.RequestRecordPermission(isAllowed => heard.Add($"{isAllowed}"));
        SpeechEval.onResult += heard.Add;
        SpeechEval.onEnd += (code, message) => heard.Add($"{code} {message}");
        app.Receive("SOUNDEVALUATION_CALLBACK_ONREADY");
        app.Receive("SOUNDEVALUATION_CALLBACK_REQUESTPERMISSION", "1");
        app.Receive("SOUNDEVALUATION_CALLBACK_REQUESTPERMISSION", "0");
        SpeechEval.Start(EvalType.EnglishWord, "apple");
        SpeechEval.Stop();
        // The second Stop must not reach the host: a single soundevaluation/stop is expected
        // below.
        SpeechEval.Stop();
        app.Receive("SOUNDEVALUATION_CALLBACK_ONRESULT", "score");
        app.Receive("SOUNDEVALUATION_CALLBACK_ONEND", """{"code":0,"msg":"ok"}""");
        SpeechEval.Destroy();
        // After Destroy a late result is no longer heard, while an end message still is. As
        // "garbage" is not JSON, it arrives as code 999 with a fixed text instead of throwing.
        app.Receive("SOUNDEVALUATION_CALLBACK_ONRESULT", "too late");
        app.Receive("SOUNDEVALUATION_CALLBACK_ONEND", "garbage");

        Assert.Equal(["True", "score", "0 ok", "999 应用层返回错误的json信息"], heard);
        Assert.Single(app.Sent("soundevaluation/stop"));
        // The whole JSON text is compared, so the order of the properties and the number format
        // (1.0, not 1) are part of what is checked. EnglishWord becomes "ew".
        Assert.Equal(
            """{"coreType":"ew","refText":"apple","rank":100,"symbol":0,"precision":1.0,"rateScale":1.0,"typeThres":4,"""
            + "\"phdet\":0,\"feedback\":0,\"syllable\":0,\"syldet\":0,\"outputPhones\":false}",
            app.Host.Calls.Named("soundevaluation/start").Single().Request!.Json);
    }

    /// <summary>
    /// Three shares, two outcomes: the first has a callback and yields "QQ 200", the second
    /// succeeds without one and leaves no trace, and the third fails with 500 without one and
    /// yields the only alert, with the host's "why" as its message.
    /// </summary>
    [FreshFact]
    public void AShareReachesItsCallbackAndAFailureWithoutOneBecomesAnAlert()
    {
        using var app = HostedApp.AtTitle();
        List<string> outcomes = [];
        app.Host.Answer("directShare", call => Answer(call, 200));
        app.Host.Answer("openShareWithImagePath", call => Answer(call, 500));

        Social.DirectShare(Social.Platform.QQ, "text", "image", "title", callback: (to, code, _) => outcomes.Add($"{to} {code}"));
        Social.DirectShare(Social.Platform.QQ, "text", "image", "title");
        Social.OpenShareWithImagePath([Social.Platform.QQ, Social.Platform.SINA], "text", "image", "title", "link");
        // The answers are sent while the share calls are still running, and reach the game only in
        // later frames.
        app.Game.Step(3);

        Assert.Equal(["QQ 200"], outcomes);
        // The platforms cross the bridge as numbers, QQ as 24 and SINA as 1. The scripted answer
        // below sends the same 24, which comes back as QQ.
        Assert.Equal([24, 1], app.Host.Calls.Named("openShareWithImagePath").Single().Argument<int[]>(0)!);
        Assert.Equal(["", "why", "确定", ""], app.Host.Calls.Named("showAlertDialog").Single().Arguments.Take(4));

        // The listener is taken as the last argument of the recorded call, so this works for both
        // share methods although their parameter lists differ.
        object? Answer(Host.HostCall call, int code)
        {
            app.Host.Tell(call.Arguments[^1]!, "onShare", 24, code, "why");
            return null;
        }
    }

    [FreshFact]
    public void ALoginAnswerPairsItsKeysWithItsValuesAndTheRestAsksForAKey()
    {
        using var app = HostedApp.AtTitle();
        List<string> answers = [];
        // No delegate is set yet, so this answer must vanish without an exception.
        Social.AuthCallback(Social.Platform.QQ, 200, "a", "1");
        Social.authDelegate = (platform, code, message) =>
            answers.Add($"{platform} {code} {string.Join(",", message.Select(pair => $"{pair.Key}={pair.Value}"))}");
        // Keys and values come as two comma-separated texts and are paired by position: "a,b" with
        // "1,2" gives a=1 and b=2.
        Social.AuthCallback(Social.Platform.WEIXIN, 200, "a,b", "1,2");
        // A listener made with a null handler drops its answer and does not fall back on
        // authDelegate, so the list keeps one entry.
        new Social.AndroidAuthListener(null).onAuth(24, 500, "a", "1");

        Social.Authorize(Social.Platform.QQ);
        Social.DeleteAuthorization(Social.Platform.QQ);
        app.Game.Step(2);

        Assert.Equal(["WEIXIN 200 a=1,b=2"], answers);
        Assert.False(Social.IsAuthorized(Social.Platform.QQ));
        // Without an app key, the requests end in a logged complaint and nothing is sent to the
        // host.
        Assert.Equal(2, app.Game.Errors.Count(error => error == "请设置appkey"));
        Assert.Empty(app.Host.Calls);
    }

    /// <summary>
    /// A001 gets the address that the host reports. For A004 a recorded request would be answered
    /// with "address" too, so the expected empty text shows that the plugin answers by itself
    /// there.
    /// </summary>
    [FreshTheory]
    [InlineData("A001", "zh", "address")]
    [InlineData("A004", "en", "")]
    public void AnUpdateCheckAnswersItsCaller(string channel, string language, string answer)
    {
        using var app = HostedApp.AtTitle(channel, language);
        List<string?> answers = [];

        AppUpdatePlugin.GetUpdateInfo("pets", 3, answers.Add);
        // ForEach rather than Single, because the A004 row records no such call. Argument 2 is the
        // listener.
        app.Host.Calls.Named("getUpdateInfo").ForEach(call => app.Host.Tell(call.Arguments[2]!, "onCheckComplete", "address"));
        app.Game.Step();

        Assert.Equal([answer], answers);
    }

    /// <summary>
    /// The packaged JSON decides which entries exist and where they lie, the saved data only
    /// supplies times. "gone" is dropped, "a" keeps 77 but takes the path "new" and has isOpen put
    /// back to 0, and "b" is new and starts at -1.
    /// </summary>
    [FreshFact]
    public void SubPackagesKeepTheirTimesWhileTheBuiltInListDecidesWhichThereAre()
    {
        using var app = HostedApp.AtTitle();
        SubPackageHandler.SetData([new() { name = "gone" }, new() { name = "a", timestamp = "77", isOpen = "1", subpkgPath = "old" }]);
        File.WriteAllText(
            app.Packaged("resources/ZentraSubPackageData.json"), """[{"name":"b","subpkgPath":"b"},{"name":"a","subpkgPath":"new"}]""");
        (VomoCfg.App.Raw["zentra"], VomoCfg.App.Raw["sub_package_parent_folder"]) = ("true", typeof(SubPackagePathGetterExample).FullName!);
        // Paths are printed relative to the data folder, because the temporary folder differs from
        // run to run.
        string List() => string.Join(", ", SubPackageHandler.GetData().Select(entry =>
            $"{entry.name} {entry.timestamp} {entry.isOpen} {Path.GetRelativePath(Device.Current.DataFolder, entry.subpkgPath!)}"));

        new SubPackageHandler().Initialize();
        Assert.Equal("a 77 0 subpkg/new, b -1 0 subpkg/b", List());

        SubPackageHandler.SetPlayTime("b");
        // NeverPlayed stores time 0, unlike the -1 of a new entry, and leaves isOpen at 0. The
        // plain call for "b" stores the present time and sets isOpen to 1.
        SubPackageHandler.SetPlayTime("a", SubPackageTimeSettings.NeverPlayed);
        Assert.Equal($"a 0 0 subpkg/new, b {TimeUtil.ToTimeStamp(Clock.Now)} 1 subpkg/b", List());
    }

    /// <summary>
    /// All three presses raise OnButtonUp, but only the first opens the video list. The second tap
    /// follows at once and is ignored, and the drag ends 200 to the right, off the button.
    /// </summary>
    [FreshFact]
    public void TheVideoButtonIgnoresAHastySecondTapAndAPressThatSlidesOff()
    {
        using var app = HostedApp.AtTitle("A030", config: "enable_mv_button = true");
        var canvas = new SceneObject().Add<UiCanvas>().Owner;
        var releases = 0;
        new SceneObject("videos", canvas).Add<UiImage>().Owner.Add<MVButton>().OnButtonUp += () => releases++;
        app.Game.Run(1);

        app.Game.Finger.Tap(Screen.Area.Center);
        app.Game.Finger.Tap(Screen.Area.Center);
        app.Game.Run(1);
        app.Game.Finger.Drag(Screen.Area.Center, Screen.Area.Center + new Vector2(200, 0));
        app.Game.Run(1);

        Assert.Equal((3, 1), (releases, app.Sent("playYouTuBeList").Count));
    }

    [FreshFact]
    public void AWindowClosedWhileItGrowsNeverFinishesOpening()
    {
        using var game = new TestGame();
        var window = new SceneObject().Add<ProductBasicWindow>(made => made.windowContent = new SceneObject { LocalScale = Vector3.Zero });
        window.OnOpenComplete += (_, _) => Assert.Fail("The window opened.");

        window.Open();
        // 0.2 seconds must fall within the opening animation. With a longer wait the window would
        // finish opening and the handler above would fail the test.
        game.Run(0.2f);
        window.Close();
        game.Run(1);

        Assert.Equal((Vector3.Zero, false), (window.windowContent.LocalScale, window.Owner.IsActive));
    }

    /// <summary>
    /// Each expected item is the first four characters of the call's text, then its text arguments,
    /// joined by colons. An item such as "EE22:" carries no label. A002 sends two events more than
    /// A001, and the English A024 build uses other ids and labels.
    /// </summary>
    [FreshTheory]
    [InlineData("A001", "zh", "17F7:2-3岁:7 1EA6:非跳转渠道_WIFI:state e0ab:WIFI")]
    [InlineData("A002", "zh", "17F7:2-3岁:7 86CC:2-3岁:7 1EA6:跳转渠道_WIFI:state e0ab:WIFI 3EC1:WIFI")]
    [InlineData("A024", "en", "7595:繁体_英语_日语_法语:英语_7 a82e:WIFI:英语 EE22: 4BDC:WIFI:英语")]
    public void CatalogueEventsPickTheirIdsAndLabelsByChannel(string channel, string language, string sent)
    {
        using var app = HostedApp.AtTitle(channel, language, config: "");
        // The local network is what appears as WIFI in the labels. It is set after the start,
        // since the device exists only once the engine runs.
        Device.Current = Device.Current with { Network = NetworkReach.Local };

        UmengEventStorage.Console_LeftExposureUmeng(new() { adType = AdKind.AD, adId = "7", mediaType = "3", mediaAge = "3" });
        UmengEventStorage.CopyRightEvent("state");
        UmengEventStorage.BexoCarButtonExposureEvent();

        var events = app.Host.Calls.Where(call => call.Method.StartsWith("sendEvent"))
            .Select(call => $"{call.Text[..4]}:{string.Join(':', call.Arguments.Skip(1).OfType<string>())}");
        Assert.Equal(sent, string.Join(' ', events));
    }

    [FreshFact]
    public void TheDownloadKeysReachTheSignerThroughTheirTemplate()
    {
        using var app = HostedApp.AtTitle(config: "download_access_key = who\ndownload_secret_key = what");
        Content.GameContent.RegisterTemplates();

        Assert.Equal(
            ["who", "what", "none"], new[] { "accessKey", "secretKey", "other" }.Select(key => KeyValueList.GetValue(key, "none")));
        // Three lookups, one of them for an unknown key that falls back to "none", share a single
        // KeyValueList.
        Assert.Single(Scenes.FindAll<KeyValueList>());
    }

    [FreshTheory]
    [InlineData("A024"), InlineData("A001")]
    public void TheShippedBuildRunsEveryStartUpStepInOrderAndAsksNoServer(string channel)
    {
        // AtTitle would not do here: it clears the recorded calls, and the last assertion would
        // then miss a request made during start-up.
        using var app = new HostedApp(channel, "zh");
        app.ReachTitle();

        // Only log lines of exactly two words with this prefix count as steps, and only the last
        // three are compared, so earlier steps may change freely.
        var steps = app.Game.Lines.Select(line => line.Text.Split(' ')).Where(words => words is ["项目初始化Initializer:", _]);
        Assert.Equal(
            ["PluginGameCenterExtInitializer", "SubPackageHandler", "SelfADInitializer"], steps.Select(words => words[1]).TakeLast(3));
        Assert.Empty(app.Sent("account/getHeaderInfo"));
    }
}
