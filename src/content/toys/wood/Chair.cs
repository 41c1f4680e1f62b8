/*
 * Builds the chair from a frame that is symmetrical but for its arms: the right one is merged into
 * the body, the left one is a loose piece. HalfWidth, HalfDepth and RailY tie the frame to the
 * pieces, so that back, seat and arm still meet the posts and rails when a measure changes.
 * Describe gathers the frame, the beads and the three pieces. Nuts are numbered apart from screws:
 * the back has screws 0 and 1, the seat nuts 0 and 1, the arm nut 2.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A little chair with a bear for its back (0). Its seat (1) has a nut on either side, and its left arm (2) one more.</summary>
internal static class Chair
{
    /// <summary>
    /// Where the centres of the posts stand, not the chair's outer edge.
    /// </summary>
    private const float HalfWidth = .245f;
    private const float HalfDepth = .19f;
    private const float RailY = .3f;

    public static WoodenToy Describe()
    {
        // The front posts are the short ones, since −z is the front. Both are made for the right
        // side only, and Paired mirrors them together with the rail.
        var posts = Post(.58f, -HalfDepth) + Post(.74f, HalfDepth);
        var rail = Shape.Box(Teal, .07f, .11f, .42f, .024f).At(HalfWidth, RailY);
        var rungs = Shape.Rod(Maple, new(-HalfWidth, .13f, -HalfDepth), new(HalfWidth, .13f, -HalfDepth), .02f).BothSides();
        // Threaded on the front rung, so y and z must match its own. The five run from x = -.124
        // to .124.
        var beads = Shape.Many(5, i => Shape.Egg(Rainbow[i], .03f, .042f, .042f, 12).At((i - 2) * .062f, .13f, -HalfDepth));
        var rightArm = Placement.At(HalfWidth + .04f, .5f).Turned(0, -90, 0);
        // The side nuts point along x and can hardly be seen from the front, hence the wide turns
        // of 72 degrees under the names of their directions.
        return new WoodenToy((posts + rail).Paired() + rungs + Arm().At(rightArm), beads, Yaw: -28, [Back(), Seat(), LeftArm()])
        {
            Views =
            {
                [nameof(Direction.右)] = (72, 0), [nameof(Direction.左)] = (-72, 0),
                [WoodToys.ChairRightView] = (72, 0), [WoodToys.ChairLeftView] = (-72, 0),
            },
        }.Scaled(1.06f);
    }

    private static Shape Post(float height, float z) =>
        (Shape.Drum(Maple, .037f, height, .014f, 14).Standing() + Shape.Ball(Coral, .048f, 14).At(0, height + .025f)
            + Shape.Drum(Teal, .046f, .06f, .02f, 14).Standing()).At(HalfWidth, 0, z);

    /// <summary>
    /// Modelled lying along x and facing −z. A quarter turn about y runs it from front to back, -90
    /// to face right and 90 to face left.
    /// </summary>
    private static Shape Arm() => Shape.Slab(Pink, Outline.Rectangle(.47f, .16f, .07f) - Outline.Heart(.11f).At(-.02f, 0), .045f, .012f);

    private static Piece Back()
    {
        var head = Shape.Slab(Honey, Outline.Oval(.255f, .19f) + Outline.Circle(.08f, 20).At(.16f, .16f).Paired(), .06f);
        var snout = Shape.Egg(Cream, .082f, .064f, .03f).At(0, -.055f, -.028f);
        var face = Features.Eyes(head, .095f, .03f, .03f) + snout + Features.Nose(snout, -.032f, .026f);
        // The board is .06 thick, so its back lies at z = .16, just inside the front of the rear
        // posts at .19 - .037 = .153. That small overlap closes the gap.
        return new(0, head, Placement.At(0, .7f, HalfDepth - .06f),
            Fixing.Screw(0, Direction.初始, head.Front(-.175f, -.05f)), Fixing.Screw(1, Direction.初始, head.Front(.175f, -.05f)))
        {
            // The ears are no part of the face, which the crack keeps clear of: counted in, they left it no room at all.
            Trim = Woodwork.Badge(Rose, Outline.Circle(.044f, 16)).At(.165f, .168f, -.028f).Paired(),
            Face = face,
            Smile = Features.Muzzle(snout, -.04f, .08f),
            Woe = Mood.Tearful(head, .095f, .03f, .03f) + Mood.Pout(snout, -.068f, .06f),
            Bite = new(1, .4f),
        };
    }

    private static Piece Seat()
    {
        // The outer face of a rail, which is .07 wide and centred on HalfWidth.
        const float Outside = HalfWidth + .035f;
        // The turn of 90 degrees lays the board flat with its front upwards. The nuts sit on the
        // rails and not on the seat, so their spots are in the toy's coordinates and IsInBody says
        // so.
        return new(1, Shape.Box(Sun, .42f, .44f, .08f, .036f), Placement.At(0, RailY + .04f, -.02f).Turned(90, 0, 0),
            Fixing.Nut(0, Direction.右, new(new(Outside, RailY, 0), Vector3.UnitX)) with { IsInBody = true, Axis = "-X" },
            Fixing.Nut(1, Direction.左, new(new(-Outside, RailY, 0), -Vector3.UnitX)) with { IsInBody = true, Axis = "X" })
        {
            Trim = Woodwork.Badge(White, Outline.Flower(.12f, 6)).At(0, 0, -.038f)
                + Woodwork.Badge(Orange, Outline.Circle(.045f, 16)).At(0, 0, -.044f),
            Bite = new(.55f, -.9f),
            Side = Direction.上,
        };
    }

    /// <summary>
    /// Mirrors the right arm in Describe, so move both together. The second Arm() is only probed
    /// for the nut's spot, and .16 keeps that clear of the heart-shaped hole.
    /// </summary>
    private static Piece LeftArm() => new(2, Arm(), Placement.At(-HalfWidth - .04f, .5f).Turned(0, 90, 0),
        Fixing.Nut(2, Direction.左, Arm().Front(.16f, 0)) with { Axis = "X" })
    {
        Bite = new(-.65f, .9f),
    };
}
