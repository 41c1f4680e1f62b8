/*
 * Averages the frame rate over short windows of real time. CountFrame must be called once per
 * frame; the text keeps the last finished window's rate and reads 0.00 before the first.
 */
using System.Diagnostics;

#pragma warning disable RS0030 // By the wall clock: the engine's own time passes evenly however slowly the frames come.

namespace Korvath.DevTools;

/// <summary>Counts frames and works out their rate anew after each interval.</summary>
internal sealed class FrameRate(float interval)
{
    private readonly Stopwatch _sinceSample = Stopwatch.StartNew();
    private int i_Frames;
    private double f_Fps;

    public void CountFrame()
    {
        i_Frames++;
        var seconds = _sinceSample.Elapsed.TotalSeconds;
        // The tuple reads the count before zeroing it: 7 frames in 0.112 seconds give 62.5.
        if (seconds <= interval)
            return;
        (f_Fps, i_Frames) = (i_Frames / seconds, 0);
        _sinceSample.Restart();
    }

    public override string ToString() => FormattableString.Invariant($"FPS:{f_Fps:f2}");
}
