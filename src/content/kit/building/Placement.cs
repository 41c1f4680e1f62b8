using Engine;

namespace Korvath.Content;

/// <summary>A position, rotation and scale, as a value to calculate poses with.</summary>
public readonly record struct Placement(Vector3 Position, Quaternion Rotation, Vector3 Scale)
{
    public static Placement Origin => new(default, Quaternion.Identity, Vector3.One);

    public static Placement At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public static Placement At(Vector3 position) => Origin with { Position = position };

    /// <summary>Where an object sits in its parent now.</summary>
    public static Placement Of(SceneObject thing) => new(thing.LocalPosition, thing.LocalRotation, thing.LocalScale);

    /// <summary>Where an object sits within an ancestor now; with none, in the world.</summary>
    public static Placement Of(SceneObject? thing, SceneObject? within) =>
        thing is null || thing == within ? Origin : Of(thing).In(Of(thing.Parent, within));

    public Placement Moved(float x, float y, float z = 0) => this with { Position = Position + new Vector3(x, y, z) };

    /// <summary>Moved along its own axes: a screw backed out of its hole.</summary>
    public Placement Slid(float x, float y, float z = 0) => this with { Position = Position + Rotation.Turn(new(x, y, z)) };

    /// <summary>Turned where it stands, about the outer axes.</summary>
    public Placement Turned(float x, float y, float z) => this with { Rotation = Rotations.FromEuler(x, y, z) * Rotation };

    public Placement Sized(float factor) => this with { Scale = Scale * factor };

    /// <summary>Where this lies once the space it is measured in stands at <paramref name="outer"/>.</summary>
    public Placement In(Placement outer) => new(outer.Carry(Position), outer.Rotation * Rotation, Scale * outer.Scale);

    /// <summary>The reverse of <see cref="In"/>: this as measured from <paramref name="outer"/>.</summary>
    public Placement SeenFrom(Placement outer)
    {
        var back = Quaternion.Inverse(outer.Rotation);
        return new(back.Turn(Position - outer.Position) / outer.Scale, back * Rotation, Scale / outer.Scale);
    }

    /// <summary>Where a point of the placed thing ends up.</summary>
    public Vector3 Carry(Vector3 point) => Position + Rotation.Turn(point * Scale);
}
