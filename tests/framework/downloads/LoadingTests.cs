/*
 * Checks where assets, scenes, web requests, package icons and spoken hints are loaded from and
 * how each load ends. Tests build their own game, most with a bundle shelf or loopback server,
 * then run frames until callbacks have arrived. Where a real server must answer, Clock.Scale is 0,
 * so limits counted in game time don't run out while frames race ahead.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

public class LoadingTests
{
    [FreshTheory]
    [InlineData(emLoadPattern.AssetBundle, "bundle", null)]
    [InlineData(emLoadPattern.Original, "built in", "built in")]
    [InlineData(emLoadPattern.All, "bundle", "built in")]
    public void ThePatternSaysWhereAssetsAndScenesComeFrom(emLoadPattern pattern, string inBoth, string? builtInOnly)
    {
        // "both" exists in the bundle and as a built-in, "sub/only" just as a built-in. Under All
        // the bundle wins and the built-in fills the gap; under AssetBundle the second asset is
        // null.
        using var shelf = new BundleShelf();
        shelf.Add("bundle", "assets/resources/both.txt");
        shelf.Launch();
        // Built-ins are registered without folder prefix or extension, so the loads below also
        // show that full paths, with either kind of slash, are reduced to these names.
        foreach (var name in new[] { "both", "sub/only" })
            BuiltIn.Register(name, () => new TextAsset("built in"u8.ToArray()));
        Scenes.Register(new Scene("attic", () => { }));
        ResourcesManager.LoadPattern = SceneResourcesManager.LoadPattern = new Pattern(pattern, pattern);

        Assert.Equal(inBoth, ResourcesManager.Load<TextAsset>("Assets/Resources/both.txt")?.Text);
        Assert.Equal(builtInOnly, ResourcesManager.Load<TextAsset>(@"Assets\Resources\sub\only.txt")?.Text);

        List<string?> opened = [];
        // An unknown scene is refused by the return value, and its callback must stay silent: a
        // call would add an entry to opened.
        Assert.False(SceneResourcesManager.LoadSceneAsync("cellar", opened.Add));
        Assert.Equal(builtInOnly != null, SceneResourcesManager.LoadSceneAsync("attic", _ => opened.Add(Scenes.Current?.Name)));
        shelf.Game.Run(1);
        Assert.Equal(builtInOnly == null ? [] : ["attic"], opened);
        Assert.Null(Scenes.Find<TaskExecutor>());
    }

    [FreshTheory]
    [InlineData("/there", "hello")]
    [InlineData("/missing", "failed")]
    [InlineData("/silent", "failed")]
    [InlineData("a local file", "local")]
    public void ARequestWithALimitEndsInOneCallback(string path, string outcome)
    {
        using var game = new TestGame();
        using var server = new LoopbackServer();
        server.On("/there", "hello");
        server.On("/silent", Reply.Silence);
        var url = (path.StartsWith('/') ? server.Url : Device.Current.DataFolder + "/") + path;
        File.WriteAllText(Device.Current.DataFolder + "/a local file", "local");
        List<string> outcomes = [];
        // The silent server needs game time to pass so that the request's limit of 1 can expire.
        // In the other cases time stands still.
        Clock.Scale = path == "/silent" ? 1 : 0;

        var request = new BetterWWW(url, call => outcomes.Add(call.Text), _ => outcomes.Add("failed"), 1);
        game.RunUntilWorkDone(() => !request.keepWaiting);
        Assert.False(request.keepWaiting);

        // The blocking download runs no frames, so it has a limit of its own in real time, kept
        // short where no answer will come.
        ResLoader.BlockingLimit = TimeSpan.FromSeconds(path == "/silent" ? 0.05 : 60);
        var blocking = ResLoader.DownloadSync(url);
        // The list must hold exactly two entries, one from the callbacks and one from the blocking
        // call, so a request that called back twice would fail here.
        Assert.Equal([outcome, outcome], [.. outcomes, blocking.Error == null ? blocking.Text : "failed"]);
    }

    [FreshFact]
    public void FormsAndRawBodiesReachTheServer()
    {
        using var game = new TestGame();
        using var server = new LoopbackServer();
        server.On("/echo", request => Reply.Text($"{request.Headers.GetValueOrDefault("Toy")}:{request.Body}"));
        // The name and value need escaping: the space becomes a plus, 熊 its three UTF-8 bytes, and
        // the ampersand %26, as it would otherwise separate fields.
        var (url, form) = (server.Url + "/echo", new Dictionary<string, string> { ["a b"] = "熊&" });
        List<string> echoes = [];
        void Note(WebCall call) => echoes.Add(call.Text);
        Clock.Scale = 0;

        BetterWWW[] requests =
        [
            new(url, form, Note, null, 1),
            new(url, "raw"u8.ToArray(), new Dictionary<string, string> { ["Toy"] = "bear" }, Note, null, 1),
        ];
        Array.ForEach(requests, request => game.RunUntilWorkDone(() => !request.keepWaiting));
        // The same form goes out a third time through a TaskExecutor. This call gives no request
        // to poll, so the test waits for the third echo.
        ResLoader.Download(new SceneObject().Add<TaskExecutor>(), url, Note, form);
        game.RunUntilWorkDone(() => echoes.Count == 3);
        Assert.Equal([":a+b=%E7%86%8A%26", "bear:raw", ":a+b=%E7%86%8A%26"], echoes);
    }

    [FreshFact]
    public void APackagesIconComesFromTheStoredDomain()
    {
        using var site = new DownloadSite();
        (TellimoSigner.NowStandbyDomainUrl, VomoCfg.App.Raw["download_icon_folder"]) = (site.Domain, "熊");
        site.Server.On("/Public/Ploxfile/%25E7%2586%258A/AssetBundle/Android/toys/Icon.png", "picture");
        Assert.False(site.Downloader.IsDownedIcoon("toys"));
        site.Downloader.DownLoadIcon("toys");
        site.Game.RunUntilWorkDone(() => site.Downloader.fileDownloader!.IsDone);
        Assert.True(site.Downloader.IsDownedIcoon("toys"));
    }

    [FreshFact]
    public void AHintIsNotRestartedWhileItIsSpoken()
    {
        using var game = new TestGame();
        DownloadSoundManager.LanguageHelper = new Chinese();
        var hints = DownloadSoundManager.Ins;
        hints.PlaySound(DownSoundType.正在下载);
        game.Run(0.3f);

        // Asking for the same hint must leave the voice where it is, past 0.2 seconds after a run
        // of 0.3. A different hint replaces the clip and begins at 0.
        hints.PlaySound(DownSoundType.正在下载);
        Assert.True(hints.Require<Voice>().Time > 0.2f);
        hints.PlaySound(DownSoundType.无网络);
        Assert.Equal(("nowifi", 0f, true), (hints.Require<Voice>().Clip?.Name, hints.Require<Voice>().Time, hints.IsPlaying()));
    }

    private sealed record Pattern(emLoadPattern ResourcesLoadPattern, emLoadPattern SceneLoadPattern) : ILoadPattern;

    private sealed class Chinese : LanguageHelper
    {
        public string GetLanguage() => "zh";
    }
}
