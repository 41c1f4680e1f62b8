/*
 * Builds the colour machine for a spray station: casing, tank of moving liquid, and five buttons
 * whose presses are morphs of one mesh. AddTo makes the parts and then fills a ColorChange with
 * the liquid, the paint colours and parallel lists of touch targets, halos, shades and badges. The
 * order of Paints ties these together: it sets a button's place, its index in the lists, its
 * morph's number and its badge. Heart is also used outside, for the gun's first badge.
 */
using Engine;
using Korvath.Repair.Wood;
using static Engine.Palette;
using ColorType = Korvath.Repair.Wood.ColorChange.ColorType;

namespace Korvath.Content;

/// <summary>The colour machine: a glass tank of paint beside a column of five buttons.</summary>
internal static class ColourMachine
{
    private const float FrontZ = .2f;
    private const float ButtonRadius = .074f;

    private static readonly Vector3 Tank = new(.575f, .66f, FrontZ + .16f);

    private static readonly Shader Liquid = ToyShaders.Custom("liquid paint", """
        float height = vLocal.y * 1.7 + 0.5 + 0.025 * sin(vLocal.x * 24.0 + uTime * 3.0);
        vec3 plain = mix(_Color1.rgb, _Color2.rgb, step(height, _Colorchange * 1.2 - 0.1));
        vec3 rainbow = 0.25 + 0.75 * clamp(abs(fract(0.8 - height * 0.8 + vec3(0.0, 0.667, 0.333)) * 6.0 - 3.0) - 1.0, 0.0, 1.0);
        fragColor = vec4(lit(mix(plain, rainbow, step(height, _caisechange * 1.2 - 0.1))), 1.0);
        """, "uniform vec4 _Color1; uniform vec4 _Color2; uniform float _Colorchange; uniform float _caisechange;");

    /// <summary>The paints, in the order of the buttons from the top.</summary>
    public static IReadOnlyList<(ColorType Type, IReadOnlyList<int> Colours)> Paints { get; } =
        [(ColorType.彩色, Rainbow), (ColorType.橙色, [Orange]), (ColorType.蓝色, [Sky]), (ColorType.黄色, [Sun]), (ColorType.绿色, [Leaf])];

    /// <summary>Where the hose leaves.</summary>
    public static Vector3 Outlet { get; } = new(Tank.X, .16f, FrontZ - .05f);

    public static void AddTo(SceneObject station)
    {
        var machine = station.Part("colour machine", Kept.Of(WithButtons), Materials.Plastic());
        // The shadow comes from the casing without its buttons, so pressing one does not alter it.
        machine.Shadow(Kept.Of(Casing));
        var paint = Materials.Toy(Finish.Plastic, shader: Liquid).Set(WoodNames.RainbowChange, 1);
        var liquid = machine.Part("paint", () => Shape.Drum(White, .112f, .54f, .04f), paint).At(Tank);
        machine.Part("glass", () => Shape.Drum(White, .128f, .66f, .04f), Materials.Glass(alpha: .1f)).At(Tank + new Vector3(0, .04f, 0));
        // Particles kept in the machine's own space move along with it, so the bubbles stay in the
        // tank if the machine moves.
        machine.Bubbles().At(Tank + new Vector3(0, -.12f, -.13f)).Sized(.45f).Require<ParticleEmitter>().InWorldSpace = false;
        machine.Add<ColorChange>(colours =>
        {
            (colours._orange, colours._blue) = (Orange.ToColor(), Sky.ToColor());
            (colours._yellow, colours._green) = (Sun.ToColor(), Leaf.ToColor());
            colours._colorWater = liquid;
            foreach (var (i, (type, _)) in Paints.Index())
            {
                // This is a touch target without a visible button, which is part of the machine's
                // mesh. Its height of .18 equals the spacing in ButtonAt, so neighbouring targets
                // meet without overlapping.
                var button = machine.Group($"{type}").At(ButtonAt(i)).Touchable(new Vector3(.26f, .18f, .1f));
                colours._buttonsList.Add(button);
                colours._effectList.Add(button.Halo("chosen", .25f).At(0, 0, -.03f));
                colours._shadowList.Add(button.Sprite("shade", Textures.Glow, .26f).At(.008f, -.018f, -.004f));
                // Reading the list back by i works because one entry is added per paint, in order;
                // skipping a paint would put the lists out of step.
                colours._shadowList[i].Require<SpriteVisual>().Color = Ink.ToColor(.6f);
                colours._texturesList.Add(Heart(i));
            }

            // The machine starts on the rainbow, and only a change would set the buttons' look.
            colours.SwitchButtonState();
        });
    }

    /// <summary>The gun's badge for a paint.</summary>
    public static Texture Heart(int paint) => Kept.Of(paint, () => Textures.Draw(96, 96, sketch =>
    {
        var (heart, colours) = (Outline.Heart(74), Paints[paint].Colours);
        sketch.Fill(heart.Grown(7), White).Inside(heart, () =>
        {
            // Each colour is painted over the whole area, shifted 12 further down than the last,
            // so it covers all but a strip of the one before. A single colour simply fills the
            // heart.
            foreach (var (i, colour) in colours.Index())
                sketch.Fill(sketch.All.At(0, -12 - i * 12), colour);
        });
    }));

    private static Vector3 ButtonAt(int index) => new(.835f, .95f - index * .18f, FrontZ);

    private static Shape Casing() => Shape.Box(Cream, .23f, 1.1f, .34f, .07f).At(.835f, .55f, FrontZ + .17f)
        + Shape.Box(Coral, .36f, .38f, .38f, .07f).At(Tank.X + .03f, .19f, FrontZ + .18f)
        + (Shape.Dome(Coral, .145f, .1f) + Shape.Ball(Sun, .04f, 12).At(0, .12f)).At(Tank + new Vector3(0, .35f, 0))
        + Shape.Drum(Sun, .042f, .06f, sides: 14).Facing().At(Outlet + new Vector3(0, 0, .03f));

    private static Shape Button(int index)
    {
        var colours = Paints[index].Colours;
        // Stacks smaller domes slightly higher, so the earlier colours show as rings: with six
        // colours the radii shrink by a sixth at a time, and with one there is a single full dome.
        // Without the cast to float the division would give 0 and the rings would be equally wide.
        var rings = Shape.Many(colours.Count, i =>
            Shape.Dome(colours[i], ButtonRadius * (1 - (float)i / colours.Count), .03f + i * .003f).At(0, .04f + i * .001f));
        return (Shape.Drum(colours[0], ButtonRadius, .08f, .004f) + rings).Facing();
    }

    private static Mesh WithButtons()
    {
        // Builds the machine with one button pushed .08 back into the casing; -1 matches no index,
        // so none is pushed. The poses use the same shapes in the same order and differ in
        // position alone, which a morph depends on.
        Shape Posed(int pressed) =>
            Kept.Of(Casing) + Shape.Many(Paints.Count, i => Button(i).At(ButtonAt(i)).At(0, 0, i == pressed ? .08f : 0));
        // Morph names count from 1, so paint 0 is pressed by the name ending in 1.
        return Posed(-1).Morphing(Enumerable.Range(0, Paints.Count).Select(i => ($"{WoodNames.PaintButton}{i + 1}", Posed(i))));
    }
}
