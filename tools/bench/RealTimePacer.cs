using System.Diagnostics;
using Korvath.Desktop;

namespace Korvath.Bench;

/// <summary>Holds the game to the window's pace of updates. A bench that runs ahead of real time would cut its sounds short.</summary>
internal sealed class RealTimePacer
{
    // As in the window, after a long stall the game carries on where it was instead of racing to catch up.
    private const int MostFramesBehind = 4;

    private readonly Stopwatch _clock = Stopwatch.StartNew();
    private double _nextUpdate = FramePacer.Step;

    /// <summary>Sleeps until the next update is due.</summary>
    public void Wait()
    {
        var early = _nextUpdate - _clock.Elapsed.TotalSeconds;
        if (early > 0)
            Thread.Sleep(TimeSpan.FromSeconds(early));
        else if (early < -MostFramesBehind * FramePacer.Step)
            _nextUpdate = _clock.Elapsed.TotalSeconds;
        _nextUpdate += FramePacer.Step;
    }
}
