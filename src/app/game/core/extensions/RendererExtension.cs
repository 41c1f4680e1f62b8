using Engine;

namespace Tellimo.Korvath;

/// <summary>Where a visual is on the screen, and whether a ray meets it.</summary>
public static class RendererExtension
{
    private const float LeastDeterminant = 0.0001f;

    /// <summary>The pixels from the least to the greatest corner of the visual's box; its other corners are not looked at.</summary>
    public static Rect GetScreenRect(this Visual visual, Camera camera)
    {
        var (min, max) = (camera.ToScreen(visual.Bounds.Min), camera.ToScreen(visual.Bounds.Max));
        return new Rect(min.X, min.Y, max.X - min.X, max.Y - min.Y);
    }

    public static bool IsVisibleByCamera(this Visual visual, Camera camera) => camera.Sees(visual.Bounds);

    /// <summary>Whether the ray's line, behind its origin too, meets the front of a triangle of the object's mesh.</summary>
    public static bool Raycast(this Visual visual, Ray ray)
    {
        if (visual.Get<MeshVisual>()?.Mesh is not { } mesh)
            return false;
        var (position, rotation, scale) = (visual.Owner.Position, visual.Owner.Rotation, visual.Owner.WorldScale);
        var corners = mesh.Triangles;
        for (var i = 0; i + 2 < corners.Length; i += 3)
        {
            if (MeetsFront(ray, InWorld(i), InWorld(i + 1), InWorld(i + 2)))
                return true;
        }
        return false;

        Vector3 InWorld(int corner) => position + rotation.Turn(scale * mesh.Positions[corners[corner]]);
    }

    private static bool MeetsFront(Ray ray, Vector3 p0, Vector3 p1, Vector3 p2)
    {
        var (edge1, edge2, fromCorner) = (p1 - p0, p2 - p0, ray.Origin - p0);
        var across = Vector3.Cross(ray.Direction, edge2);
        var determinant = Vector3.Dot(edge1, across);
        var u = Vector3.Dot(fromCorner, across);
        var v = Vector3.Dot(ray.Direction, Vector3.Cross(fromCorner, edge1));
        return determinant >= LeastDeterminant && u >= 0 && v >= 0 && u + v <= determinant;
    }
}
