/*
 * Describes the mouse as an Animal for Customers.Build. Look finishes the head and the coat first,
 * because nose, buttons and pockets are set on points of their surfaces, and then gathers them
 * with whiskers, ears and tail. Whiskers and pockets are given for the +X side and mirrored.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A grey mouse in a yellow raincoat, with ears like saucers.</summary>
internal static class Mouse
{
    private const int Fur = 0xB4AECF;

    public static Animal Look()
    {
        var head = Clay.Egg(Fur, .43f, .365f, .36f)
            .Join(Clay.Rod(Fur, new(0, -.11f, -.2f), new(0, -.085f, -.39f), .19f, .085f), .08f)
            .Dye(Clay.Egg(0xF3EEF8, .3f, .19f, .4f).At(0, -.22f, -.3f))
            .Blush(Animal.Cheeks())
            .ToShape(3200);
        // Roots are .02 apart but tips .085, so the whiskers fan out: the first rises from -.1 to
        // -.04, the last falls from -.14 to -.21.
        var whiskers = Shape.Many(3, i =>
            Shape.Tube(White, [new(.15f, -.1f - i * .02f, -.39f), new(.46f, -.04f - i * .085f, -.36f)], .006f, sides: 4));
        var coat = Animal.Torso.Coloured(point => point.Y < .4f ? Teal : Sun).ToShape(1200);
        // The buttons sit at heights .86, .71 and .56, each tilted to the coat where it lies.
        var buttons = Shape.Many(3, i => Shape.Egg(Coral, .036f, .036f, .016f, 10).Glossy().On(coat.Front(0, .86f - i * .15f)));
        var pocket = Shape.Slab(Orange, Outline.Rectangle(.13f, .11f, .04f), .02f).On(coat.Front(.2f, .58f));
        Vector3[] tail = [default, new(.3f, -.02f, .12f), new(.56f, .16f, .1f), new(.54f, .42f, .1f), new(.68f, .54f, .1f)];
        // The ear is raised by .18 though it reaches .25 down from its centre, so its lowest .07
        // sinks into the head and leaves no gap when the ear turns.
        return new()
        {
            Head = head,
            Trimmings = Shape.Ball(Pink, .055f, 14).Glossy().On(head.Front(0, -.055f)) + whiskers.Paired().Bright(),
            MouthY = -.135f,
            Ear = Clay.Egg(Fur, .25f, .25f, .075f).Carve(Clay.Egg(Petal, .19f, .19f, .07f).At(0, .01f, -.07f), lined: true).At(0, .18f)
                .ToShape(800),
            EarPlace = Placement.At(.27f, .22f, .02f).Turned(0, 0, -38),
            Body = coat + buttons + pocket.Paired() + Shape.Ring(Orange, .2f, .05f, 20).At(0, 1.03f),
            Tail = Shape.Tube(Rose, tail, .036f, .02f),
            Fur = Fur,
            Sleeves = Sun,
            Shoes = Coral,
        };
    }
}
