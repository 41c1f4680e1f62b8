/*
 * Models the workshop's hand tools, each centred near the origin so that a caller can scale and
 * turn it in place before moving it, as the toolbox does. Most are outlines cut from a thin slab.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Flat tools that hang about the workshop, upright and about 0.45 long.</summary>
internal static class Tools
{
    /// <summary>Darker than steel, to show against a pale board.</summary>
    private const int Metal = 0x97A8CC;

    public static Shape Hammer() => Shape.Box(Honey, .045f, .38f, .035f, .016f).Wooden()
        + Shape.Box(Sky, .2f, .09f, .07f, .028f).At(0, .17f) + Shape.Box(Sun, .056f, .13f, .045f, .02f).At(0, -.14f);

    /// <summary>
    /// The cuts come after all the additions, or a later circle would fill them again. The mouth's
    /// cut reaches y = .28, past the head's top at .245, so it is open.
    /// </summary>
    public static Shape Spanner() => Shape.Slab(Metal, Outline.Rectangle(.055f, .34f, .02f) + Outline.Circle(.075f, 20).At(0, .17f)
        + Outline.Circle(.05f, 16).At(0, -.17f) - Outline.Rectangle(.06f, .12f, .015f).At(0, .22f)
        - Outline.Circle(.022f, 6).At(0, -.17f), .03f);

    public static Shape Saw()
    {
        // Odd points jut out by .018, and the blade widens towards the grip. The points run
        // upwards, carrying on from the back's lower end, so the outline doesn't cross itself.
        var teeth = Enumerable.Range(0, 13).Select(i => new Vector2(.02f + i * .004f + i % 2 * .018f, i * .028f - .24f));
        var grip = Outline.Rectangle(.14f, .15f, .045f) - Outline.Rectangle(.075f, .05f, .022f).At(0, .015f);
        return Shape.Slab(Metal, Outline.Polygon([new(-.04f, .1f), new(-.04f, -.24f), .. teeth]), .014f)
            + Shape.Slab(Orange, grip, .035f).At(.015f, .16f);
    }

    /// <summary>
    /// The half is turned before it is mirrored, which makes the two cross at the pin.
    /// </summary>
    public static Shape Scissors() => (Shape.Slab(Metal, Outline.Oval(.024f, .13f).At(0, .08f), .014f)
        + Shape.Slab(Pink, Outline.Oval(.048f, .062f) - Outline.Oval(.024f, .036f), .024f).At(.014f, -.11f)).Turned(0, 0, 17).Paired()
        + Shape.Ball(Brass, .016f, 8).At(0, 0, -.008f);

    public static Shape Brush() =>
        Shape.Slab(Leaf, Outline.Rectangle(.04f, .24f, .02f).At(0, .1f) + Outline.Rectangle(.11f, .07f, .025f).At(0, -.03f), .03f)
        + Shape.Box(Cream, .11f, .12f, .03f, .012f).At(0, -.115f) + Shape.Box(Grape, .116f, .05f, .036f, .016f).At(0, -.165f);

    public static Shape Ruler() => Shape.Box(Sun, .07f, .44f, .018f, .008f)
        + Shape.Many(9, i => Shape.Card(i % 2 == 0 ? .032f : .02f, .006f, Walnut).At(-.016f, i * .045f - .18f, -.01f));
}
