using Engine;

namespace Korvath.Content;

// Handing shapes to the engine.
public sealed partial class Shape
{
    /// <summary>The shape's mesh, made once and shared by all that show it.</summary>
    public Mesh Mesh => field ??= NewMesh().Pack();

    /// <summary>A mesh with one section, and so one material, for each shape.</summary>
    public static Mesh Sections(params IReadOnlyList<Shape> shapes)
    {
        var whole = Merge(shapes);
        var mesh = whole.NewMesh();
        var end = 0;
        mesh.Sections = [.. shapes.Select(shape => whole.Indices[end..(end += shape.Indices.Length)])];
        return mesh.Pack();
    }

    /// <summary>A mesh with blend shapes, in this order. Each target is this shape <see cref="Warped"/>, moved or scaled.</summary>
    public Mesh Morphing(params IEnumerable<(string Name, Shape Target)> targets)
    {
        var mesh = NewMesh();
        mesh.BlendShapes = [.. targets.Select(target => BlendTo(target.Name, target.Target))];
        return mesh.Pack();
    }

    internal Mesh NewMesh()
    {
        var uvs = ConvertAll(vertex => vertex.Uv);
        return new()
        {
            Positions = ConvertAll(vertex => vertex.Position),
            Normals = ConvertAll(vertex => vertex.Normal),
            Colors = ConvertAll(ToyShaders.Pack),
            Uv0 = uvs,
            Uv1 = Runs.All(run => Array.TrueForAll(run, vertex => vertex.Uv2 == vertex.Uv)) ? uvs : ConvertAll(vertex => vertex.Uv2),
            Triangles = Indices,
        };
    }

    private BlendShape BlendTo(string name, Shape target)
    {
        var (from, count) = (Vertices, target.Runs.Sum(run => run.Length));
        if (count != from.Length)
            throw new ArgumentException($"Blend shape \"{name}\" has {count} vertices, not {from.Length}.");
        var (offsets, normalOffsets, i) = (new Vector3[count], new Vector3[count], 0);
        foreach (var run in target.Runs)
        {
            foreach (var to in run)
            {
                (offsets[i], normalOffsets[i]) = (to.Position - from[i].Position, to.Normal - from[i].Normal);
                i++;
            }
        }
        return new(name, offsets, normalOffsets);
    }
}
