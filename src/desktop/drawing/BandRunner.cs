using System.Runtime.ExceptionServices;

namespace Korvath.Desktop;

/// <summary>
/// Runs a piece of work for each of a number of bands, on this thread and on the thread pool's, and returns once all are done.
/// Unlike <see cref="Parallel.For(int, int, Action{int})"/> it allocates nothing, so a frame that uses it stays free of garbage.
/// </summary>
/// <remarks>
/// Runs come one at a time, from one thread. Why a run ends, and only once each of its bands ran once, however late any pool
/// thread comes:
/// <list type="number">
/// <item>A band is claimed only by raising the count of bands taken in the one word that also holds how many there are, from the
/// value that word holds then, and only while some are left. So each band of a run is claimed once, by the run that holds the
/// word at that moment, and by no other: a pool thread that comes late, even runs later, can only claim a band of the run then
/// at work, or none.</item>
/// <item>The run counts down its bands left as each ends, and returns only once that count is zero: no band it claimed is still
/// at work, so none can count into the next run, whose count is set before its word is.</item>
/// <item>This thread takes bands too, until none are left to claim. What it then waits for has been claimed by pool threads that
/// are already working on it, so the wait ends even if no other helper ever starts.</item>
/// <item>The event only wakes this thread to look at the count again. A pool thread that sets it late, for a run that is over,
/// wakes the next run once for nothing. The one that matters cannot be missed: the event is reset before the count is looked
/// at, and set only after the count reached zero.</item>
/// </list>
/// </remarks>
internal sealed class BandRunner : IThreadPoolWorkItem, IDisposable
{
    private const int CountBits = 24;
    private const long CountMask = (1L << CountBits) - 1;

    // A slim event may be set after it is disposed, as a late pool thread may.
    private readonly ManualResetEventSlim _done = new();
    private readonly WaitHandle _doneToBlockOn;
    private Action<int>? _work;
    private ExceptionDispatchInfo? _error;

    // The count of bands in the high bits, and of those taken in the low.
    private long _bands;
    private int _left;

    // Helpers asked for that have not started yet. A busy machine starts them late, and asking for more in every frame meanwhile
    // would grow the pool's queue, which allocates.
    private int _helpersAwaited;

    /// <summary>
    /// Makes the event's handle at once. Waiting by the slim event itself would make the lock that it blocks on the first time it
    /// had to, in whatever frame a busy machine kept a band late.
    /// </summary>
    public BandRunner() => _doneToBlockOn = _done.WaitHandle;

    /// <summary>Where a thread may be held up in a run. Tests pause threads there; the game sets nothing.</summary>
    internal enum Moment { Starting, Claimed, Worked, Counted }

    /// <summary>Called at each <see cref="Moment"/> on the thread that reaches it, so that tests can make any thread late.</summary>
    internal Action<Moment>? Pause { get; set; }

    public void Run(int count, Action<int> work)
    {
        ArgumentOutOfRangeException.ThrowIfGreaterThan(count, (int)CountMask);
        if (count <= 0)
            return;
        (_work, _left) = (work, count);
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
        while (TryTake(out var band))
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
            if (Interlocked.Decrement(ref _left) == 0)
            {
                Pause?.Invoke(Moment.Counted);
                _done.Set();
            }
        }
    }

    /// <summary>Spins while the last bands are likely to end within moments, then blocks until the run's own count is zero.</summary>
    private void WaitForBands()
    {
        var spinner = default(SpinWait);
        while (Volatile.Read(ref _left) != 0 && !spinner.NextSpinWillYield)
            spinner.SpinOnce();
        while (Volatile.Read(ref _left) != 0)
        {
            _done.Reset();
            if (Volatile.Read(ref _left) != 0)
                _doneToBlockOn.WaitOne();
        }
    }

    private bool TryTake(out int band)
    {
        while (true)
        {
            var bands = Volatile.Read(ref _bands);
            band = (int)(bands & CountMask);
            if (band >= (int)(bands >> CountBits))
                return false;
            if (Interlocked.CompareExchange(ref _bands, bands + 1, bands) == bands)
                return true;
        }
    }
}
