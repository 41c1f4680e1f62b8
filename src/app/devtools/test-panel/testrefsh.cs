using Engine;
using QRV;

namespace Korvath;

/// <summary>Lays a photo scroller out once, so that it can be tried without a photo wall to fill it.</summary>
public sealed class @testrefsh : Component
{
    [FilledByScene]
    public UI_Control_ScrollFlow _ScrollFlow = null!;

    protected override void OnFirstFrame() => _ScrollFlow.Refresh();
}
