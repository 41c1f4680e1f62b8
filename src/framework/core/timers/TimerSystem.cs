using Engine;

namespace Tellimo.Vomo;

/// <summary>Runs timers until they complete, are removed or lose their owner. A plain object as owner is never lost.</summary>
public sealed class TimerSystem : OwnerScopedService<TimerSystem>
{
    private readonly List<Entry> entries = [];

    public static SimpleTimer Timeout(object? owner, float seconds, Action? onComplete) =>
        Ins.Register(owner, SimpleTimerMode.Timeout, seconds, _ => onComplete?.Invoke());

    public static SimpleTimer Timeout(float seconds, Action? onComplete, IPerishable? owner = null) => Timeout(owner, seconds, onComplete);

    public static SimpleTimer Interval(object? owner, float interval, Action<int>? onTrigger) =>
        Ins.Register(owner, SimpleTimerMode.Interval, interval, onTrigger);

    public static SimpleTimer Interval(float interval, Action<int>? onTrigger, IPerishable? owner = null) =>
        Interval(owner, interval, onTrigger);

    public static SimpleTimer FrameLoop(object? owner, Action? onFrameLoop) =>
        Ins.Register(owner, SimpleTimerMode.FrameLoop, 0, _ => onFrameLoop?.Invoke());

    public static SimpleTimer FrameLoop(Action? onFrameLoop, IPerishable? owner = null) => FrameLoop(owner, onFrameLoop);

    public static SimpleTimer FixedFrameLoop(object? owner, Action? onFrameLoop) =>
        Ins.Register(owner, SimpleTimerMode.FixedFrameLoop, 0, _ => onFrameLoop?.Invoke());

    public static SimpleTimer FixedFrameLoop(Action? onFrameLoop, IPerishable? owner = null) => FixedFrameLoop(owner, onFrameLoop);

    /// <summary>Stops ticking every timer of that very owner. The timers keep their state.</summary>
    public static void RemoveTimer(object? owner) => Remove(entry => entry.Owner == owner);

    public static void RemoveTimer(SimpleTimer? timer) => Remove(entry => entry.Timer == timer);

    protected override void OnFrame() => Walk(static timer => timer.Tick());

    protected override void OnFixedStep() => Walk(static timer => timer.FixedTick());

    // Entries are only marked, so that a callback can remove any of them in the middle of a walk.
    private static void Remove(Predicate<Entry> chosen) => _instance?.entries.FindAll(chosen).ForEach(entry => entry.IsRemoved = true);

    private SimpleTimer Register(object? owner, SimpleTimerMode mode, float seconds, Action<int>? onTrigger)
    {
        var timer = new SimpleTimer(mode);
        entries.Add(new Entry(timer, owner ?? DefaultOwner));
        timer.OnTrigger += onTrigger;
        timer.Start(seconds);
        return timer;
    }

    /// <summary>Newest first, which also leaves the timers that callbacks add for the next walk.</summary>
    private void Walk(Action<SimpleTimer> tick)
    {
        for (var i = entries.Count - 1; i >= 0; i--)
        {
            var entry = entries[i];
            if (entry.IsRemoved || entry.Timer.Completed || !entry.Owner.Exists())
                entries.RemoveAt(i);
            else
                tick(entry.Timer);
        }
    }

    private sealed record Entry(SimpleTimer Timer, object Owner)
    {
        public bool IsRemoved { get; set; }
    }
}
