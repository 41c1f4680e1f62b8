/*
 * Makes the lamp's cloth material and the pictures it blends. The shader mixes the worn picture
 * with a chosen pattern, and Material starts the cloth at one end of that blend or the other.
 * Patterns fills the list the lamp offers, and LampMood reads Wear to tell when the old cloth has
 * gone.
 */
using Engine;
using Korvath.Repair.Machine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>What covers the lamp's shade and foot: stained and torn at first, and then one of six patterns.</summary>
internal static class TableLampCloth
{
    /// <summary>The material's share of the old cloth, from 1 down to 0.</summary>
    public const string Wear = TableLampNames.ShadeWear;

    private const int Faded = 0xE3C2B4;

    /// <summary>
    /// With _Ramp at 1 only the worn picture shows, at 0 only the pattern, and at .25 a quarter of
    /// the worn one is left. The pattern repeats four times along U, and the worn picture isn't
    /// repeated by the shader.
    /// </summary>
    private static readonly Shader Cloth = ToyShaders.Lit(
        "lamp cloth",
        "mix(texture(_MainTex1, vUv0 * vec2(4.0, 1.0)).rgb, texture(_MainTex, vUv0).rgb, _Ramp) * vColor.rgb",
        "uniform sampler2D _MainTex1; uniform float _Ramp;");

    public static Material Material(bool isWorn = true)
    {
        var cloth = Materials.Toy(Finish.Plush, Kept.Of(Worn), Cloth).Set(Wear, isWorn ? 1 : 0);
        cloth.Name = "台灯布";
        return cloth;
    }

    /// <summary>Each is named with its place in the list, which is how the chooser reports it.</summary>
    public static List<Texture> Patterns()
    {
        List<Texture> patterns =
        [
            Textures.Pattern(Ocean, sketch => sketch.Scatter(Outline.Star(21), 4, Sun, Butter)),
            Textures.Pattern(Pink, sketch => sketch.Scatter(Outline.Heart(36), 4, White)),
            Textures.Pattern(Coral, sketch => sketch.Scatter(Outline.Circle(15), 4, White)),
            Textures.Pattern(Leaf, sketch => sketch.Scatter(Outline.Flower(21), 4, White).Scatter(Outline.Circle(7), 4, Sun)),
            Textures.Pattern(Sky, sketch => sketch.Scatter(Outline.Cloud(46), 4, White)),
            Textures.Pattern(White, DrawRainbow),
        ];
        // The star pattern becomes taideng-0 and the rainbow taideng-5, so reordering the list
        // changes what a reported name means.
        foreach (var (i, pattern) in patterns.Index())
            pattern.Name = $"taideng-{i}";
        return patterns;
    }

    private static void DrawRainbow(Sketch sketch)
    {
        // The bands are 256 / 6, about 42.7, apart but 44 high, so they overlap slightly and leave
        // no gaps. Their centres run from 106.7 down to -106.7.
        for (var band = 0; band < 6; band++)
            sketch.Fill(Outline.Rectangle(256, 44, 0).At(0, (2.5f - band) * 256 / 6), Rainbow[band]);
    }

    private static Texture Worn()
    {
        var worn = Textures.Draw(768, 256, sketch =>
        {
            sketch.Gradient(sketch.All, Faded, Deeper(Faded, .2f));
            for (var i = 0; i < 9; i++)
            {
                // Nine stains, 85 apart, run from -340 to 340. The remainders below vary their
                // size, petals and height by a fixed rule, so the picture comes out the same each
                // time.
                float x = i * 85 - 340;
                sketch.Fill(Outline.Flower(20 + i % 3 * 8, 5 + i % 2).Turned(i * 50).At(x, i * 67 % 170 - 95), Mud, .38f, blur: 3);
                if (i % 2 == 0)
                    sketch.Fill(MachineParts.Crack.Scaled(62, i % 4 == 0 ? 110 : -110).At(x + 38, i % 4 == 0 ? 128 : -128), Cocoa, .85f);
            }
        });
        worn.Repeats = true;
        return worn;
    }
}
