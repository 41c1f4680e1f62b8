namespace Korvath.Content;

/// <summary>A place on a surface, and the way the surface faces there.</summary>
public readonly record struct Spot(Vector3 Position, Vector3 Normal)
{
    /// <summary>Turns a thing that faces -Z to face out of the surface, keeping it upright.</summary>
    public Quaternion Rotation
    {
        get
        {
            var yaw = MathF.Atan2(-Normal.X, -Normal.Z);
            return Quaternion.CreateFromYawPitchRoll(yaw, MathF.Asin(Math.Clamp(Normal.Y, -1, 1)), 0);
        }
    }

    /// <summary>The spot raised off the surface, or sunk into it by a negative height.</summary>
    public Spot Lifted(float height) => this with { Position = Position + Normal * height };
}
