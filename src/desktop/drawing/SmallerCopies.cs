using System.Runtime.InteropServices;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>
/// Makes a texture's smaller copies on the processor. The software renderer builds its own way of making them the first time
/// it is asked, for each kind of size, and that took 65 to 100 ms of the frame in which the first photo was shown.
/// </summary>
internal static class SmallerCopies
{
    /// <summary>Uploads each half of the bound texture in turn, down to a single pixel.</summary>
    public static unsafe void Upload(GL gl, ReadOnlySpan<byte> pixels, int width, int height)
    {
        var size = Math.Max(1, width / 2) * Math.Max(1, height / 2) * 4;
        var buffer = NativeMemory.Alloc((nuint)size);
        var half = new Span<byte>(buffer, size);
        var source = pixels;
        for (var level = 1; width > 1 || height > 1; level++)
        {
            (width, height) = Halve(source, width, height, half);
            source = half[..(width * height * 4)];
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, source);
        }
        NativeMemory.Free(buffer);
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
}
