/*
 * Describes the fox cub as an Animal for Customers.Build. Look models and dyes the head, colours
 * the shared torso by height to make clothes, and adds the Scarf to the body, so that it stays put
 * when the head turns. The big tail is modelled from its root, where it is hung and swung.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A fox cub in a green jumper and a scarf, with a brush as big as itself.</summary>
internal static class Fox
{
    private const int Fur = 0xFF8A35;

    public static Animal Look()
    {
        // Only the muzzle and the tuft of hair are single; the cheek fur and the cream patches are
        // given for +X and paired. Dye comes after the joins, so that it colours across them.
        var head = Clay.Egg(Fur, .45f, .375f, .37f)
            .Join(Clay.Rod(Fur, new(.3f, -.1f, -.04f), new(.55f, -.15f, 0), .17f, .03f).Paired(), .06f)
            .Join(Clay.Rod(Fur, new(0, -.11f, -.24f), new(0, -.085f, -.4f), .16f, .085f), .08f)
            .Join(Clay.Rod(Fur, new(0, .3f, -.1f), new(-.07f, .45f, -.13f), .08f, .02f), .04f)
            .Dye(Clay.Egg(Cream, .4f, .22f, .6f).At(.25f, -.27f, -.1f).Paired())
            .Blush(Animal.Cheeks())
            .ToShape(3600);
        // Trousers end at .44, and a cream band crosses the jumper between .64 and .72: a point at
        // .5 is Leaf, one at .7 Cream.
        var body = Animal.Torso.Coloured(point => point.Y switch { < .44f => Ocean, > .64f and < .72f => Cream, _ => Leaf }).ToShape(1400);
        return new()
        {
            Head = head,
            Trimmings = Features.Nose(head, -.06f, .055f),
            MouthY = -.125f,
            Ear = Clay.Rod(Fur, default, new(0, .33f, 0), .18f, .035f).Scaled(1, 1, .55f)
                .Dye(Clay.Ball(Walnut, .17f).At(0, .42f))
                .Carve(Clay.Rod(Cream, new(0, .04f, -.11f), new(0, .21f, -.06f), .095f, .025f), lined: true)
                .ToShape(600),
            EarPlace = Placement.At(.25f, .26f).Turned(0, 0, -22),
            Body = body + Scarf(),
            Tail = Clay.Tube(Fur, [default, new(.25f, .02f, .14f), new(.5f, .22f, .14f)], .07f, .2f)
                .Join(Clay.Rod(Fur, new(.5f, .24f, .14f), new(.6f, .62f, .12f), .2f, .03f), .04f)
                .Dye(Clay.Ball(Cream, .3f).At(.62f, .66f, .12f))
                .ToShape(800),
            Fur = Fur,
            Sleeves = Leaf,
            Shoes = Walnut,
        };
    }

    /// <summary>
    /// The ring lies at 1.03, just under the neck joint at 1.06. The loose end hangs in front on
    /// the +X side only.
    /// </summary>
    private static Shape Scarf() => Shape.Ring(Sun, .2f, .07f, 20).At(0, 1.03f)
        + Shape.Slab(Sun, Outline.Rectangle(.13f, .28f, .04f), .05f).Turned(14, 0, 10).At(.13f, .87f, -.27f);
}
