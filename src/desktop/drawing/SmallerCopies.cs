using System.Runtime.InteropServices;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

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
            (width, height) = Texture.Halve(source, width, height, half);
            source = half[..(width * height * 4)];
            gl.TexImage2D(TextureTarget.Texture2D, level, InternalFormat.Rgba8, (uint)width, (uint)height, 0, PixelFormat.Rgba,
                PixelType.UnsignedByte, source);
        }
        NativeMemory.Free(buffer);
    }
}
