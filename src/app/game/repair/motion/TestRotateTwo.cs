using Engine;

namespace QRV;

/// <summary>Runs one piece of the toy car's gear train: a gear spins in place, a rod circles in its parent's XZ plane.</summary>
public sealed class TestRotateTwo : Component
{
    public float _radius_length;

    /// <summary>In radians a second.</summary>
    public float _angle_speed;

    public bool rotateSelf;
    public bool isclockwise;

    /// <summary>Whether it circles the point midway between <see cref="obj1"/> and <see cref="obj2"/>.</summary>
    public bool _round_its_center;

    [FilledByScene]
    public SceneObject obj1 = null!;
    [FilledByScene]
    public SceneObject obj2 = null!;
    public float temp_angle;
    public Vector3 _pos_new;
    [FilledByScene]
    public SceneObject _center_pos = null!;

    /// <summary>The middle of the circle.</summary>
    public Vector3 pos;

    protected override void OnFirstFrame()
    {
        if (isclockwise)
            _angle_speed = -_angle_speed;
        if (_round_its_center)
        {
            pos = ((obj1.LocalPosition + obj2.LocalPosition) / 2) with { Y = pos.Y };
            Log.Info($"{Name}:{pos.X}:{pos.Z}");
        }
        else if (!rotateSelf)
        {
            pos = _center_pos.LocalPosition;
        }
    }

    protected override void OnFrame()
    {
        var step = _angle_speed * Clock.Delta;
        if (rotateSelf)
        {
            Owner.TurnLocally(Vector3.UnitY * float.RadiansToDegrees(-step));
            return;
        }
        temp_angle += step;
        var (sin, cos) = MathF.SinCos(temp_angle);
        Owner.LocalPosition = _pos_new = Owner.LocalPosition with { X = pos.X + cos * _radius_length, Z = pos.Z + sin * _radius_length };
    }
}
