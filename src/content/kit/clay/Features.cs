using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The small crisp things that give a body a face and a sewn look. Positions are (x, y) as seen from the front.</summary>
public static class Features
{
    /// <summary>One glossy eye with two glints, facing -Z.</summary>
    public static Shape Eye(float radius, int colour = Cocoa)
    {
        var ball = Shape.Egg(colour, 1, 1.18f, 0.5f, 20).Coloured(point => Mix(colour, Honey, Math.Clamp(-point.Y * 0.5f - 0.1f, 0, 1)));
        return (ball.Bright() + Glint(0.36f).On(ball.Front(-0.25f, 0.42f)) + Glint(0.16f).On(ball.Front(0.36f, -0.36f))).Scaled(radius);
    }

    /// <summary>Two eyes at ±<paramref name="x"/>. Low and wide apart looks youngest.</summary>
    public static Shape Eyes(Shape head, float x, float y, float radius, int colour = Cocoa) =>
        Eye(radius, colour).On(head.Front(x, y)) + Eye(radius, colour).On(head.Front(-x, y));

    public static Shape Nose(Shape head, float y, float radius, int colour = Cocoa) =>
        Shape.Egg(colour, radius, radius * 0.72f, radius * 0.62f, 16)
            .Warped(point => point with { X = point.X * (1 + point.Y / radius * 0.4f) })
            .Glossy()
            .On(head.Front(0, y));

    /// <summary>A plain smile whose corners are at height <paramref name="y"/>.</summary>
    public static Shape Smile(Shape head, float y, float width, int colour = Cocoa) =>
        Thread(head, colour, width * 0.055f, Points.Arc(new(0, y + width * 0.29f), width * 0.58f, 210, 330, 6));

    /// <summary>An animal's mouth: a line down from a nose at height <paramref name="y"/> that curls up on both sides.</summary>
    public static Shape Muzzle(Shape head, float y, float width, int colour = Cocoa)
    {
        float half = width / 2, thickness = width * 0.04f;
        return Thread(head, colour, thickness, [new(0, y), new(0, y - half * 0.4f), new(0, y - half * 0.72f)])
            + Thread(head, colour, thickness, Points.Arc(new(half * 0.52f, y - half * 0.56f), half * 0.54f, 195, 340, 5)).Paired();
    }

    /// <summary>A line that lies on the front of a body: brows, lashes, cracks.</summary>
    public static Shape Thread(Shape body, int colour, float radius, IReadOnlyList<Vector2> through) =>
        Shape.Tube(colour, [.. through.Select(point => body.Front(point.X, point.Y).Position)], radius, sides: 6);

    /// <summary>A running stitch on the front of a body, from every other point to the next.</summary>
    public static Shape Stitches(Shape body, int colour, float radius, IReadOnlyList<Vector2> through) =>
        Shape.Many(through.Count / 2, i => Thread(body, colour, radius, [through[2 * i], through[2 * i + 1]]));

    /// <summary>A ribbon bow that faces -Z.</summary>
    public static Shape Bow(int colour, float width) =>
        Clay.Rod(colour, new(0.08f, 0, 0), new(0.31f, 0, 0), 0.07f, 0.21f).Scaled(1, 1.1f, 0.6f)
            .Carve(Clay.Rod(colour, new(0.1f, 0, -0.09f), new(0.27f, 0, -0.135f), 0.025f, 0.04f), 0.05f)
            .Paired()
            .Join(Clay.Egg(colour, 0.11f, 0.125f, 0.11f).At(0, 0, -0.02f), 0.02f)
            .ToShape(700).Scaled(width).Glossy();

    private static Shape Glint(float radius) => Shape.Egg(White, radius, radius, radius * 0.15f, 12).Bright();
}
