using Engine;

namespace Korvath.Repair;

/// <summary>Spins an upright hint about its own Y axis, in radians a second.</summary>
public sealed class GuidRotate : Component
{
    public float speed;

    protected override void OnFrame()
    {
        var now = Owner.Rotation;
        Owner.Rotation = now * Quaternion.CreateFromYawPitchRoll(speed * Clock.Delta, now.X, now.Z);
    }
}
