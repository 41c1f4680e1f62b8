using Engine;

namespace Korvath.Repair.Wood;

/// <summary>Where a tool was held before it sat down on its work.</summary>
internal readonly record struct Grip(SceneObject? Parent, Vector3 Position, Quaternion Rotation)
{
    public static Grip Of(SceneObject tool) => new(tool.Parent, tool.Position, tool.Rotation);

    public void TakeBack(SceneObject tool)
    {
        tool.SetParent(Parent);
        (tool.Position, tool.Rotation) = (Position, Rotation);
    }

    /// <summary>Like <see cref="TakeBack"/>, but gliding there.</summary>
    public Tween GlideBack(SceneObject tool, float seconds)
    {
        tool.SetParent(Parent);
        tool.TweenPosition(Position, seconds).Eased(Ease.Linear);
        return tool.TweenRotation(Rotation, seconds).Eased(Ease.Linear);
    }
}
