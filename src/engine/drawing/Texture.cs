using System.IO.Compression;
using System.Runtime.InteropServices;

namespace Engine;

/// <summary>A picture. Its pixels are RGBA bytes with straight alpha, bottom row first, so UV (0, 0) is the bottom left.</summary>
public partial class Texture : Asset
{
    private byte[]? _pixels;
    private byte[]? _packed;

    public Texture(int width, int height, byte[]? pixels = null)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(width);
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(height);
        if (pixels is not null && pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes do not make a {width} x {height} picture.", nameof(pixels));
        (Width, Height, _pixels) = (width, height, pixels);
    }

    public static Texture White { get; } = Filled(1, 1, Color.White);

    public int Width { get; }
    public int Height { get; }
    public Vector2 Size => new(Width, Height);
    public bool Repeats { get; set; }
    public bool IsSmooth { get; set; } = true;

    /// <summary>Whether the renderer keeps smaller copies, so that the picture doesn't shimmer when drawn small.</summary>
    public bool HasSmallerCopies { get; set; }

    public virtual byte[] Pixels
    {
        get
        {
            if (_pixels is not null)
                return _pixels;
            var pixels = new byte[Width * Height * 4];
            Unpack(pixels);
            return _pixels = pixels;
        }
    }

    /// <summary>Whether the pixels are held only in compressed form. Asking for <see cref="Pixels"/> ends that.</summary>
    public bool IsPacked => _pixels is null && _packed is not null;

    public static Texture Filled(int width, int height, Color color)
    {
        var texture = new Texture(width, height);
        var (r, g, b, a) = color.ToBytes();
        MemoryMarshal.Cast<byte, uint>(texture.Pixels.AsSpan()).Fill(BitConverter.ToUInt32([r, g, b, a]));
        return texture;
    }

    /// <summary>A texture held only packed, from pixels that stay the caller's.</summary>
    public static Texture Packed(int width, int height, ReadOnlySpan<byte> pixels)
    {
        if (pixels.Length != width * height * 4)
            throw new ArgumentException($"{pixels.Length} bytes do not make a {width} x {height} picture.", nameof(pixels));
        return new Texture(width, height) { _packed = Compress(pixels) };
    }

    /// <summary>Compresses the pixels, for a picture that is kept long and only ever drawn. A drawing shrinks to about a tenth.</summary>
    public Texture Pack()
    {
        (_packed, _pixels) = (Compress(Pixels), null);
        return this;
    }

    /// <summary>Writes the packed pixels, if there are any, into a buffer of their size.</summary>
    public void Unpack(Span<byte> buffer)
    {
        if (_packed is null)
            return;
        using var unpacker = new DeflateStream(new MemoryStream(_packed), CompressionMode.Decompress);
        unpacker.ReadExactly(buffer);
    }

    public Color GetPixel(int x, int y)
    {
        var pixel = Pixels.AsSpan(Offset(Math.Clamp(x, 0, Width - 1), Math.Clamp(y, 0, Height - 1)));
        return Color.FromBytes(pixel[0], pixel[1], pixel[2], pixel[3]);
    }

    public void SetPixel(int x, int y, Color color)
    {
        var pixel = Pixels.AsSpan(Offset(x, y));
        (pixel[0], pixel[1], pixel[2], pixel[3]) = color.ToBytes();
        MarkChanged();
    }

    /// <summary>A texture of its own with the pixels that this one has now, or with a part of them.</summary>
    public Texture Copy(Rect? part = null)
    {
        var whole = new Rect(0, 0, Width, Height);
        var area = whole.Intersect(part ?? whole);
        var copy = new Texture((int)area.Width, (int)area.Height) { Name = Name, Repeats = Repeats, IsSmooth = IsSmooth };
        for (var y = 0; y < copy.Height; y++)
            Array.Copy(Pixels, Offset((int)area.X, (int)area.Y + y), copy.Pixels, copy.Offset(0, y), copy.Width * 4);
        return copy;
    }

    /// <summary>
    /// A texture of half the width and height, each pixel the average of two by two of this one's, as the renderer makes its first
    /// smaller copy. A picture that is never drawn larger than that copy looks no different, with a quarter of the pixels.
    /// </summary>
    /// <remarks>A packed texture is read without being unpacked.</remarks>
    public Texture Halved()
    {
        var half = new Texture(Math.Max(1, Width / 2), Math.Max(1, Height / 2)) { Name = Name, Repeats = Repeats, IsSmooth = IsSmooth };
        var whole = IsPacked ? new byte[Width * Height * 4] : Pixels;
        if (IsPacked)
            Unpack(whole);
        Halve(whole, Width, Height, half.Pixels);
        return half;
    }

    /// <summary>
    /// For a picture that is only ever drawn, and never larger than half its size: <see cref="Halved"/>, with the smaller copies
    /// that the renderer would have made of the whole, and packed, since the renderer unpacks it when it takes its copy.
    /// </summary>
    public Texture HalvedToDraw()
    {
        var half = Halved().Pack();
        half.HasSmallerCopies = true;
        return half;
    }

    /// <summary>
    /// Writes the average of each two by two pixels into <paramref name="half"/>, which may be the source itself: no pixel is
    /// written before it has been read. An odd last row or column is left out.
    /// </summary>
    public static (int Width, int Height) Halve(ReadOnlySpan<byte> source, int width, int height, Span<byte> half)
    {
        var (halfWidth, halfHeight) = (Math.Max(1, width / 2), Math.Max(1, height / 2));
        for (var y = 0; y < halfHeight; y++)
        {
            int top = 2 * y * width, bottom = Math.Min(2 * y + 1, height - 1) * width;
            for (var x = 0; x < halfWidth; x++)
            {
                int left = 2 * x, right = Math.Min(2 * x + 1, width - 1), into = (y * halfWidth + x) * 4;
                for (var channel = 0; channel < 4; channel++)
                {
                    var sum = source[(top + left) * 4 + channel] + source[(top + right) * 4 + channel]
                        + source[(bottom + left) * 4 + channel] + source[(bottom + right) * 4 + channel];
                    half[into + channel] = (byte)((sum + 2) >> 2);
                }
            }
        }
        return (halfWidth, halfHeight);
    }

    /// <summary>Drops the alpha channel, as a photograph would.</summary>
    public Texture MakeOpaque()
    {
        var pixels = Pixels;
        for (var i = 3; i < pixels.Length; i += 4)
            pixels[i] = 255;
        MarkChanged();
        return this;
    }

    private static byte[] Compress(ReadOnlySpan<byte> pixels)
    {
        var packed = new MemoryStream();
        using (var packer = new DeflateStream(packed, CompressionLevel.Fastest))
            packer.Write(pixels);
        return packed.ToArray();
    }

    private int Offset(int x, int y) => (y * Width + x) * 4;
}
