using System.Diagnostics.CodeAnalysis;
using Engine;

namespace Tellimo.Vomo;

/// <summary>One sound of a channel. Until it is loaded, and once it is disposed, its operations do nothing.</summary>
public sealed class AudioData
{
    /// <summary>What every refused or unloadable play returns. It never loads and never completes.</summary>
    public static readonly AudioData Empty = new(null, null, null, 0);

    private AudioMonitor? monitor;

    public AudioData(string? key, AudioChannel? channel, Voice? source, int priority)
    {
        Key = key;
        Channel = channel;
        Priority = priority;
        if (source.Exists())
            Bind(source);
    }

    /// <summary>Raised when the sound has played to its end or was stopped; not when it is disposed.</summary>
    public event Action? Complete;

    public string? Key { get; private set; }

    public AudioChannel? Channel { get; private set; }

    /// <summary>The clip's length in seconds.</summary>
    public float Length { get; private set; }

    public Voice? Source { get; private set; }

    public bool Disposed { get; private set; }

    public int Priority { get; }

    public bool IsQualifiedForPooling { get; private set; } = true;

    /// <summary>Whether completion also disposes the sound. If not, it completes again each frame until it is restarted.</summary>
    public bool AutoDispose { get; set; } = true;

    public bool IsEmpty => string.IsNullOrEmpty(Key);

    [MemberNotNullWhen(true, nameof(Source))]
    public bool IsLoaded => !Disposed && !IsEmpty && Source.Exists() && Source.Clip.Exists();

    public bool IsPlaying => IsLoaded && Source.IsPlaying;

    public bool IsLoop
    {
        get => IsLoaded && Source.Loops;
        set
        {
            if (IsLoaded)
                Source.Loops = value;
        }
    }

    /// <summary>From 0 to 1; -1 while the sound is not loaded.</summary>
    public float Volume
    {
        get => Monitor?.Volume ?? -1;
        set => Monitor?.Volume = value;
    }

    public bool Mute
    {
        get => Monitor?.Mute ?? false;
        set => Monitor?.Mute = value;
    }

    private AudioMonitor? Monitor => IsLoaded ? monitor : null;

    public AudioData Play(float delay = 0) => After(Monitor?.Play(delay));

    public AudioData ReStart(float delay = 0) => After(Monitor?.ReStart(delay));

    public AudioData Pause(bool immediate = false) => After(Monitor?.Pause(immediate));

    public AudioData UnPause() => After(Monitor?.UnPause());

    public AudioData Stop(bool force = false, bool callComplete = true) => After(Monitor?.Stop(force, callComplete));

    /// <summary>Lets the sound play on through scene loads.</summary>
    public AudioData MarkAsCrossSceneAudio()
    {
        if (Monitor?.MarkAsCrossSceneAudio() != null)
            IsQualifiedForPooling = false;
        return this;
    }

    public void DisposeAudio() => Channel?.DisposeAudio(this);

    public WaitForAudioLoaded WaitUntilLoad() => new(this);

    public WaitForAudioComplete WaitForComplete() => new(this);

    /// <summary>Empties the sound for good. This is its channel's to call; others use <see cref="DisposeAudio"/>.</summary>
    public void __DisposeData()
    {
        if (monitor?.Data == this)
            monitor.Data = null;
        Key = null;
        Channel = null;
        Length = 0;
        Source = null;
        Complete = null;
        Disposed = true;
    }

    internal void Bind(Voice voice)
    {
        Source = voice;
        monitor = voice.Get<AudioMonitor>();
        if (voice.Clip is not { } clip)
            return;
        clip.Name = Key ?? "";
        Length = clip.Length;
    }

    /// <summary>A listener that throws must not keep the sound from being disposed.</summary>
    internal void RaiseComplete() => Log.GuardEach(Complete, listener => listener());

    /// <summary>Lets an operation that was handed to the monitor chain on the sound.</summary>
    private AudioData After(AudioMonitor? _) => this;
}
