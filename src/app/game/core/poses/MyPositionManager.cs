using Engine;

namespace Tellimo.Korvath;

/// <summary>A scene's store of poses, by object and name.</summary>
public sealed class MyPositionManager : Component
{
    private static MyPositionManager? _instance;

    [FilledByScene]
    public List<PositionObject> _list = [];

    /// <summary>The store that was created last; a scene without one gets an empty one.</summary>
    public static MyPositionManager Instance => _instance = _instance.OrNull() ?? new SceneObject("位置信息管理").Add<MyPositionManager>();

    /// <summary>An object's first pose with a name, or null. For the other operations a missing pose is an error.</summary>
    public TransformInformation? GetInformation(SceneObject obj, [LookedUp] string desc) =>
        _list.Where(entry => entry._obj == obj).SelectMany(entry => entry._list).FirstOrDefault(pose => pose._desc == desc);

    /// <summary>An object's first pose with a name.</summary>
    public TransformInformation this[SceneObject obj, [LookedUp] string desc] =>
        GetInformation(obj, desc) ?? throw new KeyNotFoundException($"No pose \"{desc}\" is stored for {obj.Path}.");

    public Vector3 GetLocalPosition(SceneObject obj, [LookedUp] string desc) => this[obj, desc]._localPosition;

    public Vector3 GetPosition(SceneObject obj, [LookedUp] string desc) => this[obj, desc]._position;

    public Quaternion GetRotation(SceneObject obj, [LookedUp] string desc) => this[obj, desc]._rotation;

    public Vector3 GetScale(SceneObject obj, [LookedUp] string desc) => this[obj, desc]._localScale;

    public TransformInformation SetInformation(SceneObject obj, [LookedUp] string desc) => this[obj, desc].ApplyTo(obj);

    public TransformInformation SetLocalPosition(SceneObject obj, [LookedUp] string desc) => this[obj, desc].ApplyLocalPosition(obj);

    public TransformInformation SetPosition(SceneObject obj, [LookedUp] string desc) => this[obj, desc].ApplyPosition(obj);

    public TransformInformation SetRotation(SceneObject obj, [LookedUp] string desc) => this[obj, desc].ApplyRotation(obj);

    public TransformInformation SetScale(SceneObject obj, [LookedUp] string desc) => this[obj, desc].ApplyScale(obj);

    protected override void OnCreated() => _instance = this;

    /// <summary>The poses of one object.</summary>
    public sealed class PositionObject
    {
        public bool _show = true;
        public SceneObject? _obj;
        public List<TransformInformation> _list = [];
    }
}
