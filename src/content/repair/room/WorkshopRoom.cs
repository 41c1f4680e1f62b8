/*
 * Builds the fixed scenery around the repair work. AddTo makes one group under the given root and
 * fills it from small shape recipes: the flat surfaces first, then what hangs on the wall, then
 * what stands on the bench. The recipes share the constants below and the carousel's measurements,
 * so wallpaper, panelling and doorway all leave the same gap. Each call builds another room.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The room: a bench with a work mat, and a wall with a window on one side of the carousel's opening and shelves on the other.
/// </summary>
internal static class WorkshopRoom
{
    private const float HalfWidth = 6;
    private const float Height = 4;
    /// <summary>
    /// Half the gap's width, not the whole: Carousel.Side is 2, so the gap runs from x = -1 to 1
    /// and each side wall is 6 - 1 = 5 wide.
    /// </summary>
    private const float Opening = Carousel.Side / 2;
    private const float BenchY = -.02f;
    private const float PanellingHeight = .42f;
    /// <summary>
    /// Must stay short of the bench's far edge, at z = .5 + 10 / 2 = 5.5, or a gap would show
    /// between the two.
    /// </summary>
    private const float AlcoveZ = 5.4f;
    private const int Paper = 0xFFE6BE;

    public static void AddTo(SceneObject root)
    {
        var room = root.Group("room");
        room.Part("bench", Bench, Materials.Unlit(Textures.WoodGrain(Mix(Maple, Oak, .25f), planks: 2)));
        room.Part("mat", Mat, Materials.Matte());
        room.Part("wallpaper", Walls, Materials.Unlit(Kept.Of(Wallpaper)));
        room.Part("alcove", Alcove, Materials.Unlit(Kept.Of(Wallpaper)))
            .At(0, Height / 2 - .1f, AlcoveZ);

        var wall = room.Group("wall").At(0, 0, Workshop.WallZ);
        wall.Part("panelling", Panelling, Materials.Matte());
        wall.Part("doorway", Doorway, Materials.Matte());
        wall.Hang("window", Furniture.Window).At(-1.66f, .98f);
        wall.Hang("upper shelf", Furniture.ToyShelf).At(1.66f, 1.1f);
        wall.Hang("lower shelf", Furniture.PaintShelf).At(1.66f, .68f);
        wall.Hang("far shelf", Furniture.ToyShelf).At(-2.9f, .8f);
        wall.Hang("far window", Furniture.Window).At(2.9f, .98f);
        // Stand hands back the thing itself and not its shadow, so placing and turning it here
        // takes the shadow along.
        room.Stand("toolbox", Furniture.Toolbox).At(-1.62f, BenchY, .55f).Turned(0, -14, 0);
        room.Stand("yarn basket", Furniture.YarnBasket).At(1.72f, BenchY, .55f);
        room.Stand("pencil pot", Furniture.PencilPot).At(-1.2f, BenchY, .82f);
    }

    /// <summary>Hangs something that was modelled against z = 0, with its shadow on the wall.</summary>
    public static SceneObject Hang(this SceneObject wall, string name, Func<Shape> recipe) =>
        wall.Part(name, recipe).WallShadow(Kept.Of(recipe), strength: .25f).Parent!;

    /// <summary>Stands something on the bench, with its shadow.</summary>
    public static SceneObject Stand(this SceneObject room, string name, Func<Shape> recipe) =>
        room.Part(name, recipe).Shadow(Kept.Of(recipe)).Parent!;

    private static Shape Bench() =>
        Shape.Card(2 * HalfWidth, 10).Lying().At(0, BenchY, .5f).Mapped(point => new(point.X * .4f, point.Z * 1.1f));

    private static Shape Mat()
    {
        var stitch = Shape.Flat(White, Outline.Rectangle(.05f, .014f, .006f));
        var stitches = Shape.Many(56, i =>
        {
            var along = Points.Direction(360f * i / 56);
            // The oval's tangent, from the derivative of (.94 cos, .66 sin), so that each stitch
            // follows the edge. At i = 0 it is Atan2(.66, 0) = 90 degrees, upright at the right
            // end; at i = 14 it is 180, level at the top.
            var slope = float.RadiansToDegrees(MathF.Atan2(.66f * along.X, -.94f * along.Y));
            return stitch.Turned(0, 0, slope).At(.94f * along.X, .66f * along.Y, -.001f);
        });
        // The layers must keep their order towards -Z, which Lying turns upwards: cloth at 0, pale
        // middle at -.0005, stitches at -.001. At equal depths they would flicker.
        var cloth = Shape.Slab(Lighter(Sky, .5f), Outline.Circle(1, 64).Scaled(1.02f, .73f), .02f).At(0, 0, .01f)
            + Shape.Flat(Lighter(Sky, .7f), Outline.Circle(1, 64).Scaled(.86f, .59f)).At(0, 0, -.0005f);
        return (cloth + stitches).Lying().At(0, -.001f, -.04f);
    }

    private static Shape Walls()
    {
        const float Width = HalfWidth - Opening;
        var beside = Shape.Card(Width, Height).At(Opening + Width / 2, Height / 2 - .1f).Paired();
        var above = Shape.Card(2 * Opening, Height - Carousel.Height).At(0, (Height + Carousel.Height) / 2 - .1f);
        return (beside + above).At(0, 0, Workshop.WallZ).Mapped(point => point.XY() * 1.25f);
    }

    /// <summary>The wall behind the carousel, which shows while that turns.</summary>
    private static Shape Alcove() => Shape.Card(2 * HalfWidth, Height, Mix(White, Peach, .7f)).Mapped(point => point.XY());

    private static Texture Wallpaper() => Textures.Pattern(Paper, sketch =>
    {
        for (var stripe = -2; stripe <= 2; stripe++)
            sketch.Fill(Outline.Rectangle(30, 256, 0).At(stripe * 64, 0), White, .3f);
        sketch.Scatter(Outline.Gear(8, 6, 2.5f), 4, Mix(Paper, Orange, .22f));
    });

    private static Shape Panelling()
    {
        const float Board = .2f;
        const float Width = HalfWidth - Opening;
        // With 5 / .2 = 25 boards, the centres run from -2.4 to 2.4 and fill the width. Each board
        // is .014 narrower than its step, so the deeper teal card behind shows as grooves.
        var boards = Shape.Many((int)(Width / Board), i =>
            Shape.Card(Board - .014f, PanellingHeight, Lighter(Teal, i % 2 == 0 ? .52f : .58f))
                .At((i + .5f) * Board - Width / 2, 0, -.012f));
        var side = (boards + Shape.Card(Width, PanellingHeight, Lighter(Teal, .3f)).At(0, 0, -.006f)).At(0, PanellingHeight / 2 + BenchY)
            + Shape.Box(Cream, Width, .05f, .07f, .02f).At(0, PanellingHeight)
            + Shape.Box(Cream, Width, .1f, .06f, .02f).At(0, .02f);
        return side.At(Opening + Width / 2, 0).Paired();
    }

    /// <summary>Two posts and a striped awning, which make a little stage of the opening.</summary>
    private static Shape Doorway()
    {
        const int Stripes = 11;
        const float Stripe = .214f;
        var post = Shape.Box(Oak, .12f, Carousel.Height, .12f, .04f).At(0, Carousel.Height / 2)
            + Shape.Box(Honey, .17f, .14f, .17f, .04f).At(0, .05f);
        // Eleven stripes of .214 span about 2.35, enough to cover both posts, and the odd count
        // puts coral at both ends. Raised by half their height, they tilt about their lower edge.
        var awning = Shape.Many(Stripes, i =>
            Shape.Slab(i % 2 == 0 ? Lighter(Coral, .15f) : Cream, Outline.Rectangle(Stripe, .6f, .1f), .03f)
            .At((i - (Stripes - 1) / 2f) * Stripe, .3f));
        return post.At(Opening + .04f, 0, -.02f).Paired() + awning.Turned(14, 0, 0).At(0, 1.45f, -.17f);
    }
}
