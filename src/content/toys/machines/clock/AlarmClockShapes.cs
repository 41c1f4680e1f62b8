/*
 * Builds the alarm clock's geometry with the floor at y = 0, the dial's centre at Middle and the
 * front towards negative Z. The cases, hollows and hands are modelled and turned about the origin
 * and then lifted to the dial, so a turn made after the lift would swing them about the wrong
 * point. Seats and holes are worked out from shared positions, which keeps numerals, screws and
 * keys in line with the places drawn for them. Small steps in front of DialZ settle what covers
 * what.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The alarm clock's pieces: a round core on legs, and the cases that go round it.</summary>
internal static class AlarmClockShapes
{
    /// <summary>The height of the dial's centre.</summary>
    public const float Middle = .47f;

    /// <summary>
    /// The drum's front stops at -.086, so the dial lies .004 before it and the two surfaces don't
    /// coincide.
    /// </summary>
    public const float DialZ = -.09f;
    public const float CoreBack = .04f;

    private const int Faded = 0x93B1C9;
    private const float Radius = .345f;
    private const float ShellBack = .16f;
    private const float HourDistance = .258f;
    private const float BadgeRadius = .056f;

    private static readonly int[] BadgeColours = [Coral, Orange, Teal, Leaf, Ocean, Grape];

    public static Vector3[] BackScrews { get; } =
        [.. new[] { 90, 215, 325 }.Select(angle => new Vector3(Points.Direction(angle) * .245f + new Vector2(0, Middle), ShellBack))];

    private static Shape BareDial => Shape.Flat(0xFFFAEE, Outline.Circle(Radius - .008f, 48)).Bright();

    /// <summary>
    /// Index 0 gives the seat at positive X and any other index the one at negative X; BackShell
    /// makes its holes for 0 and 1.
    /// </summary>
    public static Vector3 KeySeat(int i) => new(i == 0 ? .13f : -.13f, Middle + .05f, ShellBack);

    /// <summary>
    /// Hours run clockwise from the top: 12 gives 90 - 360 = -270 degrees, which is straight up,
    /// and 3 gives 0, along positive X. The extra .01 is half a numeral's thickness, so its back
    /// rests on the dial.
    /// </summary>
    public static Placement HourSeat(int hour) =>
        Placement.At(new Vector3(Points.Direction(90 - 30 * hour) * HourDistance + new Vector2(0, Middle), DialZ - .01f));

    /// <summary>The movement on its legs, and the dial with a face and a hollow for each numeral.</summary>
    public static Shape Core()
    {
        var leg = Shape.Rod(Brass, new(.16f, .2f, -.02f), new(.26f, .045f, -.03f), .028f, .046f);
        var drum = Shape.Drum(Butter, Radius, CoreBack - DialZ - .004f, .02f, 48).Facing().At(0, Middle, (CoreBack + DialZ) / 2 + .002f);
        // One disc is copied round the origin before AtDial lifts the set. Its radius is .0515
        // against a badge's .056, so a fitted numeral hides it.
        var hollows = Shape.Flat(0xE8D5BA, Outline.Circle(BadgeRadius * .92f, 24)).At(0, HourDistance, DialZ - .002f).AroundZ(12);
        return drum + PlainDial() + AtDial(hollows).Bright()
            + (leg.Paired() + Shape.Rod(Brass, new(0, .17f, 0), new(0, .03f, .13f), .02f, .03f)).Metallic()
            + Shape.Ring(Brass, Radius - .006f, .012f, 48).Facing().At(0, Middle, DialZ).Metallic();
    }

    public static Shape PlainDial()
    {
        var face = (Features.Eye(.021f).At(.075f, -.055f) + Shape.Egg(Rose, .024f, .015f, .003f, 14).Bright().At(.115f, -.095f)).Paired();
        return (BareDial + face + Shape.Ball(Brass, .02f, 14).Metallic().At(0, 0, -.03f)).At(0, Middle, DialZ);
    }

    public static Shape Smile() => Features.Smile(BareDial, -.1f, .07f).At(0, Middle, DialZ);

    /// <summary>
    /// These features stand .002 before the plain dial, and the eyes are a little larger than
    /// PlainDial's at the same spot, .023 against .021, so they cover the calm ones.
    /// </summary>
    public static Shape Woe() =>
        (Mood.Tearful(BareDial, .075f, -.055f, .023f) + Mood.Pout(BareDial, -.105f, .065f)).At(0, Middle, DialZ - .002f);

    /// <summary>
    /// Hours six apart share a colour, such as 1 and 7. Two digits are squeezed to .82 of their
    /// width to fit the badge, and the text lies .0012 before the drum's front face so that it
    /// isn't buried.
    /// </summary>
    public static Shape Numeral(int hour) => Shape.Drum(BadgeColours[hour % 6], BadgeRadius, .02f, .008f).Facing()
        + Shape.Flat(White, Outline.Text($"{hour}", .058f).Centred().Scaled(hour > 9 ? .82f : 1, 1)).Bright().At(0, 0, -.0112f);

    /// <summary>Small enough for its numeral to cover it.</summary>
    public static Shape NumeralGhost() => Shape.Drum(White, BadgeRadius * .93f, .01f).Facing();

    public static Shape Hand(int colour, float length, int hour)
    {
        // The stem stops .04 short so that it ends inside the arrowhead: for a length of .2 it
        // ends at .16, while the head begins at .14.
        var figure = Outline.Line(.024f, [default, new(0, length - .04f)]) + Outline.Circle(.028f, 18)
            + Outline.Polygon(new(-.036f, -.06f), new(.036f, -.06f), new(0, .008f)).Rounded(.012f).At(0, length);
        return Shape.Slab(colour, figure.Turned(-30 * hour), .012f).At(0, Middle, DialZ - .016f);
    }

    public static Shape BackShell()
    {
        var heart = Shape.Slab(White, Outline.Heart(.11f), .008f).Lying().Turned(0, 180, 0);
        // The drum is built upright with its top at y = 0, so laying it down fills the depth from
        // CoreBack to ShellBack. The holes are added after the move because their positions are
        // already the toy's.
        return (Shape.Drum(Sky, Radius + .004f, ShellBack - CoreBack, .035f, 48).At(0, (CoreBack - ShellBack) / 2) + heart.At(0, 0, .15f))
            .Lying().At(0, Middle, ShellBack)
            + Shape.Merge(BackScrews.Select(MachineParts.Hole().Lying().At))
            + Shape.Many(2, i => MachineParts.Hole().Scaled(1.3f).Lying().At(KeySeat(i)));
    }

    /// <summary>A winding key that points along Z from the origin.</summary>
    public static Shape Key(int colour)
    {
        var wings = (Outline.Circle(.05f, 20) - Outline.Circle(.02f, 14)).At(.052f, 0).Paired() + Outline.Circle(.026f, 14);
        return Shape.Slab(colour, wings, .036f, .014f).At(0, 0, .07f)
            + (Shape.Drum(Brass, .019f, .13f, sides: 12).At(0, .025f) + Shape.Ring(Brass, .019f, .005f, 12).Row(4, new(0, .014f, 0)))
                .Lying().Metallic();
    }

    /// <summary>Faded and cracked, with one bell rusted and the other hanging from its spring.</summary>
    public static Shape WornCase() => AtDial(Ring(Faded) + Bell(Rust, Mud).Turned(0, 0, 33)
        + Shape.Tube(Slate, Points.Coil(.026f, .13f, 4), .006f, sides: 5).At(0, .4f).Turned(0, 0, -30)
        + Bell(0xB8A67A, Slate).At(0, -.43f).Turned(0, 0, -35).At(0, .51f).Turned(0, 0, -32)
        + Shape.Rod(Slate, new(0, .4f, 0), new(-.03f, .5f, 0), .012f)
        + Shape.Many(4, i => Shape.Slab(Rust, Outline.Cloud(.11f), .012f).At(0, .385f, -.137f).Turned(0, 0, 30 + i * 93))
        + Shape.Many(3, i => Shape.Slab(Ink, MachineParts.Crack.Scaled(.075f), .02f).At(0, .418f, -.132f).Turned(0, 0, 70 + i * 105)));

    public static Shape BellCase() => AtDial(Ring(Coral) + Bell(Sun, Coral).Turned(0, 0, 33).Paired()
        + Shape.Tube(Steel, [new(-.19f, .48f, 0), new(-.11f, .6f, 0), new(.11f, .6f, 0), new(.19f, .48f, 0)], .015f).Metallic()
        + Shape.Rod(Steel, new(0, .4f, 0), new(0, .5f, 0), .012f) + Shape.Box(Sun, .09f, .045f, .045f, .02f).At(0, .5f));

    public static Shape BunnyCase() => AtDial(Ring(Pink) + Features.Bow(Sky, .22f).Turned(0, 0, -35).At(.25f, .33f, -.14f)
        + (Shape.Egg(Pink, .09f, .19f, .055f) + Shape.Egg(White, .048f, .125f, .03f).At(0, .015f, -.034f)).At(0, .53f)
            .Turned(0, 0, 18).Paired());

    /// <summary>
    /// Eleven petals in steps of 25 degrees run from -125 to 125, which leaves 110 degrees free at
    /// the bottom, where the legs are.
    /// </summary>
    public static Shape SunflowerCase() => AtDial(Ring(Orange)
        + Shape.Many(11, i => Shape.Egg(Sun, .09f, .12f, .05f, 14).At(0, .45f).Turned(0, 0, (i - 5) * 25))
        + Shape.Slab(Leaf, Outline.Drop(.24f), .04f, .018f).Turned(0, 0, -100).At(.3f, -.37f, -.09f).Paired());

    public static Shape FrogCase()
    {
        var eye = Shape.Ball(Leaf, .125f) + Shape.Egg(White, .088f, .088f, .05f).At(0, .01f, -.088f)
            + Features.Eye(.048f).At(0, .008f, -.125f);
        // Half a crown, mirrored at x = 0: the outer points rise to .13 and the shared middle one
        // to .15.
        var crown = Outline.Polygon(new(0, 0), new(.06f, 0), new(.085f, .13f), new(.035f, .07f), new(0, .15f)).Paired();
        return AtDial(Ring(Leaf) + eye.At(.23f, .42f, -.02f).Paired() + Shape.Slab(Sun, crown.Rounded(.015f), .06f).At(0, .41f)
            + Shape.Egg(Lime, .1f, .045f, .09f).At(.27f, -.425f, -.07f).Paired());
    }

    private static Shape AtDial(Shape centred) => centred.At(0, Middle);

    /// <summary>
    /// The profile starts and ends partway along the inner wall, so it closes on a straight stretch
    /// and not at a corner. The inner radius of .34 is .005 less than the core's, which leaves no
    /// gap between them.
    /// </summary>
    private static Shape Ring(int colour) =>
        Shape.Lathe(colour, [new(.34f, 0), new(.34f, -.1f), new(.425f, -.1f), new(.425f, .14f), new(.34f, .14f), new(.34f, 0)], .04f, 48)
            .Facing();

    /// <summary>
    /// The base is at .43, just beyond the ring's outer radius of .425, so a turn about the origin
    /// carries the bell along the rim.
    /// </summary>
    private static Shape Bell(int colour, int knob) =>
        (Shape.Dome(colour, .15f, .125f) + Shape.Ring(colour, .145f, .016f) + Shape.Ball(knob, .03f, 12).At(0, .14f)).At(0, .43f);
}
