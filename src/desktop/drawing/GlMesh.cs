using Engine;
using Silk.NET.OpenGL;
using VertexArray = Engine.VertexArray;

namespace Korvath.Desktop;

/// <summary>A mesh's vertices and corners in buffers.</summary>
internal sealed unsafe class GlMesh(GlStore store) : GlResource(store)
{
    private const uint Position = 0, Normal = 1, Color = 2, Uv0 = 3, Uv1 = 4;

    private static readonly (uint Attribute, VertexPart Part)[] Parts =
    [
        (Position, VertexPart.Position), (Normal, VertexPart.Normal), (Color, VertexPart.Color), (Uv0, VertexPart.Uv0),
        (Uv1, VertexPart.Uv1),
    ];

    private readonly uint _layout = store.Gl.GenVertexArray();
    private readonly uint _vertices = store.Gl.GenBuffer();
    private readonly List<GlCorners> _sections = [];
    private int? _version;

    /// <summary>Sets what a vertex has where its mesh gives nothing.</summary>
    public static void SetDefaults(GL gl)
    {
        gl.VertexAttrib3(Normal, 0f, 0f, -1f);
        gl.VertexAttrib4(Color, 1f, 1f, 1f, 1f);
    }

    /// <param name="sieve">If given, only the triangles that pass it are handed over. See <see cref="Facing"/>.</param>
    public void Draw(Mesh mesh, int section, Sieve? sieve)
    {
        var (count, type) = Bind(mesh, section, sieve);
        Gl.DrawRangeElements(PrimitiveType.Triangles, 0, (uint)mesh.VertexCount - 1, count, type, null);
    }

    /// <summary>Draws the first triangle of a section, whatever it faces.</summary>
    public void DrawFirstTriangle(Mesh mesh, int section)
    {
        var (count, type) = Bind(mesh, section, sieve: null);
        Gl.DrawRangeElements(PrimitiveType.Triangles, 0, (uint)mesh.VertexCount - 1, Math.Min(count, 3), type, null);
    }

    /// <summary>What sets the way that the software renderer reads a mesh's vertices: which arrays it has, in what form.</summary>
    public static int LayoutOf(Mesh mesh, int section)
    {
        var layout = default(HashCode);
        layout.Add(mesh.CornersOf(section).IsShort);
        layout.Add(mesh.ArrayOf(VertexPart.Uv1).IsSameAs(mesh.ArrayOf(VertexPart.Uv0)));
        foreach (var (_, part) in Parts)
        {
            var values = mesh.ArrayOf(part);
            layout.Add(values.IsEmpty ? -1 : (int)values.Format * 8 + values.Numbers);
        }
        return layout.ToHashCode();
    }

    private (uint Count, DrawElementsType Type) Bind(Mesh mesh, int section, Sieve? sieve)
    {
        Gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
        {
            UploadVertices(mesh, _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
            _version = mesh.Version;
        }
        while (_sections.Count <= section)
            _sections.Add(new GlCorners(Gl));
        return _sections[section].Bind(mesh, section, sieve);
    }

    public override void Delete()
    {
        Gl.DeleteVertexArray(_layout);
        Gl.DeleteBuffer(_vertices);
        _sections.ForEach(corners => corners.Dispose());
    }

    // The arrays go in one after another as they are: weaving them together would cost more than it saves on meshes that bend.
    private void UploadVertices(Mesh mesh, BufferUsageARB usage)
    {
        // Most meshes have one UV set for both, which goes in once.
        var isOneUvSet = mesh.ArrayOf(VertexPart.Uv1).IsSameAs(mesh.ArrayOf(VertexPart.Uv0));
        var size = 0;
        foreach (var (_, part) in Parts)
            size += isOneUvSet && part == VertexPart.Uv1 ? 0 : mesh.ArrayOf(part).Bytes.Length;
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);

        nint offset = 0, uv0At = 0;
        foreach (var (attribute, part) in Parts)
        {
            var values = mesh.ArrayOf(part);
            if (values.IsEmpty)
            {
                Gl.DisableVertexAttribArray(attribute);
                continue;
            }
            if (isOneUvSet && part == VertexPart.Uv1)
            {
                Point(attribute, values, uv0At);
                continue;
            }
            uv0At = part == VertexPart.Uv0 ? offset : uv0At;
            Gl.BufferSubData(BufferTargetARB.ArrayBuffer, offset, values.Bytes);
            Point(attribute, values, offset);
            offset += values.Bytes.Length;
        }
    }

    private void Point(uint attribute, VertexArray values, nint offset)
    {
        var (type, isNormalised) = values.Format switch
        {
            VertexFormat.Halves => (VertexAttribPointerType.HalfFloat, false),
            VertexFormat.UnitBytes => (VertexAttribPointerType.UnsignedByte, true),
            VertexFormat.TenBitDirection => (VertexAttribPointerType.Int2101010Rev, true),
            _ => (VertexAttribPointerType.Float, false),
        };
        Gl.EnableVertexAttribArray(attribute);
        Gl.VertexAttribPointer(attribute, values.Numbers, type, isNormalised, 0, (void*)offset);
    }
}
