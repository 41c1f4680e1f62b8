using System.Collections;
using Engine;
using Korvath.Tests.Framework;
using Tellimo.Product;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;
using Tellimo.Vomo.ZibApi.DataConvert;

namespace Korvath.Tests.Facade;

/// <summary>Calls that go all the way through the facade. They run as a debug build, which also writes each result as JSON.</summary>
public class ServiceTests
{
    [FreshFact]
    public void SettingsAreStoredAndReadWithAndWithoutAType()
    {
        using var app = new FacadeGame(debug: true);
        ZIB.AppSettings.Set("stars", 3);
        ZIB.AppSettings.Set("name", (object)"小熊");

        Assert.Equal(3, AppSettings.Current.GetInt("stars"));
        Assert.Equal((3, 3, "小熊"), (ZIB.AppSettings.Get("stars"), ZIB.AppSettings.Get<int>("stars"), ZIB.AppSettings.Get<string>("name")));
        ZIB.AppSettings.DeleteKey("stars");
        Assert.Equal((false, 0, 5), (ZIB.AppSettings.HasKey("stars"), ZIB.AppSettings.GetInt("stars"), ZIB.AppSettings.Get("stars", 5)));
        Assert.Null(ZIB.AppSettings.GetString("stars"));
        Assert.Empty(app.Game.Errors);
    }

    [FreshFact]
    public void OnlyABackendThatCanBeMadeReplacesTheCurrentOne()
    {
        using var app = new FacadeGame(debug: true);
        ZIB.AppSettings.ChangePersistantProvider(typeof(CountingBackend));
        ZIB.AppSettings.ChangePersistantProvider(typeof(string));
        ZIB.AppSettings.ChangePersistantProvider(typeof(AbstractBackend));
        ZIB.AppSettings.Set("stars", 3);

        Assert.NotEqual(0, Assert.IsType<CountingBackend>(AppSettings.PersistProvider).Saves);
        Assert.Equal(2, app.Game.Errors.Count());
        Assert.Equal("providerType不是有效的AppSettingsPersistantProvider", app.Game.Errors.First());
    }

    [FreshFact]
    public void TimersRunUntilTheyAreRemovedOrLoseTheirOwner()
    {
        using var app = new FacadeGame(debug: true);
        var (doomed, dismissed) = (new SceneObject(), new SceneObject());
        List<string> calls = [];
        ZIB.Tools.TimerTimeout(1.5f, () => calls.Add("once"));
        ZIB.Tools.TimerTimeout(1, () => calls.Add("doomed"), doomed);
        ZIB.Tools.TimerFrameLoop(() => calls.Add("dismissed"), dismissed);
        var interval = ZIB.Tools.TimerInterval(1, count => calls.Add($"{count}"))!;
        doomed.Destroy();
        ZIB.Tools.TimerRemove(dismissed);

        app.Game.Run(2.5f);
        ZIB.Tools.TimerRemove(interval);
        app.Game.Run(2);
        Assert.Equal(["1", "once", "2"], calls);
    }

    [FreshTheory]
    [InlineData("2024-02-10", true, "寒假_春节"), InlineData("2024-06-01", true, "儿童节"), InlineData("2024-04-03", false, "无")]
    public void HolidaysAreNamedThroughTheFacade(string date, bool isHoliday, string holiday)
    {
        using var app = new FacadeGame(debug: true);
        var day = DateTime.Parse(date, System.Globalization.CultureInfo.InvariantCulture);

        Assert.Equal((isHoliday, holiday), (ZIB.Tools.IsInHoliday(day), ZIB.Tools.GetHoliday(day).ToString()));
        Assert.Empty(app.Game.Errors);
    }

    [FreshFact]
    public void TasksStopByIdOrByOwner()
    {
        using var app = new FacadeGame(debug: true);
        var (first, second) = (new SceneObject(), new SceneObject());
        List<string> steps = [];
        var id = ZIB.Tools.TaskStart(Repeat("by id"), first);
        ZIB.Tools.TaskStart(Repeat("left"), first);
        ZIB.Tools.TaskStart(Repeat("by owner"), second);
        ZIB.Tools.TaskStop(id);
        ZIB.Tools.TaskStop(second);

        steps.Clear();
        app.Game.Step(3);
        Assert.Equal(["left"], steps.Distinct());

        IEnumerator Repeat(string name)
        {
            while (true)
            {
                steps.Add(name);
                yield return null;
            }
        }
    }

    [FreshFact]
    public void JsonIsParsedPlainOrIntoARecord()
    {
        using var app = new FacadeGame(debug: true);
        const string json = """{"icon":"","audio":[{"content":"hello"}]}""";

        var offer = ZIB.Global.FromJson<SelfADOutputZibData>(json)!;
        Assert.Equal(("hello", false), (offer.audio![0].content, offer.IsDefault));
        Assert.True(ZIB.Global.FromJson<SelfADOutputZibData>("{}")!.IsDefault);
        Assert.Equal(json, ZIB.Global.ToJson(ZIB.Global.FromJson(json)));
        Assert.Equal(0, ZIB.Global.FromJson<int>(""));
    }

    [FreshFact]
    public void TimestampsConvertInEveryFormAndBadOnesGiveTheZeroDate()
    {
        using var app = new FacadeGame(debug: true);
        var time = new DateTime(2023, 11, 14, 22, 13, 20, DateTimeKind.Utc).ToLocalTime();

        Assert.All(
            [
                ZIB.Util.DateTimeFromTimestamp(" +1700000000 "), ZIB.Util.DateTimeFromTimestamp(1700000000),
                ZIB.Util.DateTimeFromTimestampMS("1700000000999"), ZIB.Util.DateTimeFromTimestampMS(1700000000999),
            ],
            converted => Assert.Equal(time, converted));
        Assert.Equal("1700000000000", ZIB.Util.DateTimeToTimeStampMS(time));
        Assert.Equal(default, ZIB.Util.DateTimeFromTimestampMS("17"));
        Assert.Equal(default, ZIB.Util.DateTimeFromTimestamp("soon"));
        Assert.Equal("ArgumentException: 无法转换的timestamp", app.Game.Errors.Last());
    }

    [FreshFact]
    public void RaysTellWhatIsInFrontAndWhatIsBehind()
    {
        using var app = new FacadeGame(debug: true);
        new SceneObject().Add<Camera>(camera => camera.IsMain = true);
        var front = new SceneObject("front") { Position = new(0, 0, 3), Layer = 8 }.Add<BoxCollider>();
        var back = new SceneObject("back") { Position = new(0, 0, 6) }.Add<BoxCollider>();
        app.Game.Finger.Jump(new Vector2(640, 360));

        var nearest = ZIB.Util.RayHitByMouseDetail(back.Owner)!;
        Assert.Equal((false, front), (nearest.A, nearest.B.Collider));
        Assert.Equal(2, ZIB.Util.RayHitByMouseDetailAll(back)!.B.Length);
        Assert.True(ZIB.Util.RayHitByMouseAll(back));
        Assert.False(ZIB.Util.RayHitByMouseAll(back, 4));
        Assert.True(ZIB.Util.RayHitByMouse(back, 10, Layers.MaskOf(0)));
        Assert.True(ZIB.Util.RayCastIsOnTop(front.Owner));
        Assert.Equal(back.Owner, Assert.Single(ZIB.Util.RayCast(Layers.MaskOf(0))!).Object);
        Assert.Empty(app.Game.Errors);
    }

    [FreshFact]
    public void ASceneChangeIsReportedUntilItsTargetOpens()
    {
        using var app = new FacadeGame(debug: true);
        Scenes.Register(new Scene(VomoSceneLoader.LOADING_SCENE_NAME, () => new SceneObject().Add<VomoLoading>()));
        Scenes.Register(new Scene("curtain", () => { }));
        Scenes.Register(new Scene("shop", () => { }));

        ZIB.Loading.LoadScene("shop", "curtain");
        Assert.Equal((true, "shop", "curtain"), (ZIB.Loading.IsLoading(), ZIB.Loading.NexeSceneName(), ZIB.Loading.LoadingSceneName()));
        app.Game.RunUntil(() => Scenes.Current?.Name == "shop");
        Assert.False(ZIB.Loading.IsLoading());
    }

    [FreshFact]
    public void AWorkerLogsAndHandsItsResultBackToTheMainThread()
    {
        using var app = new FacadeGame(debug: true);
        new ThreadHelperInitializer().Initialize();
        (bool Worker, bool Back)? onMainThread = null;

        ZIB.Log.Info("handing over");
        ZIB.Util.RunInNewThread(Work, "bear");
        app.Game.RunUntilWorkDone(() => onMainThread != null);
        app.Game.Step(2);

        Assert.Equal((false, true), onMainThread);
        Assert.Contains(app.Game.Lines, line => line.Level == LogLevel.Warning && line.Text.Contains("mending bear"));

        void Work(object? toy)
        {
            var worker = ZIB.Global.IsInMainThread();
            ZIB.Log.Warning("mending", toy);
            ZIB.Util.RunInMainThread(() => onMainThread = (worker, ZIB.Global.IsInMainThread()));
        }
    }

    [FreshFact]
    public void MutingWithOneArgumentSparesTheProductsOwnChannels()
    {
        using var app = new FacadeGame(debug: true);
        var loader = new ResourceAudioLoader();
        TLAudio.Init(loader);
        var music = AudioMaster.Create("music", loader, AudioPlayMode.Multiple);

        ZIB.Global.SetMuteAll(true);
        Assert.Equal((true, false), (music.Mute, TLAudio.Sfx.Mute));
    }

    [FreshFact]
    public void BundlesAnswerOnceTheManagerIsThere()
    {
        using var shelf = new BundleShelf();
        Device.Current = Device.Current with { IsDebugBuild = true };
        Assert.False(ZIB.AssetBundle.IsReady());

        shelf.Add("toys", "assets/bear.txt");
        shelf.Launch();
        Assert.Equal("toys", ZIB.AssetBundle.LoadAsset<TextAsset>("assets/bear.txt")?.Text);
        Assert.Null(ZIB.AssetBundle.FindAllAssetBundleNameByAsset("assets/wolf.txt"));
        Assert.True(ZIB.AssetBundle.CheckPackageExists([]));

        var request = ZIB.AssetBundle.LoadAssetAsync<TextAsset>("assets/bear.txt")!;
        shelf.Game.RunUntilWorkDone(() => request.IsDone);
        Assert.Equal("toys", request.Result?.Text);
    }

    private abstract class AbstractBackend : AppSettingsPersistantProvider;

    private sealed class CountingBackend : AppSettingsPersistantProvider
    {
        public int Saves { get; private set; }

        public override bool Save(string filePath, byte[]? bytes) => ++Saves > 0;
    }
}
