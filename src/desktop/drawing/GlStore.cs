using System.Collections.Concurrent;
using Engine;
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>The renderer's copies of assets. Each is made on first use and freed once its asset is released or collected.</summary>
internal sealed class GlStore(GL gl)
{
    // Long enough that a shader drawn now and then, by a hint or a sparkle, stays linked.
    private const float IdleSecondsToForgetAShader = 10;

    private readonly ConcurrentQueue<GlResource> _dropped = new();
    private readonly List<WeakReference<Asset>> _copied = [];
    private readonly List<Shader> _shaders = [];
    private int _scene;
    private bool _givesBackHeap;
    private long _lookedForIdleShadersIn = -1;

    public GL Gl { get; } = gl;

    /// <summary>Whether a processor does the drawing, so that every texel and sample counts.</summary>
    public bool IsSoftware { get; } = new[] { "llvmpipe", "softpipe", "software", "swiftshader", "basic render" }
        .Any(gl.GetStringS(StringName.Renderer).ToLowerInvariant().Contains);

    public int Count { get; private set; }

    public GlMesh Of(Mesh mesh) => Kept<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(this));

    public GlTexture Of(Texture texture) => Kept<GlTexture>(texture)
        ?? Keep(texture, new GlTexture(this, texture.Width, texture.Height, hasDepth: texture is RenderTexture { HasDepth: true }));

    public GlShader Of(Shader shader)
    {
        var kept = Kept<GlShader>(shader) ?? Keep(shader, new GlShader(this, shader.Name, shader.Fragment));
        (kept.LastScene, kept.LastDrawn) = (_scene, Clock.UnscaledTime);
        return kept;
    }

    /// <summary>Any thread may drop a resource, but only the context's thread can delete it.</summary>
    public void Drop(GlResource resource) => _dropped.Enqueue(resource);

    public void DeleteDropped()
    {
        for (; _dropped.TryDequeue(out var resource); Count--)
            resource.Delete();

        // A program leaves its megabyte in small blocks, and a closed scene its meshes and small pictures, which the C library
        // would keep for itself.
        if (_givesBackHeap)
            CHeap.GiveBack();
        _givesBackHeap = false;
    }

    /// <summary>
    /// Frees the copies that can be made again: all but render textures, and shaders too unless the scene that closes or the one
    /// before it drew with them.
    /// </summary>
    /// <remarks>
    /// The driver holds about a megabyte for each linked program, and many serve only one kind of toy or one scene. The scene
    /// before counts as well because a short loading scene stands between the reception and the workshop. Linking a program
    /// again takes about a millisecond.
    /// </remarks>
    public void DropCopies()
    {
        foreach (var reference in _copied)
        {
            if (reference.TryGetTarget(out var asset))
                Forget(asset);
        }
        _copied.Clear();
        ForgetShadersLastDrawnBeforeScene(_scene - 1);
        // Shaders that were released since are let go of here too.
        _shaders.RemoveAll(shader => Kept<GlShader>(shader) is null);
        _scene++;
        _givesBackHeap = true;
    }

    /// <summary>
    /// Frees the programs of shaders that nothing has drawn with for a while: most serve one stage of a repair, and the driver
    /// holds about a megabyte for each until the scene closes.
    /// </summary>
    public void ForgetIdleShaders()
    {
        if (_lookedForIdleShadersIn == Clock.Frame)
            return;
        _lookedForIdleShadersIn = Clock.Frame;
        ForgetShadersLastDrawnBefore(Clock.UnscaledTime - IdleSecondsToForgetAShader);
    }

    /// <summary>Frees the programs of shaders last drawn with in an earlier scene than the one given.</summary>
    private void ForgetShadersLastDrawnBeforeScene(int scene) => ForgetShaders(scene, static (kept, scene) => kept.LastScene < scene);

    /// <summary>Frees the programs of shaders last drawn with before the time given.</summary>
    private void ForgetShadersLastDrawnBefore(float time) => ForgetShaders(time, static (kept, time) => kept.LastDrawn < time);

    /// <remarks>It runs in every frame, and so allocates nothing: the tests are static, and take their limit as an argument.</remarks>
    private void ForgetShaders<T>(T limit, Func<GlShader, T, bool> isStale)
    {
        var forgot = false;
        foreach (var shader in _shaders)
        {
            if (Kept<GlShader>(shader) is { } kept && isStale(kept, limit))
            {
                Forget(shader);
                forgot = true;
            }
        }
        if (forgot)
            _shaders.RemoveAll(shader => Kept<GlShader>(shader) is null);
        _givesBackHeap |= forgot;
    }

    // A shared asset can outlive the renderer that last drew it.
    private T? Kept<T>(Asset asset) where T : GlResource => asset.RendererData is T kept && kept.Store == this ? kept : null;

    private T Keep<T>(Asset asset, T resource) where T : GlResource
    {
        asset.RendererData?.Dispose();
        asset.RendererData = resource;
        if (asset is Shader shader)
            _shaders.Add(shader);
        else if (asset is not RenderTexture)
            _copied.Add(new(asset));
        Count++;
        return resource;
    }

    private static void Forget(Asset asset)
    {
        asset.RendererData?.Dispose();
        asset.RendererData = null;
    }
}
