using Engine;

namespace Tellimo.Korvath;

/// <summary>An object's named poses. Of two with one name the earlier counts; a missing name is an error, except where noted.</summary>
public sealed class ObjectPoses : Component
{
    [FilledByScene]
    public List<TransformInformation> _list = [];

    /// <summary>The pose with a name, or null.</summary>
    public TransformInformation? GetInformation([LookedUp] string desc)
    {
        // A loop, since this is asked every frame and a lambda that holds the name would be garbage each time.
        foreach (var pose in _list)
        {
            if (pose._desc == desc)
                return pose;
        }
        return null;
    }

    /// <summary>The pose with a name.</summary>
    public TransformInformation this[[LookedUp] string desc] =>
        GetInformation(desc) ?? throw new KeyNotFoundException($"{Owner.Path} has no pose \"{desc}\".");

    public Vector3 GetLocalPosition([LookedUp] string desc) => this[desc]._localPosition;

    public Vector3 GetPosition([LookedUp] string desc) => this[desc]._position;

    public Quaternion GetRotation([LookedUp] string desc) => this[desc]._rotation;

    public Vector3 GetAngle([LookedUp] string desc) => this[desc]._angle;

    public Vector3 GetScale([LookedUp] string desc) => this[desc]._localScale;

    /// <inheritdoc cref="TransformInformation.ApplyTo"/>
    public TransformInformation SetInformation(SceneObject obj, [LookedUp] string desc) => this[desc].ApplyTo(obj);

    /// <summary>Gives this component's own object the pose's local position, world rotation and local scale.</summary>
    public TransformInformation SetInformation([LookedUp] string desc) => SetInformation(Owner, desc);

    public TransformInformation SetLocalPosition(SceneObject obj, [LookedUp] string desc) => this[desc].ApplyLocalPosition(obj);

    public TransformInformation SetPosition(SceneObject obj, [LookedUp] string desc) => this[desc].ApplyPosition(obj);

    public TransformInformation SetRotation(SceneObject obj, [LookedUp] string desc) => this[desc].ApplyRotation(obj);

    public TransformInformation SetScale(SceneObject obj, [LookedUp] string desc) => this[desc].ApplyScale(obj);
}
