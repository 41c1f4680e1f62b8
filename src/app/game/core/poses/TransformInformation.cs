using Engine;

namespace Tellimo.Korvath;

/// <summary>A named snapshot of a placement. Its fields are independent: nothing keeps the local and the world ones in step.</summary>
public sealed class TransformInformation
{
    [LookedUp]
    public string _desc = PoseNames.Initial;
    public bool _show;
    public Vector3 _localPosition;
    public Vector3 _position;

    /// <summary>In the world.</summary>
    public Quaternion _rotation = Quaternion.Identity;

    public Vector3 _localScale = Vector3.One;
    public Vector3 _scale;
    public Vector3 _angle;

    /// <summary>An object's placement as it is now.</summary>
    public static TransformInformation Of(SceneObject obj, string desc) => new()
    {
        _desc = desc,
        _localPosition = obj.LocalPosition,
        _position = obj.Position,
        _rotation = obj.Rotation,
        _localScale = obj.LocalScale,
        _scale = obj.WorldScale,
        _angle = obj.Euler,
    };

    /// <summary>Gives an object the local position, the world rotation and the local scale.</summary>
    public TransformInformation ApplyTo(SceneObject obj)
    {
        obj.LocalPosition = _localPosition;
        obj.Rotation = _rotation;
        obj.LocalScale = _localScale;
        return this;
    }

    internal TransformInformation ApplyLocalPosition(SceneObject obj)
    {
        obj.LocalPosition = _localPosition;
        return this;
    }

    internal TransformInformation ApplyPosition(SceneObject obj)
    {
        obj.Position = _position;
        return this;
    }

    internal TransformInformation ApplyRotation(SceneObject obj)
    {
        obj.Rotation = _rotation;
        return this;
    }

    internal TransformInformation ApplyScale(SceneObject obj)
    {
        obj.LocalScale = _localScale;
        return this;
    }
}
