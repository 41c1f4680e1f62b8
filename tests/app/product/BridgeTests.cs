/*
 * Checks the calls that cross between the game and its host app: requests and replies, stored
 * switches, analytics, banners, interstitials and reward videos. Most tests script the host with
 * Answer or AnswerRequest, call the game's side, and then compare the calls the host recorded, in
 * order, through Host.Calls or Sent. Messages in the other direction go in through Receive. An
 * answer stays in force until it is replaced, so the loops set a new one for each case. The last
 * test needs no host and follows a looping image animation.
 */
using Engine;
using Tellimo.Product;
using Tellimo.Vomo;
using Tellimo.Wardon;

namespace Korvath.App.Tests;

public class BridgeTests
{
    [FreshFact]
    public void RequestsAreWordedAndRepliesReadAsTheHostExpects()
    {
        using var app = HostedApp.AtTitle();
        OpenProtocol.Invoke("a/b");
        OpenProtocol.Invoke("tellimo://a/b", new { key = "a b", text = "汉" });
        Assert.Equal(["tellimo://a/b", """tellimo://a/b?{"key":"a b","text":"\u6c49"}"""], app.Host.Calls.Select(call => call.Text));

        (string Reply, bool Succeeds, string? Data)[] cases =
        [
            ("""{"Status":1,"Data":"\"zh\""}""", true, "zh"),
            ("""{"status":1,"data":"true"}""", true, "True"),
            ("""{"Status":1,"Data":""}""", true, null),
            ("""{"Status":0,"Data":"1"}""", false, null),
            ("<html>", false, null),
            ("[1]", false, null),
            ("", false, null),
        ];
        // Data is itself JSON inside a string: "\"zh\"" is decoded a second time to zh, and "true"
        // to a boolean that reads as True. The status key is accepted in either case. Empty data
        // still succeeds, with null, while a zero status drops its data and anything but an object
        // fails.
        foreach (var (reply, succeeds, expected) in cases)
        {
            app.Host.Answer("openProtocol", _ => reply);
            Assert.Equal((succeeds, expected), (OpenProtocol.Invoke("a/b", null, out var data), data?.AsString()));
        }

        Assert.False(NuboAndroid.DeleteKeyChain("key"));
    }

    [FreshFact]
    public void KeychainValuesAndAccountDataStayOutOfTheLog()
    {
        using var app = HostedApp.AtTitle();
        app.Host.AnswerRequest("account/getHeaderInfo", _ => "hidden token");
        ParentCenterData.BabyName = "hidden name";

        Assert.Equal("hidden name", ParentCenterData.BabyName);
        Assert.Equal("hidden token", OpenProtocol.InvokeDirectly("account/getHeaderInfo", new { ident = "hidden id" })?.AsString());
        // The name, the token and the ident all contain the same word, so one search covers what
        // was written, what was answered and what was sent as an argument.
        Assert.DoesNotContain(app.Game.Lines, line => line.Text.Contains("hidden"));
    }

    [FreshFact]
    public void SwitchesAndSizesAreNormalised()
    {
        using var app = HostedApp.AtTitle();
        // Each row holds the stored value and the two switches read from it. Null stands for a
        // host that throws, which must give the same defaults as an empty value. A stored 3 counts
        // as 1 for the plain switch but is kept by the welcome switch.
        foreach (var (value, plain, welcome) in new[] { ("", "1", "2"), ("0", "0", "0"), ("3", "1", "3"), (null, "1", "2") })
        {
            app.Host.Answer("getStringForKey", _ => value ?? throw new IOException());
            Assert.Equal((plain, welcome), (SharedPreferences.GetMVState(), SharedPreferences.GetWelcomReState()));
        }

        // A comma works as the decimal sign: 1.5 × 1048576 = 1572864. 兆 counts as megabytes, so
        // 512 × 1024 = 524288. A size given in KB yields 0, and text without a number yields an
        // empty string.
        foreach (var (text, kilobytes) in new[] { ("1,5 GB", "1572864"), ("512 兆", "524288"), ("12 KB", "0"), ("full", "") })
        {
            app.Host.Answer("getSDTotalSize", _ => text);
            Assert.Equal(kilobytes, NativeEntry.Ins.GetTotalDiskSpaceInKb());
        }

        // The host answers in bytes here: 4 × 2^40 bytes are 4194304 MB, and the expected text is
        // that times 1000, which is more than a 32-bit int can hold.
        app.Host.AnswerRequest("util/getSDAvailableSizeByte", _ => 4L << 40);
        Assert.Equal("4194304000", NativeEntry.Ins.GetFreeDiskSpaceInKb());
    }

    [FreshTheory]
    [InlineData(Platform.Android, false, null)]
    [InlineData(Platform.Editor, true, "editor")]
    [InlineData(Platform.Other, true, null)]
    public void WithoutAHostEveryCallGivesItsFixedAnswer(Platform platform, bool switchesAreOn, string? deviceId)
    {
        // TestGame alone has no host, so the answers come from the platform: switches are off on
        // Android and on elsewhere, and only the editor has a device id and writes events to the
        // log. The app age, language and baby age are the same on all three.
        using var game = new TestGame(setup => setup with { Device = setup.Device with { Platform = platform } });
        Analytics.Event("kvh002", "x");

        Assert.Equal((switchesAreOn, deviceId), (SharedPreferences.GetPushState(), NuboAndroid.GetAndroidID()));
        Assert.Equal((5, "zh", 0), (NuboAndroid.GetAppAge(), BasicEntry.Ins.GetPhoneLanguage(), ParentCenterData.BabyAge));
        Assert.Equal(platform == Platform.Editor, game.Lines.Any(line => line.Text == "kvh002:x"));
    }

    [FreshFact]
    public void EachReportReachesTheHostInItsOwnFormAndAFailureNeverReachesTheGame()
    {
        using var app = HostedApp.AtTitle();
        // The call is recorded although its answer throws, and the reports after it must still go
        // out.
        app.Host.Answer("beginPage", _ => throw new IOException());

        Analytics.PageBegin("page");
        Analytics.Event("kvh002", "x");
        // With toHash the host gets the name's hash in upper-case hex in place of the name.
        Analytics.Event("a", toHash: true, isOstrel: true);
        // A dictionary becomes one host call for each pair.
        Analytics.Event("e", new Dictionary<string, string> { ["k1"] = "v1", ["k2"] = "v2" });
        Analytics.EventBegin("e", "label");
        // The host takes the arguments in another order: the price, the coins-like third argument,
        // and then the source as its number, so 6, 60, 2.
        Analytics.Pay(6, PaySource.支付宝, 60);
        Analytics.StartTrackMap("id", "k\"", "汉\\\n");
        Analytics.ActivateView("A");
        Analytics.ActivateView("B", "button");
        // Going away and coming back reports A again, not B: a view activated with a second
        // argument does not replace the one remembered for this.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        Assert.Equal(
            [
                "beginPage(page)",
                "sendEventUMeng(kvh002, x, False)",
                "sendEventUMeng(0CC175B9C0F1B6A831C399E269772661)",
                "sendEventWithMap(e, k1, v1, False)",
                "sendEventWithMap(e, k2, v2, False)",
                "onEventBegin(e, label, null)",
                "ugPay(6, 60, 2)",
                """startTrackMap(id, {"k\"":"汉\\\u000a"})""",
                "viewActivating(A)",
                "viewActivating(B, button)",
                "viewActivating(A)",
            ],
            app.Host.Calls.Select(call => call.ToString()));
    }

    [FreshTheory]
    [InlineData("A024", "has_ad = true", "addAd(2) removeAd()")]
    [InlineData("A024", "has_ad = false", "")]
    [InlineData("A018", "has_ad = true", "removeAd()")]
    [InlineData("A004", "has_ad = true", "removeAd()")]
    public void TheBannerObeysConfigurationAndChannel(string channel, string config, string calls)
    {
        using var app = HostedApp.AtTitle(channel, config: config);
        BannerAD.Show(ADPosition.TOP_CENTER);
        // IsShown records what the game asked for, so it is true even where configuration or
        // channel kept addAd from being sent. Hide sends removeAd in the two channels that never
        // got a banner, but nothing when has_ad is false.
        Assert.True(BannerAD.IsShown);
        BannerAD.Hide();
        Assert.Equal(calls, string.Join(' ', app.Sent("addAd", "removeAd")));
    }

    [FreshFact]
    public void ASuppressedBannerComesBackWhereItWasLastWanted()
    {
        using var app = HostedApp.AtTitle();
        BannerAD.SuppressADFromShowing(true);
        // While suppressed, neither Show reaches the host and only the later position is kept.
        // Hide with changeFlag false leaves the wish to show in place, so lifting the suppression
        // sends addAd(2), the top centre.
        BannerAD.Show(ADPosition.BOTTOM_LEFT);
        BannerAD.Show(ADPosition.TOP_CENTER);
        BannerAD.Hide(changeFlag: false);
        BannerAD.SuppressADFromShowing(false);
        Assert.Equal(["removeAd()", "addAd(2)"], app.Sent("addAd", "removeAd"));
    }

    [FreshFact]
    public void TimedInterstitialsComeEveryFourMinutesAndOnEveryOtherWelcome()
    {
        using var app = new HostedApp("A005", config: "disable_native_ad_v2 = true");
        // The age is answered before the title is reached, which is why this test does not start
        // with AtTitle.
        app.Host.Answer("getAppAge", _ => "5");
        app.ReachTitle();
        app.Game.Run(2);

        // Each round hides the welcome, waits, shows it again and returns the running total. The
        // waits are one second short of four minutes, one second over, and a single second, which
        // still adds one. Select drives the game here, so the sequence must be enumerated only
        // once.
        Assert.Equal([1, 2, 3], new[] { 239f, 241, 1 }.Select(seconds =>
        {
            TLProductAppControl.Ins.Hide();
            app.Game.Run(seconds);
            TLProductAppControl.Ins.Show();
            app.Game.Run(2);
            return app.Sent("showNative").Count;
        }));
    }

    [FreshTheory]
    [InlineData("A005", 1)]
    [InlineData("A024", 0)]
    public void TheSceneEntryInterstitialSkipsTheFirstSceneAfterTheWelcome(string channel, int shown)
    {
        using var app = HostedApp.AtTitle(channel);
        new SceneObject { Position = new Vector3(0, 0, -5) }.Add<Camera>();
        // The first entry asks for nothing in either channel, and the second does so only in A005.
        // The entry removes itself in all cases, between 1 and 1.5 seconds after it was added with
        // a delay of 1.
        foreach (var expected in new[] { 0, shown })
        {
            var entry = new SceneObject().Add<SpriteVisual>(sprite => sprite.Texture = Texture.White).Owner.Add<ShowInsertADEntry>();
            entry.SetDelayTime(1);
            app.Game.Run(1);
            Assert.True(entry.Exists());
            app.Game.Run(0.5f);
            Assert.Equal((false, expected), (entry.Exists(), app.Sent("showNative").Count));
        }
    }

    [FreshFact]
    public void AGameScenesEntryAsksForTheInterstitialItsDelayAfterItIsFirstSeen()
    {
        using var app = HostedApp.AtTitle("A005");
        ShowInsertAD.Instance.ResetEntryState();
        new SceneObject { Position = new Vector3(0, 0, -5) }.Add<Camera>();
        var sign = new SceneObject { Position = new Vector3(0, 0, -20) }.Add<SpriteVisual>(sprite => sprite.Texture = Texture.White).Owner;
        sign.Add<GameManagerEntery>(entry => entry.delayTime = 2);

        // The sign is behind the camera for three seconds, longer than its delay of 2, and nothing
        // is asked for. Once it is in view the delay starts: at 1.7 seconds it is still waiting,
        // at 2.3 it has asked and is gone.
        app.Game.Run(3);
        Assert.Empty(app.Sent("showNative"));
        sign.Position = Vector3.Zero;
        app.Game.Run(1.7f);
        Assert.Equal((true, 0), (sign.Exists(), app.Sent("showNative").Count));
        app.Game.Run(0.6f);
        Assert.Equal((false, 1), (sign.Exists(), app.Sent("showNative").Count));
    }

    [FreshFact]
    public void EachRewardCallbackRunsOnce()
    {
        using var app = HostedApp.AtTitle();
        List<string> heard = [];
        PluginRewardVideo.ShowVideoAD("scene", earned => heard.Add($"{earned}"), () => heard.Add("closed"), true, false);
        // The second round, with the opposite answer, must find both callbacks already used up.
        foreach (var answer in new[] { "1", "0" })
        {
            app.Receive("REWARD_CALLBACK_CLOSE_NAME", answer);
            app.Receive("REWARD_INCENTIVE_VIDEO_BACK", answer);
        }

        Assert.Equal(["closed", "True"], heard);
    }

    [FreshFact]
    public void TheStartUpOfferIsChosenFromWhateverTheHostSends()
    {
        // An offer with mediaType 2 wins over one with 3 or none. An entry with adType ad wins
        // over mediaType 1, and its adId takes precedence over its adID. A bare object counts as a
        // list of one, while an empty or broken list gives null.
        using var app = HostedApp.AtTitle();
        (string Json, string? Chosen)[] cases =
        [
            ("""[{"adID":"none"},{"adID":"one","mediaType":"3"},{"adID":"all","mediaType":"2"}]""", "all"),
            ("""[{"adID":"own","mediaType":"1"},{"adID":"old","adId":"paid","adType":"ad"}]""", "paid"),
            ("""{"adID":"single"}""", "single"),
            ("[]", null),
            ("[{]", null),
        ];
        foreach (var (json, chosen) in cases)
        {
            app.Host.Answer("getADData", _ => json);
            Assert.Equal(chosen, NativeEntry.Ins.GetAdvertisementData(ADType.STARTUP)?.Single()?.AdID);
        }
    }

    [FreshTheory]
    [InlineData(false, "0 1 2 3 1 2 3 1")]
    [InlineData(true, "3 2 1 0 2 1 0 2")]
    public void ALoopingImageAnimationGoesOnInEitherDirection(bool reverse, string pictures)
    {
        using var game = new TestGame();
        Texture[] sprites = [.. Enumerable.Range(0, 4).Select(i => new Texture(1, 1) { Name = $"{i}" })];
        var image = new SceneObject().Add<UiImage>();
        var animation = image.Owner.Add<ImageAnimation>(it => it.dataList = [new() { name = "run", sprites = sprites, fps = 10 }]);
        animation.Play("run", reverse, true);

        // At 10 pictures a second each lasts 0.1 seconds. Starting a few frames in puts every
        // sample inside a picture's time and not on the change. Later passes leave out the picture
        // the animation began with: 0 1 2 3, then 1 2 3, or in reverse 3 2 1 0, then 2 1 0.
        game.Step(3);
        Assert.Equal(pictures.Split(' '), pictures.Split(' ').Select(_ =>
        {
            var shown = image.Texture!.Name;
            game.Run(0.1f);
            return shown;
        }));
    }
}
