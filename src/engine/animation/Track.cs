namespace Engine;

/// <summary>Moves one thing under an animator, found by its path ("" is the animator's own object), as a function of seconds.</summary>
/// <param name="Show">Takes the object, the time in the clip, and how far to go from the present value to the clip's.</param>
public sealed record Track(string Path, Action<SceneObject, float, float> Show)
{
    public static Track Position(string path, Func<float, Vector3> at) =>
        new(path, (target, time, share) => target.LocalPosition = Vector3.Lerp(target.LocalPosition, at(time), share));

    public static Track Rotation(string path, Func<float, Quaternion> at) =>
        new(path, (target, time, share) => target.LocalRotation = Quaternion.Slerp(target.LocalRotation, at(time), share));

    public static Track Euler(string path, Func<float, Vector3> at) => Rotation(path, time => Rotations.FromEuler(at(time)));

    public static Track Scale(string path, Func<float, Vector3> at) =>
        new(path, (target, time, share) => target.LocalScale = Vector3.Lerp(target.LocalScale, at(time), share));

    public static Track Active(string path, Func<float, bool> at) => new(path, (target, time, _) => target.IsActive = at(time));

    public static Track Shape(string path, string shape, Func<float, float> at) => new(path, (target, time, share) =>
    {
        var visual = target.Require<MeshVisual>();
        var index = visual.IndexOfShape(shape);
        visual.SetShapeWeight(index, float.Lerp(visual.GetShapeWeight(index), at(time), share));
    });

    /// <summary>The colour of a sprite, a UI graphic or a mesh's first material.</summary>
    public static Track Tint(string path, Func<float, Color> at) => new(path, (target, time, share) =>
    {
        var tinted = target.Get<ITinted>() ?? target.Require<MeshVisual>().Material;
        tinted.Color = Color.Lerp(tinted.Color, at(time), share);
    });

    /// <summary>A smooth function through vector keys, for the tracks above.</summary>
    public static Func<float, Vector3> Through(params (float Time, Vector3 Value)[] keys)
    {
        Curve Of(int axis) => new([.. keys.Select(key => (key.Time, key.Value[axis]))]);
        var (x, y, z) = (Of(0), Of(1), Of(2));
        return time => new Vector3(x.At(time), y.At(time), z.At(time));
    }
}
