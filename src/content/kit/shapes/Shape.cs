using System.Runtime.CompilerServices;
using Engine;

namespace Korvath.Content;

/// <summary>Coloured triangles. A shape never changes: every operation returns a new one, and <c>+</c> merges two.</summary>
public sealed partial class Shape : Placeable<Shape>
{
    // Boxed, so that another thread sees all of it or none.
    private StrongBox<Box3>? _bounds;

    // The shapes of a merge, until both its arrays have been asked for: a chain of + then copies each part once, not once a link,
    // and a merge that is only moved or made into a mesh never needs vertices of its own.
    private volatile Shape[]? _parts;
    private volatile Vertex[]? _vertices;
    private volatile int[]? _indices;

    // Set on a kept shape, whose recipe always makes the same one: once its mesh is made it lets its arrays go and, should anything ask
    // for them again, makes them anew. Most are never asked again, and the mesh holds what is drawn.
    private Func<Shape>? _remake;
    private volatile bool _isLetGo;
    private bool _isRemaking;

    public Shape(Vertex[] vertices, int[] indices) => (_vertices, _indices) = (vertices, indices);

    private Shape(Shape[] parts) => _parts = parts;

    public static Shape Empty { get; } = new([], []);

    public Vertex[] Vertices => _vertices ?? (_isLetGo ? Remade().Vertices : AddUp().Vertices);

    /// <summary>Three to a triangle, clockwise as seen from outside.</summary>
    public int[] Indices => _indices ?? (_isLetGo ? Remade().Indices : AddUp(vertices: false).Indices);

    public int TriangleCount => (_indices?.Length ?? _parts?.Sum(part => part._indices!.Length) ?? Indices.Length) / 3;

    public override Box3 Bounds => (_bounds ??= new(Box3.Around(Runs.SelectMany(run => run).Select(vertex => vertex.Position)))).Value;

    public static Shape operator +(Shape first, Shape second) => Merge(first, second);

    public static Shape Merge(params IEnumerable<Shape> shapes)
    {
        List<Shape> parts = [];
        foreach (var shape in shapes)
        {
            if (shape._parts is { } pending)
                parts.AddRange(pending);
            else
                parts.Add(shape);
        }
        return new([.. parts]);
    }

    /// <summary>Merges <paramref name="count"/> shapes, each made from its index.</summary>
    public static Shape Many(int count, Func<int, Shape> make) => Merge(Enumerable.Range(0, count).Select(make));

    public override Shape Transformed(Matrix4x4 matrix)
    {
        Matrix4x4.Invert(matrix, out var inverse);
        var forNormals = Matrix4x4.Transpose(inverse);
        var moved = Select(vertex => vertex with
        {
            Position = Vector3.Transform(vertex.Position, matrix),
            Normal = Vector3.Normalize(Vector3.TransformNormal(vertex.Normal, forNormals)),
        });
        return matrix.GetDeterminant() < 0 ? moved.Rewound() : moved;
    }

    /// <summary>The shape together with its mirror image.</summary>
    public Shape Paired() => this + Mirrored();

    /// <summary>Copies spaced evenly round the Y axis.</summary>
    public Shape AroundY(int count) => Many(count, i => Turned(0, 360f * i / count, 0));

    /// <summary>Copies spaced evenly round the Z axis, like the marks on a dial.</summary>
    public Shape AroundZ(int count) => Many(count, i => Turned(0, 0, 360f * i / count));

    /// <summary>A row of copies, <paramref name="step"/> apart and centred on the original.</summary>
    public Shape Row(int count, Vector3 step) => Many(count, i => At(step * (i - (count - 1) / 2f)));

    /// <summary>The same surface seen from within: rooms, the inside of a shade.</summary>
    public Shape InsideOut() => Select(vertex => vertex with { Normal = -vertex.Normal }).Rewound();

    public Shape Coloured(int colour) => Coloured(_ => colour);

    /// <summary>Colours each vertex by where it lies. Good for gradients; for a crisp edge use <see cref="Dyed"/>.</summary>
    public Shape Coloured(Func<Vector3, int> colourAt) => Select(vertex => vertex with { Colour = Palette.Rgb(colourAt(vertex.Position)) });

    /// <summary>Gives the colour of <paramref name="patch"/> to what lies inside it. The patch must hold some vertices.</summary>
    public Shape Dyed(Clay patch) =>
        Seams.Cut(this, point => patch.Distance(point) < 0 ? patch.Colour(point) : Seams.Unchanged);

    public Shape Finished(Finish finish) => Select(vertex => vertex with { Finish = finish });

    public Shape Glossy() => Finished(Finish.Plastic);

    public Shape Plush() => Finished(Finish.Plush);

    public Shape Wooden() => Finished(Finish.Wood);

    public Shape Metallic() => Finished(Finish.Metal);

    public Shape Bright() => Finished(Finish.Bright);

    /// <summary>Moves every point by a smooth function (bend, taper, dent); the normals follow.</summary>
    public Shape Warped(Func<Vector3, Vector3> move)
    {
        var step = Bounds.Longest / 500;
        return Select(vertex =>
        {
            var across = Points.Perpendicular(vertex.Normal);
            var along = Vector3.Cross(vertex.Normal, across);
            var moved = move(vertex.Position);
            var normal = Vector3.Cross(move(vertex.Position + across * step) - moved, move(vertex.Position + along * step) - moved);
            return vertex with { Position = moved, Normal = normal.LengthSquared() > 0 ? Vector3.Normalize(normal) : vertex.Normal };
        });
    }

    /// <summary>Lays the first UV set flat over the front, so that a picture fills the shape's width and height.</summary>
    public Shape FrontMapped() => Mapped(point => (point - Bounds.Min).AsVector2() / Bounds.Size.AsVector2());

    /// <summary>Sets the first UV set from each vertex's position.</summary>
    public Shape Mapped(Func<Vector3, Vector2> uvAt) => Select(vertex => vertex with { Uv = uvAt(vertex.Position) });

    /// <summary>Gives every triangle its own place in both UV sets, or in the second only, so that it can be painted on.</summary>
    public Shape Unwrapped(bool keepFirstSet = false) => Atlas.Unwrap([this], keepFirstSet)[0];

    /// <summary>The shape with about this many triangles. Colour seams and hard edges stay where they are.</summary>
    public Shape Reduced(int triangles) => TriangleCount <= triangles ? this : new Reducer(this).ReduceTo(triangles);

    /// <summary>Only the triangles whose centre passes the test.</summary>
    public Shape Where(Func<Vector3, bool> keep)
    {
        using RentedList<int> kept = new(Indices.Length);
        for (var i = 0; i < Indices.Length; i += 3)
        {
            if (keep((Vertices[Indices[i]].Position + Vertices[Indices[i + 1]].Position + Vertices[Indices[i + 2]].Position) / 3))
                kept.AddRange(Indices.AsSpan(i, 3));
        }
        return WithTriangles(kept.AsSpan());
    }

    public Shape Select(Func<Vertex, Vertex> change) => new(ConvertAll(change), Indices);

    /// <summary>A shape of these triangles, without the vertices that none of them uses.</summary>
    internal Shape WithTriangles(ReadOnlySpan<int> corners)
    {
        var places = Scratch.Rent<int>(Vertices.Length);
        places.AsSpan(0, Vertices.Length).Clear();
        using RentedList<Vertex> used = new(Math.Min(corners.Length, Vertices.Length));
        var renumbered = new int[corners.Length];
        for (var i = 0; i < corners.Length; i++)
        {
            if (places[corners[i]] == 0)
            {
                used.Add(Vertices[corners[i]]);
                places[corners[i]] = used.Count;
            }
            renumbered[i] = places[corners[i]] - 1;
        }
        Scratch.Return(places);
        return new(used.ToArray(), renumbered);
    }

    /// <summary>For each vertex, the first vertex at the same position: seams split vertices that are one point of the surface.</summary>
    internal int[] Weld()
    {
        Dictionary<Vector3, int> first = new(Vertices.Length);
        var points = new int[Vertices.Length];
        for (var i = 0; i < points.Length; i++)
            points[i] = first.TryAdd(Vertices[i].Position, i) ? i : first[Vertices[i].Position];
        return points;
    }

    private Shape Rewound() => new(Vertices, [.. Indices.Reverse()]);

    /// <summary>The vertices in order, as one array or, for a merge not yet made, as its parts' arrays.</summary>
    private IEnumerable<Vertex[]> Runs =>
        _vertices is { } made ? [made] : _parts is { } parts ? parts.Select(part => part._vertices!) : [Vertices];

    private T[] ConvertAll<T>(Func<Vertex, T> convert)
    {
        if (_vertices is { } made)
            return Array.ConvertAll(made, convert.Invoke);
        var converted = new T[Runs.Sum(run => run.Length)];
        var at = 0;
        foreach (var run in Runs)
        {
            foreach (var vertex in run)
                converted[at++] = convert(vertex);
        }
        return converted;
    }

    /// <summary>Makes a merge's vertices or its indices, once, whichever thread asks first, and lets the parts go with both made.</summary>
    private (Vertex[] Vertices, int[] Indices) AddUp(bool vertices = true)
    {
        if (_parts is not { } parts)
            return (_vertices!, _indices!);
        lock (parts)
        {
            if (vertices && _vertices is null)
            {
                var made = new Vertex[parts.Sum(part => part._vertices!.Length)];
                var first = 0;
                foreach (var part in parts)
                {
                    part._vertices!.CopyTo(made, first);
                    first += part._vertices.Length;
                }
                _vertices = made;
            }
            if (!vertices && _indices is null)
            {
                var made = new int[parts.Sum(part => part._indices!.Length)];
                int first = 0, corner = 0;
                foreach (var part in parts)
                {
                    foreach (var index in part._indices!)
                        made[corner++] = first + index;
                    first += part._vertices!.Length;
                }
                _indices = made;
            }
            if (_vertices is not null && _indices is not null)
                _parts = null;
            return (_vertices!, _indices!);
        }
    }
}
