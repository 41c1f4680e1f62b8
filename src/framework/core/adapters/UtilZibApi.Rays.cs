/*
 * Answers what lies under the pointer in two ways. RayCast and RayCastIsOnTop go through
 * UniversalRaycaster, and the list they draw on holds PointerHit values; the RayHitByMouse family
 * goes through RayUtil and works with RayHit. In that family the name picks the answer: Detail
 * adds the hit data to the yes or no, and All judges all hits instead of the nearest alone. Each
 * of these four forms exists for a SceneObject and for a Collider, and takes no limit, a distance,
 * or a distance and layers. Nothing is kept between calls here.
 */
using Engine;
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

public static partial class UtilZibApi
{
    [ZibApi(typeof(UtilZibApi), "What is under the pointer, topmost first.")]
    public static List<PointerHit> RayCast() => UniversalRaycaster.Cast();

    [ZibApi(typeof(UtilZibApi), "What is under the pointer on some layers.")]
    public static List<PointerHit> RayCast(int layerMask) => UniversalRaycaster.Cast(layerMask);

    [ZibApi(typeof(UtilZibApi), "Whether the object is topmost under the pointer.")]
    public static bool RayCastIsOnTop(SceneObject target) => UniversalRaycaster.IsOnTop(target);

    /// <summary>
    /// The second argument is a layer mask here, while in the RayHitByMouse family the second
    /// argument is a distance. The same int therefore means different things in the two groups.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether the object is topmost on some layers.")]
    public static bool RayCastIsOnTop(SceneObject target, int layerMask) => UniversalRaycaster.IsOnTop(target, layerMask);

    /// <summary>
    /// Arguments are evaluated from left to right, so the cast has filled hit before the second
    /// argument reads it; the two cannot be swapped. Item1 is the answer and Item2 the hit.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the object.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(SceneObject target) => new(RayUtil.CastFromMouse(target, out var hit), hit);

    /// <summary>
    /// Item2 describes the nearest hit even when that is on something else, so check Item1 before
    /// treating it as a hit on the target.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the object, within a distance.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(SceneObject target, float maxDistance) =>
        new(RayUtil.CastFromMouse(target, out var hit, maxDistance), hit);

    /// <summary>
    /// Layers can be limited only together with a distance, as no overload takes a target and a
    /// mask alone. For layers without a real limit, pass a very large distance.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the object, within a distance and on some layers.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(SceneObject target, float maxDistance, int layerMask) =>
        new(RayUtil.CastFromMouse(target, out var hit, maxDistance, layerMask), hit);

    /// <summary>
    /// Gives the same answer as Item1 of the Detail form, without building a tuple. An object in
    /// front of the target makes it false, because only the nearest hit counts.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the object.")]
    public static bool RayHitByMouse(SceneObject target) => RayUtil.CastFromMouse(target);

    /// <summary>
    /// An int converts to float silently, so a mask of 256 passed here as the second argument
    /// compiles and becomes a distance of 256.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the object, within a distance.")]
    public static bool RayHitByMouse(SceneObject target, float maxDistance) => RayUtil.CastFromMouse(target, maxDistance);

    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the object, within a distance and on some layers.")]
    public static bool RayHitByMouse(SceneObject target, float maxDistance, int layerMask) =>
        RayUtil.CastFromMouse(target, maxDistance, layerMask);

    /// <summary>
    /// A target behind something else still counts: with a wall hit at 2 and the target at 5, this
    /// gives true where RayHitByMouseDetail gives false.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the object.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(SceneObject target) =>
        new(RayUtil.CastFromMouseAll(target, out var hits), hits);

    /// <summary>
    /// The limit can turn the answer: for a target hit at 5, a distance of 10 leaves it in reach
    /// and a distance of 3 does not.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the object, within a distance.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(SceneObject target, float maxDistance) =>
        new(RayUtil.CastFromMouseAll(target, out var hits, maxDistance), hits);

    /// <summary>
    /// Item2 holds the hits on other objects too, so search it for the target's own; it is passed
    /// on as RayUtil filled it.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the object, within a distance and on some layers.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(SceneObject target, float maxDistance, int layerMask) =>
        new(RayUtil.CastFromMouseAll(target, out var hits, maxDistance, layerMask), hits);

    /// <summary>
    /// For callers that need only the yes or no; the hits themselves are dropped.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the object.")]
    public static bool RayHitByMouseAll(SceneObject target) => RayUtil.CastFromMouseAll(target);

    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the object, within a distance.")]
    public static bool RayHitByMouseAll(SceneObject target, float maxDistance) => RayUtil.CastFromMouseAll(target, maxDistance);

    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the object, within a distance and on some layers.")]
    public static bool RayHitByMouseAll(SceneObject target, float maxDistance, int layerMask) =>
        RayUtil.CastFromMouseAll(target, maxDistance, layerMask);

    /// <summary>
    /// From here on the same forms ask about one collider instead of a scene object. The
    /// compile-time type of the target picks the overload, and from there the matching one in
    /// RayUtil.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the collider.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(Collider target) => new(RayUtil.CastFromMouse(target, out var hit), hit);

    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the collider, within a distance.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(Collider target, float maxDistance) =>
        new(RayUtil.CastFromMouse(target, out var hit, maxDistance), hit);

    [ZibApi(typeof(UtilZibApi), "The nearest hit, and whether it is on the collider, within a distance and on some layers.")]
    public static Tuple<bool, RayHit> RayHitByMouseDetail(Collider target, float maxDistance, int layerMask) =>
        new(RayUtil.CastFromMouse(target, out var hit, maxDistance, layerMask), hit);

    /// <summary>
    /// Another collider nearer to the pointer makes this false; RayHitByMouseAll is the form that
    /// looks past it.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the collider.")]
    public static bool RayHitByMouse(Collider target) => RayUtil.CastFromMouse(target);

    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the collider, within a distance.")]
    public static bool RayHitByMouse(Collider target, float maxDistance) => RayUtil.CastFromMouse(target, maxDistance);

    [ZibApi(typeof(UtilZibApi), "Whether the nearest hit is on the collider, within a distance and on some layers.")]
    public static bool RayHitByMouse(Collider target, float maxDistance, int layerMask) =>
        RayUtil.CastFromMouse(target, maxDistance, layerMask);

    /// <summary>
    /// As with the scene object form, the array is not narrowed to the target: Item1 alone says
    /// whether this collider is among the hits.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the collider.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(Collider target) =>
        new(RayUtil.CastFromMouseAll(target, out var hits), hits);

    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the collider, within a distance.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(Collider target, float maxDistance) =>
        new(RayUtil.CastFromMouseAll(target, out var hits, maxDistance), hits);

    [ZibApi(typeof(UtilZibApi), "All hits, and whether any is on the collider, within a distance and on some layers.")]
    public static Tuple<bool, RayHit[]> RayHitByMouseDetailAll(Collider target, float maxDistance, int layerMask) =>
        new(RayUtil.CastFromMouseAll(target, out var hits, maxDistance, layerMask), hits);

    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the collider.")]
    public static bool RayHitByMouseAll(Collider target) => RayUtil.CastFromMouseAll(target);

    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the collider, within a distance.")]
    public static bool RayHitByMouseAll(Collider target, float maxDistance) => RayUtil.CastFromMouseAll(target, maxDistance);

    /// <summary>
    /// Keep the order of distance and mask: swapped arguments fail to compile when the distance is
    /// a float, but two ints are accepted either way round.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "Whether any hit is on the collider, within a distance and on some layers.")]
    public static bool RayHitByMouseAll(Collider target, float maxDistance, int layerMask) =>
        RayUtil.CastFromMouseAll(target, maxDistance, layerMask);
}
