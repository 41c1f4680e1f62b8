using System.IO.Compression;
using System.Text;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

public class BundleFileTests
{
    [Fact]
    public void AManifestReadsTheSamePlainMarkedOrGzipped()
    {
        var plain = """{"AssetBundles":{"a":{"Assets":["x"],"Scenes":["s"]},"b":{"Assets":["x"],"Scenes":["s"]}}}"""u8.ToArray();
        using var zipped = new MemoryStream();
        using (var gzip = new GZipStream(zipped, CompressionMode.Compress))
            gzip.Write(plain);

        Assert.All([plain, [.. Encoding.UTF8.Preamble, .. plain], zipped.ToArray()], (byte[] bytes) =>
        {
            var manifest = new ResourcesManifest();
            Assert.True(manifest.LoadFromBytes(bytes));
            Assert.Equal(["a", "b"], manifest.GetAllAssetBundleName("x")!);
            Assert.Equal("a", manifest.GetAssetBundleNameByScene("s"));
        });
    }

    [Fact]
    public void TheDownloadCacheReadsBackTheHashesItSaved()
    {
        using var folder = new TempFolder();
        var (saved, loaded) = (new DownloadCache(), new DownloadCache());
        saved.Data.AssetBundles["toys/bear"] = new() { AssetBundleName = "toys/bear", Hash = "abc" };
        Assert.False(loaded.Load(folder["cache/DownloadCache.cfg"]));
        Assert.False(loaded.HasData());

        Assert.True(saved.Save(folder["cache/DownloadCache.cfg"]));
        Assert.True(loaded.Load(folder["cache/DownloadCache.cfg"]));
        Assert.Equal((true, true, false), (loaded.HasData(), loaded.IsExist("toys/bear"), loaded.IsExist("toys/horse")));
        Assert.Equal(("abc", null), (loaded.GetHash("toys/bear"), loaded.GetHash("toys/horse")));
    }

    [Fact]
    public void ASceneLayoutReadsBackWhatWasSaved()
    {
        using var folder = new TempFolder();
        var (saved, loaded) = (new SceneConfig(), new SceneConfig());
        saved.Data.SceneObjects.Add(new() { Position = new Vector3(1, 2, 3), Rotation = Quaternion.Identity });

        Assert.True(saved.Save(folder["new/layout.txt"]) && loaded.Load(folder["new/layout.txt"]));
        Assert.Equal(new Vector3(1, 2, 3), (Vector3)loaded.Data.SceneObjects.Single().Position);
    }

    [FreshFact]
    public void AFileNameIsEscapedTwiceAndKeepsItsSlashes()
    {
        Assert.Equal("a%252Bc/%25E6%25B1%25BD", Common.EscapeURL("a+c/汽"));
        Assert.Equal("a%2bc/%25E6%25B1%25BD", Common.EscapeURL("a c/汽"));
        Assert.Equal("a c/汽+%", Common.UnEscapeURL(Common.EscapeURL("a c/汽+%")));
    }

    [Fact]
    public void AFolderCopyObeysItsFiltersAndReportsAnErrorFromAnyDepth()
    {
        using var folder = new TempFolder();
        foreach (var file in new[] { "from/a.txt", "from/a.meta", "from/skip/b.txt", "from/sub/c.txt", "to/a.txt", "blocked/sub" })
            FileHelper.WriteTextToFile(folder[file], file);
        List<string> copied = [];

        Assert.True(FileHelper.CopyDirectoryAllChildren(folder["from"], folder["to"], [".meta"], ["skip"], false, copied.Add));
        Assert.Equal([folder["to"] + "/sub/c.txt"], copied);
        Assert.False(FileHelper.CopyDirectoryAllChildren(folder["from"], folder["blocked"]));
    }

    [Theory]
    [InlineData(false, "old")]
    [InlineData(true, "new")]
    public void ARenameReplacesOnlyWhenAllowed(bool overwrite, string kept)
    {
        using var folder = new TempFolder();
        foreach (var name in new[] { "old", "new" })
            FileHelper.WriteTextToFile(folder[name], name);

        Assert.Equal(overwrite, FileHelper.RenameFile(folder["new"], folder["old"], overwrite));
        Assert.Equal((kept, !overwrite), (File.ReadAllText(folder["old"]), File.Exists(folder["new"])));
    }

    [Theory]
    [InlineData(@"Res\x\Res\a\b.png", "a/b.png")]
    [InlineData(@"x\a\b.png", "x/a/b.png")]
    [InlineData("x/Res", "")]
    public void APathIsCutAfterTheLastRoot(string path, string relative) =>
        Assert.Equal(relative, FileHelper.AbsoluteToRelativePath("Res", path));
}
