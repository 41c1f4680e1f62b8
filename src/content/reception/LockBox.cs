/*
 * Builds the locked box that stands on a counter, as a template made once and kept. Build joins
 * the chest, the heart, a hinged lid, two digits and the effects, then gives LoveProgress the
 * heart's mesh, its lowest and highest points and the ten digit pictures. The Gauge shader paints
 * the heart red below the level and leaves its own colour above. HeartCentre ties the heart, its
 * brass rim, the digits and the sparkles together, so they move as one.
 */
using Engine;
using Korvath.Reception;
using static Engine.Palette;
using static Korvath.Reception.NewClickRepairSlove;

namespace Korvath.Content;

/// <summary>A treasure chest with a heart for a lock. The heart shows the price, and fills up as it is paid.</summary>
public static class LockBox
{
    private const float Width = .76f, Height = .42f, Depth = .54f, HeartWidth = .42f;

    public static readonly Vector3 HeartCentre = new(0, .27f, -Depth / 2 - .045f);

    // The level is a height in the world's units, so the mesh's own heights are scaled as the box is.
    private static readonly Shader Gauge = ToyShaders.Lit(
        "gauge",
        $"vLocal.y * length(dFdx(vPosition)) / length(dFdx(vLocal)) < {LoveProgress.LevelProperty} ? vec3(0.98, 0.2, 0.36) : vColor.rgb",
        $"uniform float {LoveProgress.LevelProperty};");

    public static SceneObject Template => Kept.Of(() => Templates.Build(Build));

    private static SceneObject Build()
    {
        var heart = Shape.Slab(Petal, Outline.Heart(HeartWidth), .07f, .03f).At(HeartCentre);
        var box = new SceneObject(RangeData.LockBoxWord + "箱子")
            .WorldPose(ReceptionPoses.OnCounter, Placement.Origin.Sized(1.2f))
            .WorldPose(ReceptionPoses.Held, Placement.At(0, 0, -.06f).Sized(.72f));
        // The materials go by the order of the sections: plain plastic for the chest, the gauge
        // for the heart.
        var chest = box.Part("chest", Shape.Sections(Chest(), heart), Materials.Plastic(), Materials.Toy(Finish.Plastic, shader: Gauge));
        // The lid's shape is shifted forward by half the depth and the part back by as much, so
        // its origin lies on the rear top edge and turning about x swings it like a hinge.
        box.Part("lid", Lid().At(0, 0, -Depth / 2)).At(0, Height, Depth / 2);
        box.StarBurst(OpeningLight, count: 26).At(0, Height + .1f, -.2f).Sized(1.3f).Hidden();
        // The box shrinks as it smokes, and would take the smoke with it.
        box.Puff(Smoke).At(0, .25f, -.35f).Sized(1.4f).Hidden().Require<ParticleEmitter>().InWorldSpace = true;
        // The lid rests for most of the loop, then rattles by 7 and 5 degrees. Opening overshoots
        // to 122 before settling at 110.
        box.Animate(
            Clip.Loop("shut", 3.5f).Turn("lid", x: [0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 0, 7, 0, 5, 0, 0, 0]),
            Clip.Once(OpeningState, .6f).Turn("lid", x: [0, 85, 122, 104, 110]));
        // The top is raised by .01 because the shader tests for strictly below, and a full heart
        // must be red to its tip.
        return box.With<LoveProgress>(gauge =>
        {
            (gauge._mr, gauge._min, gauge._max) = (chest.Require<MeshVisual>(), heart.Bounds.Min.Y, heart.Bounds.Max.Y + .01f);
            // The units pose brings this digit from -.062 to 0, the middle of the heart, and
            // enlarges it.
            gauge._number1 = Digit(box, "first digit", -.062f).Pose(LoveProgress.UnitsPose, rest => rest.Moved(.062f, 0).Sized(1.15f));
            gauge._number2 = Digit(box, "second digit", .062f);
            // A digit's picture sits at the index equal to the digit, so the order matters.
            gauge._textureList = [.. Enumerable.Range(0, 10).Select(DigitPicture)];
            gauge._effect = box.Sparkles(HintLight, radius: .6f).At(HeartCentre).Sized(.4f);
            gauge._effect.Require<ParticleEmitter>().Rate = 4;
        });
    }

    private static Shape Chest()
    {
        var walls = Outline.Rectangle(Width, Depth, .07f) - Outline.Rectangle(Width - .1f, Depth - .1f, .04f);
        var trim = Outline.Rectangle(Width + .035f, Depth + .035f, .08f) - Outline.Rectangle(Width - .08f, Depth - .08f, .04f);
        // The two bands lie at heights .03 and .39, flush with the chest's bottom and top.
        var gold = Shape.Slab(Brass, trim, .06f).Lying().Row(2, new(0, Height - .06f, 0)).At(0, Height / 2)
            + Shape.Box(Brass, .075f, Height - .04f, .04f, .012f).At(.275f, Height / 2, -Depth / 2).Paired()
            + Shape.Slab(Brass, Outline.Heart(HeartWidth).Grown(.028f), .05f).At(HeartCentre + new Vector3(0, 0, .015f));
        var studs = Shape.Ball(Cream, .017f, 8).Row(3, new(0, .1f, 0)).At(.275f, Height / 2, -Depth / 2 - .02f).Paired();
        // The walls are a hollow ring, so a bright slab at .2 fills the view inside once the lid
        // is up.
        return Shape.Slab(Grape, walls, Height - .02f, .01f).Lying().At(0, Height / 2) + gold.Metallic() + studs
            + Shape.Box(Butter, Width - .08f, .04f, Depth - .08f).At(0, .2f).Bright();
    }

    private static Shape Lid()
    {
        // Cutting the oval with a rectangle that starts at height 0 keeps its upper half. The
        // quarter turn lays its length along the chest.
        Shape Vault(int colour, float margin, float width) => Shape
            .Slab(colour, Outline.Oval(Depth / 2 + margin, .24f + margin) & Outline.Rectangle(1, .5f, 0).At(0, .25f), width, .02f)
            .Turned(0, 90, 0);

        var vault = Vault(Lighter(Grape, .12f), 0, Width);
        var lining = Shape.Box(Deeper(Pink, .2f), Width - .1f, .03f, Depth - .1f, .014f).At(0, -.006f).Plush();
        return vault + lining + Vault(Brass, .018f, .08f).At(.275f, 0).Paired().Metallic()
            + Shape.Slab(Sun, Icons.Lock.Scaled(.15f), .03f).On(vault.Front(0, .15f).Lifted(.012f));
    }

    /// <summary>
    /// The card stands .04 before the heart's centre, just clear of its half thickness of .035.
    /// </summary>
    private static SceneObject Digit(SceneObject box, string name, float x) =>
        box.Part(name, () => Shape.Card(.18f, .225f), Materials.Sprite()).At(HeartCentre + new Vector3(x, .015f, -.04f));

    /// <summary>
    /// 96 by 120 has the same proportions as the .18 by .225 card, so figures are not stretched.
    /// </summary>
    private static Texture DigitPicture(int digit) => Textures.Draw(96, 120, sketch =>
    {
        var figure = Outline.Text($"{digit}", 82).Centred();
        sketch.Stroke(figure, White, 14).Fill(figure, Deeper(Cherry, .3f));
    });
}
