using Engine;

namespace Korvath.Content;

// Handing shapes to the engine.
public sealed partial class Shape
{
    /// <summary>The shape's mesh, made once and shared by all that show it.</summary>
    public Mesh Mesh
    {
        get
        {
            if (field is not null)
                return field;
            field = NewMesh().Pack();
            LetGoOnceMeshed();
            return field;
        }
    }

    /// <summary>
    /// Marks a shape that <paramref name="recipe"/> makes alike every time, so that it need not hold its arrays beside its mesh.
    /// </summary>
    internal void MadeBy(Func<Shape> recipe)
    {
        if (this != Empty)
            _remake ??= recipe;
    }

    private void LetGoOnceMeshed()
    {
        if (_remake is null)
            return;
        _ = Bounds;
        lock (_remake)
        {
            _isLetGo = true;
            (_vertices, _indices, _parts) = (null, null, null);
        }
    }

    /// <summary>Where the vertices lie and the corners of the triangles: from the mesh, once the shape has let its own arrays go.</summary>
    internal (Vector3[] Positions, int[] Corners) Triangles()
    {
        if (!_isLetGo)
            return (ConvertAll(vertex => vertex.Position), Indices);
        var corners = Mesh.CornersOf(0);
        var copied = new int[corners.Length];
        for (var i = 0; i < copied.Length; i++)
            copied[i] = corners[i];
        return (Mesh.Positions, copied);
    }

    /// <summary>
    /// The arrays of a shape that let them go, made again by its recipe and held from now on: whoever asks once may ask often.
    /// </summary>
    /// <remarks>
    /// A recipe that hands back a shape it did not make, this one or another that has let go of its arrays by way of this one, would
    /// come back here for ever; it fails instead. The lock is held by one thread at a time, so the flag sees only that thread's asking.
    /// </remarks>
    private (Vertex[] Vertices, int[] Indices) Remade()
    {
        lock (_remake!)
        {
            if (_vertices is null || _indices is null)
            {
                if (_isRemaking)
                    throw new InvalidOperationException(
                        $"The recipe {_remake.Method.Name} of a kept shape returns a shape it did not make, so it cannot make its "
                        + "vertices again: build a new shape in it.");
                _isRemaking = true;
                try
                {
                    var again = _remake();
                    (_vertices, _indices) = (again.Vertices, again.Indices);
                }
                finally
                {
                    _isRemaking = false;
                }
            }
            return (_vertices, _indices);
        }
    }

    /// <summary>A mesh with one section, and so one material, for each shape.</summary>
    public static Mesh Sections(params IReadOnlyList<Shape> shapes)
    {
        var whole = Merge(shapes);
        var mesh = whole.NewMesh();
        var end = 0;
        mesh.Sections = [.. shapes.Select(shape => whole.Indices[end..(end += shape.Indices.Length)])];
        return mesh.Pack();
    }

    /// <summary>A mesh with blend shapes, in this order. Each target is this shape <see cref="Warped"/>, moved or scaled.</summary>
    public Mesh Morphing(params IEnumerable<(string Name, Shape Target)> targets)
    {
        var mesh = NewMesh();
        mesh.BlendShapes = [.. targets.Select(target => BlendTo(target.Name, target.Target))];
        return mesh.Pack();
    }

    internal Mesh NewMesh()
    {
        var uvs = ConvertAll(vertex => vertex.Uv);
        return new()
        {
            Positions = ConvertAll(vertex => vertex.Position),
            Normals = ConvertAll(vertex => vertex.Normal),
            Colors = ConvertAll(ToyShaders.Pack),
            Uv0 = uvs,
            Uv1 = Runs.All(run => Array.TrueForAll(run, vertex => vertex.Uv2 == vertex.Uv)) ? uvs : ConvertAll(vertex => vertex.Uv2),
            Triangles = Indices,
        };
    }

    private BlendShape BlendTo(string name, Shape target)
    {
        var (from, count) = (Vertices, target.Runs.Sum(run => run.Length));
        if (count != from.Length)
            throw new ArgumentException($"Blend shape \"{name}\" has {count} vertices, not {from.Length}.");
        var (offsets, normalOffsets, i) = (new Vector3[count], new Vector3[count], 0);
        foreach (var run in target.Runs)
        {
            foreach (var to in run)
            {
                (offsets[i], normalOffsets[i]) = (to.Position - from[i].Position, to.Normal - from[i].Normal);
                i++;
            }
        }
        return new(name, offsets, normalOffsets);
    }
}
