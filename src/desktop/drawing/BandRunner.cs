using System.Runtime.ExceptionServices;

namespace Korvath.Desktop;

/// <summary>
/// Runs a piece of work for each of a number of bands, on this thread and on the thread pool's, and returns once all are done.
/// Unlike <see cref="Parallel.For(int, int, Action{int})"/> it allocates nothing, so a frame that uses it stays free of garbage.
/// </summary>
/// <remarks>
/// A pool thread that comes late, even after the run it was asked for, takes no band that is not its run's: a band is claimed by
/// raising the count of bands taken in the same word that holds how many there are, and only while some are left. This thread
/// waits only for bands that were claimed, never for pool threads to start.
/// </remarks>
internal sealed class BandRunner : IThreadPoolWorkItem, IDisposable
{
    private const int CountBits = 24;
    private const long CountMask = (1L << CountBits) - 1;

    private readonly ManualResetEventSlim _done = new();
    private readonly WaitHandle _doneToBlockOn;
    private Action<int>? _work;
    private ExceptionDispatchInfo? _error;

    // The count of bands in the high bits, and of those taken in the low.
    private long _bands;
    private int _finished;

    // Helpers asked for that have not started yet. A busy machine starts them late, and asking for more in every frame meanwhile
    // would grow the pool's queue, which allocates.
    private int _helpersAwaited;

    /// <summary>Where a thread may be held up in a run. Tests pause threads there; the game sets nothing.</summary>
    internal enum Moment { Starting, Claimed, Worked, Counted }

    /// <summary>Called at each <see cref="Moment"/> on the thread that reaches it, so that tests can make any thread late.</summary>
    internal Action<Moment>? Pause { get; set; }

    /// <summary>
    /// Makes the event's handle at once. Waiting by the slim event itself would make the lock that it blocks on the first time it
    /// had to, in whatever frame a busy machine kept a band late.
    /// </summary>
    public BandRunner() => _doneToBlockOn = _done.WaitHandle;

    public void Run(int count, Action<int> work)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, (int)CountMask);
        if (count <= 0)
            return;
        (_work, _finished) = (work, 0);
        _done.Reset();
        Interlocked.Exchange(ref _bands, (long)count << CountBits);
        var helpers = Math.Min(count, Environment.ProcessorCount) - 1;
        for (var helper = helpers - Volatile.Read(ref _helpersAwaited); helper > 0; helper--)
        {
            Interlocked.Increment(ref _helpersAwaited);
            ThreadPool.UnsafeQueueUserWorkItem(this, preferLocal: false);
        }
        TakeBands();
        WaitForBands();
        _work = null;
        if (Interlocked.Exchange(ref _error, null) is { } error)
            error.Throw();
    }

    /// <summary>A helper, on a pool thread.</summary>
    void IThreadPoolWorkItem.Execute()
    {
        Pause?.Invoke(Moment.Starting);
        Interlocked.Decrement(ref _helpersAwaited);
        TakeBands();
    }

    public void Dispose() => _done.Dispose();

    /// <summary>Takes bands until none are left.</summary>
    private void TakeBands()
    {
        while (TryTake(out var band, out var count))
        {
            Pause?.Invoke(Moment.Claimed);
            try
            {
                _work!(band);
            }
            catch (Exception error)
            {
                // Thrown again on the thread that asked for the run, which a pool thread's would otherwise end the process.
                Interlocked.CompareExchange(ref _error, ExceptionDispatchInfo.Capture(error), null);
            }
            Pause?.Invoke(Moment.Worked);
            // The run's count as the band was taken: once the run is over, the next may have set its own.
            if (Interlocked.Increment(ref _finished) == count)
            {
                Pause?.Invoke(Moment.Counted);
                _done.Set();
            }
        }
    }

    /// <summary>Spins while the last bands are likely to end within moments, then blocks.</summary>
    private void WaitForBands()
    {
        var spinner = default(SpinWait);
        while (!_done.IsSet && !spinner.NextSpinWillYield)
            spinner.SpinOnce();
        if (!_done.IsSet)
            _doneToBlockOn.WaitOne();
    }

    private bool TryTake(out int band, out int count)
    {
        while (true)
        {
            var bands = Volatile.Read(ref _bands);
            (band, count) = ((int)(bands & CountMask), (int)(bands >> CountBits));
            if (band >= count)
                return false;
            if (Interlocked.CompareExchange(ref _bands, bands + 1, bands) == bands)
                return true;
        }
    }
}
