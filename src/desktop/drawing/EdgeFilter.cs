using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using System.Runtime.Intrinsics;

namespace Korvath.Desktop;

/// <summary>
/// Smooths the stair steps of a finished picture by working out the slanted line that each step stands for.
/// It touches only the few pixels on edges, so on a software renderer it costs a small part of what multisampling or a shader would.
/// </summary>
public sealed partial class EdgeFilter : IDisposable
{
    // How far two neighbours must differ, in any colour channel, to have an edge between them.
    private const byte Contrast = 22;
    private const int LongestSlope = 48;
    private const byte DiffersFromRight = 1;
    private const byte DiffersFromAbove = 2;

    // Runs look this far to their sides, so the picture's outermost pixels are given no edges.
    private const int Margin = 2;

    // Bands of rows are smoothed side by side, every other one at a time, so that no two at work touch the same pixels.
    private const int RowsPerBand = 48;

    private readonly BandRunner _bands = new();
    private readonly List<int> _crossing = [];
    private readonly Action<int> _findEdges;
    private readonly Action<int> _smoothEven;
    private readonly Action<int> _smoothOdd;
    private byte[] _edges = [];
    private uint[] _pixels = [];
    private int _width;

    public EdgeFilter()
    {
        // Made once: a frame allocates nothing.
        _findEdges = band => FindEdges(_pixels, _width, band);
        _smoothEven = half => SmoothBand(_pixels, _width, 2 * half);
        _smoothOdd = half => SmoothBand(_pixels, _width, 2 * half + 1);
    }

    /// <summary>
    /// Smooths rows of four-byte pixels in place, bands of rows side by side. The upright runs that cross from one band into the
    /// next are smoothed last, so the picture comes out the same each time, and as if it were smoothed whole but where runs meet
    /// at a band's edge.
    /// </summary>
    public void Apply(uint[] pixels, int width)
    {
        if (width <= 2 * Margin || pixels.Length <= 2 * Margin * width)
            return;
        if (_edges.Length != pixels.Length)
            _edges = new byte[pixels.Length];
        var bands = (pixels.Length + RowsPerBand * width - 1) / (RowsPerBand * width);
        (_pixels, _width) = (pixels, width);
        _bands.Run(bands, _findEdges);
        ClearMargins(width);
        _bands.Run((bands + 1) / 2, _smoothEven);
        _bands.Run(bands / 2, _smoothOdd);
        SmoothAcrossBands(pixels, width, bands);
    }

    public void Dispose() => _bands.Dispose();

    /// <summary>Where a band's pixels begin and end.</summary>
    private (int From, int To) BandAt(int band, int width) =>
        (band * RowsPerBand * width, Math.Min(_edges.Length, (band + 1) * RowsPerBand * width));

    private void FindEdges(uint[] pixels, int width, int band)
    {
        var (from, to) = BandAt(band, width);
        (from, to) = (Math.Max(from, Margin * width), Math.Min(to, pixels.Length - Margin * width));
        var lanes = Vector<uint>.Count;
        var at = from;
        for (; at + 4 * lanes <= to; at += 4 * lanes)
        {
            var low = Vector.Narrow(EdgesAt(pixels, at, width), EdgesAt(pixels, at + lanes, width));
            var high = Vector.Narrow(EdgesAt(pixels, at + 2 * lanes, width), EdgesAt(pixels, at + 3 * lanes, width));
            Vector.Narrow(low, high).CopyTo(_edges, at);
        }
        for (; at < to; at++)
        {
            _edges[at] = (byte)((Differs(pixels[at], pixels[at + 1]) ? DiffersFromRight : 0)
                | (Differs(pixels[at], pixels[at + width]) ? DiffersFromAbove : 0));
        }
    }

    private void ClearMargins(int width)
    {
        _edges.AsSpan(0, Margin * width).Clear();
        _edges.AsSpan(_edges.Length - Margin * width).Clear();
        for (var row = width; row < _edges.Length; row += width)
            _edges.AsSpan(row - Margin, 2 * Margin).Clear();
    }

    /// <summary>Smooths the runs that begin in a band, but for the upright ones that go on into the next.</summary>
    /// <remarks>A band reads a row below it and two above, and writes one above, but no further.</remarks>
    private void SmoothBand(Span<uint> pixels, int width, int band)
    {
        var (from, to) = BandAt(band, width);
        var level = new Run(DiffersFromAbove, DiffersFromRight, Along: 1, Across: width, End: to);
        var upright = new Run(DiffersFromRight, DiffersFromAbove, Along: width, Across: 1, End: to);
        var edges = _edges.AsSpan(0, to);
        for (var at = NextEdge(edges, from); at >= 0; at = NextEdge(edges, at + 1))
        {
            if (Starts(level, at))
                Smooth(pixels, at, level);
            if (Starts(upright, at))
                Smooth(pixels, at, upright);
        }
    }

    /// <summary>Smooths, one after another, the upright runs that cross from one band into the next.</summary>
    private void SmoothAcrossBands(Span<uint> pixels, int width, int bands)
    {
        _crossing.Clear();
        for (var band = 1; band < bands; band++)
        {
            var (seam, _) = BandAt(band, width);
            var (previous, _) = BandAt(band - 1, width);
            for (var at = seam; at < Math.Min(seam + width, _edges.Length); at++)
            {
                if ((_edges[at] & _edges[at - width] & DiffersFromRight) == 0)
                    continue;
                var first = at - width;
                while ((_edges[first - width] & DiffersFromRight) != 0)
                    first -= width;

                // A run that crosses several seams is taken at the first.
                if (first >= previous)
                    _crossing.Add(first);
            }
        }
        _crossing.Sort();
        var upright = new Run(DiffersFromRight, DiffersFromAbove, Along: width, Across: 1, End: pixels.Length);
        foreach (var first in _crossing)
            Smooth(pixels, first, upright);
    }

    private static int NextEdge(ReadOnlySpan<byte> edges, int from)
    {
        if (from >= edges.Length)
            return -1;
        if (edges[from] != 0)
            return from;
        var offset = edges[from..].IndexOfAnyExcept((byte)0);
        return offset < 0 ? -1 : from + offset;
    }

    private static bool Differs(uint one, uint other)
    {
        for (var shift = 0; shift < 24; shift += 8)
        {
            var (a, b) = ((byte)(one >> shift), (byte)(other >> shift));
            if (Math.Max(a, b) - Math.Min(a, b) > Contrast)
                return true;
        }
        return false;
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
}
