using Engine;

namespace Tellimo.Vomo;

/// <summary>Asks whether the ray from the main camera through the pointer hits a given object or collider.</summary>
public static class RayUtil
{
    private const float Endless = float.PositiveInfinity;
    private const int AnyLayer = Layers.SeenByRays;

    /// <summary>Whether the nearest hit is on the target. That hit is handed out either way, and is empty when there is none.</summary>
    public static bool CastFromMouse(SceneObject target, out RayHit raycastHit, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastNearest(out raycastHit, maxDistance, layerMask) && raycastHit.Object == target;

    /// <inheritdoc cref="CastFromMouse(SceneObject, out RayHit, float, int)"/>
    public static bool CastFromMouse(Collider collider, out RayHit raycastHit, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastNearest(out raycastHit, maxDistance, layerMask) && raycastHit.Collider == collider;

    public static bool CastFromMouse(SceneObject target, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastFromMouse(target, out _, maxDistance, layerMask);

    public static bool CastFromMouse(Collider collider, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastFromMouse(collider, out _, maxDistance, layerMask);

    /// <summary>Whether any hit along the ray is on the target, hidden or not. All hits are handed out.</summary>
    public static bool CastFromMouseAll(
        SceneObject target, out RayHit[] raycastHits, float maxDistance = Endless, int layerMask = AnyLayer) =>
        (raycastHits = CastAll(maxDistance, layerMask)).Any(hit => hit.Object == target);

    /// <inheritdoc cref="CastFromMouseAll(SceneObject, out RayHit[], float, int)"/>
    public static bool CastFromMouseAll(
        Collider collider, out RayHit[] raycastHits, float maxDistance = Endless, int layerMask = AnyLayer) =>
        (raycastHits = CastAll(maxDistance, layerMask)).Any(hit => hit.Collider == collider);

    public static bool CastFromMouseAll(SceneObject target, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastFromMouseAll(target, out _, maxDistance, layerMask);

    public static bool CastFromMouseAll(Collider collider, float maxDistance = Endless, int layerMask = AnyLayer) =>
        CastFromMouseAll(collider, out _, maxDistance, layerMask);

    private static bool CastNearest(out RayHit hit, float reach, int mask)
    {
        hit = CastAll(reach, mask).FirstOrDefault();
        return hit.Collider is not null;
    }

    private static RayHit[] CastAll(float reach, int mask) =>
        Camera.Main is { } camera ? [.. Rays.CastAll(camera.RayThrough(Input.Pointer), reach, mask)] : [];
}
