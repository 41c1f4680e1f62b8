/*
 * Adds a small local turn each frame for each axis switched on, in the order X, Y, Z.
 */
using Engine;

namespace Korvath.Repair;

/// <summary>Spins its object about its own axes, in degrees a second.</summary>
public sealed class AxisTurn : Component
{
    public bool _isX;
    public float _xSpeed;
    public bool _isY;
    public float _ySpeed;
    public bool _isZ;
    public float _zSpeed;

    protected override void OnFrame()
    {
        // Scaled by frame time: speed 90 gives 45 degrees in half a second.
        if (_isX)
            Owner.TurnLocally(Vector3.UnitX * _xSpeed * Clock.Delta);
        if (_isY)
            Owner.TurnLocally(Vector3.UnitY * _ySpeed * Clock.Delta);
        if (_isZ)
            Owner.TurnLocally(Vector3.UnitZ * _zSpeed * Clock.Delta);
    }
}
