using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>OpenGL objects that belong to one asset, and go when it goes.</summary>
internal abstract class GlResource(GlStore store) : IDisposable
{
    ~GlResource() => Store.Drop(this);

    public GlStore Store { get; } = store;

    protected GL Gl => Store.Gl;

    public void Dispose()
    {
        GC.SuppressFinalize(this);
        Store.Drop(this);
    }

    /// <summary>Deletes the objects. Only the store calls this, on the context's thread.</summary>
    public abstract void Delete();
}
