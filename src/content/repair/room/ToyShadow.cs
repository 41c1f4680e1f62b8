using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;

namespace Korvath.Content;

/// <summary>Keeps a shadow on the bench under whatever toy is being worked on, as wide and deep as that stands.</summary>
public sealed class ToyShadow : Component
{
    /// <summary>The picture fades out well within its card.</summary>
    private const float Spread = 1.6f;

    private SceneObject? _measured;
    private Box3 _box;

    public static void AddTo(SceneObject parent) => parent.Shadow(1, 1).Add<ToyShadow>();

    protected override void OnLateFrame()
    {
        // Only the machines' manager knows when work has moved from the car to its remote.
        var toy = (MachineManager.isNullOfInstance ? RepairManager.Instance._repairObject : MachineManager.Instance._repairObject).OrNull();
        Require<MeshVisual>().Enabled = toy is { IsLive: true, Layer: (int)Layer.Player };
        if (toy is not { IsLive: true })
            return;
        if (toy != _measured)
            (_measured, _box) = (toy, toy.MeshBounds());

        // The reach of the egg that fills the box, which unlike the box's own does not swell as the toy turns.
        var (place, size) = (toy.WorldMatrix, _box.Size * Spread);
        var width = (size * new Vector3(place.M11, place.M21, place.M31)).Length();
        var depth = (size * new Vector3(place.M13, place.M23, place.M33)).Length();

        // Drawn towards its foot and never very thin, or a toy that leans back would hide all of it.
        Owner.Position = toy.ToWorld(_box.Centre / 2) with { Y = Owner.Position.Y };
        Owner.LocalScale = new(Math.Clamp(width, 1, 1.5f), 1, Math.Clamp(depth, .65f, 1.1f));
    }
}
