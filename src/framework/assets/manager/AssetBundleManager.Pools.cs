/*
 * Keeps opened bundles in three pools keyed by name: permanent for those the manifest marks so,
 * temporary for the load under way, and cache for those kept after it. A load looks in the pools
 * before it touches a file, opens dependencies ahead of the bundle itself, and ends with
 * DisposeAssetBundleTemporary, which closes or caches the temporary pool. On the asynchronous path
 * a routine pools the dependencies, and the caller pools the main bundle. The pools have no lock,
 * so only the opening of a file is handed to a worker.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// Opening and closing bundles. A bundle that failed to open keeps an empty entry, so its file is tried once until the pool is emptied.
public sealed partial class AssetBundleManager
{
    private readonly Dictionary<string, Archive?> assetbundle_permanent_ = [];
    private readonly Dictionary<string, Archive?> assetbundle_cache_ = [];
    private readonly Dictionary<string, Archive?> assetbundle_temporary_ = [];

    /// <summary>The bundle from its pool, or else newly opened, without its dependencies.</summary>
    public Archive? LoadAssetBundle(string? name)
    {
        if (name == null)
            return null;
        if (PoolOf(name) is { } pool)
            return pool[name];
        // A name missing from the manifest leaves no empty entry, so it can still be found once
        // the manifest is replaced.
        if (ResourcesManifest?.Find(name) is not { } record)
            return null;

        var bundle = OpenFromLanguageFolder(record) ?? OpenFile(FileOf(record));
        // Stored even when null; that is what keeps a failed file from being tried again.
        AddAssetBundle(name, bundle);
        return bundle;
    }

    public Archive? LoadAssetBundleAndDependencies(string? name) => name == null ? null : GetAssetBundleByName(name);

    /// <summary>
    /// Stops at the first dependency that fails. If a opens and b does not, c is not tried, the
    /// result is null, and a stays in its pool.
    /// </summary>
    public Archive? GetAssetBundleByName(string name) =>
        HasDependencies(name, dependency => LoadAssetBundle(dependency) != null) ? LoadAssetBundle(name) : null;

    /// <summary>Starts opening a bundle that is in no pool. Putting it into one is up to the caller.</summary>
    public BundleRequest<Archive>? LoadAssetBundleAsync(string? name)
    {
        // Null can also mean that the name is already pooled, so it is not proof of a failure.
        if (name == null || PoolOf(name) != null || ResourcesManifest?.Find(name) is not { } record)
            return null;

        var file = FileOf(record);
        if (File.Exists(file))
            return new BundleRequest<Archive>(Task.Run(() => Archive.Open(file)));
        Log.Info(file + " is error");
        return null;
    }

    /// <summary>Starts opening a bundle and those it needs. The dependencies join their pools by themselves.</summary>
    public BundleRequest<Archive>? GetAssetBundleAsyncByName(string name) =>
        HasDependencies(name, IsOpenOrOpening) ? LoadAssetBundleAsync(name) : null;

    /// <summary>
    /// Overwrites an existing entry without closing its bundle, so check the pools before calling.
    /// </summary>
    public void AddAssetBundle(string name, Archive? bundle) =>
        (ResourcesManifest?.IsPermanent(name) == true ? assetbundle_permanent_ : assetbundle_temporary_)[name] = bundle;

    /// <summary>Keeps the temporary bundles open, in the cache pool.</summary>
    public void SaveAssetBundleToCache()
    {
        foreach (var (name, bundle) in assetbundle_temporary_)
            assetbundle_cache_[name] = bundle;
        // Drops the entries without closing anything, because the cache now holds the same
        // bundles. Empty entries move along too.
        assetbundle_temporary_.Clear();
    }

    public void DisposeAssetBundleTemporary(bool unloadAssetBundle, bool unloadAllLoadedObjects)
    {
        if (unloadAssetBundle)
            UnloadAssetBundleTemporary(unloadAllLoadedObjects);
        else
            SaveAssetBundleToCache();
    }

    public void UnloadAssetBundleTemporary(bool unloadAllLoadedObjects) => Empty(assetbundle_temporary_, unloadAllLoadedObjects);

    public void UnloadAssetBundleCache(bool unloadAllLoadedObjects) => Empty(assetbundle_cache_, unloadAllLoadedObjects);

    public void UnloadAssetBundlePermanent(bool unloadAllLoadedObjects) => Empty(assetbundle_permanent_, unloadAllLoadedObjects);

    /// <summary>Closes the cache and permanent pools; the temporary one belongs to whoever is loading.</summary>
    public void UnloadAllAssetBundle(bool unloadAllLoadedObjects)
    {
        UnloadAssetBundleCache(unloadAllLoadedObjects);
        UnloadAssetBundlePermanent(unloadAllLoadedObjects);
    }

    public void UnloadAssetBundle(string name, bool unloadAllLoadedObjects)
    {
        // Removing an empty entry has a use as well: the next load tries the file again.
        if (PoolOf(name) is { } pool && pool.Remove(name, out var bundle))
            bundle?.Close(unloadAllLoadedObjects);
    }

    /// <summary>Waits for an operation that needs the cached bundles, then closes them.</summary>
    public IEnumerator _WaitUnloadAssetBundleCacheFor(IAwaited operation)
    {
        while (!operation.IsDone)
            yield return null;
        UnloadAssetBundleCache(unloadAllLoadedObjects: false);
    }

    private static void Empty(Dictionary<string, Archive?> pool, bool unloadAllLoadedObjects)
    {
        foreach (var bundle in pool.Values)
            bundle?.Close(unloadAllLoadedObjects);
        // Must follow the closing, or later lookups would be handed closed bundles.
        pool.Clear();
    }

    private static string FileOf(ResourcesManifestData.AssetBundle record) =>
        $"{(record.IsNative ? Common.INITIAL_PATH : Common.PATH)}/{record.AssetBundleNameWithVersion()}";

    private static Archive? OpenFile(string file)
    {
        var bundle = Archive.Open(file);
        if (bundle == null)
            Log.Info(file + " is error");
        return bundle;
    }

    private static bool IsLanguageBundle(string name) => EnableGoogleBundle && GoogleBundleExtension.IsPathValid(name);

    private static Archive? OpenFromLanguageFolder(ResourcesManifestData.AssetBundle record)
    {
        var name = record.AssetBundleName;
        if (!BasicEntry.Ins.IsAndroidPlatform() || !IsLanguageBundle(name))
            return null;
        if (GoogleBundleExtension.LoadAssetBundleFromPath(name) is { } bundle)
            return bundle;

        // Not fatal: the null returned makes LoadAssetBundle open the bundle's default file
        // instead.
        Log.Info("google_bundle_load error: " + name);
        ULog.Error("无法加载谷歌bundle文件，恢复成默认bundle加载方式");
        return null;
    }

    /// <summary>
    /// Looks for the key and not for an open bundle, so an empty entry counts as pooled. Null means
    /// that no pool knows the name.
    /// </summary>
    private Dictionary<string, Archive?>? PoolOf(string name) =>
        Array.Find([assetbundle_permanent_, assetbundle_cache_, assetbundle_temporary_], pool => pool.ContainsKey(name));

    private bool HasDependencies(string name, Func<string, bool> open)
    {
        // Without a manifest or without dependencies nothing is missing, and the answer is true.
        if (ResourcesManifest?.GetAllDependencies(name).FirstOrDefault(dependency => !open(dependency)) is not { } missing)
            return true;
        Log.Warning($"{name}'s Dependencie AssetBundle can't find. Name is {missing}!");
        return false;
    }

    /// <summary>
    /// True may mean only that opening has started, so the main bundle's request can finish before
    /// its dependencies are pooled.
    /// </summary>
    private bool IsOpenOrOpening(string name)
    {
        if (PoolOf(name) is { } pool)
            return pool[name] != null;
        if (LoadAssetBundleAsync(name) is not { } request)
            return false;
        StartRoutine(AddOnceOpen(name, request));
        return true;
    }

    private IEnumerator AddOnceOpen(string name, BundleRequest<Archive> request)
    {
        yield return request;
        // The name may have been pooled while the file was opening, for example by a synchronous
        // load. The pooled bundle then stays and this second copy is closed.
        if (PoolOf(name) == null)
            AddAssetBundle(name, request.Result);
        else
            request.Result?.Close();
    }
}
