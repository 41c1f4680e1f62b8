using Engine;

namespace Korvath.Desktop;

/// <summary>
/// Finds the triangles that face a camera. A software renderer drops the others only after transforming them,
/// on the game's thread, which takes ten times as long as this.
/// </summary>
internal static class Facing
{
    private const int FewestCornersWorthSifting = 600;

    /// <summary>Where the camera is in an item's own space, with W = 0 for one that is endlessly far. Null if all must be drawn.</summary>
    public static Vector4? EyeOf(DrawList list, in DrawItem item)
    {
        if (item.Material.Culls != Faces.Back || item.Mesh.CornersOf(item.Section).Length < FewestCornersWorthSifting)
            return null;
        var eye = list.Projection.M34 == 0 ? new Vector4(-list.Forward, 0) : new Vector4(list.Eye, 1);
        return Matrix4x4.Invert(item.World, out var toLocal) ? Vector4.Transform(eye, toLocal) : null;
    }

    /// <summary>Copies the corners of the triangles that face the eye, and returns how many corners those are.</summary>
    public static int Sift(Vector3[] positions, ReadOnlySpan<int> corners, Vector4 eye, Span<int> kept)
    {
        // Rounding to the pixel grid may yet turn a triangle that is seen almost edge-on, so those are left to the renderer.
        const float Doubt = 0.001f;
        var count = 0;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
            (kept[count], kept[count + 1], kept[count + 2]) = (a, b, c);
            var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
            var toEye = eye.AsVector3() - positions[a] * eye.W;
            var lean = Vector3.Dot(face, toEye);
            count += lean * -MathF.Abs(lean) <= Doubt * face.LengthSquared() * toEye.LengthSquared() ? 3 : 0;
        }
        return count;
    }
}
