/*
 * Describes the rabbit as an Animal, from which Customers.Build assembles the jointed figure. Look
 * makes the head first, since nose, lashes, teeth and flower are all laid on its finished surface,
 * and Dress lays its spots on the dress in the same way. Ear and tail stay separate shapes, so
 * that the clips can turn them.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A white rabbit in a spotted dress, with a flower by her ear.</summary>
internal static class Bunny
{
    private const int Fur = 0xFFF8F0;

    public static Animal Look()
    {
        var head = Clay.Egg(Fur, .41f, .37f, .36f)
            .Join(Clay.Egg(Fur, .46f, .25f, .34f).At(0, -.11f, -.02f), .08f)
            .Join(Clay.Egg(Fur, .13f, .09f, .08f).At(0, -.11f, -.32f), .05f)
            .Blush(Animal.Cheeks().At(0, 0, -.02f))
            .ToShape(3000);
        var flower = Shape.Slab(Sun, Outline.Flower(.11f), .04f) + Shape.Ball(Orange, .04f, 10).At(0, 0, -.02f);
        var lashes = Features.Thread(head, Cocoa, .008f, [new(.245f, .005f), new(.275f, .002f), new(.298f, .018f)]).Paired();
        // The teeth are centred at -.158, which is .04 under MouthY, so they must move along if
        // the mouth does.
        var teeth = Shape.Box(White, .032f, .04f, .014f, .007f).At(.017f, 0).Paired().Bright().On(head.Front(0, -.158f).Lifted(.024f));
        return new()
        {
            Head = head,
            Trimmings = Features.Nose(head, -.07f, .04f, Pink) + lashes + teeth + flower.On(head.Front(-.27f, .24f).Lifted(.03f)),
            MouthY = -.118f,
            Ear = Clay.Rod(Fur, default, new(0, .3f, 0), .07f, .125f).Join(Clay.Rod(Fur, new(0, .3f, 0), new(.02f, .5f, 0), .125f, .08f), 0)
                .Scaled(1, 1, .55f)
                .Carve(Clay.Egg(Petal, .07f, .21f, .06f).At(0, .31f, -.075f), lined: true)
                .ToShape(700),
            EarPlace = Placement.At(.16f, .28f).Turned(0, 0, -11),
            Body = Dress(),
            Tail = Shape.Ball(Fur, .14f, 12).At(0, 0, .1f),
            Fur = Fur,
            Sleeves = Coral,
            Shoes = Cherry,
        };
    }

    private static Shape Dress()
    {
        // Heights count from the floor, as Build takes Hips off every body: the hem at .33 comes
        // to lie .07 under the hip joint. The profile starts and ends at x = 0, which closes both
        // ends.
        var dress = Shape.Lathe(Coral, [new(0, .33f), new(.46f, .33f), new(.33f, .68f), new(.27f, .98f), new(0, 1.1f)], .07f, 28)
            .Scaled(1, 1, .88f);
        // Lists the +X half and the middle line only. Paired mirrors them, so the four spots off
        // the middle become eight.
        Vector2[] spots = [new(0, .78f), new(.17f, .72f), new(.09f, .6f), new(.27f, .56f), new(0, .46f), new(.19f, .44f)];
        return dress + Shape.Merge(spots.Select(spot => Shape.Egg(White, .034f, .034f, .008f, 10).On(dress.Front(spot.X, spot.Y)))).Paired()
            + Shape.Egg(White, .12f, .075f, .03f, 12).Turned(20, -20, 20).At(.1f, .96f, -.22f).Paired();
    }
}
