namespace Engine;

/// <summary>A box whose edges follow the axes.</summary>
public readonly record struct Bounds(Vector3 Center, Vector3 Size)
{
    public Vector3 Min => Center - Size / 2;
    public Vector3 Max => Center + Size / 2;

    public static Bounds Between(Vector3 min, Vector3 max) => new((min + max) / 2, max - min);

    public static Bounds Around(ReadOnlySpan<Vector3> points)
    {
        if (points.IsEmpty)
            return default;
        Vector3 min = points[0], max = points[0];
        foreach (var point in points)
        {
            min = Vector3.MinNative(min, point);
            max = Vector3.MaxNative(max, point);
        }
        return Between(min, max);
    }

    /// <summary>One of the eight corners, by the bits of its index: 1 for the high X, 2 for Y, 4 for Z.</summary>
    public Vector3 Corner(int index) => Center + Size / 2 * new Vector3((index & 1) * 2 - 1, (index & 2) - 1, (index & 4) / 2 - 1);

    public Bounds Union(Bounds other) => Between(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public bool Contains(Vector3 point) => Vector3.Clamp(point, Min, Max) == point;

    /// <summary>The box around this one once it has been moved, turned and scaled.</summary>
    public Bounds Transformed(in Matrix4x4 m) => new(
        Vector3.Transform(Center, m),
        Vector3.Abs(m.X.AsVector3() * Size.X) + Vector3.Abs(m.Y.AsVector3() * Size.Y) + Vector3.Abs(m.Z.AsVector3() * Size.Z));

    /// <summary>Where a line crosses the box, in lengths of its direction. <paramref name="enter"/> is negative from inside.</summary>
    public bool IsCrossedBy(Vector3 origin, Vector3 direction, out float enter, out int enterAxis)
    {
        (enter, enterAxis) = (float.NegativeInfinity, 0);
        var leave = float.PositiveInfinity;
        for (var axis = 0; axis < 3; axis++)
        {
            float offset = Center[axis] - origin[axis], half = MathF.Abs(Size[axis]) / 2;
            if (direction[axis] == 0)
            {
                if (MathF.Abs(offset) > half)
                    return false;
                continue;
            }
            float middle = offset / direction[axis], reach = half / MathF.Abs(direction[axis]);
            if (middle - reach > enter)
                (enter, enterAxis) = (middle - reach, axis);
            leave = MathF.Min(leave, middle + reach);
        }
        return enter <= leave && leave >= 0;
    }
}
