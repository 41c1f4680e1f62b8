using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What hangs on each station's pegboard. The middle stays calm, since the toy is seen against it.</summary>
internal static class StationWalls
{
    public static Shape ToolBoard() => (Tools.Hammer().At(-.8f, 1.08f) + Tools.Spanner().At(-.58f, 1.06f) + Tools.Ruler().At(-.8f, .56f)
        + Tools.Saw().At(.76f, 1.06f) + Tools.Brush().At(.56f, 1.08f) + Gear(Orange, .11f).At(.78f, .6f) + Gear(Sky, .075f).At(.64f, .48f))
        .At(0, 0, -.04f).Softened(Mint);

    public static Shape Threads()
    {
        var rack = Shape.Box(Oak, .42f, .03f, .14f, .012f).At(0, -.083f).Wooden();
        var button = Shape.Slab(White, Outline.Circle(.06f, 20) - Outline.Circle(.009f, 8).At(.017f, .017f).Around(4), .02f);
        var spools = Shape.Many(6, i => Furniture.Spool(Rainbow[i]).At((i % 3 - 1) * .135f, (.5f - i / 3) * .27f));
        return ((rack.Row(2, new(0, .27f, 0)) + spools).At(-.72f, 1.03f)
            + Tools.Scissors().At(.74f, 1.1f)
            + Shape.Many(3, i => button.Coloured(Rainbow[i * 2]).At(.8f - i % 2 * .13f, .76f - i * .11f))).At(0, 0, -.07f).Softened(Lilac);
    }

    public static Shape Bunting() => ShowcaseRoom.Bunting(1.9f, 9).At(0, 1.42f);

    private static Shape Gear(int colour, float radius) => Shape.Slab(colour, Outline.Gear(radius, 8, radius * .3f), .03f);

    /// <summary>Paled towards the board's colour, so that nothing on the wall looks like the thing to touch.</summary>
    private static Shape Softened(this Shape shape, int board) =>
        shape.Select(vertex => vertex with { Colour = Vector3.Lerp(vertex.Colour, Rgb(board), .25f) });
}
