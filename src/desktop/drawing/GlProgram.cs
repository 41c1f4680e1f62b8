/*
 * Links a fragment program to one shared vertex stage and, for each draw item, hands it the
 * matrices, numbers and textures it needs. Construction links the program first and then asks the
 * driver which uniforms survived, sorting them into samplers and plain values. From then on Use
 * goes through those two lists and looks up by name whatever it does not supply itself. It must
 * run before the item's mesh is drawn, on the thread that holds the GL context. Matrices are sent
 * on each call, while other values are sent only when they change.
 */
using Engine;
using Silk.NET.OpenGL;
using Shader = Engine.Shader;
using Texture = Engine.Texture;

namespace Korvath.Desktop;

/// <summary>One fragment program linked to the standard vertex stage. It fills its uniforms from a draw item.</summary>
internal sealed unsafe class GlProgram : IDisposable
{
    /// <summary>
    /// The attribute locations 0 to 4 must match the constants in GlMesh. A mesh without colours
    /// gets white from GlMesh.SetDefaults, so that vColor is then just the tint.
    /// </summary>
    private const string VertexStage = """
        #version 330 core
        layout(location = 0) in vec3 aPosition;
        layout(location = 1) in vec3 aNormal;
        layout(location = 2) in vec4 aColor;
        layout(location = 3) in vec2 aUv0;
        layout(location = 4) in vec2 aUv1;
        uniform mat4 uToClip, uToWorld, uNormalToWorld;
        uniform vec4 uTint;
        out vec3 vPosition, vNormal, vLocal;
        out vec4 vColor;
        out vec2 vUv0, vUv1;
        invariant gl_Position;      // so that a second material on the same triangles has the very same depth

        void main() {
            vPosition = (uToWorld * vec4(aPosition, 1)).xyz;
            vNormal = mat3(uNormalToWorld) * aNormal;
            vLocal = aPosition;
            vColor = aColor * uTint;
            vUv0 = aUv0;
            vUv1 = aUv1;
            gl_Position = uToClip * vec4(aPosition, 1);
        }
        """;

    private readonly GlStore _store;
    private readonly GL _gl;
    private readonly uint _handle;
    private readonly int _toClip, _toWorld, _normalToWorld;
    private readonly List<Uniform> _uniforms = [];
    /// <summary>
    /// A sampler's index here is also its texture unit, so the order must not change after
    /// FindUniforms.
    /// </summary>
    private readonly List<string> _samplers = [];
    private readonly HashSet<int> _ways = [];

    public GlProgram(GlStore store, string name, string fragment)
    {
        (_store, _gl) = (store, store.Gl);
        _handle = Link(name, fragment);
        _toClip = _gl.GetUniformLocation(_handle, "uToClip");
        _toWorld = _gl.GetUniformLocation(_handle, "uToWorld");
        _normalToWorld = _gl.GetUniformLocation(_handle, "uNormalToWorld");
        FindUniforms();
    }

    /// <summary>True once only for each way of drawing: see <see cref="GlRenderer.Ready(DrawList)"/>.</summary>
    public bool IsNew(int way) => _ways.Add(way);

    public void Use(DrawList list, in DrawItem item, in Matrix4x4 viewProjection, Texture? mainTexture)
    {
        _gl.UseProgram(_handle);
        Set(_toClip, item.World * viewProjection);
        Set(_toWorld, item.World);
        // The location is -1 if the linker dropped the matrix because the fragment stage reads no
        // normal, which saves working it out.
        if (_normalToWorld >= 0)
            Set(_normalToWorld, ForNormals(item.World));

        foreach (var uniform in _uniforms)
        {
            // A name not listed here is asked of the material, so a shader's own uniforms need no
            // code in this class.
            Set(uniform, uniform.Name switch
            {
                "uTint" => item.Tint.ToVector(),
                "uEye" => new Vector4(list.Eye, 0),
                "uForward" => new Vector4(list.Forward, 0),
                "uTime" => new Vector4((float)Clock.Time),
                _ => item.Material.GetVector(uniform.Name),
            });
        }
        for (var unit = 0; unit < _samplers.Count; unit++)
        {
            // The main texture comes from the caller, since an item's own texture goes before its
            // material's.
            var texture = (_samplers[unit] == Material.MainTexture ? mainTexture : item.Material.GetTexture(_samplers[unit])).OrNull();
            texture ??= Texture.White;
            _gl.ActiveTexture(TextureUnit.Texture0 + unit);
            _store.Of(texture).Bind(texture);
        }
    }

    public void Dispose() => _gl.DeleteProgram(_handle);

    /// <summary>Keeps normals square to a stretched surface, and about their own length at any scale.</summary>
    private static Matrix4x4 ForNormals(in Matrix4x4 world)
    {
        // The rows are where the world matrix sends the axes, and their cross products are its
        // inverse transpose times its determinant. Stretching x by 2 gives lengths 1, 2, 2, which
        // become 0.5, 1, 1 once divided by the longest.
        var (x, y, z) = (world.X.AsVector3(), world.Y.AsVector3(), world.Z.AsVector3());
        var (nx, ny, nz) = (Vector3.Cross(y, z), Vector3.Cross(z, x), Vector3.Cross(x, y));
        // The floor keeps the division finite when the matrix flattens everything to a line or
        // point.
        var longest = MathF.Max(MathF.Max(nx.Length(), ny.Length()), MathF.Max(nz.Length(), 1e-20f));
        // The dot product is the determinant: negative for a mirroring matrix, whose cross
        // products point the wrong way.
        var scale = (Vector3.Dot(x, nx) < 0 ? -1 : 1) / longest;
        return Matrix4x4.Create(new Vector4(nx * scale, 0), new Vector4(ny * scale, 0), new Vector4(nz * scale, 0), Vector4.UnitW);
    }

    /// <summary>
    /// Sent untransposed: rows that multiply a vector from the right in C# are read by GLSL as
    /// columns, which suits its matrix * vector.
    /// </summary>
    private void Set(int location, Matrix4x4 matrix) => _gl.UniformMatrix4(location, 1, false, (float*)&matrix);

    private void Set(Uniform uniform, Vector4 value)
    {
        // A program keeps its uniforms while others are in use, so an equal value need not be sent
        // again. Value starts as null, so the first is always sent.
        if (uniform.Value == value)
            return;
        uniform.Value = value;
        switch (uniform.Type)
        {
            case UniformType.Float or UniformType.Bool: _gl.Uniform1(uniform.Location, value.X); break;
            case UniformType.Int: _gl.Uniform1(uniform.Location, (int)value.X); break;
            case UniformType.FloatVec2: _gl.Uniform2(uniform.Location, value.X, value.Y); break;
            case UniformType.FloatVec3: _gl.Uniform3(uniform.Location, value.X, value.Y, value.Z); break;
            case UniformType.FloatVec4: _gl.Uniform4(uniform.Location, value.X, value.Y, value.Z, value.W); break;
        }
    }

    private uint Link(string name, string fragment)
    {
        var program = _gl.CreateProgram();
        // The #line directive makes the compiler count lines from the start of the fragment's own
        // text, not the preamble's.
        var errors = Attach(program, ShaderType.VertexShader, VertexStage)
            + Attach(program, ShaderType.FragmentShader, $"{Shader.Preamble}#line 1\n{fragment}");
        _gl.LinkProgram(program);
        // A stage that failed to compile also fails the link, so this one check covers both.
        if (_gl.GetProgram(program, ProgramPropertyARB.LinkStatus) != 0)
            return program;
        errors += _gl.GetProgramInfoLog(program);
        _gl.DeleteProgram(program);
        throw new InvalidOperationException($"The shader \"{name}\" does not compile:\n{errors}");
    }

    /// <summary>Compiles a stage into a program and returns the compiler's remarks.</summary>
    private string Attach(uint program, ShaderType type, string source)
    {
        var stage = _gl.CreateShader(type);
        _gl.ShaderSource(stage, source);
        _gl.CompileShader(stage);
        _gl.AttachShader(program, stage);
        var remarks = _gl.GetShaderInfoLog(stage);
        // The driver only marks an attached stage for deletion, and frees it along with the
        // program.
        _gl.DeleteShader(stage);
        return remarks;
    }

    private void FindUniforms()
    {
        // Uniform1 below acts on the program in use.
        _gl.UseProgram(_handle);
        var count = _gl.GetProgram(_handle, ProgramPropertyARB.ActiveUniforms);
        for (uint i = 0; i < count; i++)
        {
            var name = _gl.GetActiveUniform(_handle, i, out _, out var type);
            var location = _gl.GetUniformLocation(_handle, name);
            if (type == UniformType.Sampler2D)
            {
                // Set once for good: the second sampler found reads unit 1, where Use binds its
                // texture.
                _gl.Uniform1(location, _samplers.Count);
                _samplers.Add(name);
            }
            else if (type != UniformType.FloatMat4)
            {
                // Matrices are left out, as Use sets them by location.
                _uniforms.Add(new Uniform(name, location, type));
            }
        }
    }

    /// <summary>A number or vector of the program, with the value that it was last given.</summary>
    private sealed record Uniform(string Name, int Location, UniformType Type)
    {
        public Vector4? Value { get; set; }
    }
}
