namespace Engine;

/// <summary>
/// A fragment program in GLSL 3.30 over the one standard vertex stage. Its text follows <see cref="Preamble"/> and declares
/// its own further uniforms, which take the material's properties of the same name (an unset texture is white).
/// </summary>
public sealed class Shader : Asset
{
    /// <summary>What every fragment program can read and must write.</summary>
    public const string Preamble = """
        #version 330 core
        in vec3 vPosition;          // in the world
        in vec3 vNormal;            // in the world, not of unit length
        in vec3 vLocal;             // in the mesh's own space
        in vec4 vColor;             // the vertex colour times the draw item's tint
        in vec2 vUv0;
        in vec2 vUv1;
        uniform vec3 uEye;          // the camera's position
        uniform vec3 uForward;      // the camera's direction
        uniform float uTime;        // scaled seconds
        uniform vec4 _Color;
        uniform sampler2D _MainTex;
        out vec4 fragColor;

        """;

    public Shader(string name, string fragment) => (Name, Fragment) = (name, fragment);

    public static Shader Unlit { get; } = new("unlit", "void main() { fragColor = texture(_MainTex, vUv0) * vColor * _Color; }");

    public string Fragment { get; }
}
