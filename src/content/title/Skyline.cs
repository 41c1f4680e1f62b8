/*
 * Paints the title's backdrop as flat layers under one object that Street places facing the
 * camera. Smaller z is nearer: sky at 0, then rainbow, hills, sun, far clouds and near clouds at
 * -.4. The sun's rays and both groups of clouds are separate parts, since the drift clip moves
 * them by name, and the sun's face stays apart from the rays so that it does not turn with them.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The flat backdrop of the title's street, measured from the middle of the view: sky, rainbow, hills, sun and clouds.</summary>
internal static class Skyline
{
    public static void AddTo(SceneObject backdrop)
    {
        backdrop.Part("sky", Sky, Materials.Unlit());
        var sun = backdrop.Group("sun").At(-5.45f, 2.7f, -.2f);
        sun.Part("rays", () => Shape.Flat(Butter, Outline.Star(.98f, points: 12, waist: .74f)), Materials.Unlit());
        sun.Part("face", SunFace, Materials.Unlit()).At(0, 0, -.02f);
        backdrop.Part("near clouds", () => Cloud(1.9f).At(5.3f, 2.75f) + Cloud(1.2f).At(-3.95f, 1.5f), Materials.Unlit()).At(0, 0, -.4f);
        backdrop.Part("far clouds", () => Cloud(1).At(4, 3.3f) + Cloud(1.1f).At(6.5f, 1.5f).Paired(), Materials.Unlit()).At(0, 0, -.3f);
        // A turn of -120 degrees moves the twelve-pointed star on by four points, so the loop
        // restarts without a jump. The clouds swing to and fro in opposite directions.
        backdrop.Animate(Clip.Loop("drift", 18)
            .Turn("rays", share => new(0, 0, -120 * share))
            .Move("near clouds", x: [-.3f, .3f])
            .Move("far clouds", x: [.2f, -.2f]));
    }

    /// <summary>
    /// Within this class Sky means this method and not the palette's colour.
    /// </summary>
    private static Shape Sky()
    {
        // Bands are .18 wide but only .17 apart, so no sky shows between them; the small z step
        // settles which one covers the overlap.
        var rainbow = Shape.Many(Rainbow.Count, i =>
            Shape.Flat(Lighter(Rainbow[i], .55f), Outline.Circle(4.7f - i * .17f, 96) - Outline.Circle(4.52f - i * .17f, 96))
                .At(0, -2.1f, -.02f - i * .005f));
        // Coloured comes after At, so Y runs from -1.8 to 4.2 and the mix from 0 to 1.
        return Shape.Card(22, 6).At(0, 1.2f).Coloured(point => Mix(0xE4F7FB, 0x7CC8FA, (point.Y + 1.8f) / 6))
            + rainbow
            + Hill(0xB5E8C0, 4.6f, 1.7f).At(4.9f, -1.3f, -.1f).Paired()
            + Hill(0x9ADB8E, 4.4f, 1.2f).At(-2.2f, -1.45f, -.12f)
            + Hill(0xA5E088, 4.2f, 1.1f).At(7, -1.4f, -.14f).Paired();
    }

    /// <summary>
    /// Stretches a circle and keeps its upper half, so a hill's base is at y = 0 before it is
    /// placed.
    /// </summary>
    private static Shape Hill(int colour, float halfWidth, float height) =>
        Shape.Flat(colour, Outline.Circle(1, 96).Scaled(halfWidth, height) & Outline.Rectangle(2 * halfWidth, height, 0).At(0, height / 2));

    private static Shape SunFace()
    {
        // The arc from 210 to 330 degrees passes through the bottom at 270, which makes it a
        // smile.
        var features = Outline.Oval(.055f, .075f).At(.21f, .05f).Paired() + Outline.Line(.045f, Points.Arc(new(0, -.03f), .16f, 210, 330));
        return Shape.Flat(Sun, Outline.Circle(.62f, 48))
            + Shape.Flat(Rose, Outline.Oval(.11f, .075f).At(.37f, -.11f).Paired()).At(0, 0, -.01f)
            + Shape.Flat(Cocoa, features).At(0, 0, -.02f);
    }

    /// <summary>
    /// Dividing by the width shades large and small clouds alike: three quarters White at y = 0,
    /// full White an eighth of the width higher.
    /// </summary>
    private static Shape Cloud(float width) =>
        Shape.Flat(White, Outline.Cloud(width)).Coloured(point => Mix(Powder, White, .75f + 2 * point.Y / width));
}
