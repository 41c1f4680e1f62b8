/*
 * Builds the scan's lights and marks and hands them to a LightLineManager on the "scan" group.
 * Hoop, beam and sparkles are ordinary scenery, while target and ring go on the Marks layer, which
 * a second camera draws. The group for found spots hangs from the root instead, and dolls, wooden
 * toys and machines share it.
 */
using Engine;
using Korvath.Repair;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The scan: a hoop of light that sweeps over the toy under the scanner's beam, and the targets that it finds.</summary>
internal static class ScanLights
{
    /// <summary>
    /// The shapes and the fading texture are white, so this tint alone colours hoop and beam.
    /// </summary>
    private const int Light = 0x7DFFE9;
    private const float HoopRadius = .68f;

    /// <summary>Drawn by the scan's own camera, so that no part of the toy can hide a target or take its tap.</summary>
    private const Layer Marks = Layer.礼物;

    public static LightLineManager AddTo(SceneObject root)
    {
        var scan = root.Group("scan");
        scan.Group("camera").At(Workshop.View).LayerCamera(order: 20, (int)Marks);
        var spots = root.Group("scan spots");
        var hoop = scan.Part("hoop", Hoop, Glowing(.85f)).At(0, .55f)
            .With<Bobbing>(bob => (bob.Reach, bob.Seconds) = (new(0, .5f, 0), 2.4f));
        return scan.Add<LightLineManager>(lights =>
        {
            lights._dollTipCirclePosition = lights._woodTipCirclePosition = lights._machineTipCirclePosition = spots;
            lights._line = scan.Group("light");
            lights._line1 = hoop;
            // Brought forward from the eye's z = .64 to .5, in front of the robot's face. From
            // there the beam widens from y = 1.17 down to .02, just above the bench.
            lights._line2 = lights._line.Part("beam", Beam, Glowing(.3f)).At(CheckStation.Eye with { Z = .5f });
            lights._line3 = hoop.Sparkles(radius: HoopRadius).Turned(90, 0, 0);
            lights._sureButton = AddTarget(scan.Group("targets").OnLayer(Marks));
            lights._tipCircle = AddRing(scan.Group("ring").OnLayer(Marks));
        });
    }

    private static Material Glowing(float alpha) => EffectLooks.NewMaterial(Kept.Of(Fade)).Tinted(Light, alpha);

    /// <summary>
    /// Opacity runs from full to nothing along the height. The hoop's mapping relies on it: its rim
    /// at y = 0 gets 1 + 0 = 1, and the skirt's foot at -.16 gets 0.
    /// </summary>
    private static Texture Fade() => Textures.Draw(4, 64, sketch => sketch.Gradient(sketch.All, White, White, 1, 0));

    /// <summary>A bright rim with a skirt that fades below it.</summary>
    private static Shape Hoop() =>
        Shape.Lathe(White, [new(HoopRadius, -.16f), new(HoopRadius, 0)], sides: 40).Mapped(point => new(.5f, 1 + point.Y / .16f))
        + Shape.Ring(White, HoopRadius, .012f, 40).Mapped(_ => Vector2.One);

    private static Shape Beam() =>
        Shape.Flat(White, Outline.Polygon(new(-.15f, -.1f), new(-.8f, -1.25f), new(.8f, -1.25f), new(.15f, -.1f)));

    private static SceneObject AddTarget(SceneObject targets)
    {
        // The touch box belongs to the group and only the picture inside it pulses, so the area
        // that takes a tap keeps its size.
        var target = targets.Group("target").Touchable(new Vector3(.26f, .26f, .02f));
        target.Sprite("mark", Kept.Of(TargetPicture), .3f).With<Pulsing>();
        target.StarBurst(count: 6).Sized(.4f);
        return target;
    }

    private static Texture TargetPicture() => Textures.Draw(128, 128, sketch =>
    {
        var sight = Outline.Circle(44) - Outline.Circle(33) + Outline.Rectangle(10, 26, 5).At(0, 41).Around(4) + Outline.Circle(10);
        sketch.Fill(Outline.Circle(40), Coral, .25f).Sticker(sight, Coral, 4);
    });

    private static SceneObject AddRing(SceneObject ring)
    {
        // With no radius and no speed, ripples stay at the centre and only grow, from .4 * .4 =
        // .16 to .4. The burst at time 0 shows one at once, where a rate of 2 alone would start
        // later.
        ring.Emitter("ripples", Textures.Halo, [White], ripples =>
        {
            (ripples.Shape, ripples.Speed, ripples.Rate, ripples.Bursts) = (EmitterShape.Ball(0), 0, 2, [(0, 1)]);
            (ripples.Size, ripples.SizeOverLife) = (.4f, [.4f, .8f, 1]);
            ripples.ColorOverLife = [Color.White, Color.White, Color.White.WithAlpha(0)];
        });
        return ring;
    }
}
