/*
 * Turns each vertex about an axis through the mesh's own origin, by rotating two coordinates in
 * their plane and keeping the third. An absent mesh gives null, through MeshEdits.Moved.
 */
using Engine;

namespace HVKT.Model;

/// <summary>Makes turned copies of meshes. Each turn leads from the first of the other two axes towards the second.</summary>
public sealed class MeshRotator : Component
{
    public static Mesh? RotateMeshAroundXAxis(Mesh? targetMesh, float degree) => Turned(targetMesh, Axis.Y, Axis.Z, degree);

    /// <summary>
    /// By 90 degrees, (1, 0, 0) goes to (0, 0, 1).
    /// </summary>
    public static Mesh? RotateMeshAroundYAxis(Mesh? targetMesh, float degree) => Turned(targetMesh, Axis.X, Axis.Z, degree);

    public static Mesh? RotateMeshAroundZAxis(Mesh? targetMesh, float degree) => Turned(targetMesh, Axis.X, Axis.Y, degree);

    /// <summary>
    /// Positive degrees lead from X towards Y: (1, 0) by 90 gives (0, 1), but for rounding.
    /// </summary>
    public static Vector2 Rotate(Vector2 v, float degrees)
    {
        var (sin, cos) = MathF.SinCos(degrees * (MathF.PI / 180));
        return new Vector2(v.X * cos - v.Y * sin, v.X * sin + v.Y * cos);
    }

    private static Mesh? Turned(Mesh? mesh, Axis first, Axis second, float degrees) => MeshEdits.Moved(mesh, vertex =>
    {
        var turned = Rotate(new Vector2(vertex[(int)first], vertex[(int)second]), degrees);
        return vertex.With(first, turned.X).With(second, turned.Y);
    });
}
