/*
 * Offers the bundle manager's work as static calls that forward to its current instance. Shorter
 * overloads of a load chain to the fullest one, passing true for each unload flag left out, and
 * only that one reaches the manager. Nothing is caught, checked or stored here, so readiness rules
 * and failure results are the manager's own.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The facade's way to the bundle manager. Every call fails while there is no manager.</summary>
[ZibApiModule("AssetBundle", "vomo框架的AssetBundle解决方案")]
public static class AssetBundleManagerZibApi
{
    /// <summary>
    /// Looked up on each call, so a manager created later is picked up. The exclamation mark only
    /// quiets the compiler: with no instance, the member access that follows throws.
    /// </summary>
    private static AssetBundleManager Manager => AssetBundleManager.Ins!;

    /// <summary>
    /// False while a launch runs and also after one that failed, so a loop that waits for true
    /// alone does not end on a failure.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "Whether the manager has read its manifests.")]
    public static bool IsReady() => Manager.IsReady;

    /// <summary>
    /// Both flags become true here, while the manager's own default for the second is false. The
    /// returned asset survives because the manager disowns it before closing the temporary bundles.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "Loads an asset, then closes its bundles with all else that was loaded from them.")]
    public static T? LoadAsset<T>(string assetPath) where T : class => LoadAsset<T>(assetPath, true);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Loads an asset, then closes or caches its bundles.")]
    public static T? LoadAsset<T>(string assetPath, bool unloadAssetBundle) where T : class =>
        LoadAsset<T>(assetPath, unloadAssetBundle, true);

    /// <summary>
    /// The last flag counts only when unloadAssetBundle is true; otherwise the bundles move to the
    /// cache pool with their objects untouched.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "Loads an asset, with a say in what becomes of things loaded earlier.")]
    public static T? LoadAsset<T>(string assetPath, bool unloadAssetBundle, bool unloadAllLoadedObjects) where T : class =>
        Manager.LoadAsset<T>(assetPath, unloadAssetBundle, unloadAllLoadedObjects);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Starts loading an asset.")]
    public static BundleRequest<T>? LoadAssetAsync<T>(string assetPath) where T : class => LoadAssetAsync<T>(assetPath, true);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Starts loading an asset. The flag has no effect.")]
    public static BundleRequest<T>? LoadAssetAsync<T>(string assetPath, bool unloadAssetBundle) where T : class =>
        LoadAssetAsync<T>(assetPath, unloadAssetBundle, true);

    /// <summary>
    /// The asset is loaded before this returns, so a request comes back already completed, and null
    /// means that nothing was loaded.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "Starts loading an asset. The flags have no effect.")]
    public static BundleRequest<T>? LoadAssetAsync<T>(string assetPath, bool unloadAssetBundle, bool unloadAllLoadedObjects)
        where T : class => Manager.LoadAssetAsync<T>(assetPath, unloadAssetBundle, unloadAllLoadedObjects);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Whether the bundle is on the device.")]
    public static bool CheckBundleExists(string assetBundleName) => Manager.IsExist(assetBundleName);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Whether all of the packages are on the device.")]
    public static bool CheckPackageExists(IEnumerable<string> packageNames) => Manager.IsExistPackage(packageNames);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Whether the package is on the device.")]
    public static bool CheckPackageExists(string packageName) => Manager.IsExistPackage(packageName);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Whether a bundle on the device holds the asset.")]
    public static bool IsAssetExists(string assetPath) => Manager.IsAssetExist(assetPath);

    /// <summary>
    /// Opens the bundle if no pool has it, without its dependencies, and leaves it in its pool.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "The assets inside a bundle.")]
    public static string[]? FindAllAssetNames(string assetBundleName) => Manager.FindAllAssetNames(assetBundleName);

    [ZibApi(typeof(AssetBundleManagerZibApi), "The bundles that hold an asset.")]
    public static string[]? FindAllAssetBundleNameByAsset(string assetPath) => Manager.FindAllAssetBundleNameByAsset(assetPath);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Closes the cached and the permanent bundles.")]
    public static void UnloadAllAssetBundle(bool unloadAllLoadedObjects) => Manager.UnloadAllAssetBundle(unloadAllLoadedObjects);

    [ZibApi(typeof(AssetBundleManagerZibApi), "Closes the cached bundles.")]
    public static void UnloadAssetBundleCache(bool unloadAllLoadedObjects) => Manager.UnloadAssetBundleCache(unloadAllLoadedObjects);

    /// <summary>
    /// Works on whichever pool holds the name and ignores a name that none holds. Dependencies stay
    /// open.
    /// </summary>
    [ZibApi(typeof(AssetBundleManagerZibApi), "Closes one bundle.")]
    public static void UnloadAssetBundle(string assetBundleName, bool unloadAllLoadedObjects) =>
        Manager.UnloadAssetBundle(assetBundleName, unloadAllLoadedObjects);
}
