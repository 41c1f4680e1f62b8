/*
 * Gives the triangle corners of a set of shapes their places in one shared square picture. Unwrap
 * merges the shapes and builds an Atlas, whose constructor assigns each triangle to one of six
 * axis views and flattens its corners into grid units. Islands then grows connected charts within
 * a view and gathers those that do not collide into one panel, and Pack shelves the islands into
 * the unit square. An instance serves a single run, because Islands uses up _charted and _chartAt.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content;

/// <summary>
/// Lays shapes out in UV space without overlap. The six straight views stay in one piece as far as they can, so that a brush stroke
/// runs on across the surface; what a view hides gets a small island of its own.
/// </summary>
public sealed class Atlas
{
    /// <summary>
    /// The side of the square grid that finds overlaps, and with it the scale of the flattened
    /// corners.
    /// </summary>
    private const int Cells = 192;
    /// <summary>
    /// A share of the picture's side, which TryShelve lowers when there are many islands.
    /// </summary>
    private const float Gutter = 0.012f;

    /// <summary>
    /// Views and Ups are read with the same index, the one Nearest returns, so the order of all
    /// three must change together.
    /// </summary>
    private static readonly Vector3[] Views = [-Vector3.UnitZ, Vector3.UnitZ, -Vector3.UnitX, Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY];
    private static readonly Vector3[] Ups = [Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ];

    private readonly Shape _shape;
    private readonly int[] _viewOf;
    /// <summary>
    /// Kept per corner and not per vertex, because triangles that share a vertex may belong to
    /// different views and land in different places.
    /// </summary>
    private readonly Vector2[] _flat;
    private readonly int[] _pointOf;
    private readonly ILookup<int, int> _trianglesAt;
    /// <summary>
    /// The number of the chart that last covered each cell. Charts count from 1 and grow one after
    /// another, so 0 means uncovered and the grid needs no clearing between them.
    /// </summary>
    private readonly int[] _chartAt = new int[Cells * Cells];
    private readonly bool[] _charted;

    private Atlas(Shape shape)
    {
        _shape = shape;
        _pointOf = shape.Weld();
        _viewOf = [.. Enumerable.Range(0, shape.TriangleCount).Select(BestView)];
        _flat = [.. shape.Indices.Select((vertex, corner) => Project(shape.Vertices[vertex].Position, _viewOf[corner / 3]))];
        // Keyed by welded point, so triangles can be neighbours without sharing a vertex index.
        _trianglesAt = Enumerable.Range(0, shape.Indices.Length).ToLookup(corner => _pointOf[shape.Indices[corner]], corner => corner / 3);
        _charted = new bool[shape.TriangleCount];
    }

    /// <summary>Unwraps several shapes into one shared picture. Pass them as they sit together in the toy.</summary>
    public static Shape[] Unwrap(IReadOnlyList<Shape> shapes, bool keepFirstSet = false)
    {
        var whole = Shape.Merge(shapes);
        var atlas = new Atlas(whole);
        var uvs = atlas.Pack(atlas.Islands());

        Dictionary<(int Vertex, Vector2 Uv), int> places = [];
        // A vertex on the border of two islands needs two UVs, so each distinct pair of vertex and
        // UV becomes one new vertex. The count is read before the insertion, which gives a new
        // pair the next free index.
        int[] corners = [.. whole.Indices.Zip(uvs).Select(key => places.TryAdd(key, places.Count) ? places.Count - 1 : places[key])];
        var vertices = new Vertex[places.Count];
        foreach (var ((vertex, uv), place) in places)
            vertices[place] = whole.Vertices[vertex] with { Uv = keepFirstSet ? whole.Vertices[vertex].Uv : uv, Uv2 = uv };

        var unwrapped = new Shape(vertices, corners);
        var pieces = new Shape[shapes.Count];
        // Cuts the merged corners apart by index count, which relies on Merge keeping the shapes
        // in order. With 36 and 12 indices, the pieces take 0 to 35 and 36 to 47.
        for (int i = 0, end = 0; i < pieces.Length; end += shapes[i++].Indices.Length)
            pieces[i] = unwrapped.WithTriangles(corners.AsSpan(end, shapes[i].Indices.Length));
        return pieces;
    }

    private int BestView(int triangle)
    {
        var (a, b, c) = (Corner(0), Corner(1), Corner(2));
        var face = Vector3.Cross(b.Position - a.Position, c.Position - a.Position);

        // The smooth normal gives tidier borders, but must not be allowed to turn a triangle over.
        var smooth = Nearest(a.Normal + b.Normal + c.Normal);
        // 0.3 is the cosine of about 73 degrees, the farthest the face may lean from the smooth
        // view. A triangle without area fails the test and gets view 1 from Nearest.
        return Vector3.Dot(face, Views[smooth]) > 0.3f * face.Length() ? smooth : Nearest(face);

        Vertex Corner(int i) => _shape.Vertices[_shape.Indices[triangle * 3 + i]];
    }

    private static int Nearest(Vector3 normal)
    {
        // The weights favour Z and hold back Y: a normal of (0, 0.7, 0.6) compares 0.56 with 0.66
        // and takes view 1.
        var size = Vector3.Abs(normal) * new Vector3(1, 0.8f, 1.1f);
        if (size.Z >= size.X && size.Z >= size.Y)
            return normal.Z < 0 ? 0 : 1;
        return size.X >= size.Y ? (normal.X < 0 ? 2 : 3) : (normal.Y > 0 ? 4 : 5);
    }

    private Vector2 Project(Vector3 position, int view)
    {
        var unit = (position - _shape.Bounds.Centre) / _shape.Bounds.Longest;
        // With view cross up as the X axis, a triangle that faces its view comes out clockwise, as
        // Cover requires.
        var flat = new Vector2(Vector3.Dot(unit, Vector3.Cross(Views[view], Ups[view])), Vector3.Dot(unit, Ups[view]));
        // The unit position lies between -0.5 and 0.5, so coordinates run from about 1 to 191 and
        // their whole parts are valid cells.
        return flat * (Cells - 2) + new Vector2(Cells / 2f + 0.013f);
    }

    private List<List<int>> Islands()
    {
        List<(List<int> Triangles, List<int> Covered)> charts = [];
        for (var seed = 0; seed < _charted.Length; seed++)
        {
            if (!_charted[seed])
                charts.Add(GrowChart(seed, charts.Count + 1));
        }

        List<List<int>> islands = [];
        // Larger charts claim the panel first. The sort finishes before the loop below lengthens
        // any covered list.
        foreach (var view in charts.OrderByDescending(chart => chart.Covered.Count).GroupBy(chart => _viewOf[chart.Triangles[0]]))
        {
            var taken = new bool[Cells * Cells];
            List<int> panel = [];
            islands.Add(panel);
            foreach (var (triangles, covered) in view)
            {
                // A triangle may be too small to hold a cell's centre, so the cells under its
                // corners count as well.
                covered.AddRange(Corners(triangles).Select(corner => (int)_flat[corner].Y * Cells + (int)_flat[corner].X));
                // Tested before the chart marks its own cells, so it cannot clash with itself. A
                // chart set aside marks nothing.
                if (covered.Exists(cell => taken[cell]))
                {
                    islands.Add(triangles);
                    continue;
                }
                panel.AddRange(triangles);
                covered.ForEach(cell => taken[cell] = true);
            }
        }
        return islands;
    }

    /// <summary>Spreads over connected triangles of one view, stopping where the surface would cover itself.</summary>
    private (List<int> Triangles, List<int> Covered) GrowChart(int seed, int chart)
    {
        List<int> triangles = [], covered = [];
        Queue<int> waiting = new([seed]);
        while (waiting.TryDequeue(out var triangle))
        {
            // A triangle may be queued several times. A refused one stays uncharted for a later
            // chart, but a seed is always accepted, since no cell bears the new number yet; hence
            // no chart is empty.
            if (_charted[triangle] || !TryCover(triangle, chart, covered))
                continue;
            _charted[triangle] = true;
            triangles.Add(triangle);
            for (var corner = triangle * 3; corner < triangle * 3 + 3; corner++)
            {
                foreach (var neighbour in _trianglesAt[_pointOf[_shape.Indices[corner]]])
                {
                    if (!_charted[neighbour] && _viewOf[neighbour] == _viewOf[seed])
                        waiting.Enqueue(neighbour);
                }
            }
        }
        return (triangles, covered);
    }

    private bool TryCover(int triangle, int chart, List<int> covered)
    {
        var start = covered.Count;
        Cover(_flat[triangle * 3], _flat[triangle * 3 + 1], _flat[triangle * 3 + 2], Cells, covered);
        // The whole triangle is tested before any cell is marked, and a refusal takes its cells
        // off the shared list again.
        if (covered.FindIndex(start, cell => _chartAt[cell] == chart) >= 0)
        {
            covered.RemoveRange(start, covered.Count - start);
            return false;
        }
        for (var i = start; i < covered.Count; i++)
            _chartAt[covered[i]] = chart;
        return true;
    }

    /// <summary>Adds the cells of a square grid whose centres lie inside a clockwise triangle.</summary>
    [MethodImpl(Hot.Path)]
    private static void Cover(Vector2 a, Vector2 b, Vector2 c, int side, List<int> cells)
    {
        Vector2 min = Vector2.Min(a, Vector2.Min(b, c)), max = Vector2.Max(a, Vector2.Max(b, c));
        for (var y = (int)min.Y; y <= (int)max.Y; y++)
        {
            for (var x = (int)min.X; x <= (int)max.X; x++)
            {
                var centre = new Vector2(x + 0.5f, y + 0.5f);
                // A centre on an edge counts for neither side, so triangles that meet there do not
                // seem to overlap.
                if (IsRightOf(a, b, centre) && IsRightOf(b, c, centre) && IsRightOf(c, a, centre))
                    cells.Add(y * side + x);
            }
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static bool IsRightOf(Vector2 from, Vector2 to, Vector2 point) => Points.Cross(to - from, point - from) < -1e-4f;

    private static IEnumerable<int> Corners(List<int> triangles) => triangles.SelectMany(triangle => Enumerable.Range(triangle * 3, 3));

    /// <summary>The UV of every corner, with the islands in the smallest square that takes them.</summary>
    private Vector2[] Pack(List<List<int>> unsorted)
    {
        var islands = unsorted
            .Select(island => (Triangles: island, Box: Box3.Around(Corners(island).Select(corner => new Vector3(_flat[corner], 0)))))
            .OrderByDescending(island => island.Box.Size.Y)
            .ToArray();
        Vector2[] sizes = [.. islands.Select(island => island.Box.Size.AsVector2())];
        // No smaller square could hold the total area. The floor of 1 keeps the side from sticking
        // at zero, which growth by 2% would never leave.
        var side = MathF.Max(1, MathF.Sqrt(sizes.Sum(size => size.X * size.Y)));
        var places = new Vector2[sizes.Length];
        while (!TryShelve(sizes, side, places))
            side *= 1.02f;

        var uvs = new Vector2[_flat.Length];
        for (var i = 0; i < islands.Length; i++)
        {
            foreach (var corner in Corners(islands[i].Triangles))
                uvs[corner] = (_flat[corner] - islands[i].Box.Min.AsVector2() + places[i]) / side;
        }
        return uvs;
    }

    /// <summary>Puts each box, tallest first, in the first free space that takes it, and splits what is left of that space.</summary>
    private static bool TryShelve(Vector2[] sizes, float side, Vector2[] places)
    {
        // Beyond about 277 islands the second limit rules: 400 islands get 0.01 of the side.
        var gutter = side * MathF.Min(Gutter, 0.2f / MathF.Sqrt(sizes.Length));
        // Starting half a gutter in leaves that much free at the borders, and a whole gutter
        // between boxes.
        List<(Vector2 Corner, Vector2 Size)> spaces = [(new(gutter / 2), new(side))];
        for (var i = 0; i < sizes.Length; i++)
        {
            var needed = sizes[i] + new Vector2(gutter);
            // Searching from the end tries the strip beside the latest box first, so a row fills
            // before another starts above it.
            var found = spaces.FindLastIndex(space => space.Size.X >= needed.X && space.Size.Y >= needed.Y);
            if (found < 0)
                return false;
            var (corner, size) = spaces[found];
            places[i] = corner;
            spaces[found] = (corner + new Vector2(0, needed.Y), new(size.X, size.Y - needed.Y));
            // In a space 100 wide and high, a box needing 30 by 20 leaves 100 by 80 above it and
            // 70 by 20 to its right.
            spaces.Insert(found + 1, (corner + new Vector2(needed.X, 0), new(size.X - needed.X, needed.Y)));
        }
        return true;
    }
}
