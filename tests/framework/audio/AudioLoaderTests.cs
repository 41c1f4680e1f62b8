/*
 * Tests how the audio loaders turn a key and a language into a clip, and what they log when they
 * can't. The newer scheme finds bundles placed on a BundleShelf, and the old one reads a JSON
 * manifest that InstallOldScheme writes to disk. Other tests cover a custom folder loader, preset
 * tables and the raw manifest reader. Most key tests end in Check, which ties the presence of a
 * clip to the absence of an expected complaint.
 */
using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.Internal;
using Tellimo.Vomo.Internal.Deprecated;

namespace Korvath.Tests.Framework;

public sealed class AudioLoaderTests : IDisposable
{
    private const string OldManifest = """
        {"prefix": "kv", "dataList": [
            {"name": "fx", "subDataList": [{"assetBundleUrl": "fx"}]},
            {"name": "torn", "subDataList": [{"assetBundleUrl": "torn"}]},
            {"name": "story", "isLocalizedData": true, "subDataList": [{"key": "zh", "assetBundleUrl": "story/zh"}]}]}
        """;

    private readonly BundleShelf shelf = new();

    private string Logged => string.Join('\n', shelf.Game.Lines.Select(line => line.Text));

    /// <summary>
    /// Worked out on each use, because it depends on Device.Current, which tests replace.
    /// </summary>
    private static string OldFolder => Path.Combine(Device.Current.PackagedFolder, "app/audio");

    public void Dispose() => shelf.Dispose();

    [FreshTheory]
    [InlineData("am://fx/Tap", "en", null)]
    [InlineData("am://KV/story/hello", "ZH", null)]
    [InlineData("am://story/hello", "fr", null)]
    [InlineData("am://story/hello", "fr", "没有找到相关语言\"fr\"配置.", "A001")]
    [InlineData("am://story/hello", "zht", null, "A001")]
    [InlineData("am://story/bye", "zh", "没有找到名为：\"bye\"的文件.")]
    [InlineData("am://fx/folder/tap/x", "zh", "没有找到相关的ManifestData, CodeName: fx")]
    [InlineData("am://kv/other/tap", "zh", "没有在名为kv的manifest中找到相关bundle: other")]
    [InlineData("am://tap", "zh", "检测到不合法的key:am://tap")]
    public void AKeyResolvesThroughTheBundleManifest(string key, string language, string? complaint, string channel = "A024")
    {
        Device.Current = Device.Current with { Host = new FakeHost { Channel = channel } };
        shelf.Add("audio_master/kv/$story/en", "assets/en/hello.ogg");
        shelf.Add("audio_master/kv/fx", "assets/fx/tap.ogg");
        shelf.Add("audio_master/kv/$story/zh", "assets/zh/hello.ogg");
        // Bundles are added first and launched afterwards; the next test shows that a lookup
        // before Launch fails.
        shelf.Launch();
        Check(new NuboAssetBundleAudioLoader("kv").Load(key, language), complaint);
    }

    [FreshFact]
    public void ALookupBeforeTheBundlesAreReadyFailsWithoutSpoilingTheNext()
    {
        shelf.Add("audio_master/fx", "assets/fx/tap.ogg");
        var channel = AudioMaster.Create("test", new AssetBundleManagerAudioLoader());
        // The failed manifest read must not be remembered, since the same key has to play once
        // Launch has run.
        Assert.Same(AudioData.Empty, channel.Play("am://fx/tap"));
        Assert.Contains("读取AudioManifest失败", Logged);
        shelf.Launch();
        Assert.True(channel.Play("am://fx/tap").IsPlaying);
        Assert.Throws<ArgumentException>(() => channel.Play("fx/tap"));
    }

    [FreshTheory]
    [InlineData(OldManifest, "am://FX/tap", "en", null)]
    [InlineData(OldManifest, "am://kv/story/hello", "zht", null)]
    [InlineData(OldManifest, "am://story/hello", "fr", "找不到音频配置组:story下名为:fr的subData")]
    [InlineData(OldManifest, "am://other/fx/tap", "zh", "找不到名为:fx的音频配置组")]
    [InlineData(OldManifest, "am://torn/tap", "zh", "没有对应的AssetBundle被找到: torn")]
    [InlineData(OldManifest, "am://fx/bang", "zh", "AssetBundle: fx中并没有找到名为: bang的音频资源")]
    [InlineData("{\"dataList\": []}", "am://fx/tap", "zh", "读取到的manifest不是有效的json字符串")]
    [InlineData("{\"dataList\": 7", "am://fx/tap", "zh", "读取到的manifest不是有效的json字符串")]
    [InlineData(null, "am://fx/tap", "zh", "has no manifest")]
    public void AKeyResolvesThroughTheOldManifest(string? manifest, string key, string language, string? complaint)
    {
        // With null nothing is installed, not even the old manifest manager, which is how the "has
        // no manifest" row arises. An empty dataList is valid JSON but draws the same complaint as
        // text that does not parse.
        if (manifest is not null)
            InstallOldScheme(manifest);
        Check(new NuboAssetBundleAudioLoaderOld().Load(key, language), complaint);
    }

    [FreshFact]
    public void AnOldBundleStaysOpenUntilUnloadedAndItsClipsOutliveIt()
    {
        InstallOldScheme(OldManifest);
        var loader = AudioMaster.Create("test", new NuboAssetBundleAudioLoaderOld("kv")).AudioLoader!;
        var clip = loader.Load("am://fx/tap");
        AudioMaster.UnloadResources("story");
        // Unloading another group leaves this bundle open, so the same clip object comes back.
        Assert.Same(clip, loader.Load("am://fx/tap"));
        AudioMaster.UnloadResources("FX");
        // "FX" closes "fx", so case does not matter. The next load makes a new clip, and the one
        // already handed out still exists.
        Assert.NotSame(clip, loader.Load("am://fx/tap"));
        Assert.True(clip.Exists());
    }

    [FreshTheory]
    [InlineData("am://any/ui/click", null)]
    [InlineData("am://any/click", "没有找到en语言的名为: click的音频资源")]
    public void TheCustomLoaderTriesEachExtensionInItsLanguageFolder(string key, string? complaint)
    {
        shelf.Add("sounds", "sounds/fx/en/ui/click.ogg");
        shelf.Launch();
        // The file is an .ogg, so the search has to go on after .wav misses. The folder's
        // backslashes must match a path with forward slashes, and the key's first part, "any", is
        // not part of that path.
        Check(new CustomAudioLoader(@"sounds\fx\", true, ".wav", ".ogg").Load(key, "en"), complaint);
    }

    [FreshTheory]
    [InlineData(1, "hello", "zht", true)]
    [InlineData(2, "hello", "zh", false)]
    [InlineData(2, "voices/hello/extra", "zh", true)]
    [InlineData(2, "voices/hello", "en", false)]
    public void TablesAreSearchedByIdNameAndLanguage(int tables, string key, string language, bool found)
    {
        AudioDataDetail hello = new() { key = "hello", val = new AudioClip("hello", [0], 1, 1000) };
        AudioDataset voices = new() { id = "voices", isLocalizedDataset = true, dataset = [new() { lang = "zh", clips = [hello] }] };
        new SceneObject().Add<AudioMasterConfigLoader>().datasets = [.. Enumerable.Repeat(voices, tables)];
        // Compares the outcome with the clip itself, so finding a wrong clip counts as not found.
        Assert.Equal(found, new PreConfigAudioLoader().Load(key, language) == hello.val);
    }

    [FreshTheory]
    [InlineData("jar:file:///app.apk!/assets/large", "1", "")]
    [InlineData("jar:file:///app.apk!assets\\large", "1", "")]
    [InlineData("jar:file:///app.apk!/assets/missing", "", "在路径: jar:file:///app.apk!/assets/missing找不到audio manifest文件")]
    [InlineData("{file}", "7", "")]
    [InlineData("{file}.gone", "", "找不到audio manifest文件")]
    public void TheManifestIsReadFromThePackageOrFromAFile(string path, string bytes, string complaint)
    {
        Device.Current = Device.Current with { Host = new FakeHost() };
        using var folder = new TempFolder();
        File.WriteAllBytes(folder["audiomanifest.bin"], [7]);

        // Attribute arguments must be constants, so "{file}" stands in the rows for a path known
        // only at run time.
        var read = new AudioManifestLoaderInternal().Load(path.Replace("{file}", folder["audiomanifest.bin"]));
        Assert.Equal(bytes, string.Concat(read ?? []));
        // Every string contains "", so an empty complaint makes Any true for any error at all;
        // those rows therefore demand that nothing was logged as an error.
        Assert.Equal(complaint != "", shelf.Game.Errors.Any(error => error.Contains(complaint)));
    }

    private static void InstallOldScheme(string manifest)
    {
        BundleShelf.Pack($"{OldFolder}/android/fx", "", "tap.ogg");
        BundleShelf.Pack($"{OldFolder}/android/story/zh", "", "hello.ogg");
        // Two letters are no usable bundle, which gives "torn" a file that exists but cannot be
        // opened. WriteAllText creates no folders, so this has to follow the Pack calls.
        File.WriteAllText($"{OldFolder}/android/torn", "PK");
        File.WriteAllText($"{OldFolder}/audiomanifest.bin", manifest);
        AudioMaster.ManifestManager = new AudioManifestManagerOld();
    }

    private void Check(AudioClip? clip, string? complaint)
    {
        // Both sides must agree: a clip with some length exactly when no complaint is expected.
        // The log is shown if they differ.
        Assert.True(complaint is null == clip is { Length: > 0 }, Logged);
        // With no complaint this looks for "" and passes whatever was logged.
        Assert.Contains(complaint ?? "", Logged);
    }
}
