/*
 * Turns profiles, lines and outlines into shapes by adding rows of vertices to a ShapeBuilder and
 * joining them. Lathe and Tube each lay one grid whose rows hold sides + 1 vertices. Extrude lays
 * a grid for each loop's rim, then closes front and back with AddFace, which Fill uses alone for a
 * flat figure. Grid relies on equal rows added in order along the surface.
 */
namespace Korvath.Content;

/// <summary>Surfaces made by moving a line: round an axis, along a curve, or straight back.</summary>
internal static class Sweeps
{
    public static Shape Lathe(int colour, IReadOnlyList<Vector2> profile, float round, int sides)
    {
        var closed = Vector2.Distance(profile[0], profile[^1]) < 1e-6f;
        var points = Points.RoundCorners(profile, round, closed);
        // Closes the profile against the axis to see which way it runs. Reversing a negative one
        // puts the normals on the same side whichever way the caller listed the points.
        if (Outline.SignedArea([new(0, points[0].Y), .. points, closed ? points[0] : points[^1], new(0, profile[^1].Y)]) < 0)
            Array.Reverse(points);
        // The floor on height keeps a flat profile, such as a disc, from dividing by zero in its
        // UVs.
        float bottom = points.Min(point => point.Y), height = MathF.Max(points.Max(point => point.Y) - bottom, 1e-6f);
        var builder = new ShapeBuilder(colour);
        foreach (var (index, normal) in Points.Normals(points, closed))
        {
            var point = points[index];

            // A blunt end on the axis is smooth; a spike keeps its slope.
            var facing = point.X == 0 && MathF.Abs(normal.Y) > 0.9f ? normal with { X = 0 } : normal;
            // The last column repeats the first one's position exactly, thanks to side % sides,
            // but has u = 1 instead of 0, so the picture doesn't run backwards across the join.
            for (var side = 0; side <= sides; side++)
            {
                // The picture's join lies at the back, and its middle faces the camera.
                var way = Points.Direction(90 + 360f * (side % sides) / sides);
                builder.Add(
                    new(way.X * point.X, point.Y, way.Y * point.X),
                    new(way.X * facing.X, facing.Y, way.Y * facing.X),
                    new((float)side / sides, (point.Y - bottom) / height));
            }
        }
        builder.Grid(0, sides + 1);
        return builder.ToShape();
    }

    /// <summary>
    /// The line needs at least two points, and neighbours must differ, or the directions can't be
    /// normalised.
    /// </summary>
    public static Shape Tube(int colour, Vector3[] line, Func<float, float> radiusAt, int sides)
    {
        var builder = new ShapeBuilder(colour);
        var across = Points.Perpendicular(Vector3.Normalize(line[1] - line[0]));
        for (var i = 0; i < line.Length; i++)
        {
            var ahead = Vector3.Normalize(line[Math.Min(i + 1, line.Length - 1)] - line[Math.Max(i - 1, 0)]);
            // Carries the last ring's across over and removes only the part that lies along the
            // new direction. Picking a fresh perpendicular at each point could twist the tube
            // between rings.
            across = Vector3.Normalize(across - ahead * Vector3.Dot(across, ahead));
            var along = (float)i / (line.Length - 1);
            // The ends get four rings each, which form round caps reaching one radius past the
            // line; points between get one. A line of 3 points makes 4 + 1 + 4 = 9 rows.
            float[] latitudes = i == 0 ? [-90, -60, -30, 0] : i == line.Length - 1 ? [0, 30, 60, 90] : [0];
            foreach (var latitude in latitudes.Select(Points.Direction))
            {
                for (var side = 0; side <= sides; side++)
                {
                    var way = Points.Direction(360f * (side % sides) / sides) * latitude.X;
                    var normal = across * way.X + Vector3.Cross(ahead, across) * way.Y + ahead * latitude.Y;
                    builder.Add(line[i] + normal * radiusAt(along), normal, new((float)side / sides, along));
                }
            }
        }
        builder.Grid(0, sides + 1);
        return builder.ToShape();
    }

    public static Shape Extrude(int colour, Outline outline, float depth, float bevel)
    {
        var builder = new ShapeBuilder(colour);
        List<Vector2[]> faces = [];
        // More steps for a bevel that is large beside the figure: 0.02 of its length gives 1, 0.05
        // gives 2, and 0.1 would give 4 but is held to 3.
        var steps = Math.Clamp((int)(bevel / outline.Bounds.Longest * 30) + 1, 1, 3);
        foreach (var loop in outline.Loops)
        {
            var rim = Points.Normals(loop, closed: true);
            // Runs from the face's edge, inset by the whole bevel, out to the loop itself.
            Vector2[][] rings = [.. Points.Arc(default, 1, -90, 0, steps).Select(lean => Inset.Of(loop, bevel * (1 - lean.X)))];
            var start = builder.Count;
            // With 2 steps there are 6 rows: the front leans -90, -45, 0 and the back 0, 45, 90,
            // using rings 0, 1, 2, 2, 1, 0. The two upright rows in the middle make the straight
            // wall.
            for (var row = 0; row < 2 * (steps + 1); row++)
            {
                var front = row <= steps;
                var lean = Points.Direction(90f * (front ? row : row - 1) / steps - 90);
                var z = (depth / 2 - bevel) * (front ? -1 : 1) + bevel * lean.Y;
                var ring = rings[front ? row : 2 * steps + 1 - row];
                foreach (var (index, normal) in rim)
                    builder.Add(new(ring[index], z), new(normal * lean.X, lean.Y), outline.Uv(ring[index]));
            }
            builder.Grid(start, rim.Count);
            faces.Add(Points.Distinct(rings[0], closed: true));
        }
        var corners = Triangulator.Fill(faces);
        // Both depths repeat the rim's arithmetic instead of using depth / 2, which could round
        // differently and leave the faces' corners unequal to the rim's when Shape.Weld compares
        // positions.
        AddFace(builder, outline, corners, -(depth / 2 - bevel) - bevel, -Vector3.UnitZ);
        AddFace(builder, outline, corners, depth / 2 - bevel + bevel, Vector3.UnitZ);
        return builder.ToShape();
    }

    public static Shape Fill(int colour, Outline outline)
    {
        var builder = new ShapeBuilder(colour);
        AddFace(builder, outline, Triangulator.Fill(outline.Loops), 0, -Vector3.UnitZ);
        return builder.ToShape();
    }

    private static void AddFace(ShapeBuilder builder, Outline outline, List<Vector2> corners, float z, Vector3 normal)
    {
        Dictionary<Vector2, int> vertices = [];
        foreach (var corner in corners)
        {
            // Count is read before the vertex is added, so it is the number that vertex will get.
            // A corner shared by several triangles is added once.
            if (vertices.TryAdd(corner, builder.Count))
                builder.Add(new(corner, z), normal, outline.Uv(corner));
        }
        for (var i = 0; i < corners.Count; i += 3)
            builder.Triangle(vertices[corners[i]], vertices[corners[i + 1]], vertices[corners[i + 2]]);
    }
}
