/*
 * Serves audio without sound files: the other overloads all end in the first Load, which builds a
 * new zero-filled clip on each call.
 */
using Engine;
using Tellimo.Vomo;

namespace Korvath.Tests.Framework;

/// <summary>Has a silent clip for every key but "missing".</summary>
internal sealed class SilenceLoader : IAudioLoader
{
    public float Length { get; set; } = 3;

    public bool IsAsyncLoader { get; set; }

    public AudioClip? Load(string? key) => key == "missing" ? null : new AudioClip(key!, new float[(int)(Length * 1000)], 1, 1000);

    public AudioClip? Load(string? key, string? lang) => Load(key);

    /// <summary>
    /// The clip is built when the posted message runs, so it takes the Length of that moment.
    /// </summary>
    public void Load(string? key, Action<AudioClip?> onComplete) => Messages.Post(() => onComplete(Load(key)));

    public void Load(string? key, string? lang, Action<AudioClip?> onComplete) => Load(key, onComplete);
}
