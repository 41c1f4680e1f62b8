namespace Korvath.Content;

// Finding where on a shape's surface to put something: an eye, a button, a stain.
public sealed partial class Shape
{
    /// <summary>Where a line from <paramref name="from"/> first meets the outside of the shape.</summary>
    public Spot Hit(Vector3 from, Vector3 direction)
    {
        var nearest = float.MaxValue;
        Spot? spot = null;
        for (var i = 0; i < Indices.Length; i += 3)
        {
            Vertex a = Vertices[Indices[i]], b = Vertices[Indices[i + 1]], c = Vertices[Indices[i + 2]];
            Vector3 ab = b.Position - a.Position, ac = c.Position - a.Position, offset = from - a.Position;
            Vector3 p = Vector3.Cross(direction, ac), q = Vector3.Cross(offset, ab);
            var area = Vector3.Dot(ab, p);
            float u = Vector3.Dot(offset, p) / area, v = Vector3.Dot(direction, q) / area, distance = Vector3.Dot(ac, q) / area;
            if (area <= 0 || u < -1e-4f || v < -1e-4f || u + v > 1.0001f || distance < 0 || distance >= nearest)
                continue;
            nearest = distance;
            spot = new(from + direction * distance, Vector3.Normalize(a.Normal * (1 - u - v) + b.Normal * u + c.Normal * v));
        }
        return spot ?? throw new ArgumentException($"A line from {from} along {direction} misses the shape, which fills {Bounds}.");
    }

    /// <summary>The spot seen at (x, y) from the front: where to put an eye, a button or a stain.</summary>
    public Spot Front(float x, float y) => Hit(new(x, y, Bounds.Min.Z - 1), Vector3.UnitZ);

    public Spot Back(float x, float y) => Hit(new(x, y, Bounds.Max.Z + 1), -Vector3.UnitZ);

    public Spot Top(float x, float z) => Hit(new(x, Bounds.Max.Y + 1, z), -Vector3.UnitY);
}
