/*
 * Builds the brush on a HandTool: a stiff handle, a springy tuft and a hidden emitter of dust.
 * Stood must come last, as it measures the finished meshes and shifts them to put the bristles'
 * end on the origin.
 */
using Engine;
using Korvath.Repair.Doll;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>A fat, soft brush. Its bristles point along +Y and end at its origin.</summary>
public static class DustBrush
{
    private const float Bristles = .19f;

    public static SceneObject AddTo(SceneObject tray)
    {
        var tool = HandTool.On(tray, "刷子Z", Vector3.UnitY);
        tool.Body.Part("handle", Handle).At(0, -Bristles);
        // The spring sits on the group and the breathing clip scales the bristles within it, so
        // the two don't write to the same object.
        var tuft = tool.Body.Group("tuft").At(0, -Bristles)
            .With<SpringBone>(spring => (spring.Tip, spring.MaxAngle, spring.Enabled) = (Vector3.UnitY * Bristles, 14, false));
        tuft.Part("bristles", Tuft, Materials.Plush());
        tool.Body.Animate(Clip.Loop("breathe", 1.6f).Scale("bristles", x: [1, 1.06f], z: [1, 1.06f]));

        // The pull is upwards, so the dust rises, and being in world space it stays behind when
        // the brush moves on.
        tool.Root.Emitter(DollNames.BrushDust, Textures.Glow, [0xA39C9A, 0xD2CCC8], dust =>
        {
            (dust.Shape, dust.Rate, dust.Speed, dust.Gravity) = (EmitterShape.Ball(.05f), 45, (.1f, .4f), new(0, .25f, 0));
            (dust.Lifetime, dust.Size, dust.SizeOverLife, dust.InWorldSpace) = ((.4f, .8f), (.08f, .22f), [.4f, .9f, 1], true);
            dust.ColorOverLife = [Color.White.WithAlpha(.85f), Color.White.WithAlpha(.5f), Color.White.WithAlpha(0)];
        }).Hidden();
        return tool.Stood(lean: 24, leanInHand: 30);
    }

    private static Shape Handle() =>
        Shape.Lathe(Grape, [new(0, -.3f), new(.045f, -.3f), new(.05f, -.22f), new(.026f, -.1f), new(.04f, -.05f), new(0, -.05f)], .03f)
        + Shape.Cone(Brass, .042f, .062f, .075f, .012f).At(0, -.025f).Metallic()
        + Shape.Slab(White, Outline.Heart(.05f), .012f).At(0, -.235f, -.046f);

    private static Shape Tuft()
    {
        var tuft = Clay.Rod(Cream, new(0, .02f, 0), new(0, .135f, 0), .04f, .062f);
        // Eight leaning rods, 45 degrees apart, close the ring round the middle one.
        for (var i = 0; i < 8; i++)
            tuft = tuft.Join(Clay.Rod(Cream, new(.025f, .01f, 0), new(.075f, .125f, 0), .024f, .04f).Turned(0, i * 45, 0), .01f);
        // The pink box starts at y = .215 - .1 = .115, so only the tips are tinged.
        return tuft.Blush(Clay.Box(Pink, 1, .2f, 1).At(0, .215f), .1f).ToShape(1400);
    }
}
