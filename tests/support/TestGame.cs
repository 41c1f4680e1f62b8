using System.Collections.Concurrent;
using Engine;
using Xunit;

namespace Korvath.Testing;

/// <summary>The engine, started in a data folder of its own and stepped by hand. An uncaught exception fails the test.</summary>
public sealed class TestGame : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly ConcurrentQueue<LogLine> _lines = [];
    private readonly ConcurrentQueue<Exception> _uncaught = [];

    /// <param name="change">Adjusts the setup, which starts with a fixed seed and no scenes, renderer or host.</param>
    public TestGame(Func<RuntimeSetup, RuntimeSetup>? change = null)
    {
        Finger = new Finger(() => Step());
        Log.Written += _lines.Enqueue;
        Log.Uncaught += _uncaught.Enqueue;
        var setup = new RuntimeSetup { Seed = 1, DrawsScreen = false, Device = new Device { DataFolder = _folder.Path } };
        Setup = change?.Invoke(setup) ?? setup;
        Runtime.Start(Setup);
    }

    public RuntimeSetup Setup { get; }
    public Finger Finger { get; }
    public IReadOnlyCollection<LogLine> Lines => _lines;
    public IEnumerable<string> Errors => _lines.Where(line => line.Level >= LogLevel.Error).Select(line => line.Text);

    /// <summary>Set by a test that means something to throw.</summary>
    public bool ExpectsExceptions { get; set; }

    public IReadOnlyCollection<Exception> Uncaught => _uncaught;

    public void Step(int frames = 1)
    {
        for (var frame = 0; frame < frames; frame++)
        {
            Runtime.Step();
            if (!ExpectsExceptions && _uncaught.TryDequeue(out var error))
                Assert.Fail($"Uncaught in frame {Clock.Frame}: {error}");
        }
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.FrameLength));

    /// <summary>Steps until something holds, and fails if it doesn't within some seconds of game time.</summary>
    public void RunUntil(Func<bool> condition, float seconds = 30)
    {
        for (var frames = seconds / Clock.FrameLength; !condition(); frames--)
        {
            Assert.True(frames > 0, $"Still waiting after {seconds} s. Errors so far: {string.Join(" | ", Errors)}");
            Step();
        }
    }

    /// <summary>Like <see cref="RunUntil"/>, but no faster than a frame a millisecond, for work that runs on other threads.</summary>
    public void RunUntilWorkDone(Func<bool> condition, float seconds = 120) => RunUntil(() => SpinWait.SpinUntil(condition, 1), seconds);

    public void PressKey(Key key)
    {
        Input.FeedKey(key, down: true);
        Step();
        Input.FeedKey(key, down: false);
        Step();
    }

    /// <summary>Quits and starts the engine again on the same data folder.</summary>
    public void Restart()
    {
        Runtime.Stop();
        Runtime.Start(Setup);
    }

    public void Dispose()
    {
        Runtime.Stop();
        Log.Written -= _lines.Enqueue;
        Log.Uncaught -= _uncaught.Enqueue;
        _folder.Dispose();
    }
}
