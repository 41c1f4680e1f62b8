/*
 * Describes one toy as data for Joiner: a painted body, unpainted trim, and four loose pieces held
 * by nuts. Describe is the entry, and the bar helpers work in a bar's own space until BarPlace
 * carries them onto the tilted Deck. Bars 1, 2 and 4 belong to the body, while bars 0 and 3 come
 * off. Nut numbers run on across the toy, 0 to 5 on the loose pieces and 6 to 9 for the extra
 * ones, and must not collide.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A caterpillar with five chiming bars. Nuts hold the longest bar (0), the near wheels (1) and a short bar (2).</summary>
internal static class Xylophone
{
    /// <summary>
    /// Also the height of the wheels' centres, so that they touch the ground at 0.
    /// </summary>
    private const float WheelRadius = .095f;
    private const float BarFront = -.022f;

    private static readonly int[] BarColours = [Coral, Orange, Sun, Sky, Grape];
    private static readonly Placement Deck = Placement.At(.11f, .35f).Turned(42, 0, 0);

    public static WoodenToy Describe()
    {
        var wedge = Outline.Polygon(new(-.36f, -.17f), new(.36f, -.1f), new(.36f, .1f), new(-.36f, .17f)).Rounded(.06f);
        // .052 is half the bars' depth plus half the board's, .022 + .03, so the bars' backs rest
        // on the board.
        var board = Shape.Slab(Maple, wedge, .06f).At(0, 0, .052f).At(Deck);
        var bars = Shape.Merge(Bar(1).At(BarPlace(1)), Bar(2).At(BarPlace(2)), Bar(4).At(BarPlace(4)));
        var body = Shape.Many(4, i => Shape.Egg(i % 2 == 0 ? Leaf : Lime, .13f, .125f, .135f).At(i * .19f - .22f, .185f, .02f));
        var head = Shape.Egg(Lime, .155f, .145f, .14f, 28);
        var headPlace = Placement.At(-.37f, .41f, -.02f).Turned(0, 14, 0);
        var farWheels = Wheel().Row(2, new(.4f, 0, 0)).At(.07f, WheelRadius, .18f);

        var feelers = (Shape.Tube(Leaf, [new(.05f, .12f, 0), new(.065f, .19f, 0), new(.1f, .23f, 0)], .011f)
            + Shape.Ball(Pink, .03f, 12).At(.105f, .24f)).Paired();
        var face = Woodwork.Face(head, .062f, .018f, .025f) + feelers;
        // Bar 4's nuts are plain trim with no Fixing, so Joiner gives them no name, hole or
        // manager.
        var fixedNuts = Shape.Merge(HolesInToy(4).Select(Hardware.SilverNut().Facing().On));
        return new WoodenToy(board + bars + body + head.At(headPlace) + farWheels, face.At(headPlace) + fixedNuts, Yaw: -12,
            [LooseBar(0, bar: 0, firstNut: 0), NearWheel(2, x: -.13f), NearWheel(3, x: .27f), LooseBar(2, bar: 3, firstNut: 4)])
        {
            ExtraNuts = [.. HolesInToy(1).Concat(HolesInToy(2)).Select((hole, i) => Fixing.Nut(6 + i, Direction.上, hole))],
            Smile = Features.Smile(head, -.04f, .075f).At(headPlace),
            Woe = (Woodwork.Tearful(head, .062f, .018f, .025f) + Mood.Pout(head, -.045f, .065f)).At(headPlace),
            Views = { [nameof(Direction.上)] = (-6, -14) },
        }.Scaled(1.12f);
    }

    private static float Length(int bar) => .44f - .04f * bar;

    private static Shape Bar(int bar) => Shape.Box(BarColours[bar], .118f, Length(bar), -2 * BarFront, .02f);

    private static Placement BarPlace(int bar) => Placement.At((bar - 2) * .136f, 0).In(Deck);

    /// <summary>
    /// The holes lie .065 in from the bar's ends: bar 0 is .44 long, so they are at .155 and -.155.
    /// </summary>
    private static Spot[] Holes(int bar) =>
        [.. new[] { -1, 1 }.Select(end => new Spot(new(0, end * (Length(bar) / 2 - .065f), BarFront), -Vector3.UnitZ))];

    /// <summary>
    /// For nuts that belong to no piece: Joiner takes their spots in the toy's space, but carries a
    /// piece's own by its Place.
    /// </summary>
    private static IEnumerable<Spot> HolesInToy(int bar) => Holes(bar).Select(hole => hole.In(BarPlace(bar)));

    private static Shape Wheel() => Woodwork.Wheel(Cherry, WheelRadius);

    private static Piece LooseBar(int part, int bar, int firstNut) =>
        new(part, Bar(bar), BarPlace(bar), [.. Holes(bar).Select((hole, i) => Fixing.Nut(firstNut + i, Direction.上, hole))])
        {
            Bite = new(1, .15f),
        };

    /// <summary>
    /// Both wheels are part 1, so they break together. Each has its chunk missing on the side that
    /// its x lies.
    /// </summary>
    private static Piece NearWheel(int nut, float x)
    {
        var hub = Woodwork.Hub(Cream, WheelRadius);
        return new(1, Wheel(), Placement.At(x, WheelRadius, -.14f), Fixing.Nut(nut, Direction.初始, hub.Front(0, 0)))
        {
            Trim = hub,
            Bite = new(MathF.CopySign(.8f, x), .65f),
        };
    }
}
