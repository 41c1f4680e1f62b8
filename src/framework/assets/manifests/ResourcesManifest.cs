/*
 * Holds the bundle manifest and answers lookups by bundle, asset path, scene path and level name.
 * The load methods fill Data from a file, bytes or a data asset, and Build then derives AssetTable
 * and SceneTable from it. Code that changes Data itself must call Build again before it asks those
 * tables. Unknown or null names give null, false, zero or an empty array rather than an exception.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The bundle manifest, with tables that tell which bundles hold an asset or a scene.</summary>
public sealed class ResourcesManifest
{
    public ResourcesManifestData? Data = new();

    private readonly LaterDigest _md5 = new();

    /// <summary>The digest of the bytes that the manifest was read from.</summary>
    public string Md5String { get => _md5.Text; set => _md5.Text = value; }

    /// <summary>Asset path to the bundles that hold it, in manifest order.</summary>
    public Dictionary<string, List<string>> AssetTable { get; private set; } = [];

    /// <summary>Scene path to the first bundle that holds it.</summary>
    public Dictionary<string, string> SceneTable { get; private set; } = [];

    public bool Load(string? fileFullName)
    {
        var wasRead = AssetBundleJsonReader.ReadFromFile(ref Data, fileFullName);
        // On a false result Data is untouched, so the tables built from it still fit and are kept.
        if (wasRead)
            Build();
        _md5.Of(FileHelper.BytesToDigest(fileFullName));
        return wasRead;
    }

    public bool LoadFromBytes(byte[]? bytes)
    {
        var wasRead = AssetBundleJsonReader.ReadFromBytes(ref Data, bytes);
        Build();
        _md5.Of(bytes ?? []);
        return wasRead;
    }

    /// <summary>Takes the manifest from its data-asset form; true when that lists any bundle.</summary>
    public bool LoadFromDataAsset(AssetBundleDataAsset? asset)
    {
        // Replaces the old record whole, so no bundle of an earlier manifest remains in Data.
        Data = new ResourcesManifestData { AssetBundles = [], Scenes = [] };
        if (asset == null)
            return false;

        Data.Version = asset.Version;
        Md5String = asset.MD5;
        // The indexer lets a later entry with the same name replace the earlier one, where Add
        // would throw.
        foreach (var bundle in asset.AssetBundleContents)
            Data.AssetBundles[bundle.AssetBundleName] = bundle;
        foreach (var scene in asset.SceneContaents)
            Data.Scenes[scene.SceneLevelName] = scene;
        Build();
        return Data.AssetBundles.Count > 0;
    }

    public bool Save(string fileFullName) => AssetBundleJsonWriter.WriteToFile(Data, fileFullName);

    public ResourcesManifestData.AssetBundle? Find(string? bundleName) => Lookup(Data?.AssetBundles, bundleName);

    public ResourcesManifestData.Scene? FindScene(string? levelName) => Lookup(Data?.Scenes, levelName);

    public string[]? GetAllAssetBundleName(string? assetPath) => Lookup(AssetTable, assetPath)?.ToArray();

    public string[] GetAllDependencies(string? bundleName) => Find(bundleName)?.Dependencies?.ToArray() ?? [];

    public string? GetAssetBundleNameByScene(string? scenePath) => Lookup(SceneTable, scenePath);

    /// <summary>
    /// Goes from level name to scene path to bundle; a miss at either step passes null on and gives
    /// null.
    /// </summary>
    public string? GetAssetBundleNameBySceneLevelName(string? levelName) => GetAssetBundleNameByScene(FindScene(levelName)?.ScenePath);

    public bool IsPermanent(string? bundleName) => Find(bundleName)?.IsPermanent ?? false;

    public long GetAssetBundleSize(string? bundleName) => Find(bundleName)?.Size ?? 0;

    public long GetAssetBundleCompressSize(string? bundleName) => Find(bundleName)?.CompressSize ?? 0;

    public void Build()
    {
        AssetTable = [];
        SceneTable = [];
        foreach (var (name, bundle) in Data?.AssetBundles ?? [])
        {
            foreach (var asset in bundle.Assets ?? [])
            {
                // If bundles a and b both list asset x, in that order, x first gets [a] and then
                // grows to [a, b]. A scene listed in both stays with a.
                if (!AssetTable.TryAdd(asset, [name]))
                    AssetTable[asset].Add(name);
            }

            foreach (var scene in bundle.Scenes ?? [])
                SceneTable.TryAdd(scene, name);
        }
    }

    /// <summary>
    /// A null key is caught here because the dictionary itself throws on one.
    /// </summary>
    private static T? Lookup<T>(Dictionary<string, T>? table, string? key) where T : class =>
        key == null ? null : table?.GetValueOrDefault(key);
}
