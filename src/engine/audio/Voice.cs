namespace Engine;

/// <summary>Plays one clip at a time. Its position follows the engine's unscaled clock, and is 0 after a stop and at the end.</summary>
public sealed class Voice : Component
{
    private static long _lastId;

    [Authored] private AudioClip? _clip;
    [Authored] private float _volume = 1;
    private long _id;
    private double _time;
    private double _delay;
    private bool _isStarted;

    /// <summary>Changing the clip stops the voice.</summary>
    public AudioClip? Clip
    {
        get => _clip;
        set
        {
            if (value != _clip)
                Stop();
            _clip = value;
        }
    }

    public float Volume
    {
        get => _volume;
        set => _volume = float.IsNaN(value) ? 0 : Math.Clamp(value, 0, 1);
    }

    public float Pitch { get; set; } = 1;
    public float Pan { get; set; }
    public bool Loops { get; set; }
    public bool IsMuted { get; set; }
    public bool PlaysWhenEnabled { get; set; }

    /// <summary>From 0 to 1, how much the distance from the <see cref="Ear"/> softens the voice.</summary>
    public float Spatial { get; set; }

    /// <summary>The distances at which a spatial voice starts and stops getting softer.</summary>
    public (float Near, float Far) Reach { get; set; } = (1, 500);

    public bool IsPaused { get; private set; }

    /// <summary>True from <see cref="Play"/> on, through any delay, until the end, a stop or a pause.</summary>
    public bool IsPlaying => _isStarted && !IsPaused;

    /// <summary>The position in the clip, in seconds.</summary>
    public float Time
    {
        get => (float)_time;
        set => (_time, _id) = (Math.Clamp(value, 0, Clip?.Length ?? 0), ++_lastId);
    }

    /// <summary>Starts from the beginning, or from where the voice was paused or sent while stopped.</summary>
    public void Play(float delay = 0)
    {
        if (!Clip.Exists() || !Enabled || !Owner.IsLive)
            return;
        Time = IsPlaying ? 0 : Time;
        (_delay, _isStarted, IsPaused) = (delay, true, false);
        Voices.Add(this);
    }

    /// <summary>Plays a clip once beside whatever this voice is playing.</summary>
    public void PlayBeside(AudioClip clip, float volume = 1) => Voices.AddShot(new Voices.Shot(++_lastId, this, clip, volume));

    public void Pause() => IsPaused = _isStarted;

    public void Resume()
    {
        if (IsPaused)
            (IsPaused, _id) = (false, ++_lastId);
    }

    public void Stop()
    {
        Rewind();
        Voices.RemoveShots(this);
    }

    internal float HeardVolume => IsMuted ? 0 : Volume * float.Lerp(1, Nearness, Spatial) * Voices.MasterVolume;

    private float Nearness => Spatial > 0 && Ear.Place is { } ear
        ? Reach.Near / Math.Max(Reach.Near, Math.Min(Reach.Far, Vector3.Distance(ear.Position, Owner.Position)))
        : 1;

    /// <summary>Moves on by the time since the last frame; false once the voice has ended.</summary>
    internal bool Advance(double seconds)
    {
        if (!IsPlaying)
            return _isStarted;
        var waited = Math.Clamp(_delay, 0, seconds);
        _delay -= waited;
        _time += (seconds - waited) * Math.Max(Pitch, 0);
        if (!Clip.Exists() || (_time >= Clip.Length && (!Loops || Clip.Length == 0)))
            Rewind();
        else
            _time %= Clip.Length;
        return _isStarted;
    }

    internal Sounding? Heard() => IsPlaying && _delay <= 0 ? new Sounding(_id, Clip!, _time, HeardVolume, Pitch, Pan, Loops) : null;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Play();
    }

    protected override void OnDisabled() => Stop();

    private void Rewind() => (_isStarted, IsPaused, _time, _delay) = (false, false, 0, 0);
}
