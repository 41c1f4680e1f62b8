/*
 * Models the workshop and adds it to the street as one group. Walls and Trim hold what stands
 * still, while the gears and the heart are parts of their own, because the clip in AddTo turns and
 * scales them by name. The front wall is at z = 0 and the street side is negative z. Eaves, Ridge
 * and WindowX tie the walls, the roof, the windows and the toys on the sills together, but the
 * chimney and the bubbles above it repeat their numbers and have to be moved together.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The workshop as seen from the street: a cottage with two shop windows, and clockwork that turns on its roof.</summary>
internal static class RepairHouse
{
    private const float Eaves = 2.05f;
    private const float Ridge = 3.05f;
    private const float WindowX = 1.38f;

    public static SceneObject AddTo(SceneObject street)
    {
        var house = street.Group("repair shop");
        house.Part("walls", Walls, Materials.Matte());
        house.Part("trim", Trim);
        // Clock and blocks stand at .56, the top of the sill that Window puts at .51 with a
        // thickness of .1.
        house.Part("clock", ShowcaseToys.Clock).At(-WindowX, .56f, -.22f).Sized(1.15f);
        house.Part("blocks", Blocks).At(WindowX, .56f, -.22f);
        house.Shadow(6, 3.6f).At(0, .01f, .5f);
        // The centres are 1.28 apart and the radii add up to 1.45, so the teeth of these two gears
        // interlock.
        house.Part("big gear", () => Gear(Sun, .95f, teeth: 12)).At(-2.1f, 2.45f, 1);
        house.Part("small gear", () => Gear(Sky, .5f, teeth: 6)).At(-3.02f, 1.56f, 1);
        house.Part("right gear", () => Gear(Grape, .68f, teeth: 9)).At(2.5f, 2.05f, 1.4f);
        house.Part("gable gear", () => Gear(Sky, .42f, teeth: 9)).At(0, 2.15f, -.08f);
        house.Part("heart", () => Shape.Slab(Cherry, Outline.Heart(.42f), .14f)).At(0, 2.17f, -.25f);
        // Bubbles rise from the chimney, whose cap in Trim has the same x and z and ends at 3.08.
        house.Bubbles().At(1.55f, 3.05f, .6f).Sized(1.8f);
        // Twelve teeth at -360 and six at 720 pass at the same rate in opposite directions, as
        // gears in mesh must; changing a tooth count means changing its angle. The loop also has
        // to end on a matching pose: 480 is no whole turn, but nine teeth and three holes look the
        // same after 120 degrees. The heart's 24 keys make 12 beats.
        house.Animate(Clip.Loop("clockwork", 12)
            .Turn("big gear", share => new(0, 0, -360 * share))
            .Turn("small gear", share => new(0, 0, 720 * share + 14))
            .Turn("right gear", share => new(0, 0, 480 * share))
            .Turn("gable gear", share => new(0, 0, -720 * share))
            .Scale("heart", all: [.. Enumerable.Range(0, 24).Select(beat => beat % 2 == 0 ? 1 : 1.14f)]));
        return house;
    }

    private static Shape Walls()
    {
        // The slab is 1.6 deep and moved back by half of that, which puts its front at z = 0. The
        // plank lines lie .003 before it so as not to flicker.
        var front = Outline.Polygon(new(-2.2f, 0), new(2.2f, 0), new(2.2f, Eaves), new(0, Ridge), new(-2.2f, Eaves));
        var planks = Shape.Many(5, i => Shape.Card(4.36f, .025f, Deeper(Butter, .18f)).At(0, .66f + i * .3f, -.003f));
        return Shape.Slab(Butter, front, 1.6f, .05f).At(0, 0, .8f) + planks + Shape.Box(Oak, 4.52f, .34f, 1.72f, .06f).At(0, .17f, .8f);
    }

    private static Shape Trim() => Roof() + Door() + (Window() + Awning()).At(WindowX, 0).Paired()
        + Shape.Box(Teal, .42f, .8f, .42f, .06f).At(1.55f, 2.6f, .6f) + Shape.Box(Cream, .56f, .16f, .56f, .06f).At(1.55f, 3, .6f);

    private static Shape Roof()
    {
        // The roof runs out to 2.48, past the wall's 2.2, and its front edge is at z = -.3, so it
        // overhangs the shop front.
        Vector2 left = new(-2.48f, Eaves - .1f), top = new(0, Ridge + .03f), right = new(2.48f, Eaves - .1f);
        var scallop = Shape.Flat(White, Outline.Circle(.15f, 20));
        // Scallops hang .17 below the line, half its thickness, so their upper halves are hidden
        // inside the roof. They begin half a step from the ridge, so the mirrored row carries on
        // at the same spacing.
        return Shape.Slab(Coral, Outline.Line(.34f, [left, top, right]), 2, .12f).At(0, 0, .7f)
            + Shape.Many(9, i => scallop.At((Vector2.Lerp(top, right, (i + .5f) / 9.3f) - new Vector2(0, .17f)).WithZ(-.18f))).Paired();
    }

    private static Shape Door()
    {
        // Rounded by half its width into an arch and cut flat at y = .1, near the top of the step.
        var arch = Outline.Rectangle(.92f, 2, .46f).At(0, .5f) & Outline.Rectangle(2, 2, 0).At(0, 1.1f);
        return Shape.Slab(White, arch.Grown(.1f), .14f)
            + Shape.Slab(Teal, arch, .12f).At(0, 0, -.06f)
            + Shape.Ring(White, .22f, .04f).Facing().At(0, 1.06f, -.13f)
            + Shape.Flat(Powder, Outline.Circle(.22f)).Bright().At(0, 1.06f, -.125f)
            + Shape.Ball(Brass, .06f, 12).At(.3f, .66f, -.16f)
            + Shape.Box(Rose, 1.4f, .14f, .7f, .06f).At(0, .06f, -.3f);
    }

    private static Shape Window()
    {
        var pane = Outline.Rectangle(1.08f, 1.06f, .1f);
        var glass = Shape.Flat(Powder, pane).Coloured(point => Mix(Powder, Sky, .35f + point.Y)).Bright();
        return (glass.At(0, 0, -.02f) + Shape.Slab(White, pane.Grown(.08f) - pane, .12f)).At(0, 1.08f)
            + Shape.Box(White, 1.36f, .1f, .46f, .04f).At(0, .51f, -.2f);
    }

    /// <summary>
    /// Strips of .28 are set .275 apart, so they overlap slightly and show no gap. They are tilted
    /// together after being laid side by side.
    /// </summary>
    private static Shape Awning() => Shape.Many(5, i => Shape.Slab(i % 2 == 0 ? Coral : White, Outline.Rectangle(.28f, .56f, .13f), .07f)
        .At((i - 2) * .275f, 0)).Turned(48, 0, 0).At(0, 1.72f, -.2f);

    private static Shape Blocks()
    {
        // The lower blocks rest on y = 0 with their centres at .17; the third is one block of .34
        // higher, over the gap between them.
        return Block(Leaf, Icons.Star).Turned(0, 12, 0).At(-.2f, .17f) + Block(Orange, Icons.Note).Turned(0, -10, 0).At(.2f, .17f)
            + Block(Pink, Icons.Heart).Turned(0, 6, 0).At(0, .51f);

        static Shape Block(int colour, Outline sign) =>
            Shape.Box(colour, .34f, .34f, .3f, .05f) + Shape.Slab(White, sign.Fitted(.22f), .03f).At(0, 0, -.15f);
    }

    private static Shape Gear(int colour, float radius, int teeth)
    {
        // Six holes go with an even number of teeth and three with an odd one. For the gears above
        // this divides the teeth evenly, which the clip's 480 degree turn relies on.
        var holes = Outline.Circle(radius * .12f, 14).At(radius * .46f, 0).Around(teeth % 2 == 0 ? 6 : 3);
        return Shape.Slab(colour, Outline.Gear(radius, teeth) - holes, .2f, .04f) + Shape.Drum(Cream, radius * .2f, .3f).Facing();
    }
}
