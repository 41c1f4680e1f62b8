/*
 * Models a bear, a clock and a train, used by the showcase, the swatches and the title's street.
 * The bear is blended from Clay and turned into a Shape before its face and bow are added, while
 * the clock and the train are put together from Shapes throughout. Fronts face negative z, except
 * that the train is seen from its side and heads towards negative x. The swatches' rig repeats
 * some of the bear's coordinates, so moving its limbs means moving the bones too.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Three toys that show the kit off: one soft, one turned, one cut from boards. Each stands on y = 0.</summary>
public static class ShowcaseToys
{
    public static Shape Bear()
    {
        // The rose ball reaches back to z = -.008, so it hollows the front of the ear and leaves
        // the back whole.
        var ears = Clay.Egg(Honey, .095f, .095f, .055f).Carve(Clay.Ball(Rose, .06f).At(0, 0, -.068f), lined: true).At(.21f, .875f).Paired();
        var head = Clay.Egg(Honey, .285f, .24f, .23f).At(0, .68f)
            .Join(Clay.Egg(Cream, .115f, .085f, .08f).At(0, .615f, -.19f))
            .Join(ears)
            .Blush(Clay.Ball(Rose, .045f).At(.185f, .615f, -.165f).Paired());
        // The cream ball's centre lies .106 from the rod's end, about the end's radius of .105, so
        // it colours a round sole. The foot touches y = 0.
        var legs = Clay.Rod(Honey, new(.11f, .1f, -.05f), new(.2f, .105f, -.25f), .09f, .105f)
            .Dye(Clay.Ball(Cream, .07f).At(.228f, .115f, -.352f));
        // The belly is dyed before the arms and legs are joined, so the dye cannot reach them.
        var body = Clay.Egg(Honey, .225f, .26f, .2f).At(0, .26f).Dye(Clay.Egg(Cream, .135f, .15f, .15f).At(0, .245f, -.17f))
            .Join(Clay.Rod(Honey, new(.17f, .4f, -.02f), new(.31f, .29f, -.11f), .065f, .08f).Paired(), .02f)
            .Join(legs.Paired(), .02f)
            .Join(head, .02f)
            .ToShape(7000);
        // The features take the finished body as an argument, so they have to come after ToShape.
        return body + Features.Eyes(body, .115f, .695f, .033f) + Features.Nose(body, .648f, .038f) + Features.Muzzle(body, .635f, .11f)
            + Features.Stitches(body, Oak, .004f, Points.Arc(new(0, .25f), .1f, 90, 450, 24))
            + Features.Bow(Coral, .25f).At(0, .445f, -.175f);
    }

    public static Shape Clock()
    {
        // The profile is turned as a bowl that opens upwards; Facing later tips it towards the
        // viewer. The rim at .11 stands above the dial, whose face is at .07.
        var shell = Shape.Lathe(Teal, [new(0, -.1f), new(.26f, -.1f), new(.26f, .11f), new(.205f, .11f), new(.205f, .05f)], .04f, 40);
        var dial = Shape.Drum(Cream, .21f, .02f).At(0, .06f);
        // Hour 0 draws "1" at 60 degrees, hour 2 draws "3" at 0 and hour 11 draws "12" at -270,
        // which is the top. At z = -.072 they lie just in front of the dial.
        var numerals = Shape.Many(12, hour =>
            Shape.Flat(Deeper(Rainbow[hour % 6], .2f), Outline.Text($"{hour + 1}", .046f))
                .At(new Vector3(Points.Direction(60 - 30 * hour) * .16f, -.072f)));
        // The long hand points to about 39 degrees and the short one to 146, which reads as some
        // eight minutes past ten.
        var hands = Shape.Rod(Ink, default, new(.085f, .07f, 0), .011f, .007f) + Shape.Rod(Ink, default, new(-.06f, .04f, 0), .013f, .009f)
            + Shape.Ball(Coral, .02f, 12);
        var bell = (Shape.Dome(Sun, .105f, .09f) + Shape.Ring(Sun, .1f, .012f) + Shape.Ball(Coral, .022f, 12).At(0, .1f)).At(0, .27f);
        var foot = Shape.Rod(Sun, new(.11f, -.2f, 0), new(.17f, -.28f, 0), .022f, .036f);
        var handle = Shape.Tube(Steel, [new(-.1f, .33f, 0), new(-.06f, .41f, 0), new(.06f, .41f, 0), new(.1f, .33f, 0)], .011f).Metallic();
        // Bell and foot are modelled for the right side only and mirrored here. Standing comes
        // last, since the feet reach below y = 0 until then.
        return ((shell + dial).Facing() + numerals + hands.At(0, 0, -.085f) + (bell.Turned(0, 0, -32) + foot).Paired() + handle).Standing();
    }

    public static Shape Train()
    {
        var window = Outline.Rectangle(.15f, .13f, .05f).At(0, .05f);
        var cab = Shape.Slab(Sky, Outline.Rectangle(.27f, .32f, .04f) - window, .28f, .02f).At(.18f, .34f)
            + Shape.Box(Sun, .35f, .055f, .35f, .026f).At(.18f, .52f);
        // Built upright and then laid along x by the quarter turn, which carries the dome at the
        // top to the front of the engine.
        var boiler = (Shape.Drum(Coral, .125f, .36f, .06f) + Shape.Ring(Sun, .122f, .012f).Row(2, new(0, .13f, 0))
            + Shape.Dome(Butter, .055f, .035f).At(0, .178f).Bright()).Turned(0, 0, 90).At(-.13f, .3f);
        var funnel = Shape.Lathe(Teal, [new(.035f, 0), new(.045f, .09f), new(.08f, .12f), new(.08f, .165f), new(0, .165f)], .02f)
            .At(-.2f, .4f);
        // A wheel's height equals its radius, so both sizes touch y = 0. The negative z scale
        // mirrors the set to the far side.
        var wheels = Wheel(.085f).At(-.23f, .085f) + Wheel(.085f).At(-.04f, .085f) + Wheel(.125f).At(.19f, .125f);
        return Shape.Box(Maple, .72f, .07f, .3f, .03f).At(0, .155f).Wooden() + cab + boiler + funnel + wheels + wheels.Scaled(1, 1, -1);
    }

    /// <summary>
    /// At z = -.175 the inner face of a wheel, .05 thick, meets the side of the .3 deep base board.
    /// </summary>
    private static Shape Wheel(float radius) =>
        (Shape.Drum(Maple, radius, .05f, .02f).Facing().Wooden() + Shape.Slab(Coral, Outline.Star(radius * .66f), .016f).At(0, 0, -.027f))
        .At(0, 0, -.175f);
}
