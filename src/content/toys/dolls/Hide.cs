using Engine;

namespace Korvath.Content;

/// <summary>The outside of a doll, to put things on. It is measured on the clay, so asking for a spot meshes nothing.</summary>
public sealed class Hide(Clay clay)
{
    /// <summary>The spot seen at (x, y) from the front, once the doll has turned by <paramref name="yaw"/>.</summary>
    public Spot At(float x, float y, float yaw = 0)
    {
        var back = Rotations.FromEuler(0, -yaw, 0);
        var (point, direction) = (back.Turn(new(x, y, -1)), back.Turn(Vector3.UnitZ));
        for (float gone = 0; gone < 2;)
        {
            var gap = clay.Distance(point + direction * gone);
            if (gap < .0005f)
                return Nearest(point + direction * gone);
            gone += gap * .8f;
        }
        throw new ArgumentException($"Nothing of the doll is at ({x}, {y}) when it is turned by {yaw} degrees.");
    }

    /// <summary>Wraps a shape that faces -Z round the doll, with its origin on the spot. What stood before z = 0 stands out.</summary>
    public Shape Drape(Shape flat, Spot spot) => flat.Warped(point =>
        Nearest(spot.Position + spot.Rotation.Turn(point with { Z = 0 })).Lifted(-point.Z).Position);

    /// <summary>A card with enough corners to be draped or bent.</summary>
    public static Shape Sheet(int colour, float width, float height, int columns = 8, int rows = 8)
    {
        var vertices =
            from row in Enumerable.Range(0, rows + 1)
            from column in Enumerable.Range(0, columns + 1)
            let uv = new Vector2((float)column / columns, (float)row / rows)
            select new Vertex(new((uv.X - .5f) * width, (uv.Y - .5f) * height, 0), -Vector3.UnitZ, Palette.Rgb(colour), uv);
        var corners =
            from row in Enumerable.Range(0, rows)
            from column in Enumerable.Range(0, columns)
            from step in new[] { 0, columns + 1, columns + 2, 0, columns + 2, 1 }
            select row * (columns + 1) + column + step;
        return new([.. vertices], [.. corners]);
    }

    private Spot Nearest(Vector3 point)
    {
        for (var i = 0; i < 3; i++)
            point -= NormalAt(point) * clay.Distance(point);
        return new(point, NormalAt(point));
    }

    private Vector3 NormalAt(Vector3 point)
    {
        float Slope(Vector3 axis) => clay.Distance(point + axis * .006f) - clay.Distance(point - axis * .006f);
        return new Vector3(Slope(Vector3.UnitX), Slope(Vector3.UnitY), Slope(Vector3.UnitZ)).Normalized();
    }
}
