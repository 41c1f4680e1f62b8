using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Loads clips by the old bundle scheme. It knows no bundle yet.</summary>
public sealed class NuboAssetBundleAudioLoaderOld(string? codeName = null) : IAudioLoader
{
    public string? CodeName { get; } = codeName;

    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => null;

    public AudioClip? Load(string? key, string? lang) => null;

    public void Load(string? key, Action<AudioClip?> onComplete) => onComplete(null);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) => onComplete(null);
}
