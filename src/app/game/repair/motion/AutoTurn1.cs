using Engine;

namespace Korvath.Repair;

/// <summary>Spins its object about the vertical, starting from where it faces.</summary>
public sealed class AutoTurn1 : Component
{
    public int _speed = 120;
    public Vector3 _eulerAngles;

    protected override void OnCreated() => _eulerAngles = Owner.Euler;

    protected override void OnFrame()
    {
        _eulerAngles.Y += Clock.Delta * _speed;
        Owner.Euler = _eulerAngles;
    }
}
