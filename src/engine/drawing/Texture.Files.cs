using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SkiaSharp;

namespace Engine;

// Pictures read from files and bitmaps, and written back, turned between their rows top first and a texture's bottom first.
public partial class Texture
{
    /// <summary>Reads a PNG or JPEG; anything else, or a file cut short, gives null.</summary>
    public static Texture? Decode(byte[] file)
    {
        using var codec = SKCodec.Create(new MemoryStream(file));
        if (codec is null || codec.GetPixels(Layout(codec.Info.Width, codec.Info.Height), out var rows) != SKCodecResult.Success)
            return null;
        return new Texture(codec.Info.Width, codec.Info.Height, FlipRows(rows, codec.Info.Height));
    }

    public static Texture FromBitmap(SKBitmap bitmap)
    {
        using var laidOut = LaidOut(bitmap);
        return new Texture(bitmap.Width, bitmap.Height, laidOut.GetPixelSpan().ToArray());
    }

    /// <summary>A copy of a bitmap with its pixels as a texture has them, clear edges bled, for a caller that packs them itself.</summary>
    public static SKBitmap LaidOut(SKBitmap bitmap)
    {
        var straight = new SKBitmap(Layout(bitmap.Width, bitmap.Height));
        using var source = bitmap.PeekPixels();
        source.ReadPixels(straight.Info, straight.GetPixels(), straight.RowBytes);
        TurnUpsideDown(straight.GetPixelSpan(), bitmap.Height);
        BleedEdges(straight.GetPixelSpan(), bitmap.Width);
        return straight;
    }

    public SKImage ToImage() => SKImage.FromPixelCopy(Layout(Width, Height), FlipRows([.. Pixels], Height));

    /// <summary>A PNG file of the picture, with four channels or with three.</summary>
    /// <remarks>The rows are turned upright straight into the encoder's own bitmap: a photo is megabytes, and one copy will do.</remarks>
    public byte[] ToPng(bool withAlpha = true)
    {
        using var upright = new SKBitmap(Layout(Width, Height).WithAlphaType(withAlpha ? SKAlphaType.Unpremul : SKAlphaType.Opaque));
        var (pixels, length) = (Pixels, Width * 4);
        var rows = upright.GetPixelSpan();
        for (var y = 0; y < Height; y++)
            pixels.AsSpan(y * length, length).CopyTo(rows.Slice((Height - 1 - y) * length, length));
        using var stored = upright.PeekPixels();
        // Light compression: photos are taken in the middle of play.
        using var data = stored.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Sub, 2))!;
        return data.ToArray();
    }

    /// <summary>Gives clear pixels the colour beside them. Left black, they would show as a dark rim once filtered.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private static void BleedEdges(Span<byte> bytes, int width)
    {
        const uint colorBits = 0x00FFFFFF;
        var pixels = MemoryMarshal.Cast<byte, uint>(bytes);
        for (var i = 0; i < pixels.Length; i++)
        {
            if (pixels[i] != 0)
                continue;
            // Alpha is the highest byte, so the greatest neighbour is the most solid one.
            var beside = Math.Max(i > 0 ? pixels[i - 1] : 0, i + 1 < pixels.Length ? pixels[i + 1] : 0);
            var over = Math.Max(i >= width ? pixels[i - width] : 0, i + width < pixels.Length ? pixels[i + width] : 0);
            if (Math.Max(beside, over) is > colorBits and var solid)
                pixels[i] = solid & colorBits;
        }
    }

    private static SKImageInfo Layout(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);

    private static byte[] FlipRows(byte[] rows, int height)
    {
        TurnUpsideDown(rows, height);
        return rows;
    }

    /// <summary>Turns a picture upside down where it lies.</summary>
    private static void TurnUpsideDown(Span<byte> rows, int height)
    {
        var length = rows.Length / height;
        var spare = new byte[length];
        for (int low = 0, high = rows.Length - length; low < high; low += length, high -= length)
        {
            rows.Slice(low, length).CopyTo(spare);
            rows.Slice(high, length).CopyTo(rows.Slice(low, length));
            spare.CopyTo(rows.Slice(high, length));
        }
    }
}
