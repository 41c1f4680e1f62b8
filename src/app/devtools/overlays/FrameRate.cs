using System.Diagnostics;

namespace Korvath.DevTools;

/// <summary>Counts frames and works out their rate anew after each interval.</summary>
internal sealed class FrameRate(float interval)
{
    // By the wall clock: the engine's own time passes evenly however slowly the frames come.
    private readonly Stopwatch _sinceSample = Stopwatch.StartNew();
    private int _frames;
    private double _rate;

    public void CountFrame()
    {
        _frames++;
        var seconds = _sinceSample.Elapsed.TotalSeconds;
        if (seconds <= interval)
            return;
        (_rate, _frames) = (_frames / seconds, 0);
        _sinceSample.Restart();
    }

    public override string ToString() => FormattableString.Invariant($"FPS:{_rate:f2}");
}
