using Tellimo.Vomo;
using Tellimo.Vomo.AssetBundleManager;

namespace Tellimo.Product;

/// <summary>Copies the voice pack that the host delivered for the phone's language into the writable bundle folder.</summary>
public static class GoogleVoiceDownload
{
    /// <summary>One entry of a pack's config.json: a file of the pack, and its folder below "audio_master".</summary>
    public sealed class Data
    {
        public string? name;
        public string? dest;
    }

    public static void GetVoiceAssetBundle()
    {
        if (!OpenProtocol.Invoke("business/getSoundPath", null, out var data))
            return;

        var folder = data?.AsString();
        if (string.IsNullOrEmpty(folder))
        {
            ULog.Info("没有国际化语言包");
            return;
        }

        foreach (var record in ReadConfig(folder))
        {
            if (record is { name: { Length: > 0 } name, dest: { } dest } && StaysInside(name) && StaysInside(dest))
            {
                Install(folder, name, dest);
            }
            else
            {
                ULog.Error("Skipped a voice pack entry that is incomplete or leaves its folder:", record?.name, record?.dest);
            }
        }
    }

    private static List<Data?> ReadConfig(string folder)
    {
        var config = PathUtil.Build(folder, "config.json");
        if (!File.Exists(config))
        {
            ULog.Error("语言配置文件不存在!");
            return [];
        }

        try
        {
            return TLJson.Deserialize(File.ReadAllText(config))?.AsList<Data?>() ?? [];
        }
        catch (Exception error)
        {
            ULog.Exception(error);
            return [];
        }
    }

    /// <summary>Backslashes count as separators, as they will once the path is built.</summary>
    private static bool StaysInside(string relativePath)
    {
        var path = relativePath.Replace('\\', '/');
        return !Path.IsPathRooted(path) && !path.Contains('\0') && !path.Split('/').Contains("..");
    }

    private static void Install(string packFolder, string name, string dest)
    {
        var source = PathUtil.Build(packFolder, name);
        var bundleFolder = PathUtil.Build("audio_master", dest);
        var bundleName = PathUtil.Build(bundleFolder, Path.GetFileName(packFolder));
        var target = PathUtil.Build(Common.PATH, bundleFolder, name);
        ULog.Info("目标assetbundle:", bundleName);
        ULog.Info("目标assetbundle路径:", target);

        if (!File.Exists(source))
        {
            ULog.Error("国际化语言包不存在于:", source);
            return;
        }

        if (File.Exists(target))
        {
            ULog.Info("国际话语言包已存在。");
        }
        else
        {
            TLFileUtil.Copy(source, target, false);
            ULog.Info("国际化语言包已成功拷贝至:", target);
        }

        if (AssetBundleManager.Ins?.ResourcesManifest?.Find(bundleName) is { } bundle)
            bundle.IsNative = false;
    }
}
