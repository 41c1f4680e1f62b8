namespace Dravik;

public sealed partial class BezierCurve
{
    private const int MostControlPoints = 4;

    /// <summary>Writes a segment's control points and gives their number: 2 for a line, and one more for each handle.</summary>
    public static int GetVectorsBetweenNodes(Span<Vector3> vecs, BezierCurveNode from, BezierCurveNode to)
    {
        if (vecs.Length < MostControlPoints)
            throw new ArgumentException("the vecs's length must exactly equals 4");
        var count = 0;
        vecs[count++] = from.origin;
        if (from.type != ConnectionType.None)
            vecs[count++] = from.origin + from.handle1;
        if (to.type != ConnectionType.None)
            vecs[count++] = to.origin + to.handle0;
        vecs[count++] = to.origin;
        return count;
    }

    public static Vector3 GetCurvedVector(ReadOnlySpan<Vector3> vecs, int count, float t)
    {
        t = Math.Clamp(t, 0, 1);
        var point = Vector3.Zero;
        for (var i = 0; i < count; i++)
            point += vecs[i] * CalcBezier(1, count - 1, i, t);
        return point;
    }

    /// <summary>What the value of control point i adds at t to a curve of degree n.</summary>
    public static float CalcBezier(float value, int n, int i, float t) =>
        Binominal(n, i) * value * MathF.Pow(1 - t, n - i) * MathF.Pow(t, i);

    public static int Binominal(int n, int k)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(n);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(k, n);
        return Factorial(n, Math.Max(k, n - k)) / Factorial(Math.Min(k, n - k), 1);
    }

    /// <summary>The product of the numbers above <paramref name="cut"/>, up to n.</summary>
    public static int Factorial(int n, int cut)
    {
        if (n == 0)
            return 1;
        cut = Math.Max(cut, 1);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(cut, n);
        var product = 1;
        for (var factor = n; factor > cut; factor--)
            product *= factor;
        return product;
    }

    /// <summary>How many samples measure a segment: the factor times the length of its control polygon.</summary>
    public static int GetResolution(ReadOnlySpan<Vector3> vecs, int count, ResFactor factor)
    {
        var length = 0f;
        for (var i = 1; i < count; i++)
            length += Vector3.Distance(vecs[i - 1], vecs[i]);
        return (int)(length * (int)factor);
    }

    /// <summary>A segment that is too short for even one sample measures 0.</summary>
    public static float GetLengthBetweenNodes(BezierCurveNode from, BezierCurveNode to, ResFactor factor)
    {
        Span<Vector3> vecs = stackalloc Vector3[MostControlPoints];
        var count = GetVectorsBetweenNodes(vecs, from, to);
        var samples = GetResolution(vecs, count, factor);
        var (previous, length) = (from.origin, 0f);
        for (var sample = 1; sample <= samples; sample++)
        {
            var point = GetCurvedVector(vecs, count, (float)sample / samples);
            (previous, length) = (point, length + Vector3.Distance(previous, point));
        }
        return length;
    }
}
