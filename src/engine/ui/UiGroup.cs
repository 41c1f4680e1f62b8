namespace Engine;

/// <summary>Fades all the graphics under it together, and can let the pointer through them.</summary>
public sealed class UiGroup : Component
{
    public float Alpha { get; set; } = 1;
    public bool TakesPointer { get; set; } = true;
}
