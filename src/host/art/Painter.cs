using Engine;
using SkiaSharp;

namespace Korvath.Host;

/// <summary>Paints one picture from rounded shapes, measured from its centre with Y down. It disposes the paths it is given.</summary>
internal sealed class Painter
{
    /// <summary>Pixels to a unit, so that pictures stay crisp in a large window.</summary>
    public const float Sharpness = 1.5f;

    private readonly SKCanvas _canvas;

    private Painter(SKCanvas canvas) => _canvas = canvas;

    public static Texture Paint(float width, float height, Action<Painter> paint)
    {
        using var bitmap = new SKBitmap((int)(width * Sharpness), (int)(height * Sharpness));
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(Sharpness);
        canvas.Translate(width / 2, height / 2);
        paint(new Painter(canvas));
        return Texture.FromBitmap(bitmap);
    }

    public static SKPath Svg(FormattableString outline) => SKPath.ParseSvgPathData(FormattableString.Invariant(outline));

    public static SKPath Oval(float x, float y, float rx, float ry) =>
        Svg($"M{x - rx} {y}a{rx} {ry} 0 1 0 {2 * rx} 0a{rx} {ry} 0 1 0 {-2 * rx} 0Z");

    public static SKPath Circle(float x, float y, float radius) => Oval(x, y, radius, radius);

    /// <summary>A rounded rectangle around the origin.</summary>
    public static SKPath Slab(float width, float height, float r)
    {
        var (w, h) = (width - 2 * r, height - 2 * r);
        var turn = FormattableString.Invariant($"a{r} {r} 0 0 1");
        return Svg($"M{-w / 2} {-height / 2}h{w}{turn} {r} {r}v{h}{turn} {-r} {r}h{-w}{turn} {-r} {-r}v{-h}{turn} {r} {-r}Z");
    }

    /// <summary>Paints with the origin moved, and then turned and scaled.</summary>
    public void At(float x, float y, float scale, float degrees, Action paint)
    {
        _canvas.Save();
        _canvas.Translate(x, y);
        _canvas.RotateDegrees(degrees);
        _canvas.Scale(scale);
        paint();
        _canvas.Restore();
    }

    /// <param name="round">Grows the shape by this much, which rounds its corners.</param>
    public void Flat(SKPath shape, int hue, float alpha = 1, float round = 0) => Draw(shape, Brush(Ink(hue, alpha), round));

    /// <summary>Fills a shape so that it looks plump: light from above, deeper towards its foot.</summary>
    public void Soft(SKPath shape, int hue, float round = 0)
    {
        var area = shape.TightBounds;
        var (r, g, b, _) = hue.ToColor();
        var deep = Color.Lerp(new Color(r, g, b), new Color(r * r * 0.8f, g * g * 0.72f, b * b * 0.8f), 0.5f);
        SKColor[] blend = [Ink(Color.Lerp(hue.ToColor(), Color.White, 0.3f)), Ink(hue), Ink(deep)];
        using var light = SKShader.CreateLinearGradient(
            new SKPoint(area.MidX, area.Top - round), new SKPoint(area.MidX, area.Bottom + round), blend, [0, 0.55f, 1], default);
        var brush = Brush(SKColors.White, round);
        brush.Shader = light;
        Draw(shape, brush);
    }

    public void Line(SKPath line, int hue, float width, float alpha = 1)
    {
        var brush = Brush(Ink(hue, alpha), width / 2);
        brush.Style = SKPaintStyle.Stroke;
        Draw(line, brush);
    }

    /// <summary>The blurred shadow of a shape, a little below it.</summary>
    public void Shadow(SKPath shape, float drop, float alpha = 0.3f) => At(0, drop, 1, 0, () =>
    {
        using var blur = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, drop * 0.7f);
        Draw(shape, new SKPaint { Color = Ink(0x5A3060, alpha), MaskFilter = blur });
    });

    private static SKColor Ink(int hue, float alpha = 1) => Ink(hue.ToColor(alpha));

    private static SKColor Ink(Color color)
    {
        var (r, g, b, a) = color.ToBytes();
        return new SKColor(r, g, b, a);
    }

    private static SKPaint Brush(SKColor color, float round) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = round > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill,
        StrokeWidth = 2 * round,
        StrokeJoin = SKStrokeJoin.Round,
        StrokeCap = SKStrokeCap.Round,
    };

    private void Draw(SKPath shape, SKPaint brush)
    {
        using (shape)
        using (brush)
            _canvas.DrawPath(shape, brush);
    }
}
