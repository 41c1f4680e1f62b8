using System.Collections.Concurrent;
using Engine;
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>The renderer's copies of assets. Each is made on first use and freed once its asset is released or collected.</summary>
internal sealed class GlStore(GL gl)
{
    private readonly ConcurrentQueue<GlResource> _dropped = new();
    private readonly List<WeakReference<Asset>> _copied = [];

    public GL Gl { get; } = gl;

    /// <summary>Whether a processor does the drawing, so that every texel and sample counts.</summary>
    public bool IsSoftware { get; } = new[] { "llvmpipe", "softpipe", "software", "swiftshader", "basic render" }
        .Any(gl.GetStringS(StringName.Renderer).ToLowerInvariant().Contains);

    public int Count { get; private set; }

    public GlMesh Of(Mesh mesh) => Kept<GlMesh>(mesh) ?? Keep(mesh, new GlMesh(this));

    public GlTexture Of(Texture texture) => Kept<GlTexture>(texture) ?? Keep(texture, new GlTexture(this, texture.Width, texture.Height));

    public GlShader Of(Shader shader) => Kept<GlShader>(shader) ?? Keep(shader, new GlShader(this, shader.Name, shader.Fragment));

    /// <summary>Any thread may drop a resource, but only the context's thread can delete it.</summary>
    public void Drop(GlResource resource) => _dropped.Enqueue(resource);

    public void DeleteDropped()
    {
        for (; _dropped.TryDequeue(out var resource); Count--)
            resource.Delete();
    }

    /// <summary>Frees the copies that can be made again: all but shaders, which are slow to make, and render textures.</summary>
    public void DropCopies()
    {
        foreach (var reference in _copied)
        {
            if (!reference.TryGetTarget(out var asset))
                continue;
            asset.RendererData?.Dispose();
            asset.RendererData = null;
        }
        _copied.Clear();
    }

    // A shared asset can outlive the renderer that last drew it.
    private T? Kept<T>(Asset asset) where T : GlResource => asset.RendererData is T kept && kept.Store == this ? kept : null;

    private T Keep<T>(Asset asset, T resource) where T : GlResource
    {
        asset.RendererData?.Dispose();
        asset.RendererData = resource;
        if (asset is not (Shader or RenderTexture))
            _copied.Add(new(asset));
        Count++;
        return resource;
    }
}
