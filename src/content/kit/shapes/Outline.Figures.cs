using SkiaSharp;

namespace Korvath.Content;

// The stock figures, each centred on the origin.
public sealed partial class Outline
{
    public static Outline Polygon(params Vector2[] corners) => new([corners]);

    /// <summary>A smooth closed figure through the points: leaves, puddles, a guitar's body.</summary>
    public static Outline Blob(params Vector2[] through) =>
        Polygon([.. Points.Through([.. through.Select(point => new Vector3(point, 0))], closed: true).Select(point => point.AsVector2())]);

    /// <summary>A line with round ends; <paramref name="smooth"/> curves it through the points.</summary>
    public static Outline Line(float width, IReadOnlyList<Vector2> points, bool smooth = false)
    {
        Vector3[] line = [.. points.Select(point => new Vector3(point, 0))];
        var scale = WorkingSize / (Box3.Around(line).Longest + width);
        using var path = PathThrough([(smooth ? Points.Through(line) : line).Select(point => point.AsVector2())], scale, closed: false);
        return Stroked(path, width, scale);
    }

    /// <summary>A figure from SVG path data, whose Y runs down, fitted to <paramref name="size"/>.</summary>
    public static Outline Svg(string data, float size)
    {
        using var path = SKPath.ParseSvgPathData(data) ?? throw new ArgumentException($"Not SVG path data: {data}");
        return Untangled(path, 1).Scaled(1, -1).Fitted(size);
    }

    /// <summary>A circle, or with few sides a regular polygon.</summary>
    public static Outline Circle(float radius, int sides = 36) => Polygon(Points.Arc(default, radius, 90, 450, sides));

    public static Outline Oval(float x, float y) => Circle(1).Scaled(x, y);

    public static Outline Rectangle(float width, float height, float? round = null)
    {
        var radius = MathF.Min(round ?? MathF.Min(width, height) * 0.2f, MathF.Min(width, height) / 2);
        float x = width / 2 - radius, y = height / 2 - radius;
        Vector2[] centres = [new(x, y), new(-x, y), new(-x, -y), new(x, -y)];
        return Polygon([.. centres.SelectMany((centre, i) => Points.Arc(centre, radius, 90 * i, 90 * i + 90, 6))]);
    }

    /// <summary>A star with soft points; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Outline Star(float radius, int points = 5, float waist = 0.54f) => Polygon(
        [.. Points.Arc(default, radius, 90, 450, points * 2).Select((point, i) => i % 2 == 0 ? point : point * waist)])
        .Rounded(radius * 0.2f);

    public static Outline Heart(float width) => Svg(
        "M50 92C46 92 2 66 2 34C2 18 14 8 28 8C38 8 46 14 50 21C54 14 62 8 72 8C86 8 98 18 98 34C98 66 54 92 50 92Z", width);

    /// <summary>A drop of water, point up.</summary>
    public static Outline Drop(float height) => Svg("M50 2C56 2 84 42 84 64C84 84 68 98 50 98C32 98 16 84 16 64C16 42 44 2 50 2Z", height);

    public static Outline Flower(float radius, int petals = 5)
    {
        var petal = radius * MathF.Min(0.38f, 2.2f / petals);
        return Circle(petal, 20).At(0, radius - petal).Around(petals) + Circle(radius * 0.6f);
    }

    public static Outline Cloud(float width) =>
        (Rectangle(1, 0.3f, 0.15f) + Circle(0.25f).At(-0.1f, 0.17f) + Circle(0.18f).At(0.2f, 0.12f)).Fitted(width);

    /// <summary>A gear whose teeth reach <paramref name="radius"/>, with a hole for its axle if one is given.</summary>
    public static Outline Gear(float radius, int teeth = 10, float hole = 0)
    {
        float pitch = 360f / teeth, root = radius * (1 - MathF.Min(0.26f, 2.3f / teeth));
        (float Share, float Radius)[] tooth = [(-0.34f, root), (-0.19f, radius), (0.19f, radius), (0.34f, root)];
        var corners = Enumerable.Range(0, teeth)
            .SelectMany(i => tooth.Select(corner => Points.Direction(90 + (i + corner.Share) * pitch) * corner.Radius));
        var gear = Polygon([.. corners]);
        return hole > 0 ? new([.. gear.Loops, .. Circle(hole, 16).Loops]) : gear;
    }

    /// <summary>Letters, digits or Chinese characters in the game's font, <paramref name="height"/> tall and plump.</summary>
    public static Outline Text(string text, float height, float? plumpness = null)
    {
        // The strokes of Chinese characters lie close, and would run together.
        var margin = plumpness ?? (text.All(char.IsAscii) ? 0.04f : 0.015f);
        using var font = new SKFont(Engine.Font.Typeface, WorkingSize);
        using var path = font.GetTextPath(text, SKPoint.Empty);
        var thin = Untangled(path, 1);
        var plump = margin > 0 ? thin.Grown(thin.Bounds.Size.Y * margin) : thin;
        var glyphs = new Outline(plump.Centred().Loops.Select(loop => Points.Simplified(loop, plump.Bounds.Size.Y / 250)));
        return glyphs.Scaled(height / glyphs.Bounds.Size.Y, -height / glyphs.Bounds.Size.Y);
    }
}
