namespace Engine;

/// <summary>The fronts of a mesh's triangles. Its hits carry both UV sets.</summary>
public sealed class MeshCollider : Collider
{
    /// <summary>When not set, the mesh that the object shows, unbent.</summary>
    public Mesh? Mesh { get; set; }

    public override Bounds LocalBounds => Shape?.Bounds ?? default;

    private Mesh? Shape => Mesh ?? Get<MeshVisual>()?.Mesh;

    protected override RayHit? CastLocally(Vector3 origin, Vector3 direction)
    {
        if (Shape is not { } mesh || !mesh.Bounds.IsCrossedBy(origin, direction, out _, out _))
            return null;
        RayHit? nearest = null;
        var points = mesh.Positions;
        for (var section = 0; section < mesh.SectionCount; section++)
        {
            var corners = mesh.CornersOf(section);
            for (var i = 0; i + 2 < corners.Length; i += 3)
            {
                var (a, b, c) = (corners[i], corners[i + 1], corners[i + 2]);
                Vector3 ab = points[b] - points[a], ac = points[c] - points[a];
                if (!Crosses(origin - points[a], direction, ab, ac, out var at, out var distance) || distance >= nearest?.Distance)
                    continue;
                Vector2 Blend(int set) => mesh.UvAt(set, a) * (1 - at.X - at.Y) + mesh.UvAt(set, b) * at.X + mesh.UvAt(set, c) * at.Y;
                var uv1 = Blend(mesh.HasUv1 ? 1 : 0);
                nearest = new RayHit(this, distance) { Normal = Vector3.Cross(ab, ac), Uv0 = Blend(0), Uv1 = uv1 };
            }
        }
        return nearest;
    }

    /// <param name="origin">Measured from the triangle's first corner.</param>
    /// <param name="at">How far along each of the two edges the hit lies.</param>
    private static bool Crosses(Vector3 origin, Vector3 direction, Vector3 ab, Vector3 ac, out Vector2 at, out float distance)
    {
        // A little overlap keeps rays from slipping between two triangles.
        const float Overlap = 1e-5f;
        (at, distance) = (default, 0);
        var across = Vector3.Cross(direction, ac);
        var facing = Vector3.Dot(ab, across);
        var u = Vector3.Dot(origin, across) / facing;
        if (facing <= 0 || u < -Overlap || u > 1 + Overlap)
            return false;
        var along = Vector3.Cross(origin, ab);
        at = new Vector2(u, Vector3.Dot(direction, along) / facing);
        distance = Vector3.Dot(ac, along) / facing;
        return at.Y >= -Overlap && at.X + at.Y <= 1 + Overlap && distance >= 0;
    }
}
