namespace Engine;

/// <summary>Data that objects share instead of owning: a clone points at the same asset as its original.</summary>
public abstract class Asset : IPerishable
{
    public string Name { get; set; } = "";

    /// <summary>Whether the asset was released, after which it counts as absent.</summary>
    public bool IsGone { get; private set; }

    /// <summary>Counts changes, so that a renderer knows when its copy is stale.</summary>
    public int Version { get; private set; }

    /// <summary>What the renderer keeps for this asset; disposed when the asset is released.</summary>
    public IDisposable? RendererData { get; set; }

    /// <summary>Call after writing into the asset's arrays.</summary>
    public virtual void MarkChanged() => Version++;

    public void Release()
    {
        IsGone = true;
        RendererData?.Dispose();
        RendererData = null;
    }

    public override string ToString() => Name;
}
