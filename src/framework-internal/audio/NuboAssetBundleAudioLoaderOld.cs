/*
 * Adapts the old bundle loader to the audio interfaces. Loads that return a clip go through the
 * shared base lookup, while callback loads and unloading are handed straight to InnerLoader.
 */
using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Loads clips by the old bundle scheme, with the Chinese fall-back but no English one.</summary>
public sealed class NuboAssetBundleAudioLoaderOld(string? codeName = null) : NuboAudioLoaderBase, IAudioLoader, IAudioUnload
{
    public LocalAudioAssetBundleLoader InnerLoader { get; } = new(codeName);

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang) => LoadClipByKey(key, lang);

    /// <summary>
    /// This path does not pass through LoadClipByKey, so the base's retry from "zht" to "zh" is not
    /// applied by this class.
    /// </summary>
    public void Load(string? key, Action<AudioClip?> onComplete) => InnerLoader.Load(key, onComplete);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) => InnerLoader.Load(key, lang, onComplete);

    public void Unload(string name) => InnerLoader.Unload(name);

    public void Unload(string[] names) => InnerLoader.Unload(names);

    public void UnloadAll() => InnerLoader.UnloadAll();

    protected override AudioClip? LoadAudio(string key, string? lang) => InnerLoader.Load(key, lang);

    /// <summary>
    /// Decides whether a missed "zht" clip is worth a second try in "zh". Outside the protocol, a
    /// "$" in the key marks it as localized.
    /// </summary>
    protected override bool CheckIsLocalizedAudio(string key)
    {
        if (!AMProtocolUtil.IsProtocol(key))
            return key.Contains('$');
        // Just the last output matters here. The lookup is made for the current language, not for
        // the language passed to Load.
        InnerLoader.GetConfigSubDataByProtocol(key, AudioMaster.LocalizedKey?.GetKey(), out _, out _, out _, out var isLocalized);
        return isLocalized;
    }
}
