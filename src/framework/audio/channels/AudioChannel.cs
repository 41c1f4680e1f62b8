using Engine;

namespace Tellimo.Vomo;

/// <summary>A named group of sounds with one loader, volume, mute flag and pause state. Made by <see cref="AudioMaster.Create"/>.</summary>
public sealed partial class AudioChannel
{
    private readonly List<AudioData> sounds = [];

    internal AudioChannel(string id, IAudioLoader? loader)
    {
        ID = id;
        AudioLoader = loader;
    }

    public string ID { get; }

    public IAudioLoader? AudioLoader { get; }

    public AudioPlayMode DefaultPlayMode { get; set; }

    /// <summary>The channel's sounds, in the order they were started.</summary>
    public IReadOnlyList<AudioData> AudioDataList => sounds;

    /// <summary>The sound that the replacing play modes compare with and replace.</summary>
    public AudioData? CurrentAudio { get; private set; }

    public bool IsCurrentAudioValid => CurrentAudio is { IsEmpty: false } current && current.Source.Exists();

    public bool IsPaused { get; private set; }

    public float Volume
    {
        get;
        set
        {
            var volume = Math.Clamp(value, 0, 1);
            if (volume == field)
                return;
            field = volume;
            sounds.ForEach(sound => sound.Volume = volume);
        }
    } = 1;

    public bool Mute
    {
        get;
        set
        {
            if (value == field)
                return;
            field = value;
            sounds.ForEach(sound => sound.Mute = value);
        }
    }

    public AudioData? GetAudio(string? key) => sounds.Find(sound => sound.Key == key);

    /// <summary>Holds the sounds that are there now; one started later plays as usual.</summary>
    public void Pause(bool immediate = false)
    {
        sounds.ForEach(sound => sound.Pause(immediate));
        IsPaused = true;
    }

    public void UnPause()
    {
        sounds.ForEach(sound => sound.UnPause());
        IsPaused = false;
    }

    /// <summary>Stops every sound. Each leaves the channel when its monitor next looks at it.</summary>
    public void StopAll(bool force = false, bool callComplete = true) => sounds.ForEach(sound => sound.Stop(force, callComplete));

    /// <summary>Ends a sound at once, without fade or completion, and destroys its voice.</summary>
    public void DisposeAudio(AudioData data)
    {
        var voice = data.Source.OrNull();
        Release(data);
        voice?.Owner.DestroyNow();
    }

    public void Purge()
    {
        while (sounds.Count > 0)
            DisposeAudio(sounds[^1]);
    }

    public void UnloadResources(string name) => (AudioLoader as IAudioUnload)?.Unload(name);

    public void UnloadResources(string[] names) => (AudioLoader as IAudioUnload)?.Unload(names);

    public void UnloadAllResources() => (AudioLoader as IAudioUnload)?.UnloadAll();

    /// <summary>Ends a sound but leaves its voice alone.</summary>
    private void Release(AudioData data)
    {
        sounds.Remove(data);
        if (CurrentAudio == data)
            CurrentAudio = null;
        data.__DisposeData();
    }
}
