using Engine;

namespace Tellimo.Vomo;

/// <summary>Calls back on the beats or bars of a sound, for as long as it lives. Made by a channel's <c>PlayWithTempo</c>.</summary>
public sealed class AudioTempo : Component
{
    /// <summary>Sound reaches the ear a little after its position is read.</summary>
    private const float ReactionOffset = 0.06f;

    private const float SeekLead = 0.01f;

    private float _beatTime;
    private float _triggerTime;
    private float _lastTime;
    private int _meterType;

    /// <summary>Raised at most once a frame with the index of the beat or bar that was reached.</summary>
    public event Action<int>? OnTempo;

    public enum TriggerMode
    {
        EveryBeat,
        EveryBar,
    }

    public AudioData? CurrentData { get; private set; }

    public bool Disposed { get; private set; }

    private Voice? Voice => !Disposed && CurrentData is { IsLoaded: true } sound ? sound.Source : null;

    /// <param name="meterType">The beats in a bar.</param>
    public void SetData(AudioData ad, float bpm, int meterType = 4, TriggerMode triggerMode = TriggerMode.EveryBar)
    {
        if (Disposed)
            return;
        (CurrentData, _beatTime, _meterType) = (ad, 60 / bpm, meterType);
        _triggerTime = LengthOf(triggerMode);
        SyncTempo();
    }

    /// <summary>Goes on from a position: with the interval that holds it, or without <paramref name="offset"/> with the next.</summary>
    public void SyncTime(float t, bool offset = true) => _lastTime = _triggerTime * (IndexAt(t) - (offset ? 1 : 0));

    /// <param name="time">A position, or -1 for the sound's own.</param>
    public void SyncTempo(float time = -1)
    {
        if (Voice is { } voice)
            SyncTime(time == -1 ? voice.Time : time);
    }

    /// <summary>Moves the sound to a beat or a bar, whichever of the two the callbacks follow.</summary>
    public void GoTo(int num, TriggerMode mode)
    {
        if (Voice is not { } voice)
            return;
        var target = num * LengthOf(mode);
        voice.Time = target - SeekLead;
        SyncTime(target);
    }

    public AudioTempo Pause(bool immediate = false) => WithSound(sound => sound.Pause(immediate), resyncs: false);

    public AudioTempo Stop(bool force = false) => WithSound(sound => sound.Stop(force), resyncs: false);

    public AudioTempo UnPause() => WithSound(sound => sound.UnPause(), resyncs: true);

    public AudioTempo Restart(float delay = 0) => WithSound(sound => sound.ReStart(delay), resyncs: true);

    public AudioTempo Play(float delay = 0) => WithSound(sound => sound.Play(delay), resyncs: true);

    public void Dispose()
    {
        Disposed = true;
        CurrentData?.DisposeAudio();
        Owner.Destroy();
    }

    protected override void OnFrame()
    {
        if (CurrentData is null or { Disposed: true })
            Dispose();
        if (Voice is not { IsPlaying: true } voice)
            return;
        var heard = voice.Time - ReactionOffset;
        if (heard - _lastTime < _triggerTime)
            return;
        SyncTime(heard, offset: false);
        OnTempo?.Invoke(IndexAt(heard));
    }

    private float LengthOf(TriggerMode mode) => mode == TriggerMode.EveryBar ? _meterType * _beatTime : _beatTime;

    // The nudge keeps a position that is exactly on a beat from rounding into the beat before.
    private int IndexAt(float position) => (int)(position / _triggerTime + 1e-4f);

    private AudioTempo WithSound(Action<AudioData> operation, bool resyncs)
    {
        if (Voice is null)
            return this;
        operation(CurrentData!);
        if (resyncs)
            SyncTempo();
        return this;
    }
}
