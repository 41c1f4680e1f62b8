using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>The lookup that the maker's loaders share: traditional Chinese falls back to the simplified recording.</summary>
public abstract class NuboAudioLoaderBase
{
    protected AudioClip? LoadClipByKey(string? key, string? lang)
    {
        if (string.IsNullOrEmpty(key))
            return null;
        return LoadAudio(key, lang) ?? (lang == "zht" && CheckIsLocalizedAudio(key) ? LoadAudio(key, "zh") : null);
    }

    protected abstract AudioClip? LoadAudio(string key, string? lang);

    protected abstract bool CheckIsLocalizedAudio(string key);
}
