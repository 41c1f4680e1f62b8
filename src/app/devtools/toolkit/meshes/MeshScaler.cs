/*
 * Multiplies each vertex by a factor per axis, so distances from the mesh's origin scale too.
 */
using Engine;

namespace HVKT.Model;

/// <summary>Makes scaled copies of meshes.</summary>
public sealed class MeshScaler : Component
{
    public static Mesh? ScaleMesh(Mesh? targetMesh, Vector3 scaleMultiplier) =>
        MeshEdits.Moved(targetMesh, vertex => vertex * scaleMultiplier, "Target mesh cannot be null");
}
