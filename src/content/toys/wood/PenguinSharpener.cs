/*
 * Builds the penguin round one egg-shaped body: the belly and mask are patches cut from its
 * surface, and the eyes are set on the mask, so a change to the body carries through to them. The
 * flippers, crank and drawer are modelled facing −z at their own origins, then placed and turned.
 * Screws are numbered over the whole toy, 0 and 1 for the drawer, 2 for the crank, 3 and 4 for the
 * flippers.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A penguin that sharpens pencils, with two flippers (0), a crank on its head (1) and a drawer for the shavings (2).</summary>
internal static class PenguinSharpener
{
    public static WoodenToy Describe()
    {
        // Narrows the top to about .92 of its width and widens the bottom to about 1.08. This has
        // to come before At, while y still runs from -.37 to .37 about the centre.
        var body = Shape.Egg(Ocean, .28f, .37f, .25f, 44).Warped(point => point with { X = point.X * (1 - point.Y * .22f) }).At(0, .39f);
        var belly = body.Patch(Clay.Egg(White, .2f, .21f, .2f).At(0, .27f, -.2f));
        var feet = Shape.Egg(Orange, .095f, .04f, .14f, 16).Turned(0, -22, 0).At(.15f, .04f, -.13f).Paired();
        var tail = Shape.Egg(Ocean, .09f, .045f, .12f, 14).At(0, .1f, .2f);

        // The mask reaches down to y = .39 and the belly up to .48, both on the body's surface.
        // Swelling the mask by .002 keeps the two from lying at the same depth where they overlap.
        var mask = body.Patch(Clay.Ball(White, .115f).At(.078f, .57f, -.2f).Paired().Join(Clay.Egg(White, .2f, .1f, .2f).At(0, .49f, -.2f)))
            .Swollen(.002f).Wooden();
        var beak = Shape.Egg(Orange, .05f, .028f, .06f, 14).At(0, .515f, -.24f);
        var socket = (Shape.Ring(Sun, .05f, .018f, 18) + Shape.Drum(Cocoa, .045f, .01f, sides: 14)).Facing().At(0, .34f, -.254f);
        // The pencil turns about its lower end, which is why Pencil starts at y = 0, and that end
        // is then put in the socket.
        var trim = mask + Woodwork.Face(mask, .088f, .57f, .031f) + beak + socket + Pencil().Turned(-100, -18, 0).At(0, .34f, -.24f);
        // Both flippers are piece 0, and Flipper fills in the default spots of their screws. Woe
        // repeats the eye measures used for trim and must follow them.
        return new WoodenToy(body + belly + feet + tail, trim, Yaw: -16,
        [
            Flipper(1, Fixing.Screw(3, Direction.右, default)) with { ScrewKey = "0-1" },
            Flipper(-1, Fixing.Screw(4, Direction.左, default) with { Axis = "-Z" }) with { ScrewKey = WoodToys.PenguinSecondHead },
            Crank(),
            Drawer(),
        ])
        {
            Woe = Woodwork.Tearful(mask, .088f, .57f, .031f),
            Views = { [nameof(Direction.右)] = (42, 0), [nameof(Direction.左)] = (-42, 0) },
        }.Scaled(1.12f);
    }

    /// <summary>
    /// The pink end is centred on .155, half its own height above the .13 shaft, so it rests on
    /// top.
    /// </summary>
    private static Shape Pencil() =>
        Shape.Drum(Leaf, .03f, .13f, .004f, 6).Standing() + Shape.Drum(Pink, .03f, .05f, .014f, 12).At(0, .155f);

    private static Piece Flipper(int side, Fixing screw)
    {
        // The reverse of the body's warp: about 1.27 times as wide at the top and .73 at the tip.
        // The shape is symmetrical, so only the placement needs the side.
        var flipper = Shape.Egg(Sky, .088f, .17f, .042f).Warped(point => point with { X = point.X * (1 + point.Y * 1.6f) });
        var shoulder = Placement.At(side * .305f, .35f, -.06f).Turned(20, side * -62, 0);
        return new(0, flipper, shoulder, screw with { Spot = flipper.Front(0, .085f) })
        {
            Bite = new(side * .6f, -.7f),
        };
    }

    private static Piece Crank()
    {
        var cap = Shape.Drum(Coral, .125f, .06f, .026f).Facing();
        var arm = Shape.Slab(Coral, Outline.Rectangle(.24f, .08f, .038f), .04f).At(.14f, 0, -.004f);
        // Runs towards −z, which points up once the crank has had its quarter turn.
        var knob = Shape.Rod(Sun, new(.22f, 0, -.02f), new(.22f, 0, -.1f), .026f, .046f);
        return new(1, cap + arm + knob, Placement.At(0, .765f).Turned(90, 0, 0), Fixing.Screw(2, Direction.上, cap.Front(0, 0)))
        {
            Bite = new(-.7f, -.8f),
        };
    }

    private static Piece Drawer()
    {
        var drawer = Shape.Box(Sun, .33f, .15f, .13f, .04f);
        // The heart in the trim lies at z = -.066, a hair in front of the drawer's face at -.065,
        // so that it isn't buried.
        return new(2, drawer, Placement.At(0, .175f, -.215f),
            Fixing.Screw(0, Direction.初始, drawer.Front(-.1f, -.005f)), Fixing.Screw(1, Direction.初始, drawer.Front(.1f, -.005f)))
        {
            Trim = Woodwork.Badge(Coral, Outline.Heart(.075f)).At(0, -.012f, -.066f),
            Bite = new(.15f, 1),
        };
    }
}
