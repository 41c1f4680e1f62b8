/*
 * Lays out samples in one scene, so that a change to a material, pattern or effect can be seen at
 * a glance. Build fills three rows of eight columns spaced by Column, then a bottom row with the
 * waving bear, a painted bear, a gear and a word, and last a canvas with buttons. WavingBear can
 * also be called alone: it skins the kept bear shape to a rig and starts its clip. The painted
 * bear and the last pattern share the Unwrapped shape.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A scene of samples: every material, pattern and effect, a painted atlas, a moving rig and the buttons.</summary>
public static class Swatches
{
    public static Scene Scene { get; } = new("swatches", Build);

    public static SceneObject WavingBear()
    {
        // The bones are given in the bear's own coordinates and have to match its shape: the arm
        // ends at (.31, .29, -.11) here and in ShowcaseToys.Bear.
        var rig = new Rig()
            .Bone("body", null, new(0, .1f, 0), new(0, .3f, 0), .21f)
            .Bone("head", "body", new(0, .5f, 0), new(0, .72f, 0), .2f)
            .Pair("arm", "body", new(.19f, .39f, -.03f), new(.31f, .29f, -.11f), .07f)
            .Pair("leg", "body", new(.12f, .1f, -.08f), new(.2f, .1f, -.25f), .1f);
        var bear = new SceneObject("bear");
        rig.Skin(bear, "skin", Kept.Of(ShowcaseToys.Bear));
        // The clip finds bones by name, and Pair's right arm is reached as "arm.R". Four keys
        // against the head's two make the arm wave twice for one sway of the head.
        bear.Animate(Clip.Loop("wave", 1.2f)
            .Turn("head", z: [8, -8])
            .Turn("arm.R", z: [45, 80, 45, 80])
            .TurnPair("leg", x: [0, 25], alternate: true)
            .Scale("body", y: [1, 1.03f]));
        return bear;
    }

    private static void Build()
    {
        var root = new SceneObject("swatches");
        root.Group("camera").At(Cameras.Framing(default, 3.6f, share: 1, pitch: 0)).MainCamera(background: Lilac);
        Material[] materials =
        [
            Materials.Plush().Tinted(Pink), Materials.Plastic().Tinted(Coral), Materials.Wood().Tinted(Maple),
            Materials.Metal().Tinted(Steel), Materials.Metal().Tinted(Brass),
            Materials.Glass(Powder), Materials.Glow(), Materials.Matte().Tinted(Mint),
        ];
        Texture[] patterns =
        [
            Textures.Stripes(Cream, Coral), Textures.Dots(Sky, White), Textures.Stars(Ocean, Sun), Textures.Hearts(Petal, Cherry),
            Textures.Gingham(White, Leaf), Textures.WoodGrain(Oak, planks: 4), Textures.Panel(256, 256),
            Textures.ColoursOf(Kept.Of(Unwrapped)),
        ];
        // One index serves both arrays, so patterns needs at least as many entries as materials;
        // both hold eight.
        for (var i = 0; i < materials.Length; i++)
        {
            root.Part("material", Knob, materials[i]).At(Column(i), 1.35f).Turned(-15, 20, 0);
            root.Sprite("pattern", patterns[i], .62f).At(Column(i), .55f);
        }

        var row = root.Group("effects").At(0, -.35f);
        SceneObject[] effects =
        [
            row.Sparkles(), row.StarBurst(), row.Confetti(), row.Hearts(),
            row.Puff(), row.Spray(colour: Coral), row.Water(), row.Bubbles(),
        ];
        // Entries 5 and 6, the spray and the water, are turned a quarter to be seen from the side.
        // A new effect placed before them would shift these numbers.
        for (var i = 0; i < effects.Length; i++)
            effects[i].At(Column(i), 0).Sized(.7f).Turned(0, i is 5 or 6 ? 90 : 0, 0);

        // The bear is made without a parent, so it stands beside the root and not under it.
        WavingBear().At(-2.5f, -1.7f);
        // Recoloured White so that the dots show in their own colours and not mixed with the
        // bear's.
        root.Part("painted", () => Kept.Of(Unwrapped).Coloured(White), Materials.Plush(Textures.Dots(Sun, Coral, 16))).At(-1.6f, -1.7f);
        root.Part("gear", () => Shape.Slab(Brass, Outline.Gear(.3f, 10, .08f), .08f), Materials.Metal()).At(-.7f, -1.3f).Turned(15, 25, 0);
        root.Part("word", () => Shape.Slab(Sky, Outline.Text("玩具8", .36f), .08f)).At(.3f, -1.3f).Turned(10, 15, 0);
        var canvas = root.Group("canvas").Canvas();
        canvas.Button("back", Buttons.Back).At(300, -270);
        canvas.Button("tick", Buttons.Tick).At(440, -270);
        canvas.Image("hand", Textures.Hand, 110).At(560, -270);
    }

    /// <summary>
    /// Centres eight columns: index 0 is at -2.66 and index 7 at 2.66. The step of .76 leaves .14
    /// between patterns that are .62 wide. Another number of columns needs another middle than 3.5.
    /// </summary>
    private static float Column(int index) => (index - 3.5f) * .76f;

    private static Shape Unwrapped() => Kept.Of(ShowcaseToys.Bear).Unwrapped();

    /// <summary>
    /// White, so that the tint of the sample's material is what shows.
    /// </summary>
    private static Shape Knob() => Shape.Ball(White, .2f, 28).At(0, .1f) + Shape.Box(White, .5f, .2f, .4f).At(0, -.18f);
}
