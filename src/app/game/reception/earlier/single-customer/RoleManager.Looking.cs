using Engine;

namespace Korvath.Reception;

// Two heads can be made to turn towards a target, a little further in each frame.
public sealed partial class RoleManager
{
    private const float LookStep = 0.01f;

    public bool _look;
    [FilledByScene]
    public SceneObject _head1 = null!, _head2 = null!;

    /// <summary>What the heads look at.</summary>
    [FilledByScene]
    public SceneObject _cube = null!;

    /// <summary>How far the heads follow the target; from 1 on, fully.</summary>
    private float _t;

    protected override void OnLateFrame()
    {
        if (!_look)
            return;
        _t += LookStep;
        TurnTowardsTarget(_head1);
        TurnTowardsTarget(_head2);
    }

    private void TurnTowardsTarget(SceneObject head)
    {
        var from = head.LocalEuler;
        head.Face(_cube.Position);
        var to = head.LocalEuler;
        var turn = new Vector3(Rotations.Difference(from.X, to.X), Rotations.Difference(from.Y, to.Y), Rotations.Difference(from.Z, to.Z));
        head.LocalEuler = from + turn * Math.Min(_t, 1);
    }
}
