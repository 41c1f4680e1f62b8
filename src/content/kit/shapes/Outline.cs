/*
 * Holds a flat figure as closed loops of points and answers each change with a new figure. Moving,
 * turning and scaling map the points through Select, while uniting, cutting and growing pass the
 * loops to Skia through ToPath and read the result back through Traced, which breaks curves into
 * straight steps. Both ways end in the constructor, which settles the loops' directions and the
 * bounds. Skia works on enlarged coordinates, so the scale used to build a path must also be the
 * one given to Traced.
 */
using SkiaSharp;

namespace Korvath.Content;

/// <summary>A flat figure to extrude or to draw. <c>+</c> unites two, <c>-</c> cuts a hole, <c>&amp;</c> keeps the overlap.</summary>
public sealed partial class Outline
{
    // Skia's path arithmetic is tuned for pixel-sized numbers, so figures are this wide while it works on them.
    private const float WorkingSize = 1000;

    private Outline(IEnumerable<Vector2[]> loops)
    {
        var all = loops.Select(loop => Points.Distinct(loop, closed: true)).Where(loop => loop.Length >= 3).ToArray();
        // A loop inside an odd number of others is a hole. In a ring with a dot in its middle, the
        // ring's inner edge lies in one loop and the dot in two, so the dot is solid again.
        bool IsHole(Vector2[] loop) => all.Count(other => other != loop && Holds(other, (loop[0] + loop[1]) / 2)) % 2 == 1;
        // Reverses a loop whose direction does not fit its role, so callers may pass loops in
        // either direction.
        Loops = [.. all.Select(loop => SignedArea(loop) < 0 == IsHole(loop) ? loop : [.. loop.Reverse()])];
        Bounds = Box3.Around(all.SelectMany(loop => loop).Select(point => new Vector3(point, 0)));
    }

    /// <summary>Outer loops run anticlockwise and holes clockwise.</summary>
    public IReadOnlyList<Vector2[]> Loops { get; }

    public Box3 Bounds { get; }

    /// <summary>About how wide the figure's strokes are.</summary>
    internal float Girth => 2 * Loops.Sum(SignedArea)
        / Loops.Sum(loop => loop.Select((point, i) => Vector2.Distance(point, loop[(i + 1) % loop.Length])).Sum());

    public static Outline operator +(Outline first, Outline second) => first.Combined(second, SKPathOp.Union);

    public static Outline operator -(Outline first, Outline second) => first.Combined(second, SKPathOp.Difference);

    public static Outline operator &(Outline first, Outline second) => first.Combined(second, SKPathOp.Intersect);

    public Outline At(float x, float y) => Select(point => point + new Vector2(x, y));

    /// <summary>Turned anticlockwise about the origin.</summary>
    public Outline Turned(float degrees) =>
        Select(point => Vector2.Transform(point, Matrix3x2.CreateRotation(float.DegreesToRadians(degrees))));

    public Outline Scaled(float factor) => Scaled(factor, factor);

    /// <summary>
    /// A negative factor mirrors the figure and flips its loops, which the constructor turns back.
    /// </summary>
    public Outline Scaled(float x, float y) => Select(point => point * new Vector2(x, y));

    public Outline Centred() => At(-Bounds.Centre.X, -Bounds.Centre.Y);

    /// <summary>Centred, and scaled so that its longer side is <paramref name="size"/>.</summary>
    public Outline Fitted(float size) => Centred().Scaled(size / Bounds.Longest);

    public Outline Paired() => this + Scaled(-1, 1);

    /// <summary>Copies spaced evenly round the origin, united.</summary>
    public Outline Around(int count) => Enumerable.Range(0, count).Select(i => Turned(360f * i / count)).Aggregate((a, b) => a + b);

    /// <summary>Every corner made round.</summary>
    public Outline Rounded(float reach) => new(Loops.Select(loop => Points.RoundCorners(loop, reach, closed: true)));

    /// <summary>Fatter all round, or thinner by a negative margin.</summary>
    public Outline Grown(float margin)
    {
        var scale = WorkingSize / Bounds.Longest;
        using var path = ToPath(scale);
        // The stroke is centred on the edge, so half its width falls on each side. Doubling the
        // margin makes the union reach out, or the difference cut in, by just the margin.
        var border = Stroked(path, MathF.Abs(margin) * 2, scale);
        return margin > 0 ? this + border : this - border;
    }

    /// <summary>
    /// The caller owns the path and must dispose of it.
    /// </summary>
    public SKPath ToPath(float scale = 1) => PathThrough(Loops, scale, closed: true);

    internal Vector2 Uv(Vector2 point) => (point - Bounds.Min.AsVector2()) / Bounds.Size.AsVector2();

    /// <summary>
    /// The shoelace sum: positive for an anticlockwise loop, negative for a clockwise one. The
    /// square (0,0), (1,0), (1,1), (0,1) adds up to 2 and gives 1.
    /// </summary>
    internal static float SignedArea(Vector2[] loop) =>
        loop.Select((point, i) => Points.Cross(point, loop[(i + 1) % loop.Length])).Sum() / 2;

    internal static bool Holds(Vector2[] loop, Vector2 point)
    {
        var inside = false;
        for (var i = 0; i < loop.Length; i++)
        {
            Vector2 a = loop[i], b = loop[(i + 1) % loop.Length];
            // Each edge crossed on the way to the right flips the answer. Comparing both ends with
            // the same strict test counts a corner at the point's height once and skips level
            // edges, which would divide by zero.
            inside ^= a.Y > point.Y != b.Y > point.Y && point.X < a.X + (point.Y - a.Y) / (b.Y - a.Y) * (b.X - a.X);
        }
        return inside;
    }

    private Outline Select(Func<Vector2, Vector2> move) => new(Loops.Select(loop => loop.Select(move).ToArray()));

    private Outline Combined(Outline other, SKPathOp operation)
    {
        // Both figures need the same scale to stay in place against each other, so it comes from
        // their joint bounds: 2 units across gives 500.
        var scale = WorkingSize / Bounds.With(other.Bounds).Longest;
        using SKPath first = ToPath(scale), second = other.ToPath(scale);
        using var result = first.Op(second, operation) ?? throw new ArgumentException("Cannot combine the outlines; move one a little.");
        return Traced(result, scale);
    }

    private static SKPath PathThrough(IEnumerable<IEnumerable<Vector2>> lines, float scale, bool closed)
    {
        using var builder = new SKPathBuilder();
        foreach (var line in lines)
            builder.AddPoly(line.Select(point => new SKPoint(point.X * scale, point.Y * scale)).ToArray(), closed);
        return builder.Detach();
    }

    /// <summary>
    /// The path is already scaled but the width is not, so only the width is multiplied here.
    /// </summary>
    private static Outline Stroked(SKPath path, float width, float scale)
    {
        using var pen = new SKPaint { IsStroke = true, StrokeWidth = width * scale };
        (pen.StrokeCap, pen.StrokeJoin) = (SKStrokeCap.Round, SKStrokeJoin.Round);
        using var stroke = pen.GetFillPath(path);
        return Untangled(stroke, scale);
    }

    private static Outline Untangled(SKPath path, float scale)
    {
        using var simple = path.Simplify();
        // Skia returns null when it cannot simplify, and the path is then traced as it is.
        return Traced(simple ?? path, scale);
    }

    private static Outline Traced(SKPath path, float scale)
    {
        List<List<Vector2>> loops = [];
        using var walk = path.CreateRawIterator();
        var points = new SKPoint[4];
        for (var verb = walk.Next(points); verb != SKPathVerb.Done; verb = walk.Next(points))
        {
            // For the drawing verbs p[0] is the point already reached, so the branches below add
            // only what follows it. Close adds nothing, because loops join their last point to
            // their first by themselves.
            var p = Array.ConvertAll(points, point => new Vector2(point.X, point.Y) / scale);
            if (verb == SKPathVerb.Move)
                loops.Add([p[0]]);
            else if (verb == SKPathVerb.Line)
                loops[^1].Add(p[1]);
            else if (verb == SKPathVerb.Cubic)
                loops[^1].AddRange(Enumerable.Range(1, 8).Select(step => Cubic(p, step / 8f)));
            else if (verb != SKPathVerb.Close)
                loops[^1].AddRange(Conic(p, verb == SKPathVerb.Conic ? walk.ConicWeight() : 1));
        }
        // A thousandth of the longer side, in the figure's own units.
        var tolerance = MathF.Max(path.Bounds.Width, path.Bounds.Height) / scale / 1000;
        return new(loops.Select(loop => Points.Simplified([.. loop], tolerance)));
    }

    private static Vector2 Cubic(Vector2[] p, float t)
    {
        var s = 1 - t;
        return s * s * s * p[0] + 3 * s * t * (s * p[1] + t * p[2]) + t * t * t * p[3];
    }

    private static IEnumerable<Vector2> Conic(Vector2[] p, float weight)
    {
        var agreement = Vector2.Dot(Vector2.Normalize(p[1] - p[0]), Vector2.Normalize(p[2] - p[1]));
        // Steps follow the angle between the two legs: a quarter circle turns 1.57 radians and
        // gets 6. Nearly straight curves, and those with a leg of no length, whose agreement is
        // NaN, go to the end in one step. The lower limit keeps rounding from pushing Acos out of
        // its range.
        var steps = agreement < 0.98f ? (int)MathF.Ceiling(MathF.Acos(MathF.Max(agreement, -1)) / 0.28f) : 1;
        for (var step = 1; step <= steps; step++)
        {
            // With weight 1 the divisor below comes to 1, which leaves the plain quadratic
            // formula.
            float t = (float)step / steps, s = 1 - t, pull = 2 * s * t * weight;
            yield return (s * s * p[0] + pull * p[1] + t * t * p[2]) / (s * s + pull + t * t);
        }
    }
}
