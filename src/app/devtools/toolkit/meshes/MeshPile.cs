using Engine;

namespace HVKT.Model;

/// <summary>The vertices of several meshes, gathered for one.</summary>
internal sealed class MeshPile
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private bool _hasUvs;

    /// <summary>Adds a mesh's vertices, and gives its triangle lists as they are numbered in the pile.</summary>
    public int[][] Add(IEnumerable<Vector3> vertices, Vector2[] uvs, params int[][] triangleLists)
    {
        var offset = _vertices.Count;
        _vertices.AddRange(vertices);

        // A mesh without UVs gets zeros, so that those of later meshes stay with their vertices.
        _uvs.AddRange(Enumerable.Range(0, _vertices.Count - offset).Select(index => uvs.ElementAtOrDefault(index)));
        _hasUvs |= uvs.Length > 0;
        return Array.ConvertAll(triangleLists, corners => Array.ConvertAll(corners, corner => corner + offset));
    }

    public Mesh ToMesh(IEnumerable<int[]> sections) =>
        new() { Positions = [.. _vertices], Uv0 = _hasUvs ? [.. _uvs] : [], Sections = [.. sections] };
}
