using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The pictures on the booth's backdrop. Each keeps its middle quiet, for the toy.</summary>
/// <remarks>
/// The photo shows the cloth from ±340 across and up to 100 above its middle; the desk hides it below -235. Figures keep within
/// that, so that none is cut by the print's edge. Patterns may run on past it.
/// </remarks>
public static class Cloths
{
    private const int Width = 860, Height = 480;

    private static readonly Action<Sketch>[] Designs = [Meadow, Night, Sea, Sunburst, Hearts, Party];

    public static IReadOnlyList<Texture> All => Kept.Of(() => Array.ConvertAll(Designs, draw => Textures.Draw(Width, Height, draw)));

    /// <summary>
    /// The same pictures for the swatches, in the same order. A swatch is drawn at most 230 pixels across, in hand, from 645 of a
    /// cloth's: half the size keeps all that shows, and its smaller copies keep it from shimmering in its cell.
    /// </summary>
    public static IReadOnlyList<Texture> Swatches => Kept.Of(() => All.Select(cloth => cloth.HalvedToDraw()).ToArray());

    private static void Meadow(Sketch sketch)
    {
        sketch.Gradient(sketch.All, Lighter(Sky, .2f), Lighter(Powder, .5f));
        for (var band = 0; band < Rainbow.Count; band++)
            sketch.Stroke(Outline.Circle(290 - band * 19, 96).At(0, -215), Lighter(Rainbow[band], .3f), 20);
        sketch.Fill(Outline.Cloud(170).At(-245, 25), White).Fill(Outline.Cloud(140).At(255, 35), White)
            .Fill(Outline.Oval(380, 120).At(230, -250), Lime).Fill(Outline.Oval(400, 110).At(-240, -255), Lighter(Leaf, .2f));
        foreach (var (x, y) in new[] { (-330, -185), (-240, -170), (-170, -205), (190, -165), (265, -195), (335, -165) })
            sketch.Fill(Outline.Flower(17).At(x, y), White).Fill(Outline.Circle(6).At(x, y), Sun);
    }

    private static void Night(Sketch sketch)
    {
        sketch.Gradient(sketch.All, 0x35398C, Grape);
        Strew(sketch, 9, 6, (i, place) =>
            sketch.Fill(Outline.Star(7 + i * 7 % 11).Turned(i * 23).At(place.X, place.Y), i % 3 == 0 ? White : Sun));
        sketch.Fill(Outline.Circle(70).At(-235, 10), Butter, .35f, blur: 20)
            .Fill((Outline.Circle(58) - Outline.Circle(48).At(30, 18)).At(-235, 10), Butter);
        for (var i = 0; i < 5; i++)
            sketch.Fill(Outline.Cloud(260).At(i * 190 - 380, -225 + i % 2 * 16), i % 2 == 0 ? Lilac : Lighter(Lilac));
    }

    private static void Sea(Sketch sketch)
    {
        sketch.Gradient(sketch.All, Lighter(Teal, .55f), Mix(Teal, Sky, .6f));
        Strew(sketch, 7, 4, (i, place) => sketch.Stroke(Outline.Circle(6 + i * 5 % 11).At(place.X, place.Y), White, 3, .7f));
        var weed = Outline.Line(20, [default, new(16, 60), new(-12, 115), new(8, 170)], smooth: true);
        foreach (var (x, y) in new[] { (-320, -240), (-270, -275), (275, -270), (325, -235) })
            sketch.Fill(weed.At(x, y), Leaf);
        sketch.Fill(Outline.Oval(520, 70).At(0, -262), Butter);
        foreach (var (x, y, colour) in new[] { (-240, 45, Orange), (265, -25, Sun), (180, 50, Pink) })
        {
            var way = -Math.Sign(x);
            var fish = Outline.Oval(40, 27) + Outline.Polygon(new(-25, 0), new(-66, 27), new(-66, -27)).Rounded(8);
            sketch.Candy(fish.Scaled(way, 1).At(x, y), colour).Fill(Outline.Circle(5).At(x + way * 20, y + 5), Cocoa);
        }
    }

    private static void Sunburst(Sketch sketch)
    {
        sketch.Fill(Butter).Fill(Outline.Polygon(default, new(700, -92), new(700, 92)).Around(12).At(0, -90), Lighter(Sun, .15f))
            .Fill(Outline.Circle(130).At(0, -90), White, .8f, blur: 45);
    }

    private static void Hearts(Sketch sketch)
    {
        sketch.Gradient(sketch.All, Lighter(Pink, .3f), Petal);
        Strew(sketch, 8, 5, (i, place) =>
            sketch.Fill(Outline.Heart(34 + i * 7 % 22).Turned(i * 37 % 50 - 25).At(place.X, place.Y), i % 3 == 0 ? Pink : White, .85f));
    }

    private static void Party(Sketch sketch)
    {
        sketch.Gradient(sketch.All, Lighter(Lime, .5f), Lighter(Mint));
        Strew(sketch, 10, 6, (i, place) =>
            sketch.Fill(Outline.Rectangle(16, 8).Turned(i * 47).At(place.X, place.Y), Lighter(Rainbow[i % 6])));
        foreach (var (i, (x, y)) in new[] { (-290, -10), (-200, 30), (-245, -100), (290, 0), (200, 25), (250, -95) }.Index())
        {
            sketch.Fill(Outline.Line(3, [new(x, y), new(x + 8, y - 110), new(Math.Sign(x) * 260, -250)], smooth: true), White)
                .Candy(Outline.Oval(43, 52).At(x, y) + Outline.Circle(8).At(x, y - 55), Rainbow[i]);
        }
    }

    /// <summary>Visits a staggered grid that is a little out of true.</summary>
    private static void Strew(Sketch sketch, int columns, int rows, Action<int, Vector2> draw)
    {
        for (var i = 0; i < columns * rows; i++)
        {
            var cell = new Vector2(i % columns + i / columns % 2 * .5f + i * 7 % 5 * .08f, i / columns + .3f + i * 3 % 7 * .07f);
            draw(i, (cell / new Vector2(columns, rows) - new Vector2(.5f)) * new Vector2(sketch.Width, sketch.Height));
        }
    }
}
