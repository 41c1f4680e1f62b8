namespace Korvath.Content;

/// <summary>Builds a box as six grids whose borders are pushed onto the rounded edges.</summary>
internal static class RoundedBox
{
    private static readonly (Vector3 Out, Vector3 Up)[] Faces =
    [
        (-Vector3.UnitZ, Vector3.UnitY), (Vector3.UnitZ, Vector3.UnitY), (-Vector3.UnitX, Vector3.UnitY),
        (Vector3.UnitX, Vector3.UnitY), (Vector3.UnitY, Vector3.UnitZ), (-Vector3.UnitY, -Vector3.UnitZ),
    ];

    // Which side of the face each grid line is on, and how far it leans over the edge (a tangent).
    private static readonly (float Side, float Lean)[] Lines = [(-1, -1), (-1, -0.414f), (-1, 0), (1, 0), (1, 0.414f), (1, 1)];

    public static Shape Make(int colour, Vector3 size, float round)
    {
        var builder = new ShapeBuilder(colour);
        var core = size / 2 - new Vector3(round);
        foreach (var (outward, up) in Faces)
        {
            var right = Vector3.Cross(outward, up);
            var start = builder.Count;
            foreach (var row in Lines)
            {
                foreach (var column in Lines)
                {
                    var normal = Vector3.Normalize(outward + right * column.Lean + up * row.Lean);
                    var position = core * (outward + right * column.Side + up * row.Side) + normal * round;
                    var uv = new Vector2(Vector3.Dot(position / size, right), Vector3.Dot(position / size, up)) + new Vector2(0.5f);
                    builder.Add(position, normal, uv);
                }
            }
            builder.Grid(start, Lines.Length);
        }
        return builder.ToShape();
    }
}
