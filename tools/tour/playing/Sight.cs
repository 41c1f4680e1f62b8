using Korvath.Content;

namespace Korvath.Tour;

/// <summary>Where things are on the screen, as a player sees them.</summary>
public static class Sight
{
    private const int GridSteps = 9;

    /// <summary>The top camera that shows an object on the screen.</summary>
    public static Camera? ViewerOf(SceneObject thing) =>
        Camera.InOrder().LastOrDefault(camera => camera.Target is null && Layers.Holds(camera.Mask, thing.Layer)) ?? Camera.Main;

    /// <summary>The pixel at the middle of an object's rectangle or collider, or else at its position.</summary>
    public static Vector2 PixelOf(SceneObject thing, Camera? camera = null) => thing.Get<UiRect>()?.ScreenArea.Center
        ?? PixelOf(thing.Get<Collider>()?.Bounds.Center ?? thing.Position, camera ?? ViewerOf(thing));

    public static Vector2 PixelOf(Vector3 point, Camera? camera) => (camera?.ToScreen(point) ?? point).XY();

    /// <summary>What a carried thing is aimed by: a tool's working end as it is drawn now, or else the thing's own position.</summary>
    public static Vector2 AimOf(SceneObject thing) =>
        PixelOf(thing.WorkingEnd() is null ? thing.Position : WorkingEnds.DrawnEnd(thing), ViewerOf(thing));

    /// <summary>A pixel well inside the part of an object that a press would reach, or null if it is covered or off screen.</summary>
    public static Vector2? Reachable(SceneObject thing) => PixelWhere(thing, pixel => Picker.Top(pixel)?.Object.IsWithin(thing) == true);

    /// <summary>Of the pixels over an object that pass a test, the one nearest to their middle.</summary>
    public static Vector2? PixelWhere(SceneObject thing, Func<Vector2, bool> passes)
    {
        foreach (var area in AreasOf(thing))
        {
            var good = Grid(area.Intersect(Screen.Area)).Where(passes).ToList();
            if (good.Count == 0)
                continue;
            var middle = good.Aggregate(Vector2.Add) / good.Count;
            return good.MinBy(pixel => Vector2.Distance(pixel, middle));
        }
        return null;
    }

    /// <summary>Why a press cannot reach an object.</summary>
    public static string Obstacle(SceneObject thing)
    {
        var pixel = PixelOf(thing);
        return $"{thing.Path} at {pixel:F0} " + (
            !thing.IsLive ? "is hidden"
            : !Screen.Area.Contains(pixel) ? "is off screen"
            : !AreasOf(thing).Any() ? "has no enabled collider or graphic"
            : Picker.Top(pixel) is { } top ? $"is covered by {top.Object.Path}"
            : "is seen by no camera");
    }

    private static IEnumerable<Rect> AreasOf(SceneObject thing) => thing.GetAllInTree<Component>().Where(part => part.IsRunning)
        .Select(part => part switch
        {
            UiGraphic { TakesPointer: true } graphic => graphic.Rect.ScreenArea,
            Collider collider => AreaOf(collider),
            _ => (Rect?)null,
        })
        .OfType<Rect>();

    private static Rect AreaOf(Collider collider)
    {
        var (box, camera) = (collider.LocalBounds, ViewerOf(collider.Owner));
        var corners = Enumerable.Range(0, 8)
            .Select(i => box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2))
            .Select(corner => PixelOf(collider.Owner.ToWorld(corner), camera))
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector2> Grid(Rect area) => Enumerable.Range(0, area.Width * area.Height > 0 ? GridSteps * GridSteps : 0)
        .Select(i => area.Min + area.Size * new Vector2(i % GridSteps + 0.5f, i / GridSteps + 0.5f) / GridSteps);
}
