/*
 * Builds basic lumps of clay, each from a signed distance function that is negative inside, one
 * flat colour and a bounding box. Most shapes are centred on the origin and go through Solid,
 * while rods, tubes and slabs work out their own bounds. The box must hold the whole surface,
 * because the mesher lays its grid over it and Join uses it to skip solids that are out of reach.
 */
using System.Runtime.CompilerServices;

namespace Korvath.Content;

// The lumps to start from, sized as the hard solids of the same names are.
public sealed partial class Clay
{
    public static Clay Ball(int colour, float radius) => Solid(colour, new(radius), [MethodImpl(Hot.Path)] (p) => p.Length() - radius);

    /// <summary>An ellipsoid with these three radii.</summary>
    public static Clay Egg(int colour, float x, float y, float z)
    {
        Vector3 radii = new(x, y, z), inverse = Vector3.One / radii;
        return Solid(colour, radii, [MethodImpl(Hot.Path)] (p) =>
        {
            // Reach is 1 on the surface, and dividing by the gradient turns it into an estimated
            // distance: with radii 2, 1, 1 the point (4, 0, 0) gives 2 * 1 / 1 = 2. At the centre
            // that would be 0 / 0, so the smallest radius stands in.
            var reach = (p * inverse).Length();
            return reach < 1e-4f ? -MathF.Min(x, MathF.Min(y, z)) : reach * (reach - 1) / (p * inverse * inverse).Length();
        });
    }

    /// <summary>A box of this full size with rounded edges.</summary>
    public static Clay Box(int colour, float width, float height, float depth, float? round = null)
    {
        var half = new Vector3(width, height, depth) / 2;
        var radius = round ?? MathF.Min(width, MathF.Min(height, depth)) * 0.25f;
        return Solid(colour, half, [MethodImpl(Hot.Path)] (p) =>
        {
            // Measured from a core box that is smaller by the rounding. Outside the core the
            // length counts, inside it the largest coordinate, and taking the radius off again
            // restores the full size.
            var q = Vector3.Abs(p) - half + new Vector3(radius);
            return Vector3.Max(q, default).Length() + MathF.Min(MathF.Max(q.X, MathF.Max(q.Y, q.Z)), 0) - radius;
        });
    }

    /// <summary>A cylinder along Y with rounded rims.</summary>
    public static Clay Drum(int colour, float radius, float height, float? round = null)
    {
        var rim = round ?? MathF.Min(radius, height) * 0.25f;
        return Solid(colour, new(radius, height / 2, radius), [MethodImpl(Hot.Path)] (p) =>
            RoundedEdge(new Vector2(p.X, p.Z).Length() - radius, MathF.Abs(p.Y) - height / 2, rim));
    }

    /// <summary>A torus that lies flat; <paramref name="thickness"/> is the radius of its tube.</summary>
    public static Clay Ring(int colour, float radius, float thickness) => Solid(
        colour,
        new(radius + thickness, thickness, radius + thickness),
        [MethodImpl(Hot.Path)] (p) => new Vector2(new Vector2(p.X, p.Z).Length() - radius, p.Y).Length() - thickness);

    /// <summary>A rod with round ends, which may taper: arms, legs, snouts, horns.</summary>
    public static Clay Rod(int colour, Vector3 from, Vector3 to, float radius, float? endRadius = null)
    {
        var end = endRadius ?? radius;
        var axis = to - from;
        // The floor on length lets both ends coincide, and the clamp keeps the square root below
        // above zero when one end ball swallows the other.
        float length = MathF.Max(axis.Length(), 1e-6f), slope = Math.Clamp((end - radius) / length, -0.95f, 0.95f);
        var lean = slope / MathF.Sqrt(1 - slope * slope);
        return new(
            [MethodImpl(Hot.Path)] (p) =>
            {
                float along = Vector3.Dot(p - from, axis) / length, aside = (p - from - axis * (along / length)).Length();
                // On a tapering rod the nearest surface belongs to a ball nearer the thick end.
                // With length 1 and radii .1 to .4, a point .5 along and .4 aside takes t = .63.
                var t = Math.Clamp((along + aside * lean) / length, 0, 1);
                return (p - from - axis * t).Length() - float.Lerp(radius, end, t);
            },
            _ => colour,
            new Box3(from, from).Grown(radius).With(new Box3(to, to).Grown(end)));
    }

    /// <summary>A smooth tube through the points, which may taper: tails, trunks, floppy ears.</summary>
    public static Clay Tube(int colour, IReadOnlyList<Vector3> through, float radius, float? endRadius = null)
    {
        var line = Points.Through(through);
        float Radius(int i) => float.Lerp(radius, endRadius ?? radius, (float)i / (line.Length - 1));
        // Neighbouring rods share a point and a radius, so a join without blend leaves no bulge.
        // The line needs two points or more, as Aggregate throws on an empty sequence.
        return Enumerable.Range(1, line.Length - 1)
            .Select(i => Rod(colour, line[i - 1], line[i], Radius(i - 1), Radius(i)))
            .Aggregate((tube, rod) => tube.Join(rod, 0));
    }

    /// <summary>An outline given thickness along Z. As a dye it stamps a figure through the toy.</summary>
    public static Clay Slab(int colour, Outline outline, float depth, float? round = null)
    {
        var rim = round ?? MathF.Min(depth / 2, outline.Girth * 0.3f);
        Vector2[][] loops = [.. outline.Loops];
        return new(
            [MethodImpl(Hot.Path)] (p) => RoundedEdge(FlatDistance(loops, p.AsVector2()), MathF.Abs(p.Z) - depth / 2, rim),
            _ => colour,
            new(outline.Bounds.Min with { Z = -depth / 2 }, outline.Bounds.Max with { Z = depth / 2 }));
    }

    private static Clay Solid(int colour, Vector3 half, Func<Vector3, float> distance) => new(distance, _ => colour, new(-half, half));

    /// <summary>
    /// Both distances are negative inside. With round .1, a point on both faces at once gives .141
    /// - .1 = .041, outside, so the corner is cut off.
    /// </summary>
    [MethodImpl(Hot.Path)]
    private static float RoundedEdge(float aside, float along, float round)
    {
        var q = new Vector2(aside + round, along + round);
        return Vector2.Max(q, default).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - round;
    }

    [MethodImpl(Hot.Path)]
    private static float FlatDistance(Vector2[][] loops, Vector2 point)
    {
        var nearest = float.MaxValue;
        var inside = false;
        foreach (var loop in loops)
        {
            // Starting from the last point closes the loop.
            var from = loop[^1];
            foreach (var to in loop)
            {
                Vector2 edge = to - from, offset = point - from;
                var t = Math.Clamp(Vector2.Dot(offset, edge) / edge.LengthSquared(), 0, 1);
                nearest = float.MinNative(nearest, (offset - edge * t).LengthSquared());
                // Each edge crossed on the way towards +X flips the answer, so a loop within a
                // loop is a hole. Comparing heights this way counts a shared corner once and
                // leaves out level edges, which would divide by zero.
                inside ^= from.Y > point.Y != to.Y > point.Y && offset.X < offset.Y / edge.Y * edge.X;
                from = to;
            }
        }
        return MathF.Sqrt(nearest) * (inside ? -1 : 1);
    }
}
