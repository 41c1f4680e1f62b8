/*
 * Builds the piano from a cabinet with a shelf in front of it: the music board is fixed to the
 * cabinet's face and the keyboard lies on the shelf. The constant Front ties the cabinet, lid,
 * pedals and board to one plane. The bird is modelled at the origin and moved by Perch, as are its
 * tears. Nuts and screws are numbered separately, and the extra nuts follow the board's two.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>An upright piano. Nuts hold its music board (0) and screws its keyboard (1), and three more nuts line its top.</summary>
internal static class Piano
{
    /// <summary>
    /// The z of the cabinet's face: the cabinet is .24 deep, so its centre is set at Front + .12.
    /// </summary>
    private const float Front = -.03f;

    /// <summary>
    /// Just below the lid's top at .8175, so the bird sits without a gap. The bird and its tearful
    /// eyes both need this same placement, size included.
    /// </summary>
    private static readonly Placement Perch = Placement.At(.18f, .815f, .08f).Sized(1.35f);

    public static WoodenToy Describe()
    {
        var cabinet = Shape.Box(Pink, .64f, .62f, .24f, .05f).At(0, .47f, Front + .12f);
        var lid = Shape.Box(Cream, .7f, .055f, .3f, .026f).At(0, .79f, Front + .12f);
        var shelf = Shape.Box(Pink, .64f, .07f, .28f, .03f).At(0, .275f, -.12f);
        var cheeks = Shape.Box(Cream, .055f, .15f, .3f, .026f).At(.315f, .315f, -.12f).Paired();
        // The profile starts and ends on the axis, which closes the leg at both ends. Its height
        // of .25 takes it .01 into the shelf, whose underside is at .24.
        var leg = Shape.Lathe(Cream, [default, new(.036f, 0), new(.026f, .06f), new(.05f, .17f), new(.036f, .25f), new(0, .25f)], .02f, 14);
        var legs = leg.At(.26f, 0, -.19f).Paired() + leg.At(.26f, 0, .14f).Paired();

        var pedals = Shape.Egg(Brass, .03f, .014f, .06f, 12).Row(2, new(.1f, 0, 0)).At(0, .185f, Front - .03f).Metallic();
        var hearts = Woodwork.Badge(White, Outline.Heart(.15f)).Turned(0, 90, 0).At(-.32f, .56f, .09f).Paired();
        // Kept apart from the rest of the bird because Woe has to set its eyes on the same body.
        var bird = BirdBody();
        var trim = pedals + hearts + Bird(bird).At(Perch);
        // The extra nuts are numbered 2 to 4 and stand at x = -.18, 0 and .18, above the music
        // board, whose top is at .605.
        return new WoodenToy(cabinet + lid + shelf + cheeks + legs, trim, Yaw: -20, [MusicBoard(), Keyboard()])
        {
            Woe = Woodwork.Tearful(bird, .032f, .095f, .012f).At(Perch),
            ExtraNuts = [.. Enumerable.Range(0, 3).Select(i => Fixing.Nut(2 + i, Direction.初始, cabinet.Front((i - 1) * .18f, .685f)))],
        }.Scaled(1.08f);
    }

    private static Shape BirdBody() => Shape.Egg(Sun, .085f, .078f, .075f).At(0, .07f);

    /// <summary>A bird that sits on the lid and sings along.</summary>
    private static Shape Bird(Shape body) =>
        body + Woodwork.Face(body, .032f, .095f, .012f) + Shape.Egg(Orange, .018f, .012f, .024f, 10).At(0, .075f, -.075f)
        + Shape.Egg(Orange, .018f, .04f, .035f, 10).Turned(0, 0, 35).At(.085f, .06f).Paired();

    private static Piece MusicBoard()
    {
        var board = Shape.Slab(Teal, Outline.Rectangle(.5f, .19f, .07f), .04f);
        // The board's back ends up at z = -.028, sunk .002 into the cabinet.
        return new(0, board, Placement.At(0, .51f, Front - .018f),
            Fixing.Nut(0, Direction.初始, board.Front(-.185f, 0)), Fixing.Nut(1, Direction.初始, board.Front(.185f, 0)))
        {
            // The middle note sits higher than its neighbours: i % 2 * .03 - .015 gives -.015,
            // .015, -.015.
            Trim = Shape.Many(3, i => Woodwork.Badge(White, Icons.Note.Scaled(.095f)).At((i - 1) * .08f, i % 2 * .03f - .015f, -.02f)),
            Bite = new(.25f, .95f),
        };
    }

    private static Piece Keyboard()
    {
        var bed = Shape.Box(Grape, .56f, .21f, .04f, .016f);
        // White keys centre on odd multiples of .032 and coloured ones on even multiples, so each
        // coloured key straddles the gap between two white ones. The row ends at x = .19, which
        // leaves the screws at .236 on bare wood.
        var keys = Shape.Many(6, i => Shape.Box(White, .06f, .2f, .045f, .012f).At((i - 2.5f) * .064f, -.006f, -.024f))
            + Shape.Many(5, i => Shape.Box(Rainbow[i], .038f, .11f, .04f, .012f).At((i - 2) * .064f, .04f, -.05f));
        // Turned to face up. At half its thickness below .33 the bed's back is at .31, exactly the
        // top of the shelf.
        return new(1, bed, Placement.At(0, .33f, -.145f).Turned(90, 0, 0),
            Fixing.Screw(0, Direction.上, bed.Front(-.236f, -.02f)), Fixing.Screw(1, Direction.上, bed.Front(.236f, -.02f)))
        {
            Trim = keys,
            Bite = new(-.25f, -.95f),
        };
    }
}
