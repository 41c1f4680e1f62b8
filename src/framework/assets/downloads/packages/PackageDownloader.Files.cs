using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// What a package consists of, and how much of it is on the device.
public sealed partial class PackageDownloader
{
    public bool DownloadSuccessfullyBefore(List<string> packNames)
    {
        var first = packNames.FirstOrDefault();
        if (IsNeedDownIcon && !IsDownedIcoon(first))
            return false;

        var bundles = GetAssetbundlesFromPackageName(packNames);
        if (bundles.Count > 0)
            return GetNeedDownAssetbundles(bundles).Count == 0;
        Log.Error($"Packgage包:{first}没有包含Assetbundle文件，请检查");
        return false;
    }

    public bool IsDownedIcoon(string? PackageName)
    {
        if (!string.IsNullOrEmpty(PackageName))
            return File.Exists(Common.GetFileFullName($"{PackageName}/{Common.PACKAGEICON_NAME}"));
        Log.Error("PackageName没有，icon是否下载成功没法判断");
        return true;
    }

    /// <summary>Starts fetching a package's icon from the stored domain. Nothing waits for it.</summary>
    public void DownLoadIcon(string packagename)
    {
        var url = TellimoSigner.NowStandbyDomainUrl + TellimoSigner.CommonMidUrl + packagename;
        fileDownloader = new FileDownloader(url, Common.GetFileFullName(packagename), Common.PACKAGEICON_NAME);
        fileDownloader.Start();
    }

    public List<string> GetAssetbundlesFromPackageName(IEnumerable<string> packages) =>
        [.. packages.SelectMany(package => AssetBundleManager.Ins?.FindAllAssetBundleFilesNameByPackage(package) ?? [])];

    /// <summary>Takes the bundles whose files are in the writable folder out of the list, and returns that same list.</summary>
    public List<string> GetNeedDownAssetbundles(List<string> ab_list)
    {
        var manifest = AssetBundleManager.Ins?.ResourcesManifest;
        ab_list.RemoveAll(name => File.Exists(Common.GetFileFullName(manifest?.Find(name)?.AssetBundleNameWithVersion() ?? name)));
        return ab_list;
    }
}
