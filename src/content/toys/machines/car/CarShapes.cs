/*
 * Builds the meshes of a toy car: chassis, gears and rods, tyres, a worn shell and four new ones.
 * Shells start as clay from Coachwork; the new ones pass through Finished, which adds badges,
 * face, bumpers and tail lights, while WornShell adds its own damage and face. Shared heights and
 * offsets tie the pieces together, and Car.AddTrain places the gears and rods by the same
 * constants that set the pins here. Wheels, badges and feelers are modelled on one side and then
 * mirrored or turned to the other.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The car's pieces, with its nose to the left.</summary>
internal static class CarShapes
{
    /// <summary>The height of the chassis's top.</summary>
    public const float Deck = .2f;

    /// <summary>
    /// Less than the sum of the gears' radii, .098 + .066 = .164, so that their teeth mesh. Pins,
    /// gears and rod eyes all rely on it.
    /// </summary>
    public const float GearSpacing = .146f;

    /// <summary>How far from its gear's axle a rod is pinned.</summary>
    public const float Crank = .05f;

    private const int Faded = 0xE0A596;
    private const int Rubber = 0x4B4863;
    private const float WheelRadius = .15f;
    private const float Bonnet = .43f;
    private const float Roof = .68f;

    /// <summary>
    /// The centre is one wheel radius up, so the wheel rests on y = 0. The other three wheels, the
    /// axles and the arches are derived from this one.
    /// </summary>
    private static readonly Vector3 NearFrontWheel = new(-.33f, WheelRadius, -.285f);

    /// <summary>
    /// The cabin covers x from -.23 to .37, so both screws stand clear of it on the lower bodywork.
    /// </summary>
    public static Vector3[] ShellScrews { get; } = [new(-.38f, Bonnet, 0), new(.44f, Bonnet, 0)];

    /// <summary>
    /// Gives -.11 for row 0 and .11 for row 1. The pins in Chassis repeat this gap as .22, so
    /// change both together.
    /// </summary>
    public static float TrainRow(int row) => row * .22f - .11f;

    /// <summary>The floor pan with its axles, the motor behind the gear train and the receiver before it.</summary>
    public static Shape Chassis()
    {
        var axle = Shape.Rod(Steel, NearFrontWheel, NearFrontWheel with { Z = -NearFrontWheel.Z }, .018f).Paired().Metallic();
        var pins = Shape.Drum(Steel, .011f, .05f, round: 0, 8).Standing().Row(3, new(GearSpacing, 0, 0)).Row(2, new(0, 0, .22f)).Metallic();
        var motor = (Shape.Drum(Steel, .055f, .17f, .015f).Metallic() + Shape.Drum(Coral, .056f, .045f, .01f).At(0, .07f))
            .Lying().At(.35f, .04f);
        var receiver = Shape.Box(Leaf, .16f, .016f, .26f).At(-.37f, .008f).Plush()
            + Shape.Box(Ink, .07f, .02f, .08f).At(-.37f, .02f, -.05f)
            + Shape.Drum(Sun, .016f, .04f, sides: 10).Row(3, new(.042f, 0, 0)).At(-.37f, .03f, .07f);
        // The gears reach z = .11 + .098 = .208 and the pan ends at .25, so wires at .229 pass
        // between the two.
        var wires = Wire(Coral, .229f) + Wire(Sun, -.229f);
        // The pan is .06 thick about Deck - .03, which puts its top exactly at Deck. The bracketed
        // pieces are measured from that top, but the axles are already in the car's coordinates
        // and must stay outside.
        return Pan().At(0, Deck - .03f).Plush() + axle
            + (Shape.Flat(Ink, Outline.Rectangle(.53f, .44f, .09f)).Lying().At(0, .002f).Plush() + pins + motor + receiver + wires)
                .At(0, Deck);

        // Rounded in plan: the battery bay is worked with the car on its back, where a box's corners read as a bare block.
        static Shape Pan() => Shape.Slab(Ocean, Outline.Rectangle(1, .5f, .1f), .06f, .024f).Lying();

        static Shape Wire(int colour, float z) => Shape.Tube(colour,
            [new(-.36f, .02f, z / 2), new(-.27f, .01f, z), new(0, .008f, z), new(.27f, .01f, z), new(.36f, .04f, z * .35f)], .008f,
                sides: 6);
    }

    /// <summary>
    /// Only a whole gear carries the crank pin, at the offset by which Car.AddTrain shifts the rod.
    /// </summary>
    public static Shape DrivingGear(bool isBroken) => MachineParts.Gear(Coral, .098f, 12, isBroken)
        + (isBroken ? Shape.Empty : Shape.Drum(Steel, .011f, .05f, round: 0, 8).Standing().At(Crank, 0).Metallic());

    public static Shape Rod(int colour)
    {
        // The eyes widen the bar round its holes. Holes of .012 leave .001 of play round the .011
        // pins, and they are subtracted last so that they pierce both bar and eyes.
        var eye = Outline.Circle(.03f, 18).At(GearSpacing, 0).Paired();
        var holes = Outline.Circle(.012f, 12).At(GearSpacing, 0).Paired();
        return Shape.Slab(colour, Outline.Rectangle(2 * GearSpacing, .036f) + eye - holes, .02f, .007f).Lying();
    }

    /// <summary>Four of a tyre that is modelled facing the camera.</summary>
    public static Shape OnAxles(Shape tyre)
    {
        // Paired adds the rear wheel. The far pair is a reflection in z, since a tyre has its
        // figure on the near face only and must show it outwards.
        var near = tyre.At(NearFrontWheel).Paired();
        return near + near.Scaled(1, 1, -1);
    }

    /// <summary>
    /// The figure is scaled by .072 to fit the .095 rim, so pass an outline of about unit size. Its
    /// depth of -.058 is the rim's near face, from which half its thickness stands out.
    /// </summary>
    public static Shape Tyre(int rim, int colour, Outline figure) => Wheel(Rubber, rim)
        + Shape.Slab(Rubber, Outline.Gear(WheelRadius + .002f, 20), .06f, .004f).Plush()
        + Shape.Slab(colour, figure.Scaled(.072f), .02f).At(0, 0, -.058f);

    public static Shape WornTyre() => Wheel(0x77707C, Rust) + Shape.Drum(Mud, .03f, .02f, round: 0, 6).Facing().At(0, 0, -.058f)
        + Shape.Flat(Ink, MachineParts.Crack.Scaled(.09f).Turned(-30)).At(.06f, .115f, -.059f);

    /// <summary>Faded and rusty, with a crushed corner and a cracked window.</summary>
    public static Shape WornShell()
    {
        var shell = Coachwork(Faded, Faded, glass: Slate).Carve(Clay.Ball(Faded, .13f).At(-.5f, .52f, -.27f), .04f)
            .Dye(Clay.Egg(Rust, .1f, .05f, .1f).Lumpy(.012f, .05f).At(.06f, .22f, -.28f))
            .Dye(Clay.Ball(Rust, .07f).Lumpy(.012f, .05f).At(-.27f, Bonnet, .14f))
            .Dye(Clay.Ball(Rust, .06f).Lumpy(.012f, .05f).At(.17f, Roof, -.08f))
            .ToShape(3500).Plush();
        return shell + Face(shell, isHappy: false) + Bumpers(Slate).Turned(3, 0, 0)
            + Shape.Merge(ShellScrews.Select(MachineParts.Hole().At))
            + Shape.Slab(White, MachineParts.Crack.Scaled(.11f), .012f).On(shell.Front(-.02f, .585f));
    }

    public static Shape Racer()
    {
        var wing = Shape.Box(Sun, .15f, .03f, .6f, .014f).Turned(0, 0, 12).At(.56f, .56f)
            + Shape.Box(Ink, .04f, .16f, .025f).Turned(0, 0, -20).At(.52f, .47f).Row(2, new(0, 0, .32f));
        // Longer than the car and dyed on twice, because roof and bonnet lie at different heights;
        // each pass colours only the surface within .03 of its own level.
        var stripe = Clay.Box(White, 1.3f, .06f, .12f, .001f);
        return Finished(Coachwork(Coral, Coral).Dye(stripe.At(0, Roof)).Dye(stripe.At(0, Bonnet - .015f)), Outline.Text("1", .11f), White)
            + wing;
    }

    public static Shape PoliceCar() => Finished(Coachwork(Ocean, White), Outline.Star(.075f), Sun)
        + (Shape.Box(Cherry, .09f, .08f, .11f, .03f).At(0, 0, -.055f) + Shape.Box(Sky, .09f, .08f, .11f, .03f).At(0, 0, .055f))
            .At(.07f, Roof + .02f);

    public static Shape Ladybird()
    {
        // Each centre lies on or close to the bodywork, so a dyed ball shows there as a round
        // spot.
        Vector3[] spots =
            [new(.07f, Roof, 0), new(-.3f, Bonnet, -.19f), new(-.3f, Bonnet, .19f), new(.47f, .4f, -.22f), new(.47f, .4f, .22f)];
        var feeler = Shape.Tube(Ink, [new(-.06f, .65f, .1f), new(-.1f, .76f, .13f), new(-.17f, .8f, .16f)], .01f)
            + Shape.Ball(Sun, .032f, 12).At(-.18f, .8f, .165f);
        var spotted = spots.Aggregate(Coachwork(Pink, Pink), (body, spot) => body.Dye(Clay.Ball(White, .075f).At(spot)));
        return Finished(spotted, Outline.Heart(.14f), White) + feeler + feeler.Scaled(1, 1, -1);
    }

    public static Shape Taxi()
    {
        // Even squares sit at y = -.02 and odd ones at .02, with x from -.12 to .12 in steps of
        // .04. Neighbours thus meet only at their corners, as on a chequered band.
        var checks = Enumerable.Range(0, 7).Select(i => Outline.Rectangle(.04f, .04f, .004f).At((i - 3) * .04f, i % 2 * .04f - .02f));
        return Finished(Coachwork(Sun, Sun), checks.Aggregate((a, b) => a + b), Ink)
            + Shape.Box(Teal, .17f, .08f, .11f, .03f).At(.07f, Roof + .025f);
    }

    /// <summary>
    /// The rim is .116 wide against the tyre's .11, so it stands out by .003 on each side.
    /// </summary>
    private static Shape Wheel(int rubber, int rim) =>
        (Shape.Drum(rubber, WheelRadius - .004f, .11f, .04f, 28).Plush() + Shape.Drum(rim, .095f, .116f, .014f)).Facing();

    private static Clay Coachwork(int body, int cabin, int glass = Powder)
    {
        // Paired about x = 0 first and then moved to the cabin's middle at .07, which gives
        // windows at -.04 and .18.
        var windows = Outline.Rectangle(.19f, .135f, .05f).At(.11f, 0).Paired().At(.07f, .53f);
        // The glass slabs are longer than the cabin, so one dyes both sides and the turned one
        // both front and back. Dyeing before the join keeps glass off the lower body.
        var top = Clay.Box(cabin, .6f, .42f, .48f, .15f).At(.07f, Roof - .21f)
            .Dye(Clay.Slab(glass, windows, .8f, .001f))
            .Dye(Clay.Slab(glass, Outline.Rectangle(.3f, .14f, .05f), .9f, .001f).Turned(0, 90, 0).At(0, .54f));
        // Reaches from z = -.425 in to -.225, just behind a wheel whose inner side is at about
        // -.227, with .02 to spare round it.
        var arches = Clay.Drum(body, WheelRadius + .02f, .2f).Facing().At(NearFrontWheel with { Z = -.325f }).Paired();
        return Clay.Box(body, 1.14f, .28f, .58f, .11f).At(0, Bonnet - .14f).Join(top, .03f).Carve(arches).Carve(arches.Scaled(1, 1, -1));
    }

    private static Shape Finished(Clay coachwork, Outline badge, int badgeColour)
    {
        var body = coachwork.ToShape(4500);
        var door = Shape.Slab(badgeColour, badge, .014f).At(0, .29f, -.29f);
        // The far badge is turned, not mirrored, so that the racer's number still reads the right
        // way round.
        return body + door + door.Turned(0, 180, 0) + Face(body, isHappy: true) + Bumpers(Cream)
            + Shape.Egg(Cherry, .015f, .03f, .045f, 12).At(.565f, .31f).Row(2, new(0, 0, .3f));
    }

    private static Shape Bumpers(int colour) => Shape.Box(colour, .08f, .065f, .5f, .03f).At(.55f, .185f).Paired();

    /// <summary>The headlights are its eyes.</summary>
    private static Shape Face(Shape body, bool isHappy)
    {
        // Front looks for the surface from the near side, so the nose is turned there first. The
        // lamps and mouth are placed on it, then turned back by the same angle; only they are
        // returned, and the caller adds the body.
        var front = body.Turned(0, -90, 0);
        var lamp = Shape.Egg(isHappy ? White : Steel, .068f, .068f, .022f) + Features.Eye(.038f).At(0, 0, -.014f);
        var mouth = isHappy
            ? Features.Smile(front, .275f, .14f)
            : Features.Thread(front, Cocoa, .008f, [new(-.05f, .25f), new(0, .275f), new(.05f, .25f)]);
        return (lamp.On(front.Front(-.15f, .325f)) + lamp.On(front.Front(.15f, .325f)) + mouth).Turned(0, 90, 0);
    }
}
