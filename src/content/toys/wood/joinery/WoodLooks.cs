using Engine;
using SkiaSharp;
using static Korvath.Content.Palette;

namespace Korvath.Content;

/// <summary>The looks that a wooden toy goes through: broken, scanned, printed and sprayed.</summary>
static class WoodLooks
{
    const string Height = "uniform float _length;";

    /// <summary>Light enough for eyes and smiles to show on each of them.</summary>
    static readonly int[] Candy = [Pink, Lighter(Orange, .12f), Sun, Lime, Mix(Sky, Teal, .25f), Lighter(Grape, .2f)];

    // A chunk is cut away, and the back faces that show through the cut stand for raw wood.
    static readonly Shader BrokenShader = ToyShaders.Custom("broken wood", """
        vec2 from = vLocal.xy - _Bite.xy;
        float rim = length(from) - _Bite.z * (0.72 + 0.56 * ripple(atan(from.y, from.x) * 1.75));
        if (rim < 0.0) discard;
        vec2 inward = normalize(-_Bite.xy);
        float along = dot(from, inward), across = dot(from, vec2(-inward.y, inward.x)) + (ripple(along * 13.0) - 0.5) * 0.04;
        float trunk = abs(across) - 0.014 * (1.0 - along / _Bite.w);
        float fork = along - _Bite.w * 0.42;
        float branches = fork < 0.0 ? 1.0 : abs(abs(across) - fork * 0.85) - 0.008 + fork * 0.075;
        vec3 colour = mix(vColor.rgb, vec3(0.58, 0.5, 0.45), 0.42);
        colour = mix(vec3(1.0, 0.88, 0.66), colour, smoothstep(0.008, 0.013, rim));
        colour = mix(vec3(0.2, 0.11, 0.09), lit(colour), smoothstep(0.0, 0.003, min(trunk, branches)));
        fragColor = vec4(gl_FrontFacing ? colour : vec3(0.76, 0.53, 0.31) * (0.85 + 0.15 * ripple(vLocal.x * 45.0)), 1.0);
        """, "uniform vec4 _Bite;");

    static readonly Shader PrintedShader = ToyShaders.Custom("printed wood", """
        if (vLocal.y > _length) discard;
        float fresh = gl_FrontFacing ? smoothstep(0.02, 0.0, _length - vLocal.y) : 1.0;
        fragColor = vec4(mix(lit(vColor.rgb), vec3(0.72, 1.0, 0.96), fresh), 1.0);
        """, Height);

    static readonly Shader ScanShader = ToyShaders.Custom("scanned wood", """
        float line = smoothstep(0.016, 0.006, abs(vLocal.y - _length));
        float ghost = step(_length, vLocal.y) * (0.3 + 0.35 * step(0.6, ripple(vLocal.y * 45.0)));
        fragColor = vec4(mix(vec3(0.1, 0.72, 1.0), vec3(1.0), line), max(line, ghost));
        """, Height);

    /// <summary>Faded, cracked, and with a chunk out, for the piece centred within these bounds.</summary>
    public static Material Broken(Piece piece, Box3 bounds)
    {
        var (centre, girth) = (piece.Bite * bounds.Max.XY(), MathF.Sqrt(bounds.Size.X * bounds.Size.Y));
        return TwoSided(BrokenShader).Set("_Bite", new Vector4(centre, girth * .3f, centre.Length() * piece.Crack));
    }

    /// <summary>The glow where a piece belongs. It is solid, so that the solids that the piece is made of don't show through it.</summary>
    public static Material Wanted()
    {
        var glow = Materials.Glow();
        (glow.Blend, glow.WritesDepth) = (Blend.None, true);
        return glow;
    }

    /// <summary>Shows a shape up to the height "_length".</summary>
    public static Material Printed() => TwoSided(PrintedShader);

    /// <summary>A bright line at the height "_length", with a ghost of the shape above it.</summary>
    public static Material Scanned()
    {
        var material = Material.SeeThrough(ScanShader);
        material.Culls = Faces.Back;
        return material;
    }

    /// <summary>Starry rainbow bands that run on round an unwrapped toy, as a picture for its UVs.</summary>
    public static Texture RainbowPaint(Shape toy) => Textures.Draw(512, 512, sketch =>
    {
        // Each point's place in the bands is drawn as a grey, which blends truly over large triangles, and is then looked up.
        byte[] unchanged = [.. Enumerable.Range(0, 256).Select(grey => (byte)grey)];
        using var bands = SKColorFilter.CreateTable(unchanged, Channel(16), Channel(8), Channel(0));
        using var lookUp = new SKPaint { ColorFilter = bands };
        sketch.Canvas.SaveLayer(lookUp);
        sketch.Fill(White).Unfolded(toy, vertex => Hex(new(.9f - vertex.Position.Y * .68f - vertex.Position.X * .16f)));
        sketch.Canvas.Restore();
        sketch.Scatter(Outline.Star(6), 18, White);

        static byte[] Channel(int shift) => [.. Enumerable.Range(0, 256).Select(grey => (byte)(Band(grey / 18f + 1.7f) >> shift))];
    });

    static int Band(float place) =>
        Mix(Candy[(int)place % Candy.Length], Candy[((int)place + 1) % Candy.Length], Math.Clamp(place % 1 * 3 - 2, 0, 1));

    static Material TwoSided(Shader shader)
    {
        var material = Materials.Toy(Finish.Wood, shader: shader);
        material.Culls = Faces.None;
        return material;
    }
}
