/*
 * Builds the guitar in layers from back to front: body and neck, then the sound hole and strings,
 * with the bridge and flower as loose pieces on the same front plane. Front and HeadY are the
 * shared measures that keep those layers and the face in line. Nuts and screws are numbered
 * separately, and the tuning nuts carry on after the bridge's two.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A guitar on a stand. Nuts hold its bridge (0) and screws its flower (1), and four more nuts tune it.</summary>
internal static class Guitar
{
    /// <summary>
    /// Half the thickness of the .12 yellow panel, as −z is the front. The neck and head, .06 thick
    /// and centred on z = -.03, end on the same plane.
    /// </summary>
    private const float Front = -.06f;
    private const float HeadY = .86f;

    public static WoodenToy Describe()
    {
        var outline = (Outline.Oval(.26f, .215f).At(0, .255f) + Outline.Oval(.2f, .165f).At(0, .46f)).Rounded(.05f);
        // The inner panel is .03 smaller all round and .01 thicker, so it stands .005 proud of the
        // coral on both faces and leaves a rim.
        var box = Shape.Slab(Coral, outline, .11f, .03f) + Shape.Slab(Sun, outline.Grown(-.03f), .12f, .006f);
        var neck = Shape.Box(Walnut, .1f, .22f, .06f, .018f).At(0, .68f, -.03f);
        var head = Shape.Slab(Teal, Outline.Rectangle(.38f, .27f, .1f) + Outline.Circle(.05f, 16).At(.13f, .14f).Paired(), .06f)
            .At(0, HeadY, -.03f);
        var stand = Shape.Drum(Grape, .2f, .05f, .02f).Standing() + Shape.Rod(Grape, new(0, .03f, .15f), new(0, .36f, .07f), .024f);

        // The strings start at z = -.105 to pass over the bridge, whose face is at -.098, and
        // slope back to the head.
        var strings = Shape.Many(3, i => Shape.Rod(White, new((i - 1) * .026f, .2f, -.105f), new((i - 1) * .022f, .77f, -.075f), .004f));
        var frets = Shape.Box(Cream, .1f, .01f, .01f).Row(3, new(0, .04f, 0)).At(0, .68f, Front);
        var soundHole = Shape.Drum(Cocoa, .065f, .01f).Facing().At(0, .44f, Front);
        var stars = Woodwork.Badge(White, Outline.Star(.03f)).At(.17f, .28f, Front).Paired();
        // Shared by the painted cheek and by the tear in Woe, which needs to know where the cheek
        // is.
        var cheek = new Vector2(.058f, HeadY - .028f);
        var face = Features.Eyes(head, .042f, HeadY + .015f, .022f) + Woodwork.Cheek(.016f).On(head.Front(cheek.X, cheek.Y)).Paired();
        // For the extra nuts, i % 2 picks the column and i / 2, a whole-number division, the row:
        // i = 3 gives x = .13 and y = .86 + .13 - .065 = .925. Their numbers are 2 to 5.
        return new WoodenToy(box + neck + head + stand, strings + frets + soundHole + stars + face, Yaw: -18, [Bridge(), Flower()])
        {
            // The tuning nuts stand in the head's corners, round its face.
            ExtraNuts = [.. Enumerable.Range(0, 4).Select(i =>
                Fixing.Nut(2 + i, Direction.初始, head.Front(i % 2 * .26f - .13f, HeadY + i / 2 * .13f - .065f)))],
            Smile = Features.Smile(head, HeadY - .038f, .06f),
            Woe = Mood.Tearful(head, .042f, HeadY + .015f, .022f, Woodwork.CheekAt(cheek, .016f)) + Mood.Pout(head, HeadY - .03f, .045f),
        }.Scaled(1.13f);
    }

    private static Piece Bridge()
    {
        var bridge = Shape.Slab(Ocean, Outline.Rectangle(.33f, .11f, .05f) + Outline.Circle(.075f, 20), .04f);
        // With a thickness of .04 the bridge's back is at z = -.058, sunk .002 into the box so
        // that no gap shows.
        return new(0, bridge, Placement.At(0, .17f, Front - .018f),
            Fixing.Nut(0, Direction.初始, bridge.Front(-.11f, 0)), Fixing.Nut(1, Direction.初始, bridge.Front(.11f, 0)))
        {
            Trim = Woodwork.Badge(White, Outline.Heart(.06f)).At(0, -.02f, -.02f),
            Bite = new(.15f, -.9f),
        };
    }

    private static Piece Flower()
    {
        // The hole in the middle is a little smaller than the sound hole, .06 against .065, and
        // shares its centre at y = .44, so the dark disc fills it.
        var petals = Shape.Slab(Pink, Outline.Flower(.165f, 8) - Outline.Circle(.06f, 20), .03f, .008f);
        return new(1, petals, Placement.At(0, .44f, Front - .012f),
            Fixing.Screw(0, Direction.初始, petals.Front(-.11f, 0)), Fixing.Screw(1, Direction.初始, petals.Front(.11f, 0)))
        {
            Bite = new(.45f, .8f),
        };
    }
}
