using Engine;
using SkiaSharp;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The looks that a wooden toy goes through: broken, scanned, printed and sprayed.</summary>
internal static class WoodLooks
{
    private const string Height = "uniform float _length;";

    /// <summary>Light enough for eyes and smiles to show on each of them.</summary>
    private static readonly int[] Candy = [Pink, Lighter(Orange, .12f), Sun, Lime, Mix(Sky, Teal, .25f), Lighter(Grape, .2f)];

    // A chunk is cut away, and the back faces that show through the cut stand for raw wood.
    private static readonly Shader BrokenShader = ToyShaders.Custom("broken wood", """
        vec2 from = vLocal.xy - _Bite.xy;
        float rim = length(from) - _Bite.z * (0.72 + 0.56 * ripple(atan(from.y, from.x) * 1.75));
        if (rim < 0.0) discard;
        vec2 inward = _Aim.xy;
        float along = dot(from, inward), across = dot(from, vec2(-inward.y, inward.x)) + (ripple(along * 13.0) - 0.5) * 0.04;
        float trunk = abs(across) - 0.014 * (1.0 - along / _Bite.w);
        float fork = along - _Bite.w * 0.42;
        float branches = fork < 0.0 ? 1.0 : abs(abs(across) - fork * 0.85) - 0.008 + fork * 0.075;
        vec3 colour = mix(vColor.rgb, vec3(0.58, 0.5, 0.45), 0.42);
        colour = mix(vec3(1.0, 0.88, 0.66), colour, smoothstep(0.008, 0.013, rim));
        colour = mix(vec3(0.2, 0.11, 0.09), lit(colour), smoothstep(0.0, 0.003, min(trunk, branches)));
        fragColor = vec4(gl_FrontFacing ? colour : vec3(0.76, 0.53, 0.31) * (0.85 + 0.15 * ripple(vLocal.x * 45.0)), 1.0);
        """, "uniform vec4 _Bite; uniform vec4 _Aim;");

    private static readonly Shader PrintedShader = ToyShaders.Custom("printed wood", """
        if (vLocal.y > _length) discard;
        float fresh = gl_FrontFacing ? smoothstep(0.02, 0.0, _length - vLocal.y) : 1.0;
        fragColor = vec4(mix(lit(vColor.rgb), vec3(0.72, 1.0, 0.96), fresh), 1.0);
        """, Height);

    private static readonly Shader ScanShader = ToyShaders.Custom("scanned wood", """
        float line = smoothstep(0.016, 0.006, abs(vLocal.y - _length));
        float ghost = step(_length, vLocal.y) * (0.3 + 0.35 * step(0.6, ripple(vLocal.y * 45.0)));
        fragColor = vec4(mix(vec3(0.1, 0.72, 1.0), vec3(1.0), line), max(line, ghost));
        """, Height);

    /// <summary>
    /// Faded, cracked, and with a chunk out, for the piece centred within these bounds. The crack heads for the middle, but turns
    /// aside from a face and stops short of it, so that it never runs through an eye.
    /// </summary>
    public static Material Broken(Piece piece, Box3 bounds, Box3? face = null)
    {
        var (centre, girth) = (piece.Bite * bounds.Max.XY(), MathF.Sqrt(bounds.Size.X * bounds.Size.Y));
        var (aim, reach) = (Vector2.Normalize(-centre), centre.Length() * piece.Crack);
        if (face is { } features)
            (aim, reach) = Crack(centre, reach, features);
        return TwoSided(BrokenShader).Set("_Bite", new Vector4(centre, girth * .3f, reach)).Set("_Aim", new Vector4(aim, 0, 0));
    }

    /// <summary>Which way the crack from <paramref name="from"/> runs, and how far, to come no nearer the face than a margin.</summary>
    public static (Vector2 Aim, float Reach) Crack(Vector2 from, float reach, Box3 face)
    {
        var inward = Vector2.Normalize(-from);
        // Straight for the middle if it can go most of its way; otherwise a little aside, as far as it needs.
        var aims = new[] { 0, 12, -12, 24, -24, 36, -36, 48, -48 }
            .Select(degrees => Vector2.Transform(inward, Matrix3x2.CreateRotation(degrees * MathF.PI / 180)));
        var ways = aims.Select(aim => (aim, Reach: CrackReach(from, aim, reach, face))).ToList();
        return ways.FirstOrDefault(way => way.Reach >= reach * .7f, ways.MaxBy(way => way.Reach));
    }

    /// <summary>
    /// The longest crack, up to <paramref name="reach"/>, that runs from <paramref name="from"/> towards <paramref name="aim"/> without
    /// coming near the face, seen from the front. It is the shader's: a trunk that forks at .42 of its length into two branches,
    /// which spread at .85 across for each step along and end .11 past the fork.
    /// </summary>
    private static float CrackReach(Vector2 from, Vector2 aim, float reach, Box3 face)
    {
        const float Margin = .03f;
        var (low, high) = (face.Min.XY() - new Vector2(Margin), face.Max.XY() + new Vector2(Margin));
        var across = new Vector2(-aim.Y, aim.X);
        bool Near(Vector2 point) => point.X > low.X && point.X < high.X && point.Y > low.Y && point.Y < high.Y;
        bool Meets(float length) => Enumerable.Range(0, 25).Select(i => i / 24f).Any(step =>
        {
            float fork = length * .42f, branch = step * MathF.Min(.107f, length - fork);
            var split = from + aim * (fork + branch);
            return Near(from + aim * (step * length)) || Near(split + across * (.85f * branch)) || Near(split - across * (.85f * branch));
        });
        while (reach > .01f && Meets(reach))
            reach *= .94f;
        return reach;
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

    private static int Band(float place) =>
        Mix(Candy[(int)place % Candy.Length], Candy[((int)place + 1) % Candy.Length], Math.Clamp(place % 1 * 3 - 2, 0, 1));

    private static Material TwoSided(Shader shader)
    {
        var material = Materials.Toy(Finish.Wood, shader: shader);
        material.Culls = Faces.None;
        return material;
    }
}
