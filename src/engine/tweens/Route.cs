/*
 * Turns the points into a chain of straight segments with a table of running distances, so that
 * equal shares cover equal lengths however the points are spaced. The constructor builds both
 * arrays once. At looks up the segment and blends along it, and HeadingAt compares two nearby
 * results of At.
 */
namespace Engine;

/// <summary>A line through points, straight or smoothly curved, measured so that it can be travelled at an even speed.</summary>
public sealed class Route
{
    private const int StepsPerCurve = 12;

    private readonly Vector3[] _points;
    private readonly float[] _distances;

    public Route(IReadOnlyList<Vector3> points, bool smooth)
    {
        ArgumentOutOfRangeException.ThrowIfZero(points.Count);
        // Equal neighbours would make a segment of no length, and At divides by that length.
        List<Vector3> distinct = [.. points.Where((point, i) => i == 0 || point != points[i - 1])];
        _points = smooth ? [.. Curved(distinct)] : [.. distinct];
        _distances = new float[_points.Length];
        for (var i = 1; i < _points.Length; i++)
            _distances[i] = _distances[i - 1] + Vector3.Distance(_points[i - 1], _points[i]);
    }

    public float Length => _distances[^1];

    /// <summary>The point at a share of the length.</summary>
    public Vector3 At(float share)
    {
        var distance = Math.Clamp(share, 0, 1) * Length;
        var index = Array.BinarySearch(_distances, distance);
        if (index >= 0)
            return _points[index];
        // The complement is the first entry beyond the distance. With distances 0, 3 and 10, a
        // share of 0.5 is 5, which gives index 2 and t = 2/7.
        index = ~index;
        var t = (distance - _distances[index - 1]) / (_distances[index] - _distances[index - 1]);
        return Vector3.Lerp(_points[index - 1], _points[index], t);
    }

    /// <summary>The direction of travel at a share of the length.</summary>
    public Vector3 HeadingAt(float share) => (At(share + 0.01f) - At(share - 0.01f)).Normalized();

    private static IEnumerable<Vector3> Curved(List<Vector3> points)
    {
        for (var i = 0; i < points.Count - 1; i++)
        {
            var (a, b, c, d) = (points[Math.Max(i - 1, 0)], points[i], points[i + 1], points[Math.Min(i + 2, points.Count - 1)]);
            for (var step = 0; step < StepsPerCurve; step++)
            {
                var t = (float)step / StepsPerCurve;
                // Gives b at t = 0 and c at t = 1, so the curve passes through the points.
                yield return b + ((c - a) + ((2 * a - 5 * b + 4 * c - d) + (3 * (b - c) + d - a) * t) * t) * t / 2;
            }
        }
        yield return points[^1];
    }
}
