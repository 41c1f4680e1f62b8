using Engine;

namespace Tellimo.Vomo;

/// <summary>Turns a sound key into a clip, or into null when there is none.</summary>
public interface IAudioLoader
{
    /// <summary>Whether to use the forms with a callback, which must run on the main thread.</summary>
    bool IsAsyncLoader { get; }

    AudioClip? Load(string? key);

    AudioClip? Load(string? key, string? lang);

    void Load(string? key, Action<AudioClip?> onComplete);

    void Load(string? key, string? lang, Action<AudioClip?> onComplete);
}
