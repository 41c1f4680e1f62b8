/*
 * Starts all versions together at volume 0 once their clips are loaded, and moves between them by
 * volume alone. SwitchTrack, Pause, Stop and the resuming calls share one fade, which OnFrame
 * advances through StepFade. That fade raises the track at currentTrackIndex while the state is
 * Playing, and lowers the rest. What must wait for silence, such as the real pause or stop, sits
 * in fadeComplete and runs when the fade ends.
 */
using System.Collections;
using Engine;

namespace Tellimo.Vomo;

/// <summary>
/// Plays versions of one tune in step and keeps one audible, so that a switch never loses the place.
/// Made by a channel's <c>StartMultiTrack</c>; until its clips are loaded, its operations do nothing.
/// </summary>
public sealed class MultiTrackAudio : Component
{
    private AudioChannel? channel;
    private List<AudioPlayOptions> playOptionsList = [];
    private List<AudioPreWarmData> prewarmDataList = [];
    private List<AudioData> tracks = [];
    private MultiTrackAudioOptions options = new();
    private Action? fadeComplete;
    private int currentTrackIndex;
    private PlayState playState;

    /// <summary>Null while no fade runs.</summary>
    private float? currentFadeTime;

    public enum PlayState
    {
        NotPlaying,
        Playing,

        /// <summary>Fading out, or paused or stopped after that.</summary>
        Stopping,
    }

    /// <summary>For the caller's own use.</summary>
    public bool Initialized { get; set; }

    public bool Disposed { get; private set; }

    /// <summary>During a fade, setting it only changes where the fade goes.</summary>
    public float Volume
    {
        get => CurrentTrack?.Volume ?? 0;
        set
        {
            // Written into the options object that SetData received. Before the tracks are loaded
            // this is the only effect, and their first fade then goes to this value.
            options.targetVolume = value;
            if (currentFadeTime is null)
                CurrentTrack?.Volume = value;
        }
    }

    public bool Mute
    {
        get => tracks is [{ Mute: true }, ..];
        set => tracks.ForEach(track => track.Mute = value);
    }

    /// <summary>
    /// Null for an index out of range, which is how SwitchTrack can fade out every track.
    /// </summary>
    private AudioData? CurrentTrack => tracks.ElementAtOrDefault(currentTrackIndex);

    /// <summary>Clears the fade options in the caller's list, since this player does all the fading.</summary>
    public void SetData(AudioChannel channel, List<AudioPlayOptions> optionsList, MultiTrackAudioOptions? options = null)
    {
        for (var i = 0; i < optionsList.Count; i++)
            optionsList[i] = optionsList[i] with { FadeOptions = null };
        (this.channel, playOptionsList, this.options) = (channel, optionsList, options ?? new());
    }

    /// <summary>An index that names no track fades them all out.</summary>
    public void SwitchTrack(int trackIndex) => WithTracks(() =>
    {
        currentTrackIndex = trackIndex;
        BeginFade(playState);
    });

    /// <summary>Sends every track to the audible one's position.</summary>
    public MultiTrackAudio SyncTracks() => WithTracks(() =>
    {
        var position = CurrentTrack?.Source?.Time ?? 0;
        tracks.ForEach(track => track.Play().Source?.Time = position);
    });

    public MultiTrackAudio Pause(bool immediate = false) => WithTracks(() =>
    {
        fadeComplete = () => tracks.ForEach(track => track.Pause(immediate: true));
        // If a wind-down is already fading, only its ending changes: Pause during a Stop's fade
        // makes it end paused.
        if (playState == PlayState.Playing)
            WindDown(immediate);
    });

    public MultiTrackAudio Stop(bool force = false) => WithTracks(() =>
    {
        fadeComplete = () => tracks.ForEach(track => track.Stop(force: true));
        WindDown(force);
    });

    public MultiTrackAudio UnPause() => Resume(track => track.UnPause());

    public MultiTrackAudio Play(float delay = 0) => Resume(track => track.Play(delay));

    public MultiTrackAudio Restart(float delay = 0) => WithTracks(() =>
    {
        fadeComplete = null;
        if (playState == PlayState.Playing)
            tracks.ForEach(track => track.ReStart(delay));
        else
            Resume(track => track.ReStart(delay));
    });

    /// <summary>Runs what waits for the fade's end, once.</summary>
    public void OnFadeComplete()
    {
        // Cleared before the call, so that an action which queues another does not lose it.
        var pending = fadeComplete;
        fadeComplete = null;
        pending?.Invoke();
    }

    public void Dispose()
    {
        (Disposed, fadeComplete) = (true, null);
        tracks.ForEach(track => track.DisposeAudio());
        prewarmDataList.ForEach(entry => entry.Unload());
        Owner.Destroy();
    }

    protected override void OnFirstFrame() => StartRoutine(WarmAndRoll());

    protected override void OnFrame() => StepFade();

    private IEnumerator WarmAndRoll()
    {
        if (Disposed || channel is null)
            yield break;
        prewarmDataList = channel.PreWarm(playOptionsList);
        while (prewarmDataList.Exists(entry => entry.IsLoading))
            yield return Wait.NextFrame;
        // Dispose may have come during the wait, and tracks started now would have nothing left to
        // dispose them.
        if (Disposed)
            yield break;
        tracks = [.. prewarmDataList.Zip(playOptionsList, channel.PlayBeside)];
        // AutoDispose is off because completion would otherwise dispose a stopped track, and Play
        // could not bring it back.
        tracks.ForEach(track => (track.Volume, track.AutoDispose) = (0, false));
        // Set before SwitchTrack, which hands the present state to BeginFade; in any other state
        // no track would rise.
        playState = PlayState.Playing;
        SwitchTrack(options.initTrackIndex);
    }

    private MultiTrackAudio Resume(Action<AudioData> start) => WithTracks(() =>
    {
        if (playState == PlayState.Playing)
            return;
        tracks.ForEach(start);
        // Cancels a pause or stop that is still waiting for its fade to end.
        fadeComplete = null;
        BeginFade(PlayState.Playing);
        StepFade();
    });

    private void WindDown(bool atOnce)
    {
        playState = PlayState.Stopping;
        if (atOnce)
            OnFadeComplete();
        else
            BeginFade(playState);
    }

    private void BeginFade(PlayState state)
    {
        (playState, currentFadeTime) = (state, 0);
        // A duration of 0 or less finishes inside the call: StepFade then takes progress as 1 and
        // does not divide by it.
        if (options.fadeDuration <= 0)
            StepFade();
    }

    private void StepFade()
    {
        // Adding to null gives null, so this also returns when no fade runs.
        if (Disposed || (currentFadeTime += Clock.Delta) is not { } elapsed)
            return;
        var progress = elapsed < options.fadeDuration ? elapsed / options.fadeDuration : 1;
        var level = AudioFadeOptions.Shape(options.fadeOption, progress) * options.targetVolume;
        foreach (var track in tracks)
        {
            var rises = playState == PlayState.Playing && track == CurrentTrack;
            // Max and Min keep a reversed fade from jumping. With a linear fade to 1, switching
            // back halfway finds both tracks at 0.5; at progress 0.2 the level is 0.2, so they
            // stay at max(0.5, 0.2) and min(0.5, 0.8) until progress passes 0.5.
            track.Volume = rises ? Math.Max(track.Volume, level) : Math.Min(track.Volume, options.targetVolume - level);
        }
        if (progress < 1)
            return;
        currentFadeTime = null;
        OnFadeComplete();
    }

    /// <summary>
    /// Calls that come before the tracks exist are dropped, not queued.
    /// </summary>
    private MultiTrackAudio WithTracks(Action operation)
    {
        if (!Disposed && tracks.Count > 0)
            operation();
        return this;
    }
}
