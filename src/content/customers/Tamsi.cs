/*
 * Describes the axolotl as an Animal for Customers.Build. Look takes the place of ears with three
 * Fronds, which the clips then move as ears, and Dungarees paints the clothes onto the shared
 * torso before it sets star and buttons on them.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The workshop's mascot: a pink axolotl in dungarees, with frills for ears.</summary>
internal static class Tamsi
{
    private const int Skin = 0xFFBBD0, Frill = 0xF7559B;

    public static Animal Look()
    {
        var head = Clay.Egg(Skin, .47f, .36f, .37f)
            .Join(Clay.Egg(Skin, .49f, .25f, .37f).At(0, -.09f, -.02f), .06f)
            .Blush(Clay.Egg(Lighter(Skin, .6f), .26f, .13f, .2f).At(0, -.22f, -.33f), .1f)
            .Blush(Animal.Cheeks(Pink).At(0, 0, -.04f))
            .ToShape(2800);
        // Written out for both sides rather than paired, as the top one lies on the middle line.
        Vector2[] freckles = [new(0, .26f), new(.085f, .22f), new(-.085f, .22f)];
        // The fronds shrink to 1, .9 and .8 of their size and turn by 36, -4 and -44 degrees about
        // their common root. With EarPlace's -62 they lean outwards by 26, 66 and 106.
        return new()
        {
            Head = head,
            Trimmings = Shape.Merge(freckles.Select(spot => Shape.Egg(Pink, .026f, .026f, .008f, 10).On(head.Front(spot.X, spot.Y)))),
            Eye = Features.Eye(.066f),
            MouthY = -.085f,
            Ear = Shape.Many(3, i => Frond().Scaled(1 - i * .1f).At(0, .07f).Turned(0, 0, 36 - i * 40)),
            EarPlace = Placement.At(.33f, .1f, .03f).Turned(0, 0, -62),
            Body = Dungarees(),
            Tail = Clay.Tube(Skin, [default, new(.26f, -.02f, .14f), new(.52f, .2f, .14f)], .13f, .04f)
                .Join(Clay.Egg(Frill, .26f, .14f, .035f).Turned(0, 0, 38).At(.44f, .14f, .15f), .02f)
                .ToShape(600),
            Fur = Skin,
            Sleeves = White,
            Shoes = Sun,
        };
    }

    /// <summary>
    /// Reduced applies to the frill alone, not to the rod.
    /// </summary>
    private static Shape Frond() => Shape.Rod(Skin, default, new(0, .26f, -.02f), .05f, .025f)
        + Shape.Slab(Frill, Outline.Flower(.1f, 7).Scaled(.95f, 1.65f).At(0, .21f), .06f).Reduced(500);

    private static Shape Dungarees()
    {
        // Teal covers all below .62, a bib up to .86 within .18 of the middle, and straps from .1
        // to .18 at any height. So (0, .9) is White, (.15, .9) is strap and (.3, .7) is White
        // again.
        var body = Animal.Torso.Coloured(point => (MathF.Abs(point.X), point.Y) is (_, < .62f) or (< .18f, < .86f) or (> .1f and < .18f, _)
            ? Teal
            : White).ToShape(1800);
        // The buttons at x = .14 lie midway across the straps, just under the bib's upper edge;
        // they must follow if the pattern moves.
        return body + Shape.Slab(Sun, Outline.Star(.095f), .025f).On(body.Front(0, .7f))
            + Shape.Egg(Sun, .03f, .03f, .014f, 10).Glossy().On(body.Front(.14f, .85f)).Paired();
    }
}
