using Engine;
using Tellimo.Vomo.AssetBundleManager;

namespace Korvath.Content;

/// <summary>The template that hands the build's download keys to the signer.</summary>
public static class DownloadCredentials
{
    public const string Path = KeyValueList.TemplatePath;

    public static SceneObject Build() => new SceneObject(Path).With<KeyValueList>(list => list.items =
    [
        new() { key = "accessKey", value = DownloadSettings.AccessKey },
        new() { key = "secretKey", value = DownloadSettings.SecretKey },
    ]);
}
