/*
 * Holds the old scheme's manifests and finds sound groups in them. The constructor loads the
 * default file and LoadManifest can add more; each is read, parsed, given its base folder and
 * prefix, and appended to manifestList. Searches go through that list in loading order, so the
 * earlier file wins. A file that cannot be used is logged and adds nothing.
 */
using System.Text;
using Engine;

namespace Tellimo.Vomo;

/// <summary>The manifest of the old bundle scheme, read from the packaged files when this is made.</summary>
public sealed class AudioManifestManagerOld
{
    private readonly List<AudioManifest> manifestList = [];
    private IAudioManifestLoader? _loader;

    public AudioManifestManagerOld() =>
        LoadManifest(PathUtil.Build(Device.Current.PackagedFolder, AudioAssetBundleUtil.DEFAULT_ROOT, "audiomanifest.bin"));

    public void LoadManifest(string path)
    {
        // Chosen once and kept. The types are compared exactly, so a class derived from the
        // default loader counts as a replacement for it.
        _loader ??= ReflectionUtil.FindSubClassesInAllAssemblies<IAudioManifestLoader>()
            .Find(loader => loader.GetType() != typeof(DefaultAudioManifestLoader)) ?? new DefaultAudioManifestLoader();
        if (LoadFromLocalPath(path, _loader) is not { } manifest)
            return;
        // "a/b/audiomanifest.bin" gives "a/b"; a path without a folder stays whole.
        manifest.baseUrl = path.LastIndexOf('/') is > 0 and var slash ? path[..slash] : path;
        // Copies the prefix onto each group, where GetConfigData compares it.
        manifest.Optimize();
        manifestList.Add(manifest);
    }

    public AudioManifest? LoadFromLocalPath(string path, IAudioManifestLoader loader)
    {
        if (loader.Load(path) is not { Length: > 0 } bytes)
        {
            Log.Info("无法读取到有效的audio manifest v1内容。");
            return null;
        }
        try
        {
            if (TLJson.Deserialize(Encoding.UTF8.GetString(bytes))?.To<AudioManifest>() is { dataList.Length: > 0 } manifest)
                return manifest;
        }
        catch (Exception error)
        {
            // Goes on to the error below, so broken JSON is logged twice and gives null.
            Log.Exception(error);
        }
        Log.Error("读取到的manifest不是有效的json字符串");
        return null;
    }

    /// <summary>The first group with this name, and with this prefix unless that is empty. A miss is logged.</summary>
    public AudioABConfigData? GetConfigData(string name, string? prefix, out string? baseUrl, bool ignoreCase = false)
    {
        var names = ignoreCase ? StringComparer.OrdinalIgnoreCase : StringComparer.Ordinal;
        bool Matches(AudioABConfigData group) =>
            names.Equals(group.name, name) && (string.IsNullOrEmpty(prefix) || names.Equals(group.prefix, prefix));

        var manifest = manifestList.Find(candidate => candidate.Groups.Any(Matches));
        if (manifest is null)
            Log.Error("找不到合适的AudioABConfigData by name: " + name);
        baseUrl = manifest?.baseUrl;
        return manifest?.Groups.First(Matches);
    }

    /// <summary>
    /// Compares by reference, so the entry must be one that this manager handed out.
    /// </summary>
    public AudioABConfigData? GetConfigDataBySubData(AudioABConfigSubData subData) =>
        manifestList.SelectMany(manifest => manifest.Groups).FirstOrDefault(group => group.subDataList?.Contains(subData) == true);
}
