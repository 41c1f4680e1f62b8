using System.Diagnostics;

namespace Korvath.Tour;

/// <summary>
/// Tells, on the wall clock, when the play's frames stop coming back. No frame takes 10 s, even on a busy machine, and a child
/// would see the window stand still: the game froze. It says so at once, and the tour that started this process adds where the
/// game's thread stands (<see cref="FrozenGame"/>).
/// </summary>
public sealed class FrameWatch : IDisposable
{
    public static readonly TimeSpan Limit = TimeSpan.FromSeconds(10);

    // How long the tour has to read the game's thread before this process ends itself, as nothing else would end it.
    private static readonly TimeSpan ForTheTour = TimeSpan.FromSeconds(60);

    private readonly ManualResetEventSlim _over = new();
    private readonly int _gameThread = Environment.CurrentManagedThreadId;
    private readonly Thread _watcher;
    private long _frameAt = Stopwatch.GetTimestamp();

    /// <summary>Starts watching from now, on the game's thread. <paramref name="froze"/> says where the play stood.</summary>
    public FrameWatch(Func<string> froze)
    {
        _watcher = new Thread(() => Watch(froze)) { IsBackground = true, Name = "frame watch" };
        _watcher.Start();
    }

    /// <summary>Called as each frame comes back.</summary>
    public void Tick() => Volatile.Write(ref _frameAt, Stopwatch.GetTimestamp());

    public void Dispose()
    {
        _over.Set();
        _watcher.Join();
        _over.Dispose();
    }

    private void Watch(Func<string> froze)
    {
        while (!_over.Wait(TimeSpan.FromMilliseconds(200)))
        {
            if (Stopwatch.GetElapsedTime(Volatile.Read(ref _frameAt)) < Limit)
                continue;
            Console.WriteLine($"{froze()}: the game froze, a frame has not come back for {Limit.TotalSeconds:0} s");
            Console.WriteLine(FrozenGame.Notice(_gameThread));
            Console.Out.Flush();
            if (!_over.Wait(ForTheTour))
                Process.GetCurrentProcess().Kill();
            return;
        }
    }
}
