using Engine;
using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

/// <summary>A game and a server that plays all download services, with the package "toys". Use it in fresh tests.</summary>
public sealed class DownloadSite : IDisposable
{
    public const string FileUrlPath = "/api.php/v3/get_file_url";
    public const string DomainListPath = "/apijson/3d/resourse_2_0.json";
    public const string BearPath = "/real/bear_3.7z";

    /// <summary>A bundle that holds "toys/bear.txt", packed by the lzma program.</summary>
    public static readonly byte[] PackedBear = Convert.FromBase64String(
        "XQAABAD//////////wAoErxgKJfVckrYOVA2GKNPynpSHCvGhDKDMzwZKSqqZemEMXwui5H1S52Ko"
        + "Za5O8/+pWAf8sT1OeYoQHwFcNq5twdLEKl6K7oD/Vhen6vI//8eLMAA");

    /// <summary>The size of the bear's bundle, unpacked.</summary>
    public const int BearSize = 137;

    public DownloadSite()
    {
        Device.Current = Device.Current with { Network = NetworkReach.Local };
        var settings = VomoCfg.App.Raw;
        settings["download_service_url"] = settings["download_domain_list_url"] = settings["download_standby_service_url"] = Server.Url;
        (settings["root_download_name"], settings["download_tag_key"]) = ("玩 具", "12345678");
        Templates.Register("RequestDownload", () => new SceneObject().Add<KeyValueList>(list =>
            list.items = [new() { key = "accessKey", value = "open sesame" }, new() { key = "secretKey", value = "secret" }]).Owner);

        Server.On(FileUrlPath, """{"data":[{"url":"real/"}]}""");
        Server.On(BearPath, request => Reply.File(request, PackedBear));
        Shelf.Manifest.AssetBundles!["bear"] = new()
        {
            AssetBundleName = "bear", VersionCode = 3, Assets = ["toys/bear.txt"], IsCompress = true, CompressSize = PackedBear.Length,
            Size = BearSize,
            Md5 = "40D0CBD85C95F6C096347F1FAF05283E",
        };
        Shelf.Packages.Packages!["toys"] = new() { AssetsAndBundles = { ["bear"] = new() { IsAssetBundle = true } } };
        Manager = Shelf.Launch();

        // Frames run much faster here than a server can answer, so game time stands still until a test wants the watchdog.
        Clock.Scale = 0;
        new SceneObject().Add<DomainManager>();
        Downloader = new SceneObject().Add<PackageDownloader>();
        Downloader.OnDone += _ => Ends.Add("done");
        Downloader.OnSuccessDone += _ => Ends.Add("success");
        Downloader.OnFailDone += downloader => Ends.Add($"{downloader.ErrorCode}");
    }

    public BundleShelf Shelf { get; } = new();
    public LoopbackServer Server { get; } = new();
    public TestGame Game => Shelf.Game;
    public AssetBundleManager Manager { get; }
    public PackageDownloader Downloader { get; }
    public string Domain => Server.Url + "/";

    /// <summary>The callbacks with which downloads have ended.</summary>
    public List<string> Ends { get; } = [];

    public static string ListOf(params string[] domains) => $$"""{"data":[{"domian":{{TLJson.Serialize(domains)}}}]}""";

    /// <summary>Waits for the next end, and a little longer in case there is a second, and names its callbacks.</summary>
    public string AwaitEnd()
    {
        Game.RunUntilWorkDone(() => Ends.Count > 0);
        Game.Step(5);
        var ends = string.Join(' ', Ends);
        Ends.Clear();
        return ends;
    }

    public void Dispose()
    {
        Shelf.Dispose();
        Server.Dispose();
    }
}
