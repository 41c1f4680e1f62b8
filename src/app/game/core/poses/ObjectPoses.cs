using Engine;

namespace Tellimo.Korvath;

/// <summary>An object's named poses. Of two with one name the earlier counts; a missing name is an error, except where noted.</summary>
public sealed class ObjectPoses : Component
{
    [FilledByScene]
    public List<TransformInformation> _list = [];

    /// <summary>The pose with a name, or null.</summary>
    public TransformInformation? GetInformation(string desc)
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
    public TransformInformation this[string desc] =>
        GetInformation(desc) ?? throw new KeyNotFoundException($"{Owner.Path} has no pose \"{desc}\".");

    public Vector3 GetLocalPosition(string desc) => this[desc]._localPosition;

    public Vector3 GetPosition(string desc) => this[desc]._position;

    public Quaternion GetRotation(string desc) => this[desc]._rotation;

    public Vector3 GetAngle(string desc) => this[desc]._angle;

    public Vector3 GetScale(string desc) => this[desc]._localScale;

    /// <inheritdoc cref="TransformInformation.ApplyTo"/>
    public TransformInformation SetInformation(SceneObject obj, string desc) => this[desc].ApplyTo(obj);

    /// <summary>Gives this component's own object the pose's local position, world rotation and local scale.</summary>
    public TransformInformation SetInformation(string desc) => SetInformation(Owner, desc);

    public TransformInformation SetLocalPosition(SceneObject obj, string desc) => this[desc].ApplyLocalPosition(obj);

    public TransformInformation SetPosition(SceneObject obj, string desc) => this[desc].ApplyPosition(obj);

    public TransformInformation SetRotation(SceneObject obj, string desc) => this[desc].ApplyRotation(obj);

    public TransformInformation SetScale(SceneObject obj, string desc) => this[desc].ApplyScale(obj);
}
