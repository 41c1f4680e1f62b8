/*
 * Turns a laid-out text into white textures whose alpha holds the letter shapes, so colour and
 * position can change without painting again. The constructor breaks and measures the text, then
 * paints the letters and, if asked, a thicker copy as the outline. PlaceIn gives the rectangle
 * that those pictures cover, and Draw queues them over it with their tints. The block owns its
 * textures until Release.
 */
using SkiaSharp;

namespace Engine;

/// <summary>All that decides the shape of a text.</summary>
internal readonly record struct TextLayout(
    string Text, float FontSize, float Width, TextAlign Align, bool IsBold = false, float Outline = 0);

/// <summary>A text drawn once in white, to be tinted and placed as often as needed.</summary>
internal sealed class TextBlock
{
    // Twice the screen's pixels stays sharp in a large window, and shrinks without shimmer in the usual one.
    private const float Sharpness = 2;
    private const float LargestSide = 4096;

    private readonly List<string> _lines;
    private readonly Vector2 _size;
    private readonly float _margin;
    private readonly Texture _letters;
    private readonly Texture? _outline;

    public TextBlock(TextLayout layout)
    {
        Layout = layout;
        using var font = Font.For(layout.Text, layout.FontSize);
        _lines = Font.BreakLines(layout.Text, font, layout.Width);
        _size = Font.Measure(layout.Text, layout.FontSize, layout.Width);
        _margin = MathF.Ceiling(layout.Outline + layout.FontSize / 10 + 1);

        // Paint reads the lines, size and margin, so these must be set first.
        var weight = layout.IsBold ? layout.FontSize / 45 : 0;
        _letters = Paint(font, weight);
        _outline = layout.Outline > 0 ? Paint(font, weight + layout.Outline) : null;
    }

    public TextLayout Layout { get; }

    /// <summary>What the pictures cover when the text is aligned in a rectangle, which it may overflow.</summary>
    public Rect PlaceIn(Rect area)
    {
        // The spare room is shared out by the alignment: 100 wide less a text of 40, centred,
        // starts 30 in. A text larger than the area makes it negative and overflows.
        var corner = Vector2.Round(area.Min + (area.Size - _size) * Layout.Align.Share());
        return Rect.Between(corner - new Vector2(_margin), corner + _size + new Vector2(_margin));
    }

    /// <param name="placement">Lays the unit square over <see cref="PlaceIn"/>.</param>
    public void Draw(List<DrawItem> items, Material material, in Matrix4x4 placement, Color color, Color outlineColor = default)
    {
        // The outline is filled too, so it goes in before the letters, which it would otherwise
        // cover.
        if (_outline is not null)
            items.Add(new DrawItem(Mesh.Square, material, placement) { Texture = _outline, Tint = outlineColor });
        items.Add(new DrawItem(Mesh.Square, material, placement) { Texture = _letters, Tint = color });
    }

    public void Release()
    {
        _letters.Release();
        _outline?.Release();
    }

    private Texture Paint(SKFont font, float thickening)
    {
        var whole = _size + new Vector2(2 * _margin);
        // Each side is capped on its own; the canvas scale below then squeezes that axis, so the
        // text still fits.
        var pixels = Vector2.Round(Vector2.Min(whole * Sharpness, new Vector2(LargestSide)));
        using var coverage = new SKBitmap((int)pixels.X, (int)pixels.Y, SKColorType.Alpha8, SKAlphaType.Premul);
        using var canvas = new SKCanvas(coverage);
        // A stroke straddles the contour, so only half its width thickens the letter outwards.
        using var pen = new SKPaint { IsAntialias = true, StrokeWidth = 2 * thickening, StrokeJoin = SKStrokeJoin.Round };
        pen.Style = thickening > 0 ? SKPaintStyle.StrokeAndFill : SKPaintStyle.Fill;
        canvas.Clear();
        canvas.Scale(pixels.X / whole.X, pixels.Y / whole.Y);

        var lineHeight = Font.LineHeight(Layout.FontSize);
        // Ascent is negative in Skia. With line height 24, ascent -18 and descent 4 this adds 19,
        // leaving 1 above and below.
        var baseline = _margin + MathF.Round((lineHeight - font.Metrics.Ascent - font.Metrics.Descent) / 2);
        foreach (var line in _lines)
        {
            var indent = (_size.X - font.MeasureText(line)) * Layout.Align.Share().X;
            canvas.DrawText(line, _margin + indent, baseline, SKTextAlign.Left, font, pen);
            baseline += lineHeight;
        }
        return WhiteWith(coverage);
    }

    private static Texture WhiteWith(SKBitmap coverage)
    {
        var texture = Texture.Filled(coverage.Width, coverage.Height, Color.White);
        var pixels = texture.Pixels;
        for (var y = 0; y < texture.Height; y++)
        {
            // Rows are flipped: at height 10, texture row 0 takes bitmap row 9. RowBytes may
            // exceed the width through padding.
            var row = coverage.GetPixelSpan().Slice((texture.Height - 1 - y) * coverage.RowBytes, texture.Width);
            for (var x = 0; x < row.Length; x++)
                pixels[(y * row.Length + x) * 4 + 3] = row[x];
        }
        return texture;
    }
}
