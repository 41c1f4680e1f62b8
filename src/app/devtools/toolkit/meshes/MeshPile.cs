using Engine;

namespace HVKT.Model;

/// <summary>The vertices of several meshes, gathered in one object's space.</summary>
internal sealed class MeshPile(SceneObject newParent)
{
    private readonly List<Vector3> _vertices = [];
    private readonly List<Vector2> _uvs = [];
    private bool _hasUvs;

    /// <summary>Adds a mesh that lies in an object's space, and gives its sub-meshes as they are numbered in the pile.</summary>
    public int[][] Add(Mesh mesh, SceneObject oldParent)
    {
        var offset = _vertices.Count;
        AddVertices(mesh.Positions, oldParent);
        AddUVs(mesh.Uv0, mesh.Positions.Length);
        return Array.ConvertAll(mesh.Sections, corners =>
        {
            List<int> renumbered = new(corners.Length);
            AddMeshTriangle(renumbered, corners, offset);
            return renumbered.ToArray();
        });
    }

    public Mesh ToMesh(IEnumerable<int[]> sections) =>
        new() { Positions = [.. _vertices], Uv0 = _hasUvs ? [.. _uvs] : [], Sections = [.. sections] };

    private void AddVertices(Vector3[] newVertices, SceneObject oldParent) =>
        _vertices.AddRange(oldParent == newParent ? newVertices : newVertices.Select(oldParent.ToWorld).Select(newParent.ToLocal));

    /// <summary>A mesh without UVs gets zeros, so that those of later meshes stay with their vertices.</summary>
    private void AddUVs(IReadOnlyList<Vector2> newUVs, int vertexCount)
    {
        AddMeshUV(_uvs, Enumerable.Range(0, vertexCount).Select(index => newUVs.ElementAtOrDefault(index)));
        _hasUvs |= newUVs.Count > 0;
    }

    private static void AddMeshUV(List<Vector2> targetUV, IEnumerable<Vector2> uvArray) => targetUV.AddRange(uvArray);

    private static void AddMeshTriangle(List<int> targetTriangles, int[] triangleArray, int triangleIndexOffset) =>
        targetTriangles.AddRange(triangleArray.Select(corner => corner + triangleIndexOffset));
}
