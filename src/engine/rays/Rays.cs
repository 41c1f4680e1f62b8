namespace Engine;

/// <summary>Casts rays against all enabled, live colliders, where they stand at this moment.</summary>
public static class Rays
{
    internal static List<Collider> Colliders { get; } = [];

    /// <summary>The nearest hit, or null.</summary>
    public static RayHit? Cast(Ray ray, float reach = float.PositiveInfinity, int mask = Layers.SeenByRays)
    {
        RayHit? nearest = null;
        foreach (var collider in Colliders)
        {
            if (Layers.Holds(mask, collider.Owner.Layer) && collider.Cast(ray, reach) is { } hit && !(hit.Distance >= nearest?.Distance))
                nearest = hit;
        }
        return nearest;
    }

    /// <summary>One hit for each collider on the way, nearest first.</summary>
    public static List<RayHit> CastAll(Ray ray, float reach = float.PositiveInfinity, int mask = Layers.SeenByRays) =>
    [
        .. Colliders
            .Where(collider => Layers.Holds(mask, collider.Owner.Layer))
            .Select(collider => collider.Cast(ray, reach))
            .OfType<RayHit>()
            .OrderBy(hit => hit.Distance),
    ];
}

/// <summary>Where a ray met a collider, in the world.</summary>
public readonly record struct RayHit(Collider Collider, float Distance)
{
    public SceneObject Object => Collider.Owner;
    public Vector3 Point { get; init; }
    public Vector3 Normal { get; init; }
    public Vector2 Uv0 { get; init; }
    public Vector2 Uv1 { get; init; }
}
