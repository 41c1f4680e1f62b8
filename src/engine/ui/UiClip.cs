namespace Engine;

/// <summary>Cuts off whatever lies under it at the edge of its rectangle.</summary>
public sealed class UiClip : Component
{
    public bool ClipsMeshes { get; set; } = true;
}
