/*
 * Plain records that PackageJson.Load fills and then edits in place, so subpkgPath and iconPath
 * become full paths.
 */
namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The content of Package.json.</summary>
public sealed class PackageJsonData
{
    public List<SubPkgData> SubPkgDatas = [];

    public sealed class SubPkgData
    {
        public string? iconPath;
        public string? name;
        public string? timestamp;
        public string? subpkgPath;
    }
}
