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
        if (!HttpAsyDownload.CheckMd5 || !IsVersioned(fileName))
            return true;
        var bundle = Listed(fileName) ?? throw new InvalidDataException($"The manifest does not list \"{fileName}\".");
        if (bundle.Md5 == FileHelper.GetMd5(path))
            return true;
        Log.Error(fileName + "md5 不匹配，下载失败");
        return false;
    }

    /// <summary>The size that the manifest gives the unpacked bundle.</summary>
    /// <exception cref="InvalidDataException">The manifest gives the bundle no size.</exception>
    public static long SizeOf(string fileName) =>
        IsVersioned(fileName) && Listed(fileName) is { Size: > 0 and var size }
            ? size
            : throw new InvalidDataException($"The manifest gives no size for \"{fileName}\".");

    private static bool IsVersioned(string fileName) => fileName.Contains('_', StringComparison.Ordinal);

    private static ResourcesManifestData.AssetBundle? Listed(string fileName) =>
        Common.LoadResourcesManifestByPath(Common.GetInitialFileFullName(Common.RESOURCES_MANIFEST_FILE_NAME))
            .Find(fileName[..fileName.LastIndexOf('_')]);
}
