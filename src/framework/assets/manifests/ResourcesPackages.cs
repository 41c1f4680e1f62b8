/*
 * Holds the package table and works out which bundles and files a package needs. A load method
 * fills Data first; FindAssetBundles then resolves a package's entries to bundle names through a
 * ResourcesManifest, and FindDownloadFullNames turns those into download items and adds the plain
 * files. The manifest passed in must therefore be loaded already, with its tables built.
 */
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The package table, which tells what must be fetched for a package.</summary>
public sealed class ResourcesPackages
{
    public ResourcesPackagesData? Data = new();

    private readonly LaterDigest _md5 = new();

    /// <summary>The digest of the bytes that the table was read from.</summary>
    public string Md5String { get => _md5.Text; set => _md5.Text = value; }

    public bool Load(string? fileFullPath)
    {
        // The digest's bytes are set before the read, so they are in place even when the reader
        // throws on the text.
        _md5.Of(FileHelper.BytesToDigest(fileFullPath));
        return AssetBundleJsonReader.ReadFromFile(ref Data, fileFullPath);
    }

    public bool LoadFromBytes(byte[]? bytes)
    {
        _md5.Of(bytes ?? []);
        return AssetBundleJsonReader.ReadFromBytes(ref Data, bytes);
    }

    public bool LoadFromDataAsset(AssetPackagesDataAsset? asset)
    {
        Data = new ResourcesPackagesData { Packages = [] };
        if (asset == null)
            return false;

        Md5String = asset.MD5;
        foreach (var content in asset.Contents)
        {
            var package = new ResourcesPackagesData.Package { Name = content.PackageName, IsExternalPackage = content.IsExternalPackage };
            // Entries are keyed by name, so of two with the same name in one package the last one
            // stays.
            foreach (var entry in content.AssetDataContents)
                package.AssetsAndBundles[entry.Name] = entry;
            Data.Packages[package.Name] = package;
        }

        return true;
    }

    public bool Save(string fileFullPath) => AssetBundleJsonWriter.WriteToFile(Data, fileFullPath);

    public ResourcesPackagesData.Package? Find(string? packageName) =>
        packageName == null ? null : Data?.Packages?.GetValueOrDefault(packageName);

    /// <summary>The bundles that hold a package's entries, each once; null when there are none.</summary>
    public List<string>? FindAssetBundles(string? packageName, ResourcesManifest manifest)
    {
        // An unknown package makes the whole chain null, and a package that resolves to nothing
        // gives an empty list; both come back as null. Distinct is needed because assets can share
        // a bundle: entries that resolve to [a, b] and [b] give a, b.
        var names = Find(packageName)?.AssetsAndBundles.SelectMany(entry => BundlesOf(entry.Key, entry.Value)).Distinct().ToList();
        return names is { Count: > 0 } ? names : null;

        string[] BundlesOf(string name, ResourcesPackagesData.AssetData entry)
        {
            // The scene flag is tested first, so an entry with both flags set is looked up as a
            // scene. A scene or asset that the manifest does not list adds no bundle.
            if (entry.IsScene)
                return manifest.GetAssetBundleNameByScene(name) is { Length: > 0 } bundle ? [bundle] : [];
            return entry.IsAssetBundle ? [name] : manifest.GetAllAssetBundleName(name) ?? [];
        }
    }

    /// <summary>The files to fetch for a package: its bundles that do not ship with the app, then its plain files.</summary>
    public List<AssetDownloadItem> FindDownloadFullNames(string? packageName, ResourcesManifest? manifest)
    {
        List<AssetDownloadItem> items = [];
        if (manifest == null || Find(packageName) is not { } package)
            return items;

        foreach (var name in FindAssetBundles(packageName, manifest) ?? [])
        {
            // A bundle missing from the manifest is logged and skipped, and the rest of the
            // package is still listed.
            if (manifest.Find(name) is not { } bundle)
            {
                Log.Error(name + " ---该assetbundle 不存在,请注意package 是否配置正确");
            }
            else if (!bundle.IsNative)
            {
                // A compressed bundle with Size 100 and CompressSize 40 counts as 40, an
                // uncompressed one as 100.
                var size = bundle.IsCompress ? bundle.CompressSize : bundle.Size;
                items.Add(new AssetDownloadItem(bundle.AssetBundleNameWithVersion(), size, bundle.IsCompress));
            }
        }

        items.AddRange(package.AssetsAndBundles.Values
            .Where(entry => entry.AssetType == emPackAssetType.File)
            .Select(file => new AssetDownloadItem(file.Name, file.Size, IsCompress: false)));
        return items;
    }
}
