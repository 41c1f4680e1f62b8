using System.Diagnostics;
using Xunit;

namespace Korvath.Testing;

/// <summary>
/// What a test of threads that meet needs: cores taken by busy threads, threads made late at random, and a watch that fails a test
/// whose threads hang instead of hanging the test run.
/// </summary>
public sealed class Stress : IDisposable
{
    private readonly List<Thread> _busy = [];
    private volatile bool _over;

    /// <summary>Starts a busy thread for each core, so the threads under test must fight for one.</summary>
    public Stress()
    {
        for (var core = 0; core < Environment.ProcessorCount; core++)
        {
            var thread = new Thread(() =>
            {
                while (!_over)
                    Thread.SpinWait(1000);
            }) { IsBackground = true, Name = "busy" };
            thread.Start();
            _busy.Add(thread);
        }
    }

    /// <summary>Holds the calling thread up now and then: for a few spins mostly, sometimes for its turn, rarely for 1 ms.</summary>
    public static void MaybeLate()
    {
        switch (Random.Shared.Next(64))
        {
            case < 8:
                Thread.SpinWait(Random.Shared.Next(1, 2000));
                break;
            case < 12:
                Thread.Yield();
                break;
            case 12:
                Thread.Sleep(Random.Shared.Next(2));
                break;
        }
    }

    /// <summary>
    /// Runs <paramref name="work"/> on a thread of its own, handing it a call to make whenever it gets on, and fails if it goes
    /// <paramref name="stall"/> without one: a busy machine makes it slow, but only a hang stops it. A hung thread is left behind
    /// in the background, so the test run goes on.
    /// </summary>
    public static void GetsOn(TimeSpan stall, Action<Action> work, Func<string> whatHung)
    {
        Exception? error = null;
        var movedAt = Stopwatch.GetTimestamp();
        var thread = new Thread(() =>
        {
            try
            {
                work(() => Volatile.Write(ref movedAt, Stopwatch.GetTimestamp()));
            }
            catch (Exception thrown)
            {
                error = thrown;
            }
        }) { IsBackground = true, Name = "under stress" };
        thread.Start();
        while (!thread.Join(TimeSpan.FromMilliseconds(100)))
        {
            if (Stopwatch.GetElapsedTime(Volatile.Read(ref movedAt)) > stall)
                Assert.Fail($"{whatHung()}: nothing moved for {stall.TotalSeconds:0} s");
        }
        if (error is not null)
            throw new Xunit.Sdk.XunitException($"{error.GetType().Name}: {error.Message}\n{error.StackTrace}");
    }

    public void Dispose()
    {
        _over = true;
        foreach (var thread in _busy)
            thread.Join();
    }
}
