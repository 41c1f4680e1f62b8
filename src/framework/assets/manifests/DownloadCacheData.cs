namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The content of DownloadCache.cfg: the hash of each bundle in the download cache.</summary>
public sealed class DownloadCacheData
{
    public Dictionary<string, AssetBundle> AssetBundles = [];

    public sealed class AssetBundle
    {
        public string? AssetBundleName;
        public string? Hash;
    }
}
