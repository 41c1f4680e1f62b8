/*
 * Turns a mesh's vertices, UVs, triangles and sub-meshes into text, each through Lines, which ends
 * the result with a line break so that several can be joined.
 */
using Engine;
using HVKT.Extensions;

namespace HVKT.Model;

/// <summary>Writes out a mesh as lines of text.</summary>
public sealed class MeshInfoExtractor : Component
{
    public static string GetMeshVerticesData(Mesh mesh) =>
        Lines([$"Vertices: {mesh.Positions.Length}", .. mesh.Positions.Select(vertex => vertex.ToPreciseString())]);

    public static string GetMeshUVData(Mesh mesh)
    {
        (string Name, IReadOnlyList<Vector2> Uvs)[] sets = [("UV", mesh.Uv0), ("UV2", mesh.Uv1), ("UV3", mesh.Uv2), ("UV4", mesh.Uv3)];
        // The four lengths come first, then the coordinates under each name. An empty set still
        // gets its bare name in the second part.
        return Lines(
        [
            .. sets.Select(set => set.Uvs is [] ? $"{set.Name} is null" : $"{set.Name} length: {set.Uvs.Count}"),
            .. sets.SelectMany(set => set.Uvs.Select(uv => uv.ToPreciseString()).Prepend(set.Name)),
        ]);
    }

    /// <summary>
    /// Corners 2, 0, 1, 3, 2, 1 give a count of 2, then 2-0-1 and 3-2-1.
    /// </summary>
    public static string GetTriangleData(Mesh mesh) =>
        Lines([$"Triangles: {mesh.Triangles.Length / 3}", .. mesh.Triangles.Chunk(3).Select(corners => string.Join('-', corners))]);

    /// <summary>
    /// The number after each heading counts corners, not triangles.
    /// </summary>
    public static string GetSubmeshData(Mesh mesh) => Lines(
    [
        $"Submesh count: {mesh.Sections.Length}",
        .. mesh.Sections.SelectMany((corners, index) => corners.Select(c => $"{c}").Prepend($"{index}'s SubMesh: {corners.Length}")),
    ]);

    private static string Lines(string[] lines) => string.Join('\n', lines) + '\n';
}
