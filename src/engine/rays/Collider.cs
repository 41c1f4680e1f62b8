namespace Engine;

/// <summary>A shape that rays and the pointer can hit while it is enabled and live.</summary>
public abstract class Collider : Component
{
    /// <summary>The box around the shape, in the object's own space.</summary>
    public abstract Bounds LocalBounds { get; }

    /// <summary>The box around the shape, in the world.</summary>
    public Bounds Bounds => LocalBounds.Transformed(Owner.WorldMatrix);

    /// <summary>Where a ray first enters this shape from outside, or null.</summary>
    public RayHit? Cast(Ray ray, float reach = float.PositiveInfinity)
    {
        if (!Matrix4x4.Invert(Owner.WorldMatrix, out var toLocal))
            return null;
        // The direction is scaled along with the space, so distances along it stay world distances.
        var (origin, direction) = (Vector3.Transform(ray.Origin, toLocal), Vector3.TransformNormal(ray.Direction, toLocal));
        if (CastLocally(origin, direction) is not { } hit || !(hit.Distance <= reach))
            return null;
        var normal = Vector3.TransformNormal(hit.Normal, Matrix4x4.Transpose(toLocal)).Normalized();
        return hit with { Point = ray.At(hit.Distance), Normal = normal };
    }

    /// <summary>The hit in the object's own space; only its point is left to fill in.</summary>
    protected abstract RayHit? CastLocally(Vector3 origin, Vector3 direction);

    protected override void OnEnabled() => Rays.Colliders.Add(this);

    protected override void OnDisabled() => Rays.Colliders.Remove(this);
}
