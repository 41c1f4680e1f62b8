using Engine;
using SkiaSharp;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Stock pictures, each drawn once and kept. The patterns tile.</summary>
public static class Textures
{
    private const int Tile = 256;

    /// <summary>A white spot that fades to nothing at its edge.</summary>
    public static Texture Glow => Kept.Of(() => Draw(64, 64, sketch => sketch.Fill(Outline.Circle(18), White, blur: 5.5f)));

    /// <summary>A glowing golden ring, to mark what to touch.</summary>
    public static Texture Halo => Kept.Of(() => Draw(128, 128, sketch => sketch
        .Fill(Outline.Circle(54) - Outline.Circle(36), Sun, blur: 4)
        .Stroke(Outline.Circle(45, 64), White, 7)));

    /// <summary>The pointing hand of the hints; its fingertip is at (0.42, 0.92).</summary>
    public static Texture Hand => Kept.Of(() => Draw(192, 192, sketch =>
    {
        var hand = Icons.Hand.Scaled(156).At(0, 3);
        sketch.Shadow(hand, 6).Stroke(hand, Walnut, 9).Gradient(hand, White, Peach);
    }));

    /// <summary>Draws a new picture. Wrap the call in <see cref="Kept"/> unless it is part of a template.</summary>
    public static Texture Draw(int width, int height, Action<Sketch> draw)
    {
        using var sketch = new Sketch(width, height);
        draw(sketch);
        return sketch.ToTexture();
    }

    /// <summary>Draws a new square picture that repeats.</summary>
    public static Texture Pattern(int background, Action<Sketch> draw)
    {
        var texture = Draw(Tile, Tile, sketch => draw(sketch.Fill(background)));
        texture.Repeats = true;
        return texture;
    }

    public static Texture Stripes(int first, int second, int count = 4) =>
        Kept.Of((first, second, count), () => Pattern(first, sketch => Bands(sketch, second, count, 1, 0)));

    public static Texture Gingham(int background, int colour, int count = 4) => Kept.Of((background, colour, count), () =>
        Pattern(background, sketch =>
        {
            Bands(sketch, colour, count, 0.5f, 0);
            Bands(sketch, colour, count, 0.5f, 90);
        }));

    public static Texture Dots(int background, int colour, int across = 4) => Kept.Of((background, colour, across), () =>
        Pattern(background, sketch => sketch.Scatter(Outline.Circle(Tile * 0.2f / across), across, colour)));

    public static Texture Stars(int background, int colour, int across = 4) => Kept.Of((background, colour, across), () =>
        Pattern(background, sketch => sketch.Scatter(Outline.Star(Tile * 0.32f / across), across, colour)));

    public static Texture Hearts(int background, int colour, int across = 4) => Kept.Of((background, colour, across), () =>
        Pattern(background, sketch => sketch.Scatter(Outline.Heart(Tile * 0.52f / across), across, colour)));

    /// <summary>Wood whose grain runs across, with dark lines between <paramref name="planks"/> if there are any.</summary>
    public static Texture WoodGrain(int colour = Maple, int planks = 0) => Kept.Of((colour, planks), () => Pattern(colour, sketch =>
    {
        var random = new Random(colour);
        using var pen = new SKPaint { IsAntialias = true, IsStroke = true };
        for (var line = 0; line < 22; line++)
        {
            float y = (line + 0.5f) / 22 * Tile - Tile / 2, phase = line * 0.12f + random.NextSingle() * 0.2f;
            pen.Color = Sketch.Ink(Mix(colour, line % 3 == 0 ? Lighter(colour) : Deeper(colour), 0.2f + random.NextSingle() * 0.3f));
            pen.StrokeWidth = 1 + random.NextSingle() * 4;
            var wave = Enumerable.Range(-17, 35).Select(i => new SKPoint(i * Tile / 32f, y + 3 * float.SinPi(i / 16f + phase)));
            sketch.Canvas.DrawPoints(SKPointMode.Polygon, [.. wave], pen);
        }
        for (var i = 0; i < planks; i++)
            sketch.Fill(Outline.Rectangle(Tile, 2, 0).At(0, (i + 0.5f) / planks * Tile - Tile / 2), Deeper(colour, 0.6f), 0.7f);
    }));

    /// <summary>A glossy round button with a white icon from <see cref="Icons"/>. Keep it with <see cref="Kept"/>.</summary>
    public static Texture Button(Outline icon, int colour, int size = 192) => Draw(size, size, sketch =>
    {
        var sign = icon.Scaled(size * 0.44f).At(0, size * 0.03f);
        sketch.Sticker(Outline.Circle(size * 0.39f, 72).At(0, size * 0.015f), colour, size * 0.04f)
            .Fill(sign.At(0, -size * 0.022f), Deeper(colour, 0.7f))
            .Fill(sign, White);
    });

    /// <summary>A figure as a glossy sticker with a white border. Keep it with <see cref="Kept"/>.</summary>
    public static Texture Sticker(Outline figure, int colour, int size = 192) =>
        Draw(size, size, sketch => sketch.Sticker(figure.Fitted(size * 0.76f).At(0, size * 0.015f), colour, size * 0.04f));

    /// <summary>A rounded, stitched panel with a soft shadow.</summary>
    public static Texture Panel(int width, int height, int colour = Cream, int border = Oak) =>
        Kept.Of((width, height, colour, border), () => Draw(width, height, sketch =>
        {
            Outline Inset(float margin) => Outline.Rectangle(width - 2 * margin, height - 2 * margin, 48 - margin).At(0, 2);
            sketch.Shadow(Inset(10), 4).Gradient(Inset(10), Lighter(border, 0.2f), border).Fill(Inset(18), colour)
                .Stroke(Inset(27), border, 2.5f, 0.6f, dash: 9);
        }));

    /// <summary>An unwrapped shape's own colours as a picture for its second UV set.</summary>
    public static Texture ColoursOf(Shape unwrapped, int size = 512) =>
        Draw(size, size, sketch => sketch.Fill(White).Unfolded(unwrapped, vertex => Hex(vertex.Colour)));

    private static void Bands(Sketch sketch, int colour, int count, float alpha, float degrees)
    {
        var band = Outline.Rectangle(Tile / 2f / count, Tile, 0);
        for (var i = 0; i < count; i++)
            sketch.Fill(band.At((i + 0.5f) / count * Tile - Tile / 2, 0).Turned(degrees), colour, alpha);
    }
}
