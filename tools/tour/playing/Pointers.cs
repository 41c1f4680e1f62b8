using Korvath.Repair;

namespace Korvath.Tour;

/// <summary>
/// Where the drawn hints that point are pointing now: a hand's fingertip, an arrow's head, or the ring that a spinning arrow runs
/// round its axis. A child follows a pointer that stands still as well as one that moves.
/// </summary>
public static class Pointers
{
    /// <summary>Where the fingertip is in the hand's picture, from (0, 0) to (1, 1).</summary>
    private static readonly Vector2 Fingertip = new(.42f, .92f);

    /// <summary>A flat arrow's picture points right, so its head is in the middle of its right edge.</summary>
    private static readonly Vector2 ArrowHead = new(1, .5f);

    private const int RingPoints = 16;

    private static readonly HintKind Hands = HintKind.Parse("hand"), Arrows = HintKind.Parse("arrow");

    /// <summary>What each pointing hint that is drawn on screen points at: a pixel, or the area that a ring goes round.</summary>
    public static IEnumerable<Rect> Now() => Scenes.FindAll<Visual>()
        .Where(visual => (Hands.IsOne(visual) || Arrows.IsOne(visual)) && Sight.Drawn(visual.Owner) is not null)
        .Select(visual => visual switch
        {
            MeshVisual { Mesh: { } mesh } spinning when visual.Owner.Get<AxisTurn>() is not null => Ring(spinning.Owner, mesh.Bounds),
            _ => At(PictureEnd(visual, Hands.IsOne(visual) ? Fingertip : ArrowHead)),
        })
        .OfType<Rect>();

    /// <summary>Whether a pointer points into an area.</summary>
    public static bool PointsInto(Rect pointer, Rect area) =>
        pointer.Min.X <= area.Max.X && pointer.Max.X >= area.Min.X && pointer.Min.Y <= area.Max.Y && pointer.Max.Y >= area.Min.Y;

    private static Rect? At(Vector2? pixel) => pixel is { } at ? new Rect(at.X, at.Y, 0, 0) : null;

    /// <summary>The screen pixel at a point of a flat picture, given in shares of it, or null for what draws no flat picture.</summary>
    private static Vector2? PictureEnd(Visual visual, Vector2 share) => visual switch
    {
        SpriteVisual sprite => PixelIn(
            sprite.Owner, Rect.Between(-sprite.Pivot * sprite.Size, (Vector2.One - sprite.Pivot) * sprite.Size), share,
            Sight.ViewerOf(sprite.Owner)),
        UiImage image => PixelIn(image.Owner, image.Rect.Area, share, image.Owner.GetInParents<UiCanvas>()?.Viewer),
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
