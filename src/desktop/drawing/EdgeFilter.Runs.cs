using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics;

namespace Korvath.Desktop;

// How a run of edge pixels is smoothed: where it steps, and how the colours across it are mixed.
public sealed partial class EdgeFilter
{
    private bool Starts(Run run, int at) => (_edges[at] & ~_edges[at - run.Along] & run.Edge) != 0;

    private void Smooth(Span<uint> pixels, int first, Run run)
    {
        var (last, length) = (first, 1);
        while ((_edges[last + run.Along] & run.Edge) != 0)
        {
            // Smoothed once the bands are done.
            if (last + run.Along >= run.End)
                return;
            last += run.Along;
            length++;
        }

        var reach = Math.Min(length / 2f, LongestSlope);
        Slope(pixels, first, run.Along, StepSide(pixels, first - run.Along, run), run.Across, reach);
        Slope(pixels, last, -run.Along, StepSide(pixels, last, run), run.Across, reach);
    }

    /// <summary>On which side of a run the outline takes a one-pixel step, between a pixel and the next one along.</summary>
    private Side StepSide(ReadOnlySpan<uint> pixels, int at, Run run)
    {
        var across = at + run.Across;
        var near = (_edges[at] & run.Crossing) != 0 ? Difference(pixels[at], pixels[at + run.Along]) : 0;
        var far = (_edges[across] & run.Crossing) != 0 ? Difference(pixels[across], pixels[across + run.Along]) : 0;
        if (near == far)
            return Side.None;

        // An outline that carries on as strongly is a true corner, or a steep line that the other direction smooths.
        var beyond = near > far ? at - run.Across : across + run.Across;
        var carriesOn = (uint)beyond < _edges.Length && (_edges[beyond] & run.Crossing) != 0
            && 4 * Difference(pixels[beyond], pixels[beyond + run.Along]) > 3 * Math.Max(near, far);
        return carriesOn ? Side.None : near > far ? Side.Near : Side.Far;
    }

    /// <summary>Mixes the colour across the edge into one side: half of it at the step, fading to none at the run's middle.</summary>
    private static void Slope(Span<uint> pixels, int at, int along, Side side, int across, float reach)
    {
        if (side == Side.None)
            return;
        if (side == Side.Far)
            (at, across) = (at + across, -across);

        for (var covered = 0; covered < reach; covered++, at += along)
        {
            var span = Math.Min(1, reach - covered);
            var area = span * 0.5f * (1 - (covered + span / 2) / reach);
            pixels[at] = Mix(pixels[at], pixels[at + across], (uint)(area * 256));
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Difference(uint a, uint b)
    {
        var (one, other) = (Vector128.CreateScalar(a << 8).AsByte(), Vector128.CreateScalar(b << 8).AsByte());
        return Vector128.Sum(Vector128.WidenLower(Vector128.Max(one, other) - Vector128.Min(one, other)));
    }

    // Two channels at a time, each with a spare byte above it to multiply into.
    private static uint Mix(uint from, uint to, uint share)
    {
        const uint Alternate = 0x00FF00FF;
        var even = (from & Alternate) * (256 - share) + (to & Alternate) * share;
        var odd = (from >> 8 & Alternate) * (256 - share) + (to >> 8 & Alternate) * share;
        return even >> 8 & Alternate | odd & ~Alternate;
    }

    private enum Side { None, Near, Far }

    /// <summary>
    /// A direction that edges run in: their flag, the flag of edges that cross them, the steps through the pixels, and where a run
    /// must end to be smoothed.
    /// </summary>
    private readonly record struct Run(byte Edge, byte Crossing, int Along, int Across, int End);
}
