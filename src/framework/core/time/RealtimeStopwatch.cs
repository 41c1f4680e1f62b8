/*
 * Sums stretches of running time: starting or resuming stores a timestamp, and pausing, resuming
 * or stopping adds the time since then to a total. Those last three throw unless the watch is
 * running. Disposal stops a running watch, which also logs its result.
 */
namespace Tellimo.Vomo;

/// <summary>Measures wall-clock time, with pauses, and logs the result.</summary>
public class RealtimeStopwatch : IDisposable
{
    private readonly string description;
    private readonly TimeProvider clock;
    private TimeSpan accumulated;
    private long startedAt;

    public RealtimeStopwatch(string description, bool startImmediately = true, TimeProvider? clock = null)
    {
        this.description = description;
        this.clock = clock ?? TimeProvider.System;
        if (startImmediately)
            Start();
    }

    public bool Paused { get; private set; }

    public bool IsRunning { get; private set; }

    public virtual void Start()
    {
        (IsRunning, accumulated) = (true, TimeSpan.Zero);
        BeginStretch();
    }

    public virtual void Pause()
    {
        EndStretch();
        Paused = true;
    }

    public virtual void Resume()
    {
        // Without a pause before it, this banks the open stretch, so 2 s, Resume, 3 s still totals
        // 5 s.
        EndStretch();
        BeginStretch();
    }

    public virtual void Stop(bool displayResult = true)
    {
        EndStretch();
        IsRunning = false;
        if (displayResult)
            DisplayResult();
        accumulated = TimeSpan.Zero;
    }

    /// <summary>
    /// Counts closed stretches only: called 3 s into the first one, it logs zero.
    /// </summary>
    public virtual void DisplayResult() => ULog.Info($"{description}\ntook: {accumulated.TotalSeconds:F4} seconds.");

    public void Dispose()
    {
        if (IsRunning)
            Stop();
        GC.SuppressFinalize(this);
    }

    private void BeginStretch() => (startedAt, Paused) = (clock.GetTimestamp(), false);

    private void EndStretch()
    {
        if (!IsRunning)
            throw new InvalidOperationException("Stopwatch is not Started yet!");
        // A paused stretch is already banked; adding again would count the pause too.
        if (!Paused)
            accumulated += clock.GetElapsedTime(startedAt);
    }
}
