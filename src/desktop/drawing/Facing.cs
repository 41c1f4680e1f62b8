using System.Buffers;
using Engine;

namespace Korvath.Desktop;

/// <summary>
/// Finds the triangles that a draw can show: those that face the camera, and those that reach into its clip. A software renderer
/// drops the others only after transforming them, on the game's thread, which takes ten times as long as this.
/// </summary>
internal static class Facing
{
    private const int FewestCornersWorthSifting = 600;

    // How far past its clip, in the camera's units of half a picture, a triangle may lie and still be kept: the clip is rounded to
    // whole pixels.
    private const float ClipMargin = 0.01f;

    private const byte Left = 1, Right = 2, Below = 4, Above = 8;

    /// <summary>What may be left out of a draw, or null if all must be drawn.</summary>
    public static Sieve? SieveOf(DrawList list, in DrawItem item, in Matrix4x4 viewProjection)
    {
        if (item.Mesh.CornersOf(item.Section).Length < FewestCornersWorthSifting)
            return null;
        var eye = item.Material.Culls == Faces.Back ? EyeOf(list, item) : null;
        var toClip = item.Clip is null ? (Matrix4x4?)null : item.World * viewProjection;
        return eye is null && toClip is null ? null : new Sieve(eye, toClip, item.Clip);
    }

    /// <summary>Copies the corners of the triangles that pass the sieve, and returns how many corners those are.</summary>
    public static int Sift<T>(Mesh mesh, ReadOnlySpan<T> corners, in Sieve sieve, Span<T> kept) where T : unmanaged, IBinaryInteger<T>
    {
        byte[]? outside = null;
        if (sieve is { ToClip: { } toClip, Clip: { } clip })
        {
            outside = ArrayPool<byte>.Shared.Rent(mesh.VertexCount);
            Place(mesh.Positions.AsSpan(0, mesh.VertexCount), toClip, clip, outside);
        }
        var count = 0;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            (kept[count], kept[count + 1], kept[count + 2]) = (corners[i], corners[i + 1], corners[i + 2]);
            var (a, b, c) = (int.CreateTruncating(corners[i]), int.CreateTruncating(corners[i + 1]), int.CreateTruncating(corners[i + 2]));
            var isSeen = outside is null || (outside[a] & outside[b] & outside[c]) == 0;
            if (isSeen && sieve.Eye is { } eye)
                isSeen = FacesEye(mesh.Positions, a, b, c, eye);
            count += isSeen ? 3 : 0;
        }
        if (outside is not null)
            ArrayPool<byte>.Shared.Return(outside);
        return count;
    }

    /// <summary>Where the camera is in an item's own space, with W = 0 for one that is endlessly far.</summary>
    private static Vector4? EyeOf(DrawList list, in DrawItem item)
    {
        var eye = list.Projection.M34 == 0 ? new Vector4(-list.Forward, 0) : new Vector4(list.Eye, 1);
        return Matrix4x4.Invert(item.World, out var toLocal) ? Vector4.Transform(eye, toLocal) : null;
    }

    private static bool FacesEye(Vector3[] positions, int a, int b, int c, Vector4 eye)
    {
        // Rounding to the pixel grid may yet turn a triangle that is seen almost edge-on, so those are left to the renderer.
        const float Doubt = 0.001f;
        var face = Vector3.Cross(positions[b] - positions[a], positions[c] - positions[a]);
        var toEye = eye.AsVector3() - positions[a] * eye.W;
        var lean = Vector3.Dot(face, toEye);
        return lean * -MathF.Abs(lean) <= Doubt * face.LengthSquared() * toEye.LengthSquared();
    }

    /// <summary>Marks on which sides of the clip each vertex lies. One behind the camera is taken to lie within.</summary>
    private static void Place(ReadOnlySpan<Vector3> positions, in Matrix4x4 toClip, Rect clip, byte[] outside)
    {
        var (low, high) = (clip.Min * 2 - Vector2.One - new Vector2(ClipMargin), clip.Max * 2 - Vector2.One + new Vector2(ClipMargin));
        for (var i = 0; i < positions.Length; i++)
        {
            var seen = Vector4.Transform(new Vector4(positions[i], 1), toClip);
            var (x, y, w) = (seen.X, seen.Y, seen.W);
            outside[i] = w <= 0 ? (byte)0 : (byte)((x < low.X * w ? Left : 0) | (x > high.X * w ? Right : 0)
                | (y < low.Y * w ? Below : 0) | (y > high.Y * w ? Above : 0));
        }
    }
}

/// <summary>What a draw may leave out: triangles that face away from <paramref name="Eye"/>, and those wholly outside the clip.</summary>
/// <param name="Eye">The camera in the mesh's own space, as in <see cref="Facing"/>.</param>
/// <param name="ToClip">From the mesh's space to the camera's clip space, when <paramref name="Clip"/> is given.</param>
internal readonly record struct Sieve(Vector4? Eye, Matrix4x4? ToClip, Rect? Clip);
