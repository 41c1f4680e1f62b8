/*
 * Looks sounds up synchronously through the inner bundle loader. Load runs the shared base lookup
 * first, including its step from "zht" to "zh", and turns to English after that has missed.
 */
using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Loads "am://" keys from bundles. On international channels a missing language falls back to English.</summary>
public sealed class NuboAssetBundleAudioLoader(string? codeName = null) : NuboAudioLoaderBase, IAudioLoader
{
    public AssetBundleManagerAudioLoader InnerLoader { get; } = new(codeName);

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang)
    {
        if (LoadClipByKey(key, lang) is { } clip)
            return clip;
        // On an international channel a localized key asked for in "zht" is thus tried as "zht",
        // "zh" and "en". Elsewhere the search stops before "en" and gives null.
        return key != null && CheckIsLocalizedAudio(key) && BasicEntry.Ins.IsChannelInternational() ? LoadAudio(key, "en") : null;
    }

    public void Load(string? key, Action<AudioClip?> onComplete) => Load(key, null, onComplete);

    /// <summary>
    /// Throws before onComplete is ever called, so callers use the overloads that return a clip.
    /// </summary>
    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) =>
        throw new NotSupportedException("Sounds in bundles load synchronously.");

    protected override AudioClip? LoadAudio(string key, string? lang) => InnerLoader.Load(key, lang);

    protected override bool CheckIsLocalizedAudio(string key) => AMProtocolUtil.IsProtocol(key) && InnerLoader.IsLocalizedKey(key);
}
