using System.Runtime.InteropServices;
using Engine;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>A texture's pixels on the graphics card, and the frame that draws into them if it is a render texture.</summary>
internal sealed unsafe class GlTexture : GlResource
{
    private readonly uint _handle;
    private readonly int _width;
    private readonly int _height;
    private readonly bool _hasDepth;
    private GlFrame? _frame;
    private int? _version;
    private (bool Repeats, bool IsSmooth, bool HasSmallerCopies)? _sampling;

    /// <param name="hasDepth">Whether drawing into it, as a render texture, sorts by depth.</param>
    public GlTexture(GlStore store, int width, int height, bool hasDepth = false)
        : base(store)
    {
        (_handle, _width, _height, _hasDepth) = (Allocate(Gl, width, height), width, height, hasDepth);
    }

    public GlFrame Frame => _frame ??= GlFrame.Into(Gl, _handle, _width, _height, _hasDepth);

    /// <summary>Makes a texture whose pixels are not yet set, and leaves it bound.</summary>
    public static uint Allocate(GL gl, int width, int height)
    {
        var handle = gl.GenTexture();
        gl.BindTexture(TextureTarget.Texture2D, handle);
        gl.TexImage2D(GLEnum.Texture2D, 0, InternalFormat.Rgba8, (uint)width, (uint)height, 0, GLEnum.Rgba, GLEnum.UnsignedByte, null);
        return handle;
    }

    /// <summary>Binds to the active unit, first catching up with any change to the texture.</summary>
    public void Bind(Texture texture)
    {
        Gl.BindTexture(TextureTarget.Texture2D, _handle);
        var sampling = (texture.Repeats, texture.IsSmooth, texture.HasSmallerCopies);
        if (_version == texture.Version && _sampling == sampling)
            return;

        // A render texture's pixels are already here, unless nothing was drawn yet: then it must still start clear.
        if (texture is not RenderTexture || _frame is null)
            Upload(texture);

        // A render texture's pixels are made on the card, and so are its smaller copies.
        if (texture is RenderTexture { HasSmallerCopies: true })
            Gl.GenerateMipmap(TextureTarget.Texture2D);
        SetSampling(texture);
        (_version, _sampling) = (texture.Version, sampling);
    }

    public override void Delete()
    {
        _frame?.Dispose();
        Gl.DeleteTexture(_handle);
    }

    private void Upload(Texture texture)
    {
        var withCopies = texture is not RenderTexture && texture.HasSmallerCopies;
        if (texture is not (RenderTexture or { IsPacked: true }))
        {
            Upload(texture.Pixels, withCopies);
            return;
        }

        // Outside the managed heap, where megabytes would lie about until its next full collection.
        var size = _width * _height * 4;
        var buffer = NativeMemory.AllocZeroed((nuint)size);
        texture.Unpack(new Span<byte>(buffer, size));
        Upload(new Span<byte>(buffer, size), withCopies);
        NativeMemory.Free(buffer);
    }

    private void Upload(ReadOnlySpan<byte> pixels, bool withCopies)
    {
        Gl.TexSubImage2D(TextureTarget.Texture2D, 0, 0, 0, (uint)_width, (uint)_height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
        if (withCopies)
            SmallerCopies.Upload(Gl, pixels, _width, _height);
    }

    private void SetSampling(Texture texture)
    {
        var wrap = texture.Repeats ? GLEnum.Repeat : GLEnum.ClampToEdge;
        var enlarging = texture.IsSmooth ? GLEnum.Linear : GLEnum.Nearest;
        var withCopies = Store.IsSoftware ? GLEnum.LinearMipmapNearest : GLEnum.LinearMipmapLinear;
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapS, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureWrapT, (int)wrap);
        Gl.TexParameter(TextureTarget.Texture2D, TextureParameterName.TextureMagFilter, (int)enlarging);
        Gl.TexParameter(TextureTarget.Texture2D, GLEnum.TextureMinFilter, (int)(texture.HasSmallerCopies ? withCopies : enlarging));
    }
}
