/*
 * Builds the meshes of a toy gun: worn shell, inner frame, bottle, nozzles, buttons and four
 * animal bodies. Body, Tail and Fin model clay in the gun's own coordinates, with y = 0 under the
 * grip and negative z towards the viewer. The animal methods join their extras to that clay and
 * hand it to Finished, which mirrors the near side and adds a face. Nozzles and buttons are made
 * round their own origin and moved into place last, so a broken piece and its replacement share
 * one seat.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The bubble gun's pieces, seen from the side with its mouth to the left.</summary>
internal static class BubbleGunShapes
{
    private const int Faded = 0xA9B4DE;
    private const int Soot = 0x6B6577;
    /// <summary>
    /// The near face of the body: Body makes its slab -2 * Side = .28 thick about z = 0, so
    /// whatever is set at this depth lies on the surface.
    /// </summary>
    private const float Side = -.14f;
    private const float BottleX = -.24f;

    public static Vector3 Mouth { get; } = new(-.5f, .6f, 0);
    public static Vector3 Trigger { get; } = new(.07f, .27f, 0);
    /// <summary>
    /// The third screw sits on the grip, which is only .2 thick, hence its depth of -.1.
    /// </summary>
    public static Vector3[] ShellScrews { get; } = [new(-.05f, .51f, Side), new(.27f, .66f, Side), new(.26f, .18f, -.1f)];

    /// <summary>
    /// Spans x from -.43 to .47 and y from .35 to .85. Tail, spikes and spout start inside these
    /// limits, so a smaller belly would leave them floating.
    /// </summary>
    private static Outline Belly => Outline.Rectangle(.9f, .5f, .245f).At(.02f, .6f);
    private static Outline Grip =>
        Outline.Line(.21f, [new(.2f, .45f), new(.27f, .12f)]) + Outline.Rectangle(.3f, .1f, .048f).At(.27f, .05f);

    /// <summary>The front half of the shell that the gun arrives in: faded, cracked and glum.</summary>
    public static Shape WornHalf() => Kept.Of(() =>
    {
        // The notch is carved from the tail before the join, so that the ball can't bite into the
        // body. The box spans z from -1 to 0 and so keeps the near half alone.
        var half = Body(Faded, 0xC9CFC4, Slate).Join(Tail(Faded).Carve(Clay.Ball(Faded, .07f).At(.66f, .76f)))
            .Blush(Clay.Ball(Mud, .015f).At(.36f, .48f, -.1f), .09f).Blush(Clay.Ball(Mud, .01f).At(-.1f, .8f, -.1f), .08f)
            .Within(Clay.Box(Faded, 3, 3, 1).At(0, 0, -.5f), .006f).ToShape(2400).Plush();
        return half + Features.Eye(.05f).On(half.Front(-.22f, .65f))
            + Shape.Slab(Sky, Outline.Drop(.07f), .024f).Glossy().On(half.Front(-.16f, .575f))
            + Features.Thread(half, Cocoa, .007f, [new(-.34f, .51f), new(-.28f, .535f), new(-.21f, .5f)])
            + Shape.Slab(Cocoa, MachineParts.Crack.Scaled(.2f).Turned(15), .004f).At(.06f, .745f, Side)
            + Shape.Merge(ShellScrews.Select(MachineParts.Hole().Facing().At));
    });

    /// <summary>What the shell hides: a frame with a motor in the grip, its wires, and the hose from the bottle to the nozzle.</summary>
    public static Shape Frame()
    {
        // Shrinking the shell's own outline by .035, and the depth from .28 to .105, keeps the
        // plate inside the shell.
        var plate = (Shape.Slab(Lighter(Grape, .15f), (Belly + Grip).Grown(-.035f), .105f, .025f)
            + Shape.Box(Grape, .18f, .045f, .11f).At(.27f, .028f) + Shape.Box(Grape, .05f, .1f, .04f).At(Trigger).At(0, .1f)).Plush();
        // With a radius of .04 at z = -.04 the motor reaches z = -.08, past the plate's near face
        // at -.0525, so it isn't buried.
        var motor = (Shape.Drum(Steel, .04f, .13f, .012f).Metallic() + Shape.Drum(Coral, .041f, .035f, .008f).At(0, -.05f))
            .Turned(0, 0, 12).At(.245f, .2f, -.04f);
        // The Slate drum is .1 long about x = -.385, so it ends at -.435, just where AtMouth seats
        // a nozzle.
        return plate + motor
            + Shape.Tube(Sun, [new(.22f, .26f, -.06f), new(.18f, .35f, -.062f), new(.1f, .43f, -.062f), new(.06f, .5f, -.06f)], .009f)
            + Shape.Tube(Lime, [new(.245f, .26f, -.06f), new(.235f, .36f, -.062f), new(.27f, .44f, -.062f), new(.23f, .5f, -.06f)], .009f)
            + Shape.Tube(Sky, [new(BottleX, .33f, -.02f), new(-.235f, .44f, -.05f), new(-.31f, .51f, -.055f), new(-.37f, .59f, -.03f)],
                .018f)
            + Shape.Drum(Slate, .062f, .1f, .012f).Turned(0, 0, 90).At(-.385f, .6f)
            + Shape.Rod(Steel, Trigger, Trigger + new Vector3(.1f, 0, 0), .014f).Metallic();
    }

    public static Shape Bottle()
    {
        var flask = Shape.Lathe(Petal, [new(0, 0), new(.105f, 0), new(.105f, .24f), new(.05f, .29f), new(.05f, .33f)], .04f)
            + Shape.Drum(Pink, .107f, .19f, .035f).Standing() + Shape.Drum(Sun, .068f, .075f, .016f).At(0, .345f);
        // Placed while the flask still stands on x = 0, so that a half turn carries the bubbles to
        // its far side; the move to BottleX has to come after.
        var bubbles = Bubble(.036f, -.02f, .09f) + Bubble(.022f, .042f, .135f) + Bubble(.014f, .045f, .062f);
        return (flask + bubbles + bubbles.Turned(0, 180, 0)).At(BottleX, 0);

        Shape Bubble(float radius, float x, float y) => Shape.Ring(White, radius, .005f, 12).Facing().On(flask.Front(x, y));
    }

    public static Shape FreshNozzle() => AtMouth(Horn(Sun) + Shape.Ring(Coral, .125f, .02f).At(0, .13f)
        + Shape.Ring(White, .032f, .009f, 14).At(.06f, .135f).AroundY(5) + Shape.Ring(Coral, .072f, .012f).At(0, .01f));

    /// <summary>Drooping, with its rim broken off and old soap dripping out.</summary>
    public static Shape BrokenNozzle()
    {
        // Heights are scaled by .55 to 1.05, in five waves round the axis: the rim at .13 turns
        // into teeth between about .07 and .14, while the foot at -.02 hardly moves.
        var stump = Horn(Soot).Warped(point => point with { Y = point.Y * (.8f + .25f * MathF.Sin(5 * MathF.Atan2(point.X, point.Z))) });
        // These 20 degrees add to the 90 of AtMouth and tip the opening downwards. The drop and
        // the crack come after it, in the gun's coordinates.
        return AtMouth((stump + Shape.Ring(Rust, .072f, .012f).At(0, .01f)).Turned(0, 0, 20))
            + Shape.Slab(Lime, Outline.Drop(.07f), .035f, .016f).At(-.5f, .44f, -.02f)
            + Shape.Slab(Ink, MachineParts.Crack.Scaled(.08f).Turned(80), .03f).At(-.51f, .58f, -.082f);
    }

    /// <summary>
    /// The heart is .108 thick against the button's .1, so it stands out by .004 on both faces.
    /// </summary>
    public static Shape FreshButton() =>
        (Shape.Slab(Coral, ButtonFigure, .1f, .035f) + Shape.Slab(White, Outline.Heart(.06f), .108f).At(-.005f, 0)).At(Trigger);

    /// <summary>Snapped, and dangling from its spring.</summary>
    public static Shape BrokenButton()
    {
        // Cuts off the lower left corner along a jagged line. The button ends at x = -.075 and y =
        // -.08, so the outer points at -.1 clear it.
        var bite = Outline.Polygon(new(-.1f, .02f), new(-.02f, -.005f), new(-.035f, -.04f), new(.02f, -.1f), new(-.1f, -.1f));
        return (Shape.Slab(Soot, ButtonFigure - bite, .09f, .01f).Turned(0, 0, 25).At(-.035f, -.035f)
            + Shape.Tube(Rust, Points.Coil(.024f, .1f, 4), .005f, sides: 5).Turned(0, 0, 105).At(.09f, 0)).At(Trigger);
    }

    public static Shape Whale() => Finished(Body(Ocean, Powder, Sky).Join(Tail(Ocean)).Join(Fin(Sky), .01f).Join(
        Clay.Tube(White, [new(0, .82f, 0), new(.015f, .93f, 0), new(.09f, .96f, 0)], .018f, .04f).Paired(), .01f));

    public static Shape Clownfish() => Finished(Body(Orange, Orange, Coral)
        .Dye(Clay.Egg(White, .055f, .29f, .4f).At(-.04f, .63f)).Dye(Clay.Egg(White, .05f, .26f, .4f).At(.28f, .63f))
        .Join(Tail(Coral)).Join(Fin(Coral), .01f).Join(Clay.Egg(Coral, .17f, .11f, .035f).Turned(0, 0, 20).At(.1f, .85f), .015f));

    /// <summary>
    /// Each round joins one spike to the body so far. Roots are .13 apart and tips .14, so the
    /// spikes lean further back towards the tail: by 0, .01, .02 and .03.
    /// </summary>
    public static Shape Dragon() => Finished(Enumerable.Range(0, 4).Aggregate(
        Body(Leaf, Butter, Orange).Join(Clay.Tube(Leaf, [new(.36f, .58f, 0), new(.54f, .6f, 0), new(.63f, .76f, 0)], .11f, .03f), .04f)
            .Dye(Clay.Ball(Lime, .05f).At(.1f, .68f, Side)).Dye(Clay.Ball(Lime, .032f).At(.22f, .6f, Side)),
        (body, i) => body.Join(Clay.Rod(Orange, new(i * .13f - .15f, .82f, 0), new(i * .14f - .15f, .94f, 0), .06f, .018f), .01f)));

    public static Shape Piglet() => Finished(Body(Pink, Petal, Grape)
        .Join(Clay.Rod(Deeper(Pink, .2f), new(-.12f, .8f, -.07f), new(-.09f, .94f, -.11f), .07f, .022f), .01f)
        .Join(Clay.Egg(White, .12f, .055f, .03f).Turned(0, 0, 30).At(.14f, .68f, Side), .01f)
        .Join(Clay.Egg(White, .1f, .04f, .028f).At(.15f, .615f, Side), .01f)
        .Join(Clay.Tube(Pink, [new(.44f, .6f, 0), new(.55f, .61f, 0), new(.57f, .7f, 0), new(.51f, .7f, 0)], .026f), .02f));

    private static Outline ButtonFigure => Outline.Rectangle(.15f, .16f, .065f);

    /// <summary>
    /// The belly colour is dyed on before the grip is joined, so the grip keeps its own.
    /// </summary>
    private static Clay Body(int back, int belly, int grip) => Clay.Slab(back, Belly, -2 * Side, .11f)
        .Dye(Clay.Egg(belly, .5f, .17f, .5f).At(-.06f, .36f))
        .Join(Clay.Slab(grip, Grip, .2f, .045f), .015f);

    private static Clay Tail(int colour) => Clay.Egg(colour, .15f, .07f, .045f).Turned(0, 0, 45).At(.55f, .7f)
        .Join(Clay.Egg(colour, .13f, .062f, .045f).Turned(0, 0, -30).At(.55f, .56f));

    private static Clay Fin(int colour) => Clay.Egg(colour, .1f, .055f, .03f).Turned(0, 0, -25).At(.11f, .56f, Side);

    /// <summary>Gives a body a happy face, and makes its far side like the near one.</summary>
    private static Shape Finished(Clay near)
    {
        // Fins and wings exist on the near side only, so the bounds must take in their reflection
        // too, or the far ones could be cut off.
        var bounds = near.Bounds.With(near.Scaled(1, 1, -1).Bounds);
        // Both distance and colour are read at the folded point: z = .2 and z = -.2 both ask the
        // near clay at -.2. Clay at positive z is therefore ignored.
        var body = new Clay(point => near.Distance(Near(point)), point => near.Colour(Near(point)), bounds).ToShape(4500);
        var face = Features.Eye(.055f).On(body.Front(-.22f, .67f)) + Shape.Egg(Rose, .036f, .024f, .004f).On(body.Front(-.15f, .57f))
            + Features.Thread(body, Cocoa, .007f, [new(-.35f, .55f), new(-.29f, .52f), new(-.23f, .55f)]);
        return body + face + face.Scaled(1, 1, -1);

        static Vector3 Near(Vector3 point) => point with { Z = -MathF.Abs(point.Z) };
    }

    /// <summary>
    /// The profile runs from the axis up the outside to the rim at .13, then back in to the axis at
    /// .1, which closes the solid and leaves a shallow dish as the opening.
    /// </summary>
    private static Shape Horn(int colour) =>
        Shape.Lathe(colour, [new(0, -.02f), new(.068f, -.02f), new(.072f, .04f), new(.125f, .13f), new(.1f, .13f), new(0, .1f)], .015f, 30);

    /// <summary>
    /// A quarter turn points up to the left, so a rim at y = .13 ends at x = -.435 - .13 = -.565.
    /// </summary>
    private static Shape AtMouth(Shape upright) => upright.Turned(0, 0, 90).At(-.435f, Mouth.Y);
}
