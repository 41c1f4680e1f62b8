/*
 * Builds the scene shown while another loads: a canvas with a patterned wallpaper, a badge and two
 * figures, which LoadingAnimation receives to move. The pictures are drawn in code, each by its
 * own method passed to Kept.Of. Both figures get their features from DrawFace, which fits one face
 * to either size.
 */
using Engine;
using Korvath.Loading;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Between two scenes, a smiling wrench swings to and fro beside a screw that hops.</summary>
public static class LoadingScene
{
    public static Scene Scene { get; } = new(nameof(SceneName.Loading), Build);

    private static void Build()
    {
        var root = new SceneObject("loading").With<LoadingManager>();
        root.Group("camera").MainCamera(mask: 0);
        var canvas = root.Group("canvas").Canvas();
        // Added from back to front: wallpaper, badge, then the figures.
        canvas.Image("wallpaper", Kept.Of(Wallpaper), Screen.Width);
        canvas.Image("badge", Kept.Of(Badge), 700);
        canvas.Add<LoadingAnimation>(animation =>
        {
            animation._wrench = canvas.Image("wrench", Kept.Of(Wrench), 200).At(56, 26);
            animation._screw = canvas.Image("screw", Kept.Of(Screw), 128).At(-117, -120);
        });
    }

    private static Texture Wallpaper() => Textures.Draw(Screen.Width, Screen.Height, sketch =>
    {
        const int Step = 160;
        Outline[] things = [Outline.Gear(34, 8, hole: 11), Outline.Heart(54), Outline.Star(31)];
        sketch.Gradient(sketch.All, Powder, Mint);
        for (var row = -2; row <= 2; row++)
        {
            for (var column = -4; column <= 4; column++)
            {
                // The 9 keeps the index from going negative: the lowest sum, at column -4 and row
                // -2, is -8 + 9 = 1, a heart. Neighbours along a row or a column get different
                // shapes. A wider grid needs a larger multiple of 3.
                var thing = things[(column + 2 * row + 9) % things.Length].Turned((column + row) % 2 == 0 ? 14 : -14);
                // Odd rows shift right by half a step, 80. The & gives 1 for row -1 too, where %
                // would give -1 and shift it left.
                sketch.Fill(thing.At((column + (row & 1) * .5f) * Step, row * Step), White, .5f);
            }
        }
    });

    private static Texture Badge() => Textures.Draw(720, 720, sketch =>
    {
        var (gear, face) = (Outline.Gear(334, 18).Rounded(12), Outline.Circle(284, 96));
        // Painted from back to front. The shadow's shape is grown by 8, half the stroke's width of
        // 16; the wrench (12 of 24) and the screw (9 of 18) keep the same ratio, so change the two
        // together.
        sketch.Shadow(gear.Grown(8), 7).Stroke(gear, White, 16).Gradient(gear, Sun, Orange).Fill(face.Grown(12), Sun)
            .Gradient(face, Cream, Peach).Stroke(face.Grown(-16), Oak, 4, .6f, dash: 14);
    });

    private static Texture Wrench() => Textures.Draw(320, 600, sketch =>
    {
        // The cut runs from y 182 past the circle's top at 272, which leaves the jaw open upwards
        // and room for the face below it.
        var head = Outline.Circle(122, 64).At(0, 150) - Outline.Rectangle(100, 160, 30).At(0, 262);
        var body = (head + Outline.Rectangle(96, 380, 48).At(0, -70)).Rounded(16);
        var grip = Outline.Rectangle(116, 240, 56).At(0, -146);
        // Body and grip are outlined as one shape, so no white line parts them, and then coloured
        // separately.
        sketch.Shadow((body + grip).Grown(12), 9).Stroke(body + grip, White, 24).Candy(body, Sky).Candy(grip, Coral)
            .Fill(Outline.Heart(48).At(0, -200), White);
        DrawFace(sketch, y: 122, size: 1);
    });

    private static Texture Screw() => Textures.Draw(200, 240, sketch =>
    {
        var head = Outline.Rectangle(156, 96, 44).At(0, 52) - Outline.Rectangle(22, 40, 8).At(0, 102);
        var shank = Outline.Polygon(new(-32, 20), new(32, 20), new(32, -66), new(0, -100), new(-32, -66)).Rounded(10);
        var thread = Outline.Line(15, [new(-36, -6), new(36, 6)]);
        // The last thread is smaller because the shank tapers to its point from y -66. It is
        // scaled before it is moved, so its height stays at -67.
        var threads = thread.At(0, -20) + thread.At(0, -44) + thread.Scaled(.8f).At(0, -67);
        sketch.Shadow((head + shank).Grown(9), 7).Stroke(head + shank + threads, White, 18)
            .Fill(shank, Deeper(Steel, .4f)).Gradient(threads, White, Steel).Candy(head, Grape);
        DrawFace(sketch, y: 56, size: .66f);
    });

    private static void DrawFace(Sketch sketch, float y, float size)
    {
        // Later fills cover earlier ones, so the glints must follow the eyes. The glints are
        // placed singly, at 42 and -50, so that both sit 4 to the left of their eye's centre at 46
        // or -46.
        sketch.Fill(Placed(Outline.Oval(19, 13).At(74, -24).Paired()), Pink, .85f, blur: 3)
            .Fill(Placed(Outline.Oval(13, 17).At(46, 0).Paired()), Cocoa)
            .Fill(Placed(Outline.Circle(5).At(42, 7) + Outline.Circle(5).At(-50, 7)), White)
            .Fill(Placed(Outline.Line(8, Points.Arc(new(0, -10), 22, 205, 335))), Cocoa);

        // Scales about the face's own middle before moving, so y is in the picture's units. At
        // size .66 the eyes stand about 30 to either side, not 46.
        Outline Placed(Outline feature) => feature.Scaled(size).At(0, y);
    }
}
