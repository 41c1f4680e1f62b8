using Engine;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>
/// Derives an object's named poses. The rules read some as local and some as world values, so each is given once and both are worked out.
/// Every method that adds one returns the object, and a name given again replaces the earlier pose in its place.
/// </summary>
public static class Poses
{
    /// <summary>Records the object as it sits now.</summary>
    public static SceneObject Pose(this SceneObject self, string name) => self.Pose(name, Placement.Of(self));

    /// <summary>Records a place relative to where the object sits now: <c>screw.Pose("外", rest => rest.Slid(0, .1f))</c>.</summary>
    public static SceneObject Pose(this SceneObject self, string name, Func<Placement, Placement> change) =>
        self.Pose(name, change(Placement.Of(self)));

    /// <summary>Records a place within the parent, with the parent where it stands now.</summary>
    public static SceneObject Pose(this SceneObject self, string name, Placement local) =>
        self.Pose(name, local, local.In(Placement.Of(self.Parent, within: null)));

    /// <summary>Records a place whose local and world values are to differ freely.</summary>
    public static SceneObject Pose(this SceneObject self, string name, Placement local, Placement world)
    {
        var list = self.GetOrAdd<ObjectPoses>()._list;
        var pose = new TransformInformation
        {
            _desc = name,
            _localPosition = local.Position,
            _localScale = local.Scale,
            _position = world.Position,
            _rotation = world.Rotation,
            _angle = world.Rotation.ToEuler(),
            _scale = world.Scale,
        };
        if (list.FindIndex(other => other._desc == name) is >= 0 and var index)
            list[index] = pose;
        else
            list.Add(pose);
        return self;
    }

    /// <summary>Records a place in the world for an object whose parent then is at the origin, or none: a toy, a tray, a camera.</summary>
    public static SceneObject WorldPose(this SceneObject self, string name, Placement world) => self.Pose(name, world, world);

    /// <summary>
    /// Records a piece of a model as it sits now, or changed from that, for when the model stands at <paramref name="stage"/> in the world.
    /// </summary>
    public static SceneObject StagePose(
        this SceneObject self, string name, SceneObject model, Placement stage, Func<Placement, Placement>? change = null)
    {
        if (self == model || !self.IsWithin(model))
            throw new ArgumentException($"{self.Path} is not a piece of {model.Path}, so its pose \"{name}\" cannot follow it.");
        var local = change?.Invoke(Placement.Of(self)) ?? Placement.Of(self);
        return self.Pose(name, local, local.In(Placement.Of(self.Parent, within: model)).In(stage));
    }

    /// <summary>The same, for when the model stands in one of its own poses.</summary>
    public static SceneObject StagePose(
        this SceneObject self, string name, SceneObject model, string modelPose, Func<Placement, Placement>? change = null) =>
        self.StagePose(name, model, model.WorldPlacement(modelPose), change);

    /// <summary>Where a recorded pose puts the object in the world.</summary>
    public static Placement WorldPlacement(this SceneObject self, string name)
    {
        var pose = self.PoseNamed(name);
        return new(pose._position, pose._rotation, pose._scale);
    }

    /// <summary>A recorded pose, whose single fields can be overridden; it is an error if there is none.</summary>
    public static TransformInformation PoseNamed(this SceneObject self, string name) =>
        self.Get<ObjectPoses>()?.GetInformation(name) ?? throw new InvalidOperationException($"{self.Path} has no pose \"{name}\".");
}
