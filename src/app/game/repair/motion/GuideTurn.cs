using Engine;

namespace Korvath.Repair;

/// <summary>Spins a hint about its Z axis, keeping the tilt that it was given.</summary>
public sealed class GuideTurn : Component
{
    public Vector3 _eulerAngles;
    public int _speed = 360;
    public bool _isClockwise;

    protected override void OnFirstFrame() => _speed = _isClockwise ? _speed : -_speed;

    protected override void OnFrame()
    {
        _eulerAngles.Z += Clock.Delta * _speed;
        Owner.Euler = _eulerAngles;
    }
}
