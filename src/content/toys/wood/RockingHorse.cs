/*
 * Builds the horse so that it looks the same from both sides: most parts are made for the near
 * side, −z, and mirrored by BothSides. Describe makes the pair of screws in the barrel once and
 * hands the same array to Head and Tail, so these two pieces depend on each other's fixings. The
 * saddle has screws 2 and 3 to itself. Each loose piece is modelled round its own origin and then
 * placed on the barrel.
 */
using Engine;
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A rocking horse. Its head (0) and tail (2) stick behind the same two screws, and its saddle (1) has its own.</summary>
internal static class RockingHorse
{
    /// <summary>
    /// The body and the loose head share this colour, so that they read as one animal.
    /// </summary>
    private const int Coat = 0xFFF6E6;

    public static WoodenToy Describe()
    {
        var barrel = Shape.Box(Coat, .52f, .26f, .25f, .12f).At(0, .4f);
        // An arc of radius .92 about y = .955 is lowest at 270 degrees, at y = .035. Half the
        // line's width, also .035, brings the rocker down to y = 0, so keep the three in step.
        var rocker = Shape.Slab(Coral, Outline.Line(.07f, Points.Arc(new(0, .955f), .92f, 243, 297, 16)), .05f).At(0, 0, -.16f);
        var leg = Shape.Rod(Coat, new(.15f, .35f, -.06f), new(.26f, .14f, -.14f), .058f, .042f)
            + Shape.Egg(Sky, .056f, .046f, .052f, 14).At(.27f, .115f, -.148f);
        // The point (.37, .113) lies on the rocker's arc, .92 from its centre, and the length of
        // .32 spans the rockers at z = -.16 and .16.
        var rung = Shape.Drum(Sun, .022f, .32f, sides: 10).Facing().At(.37f, .113f);
        var blanket = Woodwork.Badge(Sun, Outline.Flower(.075f, 6)).At(0, .42f, -.123f)
            + Woodwork.Badge(Coral, Outline.Circle(.028f, 16)).At(0, .42f, -.13f);
        // The spots are measured on the barrel and not on the head or tail, which is why IsInBody
        // is set. Two pieces with different placements could not share them otherwise.
        Fixing[] pegs =
        [
            Fixing.Screw(0, Direction.初始, barrel.Front(-.15f, .4f)) with { IsInBody = true },
            Fixing.Screw(1, Direction.初始, barrel.Front(.15f, .4f)) with { IsInBody = true },
        ];
        var body = barrel + (rocker + leg.Paired()).BothSides() + rung.Paired();
        return new WoodenToy(body, blanket.BothSides(), Yaw: -22, [Head(pegs), Saddle(), Tail(pegs)]).Scaled(1.06f);
    }

    private static Piece Head(Fixing[] pegs)
    {
        var skull = Shape.Egg(Coat, .145f, .13f, .12f).At(-.02f, .08f);
        var muzzle = Shape.Egg(Peach, .105f, .088f, .095f).At(-.135f, .03f);
        var neck = Shape.Rod(Coat, new(.05f, -.12f, 0), new(.015f, .03f, 0), .088f, .08f);
        var ear = Shape.Egg(Coat, .032f, .062f, .026f, 12).Turned(-16, 0, -8).At(.01f, .215f, -.062f);
        // Six tufts along an ellipse behind the skull, 29 degrees apart, from 112 at the crown
        // down to -33 at the neck.
        var mane = Shape.Many(6, i => Shape.Egg(Rainbow[i], .056f, .056f, .045f, 14)
            .At(new Vector3(Points.Direction(112 - 29 * i) * new Vector2(.15f, .17f) + new Vector2(-.01f, .035f), 0)));
        // The eye and cheek are named because Woe hangs its brow and tear on the same points.
        var eye = new Vector2(-.045f, .11f);
        var cheek = new Vector2(.005f, .05f);
        var face = Features.Eye(.03f).On(skull.Front(eye.X, eye.Y)) + Woodwork.Cheek(.026f).On(skull.Front(cheek.X, cheek.Y))
            + Shape.Ball(Cocoa, .011f, 8).On(muzzle.Front(-.195f, .06f));
        var handle = Shape.Rod(Sun, new(.04f, -.04f, 0), new(.04f, -.04f, -.15f), .018f)
            + Shape.Ball(Coral, .03f, 12).At(.04f, -.04f, -.15f);
        // The neck's lower end comes to (-.17, .51), inside the barrel, whose top is at .53, so
        // the joint is hidden. The ScrewKey matches Tail's, as the screws do.
        return new(0, skull + muzzle + neck + ear.BothSides(), Placement.At(-.22f, .63f), pegs)
        {
            Trim = mane + handle.BothSides(),
            Face = face.BothSides(),
            Smile = Features.Thread(muzzle, Cocoa, .005f, Points.Arc(new(-.165f, .05f), .055f, 235, 320, 5)).BothSides(),
            Woe = (Mood.Brow(skull, eye, .03f, inward: -1) + Mood.Tear(skull, eye, .03f, outward: 1, Woodwork.CheekAt(cheek, .026f))
                + Mood.Pout(muzzle, new Vector2(-.16f, -.005f), .06f)).BothSides(),
            Bite = new(1, -.1f),
            Crack = 1.25f,
            Knock = new(new(-.06f, .66f, -.03f), Axis.X, -1),
            ScrewKey = WoodToys.HorseSharedScrews,
        };
    }

    private static Piece Saddle()
    {
        var seat = Shape.Box(Sky, .22f, .3f, .07f, .034f);
        // Stands out towards −z, which becomes up when the saddle is laid flat.
        var back = Shape.Box(Ocean, .05f, .24f, .15f, .024f).Turned(0, -14, 0).At(.105f, 0, -.055f);
        // The quarter turn about x makes the seat's y the toy's z, so the screws at -.07 and .07
        // end up on either side of the horse.
        return new(1, seat + back, Placement.At(.06f, .54f).Turned(90, 0, 0),
            Fixing.Screw(2, Direction.上, seat.Front(-.02f, -.07f)), Fixing.Screw(3, Direction.上, seat.Front(-.02f, .07f)))
        {
            Bite = new(.75f, -.85f),
        };
    }

    private static Piece Tail(Fixing[] pegs)
    {
        // The strands share a root at (-.1, .03) and fan out from there: the first ends at (.11,
        // -.07), the last at (0, -.12) and .04 nearer the viewer. i * 2 takes every second colour.
        var strands = Shape.Many(3, i => Shape.Tube(Rainbow[i * 2], [new(-.1f, .03f, 0), new(-.02f, .11f - i * .035f, -i * .012f),
            new(.08f - i * .035f, .06f - i * .04f, -i * .02f), new(.11f - i * .055f, -.07f - i * .025f, -i * .02f)], .03f, .046f));
        // Placed so that the strands' root is at x = .235, inside the barrel's end at .26. These
        // must be the pegs given to Head, not a new pair.
        return new(2, strands + Shape.Ball(Pink, .046f, 14).At(-.08f, .04f), Placement.At(.335f, .44f), pegs)
        {
            Bite = new(.8f, -.5f),
            Knock = new(new(.25f, .52f, -.03f), Axis.X, 1),
            ScrewKey = WoodToys.HorseSharedScrews,
        };
    }
}
