using System.Runtime.CompilerServices;
using Engine;
using SkiaSharp;

namespace Korvath.Content;

/// <summary>A picture being drawn from outlines. It is measured in pixels from its centre, Y up, and starts transparent.</summary>
public sealed class Sketch : IDisposable
{
    private readonly SKBitmap _bitmap;

    public Sketch(int width, int height)
    {
        _bitmap = new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);
        Canvas = new(_bitmap);
        Canvas.Clear();
        Canvas.Translate(width / 2f, height / 2f);
        Canvas.Scale(1, -1);
    }

    public int Width => _bitmap.Width;

    public int Height => _bitmap.Height;

    /// <summary>For whatever the methods here don't cover.</summary>
    public SKCanvas Canvas { get; }

    /// <summary>The whole picture as a figure.</summary>
    public Outline All => Outline.Rectangle(Width, Height, 0);

    public static SKColor Ink(int colour, float alpha = 1) => new SKColor((uint)colour).WithAlpha((byte)MathF.Round(alpha * 255));

    public Sketch Fill(int colour) => Fill(All, colour);

    public Sketch Fill(Outline figure, int colour, float alpha = 1, float blur = 0)
    {
        using var haze = blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur) : null;
        return Draw(figure, new() { Color = Ink(colour, alpha), MaskFilter = haze });
    }

    /// <summary>Fills a figure with a blend from its top to its bottom.</summary>
    public Sketch Gradient(Outline figure, int top, int bottom, float topAlpha = 1, float bottomAlpha = 1)
    {
        SKPoint from = new(0, figure.Bounds.Max.Y), to = new(0, figure.Bounds.Min.Y);
        using var blend = SKShader.CreateLinearGradient(from, to, [Ink(top, topAlpha), Ink(bottom, bottomAlpha)], SKShaderTileMode.Clamp);
        return Draw(figure, new() { Shader = blend });
    }

    /// <summary>Draws a figure's edge; with <paramref name="dash"/>, as stitches of that length.</summary>
    public Sketch Stroke(Outline figure, int colour, float width, float alpha = 1, float dash = 0)
    {
        using var dashes = dash > 0 ? SKPathEffect.CreateDash([dash, dash * 0.5f + width], 0) : null;
        return Draw(figure, new()
        {
            Color = Ink(colour, alpha), IsStroke = true, StrokeWidth = width, PathEffect = dashes,
            StrokeJoin = SKStrokeJoin.Round, StrokeCap = SKStrokeCap.Round,
        });
    }

    /// <summary>The soft shadow that a figure drawn next will cast.</summary>
    public Sketch Shadow(Outline figure, float drop, float alpha = 0.3f) => Fill(figure.At(0, -drop), 0x5A3060, alpha, drop * 0.7f);

    /// <summary>A figure like a boiled sweet: lighter on top, with a deep lower lip and a shine.</summary>
    public Sketch Candy(Outline figure, int colour)
    {
        var (centre, size) = (figure.Bounds.Centre, figure.Bounds.Size);
        var unit = MathF.Min(size.X, size.Y);
        var shine = Outline.Rectangle(size.X - unit * 0.26f, size.Y * 0.46f, unit).At(centre.X, centre.Y + size.Y * 0.22f);
        return Fill(figure, Palette.Deeper(colour, 0.55f)).Inside(figure, () =>
        {
            Gradient(figure.At(0, unit * 0.06f), Palette.Lighter(colour, 0.22f), colour);
            Gradient(shine, Palette.White, Palette.White, 0.5f, 0);
        });
    }

    /// <summary>A candy figure on a white border with a shadow: stickers, titles, hearts.</summary>
    public Sketch Sticker(Outline figure, int colour, float border) =>
        Shadow(figure.Grown(border), border * 0.7f).Stroke(figure, Palette.White, border * 2).Candy(figure, colour);

    /// <summary>Keeps what <paramref name="draw"/> draws within a figure.</summary>
    public Sketch Inside(Outline figure, Action draw)
    {
        using var path = figure.ToPath();
        Canvas.Save();
        Canvas.ClipPath(path, antialias: true);
        draw();
        Canvas.Restore();
        return this;
    }

    /// <summary>Repeats a figure in staggered rows that tile; <paramref name="across"/> should be even.</summary>
    public Sketch Scatter(Outline figure, int across, params IReadOnlyList<int> colours)
    {
        var step = (float)Width / across;
        for (var row = 0; row * step <= Height; row++)
        {
            for (var column = 0; column <= across; column++)
            {
                var colour = colours[(column % across + row % across * 2) % colours.Count];
                Fill(figure.At((column + row % 2 * 0.5f) * step - Width / 2f, row * step - Height / 2f), colour);
            }
        }
        return this;
    }

    /// <summary>Draws a shape's triangles at their places in its second UV set, each corner in the colour given for it.</summary>
    public Sketch Unfolded(Shape shape, Func<Vertex, int> colourOf)
    {
        var (points, colours) = (new SKPoint[shape.Indices.Length], new SKColor[shape.Indices.Length]);
        for (var i = 0; i < points.Length; i++)
        {
            var corner = shape.Vertices[shape.Indices[i]];
            (points[i], colours[i]) = (new((corner.Uv2.X - 0.5f) * Width, (corner.Uv2.Y - 0.5f) * Height), Ink(colourOf(corner)));
        }
        using var triangles = SKVertices.CreateCopy(SKVertexMode.Triangles, points, colours);
        using var paint = new SKPaint { Color = SKColors.White };

        // Copies shifted a little go underneath, so that filtering at an island's edge finds the island's colour.
        foreach (var shift in Points.Arc(default, 2, 0, 315, 7).Append(default))
        {
            Canvas.Translate(shift.X, shift.Y);
            Canvas.DrawVertices(triangles, SKBlendMode.Modulate, paint);
            Canvas.Translate(-shift.X, -shift.Y);
        }
        return this;
    }

    /// <summary>The picture, packed. Its pixels are laid out outside the managed heap, since the packed copy is all that is kept.</summary>
    public Texture ToTexture()
    {
        using var laidOut = Texture.LaidOut(_bitmap);
        var pixels = laidOut.GetPixelSpan();
        SpreadIntoClearPixels(pixels, Width * 4);
        return Texture.Packed(Width, Height, pixels);
    }

    public void Dispose()
    {
        Canvas.Dispose();
        _bitmap.Dispose();
    }

    // Clear pixels are black, and filtering would draw a dark line round every figure.
    [MethodImpl(Hot.Path)]
    private static void SpreadIntoClearPixels(Span<byte> pixels, int stride)
    {
        for (var i = 0; i < pixels.Length; i += 4)
        {
            if (pixels[i + 3] != 0)
                continue;
            pixels.Slice(i, 3).Fill(255);
            foreach (var neighbour in (ReadOnlySpan<int>)[i - 4, i + 4, i - stride, i + stride])
            {
                if ((uint)neighbour < pixels.Length && pixels[neighbour + 3] != 0)
                    pixels.Slice(neighbour, 3).CopyTo(pixels[i..]);
            }
        }
    }

    private Sketch Draw(Outline figure, SKPaint paint)
    {
        using (paint)
        {
            using var path = figure.ToPath();
            paint.IsAntialias = true;
            Canvas.DrawPath(path, paint);
        }
        return this;
    }
}
