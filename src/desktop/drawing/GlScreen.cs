using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>The picture of the screen while it is drawn, with smooth edges by multisampling or by the edge filter.</summary>
internal sealed class GlScreen : IDisposable
{
    private readonly GL _gl;
    private readonly uint _texture;
    private readonly GlFrame? _multisampled;
    private readonly EdgeFilter _filter = new();
    private readonly uint[] _pixels = [];

    public GlScreen(GL gl, int width, int height, bool multisamples)
    {
        _gl = gl;
        _texture = GlTexture.Allocate(gl, width, height);
        Finished = GlFrame.Into(gl, _texture, width, height);
        if (multisamples)
            _multisampled = GlFrame.Multisampled(gl, width, height);
        else
            _pixels = new uint[width * height];
    }

    /// <summary>Where the cameras draw.</summary>
    public GlFrame Canvas => _multisampled ?? Finished;

    /// <summary>Where the picture is after <see cref="Finish"/>.</summary>
    public GlFrame Finished { get; }

    /// <summary>Whether solid things were drawn since the edges were last filtered.</summary>
    public bool HasHardEdges { get; set; }

    public void SmoothEdges()
    {
        if (!HasHardEdges || _multisampled is not null)
            return;
        HasHardEdges = false;
        var (width, height) = ((uint)Finished.Width, (uint)Finished.Height);
        Finished.Read(_pixels.AsSpan());
        _filter.Apply(_pixels, Finished.Width);
        _gl.BindTexture(TextureTarget.Texture2D, _texture);
        _gl.TexSubImage2D<uint>(TextureTarget.Texture2D, 0, 0, 0, width, height, PixelFormat.Rgba, PixelType.UnsignedByte, _pixels);
    }

    public void Finish()
    {
        SmoothEdges();
        Finished.Bind();
        _multisampled?.CopyTo(0, 0);
    }

    public void Dispose()
    {
        _multisampled?.Dispose();
        _filter.Dispose();
        Finished.Dispose();
        _gl.DeleteTexture(_texture);
    }
}
