using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvath.Desktop;

/// <summary>
/// Smooths the stair steps of a finished picture by working out the slanted line that each step stands for.
/// It touches only the few pixels on edges, so on a software renderer it costs a small part of what multisampling or a shader would.
/// </summary>
public sealed class EdgeFilter
{
    // How far two neighbours must differ, in any colour channel, to have an edge between them.
    private const byte Contrast = 22;
    private const int LongestSlope = 48;
    private const byte DiffersFromRight = 1;
    private const byte DiffersFromAbove = 2;

    // Runs look this far to their sides, so the picture's outermost pixels are given no edges.
    private const int Margin = 2;

    private byte[] _edges = [];

    /// <summary>Smooths rows of four-byte pixels in place.</summary>
    public void Apply(Span<uint> pixels, int width)
    {
        if (width <= 2 * Margin || pixels.Length <= 2 * Margin * width)
            return;
        FindEdges(pixels, width);

        var level = new Run(DiffersFromAbove, DiffersFromRight, Along: 1, Across: width);
        var upright = new Run(DiffersFromRight, DiffersFromAbove, Along: width, Across: 1);
        for (var at = NextEdge(0); at >= 0; at = NextEdge(at + 1))
        {
            if (Starts(level, at))
                Smooth(pixels, at, level);
            if (Starts(upright, at))
                Smooth(pixels, at, upright);
        }
    }

    private int NextEdge(int from)
    {
        if (_edges[from] != 0)
            return from;
        var offset = _edges.AsSpan(from).IndexOfAnyExcept((byte)0);
        return offset < 0 ? -1 : from + offset;
    }

    private void FindEdges(ReadOnlySpan<uint> pixels, int width)
    {
        if (_edges.Length != pixels.Length)
            _edges = new byte[pixels.Length];

        var lanes = Vector<uint>.Count;
        var end = pixels.Length - Margin * width;
        for (var at = Margin * width; at < end && at + 4 * lanes + width <= pixels.Length; at += 4 * lanes)
        {
            var low = Vector.Narrow(EdgesAt(pixels, at, width), EdgesAt(pixels, at + lanes, width));
            var high = Vector.Narrow(EdgesAt(pixels, at + 2 * lanes, width), EdgesAt(pixels, at + 3 * lanes, width));
            Vector.Narrow(low, high).CopyTo(_edges, at);
        }

        _edges.AsSpan(0, Margin * width).Clear();
        _edges.AsSpan(end).Clear();
        for (var row = width; row < _edges.Length; row += width)
            _edges.AsSpan(row - Margin, 2 * Margin).Clear();
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static Vector<uint> EdgesAt(ReadOnlySpan<uint> pixels, int at, int width)
    {
        ref var first = ref MemoryMarshal.GetReference(pixels);
        var here = Vector.LoadUnsafe(ref first, (nuint)at);
        return Differs(here, Vector.LoadUnsafe(ref first, (nuint)(at + 1)), DiffersFromRight)
            | Differs(here, Vector.LoadUnsafe(ref first, (nuint)(at + width)), DiffersFromAbove);

        [MethodImpl(MethodImplOptions.AggressiveInlining)]
        static Vector<uint> Differs(Vector<uint> one, Vector<uint> other, uint flag)
        {
            var (a, b) = (Vector.AsVectorByte(one), Vector.AsVectorByte(other));
            var channels = Vector.AsVectorUInt32(Vector.GreaterThan(Vector.Max(a, b) - Vector.Min(a, b), new Vector<byte>(Contrast)));
            return Vector.AndNot(new Vector<uint>(flag), Vector.Equals(channels << 8, Vector<uint>.Zero));
        }
    }

    private bool Starts(Run run, int at) => (_edges[at] & ~_edges[at - run.Along] & run.Edge) != 0;

    private void Smooth(Span<uint> pixels, int first, Run run)
    {
        var (last, length) = (first, 1);
        while ((_edges[last + run.Along] & run.Edge) != 0)
        {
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

    /// <summary>A direction that edges run in: their flag, the flag of edges that cross them, and the steps through the pixels.</summary>
    private readonly record struct Run(byte Edge, byte Crossing, int Along, int Across);
}
