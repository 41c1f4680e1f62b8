using Engine;

namespace Tellimo.Korvath;

/// <summary>Throws its object along an arc, one point in each fixed step, and then removes itself.</summary>
public sealed class Move : Component
{
    /// <summary>The share of the arc that one step takes.</summary>
    public float _dis = 0.05f;

    /// <summary>How far the control point lies above the middle of the way.</summary>
    public float _high = 0.2f;

    private readonly List<Vector3> _path = [];
    private Vector3 _targetPosition;
    private int _positionIndex;

    public void StartMove(Vector3 target)
    {
        _targetPosition = target;
        var control = (Owner.Position + target) / 2 + Vector3.UnitY * _high;
        new Arc(Owner.Position, control, target).Sample(_dis, _path);
    }

    protected override void OnFixedStep()
    {
        if (_positionIndex >= _path.Count)
            return;
        Owner.Position = _path[_positionIndex++];
        if (_positionIndex < _path.Count)
            return;
        Owner.Position = _targetPosition;
        Destroy();
    }
}
