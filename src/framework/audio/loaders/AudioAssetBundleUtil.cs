using Engine;

namespace Tellimo.Vomo;

/// <summary>Where the old scheme's audio bundles lie.</summary>
public static class AudioAssetBundleUtil
{
    /// <summary>The folder of the manifest, within the packaged files.</summary>
    public static string DEFAULT_ROOT => VomoCfg.App.GetString("am_assetbundle_path") is { Length: > 0 } path ? path : "app/audio";

    /// <summary>The packaged files, which archives are opened from as plain files on every platform.</summary>
    public static string ABPathForAssetBundle => Device.Current.PackagedFolder;

    /// <summary>A bundle's full path. A leading "~" stands for the packaged files.</summary>
    public static string GetABPath(string? baseUrl, string relativePath)
    {
        if (string.IsNullOrEmpty(baseUrl))
            throw new ArgumentNullException(nameof(baseUrl));
        if (baseUrl.StartsWith('~'))
            baseUrl = PathUtil.Build(ABPathForAssetBundle, baseUrl[1..].TrimStart('/'));
        return PathUtil.Build(baseUrl, Device.Current.Platform == Platform.Ios ? "ios" : "android", relativePath);
    }
}
