namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The package table in the form of a built-in data asset.</summary>
public sealed class AssetPackagesDataAsset
{
    public PackageData[] Contents = [];
    public string MD5 = "";

    public sealed class PackageData
    {
        public ResourcesPackagesData.AssetData[] AssetDataContents = [];
        public bool IsExternalPackage;
        public string PackageName = "";
    }
}
