/*
 * Builds the showcase scene: Scene is given Build, which adds a camera, a wall, a bench and a mat,
 * then hangs things on the wall and stands the toys on the mat. Stand and Hang use one recipe for
 * both the part and its shadow, and return the object for Build to place. The mat's upper face and
 * the toys' feet meet at y = 0, so changes to Bench or Mat have to keep that height.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A workbench with three toys: the measure of how the game should look, and of how fast it draws.</summary>
public static class Showcase
{
    private const float WallZ = 0.75f;

    public static Scene Scene { get; } = new("showcase", Build);

    private static void Build()
    {
        var room = new SceneObject("showcase");
        room.Group("camera").At(Cameras.Framing(new(0, .52f, 0), 1, share: .56f, pitch: 11)).MainCamera();
        room.Part("wall", () => Shape.Card(4.6f, 2.4f).Mapped(point => point.XY() * 1.1f), Materials.Unlit(Kept.Of(Wallpaper)))
            .At(0, .8f, WallZ);
        room.Part("bench", Bench, Materials.Matte(Textures.WoodGrain(Maple, planks: 2)));
        room.Part("mat", Mat, Materials.Matte());

        Hang(room, "window", ShowcaseRoom.Window).At(-1.18f, .9f, WallZ);
        Hang(room, "shelf", ShowcaseRoom.Shelf).At(1.2f, .86f, WallZ);
        room.Part("bunting", () => ShowcaseRoom.Bunting(2.5f, 13), Materials.Matte()).At(.62f, 1.45f, WallZ);

        Stand(room, "bear", ShowcaseToys.Bear, Materials.Plush()).At(0, 0, 0).Turned(0, 6, 0);
        Stand(room, "clock", ShowcaseToys.Clock, Materials.Plastic()).At(-.87f, 0, -.12f).Turned(0, -24, 0);
        Stand(room, "train", ShowcaseToys.Train, Materials.Plastic()).At(.92f, 0, -.12f).Turned(0, -14, 0);
    }

    /// <summary>
    /// Turntable is added after Part because it reads the part's mesh when it is created. Parent
    /// steps back from the shadow, so that Build's At and Turned do not move the shadow alone.
    /// </summary>
    private static SceneObject Stand(SceneObject room, string name, Func<Shape> recipe, Material material)
    {
        var toy = room.Part(name, recipe, material);
        toy.Add<Turntable>();
        return toy.Shadow(Kept.Of(recipe)).Parent!;
    }

    private static SceneObject Hang(SceneObject room, string name, Func<Shape> recipe) =>
        room.Part(name, recipe).WallShadow(Kept.Of(recipe)).Parent!;

    private static Texture Wallpaper() => Textures.Pattern(Mint, sketch => sketch.Scatter(Outline.Flower(10), 4, Lighter(Mint, .5f)));

    /// <summary>
    /// The top lies at -.165 + .15 = -.015, just under the mat's upper face. Adding Z to Y keeps
    /// the grain from smearing: on the top only Z varies, on the front only Y.
    /// </summary>
    private static Shape Bench() =>
        Shape.Box(White, 4.6f, .3f, 1.55f, .05f).At(0, -.165f, 0).Mapped(point => new(point.X * .5f, (point.Z + point.Y) * 1.2f));

    private static Shape Mat()
    {
        // The modulo joins the last corner back to the first, so the stitching closes.
        var edge = Outline.Rectangle(2.62f, .88f, .1f).Loops[0];
        var stitches = Shape.Many(edge.Length, side => Dashes(edge[side], edge[(side + 1) % edge.Length]));
        // Half of the .02 thickness is made up for by z = .01, so the face is at 0 and becomes y =
        // 0 once laid down.
        var cloth = Shape.Slab(Powder, Outline.Rectangle(2.72f, 1, .14f), .02f).At(0, 0, .01f);
        return (cloth + stitches.At(0, 0, -.001f)).Lying().At(0, 0, -.1f)
            + Shape.Box(White, 4.6f, .12f, .04f, .018f).At(0, .04f, WallZ);
    }

    private static Shape Dashes(Vector2 from, Vector2 to)
    {
        // Rounds down, then spreads the dashes over the whole side: a length of 1 gives 12 steps
        // of .083. A dash fills the middle half of its step, and a side shorter than .08 gets
        // none.
        var count = (int)(Vector2.Distance(from, to) / .08f);
        return Shape.Many(count, i => Shape.Tube(White, [Along(i + .25f), Along(i + .75f)], .005f, sides: 4));

        Vector3 Along(float steps) => new(Vector2.Lerp(from, to, steps / count), 0);
    }
}
