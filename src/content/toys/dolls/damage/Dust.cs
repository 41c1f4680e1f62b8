using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// A doll's dust. The mask is wrapped round the doll like a label round a tin, so one picture fits every doll, a stroke runs on
/// unbroken, and all of it can be reached by turning the doll. White is clean.
/// </summary>
public static class Dust
{
    public const int MaskSize = 256;

    private const string Fur = """
        vec3 mask = texture(_DirtyTex, vUv1).rgb;
        vec3 fur = vColor.rgb * _Color.rgb;
        float wet = (1.0 - _Darker) / 0.3;
        // The eyes, whose finish is the last, stay bright.
        float dust = (1.0 - mask.r) * step(packedAlpha(), 5.0);
        vec3 dull = mix(fur, vec3(dot(fur, vec3(0.33))), 0.6) * vec3(0.9, 0.86, 0.84);
        fur = mix(fur, dull, min(dust * 5.0, 1.0));
        // A pale powder over all of it, and darker where it lies thick.
        fur = mix(fur, vec3(0.74, 0.7, 0.67), min(dust * 2.2, 0.55));
        fur = mix(fur, vec3(0.45, 0.4, 0.37), max(dust - 0.4, 0.0) * 1.2);
        fur *= mix(vec3(1.0), fur * vec3(0.28, 0.36, 0.42) + vec3(0.52, 0.36, 0.42), wet);
        fragColor = vec4(lit(fur), 1.0);
        """;

    private static Shader Shader { get; } = ToyShaders.Custom("dusty plush", Fur, "uniform sampler2D _DirtyTex; uniform float _Darker;");

    /// <summary>A grey film with smudges and specks in it.</summary>
    public static Texture Mask => Kept.Of(() => Textures.Draw(MaskSize, MaskSize, sketch =>
    {
        var chance = new Random(5);
        Outline Scattered(float radius, float margin) =>
            Outline.Oval(radius * .62f, radius).At(Spread(MaskSize / 2 - margin), Spread(MaskSize / 2));
        float Spread(float reach) => (chance.NextSingle() * 2 - 1) * reach;

        sketch.Fill(0xDCDCDC);
        for (var i = 0; i < 64; i++)
            sketch.Fill(Scattered(7 + chance.Next(9), margin: 12), 0x202020, .8f, blur: 1.9f);
        for (var i = 0; i < 260; i++)
            sketch.Fill(Scattered(1 + chance.NextSingle() * 1.1f, margin: 0), 0x101010, .7f);
    }));

    /// <summary>Narrow, since the mask is stretched round the doll; its core is pure white.</summary>
    public static Texture Stamp => Kept.Of(() => Textures.Draw(72, 104, sketch =>
        sketch.Fill(Outline.Oval(28, 44), White, blur: 3).Fill(Outline.Oval(24, 39), White)));

    /// <summary>Plush that shows the mask "_DirtyTex" and darkens as "_Darker" falls from 1 to 0.7.</summary>
    public static Material Plush() => Materials.Toy(Finish.Plush, shader: Shader).Set(DollNames.DustMask, Mask).Set(DollNames.Wetness, 1);

    /// <summary>Lays the second UV set round the vertical axis, with its seam at the back and its top edge at this height.</summary>
    public static Shape Wrapped(Shape shape, float height)
    {
        using RentedList<Vertex> vertices = new(shape.Vertices.Length + shape.Vertices.Length / 8);
        foreach (var vertex in shape.Vertices)
            vertices.Add(vertex with { Uv2 = PlaceOf(vertex.Position, height) });
        int[] corners = [.. shape.Indices];
        for (var first = 0; first < corners.Length; first += 3)
        {
            // NaN counts as less than any number, as in Max.
            var furthest = float.NaN;
            for (var i = first; i < first + 3; i++)
            {
                var x = vertices[corners[i]].Uv2.X;
                furthest = float.IsNaN(furthest) || x > furthest ? x : furthest;
            }
            for (var i = first; i < first + 3; i++)
            {
                var vertex = vertices[corners[i]];
                if (furthest - vertex.Uv2.X <= .5f)
                    continue;

                // This triangle straddles the seam: its corner gets a twin on the far edge of the mask.
                corners[i] = vertices.Count;
                vertices.Add(vertex with { Uv2 = vertex.Uv2 with { X = 1 } });
            }
        }
        return new(vertices.ToArray(), corners);
    }

    private static Vector2 PlaceOf(Vector3 point, float height) => new(MathF.Atan2(point.X, -point.Z) / MathF.Tau + .5f, point.Y / height);
}
