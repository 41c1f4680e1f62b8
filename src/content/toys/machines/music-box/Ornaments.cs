/*
 * Models the ornaments in two ways: the animals are blended from Clay and go through WithEyes to
 * be meshed and given eyes, while the star and the rocket are put together directly from shapes.
 * Negative X is ahead. Both sides of a figure can be seen as it rides round, so eyes and faces are
 * repeated on the far side and the rocket's window runs right through the hull.
 */
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The figures that ride on the music box's poles, each about the origin and heading left.</summary>
internal static class Ornaments
{
    private const int Triangles = 1300;

    public static Shape Pony()
    {
        // Paired mirrors in X, which gives a front and a hind leg on one side; the negative Z
        // scale below gives the other two. The hooves are dyed first, so the copies have them as
        // well.
        var legs = Clay.Rod(White, new(-.05f, -.04f, .025f), new(-.11f, -.11f, .03f), .022f).Paired()
            .Dye(Clay.Ball(Grape, .034f).At(.115f, -.12f, .03f).Paired());
        return WithEyes(Clay.Egg(White, .1f, .058f, .055f).At(0, -.02f).Dye(Clay.Egg(Sky, .04f, .06f, .1f).At(.01f, .025f))
            .Join(legs, .015f).Join(legs.Scaled(1, 1, -1), .015f)
            .Join(Clay.Rod(White, new(-.06f, 0, 0), new(-.085f, .085f, 0), .038f), .02f)
            .Join(Clay.Rod(White, new(-.085f, .095f, 0), new(-.145f, .07f, 0), .046f, .034f), .015f)
            .Join(Clay.Tube(Pink, [new(-.09f, .14f, 0), new(-.045f, .11f, 0), new(-.028f, .05f, 0)], .026f), .005f)
            .Join(Clay.Tube(Pink, [new(.095f, 0, 0), new(.135f, 0, 0), new(.15f, -.06f, 0)], .018f, .026f), .005f), new(-.105f, .1f));
    }

    public static Shape Duckling() => WithEyes(Clay.Egg(Sun, .11f, .075f, .07f).At(.01f, -.04f)
        .Join(Clay.Ball(Sun, .065f).At(-.05f, .065f), .02f)
        .Join(Clay.Rod(Sun, new(.08f, -.03f, 0), new(.135f, .025f, 0), .04f, .012f), .02f)
        .Join(Clay.Egg(Orange, .04f, .016f, .034f).At(-.12f, .05f), .005f)
        .Join(Clay.Egg(Butter, .055f, .035f, .08f).At(.025f, -.035f), .005f), new(-.072f, .08f));

    public static Shape Star()
    {
        var star = Shape.Slab(Orange, Outline.Star(.14f), .07f, .028f);
        var face = Features.Eyes(star, x: .035f, y: .012f, radius: .014f) + Features.Smile(star, -.018f, .04f);
        return star + face + face.Turned(0, 180, 0);
    }

    public static Shape Rocket()
    {
        var hull = Shape.Lathe(White, [new(0, -.1f), new(.04f, -.1f), new(.068f, -.02f), new(.058f, .06f)], .04f)
            + Shape.Lathe(Coral, [new(.06f, .055f), new(.04f, .11f), new(0, .155f)], .03f)
            + Shape.Slab(Coral, Outline.Polygon(new(.04f, 0), new(.105f, -.06f), new(.105f, -.125f), new(.035f, -.085f))
                .Rounded(.015f), .024f).Paired()
            + Shape.Egg(Sun, .028f, .05f, .028f, 12).At(0, -.11f) + Shape.Drum(Sky, .03f, .136f, .008f).Facing().At(0, .005f);
        // A turn of 40 degrees tips the nose from straight up towards negative X, so the rocket
        // heads left too.
        return hull.Turned(0, 0, 40);
    }

    public static Shape Whale() => WithEyes(Clay.Egg(Sky, .11f, .085f, .07f).At(-.025f, -.02f)
        .Dye(Clay.Egg(White, .12f, .05f, .12f).At(-.04f, -.095f))
        .Join(Clay.Tube(Sky, [new(.04f, -.03f, 0), new(.11f, -.015f, 0), new(.125f, .045f, 0)], .05f, .018f), .02f)
        .Join(Clay.Egg(Ocean, .036f, .02f, .016f).Turned(0, 0, 35).At(.025f, 0).Paired().At(.125f, .07f), .008f)
        .Join(Clay.Egg(Powder, .028f, .015f, .015f).Turned(0, 0, 50).At(.018f, 0).Paired().At(-.045f, .085f), .005f), new(-.08f, -.005f));

    private static Shape WithEyes(Clay figure, Vector2 eye)
    {
        var body = figure.ToShape(Triangles);
        // The near eye is set on the surface at the given x and y. The far one is its mirror image
        // in Z, which fits because the bodies are symmetrical about z = 0.
        var near = Features.Eye(.013f).On(body.Front(eye.X, eye.Y));
        return body + near + near.Scaled(1, 1, -1);
    }
}
