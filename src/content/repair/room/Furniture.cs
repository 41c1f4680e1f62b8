/*
 * Builds the workshop's furnishings as shapes, each put together with + from primitives, with no
 * state kept between calls. The public methods make whole pieces and draw on the private ones for
 * their contents: both wall shelves go through Shelf, which adds the board and brackets, and the
 * toolbox borrows from Tools. The front is towards negative z, so labels, faces and other details
 * sit at a slightly smaller z than the surface behind them, or they would be hidden in it.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What makes the workshop lived in. Things for the wall are modelled against z = 0, the rest stand on y = 0.</summary>
internal static class Furniture
{
    public static Shape Window()
    {
        var glass = Outline.Rectangle(.7f, .5f, .03f).At(0, -.13f) + Outline.Circle(.35f).At(0, .1f);
        var bars = Outline.Rectangle(.035f, 1, 0) + Outline.Rectangle(1, .035f, 0).At(0, .04f);
        // Each layer of the view lies a few thousandths nearer than the one behind: hill, then
        // trunk, then leaves. In one plane they would flicker through each other. The hill and the
        // bush are cut with the glass so that they don't stick out past the frame.
        var view = Shape.Flat(Sky, glass).Coloured(point => Mix(Powder, Sky, .4f + point.Y))
            + Shape.Flat(Sun, Outline.Circle(.075f)).At(.15f, .22f, -.002f)
            + Shape.Flat(White, Outline.Cloud(.22f)).At(-.16f, .2f, -.002f)
            + Shape.Flat(Lime, Outline.Oval(.45f, .2f).At(.2f, -.33f) & glass).At(0, 0, -.002f)
            + Shape.Flat(Walnut, Outline.Rectangle(.022f, .1f, 0)).At(.19f, -.13f, -.003f)
            + Shape.Flat(Leaf, Outline.Flower(.07f, 6).At(.19f, -.06f) + (Outline.Oval(.36f, .17f).At(-.22f, -.35f) & glass))
                .At(0, 0, -.004f);
        // Taking away the glass without its bars leaves the rim and the bars as one outline, so
        // the frame follows any change to the glass.
        var frame = Shape.Slab(White, glass.Grown(.05f) - (glass - bars), .05f).At(0, 0, -.03f);
        // The colour indexes run 1, 0, 5, 4, 3, so no two flowers match, and the heights alternate
        // between .07 and .115.
        var flowerBox = Shape.Box(Honey, .84f, .11f, .15f, .03f).At(0, -.43f, -.08f).Wooden()
            + Shape.Many(5, i => Flower(Rainbow[(i * 5 + 1) % 6], .07f + i % 2 * .045f).At(i * .16f - .32f, -.38f, -.1f));
        return view.Bright().At(0, 0, -.01f) + frame + flowerBox;
    }

    public static Shape ToyShelf() => Shelf(Duck().At(-.3f, 0) + Robot().At(0, 0) + Boat().At(.3f, 0));

    public static Shape PaintShelf() => Shelf(Shape.Many(3, i => PaintPot(Rainbow[i * 2]).At(i * .17f - .33f, 0)) + Books().At(.26f, 0));

    public static Shape Toolbox() => Shape.Box(Coral, .56f, .2f, .26f, .04f).Standing()
        + Shape.Box(Deeper(Coral, .3f), .58f, .035f, .28f, .016f).At(0, .2f)
        + Shape.Tube(Cream, [new(-.24f, .2f, 0), new(-.2f, .35f, 0), new(.2f, .35f, 0), new(.24f, .2f, 0)], .018f, sides: 8)
        + Shape.Slab(Cream, Outline.Star(.06f), .016f).At(0, .1f, -.13f)
        + Tools.Hammer().Scaled(.75f).Turned(0, 0, 20).At(-.11f, .25f, -.06f)
        + Tools.Spanner().Scaled(.7f).Turned(0, 0, -22).At(.12f, .25f, -.06f);

    /// <summary>
    /// The rings rise by .043 but are .054 thick, so they overlap and leave no gaps in the wall.
    /// </summary>
    public static Shape YarnBasket() =>
        Shape.Many(4, i => Shape.Ring(i % 2 == 0 ? Honey : Oak, .17f + i * .017f, .027f, 18).At(0, .027f + i * .043f))
        + Yarn(Pink).At(-.09f, .19f, -.04f) + Yarn(Sky).Turned(0, 0, 70).At(.1f, .19f, -.03f)
        + Yarn(Sun).Turned(0, 0, -30).At(0, .27f, .07f)
        + Shape.Rod(Cream, new(.08f, .2f, 0), new(.22f, .43f, 0), .008f) + Shape.Ball(Coral, .022f, 10).At(.22f, .43f);

    /// <summary>
    /// Each pencil is raised before it is turned, so it slides along its own length, and all fan
    /// out from their feet at -15, -5, 5 and 15 degrees. At the rim, .16 above the foot, the outer
    /// ones have strayed only about .043, well within the pot's radius of .085.
    /// </summary>
    public static Shape PencilPot() => Shape.Drum(Grape, .085f, .18f, .025f, 16).Standing()
        + Shape.Slab(White, Outline.Heart(.07f), .01f).At(0, .09f, -.085f)
        + Shape.Many(4, i => Pencil(Rainbow[i + 1]).At(0, i % 2 * .03f).Turned(0, 0, i * 10 - 15).At(0, .02f, i % 2 * .03f));

    public static Shape Spool(int thread) => Shape.Drum(thread, .045f, .1f, .015f, 14).Plush()
        + Shape.Drum(Maple, .06f, .02f, sides: 14).Row(2, new(0, .115f, 0));

    private static Shape Shelf(Shape things)
    {
        var bracket = Shape.Slab(Honey, Outline.Polygon(new(0, 0), new(.12f, 0), new(0, -.12f)).Rounded(.02f), .03f).Turned(0, 90, 0);
        // The board's top is at y = 0, where the things stand. Board and things move forward by
        // half the board's depth of .22, which puts its back edge on the wall; the brackets are
        // added after that move, since they start at the wall themselves.
        return (Shape.Box(Oak, .92f, .045f, .22f, .02f).At(0, -.022f).Wooden() + things).At(0, 0, -.11f) + bracket.At(.34f, -.04f).Paired();
    }

    private static Shape Flower(int colour, float height) => Shape.Box(Leaf, .012f, height, .012f).Standing()
        + Shape.Flat(Leaf, Outline.Oval(.035f, .014f).At(.03f, 0).Turned(30).Paired()).At(0, .012f)
        + Shape.Flat(Lighter(colour, .15f), Outline.Flower(.045f)).At(0, height, -.012f)
        + Shape.Flat(Butter, Outline.Circle(.016f, 12)).At(0, height, -.014f);

    private static Shape Duck() => Shape.Egg(Sun, .1f, .068f, .075f, 14).At(0, .066f) + Shape.Ball(Sun, .06f, 14).At(-.04f, .165f)
        + Shape.Egg(Orange, .036f, .014f, .028f, 8).At(-.1f, .155f, -.015f) + Shape.Ball(Cocoa, .009f, 8).At(-.06f, .18f, -.053f)
        + Shape.Egg(Lighter(Sun), .05f, .032f, .02f, 10).At(.015f, .075f, -.065f)
        + Shape.Egg(Sun, .03f, .045f, .025f, 8).Turned(0, 0, -35).At(.09f, .11f);

    /// <summary>
    /// Only one foot, eye and arm are modelled, and Paired mirrors them; what lies on the middle
    /// line stays outside that group.
    /// </summary>
    private static Shape Robot() =>
        Shape.Box(Sky, .12f, .1f, .09f, .025f).At(0, .085f) + Shape.Box(Powder, .15f, .1f, .1f, .035f).At(0, .19f)
        + (Shape.Box(Ocean, .045f, .04f, .07f).At(.033f, .02f) + Shape.Ball(Ink, .011f, 8).At(.033f, .19f, -.048f)
            + Shape.Rod(Ocean, new(.068f, .115f, 0), new(.092f, .06f, 0), .016f)).Paired()
        + Shape.Ball(Coral, .02f, 8).At(0, .26f) + Shape.Flat(Sun, Outline.Heart(.05f)).At(0, .085f, -.046f);

    private static Shape Boat() =>
        Shape.Slab(Coral, Outline.Polygon(new(-.12f, .07f), new(-.08f, 0), new(.08f, 0), new(.12f, .07f)).Rounded(.02f), .08f)
        + Shape.Box(Walnut, .012f, .26f, .012f).Standing()
        + Shape.Slab(White, Outline.Polygon(new(.012f, .085f), new(.11f, .085f), new(.012f, .25f)).Rounded(.01f), .01f)
        + Shape.Slab(Teal, Outline.Polygon(new(-.012f, .085f), new(-.09f, .085f), new(-.012f, .21f)).Rounded(.01f), .01f);

    private static Shape PaintPot(int colour) =>
        Shape.Drum(White, .068f, .13f, .02f, 14).Standing() + Shape.Drum(colour, .072f, .036f, sides: 14).At(0, .13f)
        + Shape.Slab(colour, Outline.Drop(.07f), .012f).At(0, .058f, -.066f);

    private static Shape Books() => Shape.Many(4, i =>
    {
        var height = .2f + i % 3 * .025f;
        var book = Shape.Box(Lighter(Rainbow[5 - i], .15f), .055f, height, .15f, .012f).Standing()
            + Shape.Card(.034f, .014f, Cream).Row(2, new(0, .03f, 0)).At(0, height * .7f, -.076f);
        // The last book leans on the others: at .2 tall and 14 degrees its top moves about .048
        // towards negative x, so its foot is set .045 further out to make room.
        return book.Turned(0, 0, i == 3 ? 14 : 0).At(i * .058f - .1f + (i == 3 ? .045f : 0), 0);
    });

    /// <summary>
    /// The outer strands are smaller rings because the ball narrows to about .085 at .042 from its
    /// middle; at .083 they still show.
    /// </summary>
    private static Shape Yarn(int colour) => (Shape.Ball(colour, .095f, 14)
        + Shape.Many(3, i => Shape.Ring(Lighter(colour, .3f), i == 1 ? .093f : .083f, .007f, 14).At(0, (i - 1) * .042f)).Turned(-20, 0, 25))
            .Plush();

    private static Shape Pencil(int colour) =>
        Shape.Drum(colour, .016f, .27f, .003f, 6).Standing() + Shape.Cone(Maple, .016f, .004f, .04f, .001f, 6).At(0, .29f);
}
