using Engine;

namespace QRV;

/// <summary>A cover flow of photos.</summary>
public sealed class UI_Control_ScrollFlow : Component
{
    public void Refresh() => throw new NotImplementedException();
}
