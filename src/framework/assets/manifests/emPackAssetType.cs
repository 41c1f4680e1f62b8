namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>What an entry of a package is.</summary>
public enum emPackAssetType
{
    AssetBundle,
    File,
    NormalAsset,
}
