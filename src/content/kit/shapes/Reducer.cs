/*
 * Simplifies a triangle mesh in rounds of edge folds, keeping two numberings: vertices, which
 * carry colour and normal, and points, which join the vertices that Weld puts together. ReduceTo
 * links each point to its corners, sums the planes around it, then repeats a round of folds and a
 * relinking until the goal is met or a round removes nothing. Within a round the links go stale,
 * so a point that took part in a fold is left alone until the next round. The constructor rents
 * the working arrays and ReduceTo gives them back, so an instance serves for one call.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content;

/// <summary>
/// Takes triangles out of a shape by folding points into a neighbour, cheapest first. The cost is the squared distance from the
/// planes that met at the point, plus what the fold would smear of colour and shading.
/// </summary>
internal sealed class Reducer
{
    /// <summary>
    /// Marks a removed corner, the end of a chain and a missing heir alike.
    /// </summary>
    private const int Gone = -1;
    private const float SeamWeight = 4;

    private readonly Shape _shape;
    private readonly int[] _corners;
    private readonly int[] _pointOf;
    private readonly Vector3[] _positions;
    /// <summary>
    /// Per point, a sum of weighted outer products of planes: multiplied on both sides by a place,
    /// it gives the weighted squared distances from all of those planes in one step.
    /// </summary>
    private readonly Matrix4x4[] _planes;
    /// <summary>
    /// Head of a linked list of the corners at each point; _nextCorner holds the rest of the chain.
    /// </summary>
    private readonly int[] _firstCornerAt;
    private readonly int[] _nextCorner;

    // The rounds' scratch. Every array here is rented, and so may be longer than these counts.
    private readonly int[] _edges;
    /// <summary>
    /// Costs as the bits of floats. For floats that are not negative, the bits sort as integers in
    /// the same order.
    /// </summary>
    private readonly int[] _costs;
    private readonly bool[] _touched;
    private readonly int _cornerCount;
    private readonly int _pointCount;
    private int _triangles;

    public Reducer(Shape shape)
    {
        _shape = shape;
        (_cornerCount, _pointCount) = (shape.Indices.Length, shape.Vertices.Length);
        _corners = Rent<int>(_cornerCount);
        shape.Indices.CopyTo(_corners, 0);
        _pointOf = shape.Weld();
        var (centre, size) = (shape.Bounds.Centre, shape.Bounds.Longest);
        _positions = Rent<Vector3>(_pointCount);
        // Scaled to a longest side of 1, so that the fixed thresholds and weights mean the same
        // for a shape of any size.
        for (var i = 0; i < _pointCount; i++)
            _positions[i] = (shape.Vertices[i].Position - centre) / size;
        _planes = Rent<Matrix4x4>(_pointCount);
        // A rented array may hold old values, and AddPlane only adds.
        _planes.AsSpan(0, _pointCount).Clear();
        _firstCornerAt = Rent<int>(_pointCount);
        _nextCorner = Rent<int>(_cornerCount);
        (_edges, _costs, _touched) = (Rent<int>(_cornerCount), Rent<int>(_cornerCount), Rent<bool>(_pointCount));
        _triangles = shape.TriangleCount;
    }

    public Shape ReduceTo(int triangles)
    {
        // GatherPlanes needs the chains, because IsSeam walks them.
        LinkCorners();
        GatherPlanes();
        while (_triangles > triangles && FoldCheapest(triangles))
            LinkCorners();

        // Closes the gaps in place; kept never overtakes the corner being read.
        var kept = 0;
        foreach (var corner in _corners.AsSpan(0, _cornerCount))
        {
            if (corner != Gone)
                _corners[kept++] = corner;
        }
        var reduced = _shape.WithTriangles(_corners.AsSpan(0, kept));
        foreach (var rented in (ReadOnlySpan<int[]>)[_corners, _firstCornerAt, _nextCorner, _edges, _costs])
            Scratch.Return(rented);
        Scratch.Return(_positions);
        Scratch.Return(_planes);
        Scratch.Return(_touched);
        return reduced;
    }

    private static T[] Rent<T>(int length) => Scratch.Rent<T>(length);

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int After(int corner) => corner % 3 == 2 ? corner - 2 : corner + 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int Before(int corner) => corner % 3 == 0 ? corner + 2 : corner - 1;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private int Point(int corner) => _corners[corner] == Gone ? Gone : _pointOf[_corners[corner]];

    [MethodImpl(Hot.Path)]
    private void LinkCorners()
    {
        _firstCornerAt.AsSpan(0, _pointCount).Fill(Gone);
        for (var corner = 0; corner < _cornerCount; corner++)
        {
            if (_corners[corner] == Gone)
                continue;
            _nextCorner[corner] = _firstCornerAt[Point(corner)];
            _firstCornerAt[Point(corner)] = corner;
        }
    }

    [MethodImpl(Hot.Path)]
    private void GatherPlanes()
    {
        for (var corner = 0; corner < _cornerCount; corner++)
        {
            int point = Point(corner), next = Point(After(corner));
            var edge = _positions[next] - _positions[point];
            // The cross product is twice the triangle's area long, so large faces weigh more. One
            // with hardly any area has no usable normal and is skipped.
            var face = Vector3.Cross(edge, _positions[Point(Before(corner))] - _positions[point]);
            if (face.LengthSquared() < 1e-24f)
                continue;
            AddPlane(point, Vector3.Normalize(face), face.Length());
            if (!IsSeam(corner))
                continue;
            // A plane through the edge, upright on the face: sliding along the seam costs nothing
            // here, leaving it sideways does.
            var fence = Vector3.Normalize(Vector3.Cross(edge, Vector3.Normalize(face)));
            AddPlane(point, fence, edge.LengthSquared() * SeamWeight);
            AddPlane(next, fence, edge.LengthSquared() * SeamWeight);
        }
    }

    [MethodImpl(Hot.Path)]
    private bool IsSeam(int corner)
    {
        // A neighbour in the same winding runs the shared edge the other way. If none does so with
        // the same two vertices, the edge is an open border or its vertices are split.
        for (var other = _firstCornerAt[Point(corner)]; other != Gone; other = _nextCorner[other])
        {
            if (_corners[other] == _corners[corner] && _corners[Before(other)] == _corners[After(corner)])
                return false;
        }
        return true;
    }

    [MethodImpl(Hot.Path)]
    private void AddPlane(int point, Vector3 normal, float weight)
    {
        var plane = new Vector4(normal, -Vector3.Dot(normal, _positions[point]));
        var weighted = plane * weight;
        _planes[point] += Matrix4x4.Create(weighted * plane.X, weighted * plane.Y, weighted * plane.Z, weighted * plane.W);
    }

    [MethodImpl(Hot.Path)]
    private float Cost(int corner)
    {
        int point = Point(corner), target = Point(After(corner));
        ref readonly Vertex from = ref _shape.Vertices[_corners[corner]], to = ref _shape.Vertices[_corners[After(corner)]];
        var place = new Vector4(_positions[target], 1);
        float length = Vector3.DistanceSquared(_positions[point], _positions[target]), shade = from.Crease - to.Crease;
        // The small constant keeps folds on flat, plain ground from being free, so that short
        // edges go first there.
        var smear = Vector3.DistanceSquared(from.Colour, to.Colour) * 4 + shade * shade + 0.002f;
        // Rounding can take the sum just below zero, which would upset the sorting by bits.
        return MathF.Abs(Vector4.Dot(Vector4.Transform(place, _planes[point]), place)) + smear * length * length;
    }

    /// <summary>One round of folds that do not touch each other; false when nothing more can go.</summary>
    [MethodImpl(Hot.Path)]
    private bool FoldCheapest(int goal)
    {
        var (edges, costs, touched, length) = (_edges, _costs, _touched, _triangles * 3);
        var count = 0;
        for (var corner = 0; corner < _cornerCount; corner++)
        {
            if (_corners[corner] != Gone)
                (edges[count], costs[count++]) = (corner, BitConverter.SingleToInt32Bits(Cost(corner)));
        }
        edges.AsSpan(count, length - count).Clear();
        costs.AsSpan(count, length - count).Clear();
        Array.Sort(costs, edges, 0, length);

        touched.AsSpan(0, _pointCount).Clear();
        var before = _triangles;
        // The cheapest quarter is tried in any case, the rest only while under a fiftieth is gone:
        // with 1000 triangles, 750 edges, then more until 20 have been removed. A fold can take
        // two triangles, so the result may land one below the goal.
        for (var i = 0; i < length && _triangles > goal && (i < length / 4 || before - _triangles < before / 50); i++)
        {
            int point = Point(edges[i]), target = Point(After(edges[i]));
            // An earlier fold may have removed this triangle, or moved an end and so made its cost
            // and chain out of date.
            if (point == Gone || touched[point] || touched[target] || !StaysSound(point, target))
                continue;
            Fold(point, target);
            touched[point] = touched[target] = true;
        }
        return _triangles < before;
    }

    /// <summary>The vertex at the target on the same side of every seam as this one; none if the fold would cross a seam.</summary>
    [MethodImpl(Hot.Path)]
    private int Heir(int vertex, int target)
    {
        for (var corner = _firstCornerAt[_pointOf[vertex]]; corner != Gone; corner = _nextCorner[corner])
        {
            // A triangle that holds both this vertex and the target shows which of the target's
            // vertices belongs to the same patch.
            if (_corners[corner] == vertex && Point(After(corner)) == target)
                return _corners[After(corner)];
            if (_corners[corner] == vertex && Point(Before(corner)) == target)
                return _corners[Before(corner)];
        }
        return Gone;
    }

    [MethodImpl(Hot.Path)]
    private bool StaysSound(int point, int target)
    {
        var sharedNeighbours = 0;
        for (var corner = _firstCornerAt[point]; corner != Gone; corner = _nextCorner[corner])
        {
            if (_corners[corner] == Gone)
                continue;
            int a = Point(After(corner)), b = Point(Before(corner));
            // The two triangles on an inner edge account for two common neighbours.
            for (var other = _firstCornerAt[target]; other != Gone; other = _nextCorner[other])
                sharedNeighbours += Point(After(other)) == a ? 1 : 0;
            // This triangle vanishes in the fold, so its new facing does not matter.
            if (a == target || b == target)
                continue;
            var face = Vector3.Cross(_positions[a] - _positions[target], _positions[b] - _positions[target]);
            var normal = _shape.Vertices[_corners[After(corner)]].Normal + _shape.Vertices[_corners[Before(corner)]].Normal;
            // Refuses a face that would tip more than about 66 degrees from its other two corners'
            // normals, or shrink to nothing, since 0 <= 0 holds.
            if (Vector3.Dot(face, normal) <= 0.4f * face.Length() * normal.Length() || Heir(_corners[corner], target) == Gone)
                return false;
        }

        // With a third neighbour in common, the fold would pinch the surface shut.
        return sharedNeighbours <= 2;
    }

    [MethodImpl(Hot.Path)]
    private void Fold(int point, int target)
    {
        // Moves the surviving triangles first: Heir finds its answer in the triangles that the
        // next loop removes.
        for (var corner = _firstCornerAt[point]; corner != Gone; corner = _nextCorner[corner])
        {
            if (_corners[corner] != Gone && Point(After(corner)) != target && Point(Before(corner)) != target)
                _corners[corner] = Heir(_corners[corner], target);
        }
        for (var corner = _firstCornerAt[point]; corner != Gone; corner = _nextCorner[corner])
        {
            // Corners moved above now lie at the target, so only triangles that held both points
            // are left.
            if (Point(corner) != point)
                continue;
            _corners[corner] = _corners[After(corner)] = _corners[Before(corner)] = Gone;
            _triangles--;
        }
        // The target goes on answering for the surface the lost point stood for, so error adds up
        // over the rounds.
        _planes[target] += _planes[point];
    }
}
