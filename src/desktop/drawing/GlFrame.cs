using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>Something to draw into: colour and depth of one size. It starts clear.</summary>
internal sealed class GlFrame : IDisposable
{
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly uint _depth;
    private readonly uint _multisampledColor;

    private GlFrame(GL gl, uint texture, int width, int height, uint samples, bool hasDepth = true)
    {
        (_gl, Width, Height) = (gl, width, height);
        _handle = gl.GenFramebuffer();
        Bind();
        if (hasDepth)
            _depth = Attach(FramebufferAttachment.DepthAttachment, InternalFormat.DepthComponent24, samples);
        if (samples > 0)
            _multisampledColor = Attach(FramebufferAttachment.ColorAttachment0, InternalFormat.Rgba8, samples);
        else
            gl.FramebufferTexture2D(GLEnum.Framebuffer, FramebufferAttachment.ColorAttachment0, TextureTarget.Texture2D, texture, 0);
        if (gl.CheckFramebufferStatus(FramebufferTarget.Framebuffer) != GLEnum.FramebufferComplete)
            throw new InvalidOperationException($"The graphics driver cannot draw a picture of {width} x {height}.");

        gl.ClearBuffer(BufferKind.Color, 0, [0f, 0f, 0f, 0f]);
        gl.ClearBuffer(BufferKind.Depth, 0, [1f]);
    }

    public int Width { get; }
    public int Height { get; }

    /// <param name="hasDepth">Without depth, what is drawn later covers what was drawn before, wherever it lies.</param>
    public static GlFrame Into(GL gl, uint texture, int width, int height, bool hasDepth = true) =>
        new(gl, texture, width, height, samples: 0, hasDepth);

    public static GlFrame Multisampled(GL gl, int width, int height) => new(gl, texture: 0, width, height, samples: 4);

    public void Bind()
    {
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, _handle);
        _gl.Viewport(0, 0, (uint)Width, (uint)Height);
    }

    /// <summary>Copies the colours out as RGBA bytes, bottom row first.</summary>
    public void Read<T>(Span<T> pixels) where T : unmanaged
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.ReadPixels(0, 0, (uint)Width, (uint)Height, PixelFormat.Rgba, PixelType.UnsignedByte, pixels);
    }

    /// <summary>Copies the colours to a place in the frame that is bound, merging any samples.</summary>
    public void CopyTo(int left, int bottom)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        var (right, top) = (left + Width, bottom + Height);
        _gl.BlitFramebuffer(0, 0, Width, Height, left, bottom, right, top, ClearBufferMask.ColorBufferBit, GLEnum.Nearest);
    }

    /// <summary>Copies colours and depth into a frame of the same size.</summary>
    public void CopyInto(GlFrame target) => CopyInto(target, ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);

    /// <summary>Copies the depth alone into a frame of the same size.</summary>
    public void CopyDepthInto(GlFrame target) => CopyInto(target, ClearBufferMask.DepthBufferBit);

    private void CopyInto(GlFrame target, ClearBufferMask what)
    {
        _gl.BindFramebuffer(FramebufferTarget.ReadFramebuffer, _handle);
        _gl.BindFramebuffer(FramebufferTarget.DrawFramebuffer, target._handle);
        _gl.BlitFramebuffer(0, 0, Width, Height, 0, 0, Width, Height, what, GLEnum.Nearest);
    }

    public void Dispose()
    {
        _gl.DeleteFramebuffer(_handle);
        _gl.DeleteRenderbuffer(_depth);
        _gl.DeleteRenderbuffer(_multisampledColor);
    }

    private uint Attach(FramebufferAttachment attachment, InternalFormat format, uint samples)
    {
        var buffer = _gl.GenRenderbuffer();
        _gl.BindRenderbuffer(RenderbufferTarget.Renderbuffer, buffer);
        _gl.RenderbufferStorageMultisample(RenderbufferTarget.Renderbuffer, samples, format, (uint)Width, (uint)Height);
        _gl.FramebufferRenderbuffer(FramebufferTarget.Framebuffer, attachment, RenderbufferTarget.Renderbuffer, buffer);
        return buffer;
    }
}
