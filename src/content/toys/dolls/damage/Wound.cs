using Korvath.Repair.Doll;
using static Engine.Palette;
using static Tellimo.Korvath.SlideGestures;

namespace Korvath.Content;

/// <summary>
/// A tear in a doll, with stuffing bursting out. Its shapes are made flat, with the tear along Y, and then draped over the doll.
/// </summary>
/// <param name="Lean">Degrees anticlockwise from upright.</param>
public sealed record Wound(float X, float Y, float Lean, int Stitches)
{
    /// <summary>How far from the seam the needle goes in.</summary>
    public const float Bite = .024f;

    private const float Length = .17f;
    private const float Gape = .048f;
    private const int Inside = 0x76503C;

    public WoundName Name => new(Stitches, Lean > 45 ? Direction.从左到右 : Direction.从上到下);

    public Spot SpotOn(Hide hide) => hide.At(X, Y);

    /// <summary>Where a stitch crosses the tear, from the top down.</summary>
    public float PlaceOf(int stitch) => Length * .8f * (.5f - (stitch + .5f) / Stitches);

    public Shape Open(Hide hide) => Draped(hide, Gash());

    /// <summary>The same corners as <see cref="Open"/>, drawn together to a hairline.</summary>
    public Shape Closed(Hide hide) => Draped(hide, Gash().Warped(point => new(point.X * .004f, point.Y * .8f, point.Z * .1f - .002f)));

    /// <summary>How the cloth round the wound is pulled up by the thread.</summary>
    public Func<Vector3, Vector3> Tug(Hide hide)
    {
        var spot = SpotOn(hide);
        return point => point + spot.Normal * .022f * MathF.Exp(-Vector3.DistanceSquared(point, spot.Position) / .008f);
    }

    /// <summary>One cross stitch, white so that it takes the thread's colour.</summary>
    public Shape Stitch(Hide hide, int stitch)
    {
        var rise = Length * .27f / Stitches;
        var thread = Shape.Tube(White, [new(-Bite, -rise, 0), new(0, 0, -.013f), new(Bite, rise, 0)], .0048f, sides: 6);
        return Draped(hide, thread.Paired().At(0, PlaceOf(stitch)));
    }

    public Shape Seam(Hide hide) => Shape.Many(Stitches, stitch => Stitch(hide, stitch))
        + Draped(hide, Hide.Sheet(0x707070, .006f, Length * .85f, columns: 1).At(0, 0, -.004f));

    private static Shape Gash() => Kept.Of(() =>
    {
        var hole = Hide.Sheet(Inside, 2, 2, columns: 2, rows: 12).Warped(point => Edge(point.X, point.Y) with { Z = -.005f });
        var lip = Shape.Tube(Cocoa, [.. Enumerable.Range(0, 13).Select(i => Edge(1, i / 6f - 1) with { Z = -.005f })], .0038f, sides: 4);
        var stuffing = Clay.Ball(White, .027f).At(.004f, .006f, -.018f)
            .Join(Clay.Ball(White, .02f).At(-.007f, .036f, -.012f), .004f)
            .Join(Clay.Ball(White, .021f).At(-.005f, -.03f, -.013f), .004f)
            .Join(Clay.Ball(White, .018f).At(.028f, -.014f, -.03f), .004f)
            .Join(Clay.Ball(White, .015f).At(-.022f, .004f, -.028f), .004f);
        return hole + lip.Paired() + stuffing.ToShape(400);
    });

    /// <summary>A point of the ragged opening, from -1 to 1 across and along it.</summary>
    private static Vector3 Edge(float across, float along)
    {
        var ragged = 1 - .2f * MathF.Abs(float.SinPi(along * 3));
        return new(across * Gape * ragged * (1.02f - along * along), along * Length / 2, 0);
    }

    private Shape Draped(Hide hide, Shape flat) => hide.Drape(flat.Turned(0, 0, Lean), SpotOn(hide));
}
