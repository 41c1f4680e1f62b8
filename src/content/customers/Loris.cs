/*
 * Describes the loris as an Animal for Customers.Build. Look dyes a mask round the eyes, paints
 * the shirt's stripes onto the shared torso by height, and supplies its own eye with a white rim,
 * whose height also decides where the brows go.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A slow loris in a striped shirt and a bow tie, all eyes.</summary>
internal static class Loris
{
    private const int Fur = 0xDDAA78, Mask = 0xC58B5C;

    public static Animal Look()
    {
        // Used only as a dye, so its depth of .6 adds nothing to the head; it lets the patch reach
        // the surface wherever that curves away.
        var patch = Clay.Slab(Mask, Outline.Drop(.42f).Turned(14).At(Animal.EyeX - .012f, .05f), .6f, .01f).At(0, 0, -.35f);
        // The later dye wins, so the mask has to follow the cream or it would vanish under it.
        var head = Clay.Egg(Fur, .47f, .39f, .37f)
            .Join(Clay.Egg(Fur, .14f, .105f, .12f).At(0, -.15f, -.29f), .06f)
            .Dye(Clay.Egg(Cream, .4f, .34f, .3f).At(0, -.05f, -.28f))
            .Dye(patch.Paired())
            .Blush(Animal.Cheeks().At(0, -.07f))
            .ToShape(3800);
        // Stripes are .11 high, and as .44 is four of them, the first above the trousers is whole:
        // .5 gives 4, even, so Grape; .6 gives 5, so Lilac.
        var body = Animal.Torso.Coloured(point => point.Y < .44f ? Slate : (int)(point.Y / .11f) % 2 == 0 ? Grape : Lilac).ToShape(1800);
        return new()
        {
            Head = head,
            Trimmings = Features.Nose(head, -.115f, .042f, Deeper(Rose)),
            Eye = Shape.Egg(White, .088f, .1f, .026f).Bright() + Features.Eye(.077f).At(0, 0, -.008f),
            MouthY = -.165f,
            Ear = Clay.Egg(Mask, .115f, .12f, .06f).Carve(Clay.Ball(Rose, .075f).At(0, .015f, -.08f), lined: true).At(0, .05f).ToShape(400),
            EarPlace = Placement.At(.37f, .22f).Turned(0, 0, -48),
            Body = body + Features.Bow(Sun, .3f).At(0, .96f, -.24f),
            Tail = Shape.Ball(Fur, .1f, 12),
            Fur = Fur,
            Sleeves = Grape,
            Shoes = Teal,
        };
    }
}
