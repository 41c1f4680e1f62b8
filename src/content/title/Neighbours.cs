/*
 * Models the two round houses and adds them to the street. Add makes a group with the walls and a
 * ground shadow and returns the group, which the caller then places and turns as one. Drum and
 * Cupcake build the walls round the y axis and share Openings for door and windows, which counts
 * on a wall at about Radius. Only the singing house moves: its note is a part of its own, so that
 * the clip can turn it by name.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The two round houses beside the workshop, each standing on its origin: a drum for singing and a cupcake for baking.</summary>
internal static class Neighbours
{
    private const float Radius = 1.1f;

    public static SceneObject AddSingingHouse(SceneObject street)
    {
        var house = Add(street, "singing house", Drum);
        house.Part("note", () => Shape.Slab(Sun, Icons.Note.Fitted(.62f), .12f)).At(0, 3.05f);
        // Animated after the part "note" is added, since the clip refers to it by that name.
        house.Animate(Clip.Loop("sway", 1.6f).Turn("note", z: [-14, 14]).Move("note", y: [0, .08f, 0, .08f]));
        return house;
    }

    public static SceneObject AddBakery(SceneObject street) => Add(street, "bakery", Cupcake);

    private static SceneObject Add(SceneObject street, string name, Func<Shape> recipe)
    {
        var house = street.Group(name);
        house.Part("walls", recipe);
        house.Shadow(3.4f, 3.6f).At(0, .01f);
        return house;
    }

    private static Shape Drum()
    {
        var roof = Shape.Lathe(Grape, [new(0, 0), new(1.4f, 0), new(.55f, .5f), new(.06f, 1.08f), new(0, 1.08f)], .1f, sides: 36);
        // Seven white keys sit at -.6 to .6 in steps of .2. The black ones fall on the gaps
        // between them, at -.5 and -.3, then .1, .3 and .5, the two and three of an octave.
        var keys = Shape.Box(White, .19f, .12f, .8f, .03f).Row(7, new(.2f, 0, 0))
            + Shape.Box(Ink, .11f, .1f, .4f, .03f).Row(2, new(.2f, 0, 0)).At(-.4f, .06f, .1f)
            + Shape.Box(Ink, .11f, .1f, .4f, .03f).Row(3, new(.2f, 0, 0)).At(.3f, .06f, .1f);
        // The beads are moved out to z = -1.3 and then turned about the axis: 18 steps of 20
        // degrees close the ring. The roof starts at 1.66, a little below the wall's top of 1.7,
        // to leave no slit.
        return Shape.Drum(Lilac, Radius, 1.7f, sides: 36).Standing()
            + Shape.Ring(Sky, Radius, .1f, 36).At(0, .12f)
            + roof.At(0, 1.66f)
            + Shape.Many(18, i => Shape.Ball(Rainbow[i % 6], .1f, 10).At(0, 1.64f, -1.3f).Turned(0, i * 20, 0))
            + keys.At(0, .06f, -1.5f)
            + Openings(Ocean);
    }

    private static Shape Cupcake()
    {
        // The ribs lean with the cup, with their centres just inside its wall, so that only part
        // of their thickness shows.
        var cup = Shape.Cone(Peach, Radius - .1f, Radius, 1.6f, sides: 36).Standing()
            + Shape.Rod(Maple, new(0, .06f, Radius - .14f), new(0, 1.55f, Radius - .03f), .08f).AroundY(20);
        var cream = Shape.Ring(Pink, .98f, .33f, 36).At(0, 1.78f) + Shape.Ring(Petal, .66f, .32f, 32).At(0, 2.17f)
            + Shape.Egg(Pink, .6f, .36f, .6f, 24).At(0, 2.48f);
        // Front finds the spot on the cream at a given x and y, so the cream has to be complete
        // first. Over 16 sprinkles y climbs from 1.75 to 2.575 while the sideways swing narrows
        // from 1.1 to .425, which keeps them on the shrinking heap.
        var sprinkles = Shape.Many(16, i => Shape.Rod(i % 4 == 0 ? White : Rainbow[i % 6], new(-.05f, 0, 0), new(.05f, 0, 0), .03f)
            .Turned(0, 0, i * 67).On(cream.Front(MathF.Sin(i * 2.4f) * (1.1f - i * .045f), 1.75f + i * .055f)));
        var cherry = Shape.Ball(Cherry, .24f).At(0, 3) + Shape.Tube(Leaf, [new(0, 3.2f, 0), new(.05f, 3.38f, 0), new(.2f, 3.5f, 0)], .028f);
        return cup + cream + sprinkles + cherry + Shape.Drum(Honey, .5f, .12f).At(0, .06f, -1.25f) + Openings(Walnut);
    }

    /// <summary>An arched door between two round windows.</summary>
    private static Shape Openings(int door)
    {
        // The corner radius of .3 is half the width, so the top is a half circle. The second
        // rectangle cuts off what lies below y = .08 and gives a flat foot.
        var arch = Outline.Rectangle(.6f, 1.6f, .3f).At(0, .3f) & Outline.Rectangle(2, 2, 0).At(0, 1.08f);
        var window = Shape.Ring(White, .21f, .05f).Facing() + Shape.Flat(Butter, Outline.Circle(.21f)).Bright()
            + Shape.Flat(White, Outline.Rectangle(.4f, .035f, 0).Around(4)).At(0, 0, -.01f);
        // The slabs are flat and the wall is round, so they are deep enough to sink in: the
        // frame's back is at -.91, while the wall at the frame's edge, x = .38, is at about -1.03.
        // The windows are moved out first and then swung 42 degrees round the axis.
        return (Shape.Slab(White, arch.Grown(.08f), .3f) + Shape.Slab(door, arch, .3f).At(0, 0, -.04f)).At(0, 0, .04f - Radius)
            + Shape.Ball(Brass, .05f, 10).At(.18f, .55f, -.17f - Radius)
            + window.At(0, .98f, -.06f - Radius).Turned(0, 42, 0).Paired();
    }
}
