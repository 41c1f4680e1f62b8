using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The look of all trays. Each opens towards -Z, with its floor at z = 0.</summary>
public static class Trays
{
    /// <summary>The green box that the voice asks for broken parts to be put in.</summary>
    public static Shape Garbage(float width, float height)
    {
        var bin = Outline.Polygon(new(-.3f, -.5f), new(.3f, -.5f), new(.38f, .2f), new(-.38f, .2f)).Rounded(.1f)
            + Outline.Rectangle(.96f, .13f, .06f).At(0, .33f) + Outline.Rectangle(.3f, .2f, .08f).At(0, .41f)
            - Outline.Rectangle(.07f, .42f, .03f).At(.12f, -.15f).Paired();
        return Tray(Leaf, Lighter(Leaf, .25f), width, height, wall: .2f)
            + Shape.Flat(Lighter(Leaf, .6f), bin.Scaled(width * .42f)).Plush().At(0, 0, -.002f);
    }

    /// <summary>The tray that brings tools and new parts.</summary>
    public static Shape Props(float width, float height) => Tray(Orange, Mix(Ocean, Slate, .45f), width, height, wall: .11f);

    private static Shape Tray(int colour, int floor, float width, float height, float wall)
    {
        var edge = Outline.Rectangle(width, height, width * .2f);
        var inside = Outline.Rectangle(width * .85f, height - width * .15f, width * .13f);
        return Shape.Slab(colour, edge - inside, width * wall, width * .03f).At(0, 0, width * (.03f - wall / 2))
            + Shape.Flat(floor, inside.Grown(width * .02f)).Plush();
    }
}
