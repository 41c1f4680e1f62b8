/*
 * Turns a key, a pre-warmed sound or a clip already in hand into a sounding voice on the channel.
 * The short Play forms only build AudioPlayOptions. The full ones fetch the clip if needed and end
 * in Start, which settles admission, retires the current sound where the mode replaces it, and
 * hands over to StartVoice for the voice and its monitor. A sound joins the channel's list, and
 * becomes CurrentAudio in a replacing mode, only after its voice has started, so one that is still
 * loading is not listed.
 */
using Engine;

namespace Tellimo.Vomo;

// Starting sounds. A play that is refused or finds no clip gives AudioData.Empty.
public sealed partial class AudioChannel
{
    /// <summary>
    /// Read only after a play by key has been admitted, so a refused play gives AudioData.Empty
    /// even on a channel without a loader. Plays from a clip or from pre-warmed data do not need
    /// one.
    /// </summary>
    private IAudioLoader Loader => AudioLoader ?? throw new InvalidOperationException($"The audio channel \"{ID}\" has no loader.");

    public AudioData Play(string? key, bool loop = false) => Play(key, DefaultPlayMode, loop);

    public AudioData Play(string? key, AudioPlayMode mode, bool loop = false) => Play(Options(key, mode, loop));

    /// <summary>
    /// Giving a number forces Priority mode, whatever DefaultPlayMode says.
    /// </summary>
    public AudioData Play(string? key, int priority, bool loop = false) => Play(Options(key, AudioPlayMode.Priority, loop, priority));

    /// <summary>With an asynchronous loader the sound is returned at once, and starts when its clip arrives.</summary>
    public AudioData Play(AudioPlayOptions options)
    {
        // Asked before loading, so that a refused play costs no load.
        if (!IsAbleToPlay(options))
            return AudioData.Empty;
        if (!Loader.IsAsyncLoader)
            return StartLoaded(Loader.Load(options.Key), options, null);

        // Made before its clip so that the caller can dispose it while it loads; StartLoaded
        // checks for that when the clip arrives.
        var sound = new AudioData(options.Key, this, null, options.Priority);
        Loader.Load(options.Key, clip => StartLoaded(clip, options, sound));
        return sound;
    }

    /// <summary>Plays a clip that is already in hand, under the clip's name.</summary>
    public AudioData Play(AudioClip clip, AudioPlayOptions options) => Start(clip, options with { Key = clip.Name }, null);

    public AudioData Play(AudioPreWarmData? preWarmData, bool loop = false) => Play(preWarmData, DefaultPlayMode, loop);

    public AudioData Play(AudioPreWarmData? preWarmData, AudioPlayMode mode, bool loop = false) =>
        Play(preWarmData, Options(preWarmData?.Key, mode, loop));

    public AudioData Play(AudioPreWarmData? preWarmData, int priority, bool loop = false) =>
        Play(preWarmData, Options(preWarmData?.Key, AudioPlayMode.Priority, loop, priority));

    /// <summary>
    /// Admission goes by the key in the options, not by the one in the pre-warmed data; the shorter
    /// forms make the two equal.
    /// </summary>
    public AudioData Play(AudioPreWarmData? preWarmData, AudioPlayOptions options) => preWarmData is { IsEmpty: false, Clip: { } clip }
        ? Start(clip, options, preWarmData.CreateAudioData(this, options.Priority))
        : AudioData.Empty;

    public void Play(string? key, Action<AudioData>? onComplete, bool loop = false) => Play(key, DefaultPlayMode, onComplete, loop);

    public void Play(string? key, AudioPlayMode mode, Action<AudioData>? onComplete, bool loop = false) =>
        Play(Options(key, mode, loop), onComplete);

    /// <summary>The callback reports the sound's start, not its end.</summary>
    public void Play(AudioPlayOptions options, Action<AudioData>? onComplete)
    {
        if (!IsAbleToPlay(options))
            onComplete?.Invoke(AudioData.Empty);
        else if (Loader.IsAsyncLoader)
            Loader.Load(options.Key, StartAndReport);
        else
            StartAndReport(Loader.Load(options.Key));

        // No sound is handed in, so it is created only once the clip is there. The callback runs
        // after Start and finds an admitted sound already listed.
        void StartAndReport(AudioClip? clip)
        {
            var sound = StartLoaded(clip, options, null);
            onComplete?.Invoke(sound);
        }
    }

    private static AudioPlayOptions Options(string? key, AudioPlayMode mode, bool loop, int priority = 0) =>
        new() { Key = key, PlayMode = mode, Loop = loop, Priority = priority };

    /// <summary>
    /// Runs twice for a play by key, before loading and again in Start. In Multiple mode asking has
    /// an effect, since it may end the oldest sound of the key.
    /// </summary>
    private bool IsAbleToPlay(AudioPlayOptions options)
    {
        // A current sound that is empty or has lost its voice counts as none, so it cannot block a
        // new one. In Priority mode against a current 5, a 3 gets in and another 5 does not.
        var current = IsCurrentAudioValid ? CurrentAudio : null;
        return options.PlayMode switch
        {
            AudioPlayMode.IgnoreFromAny => current == null,
            AudioPlayMode.IgnoreFromSameKey => current == null || current.Key != options.Key,
            AudioPlayMode.Interrupt => true,
            AudioPlayMode.Priority => current == null || options.Priority < current.Priority,
            AudioPlayMode.Multiple => MakeRoomUnderCap(options),
            AudioPlayMode.MultipleIgnoreSameKey => GetAudio(options.Key) == null,
            _ => false,
        };
    }

    /// <summary>
    /// With a cap of 2 and two sounds of the key playing, StopOldest ends the first and admits the
    /// new one. When Start asks again only one is left, so nothing more is ended.
    /// </summary>
    private bool MakeRoomUnderCap(AudioPlayOptions options)
    {
        var sameKey = sounds.FindAll(sound => sound.Key == options.Key);
        if (options.MaxNumAllowed <= 0 || sameKey.Count < options.MaxNumAllowed)
            return true;
        if (options.MaxNumPlayStrategy == AudioMaxNumPlayStrategy.PreventNewest)
            return false;
        // The list is in starting order, so the first match is the oldest.
        DisposeAudio(sameKey[0]);
        return true;
    }

    private AudioData StartLoaded(AudioClip? clip, AudioPlayOptions options, AudioData? sound)
    {
        // A sound disposed during loading must not come back to life when its clip arrives.
        if (clip.Exists())
            return sound is { Disposed: true } ? AudioData.Empty : Start(clip, options, sound);
        AudioMaster.LogMissingClip(options.Key);
        return AudioData.Empty;
    }

    private AudioData Start(AudioClip clip, AudioPlayOptions options, AudioData? sound)
    {
        clip.Name = options.Key ?? "";

        // Asked again, since the channel may have changed while the clip was loading.
        if (!IsAbleToPlay(options))
        {
            // A sound made ahead, by an asynchronous or pre-warmed play, may already own a voice,
            // which would otherwise be left behind.
            if (sound != null)
                DisposeAudio(sound);
            return AudioData.Empty;
        }

        var replaces = options.PlayMode is not (AudioPlayMode.Multiple or AudioPlayMode.MultipleIgnoreSameKey);
        // Tests only for empty, not for a living voice, so a current sound whose voice is gone
        // still leaves the list.
        if (replaces && CurrentAudio is { IsEmpty: false } current)
            DisposeAudio(current);

        sound ??= new AudioData(options.Key, this, null, options.Priority);
        StartVoice(clip, options, sound);
        if (VomoCfg.App.DisplayAudioSubtitles())
            Subtitles.Instance.ShowAudioSubtitles((sound.Key ?? "").Split('/')[^1].ToLowerInvariant());

        if (replaces)
            CurrentAudio = sound;
        sounds.Add(sound);
        // Comes last, so that relationships find the new sound already in the channel.
        foreach (var relationship in AudioMaster.GetRelationships(this, sound.Key))
            relationship.Trigger(this, sound);
        return sound;
    }

    private void StartVoice(AudioClip clip, AudioPlayOptions options, AudioData sound)
    {
        // A pre-warmed sound brings its own voice; any other gets one from AudioMaster.
        var voice = sound.Source.OrNull() ?? AudioMaster.GetAudioSource();
        voice.Clip = clip;
        voice.Loops = options.Loop;
        // The channel's setters reach only listed sounds, and this one is not listed yet, so it
        // takes volume and mute here.
        voice.Volume = Volume;
        voice.IsMuted = Mute;
        if (options.SpatialSettings.SpatialBlend > 0)
            options.SpatialSettings.ApplyTo(voice);
        sound.Bind(voice);

        // A pre-warmed voice may still be playing an earlier sound, which nothing would watch from here on.
        var monitor = voice.Require<AudioMonitor>();
        // Release rather than DisposeAudio, because the new sound is about to use this very voice.
        if (monitor.Data is { Channel: { } channel } earlier)
            channel.Release(earlier);

        monitor.Data = sound;
        monitor.FadeOptions = options.FadeOptions;
        monitor.ReStart(options.Delay).UpdateImmediately();
    }
}
