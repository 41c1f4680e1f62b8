/*
 * Models the sewing machine as one mesh: Mesh joins the fixed Frame to the parts from Moving, and
 * adds a blend shape for each AutoMove.Part that carries it to the end of its travel. The public
 * positions place the parts here and also the touch areas, cameras and hints in SewingStation, so
 * moving one moves them together.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// A round-shouldered toy sewing machine. Its blend shapes are its moving parts, in the order of <see cref="AutoMove.Part"/>.
/// </summary>
public static class SewingMachine
{
    public const float BedHeight = .13f;

    /// <summary>Where the needle meets the bed.</summary>
    public static readonly Vector3 Needle = new(-.46f, BedHeight, .22f);

    /// <summary>The middle of the slot in which the handle slides.</summary>
    public static readonly Vector3 Handle = new(Needle.X, .76f, Needle.Z - .16f);
    /// <summary>
    /// On the front of the column, which is .36 deep about the needle's z and so ends .18 before
    /// it.
    /// </summary>
    public static readonly Vector3 Button = new(.2f, .42f, Needle.Z - .18f);

    private const int Enamel = Teal;

    public static Mesh Mesh()
    {
        // Built once and shared by all the variants below, so that its vertices are the same in
        // each.
        var frame = Frame();
        // With null no part matches, so all are at rest; otherwise just the given part is at 1.
        // The merge order stays the same, as a blend shape needs its vertices to match those of
        // the rest mesh one for one.
        Shape With(AutoMove.Part? moved) =>
            frame + Shape.Merge(Enum.GetValues<AutoMove.Part>().Select(part => Moving(part, part == moved ? 1 : 0)));
        return With(null).Morphing(Enum.GetValues<AutoMove.Part>().Select(part => ($"{part}", With(part))));
    }

    private static Shape Frame()
    {
        // The arm, .9 wide about x = -.12, runs from -.57 to .33: over the needle at -.46 and into
        // the column at .2. The clay is modelled about z = 0 and moved to the needle's depth as a
        // whole.
        var body = Clay.Box(Enamel, .38f, .88f, .36f, .15f).At(.2f, .46f)
            .Join(Clay.Box(Enamel, .48f, .14f, .46f, .06f).At(.2f, .12f), .08f)
            .Join(Clay.Box(Enamel, .9f, .27f, .3f, .125f).At(-.12f, .83f), .09f)
            .Join(Clay.Box(Cream, .3f, .5f, .33f, .12f).At(Needle.X, .75f), .02f)
            .At(0, 0, Needle.Z).ToShape(3500);
        // The cream box is .09 high about y = .085, so its top lies exactly at BedHeight.
        var bed = Shape.Box(Cream, 1.36f, BedHeight - .04f, .86f, .04f).At(-.23f, BedHeight / 2 + .02f, .09f)
            + Shape.Slab(Mix(Grape, Lilac, .55f), Outline.Rectangle(.8f, .74f, .1f), .006f).Lying()
                .At(Needle.X, BedHeight - .002f, .09f).Plush()
            + Shape.Box(Coral, 1.42f, .07f, .92f, .033f).At(-.23f, .035f, .09f);
        // The column's side is at .2 + .19 = .39, where the wheel, .08 thick about .43, begins.
        var wheel = (Shape.Drum(Coral, .16f, .08f, .035f) + Shape.Drum(Sun, .06f, .12f)).Turned(0, 0, 90).At(.43f, .76f, Needle.Z);
        var thread = Shape.Tube(Pink, [new(.16f, 1.08f, .2f), new(-.15f, 1.03f, .18f), new(-.42f, 1.02f, .16f)], .006f, sides: 5);
        var flowers = Shape.Many(3, i =>
            (Shape.Slab(White, Outline.Flower(.045f), .01f) + Shape.Ball(Sun, .016f, 8)).On(body.Front(i * .14f - .2f, .83f)));
        // The handle travels from .11 above the slot's middle to .11 below it, within the slot's
        // .15 each way.
        var slot = Shape.Slab(Slate, Outline.Rectangle(.04f, .3f, .02f), .02f).At(Handle);
        return body + bed + wheel + thread + flowers + slot + Furniture.Spool(Pink).Scaled(1.4f).At(.16f, 1.06f, Needle.Z)
            + Shape.Drum(White, .115f, .04f).Facing().At(Button);
    }

    /// <summary>A moving part at rest (0) or at the end of its travel (1).</summary>
    private static Shape Moving(AutoMove.Part part, float travel) => part switch
    {
        AutoMove.Part.Handle => (Shape.Rod(Steel, default, new(0, 0, -.09f), .014f).Metallic()
            + Shape.Egg(Cherry, .075f, .052f, .052f).At(0, 0, -.11f))
            .At(Handle).At(0, .11f - .22f * travel),

        // The game lowers the foot only half of the way.
        AutoMove.Part.Foot => (Shape.Rod(Steel, new(0, .01f, .05f), new(0, .5f, .05f), .014f)
            + Shape.Box(Steel, .022f, .014f, .11f).At(.024f, 0, .015f).Paired() + Shape.Box(Steel, .07f, .016f, .03f).At(0, 0, .055f))
            .Metallic().At(Needle).At(0, .125f - .18f * travel),
        AutoMove.Part.Needle => (Shape.Rod(Steel, default, new(0, .14f, 0), .003f, .008f).Metallic()
            + Shape.Rod(Steel, new(0, .14f, 0), new(0, .45f, 0), .013f).Metallic() + Shape.Drum(Sun, .026f, .04f).At(0, .15f))
            .At(Needle).At(0, .14f - .14f * travel),
        AutoMove.Part.Button => (Shape.Drum(Cherry, .085f, .05f, .022f).Facing()
            + Shape.Flat(White, Icons.Play.Scaled(.075f)).At(0, 0, -.026f))
            .At(Button).At(0, 0, -.03f + .025f * travel),
        _ => (Shape.Dome(Sun, .122f, .075f).Facing() + Shape.Slab(Orange, Outline.Star(.05f), .014f).At(0, 0, -.074f))
            .Scaled(1 - .3f * travel).At(Button).At(0, .28f * travel, -.012f),
    };
}
