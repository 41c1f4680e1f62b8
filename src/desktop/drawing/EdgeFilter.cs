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

    // Rows or columns that one piece of the work smooths. It is fixed, so that the picture is the same on every machine.
    private const int Band = 16;

    private static readonly Lazy<WorkCrew> SharedCrew = new(WorkCrew.ForThisMachine);

    private readonly WorkCrew _crew;
    private readonly Action<int> _findEdges;
    private readonly Action<int> _smoothRows;
    private readonly Action<int> _smoothColumns;
    private byte[] _edges = [];
    private uint[] _pixels = [];
    private int _width;
    private Run _level;
    private Run _upright;
    private int _phase;

    public EdgeFilter()
        : this(SharedCrew.Value)
    {
    }

    internal EdgeFilter(WorkCrew crew)
    {
        _crew = crew;
        _findEdges = FindEdges;
        _smoothRows = piece => SmoothRows(2 * piece + _phase);
        _smoothColumns = piece => SmoothColumns(2 * piece + _phase);
    }

    // Pixels in which one piece of the work looks for edges.
    private static int ChunkLength => 1024 * 4 * Vector<uint>.Count;

    /// <summary>Smooths rows of four-byte pixels in place, sharing the work out among the cores.</summary>
    public void Apply(uint[] pixels, int width)
    {
        if (width <= 2 * Margin || pixels.Length <= 2 * Margin * width)
            return;
        (_pixels, _width) = (pixels, width);
        _level = new Run(DiffersFromAbove, DiffersFromRight, Along: 1, Across: width);
        _upright = new Run(DiffersFromRight, DiffersFromAbove, Along: width, Across: 1);
        if (_edges.Length != pixels.Length)
            _edges = new byte[pixels.Length];
        try
        {
            _crew.Run(_findEdges, (pixels.Length - 2 * Margin * width + ChunkLength - 1) / ChunkLength);
            ClearMargins();

            // A run reads and changes the pixels one row or column to either side of it, so bands next to each other never
            // take turns at once.
            var (rowBands, columnBands) = (Bands(pixels.Length / width + 1), Bands(width));
            for (_phase = 0; _phase < 2; _phase++)
                _crew.Run(_smoothRows, (rowBands - _phase + 1) / 2);
            for (_phase = 0; _phase < 2; _phase++)
                _crew.Run(_smoothColumns, (columnBands - _phase + 1) / 2);
        }
        finally
        {
            _pixels = [];
        }
    }

    private static int Bands(int lines) => (lines + Band - 1) / Band;

    private int NextEdge(int from, int end)
    {
        if (from >= end)
            return -1;
        var offset = _edges.AsSpan(from, end - from).IndexOfAnyExcept((byte)0);
        return offset < 0 ? -1 : from + offset;
    }

    private void SmoothRows(int band)
    {
        var end = Math.Min((band + 1) * Band * _width, _pixels.Length);
        for (var at = NextEdge(band * Band * _width, end); at >= 0; at = NextEdge(at + 1, end))
        {
            if (Starts(_level, at))
                Smooth(at, _level);
        }
    }

    private void SmoothColumns(int band)
    {
        var left = band * Band;
        var right = Math.Min(left + Band, _width);
        for (var row = 0; row + right <= _pixels.Length; row += _width)
        {
            for (var at = NextEdge(row + left, row + right); at >= 0; at = NextEdge(at + 1, row + right))
            {
                if (Starts(_upright, at))
                    Smooth(at, _upright);
            }
        }
    }

    private void FindEdges(int chunk)
    {
        ReadOnlySpan<uint> pixels = _pixels;
        var (width, lanes) = (_width, Vector<uint>.Count);
        var from = Margin * width + chunk * ChunkLength;
        var end = Math.Min(from + ChunkLength, pixels.Length - Margin * width);
        for (var at = from; at < end && at + 4 * lanes + width <= pixels.Length; at += 4 * lanes)
        {
            var low = Vector.Narrow(EdgesAt(pixels, at, width), EdgesAt(pixels, at + lanes, width));
            var high = Vector.Narrow(EdgesAt(pixels, at + 2 * lanes, width), EdgesAt(pixels, at + 3 * lanes, width));
            Vector.Narrow(low, high).CopyTo(_edges, at);
        }
    }

    private void ClearMargins()
    {
        _edges.AsSpan(0, Margin * _width).Clear();
        _edges.AsSpan(_edges.Length - Margin * _width).Clear();
        for (var row = _width; row < _edges.Length; row += _width)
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

    private void Smooth(int first, Run run)
    {
        var pixels = _pixels;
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
