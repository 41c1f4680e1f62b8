/*
 * Stores a scene object's placement relative to its parent and derives its world placement. World
 * setters convert to local values and go through the local properties, whose setters call Moved to
 * mark cached matrices stale here and below. WorldMatrix rebuilds its cache when next read, asking
 * the parent first. Rotation multiplies up the parent chain instead of reading the matrix, which
 * also holds scale.
 */
namespace Engine;

public sealed partial class SceneObject
{
    private Vector3 _localPosition;
    private Quaternion _localRotation = Quaternion.Identity;
    private Vector3 _localScale = Vector3.One;
    private Matrix4x4 _worldMatrix;
    private bool _isMatrixFresh;

    public Vector3 LocalPosition
    {
        get => _localPosition;
        set
        {
            _localPosition = value;
            Moved();
        }
    }

    public Quaternion LocalRotation
    {
        get => _localRotation;
        set
        {
            var length = value.LengthSquared();
            // Nearly unit values are kept exactly, so storing one again does not alter it. (0, 0,
            // 0, 2) becomes (0, 0, 0, 1); a zero or NaN length gives the identity.
            _localRotation = MathF.Abs(length - 1) < 1e-6f ? value : length > 0 ? Quaternion.Normalize(value) : Quaternion.Identity;
            Moved();
        }
    }

    public Vector3 LocalScale
    {
        get => _localScale;
        set
        {
            _localScale = value;
            Moved();
        }
    }

    public Vector3 Position
    {
        get => WorldMatrix.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get => Parent is null ? _localRotation : Parent.Rotation * _localRotation;
        set => LocalRotation = Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value;
    }

    public Vector3 LocalEuler
    {
        get => LocalRotation.ToEuler();
        set => LocalRotation = Rotations.FromEuler(value);
    }

    public Vector3 Euler
    {
        get => Rotation.ToEuler();
        set => Rotation = Rotations.FromEuler(value);
    }

    /// <summary>The scale in the world along the object's own axes.</summary>
    public Vector3 WorldScale => ScaleAlong(Rotation, WorldMatrix);

    public Vector3 Right => Rotation.Turn(Vector3.UnitX);
    public Vector3 Up => Rotation.Turn(Vector3.UnitY);
    public Vector3 Forward => Rotation.Turn(Vector3.UnitZ);

    public Matrix4x4 WorldMatrix
    {
        get
        {
            if (_isMatrixFresh)
                return _worldMatrix;
            var local = Matrix4x4.CreateScale(_localScale) * Matrix4x4.CreateFromQuaternion(_localRotation);
            local.Translation = _localPosition;
            // Vectors multiply from the left, so the local step applies before the parent's.
            // Reading the parent's matrix also freshens it, which Moved relies on.
            _worldMatrix = Parent is null ? local : local * Parent.WorldMatrix;
            _isMatrixFresh = true;
            return _worldMatrix;
        }
    }

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, WorldMatrix);

    /// <summary>
    /// Undoes WorldMatrix in reverse: ancestors first, then this object's position, rotation and
    /// scale.
    /// </summary>
    public Vector3 ToLocal(Vector3 worldPoint) =>
        Quaternion.Inverse(_localRotation).Turn((Parent?.ToLocal(worldPoint) ?? worldPoint) - _localPosition).Unscaled(_localScale);

    /// <summary>Moves along the object's own axes, in world units.</summary>
    public void MoveLocally(Vector3 offset) => Position += Rotation.Turn(offset);

    /// <summary>Turns by Euler angles about the object's own axes.</summary>
    public void TurnLocally(Vector3 degrees) => LocalRotation *= Rotations.FromEuler(degrees);

    /// <summary>Turns by Euler angles about the world's axes.</summary>
    public void TurnInWorld(Vector3 degrees) => Rotation = Rotations.FromEuler(degrees) * Rotation;

    /// <summary>Swings about an axis through a point in the world.</summary>
    public void Orbit(Vector3 center, Vector3 axis, float degrees)
    {
        // Both new values are computed from the old placement before either is assigned.
        var turn = Rotations.About(axis, degrees);
        (Position, Rotation) = (center + turn.Turn(Position - center), turn * Rotation);
    }

    /// <summary>Points the object's +Z at a point in the world.</summary>
    public void Face(Vector3 point, Vector3? up = null)
    {
        // A point at the object's own position gives no direction, so the rotation stays.
        if (point != Position)
            Rotation = Rotations.Facing(point - Position, up);
    }

    /// <summary>The world matrix that lays <see cref="Mesh.Square"/> over a rectangle of the object's own XY plane.</summary>
    public Matrix4x4 MatrixOf(Rect area) =>
        Matrix4x4.CreateScale(area.Width, area.Height, 1) * Matrix4x4.CreateTranslation(area.X, area.Y, 0) * WorldMatrix;

    private static Vector3 ScaleAlong(Quaternion rotation, Matrix4x4 world)
    {
        // Undoing the rotation leaves the scale on the diagonal. Turned, unevenly scaled ancestors
        // can add skew, whose off-diagonal part is ignored.
        var unturned = world * Matrix4x4.CreateFromQuaternion(Quaternion.Inverse(rotation));
        return new Vector3(unturned.M11, unturned.M22, unturned.M33);
    }

    private void Restore(Vector3 position, Quaternion rotation, Matrix4x4 world)
    {
        (Position, Rotation, LocalScale) = (position, rotation, Vector3.One);
        // With local scale at one, WorldScale is what the new ancestors contribute: world scale 6
        // under a parent of scale 2 gives local scale 3.
        LocalScale = ScaleAlong(rotation, world).Unscaled(WorldScale);
    }

    private void Moved()
    {
        // A stale object has only stale descendants, because reading a child's matrix freshens its
        // ancestors, so the walk can stop here.
        if (!_isMatrixFresh)
            return;
        _isMatrixFresh = false;
        foreach (var child in ChildList)
            child.Moved();
    }
}
