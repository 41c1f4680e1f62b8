using System.Runtime.InteropServices;
using Engine;
using Silk.NET.OpenGL;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>The one renderer: OpenGL 3.3, in a window or off screen. Use it on the thread that made it.</summary>
public sealed partial class GlRenderer : IRenderer, IDisposable
{
    private const int TrianglesPerBatch = 8000;

    private readonly GlSurface _surface;
    private readonly GL _gl;
    private readonly GlStore _store;
    private readonly GlState _state;
    private GlScreen? _screen;
    private StillLayer? _stillLayer;
    private StillLayer? _stackedLayer;
    private GlCover? _cover;
    private bool _isScreenDepthClear;
    private bool _isScreenToWipe;
    private bool _isStillLayerTaken;
    private bool _isStackedLayerTaken;
    private int _trianglesUnflushed;

    /// <summary>Takes the surface over, and disposes it in the end.</summary>
    public GlRenderer(GlSurface surface)
    {
        (_surface, _gl) = (surface, surface.Gl);
        (_store, _state) = (new GlStore(_gl), new GlState(_gl));
        Multisamples = !IsSoftware;
        KeepsStillThings = IsSoftware;
        _gl.Disable(EnableCap.Dither);
        GlMesh.SetDefaults(_gl);
    }

    /// <summary>The driver's name for the graphics card.</summary>
    public string DeviceName => _gl.GetStringS(StringName.Renderer);

    public string DeviceVendor => _gl.GetStringS(StringName.Vendor);

    public string DriverVersion => _gl.GetStringS(StringName.Version);

    public GraphicsFacts Facts => new(DeviceName, DeviceVendor, "OpenGL", DriverVersion, _gl.GetInteger(GetPName.MaxDrawBuffers));

    public bool IsSoftware => _store.IsSoftware;

    /// <summary>How many pixels the next picture of the screen has.</summary>
    public (int Width, int Height) Resolution { get; set; } = (Screen.Width, Screen.Height);

    /// <summary>Whether edges are smoothed by multisampling, as on a graphics card, or by the <see cref="EdgeFilter"/>.</summary>
    public bool Multisamples { get; init; }

    /// <summary>Whether what keeps still in the first camera's picture is kept from frame to frame rather than drawn again.</summary>
    public bool KeepsStillThings { get; set; }

    /// <summary>How many meshes, textures and shaders the graphics card holds.</summary>
    public int ResourceCount => _store.Count;

    /// <summary>What the last picture of the screen took.</summary>
    public (int Draws, int Triangles) ScreenLoad { get; private set; }

    private GlScreen ScreenInUse => _screen ?? throw new InvalidOperationException("The screen has not been drawn yet.");

    /// <summary>A renderer that needs no display, for tests, the tour and pictures.</summary>
    public static GlRenderer OffScreen() => new(GlSurface.OpenOffScreen());

    public void BeginScreen()
    {
        Prepare();
        if (_screen is null || (_screen.Finished.Width, _screen.Finished.Height) != Resolution)
        {
            _screen?.Dispose();
            _stillLayer?.Dispose();
            _stackedLayer?.Dispose();
            (_screen, _stillLayer, _stackedLayer) = (new GlScreen(_gl, Resolution.Width, Resolution.Height, Multisamples), null, null);
        }
        (_isScreenToWipe, _isScreenDepthClear, ScreenLoad) = (true, true, default);
        (_isStillLayerTaken, _isStackedLayerTaken) = (false, false);
    }

    public void Draw(DrawList list)
    {
        Prepare();
        if (list.Target is { } target)
            DrawIntoTexture(list, _store.Of(target).Frame);
        else
            DrawOnScreen(list, ScreenInUse);
    }

    /// <summary>
    /// Draws each new way of drawing among the items once, where nothing shows. The software renderer builds code for each program
    /// with each layout of vertices, kind of texture and blending the first time that it draws with them, which took 25 to 75 ms
    /// of the frame in which the booth opened. A graphics card's driver builds most of its code as a program is linked.
    /// </summary>
    public void Ready(DrawList list)
    {
        Prepare();
        if (!IsSoftware || _screen is null)
            return;
        _screen.Canvas.Bind();
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            if (IsEmpty(item))
                continue;
            var texture = MainTextureOf(item);
            var program = ProgramFor(item, texture);
            if (!program.IsNew(WayOf(item, texture)))
                continue;
            _state.SetFor(item, _screen.Canvas);
            _state.ClipToNothing();
            program.Use(list, item, list.View * list.Projection, texture);
            _store.Of(item.Mesh).DrawFirstTriangle(item.Mesh, item.Section);
        }
    }

    public void EndScreen()
    {
        Prepare();
        WipeScreen(ScreenInUse);
        ScreenInUse.Finish();
    }

    public void Read(RenderTexture source, Span<byte> pixels)
    {
        ArgumentOutOfRangeException.ThrowIfLessThan(pixels.Length, source.Width * source.Height * 4);
        Prepare();
        _store.Of(source).Frame.Read(pixels);
    }

    public Texture ReadScreen()
    {
        Prepare();
        var frame = ScreenInUse.Finished;
        var picture = new Texture(frame.Width, frame.Height);
        frame.Read(picture.Pixels.AsSpan());
        return picture.MakeOpaque();
    }

    public void ForgetScene()
    {
        _store.DropCopies();
        _stillLayer?.Forget();

        // Few scenes stack a camera with enough still things over the room, so its layer is not kept from one to the next.
        _stackedLayer?.Dispose();
        _stackedLayer = null;
    }

    /// <summary>Shows the last picture of the screen in the window, with black bars around it.</summary>
    public void Present(Letterbox place)
    {
        Prepare();
        _gl.BindFramebuffer(FramebufferTarget.Framebuffer, 0);
        if (_screen is null || (place.Width, place.Height) != _surface.PixelSize)
            Clear(Clears.Everything, Color.Black);
        _screen?.Finished.CopyTo(place.Left, place.Bottom);
        _surface.Swap();
    }

    // Whatever the context holds goes with it.
    public void Dispose() => _surface.Dispose();

    private void Prepare()
    {
        _surface.MakeCurrent();
        _store.ForgetIdleShaders();
        _store.DeleteDropped();
        _state.Open();
    }

    private void DrawIntoTexture(DrawList list, GlFrame frame)
    {
        frame.Bind();
        Clear(list, frame);
        var viewProjection = list.View * list.Projection;
        foreach (ref readonly var item in CollectionsMarshal.AsSpan(list.Items))
        {
            DrawItem(list, item, viewProjection, frame);
            FlushNowAndThen(item.TriangleCount);
        }
    }

    private void DrawOnScreen(DrawList list, GlScreen screen)
    {
        var viewProjection = list.View * list.Projection;

        // The first camera's layer covers every pixel and its depth, so a screen that it is copied into need not be wiped first;
        // a stacked camera's brings the depth that the camera's own wipe would leave.
        var layer = CopyStillLayer(list, screen, viewProjection);
        if (layer is null)
        {
            WipeScreen(screen);
            layer = LayStackedStillLayer(list, screen, viewProjection);
        }
        if (layer is null)
        {
            // Most stacked cameras see nothing most of the time, and leave no depth to wipe; nor does one whose things all
            // ignore depth need it wiped.
            if (list.Clears == Clears.Everything || (!_isScreenDepthClear && TestsDepth(list)))
            {
                Clear(list, screen.Canvas);
                _isScreenDepthClear |= list.Clears != Clears.Nothing && list.Clip is null;
            }
        }
        _isScreenToWipe = false;
        var items = CollectionsMarshal.AsSpan(list.Items);
        for (var i = 0; i < items.Length; i++)
        {
            ref readonly var item = ref items[i];
            if (layer?.Holds(i) == true)
            {
                // Still drawn, in the layer: its shader may be wanted the moment the layer is drawn anew.
                _store.Of(item.Material.Shader);
                continue;
            }

            // The overlay's pictures and letters are smooth already, and the filter would only blur them.
            if (item.Material.WritesDepth)
                (screen.HasHardEdges, _isScreenDepthClear) = (true, false);
            else if (list.IsOverlay)
                screen.SmoothEdges();
            DrawCounted(list, item, viewProjection, screen.Canvas);
        }
    }
}
