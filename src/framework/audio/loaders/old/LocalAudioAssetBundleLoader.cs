/*
 * Loads clips from the old scheme's bundle files. Load admits the key, has
 * GetConfigSubDataByProtocol pick the bundle file from the manifest, gets the archive from Open
 * and takes the clip out of it. Open keeps each archive in _cachedAssetBundles for later keys, and
 * the unload methods close archives and drop them from there. A failed step logs its own reason
 * and ends in null.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>Loads "am://" keys by the old scheme, straight from bundle files, which it keeps open until told otherwise.</summary>
/// <param name="codeName">The product code of keys that carry none.</param>
public sealed class LocalAudioAssetBundleLoader(string? codeName = null) : IAudioLoader, IAudioUnload
{
    /// <summary>
    /// Holds open archives only. One that is closed must leave the list at once, or Open would hand
    /// it out again.
    /// </summary>
    private readonly List<CachedAudioAssetBundle> _cachedAssetBundles = [];

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang)
    {
        if (!AMProtocolUtil.Admits(key)
            || GetConfigSubDataByProtocol(key, lang, out var baseUrl, out var bundle, out var file, out var isLocalized) is not { } entry
            || Open(entry, baseUrl) is not { } archive)
        {
            return null;
        }
        // The file name cannot be null here, since an entry is found only for a key that could be
        // split.
        var clip = archive.Load<AudioClip>(file!);
        if (clip is null)
            Log.Error($"AssetBundle: {bundle}中并没有找到{(isLocalized ? lang + "语言的" : "")}名为: {file}的音频资源");
        return clip;
    }

    public void Load(string? key, Action<AudioClip?> onComplete) => Load(key, null, onComplete);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) =>
        throw new NotSupportedException("This is not a async loader!");

    /// <summary>The bundle file that holds a key's sound. A miss is logged and gives null.</summary>
    /// <param name="isLocalizedData">True for a localized group even if it lacks the language.</param>
    public AudioABConfigSubData? GetConfigSubDataByProtocol(
        string key, string? lang, out string? baseUrl, out string? bundleName, out string? fileName, out bool isLocalizedData)
    {
        (baseUrl, isLocalizedData) = (null, false);
        if (!AMProtocolUtil.TryResolveProtocol(key, out var code, out bundleName, out fileName))
            return Miss("检测到不合法的key");
        if (AudioMaster.ManifestManager is not { } manager)
            return Miss($"\"{key}\" cannot be loaded: the old audio scheme has no manifest.");
        // A code in the key wins over the loader's own. If neither is set, a group of that name
        // matches under any prefix.
        if (manager.GetConfigData(bundleName, code ?? codeName, out baseUrl, ignoreCase: true) is not { } group)
            return Miss($"找不到名为:{bundleName}的音频配置组");
        isLocalizedData = group.isLocalizedData;
        // A localized group needs an entry for exactly this language, with no fallback to another.
        // A plain group ignores the language and uses its first entry.
        return (isLocalizedData ? group.GetSubDataByKey(lang) : group.subDataList?.FirstOrDefault())
            ?? Miss($"找不到音频配置组:{bundleName}下名为:{lang}的subData");
    }

    /// <summary>
    /// The name is that of a group, the bundle part of a key, and not of a file.
    /// </summary>
    public void Unload(string name) => Unload([name]);

    /// <summary>
    /// Without force, clips that were already loaded stay.
    /// </summary>
    public void Unload(string[] names) => TryUnloadAssetBundle(force: false, names);

    public void UnloadAll() => UnloadAllAssetBundles();

    /// <param name="force">Whether the clips that were loaded from the bundles go too.</param>
    public void TryUnloadAssetBundle(bool force, params string[] names)
    {
        // Walks a copy, newest first, because the loop removes from the list.
        foreach (var cached in Enumerable.Reverse(_cachedAssetBundles).ToList())
        {
            // The cache knows only the bundle file's entry, so the group's name comes from the
            // manifest. Naming a localized group closes each of its languages that is open.
            var group = AudioMaster.ManifestManager?.GetConfigDataBySubData(cached.subData)?.name;
            if (!names.Contains(group, StringComparer.OrdinalIgnoreCase))
                continue;
            cached.assetBundle.Close(force);
            _cachedAssetBundles.Remove(cached);
            Log.Info("已卸载AssetBundle:" + group);
        }
    }

    public void UnloadAllAssetBundles()
    {
        _cachedAssetBundles.ForEach(cached => cached.assetBundle.Close());
        _cachedAssetBundles.Clear();
    }

    private static AudioABConfigSubData? Miss(string why)
    {
        Log.Error(why);
        return null;
    }

    /// <summary>
    /// Gives the cached archive if one with the same assetBundleUrl is open, and otherwise opens
    /// the file below the manifest's folder. A failure is not remembered, so the next Load tries
    /// again.
    /// </summary>
    private Archive? Open(AudioABConfigSubData entry, string? baseUrl)
    {
        if (_cachedAssetBundles.Find(cached => cached.subData.assetBundleUrl == entry.assetBundleUrl) is { } open)
            return open.assetBundle;
        var path = AudioAssetBundleUtil.GetABPath(baseUrl, entry.assetBundleUrl ?? "");
        if (File.Exists(path) && Archive.Open(path) is { } archive)
        {
            _cachedAssetBundles.Add(new CachedAudioAssetBundle(entry, archive));
            return archive;
        }
        Log.Error($"无法加载路径为: {path}的AssetBundle");
        Log.Error("没有对应的AssetBundle被找到: " + entry.assetBundleUrl);
        return null;
    }

    /// <summary>
    /// Keeps the entry beside its archive, for Open to compare and for unloading to find the group.
    /// </summary>
    private sealed record CachedAudioAssetBundle(AudioABConfigSubData subData, Archive assetBundle);
}
