/*
 * Builds the desk between the viewer and the customers, as a group whose origin lies on the
 * desktop: what is below has negative Y, and props stand at zero. AddTo joins the wooden top, the
 * painted front and the counters' shafts, then sets out the props through Stand. Holes, shafts and
 * brass rims take their place and radius from Counter; each is shaped for the right side and
 * mirrored by Paired, so their radii have to be changed together.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The long desk in front, with a shaft for each counter and a few things that a shopkeeper keeps at hand.</summary>
public static class ReceptionDesk
{
    /// <summary>
    /// The floor of the room starts at FarEdge, so moving that edge resizes the floor too.
    /// </summary>
    public const float Height = .55f;

    /// <summary>The edge on the customers' side.</summary>
    public const float FarEdge = .76f;

    private const float Width = 7.4f, NearEdge = -.76f, Board = .1f;

    public static SceneObject AddTo(SceneObject parent)
    {
        var desk = parent.Group("desk").At(0, Height);
        desk.Part("top", Top, Materials.Matte(Textures.WoodGrain(Maple)));
        desk.Part("front", Front, Materials.Matte());
        desk.Part("shafts", Shafts);
        Stand(desk, "bell", Bell).At(0, 0, -.5f).Sized(.85f);
        Stand(desk, "tools", ToolPot).At(2.16f, 0, -.36f);
        Stand(desk, "reels", Reels).At(-2.1f, 0, -.4f);
        return desk;
    }

    /// <summary>
    /// Shadow hands back the shadow, so Parent leads back to the prop, which callers then place and
    /// size. The layer is missing from the photo camera's mask, which keeps props out of the
    /// pictures.
    /// </summary>
    private static SceneObject Stand(SceneObject desk, string name, Func<Shape> recipe) =>
        desk.Part(name, recipe).Shadow(Kept.Of(recipe)).Parent!.OnLayer(ReceptionCameras.NotInPhotos);

    private static Shape Top()
    {
        var board = Outline.Rectangle(Width, FarEdge - NearEdge, .1f).At(0, (FarEdge + NearEdge) / 2);
        var holes = Outline.Circle(Counter.Radius + .03f, 44).At(Counter.Top(Side.Right).X, 0).Paired();
        // Lowering by half the thickness brings the upper face to zero. Adding Y to Z in the
        // mapping lets the grain run on down the long edges, where Z alone would stand still and
        // smear it.
        return Shape.Slab(White, board - holes, Board, .04f).Lying().At(0, -Board / 2)
            .Mapped(point => new(point.X * .35f, (point.Z + point.Y) * .8f));
    }

    /// <summary>Painted boards under a scalloped valance, like a shop's awning.</summary>
    private static Shape Front()
    {
        const int Scallops = 23;
        const float Step = Width / Scallops;
        // Cuts a rounded tile down to its lower half: straight along the top at 0, round at the
        // bottom at -.21.
        var scallop = Outline.Rectangle(Step, .42f, Step / 2) & Outline.Rectangle(Step, .22f, 0).At(0, -.11f);
        var boards = ReceptionRoom.Boards(Mix(Mint, Teal, .35f), Width, 1.2f, Scallops).At(0, -.68f, .08f);
        // Scallops / 2 is 11 in integers, so i runs from -11 to 11 steps and the row is centred;
        // an even count would sit off centre.
        var valance = Shape.Many(Scallops, i =>
            Shape.Flat(i % 2 == 0 ? Cream : Mix(Rose, Coral, .45f), scallop).At((i - Scallops / 2) * Step, -.07f, .03f));
        var shade = Shape.Flat(Mix(Mint, Teal, .7f), scallop).Row(Scallops, new(Step, 0, 0)).At(.012f, -.085f, .06f);
        return (boards + shade + valance).At(0, 0, NearEdge);
    }

    private static Shape Shafts()
    {
        // The drum's top cap at .8 fails the test and is dropped, which opens the shaft; turned
        // inside out, its inner wall faces the viewer. The colour mix goes from .4 at the rim to 1
        // at .6 below, and stays there.
        var shaft = Shape.Drum(White, Counter.Radius + .02f, 1.6f, 0, 32).Where(point => point.Y < .79f).InsideOut().At(0, -.8f)
            .Coloured(point => Mix(Walnut, Cocoa, Math.Min(1, .4f - point.Y)));
        return (shaft.Bright() + Shape.Ring(Brass, Counter.Radius + .035f, .028f, 44).Metallic()).At(Counter.Top(Side.Right).X, 0).Paired();
    }

    private static Shape Bell() => Shape.Drum(Coral, .15f, .04f).At(0, .02f)
        + (Shape.Dome(Brass, .125f, .125f).At(0, .04f) + Shape.Drum(Steel, .014f, .06f, sides: 8).At(0, .18f)).Metallic()
        + Shape.Egg(Coral, .036f, .02f, .036f, 12).At(0, .215f);

    private static Shape ToolPot()
    {
        var driver = Shape.Rod(Steel, default, new(0, .3f, 0), .012f).Metallic() + Shape.Rod(Coral, new(0, .3f, 0), new(0, .42f, 0), .036f);
        var brush = Shape.Rod(Oak, default, new(0, .36f, 0), .016f) + Shape.Rod(Grape, new(0, .39f, 0), new(0, .48f, 0), .034f, .008f);
        // The last rectangle starts at .38, the circle's centre, and bites a notch out of its
        // upper half for the jaw.
        var jaw = Outline.Circle(.065f).At(0, .38f) + Outline.Rectangle(.05f, .36f).At(0, .18f) - Outline.Rectangle(.055f, .1f).At(0, .43f);
        return Shape.Cone(Sky, .115f, .135f, .23f, .03f).Standing() + Shape.Drum(Deeper(Sky, .8f), .115f, .01f).At(0, .228f)
            + Shape.Slab(White, Outline.Heart(.12f), .014f).At(0, .115f, -.125f)
            + driver.Turned(0, 0, 14).At(0, .02f) + brush.At(0, .02f, .04f)
            + Shape.Slab(Sun, jaw, .025f).Turned(0, 0, -17).At(0, .02f, -.02f);
    }

    /// <summary>
    /// A full reel is .2 high, from 0 to .2, so the second one at Y .2 rests on the first.
    /// </summary>
    private static Shape Reels() =>
        Reel(Pink).At(.1f, 0, .08f) + Reel(Sun).Scaled(.8f).At(.1f, .2f, .08f) + Reel(Leaf).Scaled(.8f).At(-.1f, 0, -.06f);

    private static Shape Reel(int thread) => Shape.Drum(Oak, .1f, .028f, sides: 18).Row(2, new(0, .172f, 0)).At(0, .1f).Wooden()
        + Shape.Ring(thread, .056f, .025f, 12).Row(4, new(0, .036f, 0)).At(0, .1f).Plush().Reduced(400);
}
