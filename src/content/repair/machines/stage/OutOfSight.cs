using Engine;
using Korvath.Repair.Machine;

namespace Korvath.Content;

/// <summary>
/// Carries a tray that has been sent away along with the camera, which would else find it again on moving to a wider view.
/// </summary>
public sealed class OutOfSight : Component
{
    /// <summary>Where the tray was as it began to leave: in the world, and as the camera saw it.</summary>
    private (Vector3 World, Vector3 Seen)? _start;

    private float _travelled;

    private bool IsAway => Get<MachineGarbageDiscManager>()?.isOut ?? MachinePropManager.Instance.IsAway;

    protected override void OnLateFrame()
    {
        if (!IsAway || Camera.Main?.Owner is not { } eye)
        {
            (_start, _travelled) = (null, 0);
            return;
        }
        var (world, seen) = _start ??= (Owner.Position, eye.ToLocal(Owner.Position));
        var slid = Tweens.AnyOf(Owner) ? MathF.Abs(Owner.Position.X - world.X) : MachineView.TrayTravel;
        _travelled = Math.Clamp(slid, _travelled, MachineView.TrayTravel);
        Owner.Position = eye.ToWorld(seen with { X = seen.X + MathF.CopySign(_travelled, seen.X) });
    }
}
