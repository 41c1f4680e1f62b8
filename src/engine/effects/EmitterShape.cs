namespace Engine;

/// <summary>Where particles are born, in the emitter's own space, and which way they set off.</summary>
public abstract class EmitterShape
{
    /// <summary>From inside a ball, outwards. A radius of 0 is a point.</summary>
    public static EmitterShape Ball(float radius = 0) => new BallShape(radius);

    /// <summary>From a circle in the XY plane, outwards within that plane.</summary>
    public static EmitterShape Ring(float radius = 0) => new RingShape(radius);

    /// <summary>From a disc, along +Z and up to some degrees away from it.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new ConeShape(degrees, radius);

    /// <summary>From inside a box, along +Z.</summary>
    public static EmitterShape Box(Vector3 size) => new BoxShape(size);

    /// <summary>From the triangles of a mesh, away from their fronts.</summary>
    public static EmitterShape Surface(Mesh? mesh) => new SurfaceShape(mesh);

    internal abstract (Vector3 Point, Vector3 Direction) Pick(Random random);

    private static Vector2 OnCircle(Random random)
    {
        var (sin, cos) = float.SinCosPi(2 * random.NextSingle());
        return new Vector2(cos, sin);
    }

    private static Vector3 WithinAngle(Random random, float degrees)
    {
        var z = float.Lerp(1, float.CosPi(degrees / 180), random.NextSingle());
        return (OnCircle(random) * MathF.Sqrt(MathF.Max(0, 1 - z * z))).WithZ(z);
    }

    private sealed class BallShape(float radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Pick(Random random)
        {
            var direction = WithinAngle(random, 180);
            return (direction * radius * MathF.Cbrt(random.NextSingle()), direction);
        }
    }

    private sealed class RingShape(float radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Pick(Random random)
        {
            var direction = OnCircle(random).WithZ(0);
            return (direction * radius, direction);
        }
    }

    private sealed class ConeShape(float degrees, float radius) : EmitterShape
    {
        internal override (Vector3, Vector3) Pick(Random random) =>
            ((OnCircle(random) * radius * MathF.Sqrt(random.NextSingle())).WithZ(0), WithinAngle(random, degrees));
    }

    private sealed class BoxShape(Vector3 size) : EmitterShape
    {
        internal override (Vector3, Vector3) Pick(Random random) =>
            ((new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)) * size, Vector3.UnitZ);
    }

    private sealed class SurfaceShape(Mesh? mesh) : EmitterShape
    {
        private readonly int[] _corners = mesh?.Triangles ?? [];

        internal override (Vector3, Vector3) Pick(Random random)
        {
            if (mesh is null || _corners.Length < 3)
                return (Vector3.Zero, Vector3.UnitZ);
            var corners = _corners.AsSpan(3 * random.Next(_corners.Length / 3));
            var (a, b, c) = (mesh.Positions[corners[0]], mesh.Positions[corners[1]], mesh.Positions[corners[2]]);
            var point = Vector3.Lerp(a, Vector3.Lerp(b, c, random.NextSingle()), MathF.Sqrt(random.NextSingle()));
            return (point, Vector3.Cross(b - a, c - a).Normalized());
        }
    }
}
