/*
 * Builds the room as a group of still parts, with the desk included. AddTo places the floor, bench
 * and plant in the room's own space, while things on the wall belong to a group at WallZ and count
 * their depth from there, negative towards the viewer. Each shape is made by a small recipe near
 * its own origin and placed by AddTo. Boards is shared with the front of the desk.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The shop round the customers: floor, wall and furniture, and the desk. The middle of the wall is left for the photos.</summary>
public static class ReceptionRoom
{
    /// <summary>
    /// The photo wall takes its depth from this as well, so the board moves with the wall.
    /// </summary>
    public const float WallZ = 3.6f;

    private const float Width = 13, PanelHeight = .72f;

    public static SceneObject AddTo(SceneObject parent)
    {
        var room = parent.Group("room");
        ReceptionDesk.AddTo(room);
        room.Part("floor", Floor, Materials.Unlit(Kept.Of(Tiles)));
        var wall = room.Group("wall").At(0, 0, WallZ);
        wall.Part("paper", Paper, Materials.Unlit(Kept.Of(Wallpaper)));
        wall.Part("panelling", Panelling, Materials.Matte());
        // The window and the shelves keep to the sides: the photo frame reaches about 1.62 from
        // the middle, and the lower shelf begins at 2.365.
        Hang(wall, "window", ShowcaseRoom.Window).At(-3.02f, 1.72f).Sized(1.75f);
        Hang(wall, "upper shelf", ShowcaseRoom.Shelf).At(3.1f, 1.72f).Sized(1.6f);
        // This shelf is not resized, so its plank keeps its full length of 1.47.
        Hang(wall, "lower shelf", ToyShelf).At(3.1f, 1.05f);
        wall.Part("bunting", () => ShowcaseRoom.Bunting(1.9f, 10).At(2.02f, 0).Paired(), Materials.Matte()).At(0, 3.02f, -.05f).Sized(1.5f);
        room.Part("bench", Bench, Materials.Matte()).At(0, 0, WallZ - .32f).Shadow(Kept.Of(Bench), .35f);
        room.Part("plant", Plant, Materials.Matte()).At(-3.85f, 0, WallZ - .4f).Shadow(.6f, .5f);
        return room;
    }

    /// <summary>Upright boards with grooves between them, painted on flat: there are many, and none is seen from close by.</summary>
    public static Shape Boards(int colour, float width, float height, int count) => Shape.Card(width, height, Deeper(colour, .3f))
        + Shape.Card(width / count - .016f, height, colour).Row(count, new(width / count, 0, 0)).At(0, 0, -.005f);

    /// <summary>
    /// WallShadow gives back the shadow, and Parent leads from it to the part itself. Callers can
    /// so move and size the part with its shadow attached.
    /// </summary>
    private static SceneObject Hang(SceneObject wall, string name, Func<Shape> recipe) =>
        wall.Part(name, recipe, Materials.Matte()).WallShadow(Kept.Of(recipe)).Parent!;

    private static Texture Wallpaper() => Textures.Pattern(Powder, sketch => sketch
        .Fill(Outline.Rectangle(64, 256, 0).At(-64, 0), White, .22f).Fill(Outline.Rectangle(64, 256, 0).At(64, 0), White, .22f)
        .Scatter(Outline.Star(8), 4, Lighter(Powder, .7f)));

    private static Texture Tiles() => Textures.Gingham(Cream, Mix(Peach, Rose, .4f), 2);

    private static Shape Paper() => Shape.Card(Width, 4).At(0, 2).Mapped(point => point.XY() * .7f);

    /// <summary>
    /// Runs from the desk's far edge to the wall, .76 to 3.6, so it is 2.84 deep and centred at
    /// 2.18. It is moved before it is mapped and coloured, so both of those see the room's
    /// coordinates; the tint is for points beyond 3.5.
    /// </summary>
    private static Shape Floor() => Shape.Card(Width, WallZ - ReceptionDesk.FarEdge).Lying().At(0, 0, (WallZ + ReceptionDesk.FarEdge) / 2)
        .Mapped(point => new Vector2(point.X, point.Z) * .6f)
        .Coloured(point => point.Z > WallZ - .1f ? Mix(White, Petal, .6f) : White);

    /// <summary>
    /// With 40 boards on a width of 13, each takes .325, of which .016 is groove.
    /// </summary>
    private static Shape Panelling() =>
        Boards(Mix(Powder, Sky, .3f), Width, PanelHeight, 40).At(0, PanelHeight / 2, -.02f)
        + Shape.Box(White, Width, .08f, .12f, .03f).At(0, PanelHeight) + Shape.Box(White, Width, .13f, .09f, .03f).At(0, .06f);

    /// <summary>
    /// The top of the plank is at zero, so the toys stand on it without an offset of their own. The
    /// final shift is half the plank's depth of .34, which brings its back edge to the wall.
    /// </summary>
    private static Shape ToyShelf()
    {
        var boat = Shape.Slab(Coral, Outline.Polygon(new(-.19f, .1f), new(.19f, .1f), new(.12f, 0), new(-.12f, 0)).Rounded(.02f), .12f)
            + Shape.Slab(White, Outline.Polygon(new(-.02f, .12f), new(.16f, .12f), new(-.02f, .38f)).Rounded(.02f), .02f)
            + Shape.Slab(Sun, Outline.Polygon(new(-.04f, .12f), new(-.15f, .12f), new(-.04f, .3f)).Rounded(.015f), .02f);
        // Heights alternate between .34 and .28, and a step of .08 leaves .005 between books. The
        // colours are entries 2 to 5 of Rainbow.
        var books = Shape.Many(4, i =>
            Shape.Box(Lighter(Rainbow[i + 2], .2f), .075f, .34f - i % 2 * .06f, .2f, .014f).Standing().At(i * .08f, 0));
        var ball = Shape.Ball(Pink, .13f, 16) + Shape.Ring(White, .115f, .026f, 16).Turned(0, 0, 25);
        var plank = Shape.Box(Oak, 1.47f, .08f, .34f, .035f).At(0, -.04f);
        return (plank + books.At(-.58f, 0) + boat.At(.03f, 0) + ball.At(.5f, .13f)).At(0, 0, -.17f);
    }

    /// <summary>Somewhere to wait, under the photos.</summary>
    private static Shape Bench()
    {
        // The leg is .26 high and raised by half of that, so its foot is on the floor. Paired
        // mirrors it across X.
        var leg = Shape.Cone(Oak, .035f, .055f, .26f, sides: 10).At(.9f, .13f, -.12f);
        var cushion = Shape.Box(White, .42f, .34f, .14f, .068f).Turned(14, 0, 0).At(0, .52f, .1f);
        return Shape.Box(Oak, 2.15f, .07f, .5f, .03f).At(0, .27f) + leg.Paired() + Shape.Box(Butter, 2.05f, .1f, .46f, .048f).At(0, .34f)
            + cushion.Coloured(Lighter(Pink)).Turned(0, 0, 4).At(-.68f, 0)
            + cushion.Coloured(Lighter(Leaf, .5f)).Turned(0, 0, -4).At(.68f, 0);
    }

    /// <summary>
    /// The leaves fan out from -57 to 57 degrees in steps of 19, with the fourth upright. Each is
    /// raised before it is turned, so it swings about its foot and not its middle; odd ones stand
    /// .1 higher and .04 further back.
    /// </summary>
    private static Shape Plant() =>
        Shape.Cone(Mix(Coral, Peach, .3f), .17f, .23f, .36f, .03f).Standing() + Shape.Drum(Cream, .255f, .08f).At(0, .36f)
        + Shape.Many(7, i => Shape.Egg(i % 2 == 0 ? Leaf : Lime, .095f, .3f, .03f, 12).At(0, .32f + i % 2 * .1f, i % 2 * .04f)
            .Turned(0, 0, i * 19 - 57).At(0, .34f));
}
