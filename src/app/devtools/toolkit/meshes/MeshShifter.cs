using Engine;

namespace HVKT.Model;

/// <summary>Makes moved copies of meshes.</summary>
public sealed class MeshShifter : Component
{
    // What an authoring tool would hand to the operations. They don't read these themselves.
    public static string savePath = "Assets/";
    public Mesh? targetMesh;
    public Vector3 center;
    public Vector3 offset;

    public static Mesh? ShiftMesh(Mesh? targetMesh, Vector3 offsetValue) => MeshEdits.Moved(targetMesh, vertex => vertex + offsetValue);

    /// <summary>Brings a point of the mesh's box to the origin. The point runs from -1 to 1 on each axis: (0, -1, 0) is the foot.</summary>
    public static Mesh? SetMeshCenter(Mesh? targetMesh, Vector3 targetReferenceCenter)
    {
        var box = targetMesh?.Bounds ?? default;
        return ShiftMesh(targetMesh, -(box.Center + box.Size / 2 * targetReferenceCenter));
    }
}
