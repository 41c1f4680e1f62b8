using Engine;
using Korvath.Repair.Machine;

namespace Korvath.Content;

/// <summary>Keeps a shadow on the bench under whatever machine is being worked on, however that is lifted and turned.</summary>
public sealed class ToyShadow : Component
{
    protected override void OnLateFrame()
    {
        var toy = MachineManager.Instance._repairObject.OrNull();
        Require<MeshVisual>().Enabled = toy is { IsLive: true, Layer: (int)Layer.Player };
        if (toy is not null)
            Owner.Position = toy.Position with { Y = Owner.Position.Y };
    }
}
