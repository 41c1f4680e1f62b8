using Korvath.Content;
using Korvath.Repair;

namespace Korvath.Tour;

/// <summary>Where things are on the screen, as a player sees them.</summary>
public static class Sight
{
    private const int GridSteps = 9;

    /// <summary>
    /// How far apart, in screen pixels, what is drawn and what the game tests may lie before a child aiming at one misses the other.
    /// </summary>
    public const float Apart = 16;

    /// <summary>
    /// The camera that shows an object on the screen: that of the canvas it is drawn on, none for one drawn over the screen as it
    /// stands, or else the top camera that draws its layer.
    /// </summary>
    public static Camera? ViewerOf(SceneObject thing) => thing.GetInParents<UiCanvas>() is { } canvas
        ? canvas.Viewer
        : Camera.InOrder().LastOrDefault(camera => camera.Target is null && Layers.Holds(camera.Mask, thing.Layer)) ?? Camera.Main;

    /// <summary>The pixel at the middle of an object's rectangle or collider, or else at its position.</summary>
    public static Vector2 PixelOf(SceneObject thing, Camera? camera = null) => thing.Get<UiRect>()?.ScreenArea.Center
        ?? PixelOf(thing.Get<Collider>()?.Bounds.Center ?? thing.Position, camera ?? ViewerOf(thing));

    public static Vector2 PixelOf(Vector3 point, Camera? camera) => (camera?.ToScreen(point) ?? point).XY();

    /// <summary>What a carried thing is aimed by: a tool's working end as it is drawn now, or else the middle of what it draws.</summary>
    public static Vector2 AimOf(SceneObject thing) => thing.WorkingEnd() is not null
        ? PixelOf(WorkingEnds.DrawnEnd(thing), ViewerOf(thing))
        : Drawn(thing)?.Center ?? PixelOf(thing.Position, ViewerOf(thing));

    /// <summary>
    /// Where a child sees a carried tool work: where its jet lands while it throws one, for the water gun washes the mud that its jet
    /// lands on, or else where <see cref="AimOf"/> says.
    /// </summary>
    public static Vector2 WorkOf(SceneObject tool) => Jets.LandingOf(tool) ?? AimOf(tool);

    /// <summary>Where a slide guide's hand sets off and where it ends, as drawn, whether the hand shows now or not.</summary>
    public static (Vector2 From, Vector2 To) HandPath(SceneObject guide)
    {
        var hand = guide.Child(WorkshopNames.GuideHand).GetAllInTree<ArrowMove>(includeInactive: true).Single();
        var (track, viewer) = (hand.Owner.Parent!, ViewerOf(hand.Owner));
        Vector2 At(float x, float y) => PixelOf(track.ToWorld(new Vector3(x, y, 0)), viewer);
        return (At(hand._startX, hand._startY), At(hand._endX, hand._endY));
    }

    /// <summary>
    /// A pixel well inside the part of an object that a press would reach, away from the picture's edge, or null if there is none.
    /// </summary>
    /// <exception cref="StuckException">The object takes presses only well away from where it is drawn.</exception>
    public static Vector2? Reachable(SceneObject thing)
    {
        var (isOver, pixel) = (IsOver(thing), PixelWhere(thing, IsOver(thing), Picture.Inside));
        // A wide unseen area, such as where a slide is taken, may be pressed on what it draws as well as round it.
        StuckException.Unless(pixel is null || Drawn(thing) is not { } drawn || Distance(drawn, pixel.Value) <= Apart
            || Grid(drawn.Intersect(Picture.Inside)).Any(isOver),
            $"{thing.Path} is drawn from {Drawn(thing)?.Min:F0} to {Drawn(thing)?.Max:F0}, but takes presses only at {pixel:F0}");
        return pixel;
    }

    /// <summary>The outline on screen of what an object shows or takes presses with, or null if nothing of it is on screen.</summary>
    public static Rect? Outline(SceneObject thing) => Span(thing.GetAllInTree<Component>().Where(part => part.IsRunning)
        .Select(part => part switch
        {
            UiGraphic graphic => graphic.Rect.ScreenArea,
            Collider collider => AreaOf(collider),
            MeshVisual { Enabled: true, Mesh: { } mesh } visual => AreaOf(visual.Owner, mesh.Bounds),
            _ => (Rect?)null,
        }));

    /// <summary>
    /// The outline on screen of what an object draws now, or null if none of it is drawn on screen. A clear sheet, which only takes
    /// presses, is not drawn, and nor is a hint that the tour has taken away.
    /// </summary>
    public static Rect? Drawn(SceneObject thing) => Span(thing.GetAllInTree<Visual>().Where(IsDrawn)
        .Select(visual => (Rect?)(visual is UiGraphic graphic ? graphic.Rect.ScreenArea : AreaOf(visual.Bounds, ViewerOf(visual.Owner)))));

    /// <summary>
    /// Where a child takes something to: the middle of the target as drawn, such as its ghost or glowing slot. One that draws nothing
    /// of its own is aimed at where the child saw it filled, if it did, or else at where the game tests it.
    /// </summary>
    /// <param name="seenFilled">
    /// Where the child saw the target filled, by a part that it took away from there, which it aims at if the target draws nothing.
    /// </param>
    /// <exception cref="StuckException">
    /// What is drawn lies so far from where the game tests it that a child aiming at it would miss.
    /// </exception>
    public static Vector2 PlaceOf(SceneObject target, Rect? seenFilled = null)
    {
        var drawn = Drawn(target);
        if ((drawn ?? seenFilled) is not { } aim)
            return PixelOf(target);
        var tested = Span(AreasOf(target).Select(area => (Rect?)area));
        StuckException.Unless(tested is not { } area || Distance(area, aim.Center) <= Apart,
            $"{target.Path} {(drawn is null ? "was seen filled" : "is drawn")} round {aim.Center:F0}, "
            + $"but the game tests it from {tested?.Min:F0} to {tested?.Max:F0}");
        return aim.Center;
    }

    /// <summary>
    /// Where a thing sits on what holds it, such as a part on its toy, by what it draws now, or null if it draws nothing on screen.
    /// </summary>
    public static Seat? SeatOf(SceneObject thing)
    {
        if (Drawn(thing) is null)
            return null;
        var holder = thing.Parent;
        var corners = thing.GetAllInTree<Visual>().Where(IsDrawn).SelectMany(visual => Corners(visual.Bounds))
            .Select(corner => holder?.ToLocal(corner) ?? corner).ToArray();
        return new Seat(holder, Bounds.Around(corners), ViewerOf(thing));
    }

    /// <summary>
    /// A box on what holds it, which follows it as it moves. The player remembers seats for as long as it plays, so what holds
    /// the box and the camera that shows it are held weakly: a seat must not keep a scene that is gone.
    /// </summary>
    public sealed class Seat(SceneObject? holder, Bounds box, Camera? viewer)
    {
        private readonly WeakReference<SceneObject>? _holder = holder is null ? null : new(holder);
        private readonly WeakReference<Camera>? _viewer = viewer is null ? null : new(viewer);

        /// <summary>The outline on screen of the box where it lies now, or null if none of it is on screen or its place is gone.</summary>
        public Rect? Area
        {
            get
            {
                SceneObject? holder = null;
                Camera? viewer = null;
                if (_holder?.TryGetTarget(out holder) == false || holder?.Exists() == false || _viewer?.TryGetTarget(out viewer) == false)
                    return null;
                return Span([AreaOf(Corners(box).Select(corner => holder?.ToWorld(corner) ?? corner), viewer)]);
            }
        }
    }

    /// <summary>Whether a visual is drawn as part of its thing. An effect's particles fly about it, wider than the box it keeps.</summary>
    private static bool IsDrawn(Visual visual) => visual.IsRunning && Drawing.LeftOut?.Invoke(visual) != true && visual switch
    {
        UiGraphic graphic => graphic.Color.A > 0,
        MeshVisual mesh => mesh.Mesh is not null,
        ParticleEmitter => false,
        _ => true,
    };

    /// <summary>The rectangle round those of some areas that lie on the screen.</summary>
    private static Rect? Span(IEnumerable<Rect?> areas)
    {
        var onScreen = areas.OfType<Rect>().Select(area => area.Intersect(Screen.Area))
            .Where(area => area.Width * area.Height > 0).ToList();
        return onScreen.Count == 0 ? null
            : Rect.Between(
                onScreen.Select(area => area.Min).Aggregate(Vector2.Min), onScreen.Select(area => area.Max).Aggregate(Vector2.Max));
    }

    private static Func<Vector2, bool> IsOver(SceneObject thing) => pixel => Picker.Top(pixel)?.Object.IsWithin(thing) == true;

    /// <summary>Of the pixels over an object in an area that pass a test, the one nearest to their middle.</summary>
    private static Vector2? PixelWhere(SceneObject thing, Func<Vector2, bool> passes, Rect within) =>
        AreasOf(thing).Select(area => MiddleOf(Grid(area.Intersect(within)).Where(passes).ToList()))
            .FirstOrDefault(pixel => pixel is not null);

    private static Vector2? MiddleOf(List<Vector2> pixels)
    {
        if (pixels.Count == 0)
            return null;
        var middle = pixels.Aggregate(Vector2.Add) / pixels.Count;
        return pixels.MinBy(pixel => Vector2.Distance(pixel, middle));
    }

    private static float Distance(Rect area, Vector2 pixel) => Vector2.Distance(pixel, Vector2.Clamp(pixel, area.Min, area.Max));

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

    private static Rect AreaOf(SceneObject owner, Bounds box) => AreaOf(Corners(box).Select(owner.ToWorld), ViewerOf(owner));

    private static Rect AreaOf(Bounds box, Camera? camera) => AreaOf(Corners(box), camera);

    /// <summary>The screen rectangle round some points of the world, as a camera shows them.</summary>
    public static Rect AreaOf(IEnumerable<Vector3> points, Camera? camera)
    {
        var pixels = points.Select(point => PixelOf(point, camera)).ToList();
        return Rect.Between(pixels.Aggregate(Vector2.Min), pixels.Aggregate(Vector2.Max));
    }

    private static IEnumerable<Vector3> Corners(Bounds box) =>
        Enumerable.Range(0, 8).Select(i => box.Min + box.Size * new Vector3(i & 1, (i >> 1) & 1, i >> 2));

    private static IEnumerable<Vector2> Grid(Rect area) => Enumerable.Range(0, area.Width * area.Height > 0 ? GridSteps * GridSteps : 0)
        .Select(i => area.Min + area.Size * new Vector2(i % GridSteps + 0.5f, i / GridSteps + 0.5f) / GridSteps);
}
