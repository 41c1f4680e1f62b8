/*
 * Tests rays against a box in local space, while Collider.Cast converts the ray and the hit
 * between spaces.
 */
namespace Engine;

/// <summary>A box in its object's own space.</summary>
public sealed class BoxCollider : Collider
{
    public Vector3 Center { get; set; }
    public Vector3 Size { get; set; } = Vector3.One;

    public override Bounds LocalBounds => new(Center, Size);

    /// <summary>
    /// A start inside the box gives a negative distance, so no hit; Cast normalizes the normal.
    /// </summary>
    protected override RayHit? CastLocally(Vector3 origin, Vector3 direction) =>
        LocalBounds.IsCrossedBy(origin, direction, out var distance, out var axis) && distance >= 0
            ? new RayHit(this, distance) { Normal = Vector3.Zero.WithElement(axis, -direction[axis]) }
            : null;
}
