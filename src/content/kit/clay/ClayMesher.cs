/*
 * Meshes clay in one pass: the constructor sizes a grid from the bounds and rents the field, and
 * Mesh fills it with distances, collects the cut cells and their quads, places a vertex in each
 * cell and splits the quads into triangles. Colour seams and washes come last. Mesh gives the
 * field back to the pool, so a mesher serves for one call only.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content;

/// <summary>Finds the surface of clay on a grid: one vertex in each cell that it passes through, a quad across each edge it cuts.</summary>
internal sealed class ClayMesher
{
    /// <summary>
    /// Samples per side of the cubes in which the field is filled. The grid's sides are rounded up
    /// to multiples of it, so no block sticks out.
    /// </summary>
    private const int Block = 4;

    private readonly Clay _clay;
    private readonly float _cell;
    private readonly Vector3 _origin;
    private readonly int _nx, _ny, _nz;
    /// <summary>
    /// Distance at each sample, at index x + _nx * (y + _ny * z).
    /// </summary>
    private readonly float[] _field;
    private readonly int _samples;

    public ClayMesher(Clay clay, int triangles)
    {
        // Fine enough for about three times the triangles wanted: the reduction then spends them where they show.
        var size = clay.Bounds.Size;
        var area = size.X * size.Y + size.Y * size.Z + size.Z * size.X;
        _clay = clay;
        // The area is half the surface of the bounding box. A unit cube at 6000 triangles gives
        // sqrt(3 * .8 / 6000) = .02. The floor of 400 keeps small or zero counts from making the
        // grid too coarse.
        _cell = MathF.Sqrt(area * 0.8f / Math.Max(triangles, 400));
        // This margin, with the spare samples added below, keeps the surface off the rim of the
        // grid, where FindQuads would reach past it.
        _origin = clay.Bounds.Min - new Vector3(_cell * 2.3f);
        (_nx, _ny, _nz) = (Samples(size.X), Samples(size.Y), Samples(size.Z));
        _samples = _nx * _ny * _nz;
        _field = Scratch.Rent<float>(_samples);

        int Samples(float length) => ((int)(length / _cell) + 6 + Block - 1) / Block * Block;
    }

    public Shape Mesh(Clay surroundings)
    {
        // One index stands for a row of blocks along X. Rows write separate samples, so they need
        // no lock.
        Parallel.For(0, _ny / Block * (_nz / Block), Cores.ForBuilding, SampleRow);
        using RentedList<int> cells = new(4096), quads = new(16384);
        FindQuads(cells, quads);
        var corners = quads.Count / 4 * 6;
        var vertices = Scratch.Rent<Vertex>(cells.Count);
        var triangles = Scratch.Rent<int>(corners);
        // Must come before the field is returned, since MeanCrossing reads it, and before Split,
        // which compares positions.
        Parallel.For(0, cells.Count, Cores.ForBuilding, i => vertices[i] = VertexIn(cells[i], surroundings));
        Scratch.Return(_field);
        Split(quads.AsSpan(), vertices, triangles);

        var seamed = Seams.Cut(vertices, cells.Count, triangles.AsSpan(0, corners), _clay.Colour);
        Scratch.Return(vertices);
        Scratch.Return(triangles);
        var washed = seamed.Vertices;
        // Washes tint the colour a vertex already has, so they follow the cut. They are written
        // into the array of the shape that is returned.
        Parallel.For(0, washed.Length, Cores.ForBuilding, i =>
            washed[i] = washed[i] with { Colour = _clay.Wash(washed[i].Position, washed[i].Colour) });
        return seamed;
    }

    [MethodImpl(Hot.Path)]
    private void SampleRow(int row)
    {
        int y0 = row % (_ny / Block) * Block, z0 = row / (_ny / Block) * Block;
        for (var x0 = 0; x0 < _nx; x0 += Block)
        {
            // A block far from the surface needs only its sign.
            var centre = _clay.Distance(_origin + (new Vector3(x0, y0, z0) + new Vector3((Block - 1) / 2f)) * _cell);
            // A sample lies at most 2.6 cells from the block's centre and its neighbour in the
            // next block at most 3.3, so beyond 4 no edge here can be cut. This relies on Distance
            // not greatly overstating.
            var far = MathF.Abs(centre) > Block * _cell;
            for (var i = 0; i < Block * Block * Block; i++)
            {
                int x = x0 + i % Block, y = y0 + i / Block % Block, z = z0 + i / (Block * Block);
                _field[x + _nx * (y + _ny * z)] = far ? centre : _clay.Distance(_origin + new Vector3(x, y, z) * _cell);
            }
        }
    }

    [MethodImpl(Hot.Path)]
    private void FindQuads(RentedList<int> cells, RentedList<int> quads)
    {
        int[] step = [1, _nx, _nx * _ny];
        // Holds the vertex number plus one, so that 0 means none yet; hence the clearing.
        var vertexOfCell = Scratch.Rent<int>(_samples);
        vertexOfCell.AsSpan(0, _samples).Clear();
        // The limits keep i - u - v and i + step inside the field. Edges that wrap from one row's
        // end to the next join two outside samples, so they are never cut.
        for (var i = step[2] + step[1]; i < _samples - step[2]; i++)
        {
            for (var axis = 0; axis < 3; axis++)
            {
                if (_field[i] < 0 == _field[i + step[axis]] < 0)
                    continue;
                // Swapping the two axes reverses the winding, so the quad faces outwards whichever
                // end of the edge is inside.
                int u = step[(axis + 1) % 3], v = step[(axis + 2) % 3];
                (u, v) = _field[i] < 0 ? (u, v) : (v, u);
                // A cell is numbered by its lowest corner, so these are the four cells around the
                // edge.
                foreach (var cell in (ReadOnlySpan<int>)[i - u - v, i - v, i, i - u])
                {
                    if (vertexOfCell[cell] == 0)
                    {
                        cells.Add(cell);
                        vertexOfCell[cell] = cells.Count;
                    }
                    quads.Add(vertexOfCell[cell] - 1);
                }
            }
        }
        Scratch.Return(vertexOfCell);
    }

    /// <summary>Splits each quad along its shorter diagonal, into six corners for every four.</summary>
    [MethodImpl(Hot.Path)]
    private static void Split(ReadOnlySpan<int> quads, Vertex[] vertices, int[] corners)
    {
        for (int i = 0, end = 0; i < quads.Length; i += 4, end += 6)
        {
            int a = quads[i], b = quads[i + 1], c = quads[i + 2], d = quads[i + 3];
            // Starting one corner later cuts along the other diagonal and keeps the winding.
            if (Vector3.Distance(vertices[a].Position, vertices[c].Position) > Vector3.Distance(vertices[b].Position, vertices[d].Position))
                (a, b, c, d) = (b, c, d, a);
            ((ReadOnlySpan<int>)[a, b, c, a, c, d]).CopyTo(corners.AsSpan(end));
        }
    }

    [MethodImpl(Hot.Path)]
    private Vertex VertexIn(int cell, Clay surroundings)
    {
        var position = _origin + (new Vector3(cell % _nx, cell / _nx % _ny, cell / (_nx * _ny)) + MeanCrossing(cell)) * _cell;
        var normal = Normal(position);
        // Slides the vertex onto the true surface, by half a cell at most so that it stays near
        // its cell.
        position -= normal * Math.Clamp(_clay.Distance(position), -_cell / 2, _cell / 2);

        // Probes at 2, 4.4 and 9.7 percent of the longest side. Over open, flat surface the
        // distance equals the reach and adds nothing; a quarter of it adds .75 / 3 = .25.
        float crease = 0, reach = surroundings.Bounds.Longest * 0.02f;
        for (var i = 0; i < 3; i++, reach *= 2.2f)
            crease += Math.Clamp(1 - surroundings.Distance(position + normal * reach) / reach, 0, 1) / 3;
        var uv = ((position - _clay.Bounds.Min) / _clay.Bounds.Size).AsVector2();
        return new(position, normal, Vector3.One, uv) { Crease = crease };
    }

    /// <summary>The middle of the points where the surface cuts the cell's edges, from 0 to 1 across the cell.</summary>
    [MethodImpl(Hot.Path)]
    private Vector3 MeanCrossing(int cell)
    {
        Vector3 sum = default;
        var count = 0;
        for (var corner = 0; corner < 8; corner++)
        {
            for (var bit = 1; bit < 8; bit *= 2)
            {
                // Bits 1, 2 and 4 of a corner are its X, Y and Z. If the bit is already set, both
                // samples are the same, so each edge counts once.
                float from = _field[cell + Offset(corner)], to = _field[cell + Offset(corner | bit)];
                if (from < 0 == to < 0)
                    continue;
                // Linear between the samples: from -1 to 3 the cut lies at .25.
                sum += Place(corner) + Place(bit) * (from / (from - to));
                count++;
            }
        }
        // Never zero, as FindQuads lists only cells with a cut edge.
        return sum / count;

        int Offset(int corner) => (corner & 1) + _nx * ((corner >> 1 & 1) + _ny * (corner >> 2));
        static Vector3 Place(int corner) => new(corner & 1, corner >> 1 & 1, corner >> 2);
    }

    [MethodImpl(Hot.Path)]
    private Vector3 Normal(Vector3 position)
    {
        Vector3 slope = default;
        // The four directions sum to zero, so the distance itself cancels and only its slope
        // remains.
        foreach (var way in (ReadOnlySpan<Vector3>)[new(1, -1, -1), new(-1, -1, 1), new(-1, 1, -1), new(1, 1, 1)])
            slope += way * _clay.Distance(position + way * (_cell * 0.3f));
        return slope.LengthSquared() > 0 ? Vector3.Normalize(slope) : Vector3.UnitY;
    }
}
