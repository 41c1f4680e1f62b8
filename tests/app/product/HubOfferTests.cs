/*
 * Tests the offers that lead a child from this app to the hub app: which offer appears, how play
 * times and answers shape later ones, how the server is asked, and what is kept in settings and
 * keychain. The largest test plays several launches in a row, each with static state of its own,
 * handing the host's files from one to the next through a shared folder. The others run one app
 * and look at a single rule. Game time is stepped by hand, so minutes of play pass at once.
 */
using System.Reflection;
using Engine;
using Tellimo.Product;
using Tellimo.Product.Zentra;
using Tellimo.Vomo;

namespace Korvath.App.Tests;

public class HubOfferTests
{
    private const string Config = "zentra = true\nzentra_selfad_target_and = com.tellimo.hub";
    private const string Question = "/v4/version_notifi";

    /// <summary>
    /// The list mixes good and bad entries: 7 is no object, and "expired" ended long ago although
    /// its version is the highest. 2.10.0 must beat 2.9.0, which a comparison as plain text would
    /// get wrong.
    /// </summary>
    private const string Offers = """
        {"type":"4","logo":"install"}, {"type":"2","logo":"hub"}, 7,
        {"type":"3","logo":"a","child_code":"a"}, {"type":"3","logo":"b","child_code":"b"},
        {"type":"1","logo":"2.9","version":"2.9.0","starttime":0,"endtime":4000000000},
        {"type":"1","logo":"2.10","version":"2.10.0","starttime":0,"endtime":4000000000},
        {"type":"1","logo":"expired","version":"9.10.0","starttime":0,"endtime":5}
        """;

    /// <summary>
    /// A launch is written "seconds:answers", and the expected text has one group per launch, with
    /// a comma between offers and "-" for none. In the last row "1000:rrr" shows a, then b, then
    /// nothing, as a rejected offer does not return within its launch. Version 2099 is offered the
    /// update and 2100 is not; version 0 means that the hub is not installed.
    /// </summary>
    [Theory]
    [InlineData(0, "- - - - -", "200: 1000: 1400: 1100: 1801:")]
    [InlineData(0, "- - install - install - - install", "400: 700: 1000:a 400:a 1000:a 1400:a 1300:a 1700:a")]
    [InlineData(2099, "- - 2.10,- 2.10,-", "400: 700: 1000:rr 1400:rr")]
    [InlineData(2099, "- - 2.10 - 2.10 a b 2.10", "400: 700: 1000:a 400:a 1000:a 1400:a 1300:a 1700:a")]
    [InlineData(2100, "- - a,b,- hub,a,b,-", "400: 700: 1000:rrr 1400:rrar")]
    public void OffersFollowTheChildsHabitsAndAnswersFromLaunchToLaunch(int hubVersion, string shown, string launches)
    {
        using var phone = new TempFolder();
        var launch = typeof(HubOfferTests).GetMethod(nameof(Launch), BindingFlags.Static | BindingFlags.NonPublic)!;

        // The query is lazy, so the launches run one after another while Join reads them. Each
        // needs the files that the one before copied back to the phone folder.
        var offers = launches.Split(' ').Select(script => script.Split(':')).Select(script =>
            new FreshContext().Copy(typeof(HubOfferTests), launch).Invoke(null, [phone.Path, hubVersion, int.Parse(script[0]), script[1]]));

        Assert.Equal(shown, string.Join(' ', offers));
    }

    /// <summary>
    /// Four close times are cleared, but 781 in place of 780 is enough to keep them. Two times are
    /// too few to be judged, and of nine the list keeps eight. A change of holiday clears the list
    /// too: 2024-05-01 matches index 1, so a stored -1 clears it and a stored 1 does not.
    /// </summary>
    [FreshTheory]
    [InlineData("600 650 700 780", -1, "2024-03-01", 0)]
    [InlineData("600 650 700 781", -1, "2024-03-01", 4)]
    [InlineData("1 2 3 4 5 6 7 8 9", 0, "2024-03-01", 8)]
    [InlineData("600 650", -1, "2024-05-01", 0)]
    [InlineData("600 650", 1, "2024-05-01", 2)]
    [InlineData("600 650", 3, "2024-03-01", 0)]
    public void SimilarSittingsAndChangesOfHolidayClearTheHistory(string times, int holiday, string today, int left)
    {
        using var app = HostedApp.AtTitle("A001", "zh");
        VomoCfg.App.Raw["zentra"] = "true";
        // The test keeps the object that the mock hands out, changes it and reads the result from
        // it, so the mock has to return this same object to SelfAD.
        var state = (SelfADServiceProvider.DataService = new MockSelfADDataService()).LoadData();
        (state.averagePlayTimes, state.holidayIndex) = ([.. times.Split(' ').Select(float.Parse)], holiday);
        SelfADServiceProvider.WatchDog = new MockSelfADWatchDog { CurrentTime = DateTime.Parse(today) };

        SelfAD.Ins!.CheckResetTimeData();

        Assert.Equal(left, state.averagePlayTimes.Count);
    }

    /// <summary>
    /// The three texts are cut-off JSON, a number where a list belongs, and no JSON at all. Each
    /// must give an empty state and an error that names the key.
    /// </summary>
    [FreshTheory]
    [InlineData("{\"averagePlayTimes\":[600,"), InlineData("{\"averagePlayTimes\":7}"), InlineData("<>")]
    public void ADamagedStateStartsAfresh(string stored)
    {
        using var app = HostedApp.AtTitle();
        AppSettings.Current.SetValue("zentra_self_ad", stored);

        Assert.Empty(new SelfADDataService().LoadData().averagePlayTimes);
        Assert.Contains(app.Game.Errors, error => error.Contains("zentra_self_ad"));
    }

    [FreshFact]
    public void TheServerIsAskedAgainThreeTimesAndEverLater()
    {
        using var served = new ServedApp(Config);
        int Failures() => served.Game.Errors.Count(error => error.StartsWith("status: 404"));
        int Questions() => served.Requests("account/getHeaderInfo").Count;

        // The wait grows by a minute with each failure. After the first one, 59 seconds bring no
        // new request and 60.1 seconds do; after the fourth, even 240.1 seconds bring none.
        for (var asked = 1; asked <= 4; asked++)
        {
            // Time stands still while the real server replies, so that the waiting does not eat
            // into the measured minute.
            Clock.Scale = 0;
            served.Game.RunUntilWorkDone(() => Failures() == asked);
            Clock.Scale = 1;
            Runtime.Step(60 * asked - 1);
            Assert.Equal(asked, Questions());
            served.Game.Run(1.1f);
        }

        Assert.Equal(4, Questions());
        Assert.Equal("""{"app_key":"com.tellimo.hub","platform":2}""", served.Server.Requests[^1].Body);
    }

    [FreshTheory]
    [InlineData("""{"fromAppKey":"hub","subPackageName":"toys"}""", "toys"), InlineData("garbage", null), InlineData(null, null)]
    public void TheHubSaysAtWhichModuleItLaunchedTheApp(string? parameters, string? module)
    {
        using var served = new ServedApp(Config);
        served.App.Host.AnswerRequest("zentra/getLaunchAppParams", _ => parameters);

        Assert.Equal(module, SelfAD.Ins!.GetLaunchData()?.subPackageName);
    }

    [FreshFact]
    public void ModulesAreListedOnceInTheKeychainAndTheBackKeyRecordsThePlayTime()
    {
        using var served = new ServedApp(Config);
        // Adding "a" again moves it to the end instead of listing it twice: a, then a b, then b a,
        // then b a c, and without c it is b a.
        foreach (var name in new[] { "a", "b", "a", "c" })
            SelfAD.Ins!.AddModule(name);
        SelfAD.Ins!.RemoveModule("c");
        Assert.Equal("""{"availableModules":[{"name":"b"},{"name":"a"}]}""", KeyChainPrefs.GetKeyChain("zentra_selfad_3d_korvath"));

        Runtime.Step(90);
        served.Game.PressKey(Key.Escape);
        // The upper bound leaves room for the time that start-up took, which counts as play time
        // too.
        Assert.InRange(AppSettings.Current.GetInt(SelfAD.PLAY_TIME_KEY, 0), 90, 200);
    }

    /// <summary>
    /// One launch with static state of its own, with the files that the last one left. It plays for some seconds, then asks for an offer
    /// before each answer, "a" to accept and "r" to reject, and names the pictures of the offers.
    /// </summary>
    private static string Launch(string phone, int hubVersion, int seconds, string answers)
    {
        using var served = new ServedApp(Config, (app, server) =>
        {
            TLFileUtil.Copy(phone, app.HostFile(""), true);
            server.On(Question, ServedApp.Success(Offers));
            app.Host.Answer("isAppInstalled", _ => hubVersion > 0);
            app.Host.AnswerRequest("apk/getApkVersionCode", _ => hubVersion);
        });
        KeyChainPrefs.SetKeyChain("zentra_selfad_3d_hub", """{"availableModules":[{"name":"a"},{"name":"b"}]}""");
        served.AwaitLine("SelfADServerData Loaded:");
        // Steps only the time still missing. At an up-time of 2, a launch of 400 seconds steps
        // 398.5 and so ends half a second past the mark.
        Runtime.Step(seconds - SelfADServiceProvider.WatchDog.UpTime + 0.5f);

        List<string> shown = [];
        // A launch without answers still asks once, so it adds a "-" or a picture to the expected
        // text, and then rejects.
        foreach (var answer in answers.DefaultIfEmpty('r'))
        {
            var offer = SelfAD.Ins!.ShowSelfAD();
            shown.Add(offer?.icon ?? "-");
            if (answer == 'r')
                SelfAD.Ins.RejectAD();
            else
                Accept(served, offer);
        }

        // The engine stops before the files are copied, so the next launch also finds what is
        // written on shutdown. The copy must come before the return, which disposes the app and
        // its folder.
        Runtime.Stop();
        TLFileUtil.Copy(served.App.HostFile(""), phone, true);
        return string.Join(',', shown);
    }

    private static void Accept(ServedApp served, SelfADOutputData? offer)
    {
        SelfAD.Ins!.AcceptAD();
        // Pausing and resuming stands for the child leaving for the other app and coming back.
        Runtime.SetPaused(true);
        Runtime.SetPaused(false);

        var (markets, launches) = (served.Requests("apk/openOtherMarket"), served.Requests("zentra/launchAppWithParams"));
        // A regular offer opens the hub at its module, other offers open the market, and accepting
        // when nothing was offered opens no market. The lists cover the whole launch, so a script
        // can accept just one offer of a kind per launch.
        if (offer?.adType == SelfADType.Regular)
            Assert.Contains($$"""subPackageName\":\"{{offer.moduleName}}\"}""", Assert.Single(launches));
        else
            Assert.Equal(offer == null ? [] : ["""apk/openOtherMarket{"appKey":"com.tellimo.hub"}"""], markets);
    }
}
