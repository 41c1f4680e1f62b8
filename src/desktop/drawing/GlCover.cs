using Silk.NET.OpenGL;

namespace Korvath.Desktop;

/// <summary>
/// Lays a picture with depth over the frame that is bound, as if what it shows were drawn there on a depth just wiped: its depth
/// goes everywhere, and its colour only where something was drawn into it, which is where its depth lies nearer than the far plane.
/// </summary>
/// <remarks>
/// The depth is copied as it is, and the colour by one triangle on the far plane that passes only where the depth is nearer, so the
/// software renderer never runs its few instructions for a pixel that keeps its colour.
/// </remarks>
internal sealed class GlCover : IDisposable
{
    private const string VertexStage = """
        #version 330 core
        void main() {
            gl_Position = vec4(gl_VertexID == 1 ? 3.0 : -1.0, gl_VertexID == 2 ? 3.0 : -1.0, 1.0, 1.0);
        }
        """;

    private const string FragmentStage = """
        #version 330 core
        uniform sampler2D uPicture;
        out vec4 fragColor;
        void main() {
            fragColor = texelFetch(uPicture, ivec2(gl_FragCoord.xy), 0);
        }
        """;

    private readonly GL _gl;
    private readonly uint _program;
    private readonly uint _layout;

    public GlCover(GL gl)
    {
        _gl = gl;
        _program = gl.CreateProgram();
        foreach (var (type, source) in new[] { (ShaderType.VertexShader, VertexStage), (ShaderType.FragmentShader, FragmentStage) })
        {
            var stage = gl.CreateShader(type);
            gl.ShaderSource(stage, source);
            gl.CompileShader(stage);
            gl.AttachShader(_program, stage);
            gl.DeleteShader(stage);
        }
        gl.LinkProgram(_program);
        if (gl.GetProgram(_program, ProgramPropertyARB.LinkStatus) == 0)
            throw new InvalidOperationException($"The graphics driver cannot copy a layer:\n{gl.GetProgramInfoLog(_program)}");

        // The triangle's corners come from their numbers, but a layout must be bound to draw at all.
        _layout = gl.GenVertexArray();
    }

    /// <summary>Lays the picture over the frame that is bound, which must be of its size.</summary>
    /// <param name="state">Is left to send every switch anew that the cover changed.</param>
    public void Lay(GlFrame picture, uint colours, GlFrame frame, GlState state)
    {
        picture.CopyDepthInto(frame);
        frame.Bind();
        state.PassNearerThanFarPlane();
        _gl.Enable(EnableCap.DepthClamp);
        _gl.UseProgram(_program);
        _gl.ActiveTexture(TextureUnit.Texture0);
        _gl.BindTexture(TextureTarget.Texture2D, colours);
        _gl.BindVertexArray(_layout);
        _gl.DrawArrays(PrimitiveType.Triangles, 0, 3);
        _gl.Disable(EnableCap.DepthClamp);
    }

    public void Dispose()
    {
        _gl.DeleteVertexArray(_layout);
        _gl.DeleteProgram(_program);
    }
}
