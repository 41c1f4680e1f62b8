/*
 * Measures and combines axis-aligned bounds, building them from points by way of Around.
 */
namespace Korvath.Content;

/// <summary>An axis-aligned box around something.</summary>
public readonly record struct Box3(Vector3 Min, Vector3 Max)
{
    public Vector3 Centre => (Min + Max) / 2;

    public Vector3 Size => Max - Min;

    public float Longest => MathF.Max(Size.X, MathF.Max(Size.Y, Size.Z));

    public IEnumerable<Vector3> Corners
    {
        get
        {
            for (var i = 0; i < 8; i++)
                yield return new((i & 1) == 0 ? Min.X : Max.X, (i & 2) == 0 ? Min.Y : Max.Y, (i & 4) == 0 ? Min.Z : Max.Z);
        }
    }

    /// <summary>The smallest box that holds the points; with no points, an empty one at the origin.</summary>
    public static Box3 Around(IEnumerable<Vector3> points)
    {
        // The limits start reversed, so the first point replaces both, and they are still reversed
        // at the end only if no point came.
        Vector3 min = new(float.MaxValue), max = new(float.MinValue);
        foreach (var point in points)
        {
            min = Vector3.Min(min, point);
            max = Vector3.Max(max, point);
        }
        return min.X > max.X ? default : new(min, max);
    }

    /// <summary>
    /// An empty box from Around counts as a point at the origin and pulls the result there.
    /// </summary>
    public Box3 With(Box3 other) => new(Vector3.Min(Min, other.Min), Vector3.Max(Max, other.Max));

    public Box3 Grown(float margin) => new(Min - new Vector3(margin), Max + new Vector3(margin));

    /// <summary>
    /// Boxes the eight moved corners, so a turn can enlarge it: a unit cube turned 45 degrees about
    /// Z becomes 1.41 wide.
    /// </summary>
    public Box3 Transformed(Matrix4x4 matrix) => Around(Corners.Select(corner => Vector3.Transform(corner, matrix)));
}
