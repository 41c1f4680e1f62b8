/*
 * Turns a key into a resource path by putting the language in place of "$", and loads it
 * synchronously. The base class supplies the retry in "zh".
 */
using Engine;

namespace Tellimo.Vomo.Internal;

/// <summary>Loads clips from the built-in resources. A "$" in a key stands for the language.</summary>
public sealed class ResourceAudioLoader : NuboAudioLoaderBase, IAudioLoader
{
    public bool IsAsyncLoader => false;

    public AudioClip? Load(string? key) => Load(key, AudioMaster.LocalizedKey?.GetKey());

    public AudioClip? Load(string? key, string? lang) => LoadClipByKey(key, lang);

    public void Load(string? key, Action<AudioClip?> onComplete) => Load(key, null, onComplete);

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) =>
        throw new NotImplementedException("Built-in sounds load synchronously.");

    /// <summary>
    /// For "voice/$/hi" in "zht" this tries "voice/zht/hi", and the base then tries "voice/zh/hi".
    /// A null language removes the "$", giving "voice//hi".
    /// </summary>
    protected override AudioClip? LoadAudio(string key, string? lang) => BuiltIn.Load<AudioClip>(key.Replace("$", lang));

    protected override bool CheckIsLocalizedAudio(string key) => key.Contains('$');
}
