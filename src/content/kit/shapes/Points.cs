namespace Korvath.Content;

/// <summary>Lines of points: smooth ones, arcs, coils, and corners made round.</summary>
public static class Points
{
    /// <summary>A smooth line that passes through every point.</summary>
    public static Vector3[] Through(IReadOnlyList<Vector3> points, bool closed = false)
    {
        if (points.Count < 3)
            return [.. points];
        int count = points.Count, steps = Math.Clamp(32 / count, closed ? 4 : 1, 6);
        Vector3 Point(int i) => points[closed ? (i + count) % count : Math.Clamp(i, 0, count - 1)];
        List<Vector3> line = [];
        for (var i = 0; i < (closed ? count : count - 1); i++)
        {
            Vector3 a = Point(i - 1), b = Point(i), c = Point(i + 1), d = Point(i + 2);
            for (var step = 0; step < steps; step++)
            {
                var t = (float)step / steps;
                line.Add(b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a))));
            }
        }
        return closed ? [.. line] : [.. line, points[^1]];
    }

    /// <summary>Points on a circle, anticlockwise in degrees from +X, both ends included.</summary>
    public static Vector2[] Arc(Vector2 centre, float radius, float from, float to, int steps = 12) =>
        [.. Enumerable.Range(0, steps + 1).Select(i => centre + Direction(float.Lerp(from, to, (float)i / steps)) * radius)];

    /// <summary>A spring that rises from y = 0.</summary>
    public static Vector3[] Coil(float radius, float height, float turns)
    {
        var steps = (int)(turns * 12);
        var circle = Arc(default, radius, 0, 360 * turns, steps);
        return [.. circle.Select((point, i) => new Vector3(point.X, height * i / steps, point.Y))];
    }

    /// <summary>The unit vector this many degrees anticlockwise from +X; exact at the quarters, so that spun shapes close.</summary>
    public static Vector2 Direction(float degrees) => new(float.CosPi(degrees / 180), float.SinPi(degrees / 180));

    internal static Vector3 Perpendicular(Vector3 direction) =>
        Vector3.Normalize(Vector3.Cross(direction, MathF.Abs(direction.Y) < 0.9f ? Vector3.UnitY : Vector3.UnitX));

    internal static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

    /// <summary>The line without points that repeat their neighbour.</summary>
    internal static Vector2[] Distinct(IReadOnlyList<Vector2> points, bool closed)
    {
        List<Vector2> kept = [];
        foreach (var point in points)
        {
            if (kept.Count == 0 || Vector2.Distance(kept[^1], point) > 1e-6f)
                kept.Add(point);
        }
        if (closed && kept.Count > 1 && Vector2.Distance(kept[0], kept[^1]) <= 1e-6f)
            kept.RemoveAt(kept.Count - 1);
        return [.. kept];
    }

    /// <summary>The loop without the points that stray less than <paramref name="tolerance"/> from a straight line.</summary>
    internal static Vector2[] Simplified(Vector2[] loop, float tolerance)
    {
        List<Vector2> kept = [];
        KeepBetween(0, loop.Length);
        return [.. kept];

        void KeepBetween(int first, int last)
        {
            Vector2 from = loop[first], chord = loop[last % loop.Length] - from;
            var (farthest, distance) = (first, tolerance);
            for (var i = first + 1; i < last; i++)
            {
                var along = Math.Clamp(Vector2.Dot(loop[i] - from, chord) / MathF.Max(chord.LengthSquared(), 1e-20f), 0, 1);
                if (Vector2.Distance(loop[i], from + chord * along) is var stray && stray > distance)
                    (farthest, distance) = (i, stray);
            }
            if (farthest == first)
            {
                kept.Add(from);
                return;
            }
            KeepBetween(first, farthest);
            KeepBetween(farthest, last);
        }
    }

    /// <summary>Replaces each corner by a curve that starts up to <paramref name="reach"/> before it.</summary>
    internal static Vector2[] RoundCorners(IReadOnlyList<Vector2> line, float reach, bool closed)
    {
        var points = Distinct(line, closed);
        if (reach <= 0)
            return points;
        List<Vector2> rounded = [];
        for (var i = 0; i < points.Length; i++)
        {
            var corner = points[i];
            Vector2 back = points[(i + points.Length - 1) % points.Length] - corner, on = points[(i + 1) % points.Length] - corner;
            var turn = MathF.Acos(Math.Clamp(-Vector2.Dot(Vector2.Normalize(back), Vector2.Normalize(on)), -1, 1));
            if (!closed && (i == 0 || i == points.Length - 1) || turn < 0.35f)
            {
                rounded.Add(corner);
                continue;
            }
            var cut = MathF.Min(reach, MathF.Min(back.Length(), on.Length()) * 0.49f);
            Vector2 from = corner + Vector2.Normalize(back) * cut, to = corner + Vector2.Normalize(on) * cut;
            var steps = (int)MathF.Ceiling(turn / 0.42f);
            for (var step = 0; step <= steps; step++)
            {
                var t = (float)step / steps;
                rounded.Add(Vector2.Lerp(Vector2.Lerp(from, corner, t), Vector2.Lerp(corner, to, t), t));
            }
        }
        return [.. rounded];
    }

    /// <summary>Each point's index with the normal to the right of the line. A sharp corner comes twice, once for each side.</summary>
    internal static List<(int Index, Vector2 Normal)> Normals(Vector2[] points, bool closed)
    {
        List<(int, Vector2)> result = [];
        for (var i = 0; i < points.Length; i++)
        {
            var before = points[i] - points[(i + points.Length - 1) % points.Length];
            var after = points[(i + 1) % points.Length] - points[i];
            before = !closed && i == 0 ? after : before;
            after = !closed && i == points.Length - 1 ? before : after;
            Vector2 first = Vector2.Normalize(new(before.Y, -before.X)), second = Vector2.Normalize(new(after.Y, -after.X));
            if (Vector2.Dot(first, second) < 0.7f)
                result.AddRange([(i, first), (i, second)]);
            else // The longer side counts for more, so that a flat face stays flat beside its rounded edge.
                result.Add((i, Vector2.Normalize(first * before.Length() + second * after.Length())));
        }
        if (closed)
            result.Add(result[0]);
        return result;
    }
}
