using Engine;
using Korvath;

namespace Tellimo.Korvath;

/// <summary>Layers, and the ray tests that decide where something was dropped. Without a camera they use the main one.</summary>
public static class SceneObjectExtension
{
    private const float Reach = 100;
    private const float ReachWithinLayer = 1000;

    /// <summary>Moves the object and everything under it, active or not, to a layer.</summary>
    public static void SetLayer(this SceneObject obj, int layer) => obj.SetLayerOfTree(layer);

    public static void SetLayer(this SceneObject obj, Layer layer) => obj.SetLayerOfTree((int)layer);

    /// <summary>Whether the first collider under a pixel, among those of a named layer or of any, is the object's own.</summary>
    public static bool IsRayHit(this SceneObject obj, Vector2 screenPoint, Camera? camera = null, string? layer = null) =>
        camera.OrMain() is { } eye && IsFirstHit(obj, eye.RayThrough(screenPoint), layer);

    /// <summary>Like <see cref="IsRayHit"/>, along the line from the camera to a point in the world.</summary>
    public static bool IsRayHit3D(this SceneObject obj, Vector3 worldPoint, Camera? camera = null, string? layer = null) =>
        camera.OrMain() is { } eye && IsFirstHit(obj, RayTowards(eye, worldPoint), layer);

    /// <summary>Whether the line from the camera to a point first meets, on a layer, an object named <paramref name="n"/>.</summary>
    public static bool IsPositionInArea(this Vector3 p, string? layerMask, string n, Camera? camera = null) =>
        camera.OrMain() is { } eye && Rays.Cast(RayTowards(eye, p), Reach, MaskOrDefault(layerMask))?.Object.Name == n;

    /// <summary>The seconds until the effects on the object and its active descendants are over, or -1 if one of them loops.</summary>
    public static float ParticleSystemLength(this SceneObject obj)
    {
        var emitters = obj.GetAllInTree<ParticleEmitter>().FindAll(emitter => emitter.Emits);
        return emitters.Exists(emitter => emitter.Loops) ? -1 : emitters.Select(LengthOf).DefaultIfEmpty().Max();
    }

    /// <summary>The mask of a named layer; an unknown name gives a mask that nothing is in.</summary>
    internal static int MaskOf(string layer) => Layers.Named(layer) is >= 0 and var index ? Layers.MaskOf(index) : 0;

    private static int MaskOrDefault(string? layer) => string.IsNullOrEmpty(layer) ? Layers.SeenByRays : MaskOf(layer);

    private static float LengthOf(ParticleEmitter emitter) =>
        emitter.StartDelay + Math.Max(emitter.Rate > 0 ? emitter.Duration : 0, emitter.Lifetime.Most);

    private static Ray RayTowards(Camera eye, Vector3 point) => new(eye.Owner.Position, point - eye.Owner.Position);

    private static bool IsFirstHit(SceneObject obj, Ray ray, string? layer) =>
        Rays.Cast(ray, string.IsNullOrEmpty(layer) ? Reach : ReachWithinLayer, MaskOrDefault(layer))?.Object == obj;
}
