using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Vomo;

/// <summary>Compares a downloaded bundle with the digest in the packaged manifest.</summary>
internal static class BundleDigest
{
    /// <summary>True also while checking is off, and for a name without a version, which is no bundle's.</summary>
    /// <exception cref="InvalidDataException">The manifest does not list the bundle.</exception>
    public static bool Accepts(string fileName, string path)
    {
        var versionAt = fileName.LastIndexOf('_');
        if (!HttpAsyDownload.CheckMd5 || versionAt < 0)
            return true;

        var manifest = Common.LoadResourcesManifestByPath(Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME));
        var bundle = manifest.Find(fileName[..versionAt]) ?? throw new InvalidDataException($"The manifest does not list \"{fileName}\".");
        if (bundle.Md5 == FileHelper.GetMd5(path))
            return true;
        Log.Error(fileName + "md5 不匹配，下载失败");
        return false;
    }
}
