using Korvath.Content;
using Korvath.Repair;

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

    /// <summary>Where a slide guide's hand sets off and where it ends, as drawn, whether the hand shows now or not.</summary>
    public static (Vector2 From, Vector2 To) HandPath(SceneObject guide)
    {
        var hand = guide.Child(WorkshopNames.GuideHand).GetAllInTree<ArrowMove>(includeInactive: true).Single();
        var (track, viewer) = (hand.Owner.Parent!, hand.Owner.GetInParents<UiCanvas>()?.Viewer);
        Vector2 At(float x, float y) => PixelOf(track.ToWorld(new Vector3(x, y, 0)), viewer);
        return (At(hand._startX, hand._startY), At(hand._endX, hand._endY));
    }

    /// <summary>
    /// A pixel well inside the part of an object that a press would reach, away from the picture's edge, or null if there is none.
    /// </summary>
    public static Vector2? Reachable(SceneObject thing) => PixelWhere(thing, IsOver(thing), Picture.Inside);

    /// <summary>The outline on screen of what an object shows or takes presses with, or null if nothing of it is on screen.</summary>
    public static Rect? Outline(SceneObject thing)
    {
        var areas = thing.GetAllInTree<Component>().Where(part => part.IsRunning)
            .Select(part => part switch
            {
                UiGraphic graphic => graphic.Rect.ScreenArea,
                Collider collider => AreaOf(collider),
                MeshVisual { Enabled: true, Mesh: { } mesh } visual => AreaOf(visual.Owner, mesh.Bounds),
                _ => (Rect?)null,
            })
            .OfType<Rect>().Select(area => area.Intersect(Screen.Area)).Where(area => area.Width * area.Height > 0).ToList();
        return areas.Count == 0
            ? null
            : Rect.Between(areas.Select(area => area.Min).Aggregate(Vector2.Min), areas.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    private static Func<Vector2, bool> IsOver(SceneObject thing) => pixel => Picker.Top(pixel)?.Object.IsWithin(thing) == true;

    /// <summary>Of the pixels over an object in an area that pass a test, the one nearest to their middle.</summary>
    private static Vector2? PixelWhere(SceneObject thing, Func<Vector2, bool> passes, Rect within)
    {
        foreach (var area in AreasOf(thing))
        {
            var good = Grid(area.Intersect(within)).Where(passes).ToList();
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
            : PixelWhere(thing, IsOver(thing), Screen.Area) is { } edge
                ? $"can be reached only at {edge:F0}, within {Picture.EdgeStrip} px of the picture's edge"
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

    private static Rect AreaOf(Collider collider) => AreaOf(collider.Owner, collider.LocalBounds);

    private static Rect AreaOf(SceneObject owner, Bounds box)
    {
        var camera = ViewerOf(owner);
        var corners = Enumerable.Range(0, 8)
            .Select(i => box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2))
            .Select(corner => PixelOf(owner.ToWorld(corner), camera))
            .ToList();
        return Rect.Between(corners.Aggregate(Vector2.Min), corners.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector2> Grid(Rect area) => Enumerable.Range(0, area.Width * area.Height > 0 ? GridSteps * GridSteps : 0)
        .Select(i => area.Min + area.Size * new Vector2(i % GridSteps + 0.5f, i / GridSteps + 0.5f) / GridSteps);
}
