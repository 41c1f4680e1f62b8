/*
 * Carries a clip and its voice from loading to playing: SetData fills both, CreateAudioData gives
 * the voice to a new sound, and Unload destroys the voice's object.
 */
using Engine;

namespace Tellimo.Vomo;

/// <summary>A clip and a voice made ready ahead of their play, by <see cref="AudioMaster.LoadAudio"/>.</summary>
public sealed class AudioPreWarmData(string key, bool isAsync)
{
    public bool IsLoading { get; private set; } = isAsync;

    public string Key { get; } = key;

    public AudioClip? Clip { get; private set; }

    public Voice? Source { get; private set; }

    public bool IsEmpty => !Clip.Exists();

    public void SetData(Voice voice, AudioClip? clip)
    {
        Source = voice;
        Clip = clip;
        // Cleared even when the clip is null, so the end of loading does not mean that there is a
        // clip; IsEmpty tells that.
        IsLoading = false;
    }

    public AudioData CreateAudioData(AudioChannel channel, int priority) => new(Key, channel, Source, priority);

    public void Unload() => Source.OrNull()?.Owner.DestroyNow();
}
