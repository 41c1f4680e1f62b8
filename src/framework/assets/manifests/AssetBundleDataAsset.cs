namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The bundle manifest in the form of a built-in data asset.</summary>
public sealed class AssetBundleDataAsset
{
    public ResourcesManifestData.AssetBundle[] AssetBundleContents = [];
    public ResourcesManifestData.Scene[] SceneContaents = [];
    public int Version;
    public string MD5 = "";
}
