/*
 * Draws the stickers from outlines onto square textures, which StickerStrip lays out in the order
 * of All. Draw hands a sketch to one of the drawing methods and names the result. The figures are
 * built from back to front, in coordinates counted from the middle of the picture with y upwards.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The six stickers that can go on a doll.</summary>
public static class Stickers
{
    /// <summary>
    /// Leaves 112 each way from the middle: the rainbow's sky takes 94 and the border 7, so 11
    /// remain for the shadow.
    /// </summary>
    private const int Size = 224;
    private const float Border = 7;

    public static IReadOnlyList<Texture> All => Kept.Of<Texture[]>(() =>
    [
        Draw("star", Star), Draw("heart", Heart), Draw("flower", Flower),
        Draw("strawberry", Strawberry), Draw("ladybird", Ladybird), Draw("rainbow", RainbowOnClouds),
    ]);

    private static Texture Draw(string name, Action<Sketch> draw)
    {
        var picture = Textures.Draw(Size, Size, draw);
        picture.Name = name;
        return picture;
    }

    /// <summary>
    /// Must come before the colours, which its white would cover. Joined outlines passed as one
    /// figure share a single border.
    /// </summary>
    private static Sketch Backing(this Sketch sketch, Outline figure) =>
        sketch.Shadow(figure.Grown(Border), 3).Fill(figure.Grown(Border), White);

    /// <summary>
    /// Scaling comes before the move to y, so it draws the features together too: at .9 the eyes
    /// stand 15.3 from the middle, not 17.
    /// </summary>
    private static void Face(this Sketch sketch, float y, float size) => sketch
        .Fill(Outline.Oval(5, 6.5f).At(17, 5).Paired().Scaled(size).At(0, y), Cocoa)
        .Fill(Outline.Oval(7, 4.5f).At(28, -7).Paired().Scaled(size).At(0, y), Rose)
        .Fill(Outline.Line(4, Points.Arc(default, 10, 205, 335, 8)).Scaled(size).At(0, y), Cocoa);

    private static void Star(Sketch sketch) => sketch.Sticker(Icons.Star.Scaled(192), Sun, Border).Face(-8, 1.1f);

    private static void Heart(Sketch sketch) => sketch.Sticker(Icons.Heart.Scaled(184), Cherry, Border)
        .Stroke(Icons.Heart.Scaled(132).At(0, 3), White, 5, dash: 10);

    private static void Flower(Sketch sketch) =>
        sketch.Sticker(Outline.Flower(95, 6), Grape, Border).Fill(Outline.Circle(42), Butter).Face(0, .9f);

    private static void Strawberry(Sketch sketch)
    {
        var berry = Outline.Blob(new(0, -94), new(56, -52), new(78, 16), new(46, 56), new(-46, 56), new(-78, 16), new(-56, -52));
        var leaves = Outline.Star(52, 6, .45f).Scaled(1.1f, .55f).At(0, 56) + Outline.Line(13, [new(0, 60), new(6, 88)]);
        sketch.Backing(berry + leaves).Candy(berry, Coral).Fill(leaves, Leaf);
        // Seeds at x = 0 fall on their own mirror images, so these five places show eight seeds.
        foreach (var (x, y) in new[] { (0, 4), (44, 10), (22, -24), (0, -56), (42, -36) })
            sketch.Fill(Outline.Oval(4, 6.5f).At(x, y).Paired(), Butter);
    }

    private static void Ladybird(Sketch sketch)
    {
        var (shell, head) = (Outline.Oval(80, 74).At(0, -20), Outline.Oval(46, 38).At(0, 52));
        var spots = Outline.Circle(15).At(42, -2) + Outline.Circle(11).At(48, -44) + Outline.Circle(10).At(20, -64);
        // The shell goes over the head, whose lower part it hides: the head starts at y = 14 and
        // the shell ends at 54.
        sketch.Backing(shell + head).Fill(head, Ink).Candy(shell, Cherry)
            .Fill(spots.Paired() + Outline.Line(5, [new(0, 52), new(0, -90)]), Ink)
            .Fill(Outline.Circle(10).At(17, 69).Paired(), White).Fill(Outline.Circle(5).At(15, 69).Paired(), Ink);
    }

    private static void RainbowOnClouds(Sketch sketch)
    {
        var sky = Outline.Circle(94);
        sketch.Backing(sky).Gradient(sky, Sky, Powder);
        // The radii run 72, 62, 52, 42, 32. A line of 11 on steps of 10 overlaps its neighbour, so
        // no sky shows between bands. The clouds come last, to hide the bands' ends.
        foreach (var (band, colour) in new[] { Coral, Orange, Sun, Leaf, Grape }.Index())
            sketch.Fill(Outline.Line(11, Points.Arc(new(0, -22), 72 - band * 10, 0, 180, 24)), colour);
        sketch.Fill(Outline.Cloud(78).At(46, -28).Paired(), White);
    }
}
