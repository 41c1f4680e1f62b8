using Engine;

namespace Tellimo.Vomo;

/// <summary>A timer that moves when it is ticked, by <see cref="TimerSystem"/> or by hand.</summary>
public class SimpleTimer(SimpleTimerMode mode = SimpleTimerMode.Timeout)
{
    private float elapsed;

    /// <summary>Raised with the number of firings so far.</summary>
    public event Action<int>? OnTrigger;

    public SimpleTimerMode Mode { get; } = mode;

    /// <summary>The timeout or interval, in seconds.</summary>
    public float Time { get; private set; }

    public bool IsRunning { get; private set; }

    public int TriggerTimes { get; private set; }

    public float Progress => Time == 0 ? 0 : elapsed / Time;

    /// <summary>Whether a timeout has run its whole time. One of zero seconds never counts as completed.</summary>
    public bool Completed => Mode == SimpleTimerMode.Timeout && !IsRunning && Progress == 1;

    public void Start(float seconds)
    {
        if (IsRunning)
            throw new InvalidOperationException("SimpleTimer is already running");
        (Time, elapsed, IsRunning) = (MathF.Abs(seconds), 0, true);
    }

    public void Stop(bool resetData = false)
    {
        IsRunning = false;
        if (resetData)
            (Time, elapsed, TriggerTimes) = (0, 0, 0);
    }

    public void Reset() => Stop(resetData: true);

    public void Tick() => Tick(Clock.Delta);

    public void Tick(float seconds)
    {
        if (!IsRunning || Mode == SimpleTimerMode.FixedFrameLoop)
            return;
        if (Mode == SimpleTimerMode.Timeout)
            TickTimeout(seconds);
        else if (Mode == SimpleTimerMode.Interval && Time > 0)
            TickInterval(seconds);
        else
            Fire();
    }

    public void FixedTick()
    {
        if (IsRunning && Mode == SimpleTimerMode.FixedFrameLoop)
            Fire();
    }

    private void TickTimeout(float seconds)
    {
        elapsed += seconds;
        if (elapsed < Time)
            return;
        Fire();
        (elapsed, IsRunning) = (Time, false);
    }

    /// <summary>A long frame fires once for each whole interval in it, unless a handler stops the timer.</summary>
    private void TickInterval(float seconds)
    {
        elapsed += seconds;
        while (IsRunning && Time > 0 && elapsed >= Time)
        {
            elapsed -= Time;
            Fire();
        }
    }

    private void Fire()
    {
        TriggerTimes++;
        try
        {
            OnTrigger?.Invoke(TriggerTimes);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
    }
}
