namespace Engine;

/// <summary>
/// A value on its way to a goal. It reads its start when its delay ends and lands exactly. A destroyed target or a scene change
/// ends it without its completion. Make one with the <c>Tween…</c> extensions or
/// <see cref="Number(Func{float}, float, float, Action{float})"/>.
/// </summary>
public sealed class Tween : IAwaited
{
    /// <summary>A count for <see cref="Repeat"/>.</summary>
    public const int Endless = -1;

    private const double Slack = 1e-5;

    private readonly Func<Action<float>> _begin;
    private Action<float>? _apply;
    private Ease _ease = Ease.OutQuad;
    private Curve? _curve;
    private float _delay;
    private int _rounds = 1;
    private bool _isYoyo;
    private bool _ignoresTimeScale;
    private double _time;
    private Action? _started, _stepped, _completed;

    /// <param name="begin">Reads the start, and returns what shows a share of the way.</param>
    public Tween(object? target, float seconds, Func<Action<float>> begin)
    {
        (Target, Duration, _begin) = (target, Math.Max(seconds, 0), begin);
        Tweens.Add(this);
    }

    /// <summary>What the tween is killed by, and dies with.</summary>
    public object? Target { get; private set; }

    public float Duration { get; }
    public bool IsPaused { get; set; }

    /// <summary>Whether it has completed or been killed.</summary>
    public bool IsDone { get; private set; }

    /// <summary>The seconds that it has run since its delay.</summary>
    public float Elapsed => (float)Math.Max(0, _time - _delay);

    internal long LastFrame { get; private set; } = -1;

    /// <summary>Moves a number from what <paramref name="from"/> gives when the delay ends.</summary>
    public static Tween Number(Func<float> from, float to, float seconds, Action<float> set) =>
        Between(null, from, to, seconds, float.Lerp, set);

    public static Tween Number(float from, float to, float seconds, Action<float> set) => Number(() => from, to, seconds, set);

    /// <summary>Moves any value that can be blended.</summary>
    public static Tween Between<T>(object? target, Func<T> from, T to, float seconds, Func<T, T, float, T> blend, Action<T> set) =>
        new(target, seconds, () =>
        {
            var start = from();
            return share => set(share == 1 ? to : share == 0 ? start : blend(start, to, share));
        });

    // The settings are plain assignments, without a lambda each: some drags make a tween on every frame.
    public Tween Eased(Ease ease)
    {
        (_ease, _curve) = (ease, null);
        return this;
    }

    public Tween Eased(Curve curve)
    {
        _curve = curve;
        return this;
    }

    public Tween Delayed(float seconds)
    {
        _delay = seconds;
        return this;
    }

    /// <summary>Plays a number of rounds in all. With <paramref name="yoyo"/>, every second round goes back.</summary>
    public Tween Repeat(int rounds, bool yoyo = false)
    {
        (_rounds, _isYoyo) = (rounds == 0 ? 1 : rounds, yoyo);
        return this;
    }

    public Tween IgnoringTimeScale()
    {
        _ignoresTimeScale = true;
        return this;
    }

    public Tween OwnedBy(object target)
    {
        Target = target;
        return this;
    }

    /// <summary>Sets what happens when the delay ends.</summary>
    public Tween AtStart(Action? action)
    {
        _started = action;
        return this;
    }

    /// <summary>Sets what happens after each step, the last included.</summary>
    public Tween EachFrame(Action? action)
    {
        _stepped = action;
        return this;
    }

    /// <summary>Sets what happens on completion, in place of anything set before.</summary>
    public Tween Then(Action? action)
    {
        _completed = action;
        return this;
    }

    /// <summary>Ends the tween where it is, or with <paramref name="complete"/> at its goal and with its completion.</summary>
    public void Kill(bool complete = false)
    {
        if (complete && _rounds > 0)
            Show(double.PositiveInfinity);
        IsDone = true;
    }

    internal void Advance()
    {
        LastFrame = Clock.Frame;
        if (!IsPaused)
            _time += _ignoresTimeScale ? Clock.UnscaledDelta : Clock.Delta;
        IsDone |= Target is IPerishable { IsGone: true };
        if (!IsPaused && _time >= _delay - Slack)
            Show(Math.Max(0, _time - _delay));
    }

    private void Show(double time)
    {
        try
        {
            if (!IsDone && _apply is null)
            {
                _apply = _begin();
                _started?.Invoke();
            }
            if (!IsDone && Target is not IPerishable { IsGone: true })
                Step(time);
        }
        catch (Exception error)
        {
            IsDone = true;
            Log.Escaped(error);
        }
    }

    private void Step(double time)
    {
        var isLast = Duration == 0 || (_rounds > 0 && time >= (double)Duration * _rounds - Slack);
        var round = isLast ? Math.Max(_rounds - 1, 0) : (long)(time / Duration);
        var t = isLast ? 1 : (float)(time / Duration - round);
        if (_isYoyo && round % 2 == 1)
            t = 1 - t;
        IsDone = isLast;
        _apply!(_curve?.At(t) ?? _ease.At(t));
        _stepped?.Invoke();
        if (isLast)
            _completed?.Invoke();
    }
}
