/*
 * While started, sets the object's tilt each frame from the clock, so no swing state is kept.
 */
using Engine;

namespace Korvath.Repair.Doll;

/// <summary>Swings its object to and fro about its own X axis.</summary>
public sealed class PingPong : Component
{
    private const float Reach = 30;
    private const float Speed = 300;

    public bool _isMoveing;

    public void StartMove() => _isMoveing = true;

    public void StopMove()
    {
        _isMoveing = false;
        Owner.Euler = Owner.Euler with { X = 0 };
    }

    protected override void OnFrame()
    {
        // The remainder runs 0 to 120 in 0.4 seconds: 0 gives -30 degrees, 60 gives 30, 90 gives
        // 0.
        if (_isMoveing)
            Owner.LocalEuler = Vector3.UnitX * (Reach - MathF.Abs(Clock.Time * Speed % (4 * Reach) - 2 * Reach));
    }
}
