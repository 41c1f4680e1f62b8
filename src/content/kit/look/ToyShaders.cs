using Engine;

namespace Korvath.Content;

/// <summary>The game's shaders. Their key light keeps to the camera's upper left, so every view is well lit.</summary>
public static class ToyShaders
{
    /// <summary>The material property that gives the <see cref="Content.Finish"/> of vertices that have none of their own.</summary>
    public const string FinishProperty = "_Finish";

    private const string Textured = "texture(_MainTex, vUv0).rgb * vColor.rgb * _Color.rgb";

    private const string Light = """
        uniform float _Finish;

        vec3 sunward() { return normalize(vec3(-0.42 * uForward.z, 0.66, 0.42 * uForward.x) - 0.68 * uForward); }

        // The vertex colour's alpha holds the finish in its sixths, and the depth of the crease within a sixth.
        float packedAlpha() { return 6.1 - 6.0 * vColor.a; }
        float crease() { return max(fract(packedAlpha()) - 0.1, 0.0) * 1.25; }

        // Shade is a deeper, warmer version of the colour itself, never grey.
        vec3 diffuse(vec3 base, vec3 n) {
            float open = 1.0 - crease();
            float light = smoothstep(-0.45, 0.92, dot(n, sunward())) * open * open;
            vec3 hue = base / max(max(base.r, base.g), max(base.b, 0.01));
            vec3 shade = base * mix(hue * hue, vec3(1.0, 0.84, 0.92), 0.58) * mix(vec3(0.62, 0.48, 0.46), vec3(0.83, 0.85, 0.85), open);
            return mix(shade, base * vec3(1.04, 1.03, 1.0), light);
        }

        float ripple(float x) { return abs(fract(x) * 2.0 - 1.0); }

        vec3 lit(vec3 base) {
            vec3 n = normalize(vNormal), v = normalize(uEye - vPosition);
            float finish = packedAlpha() < 1.0 ? _Finish : floor(packedAlpha());
            float edge = 1.0 - abs(dot(n, v));
            float facing = dot(n, normalize(sunward() + v));
            vec3 colour = diffuse(base, n);

            if (finish < 1.5) {
                vec3 weave = vLocal * 61.0 + 0.5 * abs(fract(vLocal.yzx * 37.0 + vLocal.zxy * 23.0) * 2.0 - 1.0);
                colour *= 0.985 + dot(abs(fract(weave) * 2.0 - 1.0), vec3(0.012));
                colour += edge * edge * (1.0 - crease()) * mix(base, vec3(1.0, 0.95, 0.88), 0.6) * (0.1 + 0.28 * edge);
            } else if (finish < 2.5) {
                colour += 0.42 * smoothstep(0.972, 0.992, facing) + 0.08 * smoothstep(0.8, 1.0, facing) + 0.2 * edge * edge * edge;
            } else if (finish < 3.5) {
                float sway = ripple(vLocal.x * 0.9 + vLocal.z * 1.7);
                float rings = vLocal.y * 21.0 + vLocal.z * 13.0 + sway * sway * (3.0 - 2.0 * sway);
                float grain = ripple(rings) * ripple(rings * 0.37);
                colour = colour * (1.02 - grain * vec3(0.07, 0.12, 0.18)) + 0.06 * smoothstep(0.88, 1.0, facing);
            } else if (finish < 4.5) {
                float sky = reflect(-v, n).y;
                colour = colour * mix(base * 0.9, vec3(1.06), smoothstep(-0.65, -0.1, sky))
                    + 0.5 * smoothstep(0.95, 0.985, facing) + 0.3 * edge * edge * edge;
            } else {
                colour = base;
            }
            return colour;
        }

        """;

    public static Shader Toy { get; } = Lit("toy", Textured);

    /// <summary>The cheapest lit shader, for walls and floors: no highlight, no finishes.</summary>
    public static Shader Matte { get; } = Custom("matte", $"fragColor = vec4(diffuse({Textured}, normalize(vNormal)), _Color.a);");

    public static Shader Flat { get; } =
        Custom("flat", "fragColor = texture(_MainTex, vUv0) * vec4(vColor.rgb, 1.0) * _Color;");

    /// <summary>A lit picture with see-through parts: stickers, stains, labels.</summary>
    public static Shader Decal { get; } = Custom("decal", """
        vec4 picture = texture(_MainTex, vUv0) * _Color;
        fragColor = vec4(lit(picture.rgb * vColor.rgb), picture.a);
        """);

    public static Shader Glass { get; } = Custom("glass", $"""
        vec3 n = normalize(vNormal), v = normalize(uEye - vPosition);
        float edge = 1.0 - abs(dot(n, v));
        float shine = smoothstep(0.965, 0.99, dot(n, normalize(sunward() + v)));
        fragColor = vec4({Textured} + shine * 0.6 + edge * edge * 0.15, _Color.a + edge * edge * 0.55 + shine * 0.55);
        """);

    /// <summary>A ghost of a shape that pulses and is brightest at its edge.</summary>
    public static Shader Glow { get; } = Custom("glow", """
        float edge = 1.0 - abs(dot(normalize(vNormal), uForward));
        float pulse = 0.5 + 0.5 * sin(uTime * 5.0);
        vec4 tint = texture(_MainTex, vUv0) * _Color;
        fragColor = vec4(tint.rgb + edge * edge + pulse * 0.06, tint.a * (0.58 + 0.34 * pulse + 0.7 * edge));
        """);

    /// <summary>A variant of the toy shader: <paramref name="colour"/> is a GLSL expression for the surface's own colour.</summary>
    public static Shader Lit(string name, string colour, string uniforms = "") =>
        Custom(name, $"fragColor = vec4(lit({colour}), _Color.a);", uniforms);

    /// <summary>A shader from the body of its main function, which may call <c>lit(rgb)</c> and <c>diffuse(rgb, normal)</c>.</summary>
    public static Shader Custom(string name, string body, string uniforms = "") =>
        new(name, $"{Light}{uniforms}\nvoid main() {{\n{body}\n}}\n");

    /// <summary>The vertex colour as the shaders read it.</summary>
    internal static Color Pack(Vertex vertex) =>
        new(vertex.Colour.X, vertex.Colour.Y, vertex.Colour.Z, 1 - ((int)vertex.Finish + vertex.Crease * 0.8f) / 6);
}
