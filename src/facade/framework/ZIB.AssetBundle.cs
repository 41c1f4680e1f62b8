/*
 * Passes bundle work on to AssetBundleManagerZibApi, a framework class known here only by name. A
 * member wraps its parameters with Of, and Target adds the member's own name through
 * CallerMemberName, so renaming a member changes which method is looked up. The declared parameter
 * types go along to choose among overloads. Ask casts what comes back and turns null into the
 * type's zero value, while Call drops the result.
 */
using Engine;
using Korvath.Facade;
using Tellimo.Vomo.AssetBundleManager;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The bundle manager: what is on the device, loading and unloading.</summary>
    public static class AssetBundle
    {
        private static readonly Target Service = InFramework("AssetBundleManager.AssetBundleManagerZibApi");

        public static bool IsReady() => Service.Ask<bool>();

        /// <summary>
        /// T occurs in no parameter, so it cannot be worked out from the arguments and is passed
        /// separately as typeof(T). A null return means that no result came back.
        /// </summary>
        public static T? LoadAsset<T>(string asset) where T : class, IPerishable => Service.Ask<T>([Of(asset)], typeof(T));

        /// <summary>
        /// The shorter overloads fill in no defaults for the flags they lack. They send fewer
        /// arguments and so address a different overload in the target.
        /// </summary>
        public static T? LoadAsset<T>(string asset, bool unloadAssetBundle) where T : class, IPerishable =>
            Service.Ask<T>([Of(asset), Of(unloadAssetBundle)], typeof(T));

        public static T? LoadAsset<T>(string asset, bool unloadAssetBundle, bool unloadAllLoadedObjects) where T : class, IPerishable =>
            Service.Ask<T>([Of(asset), Of(unloadAssetBundle), Of(unloadAllLoadedObjects)], typeof(T));

        /// <summary>
        /// The type argument is T itself, although the result is cast to BundleRequest&lt;T&gt;.
        /// The two must not be made the same, since the target's method is generic over the asset
        /// type.
        /// </summary>
        public static BundleRequest<T>? LoadAssetAsync<T>(string asset) where T : class, IPerishable =>
            Service.Ask<BundleRequest<T>>([Of(asset)], typeof(T));

        public static BundleRequest<T>? LoadAssetAsync<T>(string asset, bool unloadAssetBundle) where T : class, IPerishable =>
            Service.Ask<BundleRequest<T>>([Of(asset), Of(unloadAssetBundle)], typeof(T));

        public static BundleRequest<T>? LoadAssetAsync<T>(
            string asset, bool unloadAssetBundle, bool unloadAllLoadedObjects) where T : class, IPerishable =>
            Service.Ask<BundleRequest<T>>([Of(asset), Of(unloadAssetBundle), Of(unloadAllLoadedObjects)], typeof(T));

        public static bool CheckBundleExists(string assetBundleName) => Service.Ask<bool>([Of(assetBundleName)]);

        /// <summary>
        /// Of infers IEnumerable&lt;string&gt; from the parameter, so a List&lt;string&gt; given by
        /// a caller is still declared as IEnumerable&lt;string&gt;, which keeps this overload apart
        /// from the one for a single string.
        /// </summary>
        public static bool CheckPackageExists(IEnumerable<string> packageNames) => Service.Ask<bool>([Of(packageNames)]);

        public static bool CheckPackageExists(string packageName) => Service.Ask<bool>([Of(packageName)]);

        public static bool IsAssetExists(string asset) => Service.Ask<bool>([Of(asset)]);

        /// <summary>
        /// Without a result this is null and not an empty array, so check it before looping.
        /// </summary>
        public static string[]? FindAllAssetNames(string assetBundleName) => Service.Ask<string[]>([Of(assetBundleName)]);

        public static string[]? FindAllAssetBundleNameByAsset(string asset) => Service.Ask<string[]>([Of(asset)]);

        public static void UnloadAllAssetBundle(bool unloadAllLoadedObjects) => Service.Call([Of(unloadAllLoadedObjects)]);

        public static void UnloadAssetBundleCache(bool unloadAllLoadedObjects) => Service.Call([Of(unloadAllLoadedObjects)]);

        public static void UnloadAssetBundle(string assetBundleName, bool unloadAllLoadedObjects) =>
            Service.Call([Of(assetBundleName), Of(unloadAllLoadedObjects)]);
    }
}
