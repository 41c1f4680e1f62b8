namespace Engine;

/// <summary>Rotations in degrees. Euler angles turn about Z, then X, then Y.</summary>
public static class Rotations
{
    public static Quaternion FromEuler(float x, float y, float z) =>
        Quaternion.CreateFromYawPitchRoll(float.DegreesToRadians(y), float.DegreesToRadians(x), float.DegreesToRadians(z));

    public static Quaternion FromEuler(Vector3 degrees) => FromEuler(degrees.X, degrees.Y, degrees.Z);

    public static Quaternion About(Vector3 axis, float degrees) =>
        axis == Vector3.Zero ? Quaternion.Identity : Quaternion.CreateFromAxisAngle(axis.Normalized(), float.DegreesToRadians(degrees));

    /// <summary>Euler angles from 0 up to 360, with X kept within a quarter turn of level.</summary>
    public static Vector3 ToEuler(this Quaternion rotation)
    {
        var q = Quaternion.Normalize(rotation);
        double x = q.X, y = q.Y, z = q.Z, w = q.W;
        var sinPitch = 2 * (w * x - y * z);
        if (Math.Abs(sinPitch) > 0.9999995)
            return new Vector3(sinPitch > 0 ? 90 : 270, Tidy(Math.Atan2(2 * (w * y - x * z), 1 - 2 * (y * y + z * z))), 0);
        return new Vector3(
            Tidy(Math.Asin(sinPitch)),
            Tidy(Math.Atan2(2 * (w * y + x * z), 1 - 2 * (x * x + y * y))),
            Tidy(Math.Atan2(2 * (w * z + x * y), 1 - 2 * (x * x + z * z))));
    }

    /// <summary>The rotation that points +Z along <paramref name="forward"/> and leans +Y towards <paramref name="up"/>.</summary>
    public static Quaternion Facing(Vector3 forward, Vector3? up = null)
    {
        var z = forward.Normalized();
        var x = Vector3.Cross(up ?? Vector3.UnitY, z).Normalized();
        if (x == Vector3.Zero)
            return Between(Vector3.UnitZ, z);
        var y = Vector3.Cross(z, x);
        return Quaternion.CreateFromRotationMatrix(new Matrix4x4(x.X, x.Y, x.Z, 0, y.X, y.Y, y.Z, 0, z.X, z.Y, z.Z, 0, 0, 0, 0, 1));
    }

    /// <summary>The shortest turn that takes one direction to another.</summary>
    public static Quaternion Between(Vector3 from, Vector3 to)
    {
        var axis = Vector3.Cross(from.Normalized(), to.Normalized());
        if (axis.LengthSquared() < 1e-10f)
            axis = Vector3.Cross(from, MathF.Abs(from.Normalized().Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX);
        return About(axis, Angle(from, to));
    }

    /// <summary>The angle between two directions, from 0 to 180.</summary>
    public static float Angle(Vector3 a, Vector3 b) =>
        float.RadiansToDegrees(MathF.Atan2(Vector3.Cross(a, b).Length(), Vector3.Dot(a, b)));

    /// <summary>The angle between two rotations, from 0 to 180.</summary>
    public static float Angle(Quaternion a, Quaternion b)
    {
        var turn = Quaternion.Inverse(a) * b;
        return float.RadiansToDegrees(2 * MathF.Atan2(new Vector3(turn.X, turn.Y, turn.Z).Length(), MathF.Abs(turn.W)));
    }

    /// <summary>The shortest way from one angle to another, from -180 to 180.</summary>
    public static float Difference(float from, float to) => MathF.IEEERemainder(to - from, 360);

    public static Vector3 Turn(this Quaternion rotation, Vector3 vector) => Vector3.Transform(vector, rotation);

    // Rounding away the arithmetic's noise lets authored angles read back as they were written.
    private static float Tidy(double radians) => (float)((Math.Round(double.RadiansToDegrees(radians), 4) + 360) % 360);
}
