using Engine;

namespace Korvath.Content;

/// <summary>Stops drawing a station's dressing while the carousel has turned it behind the wall.</summary>
public sealed class DrawnFromFront : Component
{
    protected override void OnLateFrame() => Require<MeshVisual>().Enabled = Owner.Forward.Z > .05f;
}
