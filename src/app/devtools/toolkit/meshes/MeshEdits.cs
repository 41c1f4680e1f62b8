using Engine;

namespace HVKT.Model;

/// <summary>The steps that the mesh tools share.</summary>
internal static class MeshEdits
{
    /// <summary>A copy with each vertex moved. An absent mesh is logged with the complaint and gives null.</summary>
    public static Mesh? Moved(Mesh? mesh, Func<Vector3, Vector3> move, string complaint = "Target mesh cannot be null!")
    {
        if (!mesh.Exists())
        {
            Log.Error(complaint);
            return null;
        }
        var copy = MeshGenerator.DuplicateMesh(mesh);
        copy.Positions = [.. mesh.Positions.Select(move)];
        return Finish(copy);
    }

    /// <summary>Works out the normals and bounds, and frees the large arrays that were used on the way.</summary>
    public static Mesh Finish(Mesh mesh)
    {
        mesh.ComputeNormals();
        GC.Collect();
        return mesh;
    }
}
