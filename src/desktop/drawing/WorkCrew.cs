namespace Korvath.Desktop;

/// <summary>
/// Threads of its own that share out the numbered pieces of a job with the thread that asks, making no garbage, so that it can
/// be used in every frame.
/// </summary>
internal sealed class WorkCrew : IDisposable
{
    private readonly Thread[] _threads;
    private readonly SemaphoreSlim _start = new(0);
    private readonly ManualResetEventSlim _finished = new();
    private Action<int> _job = _ => { };
    private int _pieces;
    private int _next;
    private int _working;
    private Exception? _failure;
    private volatile bool _isDisposed;

    /// <param name="helpers">How many threads join the one that asks.</param>
    public WorkCrew(int helpers)
    {
        _threads = [.. Enumerable.Range(0, Math.Max(helpers, 0)).Select(_ => new Thread(Serve) { IsBackground = true, Name = "crew" })];
        Array.ForEach(_threads, thread => thread.Start());
    }

    /// <summary>A crew of one thread less than the process may use, for work that the caller would otherwise do alone.</summary>
    public static WorkCrew ForThisMachine() => new(Math.Min(Environment.ProcessorCount, 8) - 1);

    /// <summary>Runs <paramref name="job"/> once for each piece from 0 to <paramref name="pieces"/> - 1, in no set order.</summary>
    /// <remarks>Pass a delegate that is kept, not a new lambda, to make no garbage.</remarks>
    public void Run(Action<int> job, int pieces)
    {
        ObjectDisposedException.ThrowIf(_isDisposed, this);
        (_job, _pieces, _next, _working, _failure) = (job, pieces, -1, _threads.Length, null);
        _finished.Reset();
        if (_threads.Length > 0)
            _start.Release(_threads.Length);
        Work();
        if (_threads.Length > 0)
            _finished.Wait();
        if (_failure is { } failure)
            throw new AggregateException(failure);
    }

    public void Dispose()
    {
        _isDisposed = true;
        if (_threads.Length > 0)
            _start.Release(_threads.Length);
    }

    private void Serve()
    {
        while (true)
        {
            _start.Wait();
            if (_isDisposed)
                return;
            Work();
            if (Interlocked.Decrement(ref _working) == 0)
                _finished.Set();
        }
    }

    private void Work()
    {
        try
        {
            for (var piece = Interlocked.Increment(ref _next); piece < _pieces; piece = Interlocked.Increment(ref _next))
                _job(piece);
        }
        catch (Exception error)
        {
            Interlocked.CompareExchange(ref _failure, error, null);
            _next = _pieces;
        }
    }
}
