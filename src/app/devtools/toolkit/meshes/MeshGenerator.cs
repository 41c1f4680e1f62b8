/*
 * Builds flat grid meshes and copies existing ones. A plane starts as a list of UVs, one for each
 * vertex, from which Plane derives the positions. Cells numbers the squares over the same
 * row-by-row order, so GridUvs and Cells must be given the same segment counts. Nothing is kept
 * between calls.
 */
using System.Diagnostics.CodeAnalysis;
using Engine;

namespace HVKT.Model;

/// <summary>Makes planes and copies of meshes.</summary>
public sealed class MeshGenerator : Component
{
    /// <summary>A grid round the origin, with its length along X and its width along Z.</summary>
    public static Mesh GenerateSingledSidedPlane(Vector2 size, int lengthSegments, int widthSegments) =>
        Plane(size, GridUvs(lengthSegments, widthSegments), Cells(lengthSegments, widthSegments).SelectMany(cell => cell.Front));

    /// <summary>The same grid twice, back to back.</summary>
    public static Mesh GenerateDoubleSidedPlane(Vector2 size, int lengthSegments, int widthSegments)
    {
        var uvs = GridUvs(lengthSegments, widthSegments);
        var cells = Cells(lengthSegments, widthSegments);
        // The back has its own vertices, numbered after those of the front, because a shared
        // vertex could not hold two opposite normals. With a single square the front uses 0 to 3
        // and the back 4 to 7.
        var backs = cells.SelectMany(cell => cell.Back).Select(corner => corner + uvs.Length);
        return Plane(size, [.. uvs, .. uvs], cells.SelectMany(cell => cell.Front).Concat(backs));
    }

    /// <summary>Always null: the kit makes no cubes.</summary>
    public static Mesh? GenerateCube(Vector3 size, Vector3 sizeSegments) => null;

    /// <summary>A copy that can be edited freely. An absent mesh is logged and gives null.</summary>
    [return: NotNullIfNotNull(nameof(targetMesh))]
    public static Mesh? DuplicateMesh(Mesh? targetMesh)
    {
        if (targetMesh is null)
        {
            Log.Error("Target Mesh cannot be null!");
            return null;
        }
        // Each section is copied by itself, since copying only the outer array would leave both
        // meshes sharing the corner lists.
        return new Mesh
        {
            Name = targetMesh.Name,
            Positions = [.. targetMesh.Positions],
            Normals = [.. targetMesh.Normals],
            Colors = [.. targetMesh.Colors],
            Uv0 = [.. targetMesh.Uv0],
            Uv1 = [.. targetMesh.Uv1],
            Uv2 = [.. targetMesh.Uv2],
            Uv3 = [.. targetMesh.Uv3],
            Sections = Array.ConvertAll(targetMesh.Sections, corners => corners.ToArray()),
            BlendShapes = [.. targetMesh.BlendShapes],
            Weights = [.. targetMesh.Weights],
            RestPoses = [.. targetMesh.RestPoses],
            Filled = targetMesh.Filled,
        };
    }

    private static Mesh Plane(Vector2 size, Vector2[] uvs, IEnumerable<int> triangles)
    {
        // Row 0 lies at the positive X end: with size (4, 2), UV (0, 0) lands on (2, 0, -1) and UV
        // (1, 1) on (-2, 0, 1).
        var positions = Array.ConvertAll(uvs, uv => new Vector3(size.X * (0.5f - uv.X), 0, size.Y * (uv.Y - 0.5f)));
        var mesh = new Mesh { Positions = positions, Uv0 = uvs, Triangles = [.. triangles] };
        mesh.ComputeNormals();
        if (Device.Current.IsDebugBuild)
            mesh.PrintMeshData();
        return mesh;
    }

    private static Vector2[] GridUvs(int lengthSegments, int widthSegments)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(lengthSegments);
        // Zero length segments give a single row without squares, but zero width segments would
        // divide 0 by 0.
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(widthSegments);
        return
        [
            .. from row in Enumerable.Range(0, lengthSegments + 1)
               from column in Enumerable.Range(0, widthSegments + 1)
               select new Vector2(row == 0 ? 0 : (float)row / lengthSegments, (float)column / widthSegments),
        ];
    }

    /// <summary>
    /// A row has one vertex more than it has squares. With 3 width segments, row 1 and column 2
    /// give 1 * 4 + 2 = 6, and 10 for the vertex a row further on.
    /// </summary>
    private static IEnumerable<Cell> Cells(int lengthSegments, int widthSegments) =>
        from row in Enumerable.Range(0, lengthSegments)
        from column in Enumerable.Range(0, widthSegments)
        let first = row * (widthSegments + 1) + column
        select new Cell(first, first + widthSegments + 1);

    /// <summary>A square of the grid, by its first vertex and the one a row further on.</summary>
    private readonly record struct Cell(int Near, int Far)
    {
        public int[] Front => [Far, Near, Near + 1, Far + 1, Far, Near + 1];

        /// <summary>
        /// The front's triangles with two corners swapped in each, so that they wind the other way.
        /// </summary>
        public int[] Back => [Far, Near + 1, Near, Far + 1, Near + 1, Far];
    }
}
