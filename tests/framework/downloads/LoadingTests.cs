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
        using var shelf = new BundleShelf();
        shelf.Add("bundle", "assets/resources/both.txt");
        shelf.Launch();
        foreach (var name in new[] { "both", "sub/only" }) BuiltIn.Register(name, () => new TextAsset("built in"u8.ToArray()));
        Scenes.Register(new Scene("attic", () => { }));
        ResourcesManager.LoadPattern = SceneResourcesManager.LoadPattern = new Pattern(pattern, pattern);

        Assert.Equal(inBoth, ResourcesManager.Load<TextAsset>("Assets/Resources/both.txt")?.Text);
        Assert.Equal(builtInOnly, ResourcesManager.Load<TextAsset>(@"Assets\Resources\sub\only.txt")?.Text);

        List<string?> opened = [];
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
        Clock.Scale = path == "/silent" ? 1 : 0;

        var request = new BetterWWW(url, call => outcomes.Add(call.Text), _ => outcomes.Add("failed"), 1);
        game.RunUntilWorkDone(() => !request.keepWaiting);
        Assert.False(request.keepWaiting);

        ResLoader.BlockingLimit = TimeSpan.FromSeconds(path == "/silent" ? 0.05 : 60);
        var blocking = ResLoader.DownloadSync(url);
        Assert.Equal([outcome, outcome], [.. outcomes, blocking.Error == null ? blocking.Text : "failed"]);
    }

    [FreshFact]
    public void AHintIsNotRestartedWhileItIsSpoken()
    {
        using var game = new TestGame();
        DownloadSoundManager.LanguageHelper = new Chinese();
        var hints = DownloadSoundManager.Ins;
        hints.PlaySound(DownSoundType.正在下载);
        game.Run(0.3f);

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
