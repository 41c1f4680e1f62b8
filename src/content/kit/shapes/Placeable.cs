namespace Korvath.Content;

/// <summary>The ways to move a solid about, shared by <see cref="Shape"/> and <see cref="Clay"/>. Each returns a new solid.</summary>
public abstract class Placeable<T> where T : Placeable<T>
{
    public abstract Box3 Bounds { get; }

    public abstract T Transformed(Matrix4x4 matrix);

    public T At(float x, float y, float z = 0) => At(new Vector3(x, y, z));

    public T At(Vector3 offset) => Transformed(Matrix4x4.CreateTranslation(offset));

    /// <summary>Turned about the origin, in degrees, in the same order as a scene object's angles.</summary>
    public T Turned(float x, float y, float z) => Transformed(
        Matrix4x4.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z)));

    public T Scaled(float factor) => Scaled(factor, factor, factor);

    public T Scaled(float x, float y, float z) => Transformed(Matrix4x4.CreateScale(x, y, z));

    /// <summary>The mirror image, left for right.</summary>
    public T Mirrored() => Scaled(-1, 1, 1);

    /// <summary>Tips a solid built along Y so that its top faces the camera (-Z): wheels, dials, buttons.</summary>
    public T Facing() => Turned(-90, 0, 0);

    /// <summary>Lays a solid that faces the camera on its back, so that its front looks up.</summary>
    public T Lying() => Turned(90, 0, 0);

    /// <summary>Moved up or down until it rests on y = 0.</summary>
    public T Standing() => At(0, -Bounds.Min.Y);

    public T Centred() => At(-Bounds.Centre);

    /// <summary>Sets a solid that faces -Z on a surface.</summary>
    public T On(Spot spot) => Transformed(Matrix4x4.CreateFromQuaternion(spot.Rotation) * Matrix4x4.CreateTranslation(spot.Position));
}
