using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;

namespace Korvath.Content;

/// <summary>Keeps a shadow on the bench under whatever toy is being worked on, however that is lifted and turned.</summary>
public sealed class ToyShadow : Component
{
    protected override void OnLateFrame()
    {
        // Only the machines' manager knows when work has moved from the car to its remote.
        var toy = (MachineManager.isNullOfInstance ? RepairManager.Instance._repairObject : MachineManager.Instance._repairObject).OrNull();
        Require<MeshVisual>().Enabled = toy is { IsLive: true, Layer: (int)Layer.Player };
        if (toy is not null)
            Owner.Position = toy.Position with { Y = Owner.Position.Y };
    }
}
