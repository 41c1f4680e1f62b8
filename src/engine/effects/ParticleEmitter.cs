namespace Engine;

/// <summary>
/// Sends out small pictures that face the camera. Sizes, speeds and gravity are in the object's own units, so an effect scales with it.
/// Hiding the object stops the effect and clears it.
/// </summary>
public sealed partial class ParticleEmitter : Visual
{
    private float _time;
    private float _owed;
    private Vector3? _lastPosition;

    /// <summary>The seconds that one round of emission lasts.</summary>
    public float Duration { get; set; } = 1;

    public bool Loops { get; set; } = true;
    public float StartDelay { get; set; }
    public bool PlaysWhenEnabled { get; set; } = true;

    /// <summary>When false, the effect's time runs but nothing is born.</summary>
    public bool Emits { get; set; } = true;

    /// <summary>Particles a second.</summary>
    public float Rate { get; set; } = 10;

    /// <summary>Particles for each of its own units that the object moves.</summary>
    public float RatePerDistance { get; set; }

    /// <summary>Particles born together at moments of each round.</summary>
    public (float Time, int Count)[] Bursts { get; set; } = [];

    public int MaxParticles { get; set; } = 500;
    public EmitterShape Shape { get; set; } = EmitterShape.Ball();
    public Spread Lifetime { get; set; } = 1;
    public Spread Speed { get; set; } = 1;
    public Spread Size { get; set; } = 0.1f;

    /// <summary>The picture's turn at birth, in degrees.</summary>
    public Spread Angle { get; set; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; set; }

    /// <summary>Each particle takes one of these; with none it is white.</summary>
    public Color[] Colors { get; set; } = [];

    /// <summary>Multiply a particle's colour, spaced evenly from its birth to its end.</summary>
    public Color[] ColorOverLife { get; set; } = [];

    /// <summary>Multiply a particle's size, spaced evenly from its birth to its end.</summary>
    public float[] SizeOverLife { get; set; } = [];

    /// <summary>An acceleration along the world's axes.</summary>
    public Vector3 Gravity { get; set; }

    /// <summary>How fast particles lose their speed: at 1, about two thirds of it in a second.</summary>
    public float Drag { get; set; }

    /// <summary>Above 0, a particle points the way it flies and is longer by the distance it covers in this many seconds.</summary>
    public float Stretch { get; set; }

    /// <summary>Whether particles stay behind when the object moves. Set it before any are born.</summary>
    public bool InWorldSpace { get; set; }

    public Material Material { get; set; } = EffectLooks.NewMaterial(EffectLooks.SoftDot);

    /// <summary>True from <see cref="Play"/> until <see cref="Stop"/>, or until a single round's last particle has gone.</summary>
    public bool IsPlaying { get; private set; }

    private bool IsRoundOver => !Loops && _time > Duration;

    /// <summary>Starts emitting. An emitter that is at it already carries on.</summary>
    public void Play(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.Start());

    /// <summary>Stops emitting; the particles live out their lives.</summary>
    public void Stop(bool withChildren = true) => ForEach(withChildren, static emitter => emitter.IsPlaying = false);

    /// <summary>Removes the particles at once.</summary>
    public void Clear(bool withChildren = true) => ForEach(withChildren, static emitter => emitter._particles.Clear());

    /// <summary>Whether there are particles, or more are to come.</summary>
    public bool IsAlive(bool withChildren = true) => withChildren
        ? Owner.GetAllInTree<ParticleEmitter>().Exists(static emitter => emitter.IsAlive(withChildren: false))
        : IsPlaying || Count > 0;

    protected override void OnEnabled()
    {
        if (PlaysWhenEnabled)
            Start();
    }

    protected override void OnLateFrame()
    {
        MoveParticles(Clock.Delta);
        if (IsPlaying && Clock.Delta > 0)
            RunRound(Clock.Delta);
    }

    protected override void OnDisabled()
    {
        IsPlaying = false;
        _particles.Clear();
    }

    protected override void OnDestroyed() => _quads?.Release();

    // Effects are played and stopped on every frame of some gestures, so the tree is walked in place.
    private void ForEach(bool withChildren, Action<ParticleEmitter> act)
    {
        if (withChildren)
            Owner.VisitTree<ParticleEmitter, Action<ParticleEmitter>>(act, static (emitter, act) => act(emitter), includeInactive: false);
        else
            act(this);
    }

    private void Start()
    {
        if (IsPlaying && !IsRoundOver)
            return;
        (IsPlaying, _time, _owed, _lastPosition) = (Owner.IsLive && Enabled, -StartDelay, 0, null);
    }

    private void RunRound(float seconds)
    {
        var (from, to) = (_time, _time + seconds);
        var moved = (_lastPosition ?? Owner.Position) - Owner.Position;
        if (Emits && to > 0 && !IsRoundOver)
        {
            var flowing = (Loops ? to : Math.Min(to, Duration)) - Math.Max(from, 0);
            _owed += Rate * flowing + RatePerDistance * moved.Length() / Math.Max(UnitLength, 1e-6f);
            Bear((int)_owed, flowing, moved);
            _owed %= 1;
            Emit(BurstsBetween(from, to) + (Loops ? BurstsBetween(from - Duration, to - Duration) : 0));
        }
        (_time, _lastPosition) = (Loops && to >= Duration ? to % Math.Max(Duration, 1e-3f) : to, Owner.Position);
        IsPlaying = !IsRoundOver || Count > 0;
    }

    private int BurstsBetween(float from, float to)
    {
        var count = 0;
        foreach (var burst in Bursts)
            count += burst.Time >= from && burst.Time < to ? burst.Count : 0;
        return count;
    }
}
