/*
 * Gathers the vertices and indices of a surface in one colour until ToShape copies them into
 * arrays. A caller adds vertices, noting Count first if others are already there, then joins them
 * by number with Grid or Triangle. Triangle settles the winding from the normals, so callers may
 * name corners in either order.
 */
using Engine;

namespace Korvath.Content;

/// <summary>Collects vertices and joins them, winding each triangle to agree with its normals.</summary>
internal sealed class ShapeBuilder(int colour)
{
    private readonly Vector3 _rgb = Palette.Rgb(colour);
    private readonly List<Vertex> _vertices = [];
    private readonly List<int> _indices = [];

    public int Count => _vertices.Count;

    public void Add(Vector3 position, Vector3 normal, Vector2 uv) => _vertices.Add(new(position, Vector3.Normalize(normal), _rgb, uv));

    public void Triangle(int a, int b, int c)
    {
        Vertex first = _vertices[a], second = _vertices[b], third = _vertices[c];
        // Where a row shrinks to a point, as on a lathe's axis, half of each cell has no area and
        // is dropped here.
        if (first.Position == second.Position || second.Position == third.Position || third.Position == first.Position)
            return;
        var face = Vector3.Cross(second.Position - first.Position, third.Position - first.Position);
        var agrees = Vector3.Dot(face, first.Normal + second.Normal + third.Normal) >= 0;
        _indices.Add(a);
        _indices.Add(agrees ? b : c);
        _indices.Add(agrees ? c : b);
    }

    /// <summary>Joins the vertices added since <paramref name="start"/>, which form rows of <paramref name="columns"/>.</summary>
    public void Grid(int start, int columns)
    {
        // Rows are read up to Count, so call this before adding anything else. With 3 columns and
        // 6 vertices, cell 0 gives 0-1-4 and 0-4-3, and i = 2 is skipped as a row's end.
        for (var i = start; i < Count - columns; i++)
        {
            if ((i - start) % columns == columns - 1)
                continue;
            Triangle(i, i + 1, i + columns + 1);
            Triangle(i, i + columns + 1, i + columns);
        }
    }

    public Shape ToShape() => new([.. _vertices], [.. _indices]);
}
