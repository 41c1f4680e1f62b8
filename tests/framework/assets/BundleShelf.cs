using System.IO.Compression;
using System.Text;
using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Tests.Framework;

/// <summary>A running game whose packaged folder holds the bundles that a test puts there. Use it in fresh tests.</summary>
public sealed class BundleShelf : IDisposable
{
    private static readonly string Tap = Path.Combine(AppContext.BaseDirectory, "assets", "resources", "Audio", "tap.ogg");

    private readonly TempFolder packaged = new();

    public BundleShelf(Engine.Platform platform = Engine.Platform.Android) =>
        Game = new TestGame(setup => setup with { Device = setup.Device with { PackagedFolder = packaged.Path, Platform = platform } });

    public TestGame Game { get; }

    public ResourcesManifestData Manifest { get; } = new() { Version = 7 };

    public ResourcesPackagesData Packages { get; } = new();

    /// <summary>Writes an archive in which each file holds the given text, or a short tap if it is a sound.</summary>
    public static void Pack(string file, string text, params string[] assets)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        using var zip = ZipFile.Open(file, ZipArchiveMode.Create);
        foreach (var asset in assets)
        {
            using var entry = zip.CreateEntry(asset).Open();
            entry.Write(asset.EndsWith(".ogg") ? File.ReadAllBytes(Tap) : Encoding.UTF8.GetBytes(text));
        }
    }

    /// <summary>Lists a bundle and packs it, with its name as the text of each asset.</summary>
    public ResourcesManifestData.AssetBundle Add(string name, params string[] assets)
    {
        var record = new ResourcesManifestData.AssetBundle { AssetBundleName = name, IsNative = true, VersionCode = 3 };
        record.Assets.AddRange(assets);
        Pack(Common.GetInitialFileFullName(record.AssetBundleNameWithVersion()), name, assets);
        return Manifest.AssetBundles![name] = record;
    }

    public AssetBundleManager Launch()
    {
        AssetBundleJsonWriter.WriteToFile(Manifest, Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME));
        AssetBundleJsonWriter.WriteToFile(Packages, Common.GetInitialFileFullName(Common.RESOURCES_PACKAGE_FILE_NAME));
        var step = new AssetBundleManagerInitializer();
        step.Initialize();
        Game.RunUntilWorkDone(() => step.Done);
        return AssetBundleManager.Ins!;
    }

    public void Dispose()
    {
        Game.Dispose();
        packaged.Dispose();
    }
}
