using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// Loading assets and scenes out of bundles. Each needs the manager to be ready, and logs its own failures.
public sealed partial class AssetBundleManager
{
    private const string LoadFailure = "AssetBundleManager.LoadAsset is falid!";

    private ResourcesManifest? ReadyManifest => IsReady ? ResourcesManifest : null;

    /// <summary>Loads an asset, then closes or caches the bundles opened for it. The asset itself always survives that.</summary>
    public T? LoadAsset<T>(string assetPath, bool unloadAssetBundle = true, bool unloadAllLoadedObjects = false) where T : class
    {
        if (!IsReady)
            return null;
        try
        {
            assetPath = assetPath.ToLowerInvariant();
            if (FindAllAssetBundleNameByAsset(assetPath) is not { } holders)
                return null;

            T? asset = null;
            if (OpenFirst(holders) is var (name, bundle))
            {
                asset = bundle.Load<T>(IsLanguageBundle(name) ? GoogleBundleExtension.ConvertLangByPath(assetPath) : assetPath);
                if (unloadAssetBundle && assetbundle_temporary_.ContainsKey(name))
                    bundle.Disown(asset);
            }

            DisposeAssetBundleTemporary(unloadAssetBundle, unloadAllLoadedObjects);
            return asset;
        }
        catch (Exception error)
        {
            Log.Info($"{LoadFailure} {assetPath}\n{error.Message}");
            return null;
        }
    }

    /// <summary>The flags have no effect: the bundles stay in the pools that they were opened into.</summary>
    public BundleRequest<T>? LoadAssetAsync<T>(string assetPath, bool unloadAssetBundle = true, bool unloadAllLoadedObjects = false)
        where T : class => Guarded(() =>
    {
        var path = assetPath.ToLowerInvariant();
        if (OpenFirst(FindAllAssetBundleNameByAsset(path) ?? []) is not var (_, bundle))
            return null;

        // An open bundle is in memory and serves one thread only, so there is nothing to hand to a worker.
        if (bundle.Load<T>(path) is { } asset)
            return new BundleRequest<T>(Task.FromResult<T?>(asset));
        Log.Error(path + " is null");
        return null;
    });

    /// <summary>Loads a scene that lives in a bundle; false when none holds it or it cannot be loaded.</summary>
    public bool LoadScene(string levelName, bool additive = false, bool unloadAssetBundle = true, bool unloadAllLoadedObjects = false) =>
        Guarded(() =>
        {
            if (!OpenSceneBundle(FindAssetBundleNameByScene(levelName)) || Scenes.IndexOf(levelName) < 0)
                return false;
            Scenes.Load(levelName, additive);
            DisposeAssetBundleTemporary(unloadAssetBundle, unloadAllLoadedObjects);
            return true;
        });

    /// <summary>The two unload flags have no effect.</summary>
    public SceneLoad? LoadSceneAsync(
        string levelName, bool additive = false, bool unloadAssetBundle = true, bool unloadAllLoadedObjects = false)
    {
        if (!IsReady)
            return null;
        var bundleName = FindAssetBundleNameByScene(levelName);
        Log.Info(bundleName ?? "");
        return Guarded(() => OpenSceneBundle(bundleName) ? Scenes.LoadGradually(levelName, additive) : null);
    }

    /// <summary>Whether the bundle ships with the app or has been downloaded.</summary>
    public bool IsExist(string? bundleName) =>
        ReadyManifest?.Find(bundleName) is { } record && (record.IsNative || File.Exists(FileOf(record)));

    /// <summary>Whether nothing of the package is left to fetch.</summary>
    public bool IsExistPackage(string? packageName) => IsReady
        && !string.IsNullOrEmpty(packageName)
        && (ResourcesPackages?.FindDownloadFullNames(packageName, ResourcesManifest) ?? [])
            .TrueForAll(item => File.Exists(Common.GetFileFullName(item.Name)));

    public bool IsExistPackage(IEnumerable<string> packageNames) => packageNames.All(IsExistPackage);

    /// <summary>Unlike the loads, this takes the path in the letter case given.</summary>
    public bool IsAssetExist(string? assetPath) => FindAllAssetBundleNameByAsset(assetPath)?.Any(IsExist) ?? false;

    public bool IsSceneExist(string? levelName) => !string.IsNullOrEmpty(FindAssetBundleNameByScene(levelName));

    public string[]? FindAllAssetBundleNameByAsset(string? assetPath) => ReadyManifest?.GetAllAssetBundleName(assetPath);

    public string[]? FindAllAssetNames(string? bundleName) => LoadAssetBundle(bundleName)?.AssetPaths.ToArray();

    public string? FindAssetBundleNameByScene(string? levelName) => ReadyManifest?.GetAssetBundleNameBySceneLevelName(levelName);

    public List<string>? FindAllAssetBundleFilesNameByPackage(string? packageName) =>
        ReadyManifest is { } manifest ? ResourcesPackages?.FindAssetBundles(packageName, manifest) : null;

    private static T? Guarded<T>(Func<T?> load)
    {
        try
        {
            return load();
        }
        catch (Exception error)
        {
            Log.Error($"{LoadFailure}\n{error.Message}");
            return default;
        }
    }

    private (string Name, Archive Bundle)? OpenFirst(string[] bundleNames)
    {
        foreach (var name in bundleNames)
        {
            if (LoadAssetBundleAndDependencies(name) is { } bundle)
                return (name, bundle);
        }

        return null;
    }

    private bool OpenSceneBundle(string? bundleName)
    {
        if (string.IsNullOrEmpty(bundleName))
            return false;
        if (LoadAssetBundleAndDependencies(bundleName) != null)
            return true;
        Log.Warning($"AssetBundleManager.LoadScene() - Can't Load AssetBundle({bundleName})");
        return false;
    }
}
