using Engine;

namespace Korvath.DevTools;

/// <summary>Runs the game four times as fast from its first frame until it is disabled.</summary>
public sealed class @time : Component
{
    protected override void OnFirstFrame() => Clock.Scale = 4;

    protected override void OnDisabled() => Clock.Scale = 1;
}
