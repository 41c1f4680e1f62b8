/*
 * Builds the bear car as data: Describe merges the fixed body and its trim, then lists the loose
 * pieces that the helpers below return. Body shapes are given in the toy's coordinates, where −z
 * is the front. A piece is modelled round its own origin and moved by its Placement, so its screw
 * spots are measured on the unplaced shape. Screws are numbered across the whole toy, 0 for the
 * wheel, 1 and 2 for the bumper, 3 and 4 for the ears.
 */
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A bear in a red car, with a front wheel (0), a bumper that is screwed on from below (1), and the bear's two ears (2).</summary>
internal static class BearCar
{
    /// <summary>
    /// Also the height of a wheel's centre in Corner, so that the rims reach down to y = 0 whatever
    /// the radius.
    /// </summary>
    private const float WheelRadius = .12f;
    private const float Track = .245f;
    private const float WheelBase = .2f;

    public static WoodenToy Describe()
    {
        var tub = Shape.Box(Coral, .46f, .23f, .72f, .1f).At(0, .215f);
        var seat = Shape.Box(Cherry, .36f, .22f, .08f, .038f).At(0, .37f, .26f);
        var head = Shape.Egg(Honey, .2f, .17f, .17f, 28).At(0, .6f, .07f);
        var bear = head + Shape.Egg(Honey, .135f, .15f, .12f).At(0, .36f, .09f)
            + Shape.Rod(Honey, new(.11f, .42f, .06f), new(.085f, .4f, -.09f), .044f).Paired();
        // Three corners only: the fourth, (1, -1), is the loose wheel from FrontWheel. Merging it
        // here too would leave a wheel behind when the piece is off. The hubs below skip the same
        // corner.
        var wheels = Shape.Merge(WheelAt(1, 1), WheelAt(-1, 1), WheelAt(-1, -1));

        var snout = Shape.Egg(Cream, .082f, .062f, .05f).At(0, .555f, -.08f);
        // Woe repeats the measures .085, .625 and .026, so change them in both places or the eyes
        // will jump when the mood does.
        var face = Woodwork.Face(head, .085f, .625f, .026f) + snout + Features.Nose(snout, .578f, .026f)
            + Features.Bow(Sky, .15f).At(0, .44f, -.03f);
        var lamp = (Shape.Ring(White, .048f, .012f, 16) + Shape.Dome(Butter, .046f, .026f, 14).Bright()).Facing();
        var fittings = Shape.Ring(Ink, .075f, .015f, 18).Turned(-60, 0, 0).At(0, .375f, -.125f)
            + lamp.On(tub.Front(.125f, .245f)).Paired()
            + Woodwork.Badge(White, Outline.Star(.06f)).On(tub.Top(0, -.24f));
        // The axle's length is 2 * Track = .49, which takes it from one wheel centre to the other.
        // BothSides adds the rear one.
        var underside = Shape.Box(Maple, .26f, .03f, .5f, .012f).At(0, .1f, .02f).Wooden()
            + Shape.Drum(Steel, .018f, 2 * Track, sides: 10).Turned(0, 0, 90).At(0, .095f, WheelBase).BothSides().Metallic()
            + Woodwork.Badge(Teal, Outline.Star(.085f)).Facing().At(0, .085f);
        var hubs = Shape.Merge(HubAt(1, 1), HubAt(-1, 1), HubAt(-1, -1));
        // The ears' screws start with a default spot because only Ear knows the shape they sit on,
        // and it fills the spot in.
        return new WoodenToy(tub + seat + bear + wheels, face + fittings + underside + hubs, Yaw: 40,
        [
            FrontWheel(),
            Bumper(),
            Ear(1, Fixing.Screw(4, Direction.右, default)),
            Ear(-1, Fixing.Screw(3, Direction.左上, default) with { Axis = "X" }),
        ])
        {
            Smile = Features.Muzzle(snout, .57f, .08f),
            Woe = Woodwork.Tearful(head, .085f, .625f, .026f) + Mood.Pout(snout, .542f, .06f),
            Views = { [nameof(Direction.右)] = (-18, 0), [nameof(Direction.左上)] = (-34, -12) },
        }.Scaled(1.1f);
    }

    /// <summary>
    /// Takes 1 or -1 for each axis. A wheel is modelled facing −z, and the turn of x * -90 makes it
    /// face outwards: Corner(1, -1) is (.245, .12, -.2), facing +x.
    /// </summary>
    private static Placement Corner(int x, int z) => Placement.At(x * Track, WheelRadius, z * WheelBase).Turned(0, x * -90, 0);

    private static Shape WheelAt(int x, int z) => Woodwork.Wheel(Ocean, WheelRadius).At(Corner(x, z));

    private static Shape HubAt(int x, int z) => Woodwork.Hub(Sun, WheelRadius).At(Corner(x, z));

    private static Piece FrontWheel()
    {
        // One hub serves as the trim and as the surface that is probed for the screw, so the screw
        // sits on the hub and not inside it.
        var hub = Woodwork.Hub(Sun, WheelRadius);
        return new(0, Woodwork.Wheel(Ocean, WheelRadius), Corner(1, -1), Fixing.Screw(0, Direction.初始, hub.Front(0, 0))) { Trim = hub };
    }

    private static Piece Bumper()
    {
        var bar = Shape.Box(Teal, .44f, .115f, .11f, .045f);
        return new(1, bar, Placement.At(0, .115f, -.375f), Below(1, x: -.11f), Below(2, x: .11f))
        {
            Trim = Woodwork.Badge(Cream, Outline.Rectangle(.15f, .07f, .025f)).At(0, 0, -.055f)
                + Woodwork.Badge(Cherry, Outline.Heart(.05f)).At(0, 0, -.06f),
            Bite = new(.95f, .9f),
        };

        // Shoots a ray straight up from y = -1, well below the bar, so the first thing it meets is
        // the underside.
        Fixing Below(int number, float x) => Fixing.Screw(number, Direction.下, bar.Hit(new(x, -1, 0), Vector3.UnitY));
    }

    private static Piece Ear(int side, Fixing screw)
    {
        var ear = (Outline.Circle(.095f, 24) + Outline.Rectangle(.13f, .1f).At(0, -.06f)).Turned(side * -25);
        // Slightly thicker than the ear, .076 against .065, so the heart stands out by .0055 on
        // either face. It takes the same tilt as the ear and must keep it.
        var inside = Shape.Slab(Cream, Outline.Heart(.135f), .076f, .006f).Turned(0, 0, side * -25);
        return new(2, Shape.Slab(Walnut, ear, .065f, .025f), Placement.At(side * .165f, .775f, .06f),
            screw with { Spot = inside.Front(0, 0) })
        {
            Trim = inside,
            Bite = new(side * .7f, .75f),
        };
    }
}
