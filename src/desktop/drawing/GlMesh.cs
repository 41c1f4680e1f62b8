using Engine;
using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>A mesh's vertices and corners in buffers.</summary>
internal sealed unsafe class GlMesh(GlStore store) : GlResource(store)
{
    private const uint Position = 0, Normal = 1, Color = 2, Uv0 = 3, Uv1 = 4;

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
        Gl.BindVertexArray(_layout);
        if (_version != mesh.Version)
        {
            UploadVertices(mesh, _version is null ? BufferUsageARB.StaticDraw : BufferUsageARB.StreamDraw);
            _version = mesh.Version;
        }
        while (_sections.Count <= section)
            _sections.Add(new GlCorners(Gl));
        var count = _sections[section].Bind(mesh, section, sieve);
        Gl.DrawRangeElements(PrimitiveType.Triangles, 0, (uint)mesh.VertexCount - 1, count, DrawElementsType.UnsignedInt, null);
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
        var count = mesh.VertexCount;
        var size = Bytes(mesh.Positions) + Bytes(mesh.Normals) + Bytes(mesh.Colors) + Bytes(mesh.Uv0) + Bytes(mesh.Uv1);
        Gl.BindBuffer(BufferTargetARB.ArrayBuffer, _vertices);
        Gl.BufferData(BufferTargetARB.ArrayBuffer, (nuint)size, null, usage);

        nint offset = 0;
        Append(Position, mesh.Positions);
        Append(Normal, mesh.Normals);
        Append(Color, mesh.Colors);
        Append(Uv0, mesh.Uv0);
        Append(Uv1, mesh.Uv1);

        int Bytes<T>(T[] values) where T : unmanaged => values.Length < count ? 0 : count * sizeof(T);

        void Append<T>(uint attribute, T[] values) where T : unmanaged
        {
            if (Bytes(values) == 0)
            {
                Gl.DisableVertexAttribArray(attribute);
                return;
            }
            Gl.BufferSubData<T>(BufferTargetARB.ArrayBuffer, offset, values.AsSpan(0, count));
            Gl.EnableVertexAttribArray(attribute);
            Gl.VertexAttribPointer(attribute, sizeof(T) / sizeof(float), VertexAttribPointerType.Float, false, 0, (void*)offset);
            offset += Bytes(values);
        }
    }
}
