using Korvath.Repair;

namespace Korvath.Tour;

/// <summary>
/// Where the drawn hints that point are pointing now: a hand's fingertip, an arrow's head, or the ring that a spinning arrow runs
/// round its axis. A child follows a pointer that stands still as well as one that moves, but only one that it sees: where
/// something nearer covers its point, such as the toy or a panel, it points at nothing.
/// </summary>
public static class Pointers
{
    /// <summary>Where the fingertip is in the hand's picture, from (0, 0) to (1, 1).</summary>
    private static readonly Vector2 Fingertip = new(.42f, .92f);

    /// <summary>
    /// A flat arrow's picture points right, so its head is in the middle of its right edge, inside the margin that its border and
    /// shadow keep there.
    /// </summary>
    private static readonly Vector2 ArrowHead = new(.94f, .5f);

    private const int RingPoints = 16;

    /// <summary>How far round a fingertip or an arrow's head the picture must be the pointer's own, in screen pixels.</summary>
    private const float PointReach = 8;

    /// <summary>
    /// The share of the pixels round a pointer's point that must be its own. The tip of a finger or of an arrow's head fills about
    /// half of the square round it, and its edge is blended with what lies behind.
    /// </summary>
    private const float PointShare = .2f;

    /// <summary>The share of a spinning arrow's outline that it must draw itself: its curve leaves the middle empty.</summary>
    private const float RingShare = .05f;

    private static readonly HintKind Hands = HintKind.Parse("hand"), Arrows = HintKind.Parse("arrow");

    /// <summary>A pointing hint that is drawn, what it points at (a pixel, or the area that a ring goes round), and its point.</summary>
    /// <param name="Point">The pixels that must be the pointer's own for a child to see where it points.</param>
    /// <param name="Share">The share of <paramref name="Point"/> that must be.</param>
    public sealed record Pointer(Visual Visual, Rect At, Rect Point, float Share);

    /// <summary>The pointing hints that are drawn on screen, whether or not anything covers them.</summary>
    public static List<Pointer> Drawn() => [.. Scenes.FindAll<Visual>()
        .Where(visual => (Hands.IsOne(visual) || Arrows.IsOne(visual)) && Sight.Drawn(visual.Owner) is not null)
        .Select(visual => visual switch
        {
            MeshVisual { Mesh: { } mesh } spinning when visual.Owner.Get<AxisTurn>() is not null
                && Sight.Drawn(visual.Owner) is { } drawn => new Pointer(visual, Ring(spinning.Owner, mesh.Bounds), drawn, RingShare),
            _ => PictureEnd(visual, Hands.IsOne(visual) ? Fingertip : ArrowHead) is { } end
                ? new Pointer(visual, new Rect(end.X, end.Y, 0, 0), Round(end), PointShare) : null,
        })
        .OfType<Pointer>()];

    /// <summary>
    /// Those of the pointers that a child sees: enough of the pixels at each one's point look different in a picture drawn without
    /// the pointers.
    /// </summary>
    /// <param name="ownShare">The share of an area of the screen that differs between the picture and one drawn without them.</param>
    public static IEnumerable<Rect> Seen(IReadOnlyList<Pointer> pointers, Func<Rect, float> ownShare) =>
        pointers.Where(pointer => ownShare(pointer.Point) >= pointer.Share).Select(pointer => pointer.At);

    /// <summary>Whether a pointer points into an area.</summary>
    public static bool PointsInto(Rect pointer, Rect area) =>
        pointer.Min.X <= area.Max.X && pointer.Max.X >= area.Min.X && pointer.Min.Y <= area.Max.Y && pointer.Max.Y >= area.Min.Y;

    private static Rect Round(Vector2 point) => new(point.X - PointReach, point.Y - PointReach, 2 * PointReach, 2 * PointReach);

    /// <summary>The screen pixel at a point of a flat picture, given in shares of it, or null for what draws no flat picture.</summary>
    private static Vector2? PictureEnd(Visual visual, Vector2 share) => visual switch
    {
        SpriteVisual sprite => PixelIn(
            sprite.Owner, Rect.Between(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size), share,
            Sight.ViewerOf(sprite.Owner)),
        UiImage image => PixelIn(image.Owner, image.Rect.Area, share, Sight.ViewerOf(image.Owner)),
        _ => null,
    };

    private static Vector2 PixelIn(SceneObject owner, Rect picture, Vector2 share, Camera? viewer) =>
        Sight.PixelOf(owner.ToWorld((picture.Min + picture.Size * share).WithZ(0)), viewer);

    /// <summary>The screen area round the circle that a mesh sweeps as it spins about its object's own z axis.</summary>
    private static Rect Ring(SceneObject spinner, Bounds mesh)
    {
        var reach = new[] { mesh.Min, mesh.Max }.Max(corner => MathF.Max(MathF.Abs(corner.X), MathF.Abs(corner.Y)));
        var points = Enumerable.Range(0, RingPoints)
            .Select(i => MathF.SinCos(i * MathF.Tau / RingPoints))
            .Select(turn => spinner.ToWorld(new Vector3(turn.Cos, turn.Sin, 0) * reach));
        return Sight.AreaOf(points, Sight.ViewerOf(spinner));
    }
}
