using Engine;

namespace Korvath.Content;

// Handing shapes to the engine.
public sealed partial class Shape
{
    /// <summary>The shape's mesh, made once and shared by all that show it.</summary>
    public Mesh Mesh => field ??= NewMesh();

    /// <summary>A mesh with one section, and so one material, for each shape.</summary>
    public static Mesh Sections(params IReadOnlyList<Shape> shapes)
    {
        var whole = Merge(shapes);
        var mesh = whole.NewMesh();
        var end = 0;
        mesh.Sections = [.. shapes.Select(shape => whole.Indices[end..(end += shape.Indices.Length)])];
        return mesh;
    }

    /// <summary>A mesh with blend shapes, in this order. Each target is this shape <see cref="Warped"/>, moved or scaled.</summary>
    public Mesh Morphing(params IEnumerable<(string Name, Shape Target)> targets)
    {
        var mesh = NewMesh();
        mesh.BlendShapes = [.. targets.Select(target => BlendTo(target.Name, target.Target))];
        return mesh;
    }

    internal Mesh NewMesh()
    {
        var uvs = Array.ConvertAll(Vertices, vertex => vertex.Uv);
        return new()
        {
            Positions = Array.ConvertAll(Vertices, vertex => vertex.Position),
            Normals = Array.ConvertAll(Vertices, vertex => vertex.Normal),
            Colors = Array.ConvertAll(Vertices, ToyShaders.Pack),
            Uv0 = uvs,
            Uv1 = Array.TrueForAll(Vertices, vertex => vertex.Uv2 == vertex.Uv) ? uvs : Array.ConvertAll(Vertices, vertex => vertex.Uv2),
            Triangles = Indices,
        };
    }

    private BlendShape BlendTo(string name, Shape target)
    {
        if (target.Vertices.Length != Vertices.Length)
            throw new ArgumentException($"Blend shape \"{name}\" has {target.Vertices.Length} vertices, not {Vertices.Length}.");
        return new(
            name,
            [.. Vertices.Zip(target.Vertices, (from, to) => to.Position - from.Position)],
            [.. Vertices.Zip(target.Vertices, (from, to) => to.Normal - from.Normal)]);
    }
}
