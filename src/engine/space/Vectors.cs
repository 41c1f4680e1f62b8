namespace Engine;

public enum Axis { X, Y, Z }

/// <summary>The few vector steps that the standard library leaves out.</summary>
public static class Vectors
{
    /// <summary>The same direction at length 1; a vector with no direction gives zero.</summary>
    public static Vector3 Normalized(this Vector3 v) => v.LengthSquared() > 1e-20f ? Vector3.Normalize(v) : Vector3.Zero;

    public static Vector2 Normalized(this Vector2 v) => v.LengthSquared() > 1e-20f ? Vector2.Normalize(v) : Vector2.Zero;

    public static Vector2 XY(this Vector3 v) => new(v.X, v.Y);

    public static Vector3 WithZ(this Vector2 v, float z) => new(v, z);

    public static Vector3 With(this Vector3 v, Axis axis, float value) => v.WithElement((int)axis, value);

    /// <summary>Steps towards a goal by no more than a given distance.</summary>
    public static Vector3 Towards(this Vector3 from, Vector3 goal, float step) =>
        Vector3.Distance(from, goal) <= step ? goal : from + (goal - from).Normalized() * step;

    /// <summary>Divides axis by axis, leaving alone any axis that would be divided by zero.</summary>
    internal static Vector3 Unscaled(this Vector3 v, Vector3 scale) => v / new Vector3(OrOne(scale.X), OrOne(scale.Y), OrOne(scale.Z));

    private static float OrOne(float scale) => MathF.Abs(scale) < 1e-12f ? 1 : scale;
}
