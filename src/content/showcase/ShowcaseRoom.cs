/*
 * Models the window, the shelf and the bunting that Showcase hangs on its wall. Depth runs towards
 * the viewer as negative z, so the small z offsets decide which layer covers which. Pieces are
 * shaped at the origin, given a finish such as Plush or Wooden while still separate, and only then
 * added together, which keeps the finish off their neighbours.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The furniture round the showcase's toys. Things for the wall are modelled against z = 0.</summary>
internal static class ShowcaseRoom
{
    public static Shape Window()
    {
        var pane = Outline.Rectangle(.34f, .27f, .05f);
        // The panes run from .02 to .36 on either side of the middle, which leaves a bar of .04
        // between them and a border of .06 outside.
        var frame = Outline.Rectangle(.84f, .7f, .11f) - pane.At(.19f, .155f).Paired() - pane.At(.19f, -.155f).Paired();
        // Over the card's height of .62 the mix runs from about .02 to .88. The two hills are cut
        // with the card's own rectangle, or they would stick out below it.
        var view = Shape.Card(.76f, .62f).Coloured(point => Mix(Powder, Sky, .45f + point.Y * 1.4f))
            + Shape.Flat(Sun, Outline.Circle(.075f)).At(.2f, .17f, -.002f)
            + Shape.Flat(White, Outline.Cloud(.26f)).At(-.18f, .14f, -.002f)
            + Shape.Flat(Lime, Outline.Oval(.42f, .2f).At(.2f, -.3f) & Outline.Rectangle(.76f, .62f, 0)).At(0, 0, -.002f)
            + Shape.Flat(Leaf, Outline.Oval(.36f, .17f).At(-.22f, -.32f) & Outline.Rectangle(.76f, .62f, 0)).At(0, 0, -.004f);
        // The folds start .085 apart at the rod and end .02 apart, gathered round x = .46, where
        // the tie's ball sits.
        var curtain = Shape.Many(3, fold => Shape.Tube(
            fold == 1 ? Petal : Pink,
            [new(.27f + fold * .085f, .36f, -.07f), new(.34f + fold * .06f, .1f, -.07f), new(.44f + fold * .02f, -.12f, -.07f)],
            radius: .05f,
            endRadius: .025f));
        var tie = Shape.Ball(Sun, .045f, 12).At(.46f, -.12f, -.08f)
            + Shape.Rod(Pink, new(.46f, -.14f, -.07f), new(.47f, -.25f, -.07f), .03f, .06f);
        return view.Bright().At(0, 0, -.01f) + Shape.Slab(Cream, frame, .05f).At(0, 0, -.03f) + (curtain + tie).Paired().Plush()
            + Shape.Rod(Oak, new(-.54f, .39f, -.1f), new(.54f, .39f, -.1f), .028f)
            + Shape.Box(Cream, .94f, .05f, .14f, .024f).At(0, -.35f, -.06f);
    }

    public static Shape Shelf()
    {
        var jar = Shape.Drum(Sky, .07f, .17f, .035f).At(0, .085f) + Shape.Drum(Cream, .062f, .04f).At(0, .185f)
            + Shape.Slab(White, Outline.Heart(.07f), .01f).At(0, .085f, -.07f);
        // The rings shrink from .07 to .028 and rise by .048, a little less than their thickness
        // of .052, so they touch.
        var stacker = Shape.Many(4, i => Shape.Ring(Rainbow[i], .07f - i * .014f, .026f, 20).At(0, .026f + i * .048f))
            + Shape.Ball(Grape, .035f, 14).At(0, .22f);
        var block = Shape.Box(Sun, .14f, .14f, .14f, .025f) + Shape.Slab(Coral, Outline.Star(.055f), .012f).At(0, 0, -.07f);
        // A leaf is lifted before it is turned, so that it pivots on its lower end; the second
        // lift puts it in the pot. The five angles run from -54 to 54.
        var plant = Shape.Cone(Coral, .05f, .068f, .1f).Standing()
            + Shape.Many(5, i => Shape.Egg(i % 2 == 0 ? Leaf : Lime, .028f, .075f, .015f, 10)
                .At(0, .08f).Turned(0, 0, i * 27 - 54).At(0, .08f));
        var things = jar.At(-.33f, 0) + stacker.At(-.11f, 0) + block.Turned(0, 20, 0).At(.11f, .07f) + plant.At(.33f, 0);
        // The board's top is at y = 0, where the things stand, and its back touches z = 0 after
        // the shift by half its depth.
        return (Shape.Box(Oak, .92f, .05f, .22f, .022f).At(0, -.025f).Wooden() + things).At(0, 0, -.11f);
    }

    /// <summary>A string of flags that sags between two nails.</summary>
    public static Shape Bunting(float width, int flags)
    {
        // A parabola that is 0 at both nails and -.15 in the middle.
        Vector3 Along(float share) => new(width * (share - .5f), -.6f * share * (1 - share), -.03f);
        var flag = Outline.Polygon(new(-.07f, 0), new(.07f, 0), new(0, -.17f)).Rounded(.02f);
        // The turn follows the string's slope, 1.2 * (share - .5) / width in radians, or about 68
        // in degrees. With a width of 2.5 and 13 flags the last one, at share .96, tilts by 12.6
        // degrees.
        return Shape.Tube(Cream, [.. Enumerable.Range(0, 9).Select(i => Along(i / 8f))], .007f, sides: 6)
            + Shape.Many(flags, i => Shape.Slab(Lighter(Rainbow[i % 6], .25f), flag, .012f)
                .Turned(0, 0, ((i + .5f) / flags - .5f) * 68 / width).At(Along((i + .5f) / flags)));
    }
}
