using Engine;

namespace Korvath.Content;

/// <summary>Cuts triangles where the colour changes, so that a seam is a clean curve however coarse the mesh.</summary>
internal sealed class Seams : IDisposable
{
    /// <summary>Stands for a colour where the shape keeps its own.</summary>
    public const int Unchanged = -1;

    private readonly Func<Vector3, int> _colourAt;
    private readonly RentedList<Vertex> _vertices;
    private readonly int[] _colours;
    private readonly RentedList<int> _indices;
    private readonly Dictionary<(int, int), int> _crossings = [];
    private readonly Vertex[] _original;

    private Seams(Vertex[] original, int count, int corners, Func<Vector3, int> colourAt)
    {
        _colourAt = colourAt;
        _original = original;
        var colours = _colours = Scratch.Rent<int>(count);
        Parallel.For(0, count, Cores.ForBuilding, i => colours[i] = colourAt(original[i].Position));
        _vertices = new(count);
        for (var i = 0; i < count; i++)
            _vertices.Add(Dyed(original[i], colours[i]));
        _indices = new(corners);
    }

    public static Shape Cut(Shape shape, Func<Vector3, int> colourAt) =>
        Cut(shape.Vertices, shape.Vertices.Length, shape.Indices, colourAt);

    /// <summary>Cuts the first <paramref name="count"/> vertices of an array that may be longer, such as a rented one.</summary>
    public static Shape Cut(Vertex[] vertices, int count, ReadOnlySpan<int> indices, Func<Vector3, int> colourAt)
    {
        using var seams = new Seams(vertices, count, indices.Length, colourAt);
        for (var i = 0; i < indices.Length; i += 3)
            seams.Cut(indices[i], indices[i + 1], indices[i + 2]);
        return new(seams._vertices.ToArray(), seams._indices.ToArray());
    }

    public void Dispose()
    {
        _vertices.Dispose();
        _indices.Dispose();
        Scratch.Return(_colours);
    }

    private static Vertex Dyed(Vertex vertex, int colour) => colour == Unchanged ? vertex : vertex with { Colour = Palette.Rgb(colour) };

    private void Cut(int a, int b, int c)
    {
        bool ab = _colours[a] == _colours[b], bc = _colours[b] == _colours[c], ca = _colours[c] == _colours[a];
        if (ab && bc)
        {
            Add(a, b, c);
        }
        else if (ab)
        {
            Add(c, Crossing(c, a), Crossing(c, b));
            Add(a, b, Crossing(b, c));
            Add(a, Crossing(b, c), Crossing(a, c));
        }
        else if (bc || ca)
        {
            Cut(b, c, a);
        }
        else
        {
            Add(a, Crossing(a, b), Crossing(a, c));
            Add(b, Crossing(b, c), Crossing(b, a));
            Add(c, Crossing(c, a), Crossing(c, b));
            _vertices.Add(_vertices[Crossing(b, c)] with { Colour = _vertices[a].Colour });
            Add(Crossing(a, b), _vertices.Count - 1, Crossing(a, c));
        }
    }

    private void Add(params ReadOnlySpan<int> corners) => _indices.AddRange(corners);

    /// <summary>The vertex where the seam crosses an edge, in the colour of the end <paramref name="from"/>.</summary>
    private int Crossing(int from, int to)
    {
        if (_crossings.TryGetValue((from, to), out var known))
            return known;

        // Searching from the same end every time keeps the two sides of a split edge together.
        var (start, end) = _colours[from] < _colours[to] ? (from, to) : (to, from);
        Vertex a = _original[start], b = _original[end];
        var t = 0.5f;
        for (var step = 0.25f; step > 0.01f; step /= 2)
            t += _colourAt(Vector3.Lerp(a.Position, b.Position, t)) == _colours[start] ? step : -step;
        var between = a with
        {
            Position = Vector3.Lerp(a.Position, b.Position, t),
            Normal = Vector3.Normalize(Vector3.Lerp(a.Normal, b.Normal, t)),
            Colour = Vector3.Lerp(a.Colour, b.Colour, t),
            Uv = Vector2.Lerp(a.Uv, b.Uv, t),
            Uv2 = Vector2.Lerp(a.Uv2, b.Uv2, t),
            Crease = float.Lerp(a.Crease, b.Crease, t),
        };
        _crossings[(from, to)] = _vertices.Count;
        _vertices.Add(Dyed(between, _colours[from]));
        _crossings[(to, from)] = _vertices.Count;
        _vertices.Add(Dyed(between, _colours[to]));
        return _crossings[(from, to)];
    }
}
