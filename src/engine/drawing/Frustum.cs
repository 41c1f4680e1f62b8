/*
 * Tests a box against the six planes of a view-projection matrix, rejecting it only if it lies
 * wholly behind one, so a box just outside a corner may pass.
 */
namespace Engine;

/// <summary>The space that a camera sees.</summary>
internal readonly struct Frustum(Matrix4x4 viewProjection)
{
    private readonly Matrix4x4 _columns = Matrix4x4.Transpose(viewProjection);

    public bool Touches(Bounds box)
    {
        for (var axis = 0; axis < 3; axis++)
        {
            // Inside means -w <= x <= w, and likewise for y and z.
            if (LiesBehind(box, _columns.W + _columns[axis]) || LiesBehind(box, _columns.W - _columns[axis]))
                return false;
        }
        return true;
    }

    private static bool LiesBehind(Bounds box, Vector4 plane) =>
        Vector3.Dot(plane.AsVector3(), box.Center) + plane.W + Vector3.Dot(Vector3.Abs(plane.AsVector3()), box.Size) / 2 < 0;
}
