/*
 * A search walks the scene once to collect the graphics that could take the pointer, then tests
 * them against one ray for the overlay and one for each camera without a target. Each of those
 * passes sorts its own finds and appends them to the result, so nothing from a lower camera can
 * outrank a higher one. The working lists are static and reused, so a search must finish before
 * the next begins.
 */
namespace Engine;

/// <summary>Finds what lies under a pixel: the overlay first, then each camera's UI and colliders from the top camera down.</summary>
public static class Picker
{
    private static readonly List<(UiGraphic Graphic, UiContext Ui)> Graphics = [];
    private static readonly List<(PointerHit Hit, int Order, int Index)> Layer = [];
    private static readonly List<PointerHit> Hits = [];

    public static PointerHit? Top(Vector2 pixel)
    {
        Gather(pixel, onlyTop: true);
        return Hits.Count > 0 ? Hits[0] : null;
    }

    /// <summary>Everything under a pixel, top first.</summary>
    public static List<PointerHit> All(Vector2 pixel)
    {
        Gather(pixel, onlyTop: false);
        // A copy, because the next search clears the shared list.
        return [.. Hits];
    }

    /// <summary>The nearest collider of the top camera that sees one under a pixel.</summary>
    public static RayHit? TopCollider(Vector2 pixel)
    {
        var cameras = Camera.InOrder();
        for (var i = cameras.Count - 1; i >= 0; i--)
        {
            if (cameras[i].Target is null && Rays.Cast(cameras[i].RayThrough(pixel), ReachOf(cameras[i]), MaskOf(cameras[i])) is { } hit)
                return hit;
        }
        return null;
    }

    private static void Gather(Vector2 pixel, bool onlyTop)
    {
        UiCanvas.PlaceAll();
        Hits.Clear();
        foreach (var root in Scenes.RootList)
            FindGraphics(root, UiContext.None, pixel);
        GatherThrough(null, pixel);
        var cameras = Camera.InOrder();
        // Later cameras only append, so once there is a hit the first entry is final and a search
        // for the top one can stop.
        for (var i = cameras.Count - 1; i >= 0 && !(onlyTop && Hits.Count > 0); i--)
        {
            if (cameras[i].Target is null)
                GatherThrough(cameras[i], pixel);
        }
        Graphics.Clear();
    }

    private static void FindGraphics(SceneObject node, UiContext ui, Vector2 pixel)
    {
        if (!node.IsLive)
            return;
        ui = ui.Entering(node);
        // A missing clip compares as null, not false, so an unclipped graphic passes.
        if (ui.Canvas is not null && ui.TakesPointer && ui.Clip?.Contains(pixel) != false
            && node.Get<UiGraphic>() is { Enabled: true, TakesPointer: true } graphic)
        {
            Graphics.Add((graphic, ui));
        }
        foreach (var child in node.ChildList)
            FindGraphics(child, ui, pixel);
    }

    private static void GatherThrough(Camera? camera, Vector2 pixel)
    {
        var ray = UiCanvas.RayThrough(camera, pixel);
        foreach (var (graphic, ui) in Graphics)
        {
            var canvas = ui.Canvas!;
            if (canvas.IsShownBy(camera, graphic.Owner) && graphic.Rect.PointUnder(ray) is { } point && graphic.Rect.Area.Contains(point))
            {
                // Measured to the canvas plane, not to the graphic, so graphics on one flat canvas
                // tie and their place in the tree decides.
                var distance = ray.DistanceToPlane(canvas.Owner.Position, canvas.Owner.Forward) ?? 0;
                var hit = new PointerHit(graphic.Owner, camera, graphic.Owner.ToWorld(point.WithZ(0)), distance, IsUi: true);
                Layer.Add((hit, ui.SortOrder, Layer.Count));
            }
        }
        if (camera is not null)
            AddColliders(camera, ray);
        // Higher order first, then the nearer, then the later index, so a graphic found later in
        // the tree covers an earlier one. Colliders have order 0 and indices counting down from
        // zero, so at equal order and distance UI beats them.
        Layer.Sort(static (a, b) => (b.Order, a.Hit.Distance, b.Index).CompareTo((a.Order, b.Hit.Distance, a.Index)));
        foreach (var entry in Layer)
            Hits.Add(entry.Hit);
        Layer.Clear();
    }

    private static void AddColliders(Camera camera, Ray ray)
    {
        foreach (var collider in Rays.Colliders)
        {
            if (Layers.Holds(MaskOf(camera), collider.Owner.Layer) && collider.Cast(ray, ReachOf(camera)) is { } hit)
                Layer.Add((new PointerHit(hit.Object, camera, hit.Point, hit.Distance, false), 0, -Layer.Count));
        }
    }

    /// <summary>
    /// A layer must be in all three masks to be picked.
    /// </summary>
    private static int MaskOf(Camera camera) => camera.Mask & camera.PointerMask & Layers.SeenByRays;

    private static float ReachOf(Camera camera) => camera.Far - camera.Near;
}
