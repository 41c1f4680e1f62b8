namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The content of ResourcesPackage.cfg: named groups of things that are fetched together.</summary>
public sealed class ResourcesPackagesData
{
    public Dictionary<string, Package>? Packages = [];

    public sealed class Package
    {
        public string Name = "";
        public Dictionary<string, AssetData> AssetsAndBundles = [];
        public bool IsExternalPackage;
    }

    /// <summary>One entry of a package: a bundle, a scene, an asset or a plain file.</summary>
    public sealed class AssetData
    {
        public string Name = "";
        public bool IsAssetBundle;
        public bool IsScene;
        public emPackAssetType AssetType;

        /// <summary>The size in bytes of a plain file.</summary>
        public long Size;

        public AssetData()
        {
        }

        public AssetData(string name, bool isAssetBundle, bool isScene, emPackAssetType assetType, long size)
        {
            Name = name;
            IsAssetBundle = isAssetBundle;
            IsScene = isScene;
            AssetType = isAssetBundle ? emPackAssetType.AssetBundle : assetType;
            Size = size;
        }
    }
}
