using System.Diagnostics;
using Korvath.Desktop;

namespace Korvath.Bench;

/// <summary>Times whole frames, from input to the window, and prints a row of a table for each stage.</summary>
internal sealed class FrameMeter
{
    private const string Row = "{0,-36}{1,8}{2,11:F1}{3,9:F1}{4,11:F1}{5,7}{6,11}{7,13}";

    private readonly GameWindow _window;
    private readonly List<(double Milliseconds, long Bytes, (int Draws, int Triangles) Load)> _frames = new(capacity: 10_000);

    public FrameMeter(GameWindow window)
    {
        _window = window;
        Console.WriteLine(Row, "stage", "frames", "median ms", "p99 ms", "worst ms", "draws", "triangles", "bytes/frame");
    }

    /// <summary>Runs and times one frame. Hand this to whatever plays a stage.</summary>
    public void Step()
    {
        var (start, allocated) = (Stopwatch.GetTimestamp(), GC.GetAllocatedBytesForCurrentThread());
        _window.RunFrame();
        var bytes = GC.GetAllocatedBytesForCurrentThread() - allocated;
        _frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, bytes, _window.Renderer.ScreenLoad));
    }

    public void Step(int frames)
    {
        for (var frame = 0; frame < frames; frame++)
            Step();
    }

    /// <summary>Plays a stage and prints its row. The worst frame is usually its first, which builds scenes and compiles shaders.</summary>
    public void Measure(string stage, Action play)
    {
        _frames.Clear();
        play();
        var times = _frames.Select(frame => frame.Milliseconds).Order().ToList();
        var bytes = _frames.Select(frame => frame.Bytes).Order().ElementAt(times.Count / 2);
        var (draws, triangles) = _frames.MaxBy(frame => frame.Load.Triangles).Load;
        var (median, p99) = (times[times.Count / 2], times[times.Count * 99 / 100]);
        Console.WriteLine(Row, stage, times.Count, median, p99, times[^1], draws, triangles, bytes);
    }
}
