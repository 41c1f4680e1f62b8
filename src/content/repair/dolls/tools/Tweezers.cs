/*
 * Builds the tweezers on the tray from one jaws part, whose closed shape carries an "open" morph
 * made by the same method with a wider gap.
 */
using Engine;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>Chunky tweezers with a star on their hinge. They lie along +X from their tips.</summary>
public static class Tweezers
{
    public const string Jaws = "jaws";

    private const float Length = .46f;

    public static SceneObject AddTo(SceneObject tray)
    {
        var tool = HandTool.On(tray, "镊子Z", -Vector3.UnitX);
        tool.Body.Part(Jaws, Kept.Of(() => Arms(gap: 0).Morphing(("open", Arms(gap: .1f)))));
        return tool.Stood(lean: 52, leanInHand: 38);
    }

    private static Shape Arms(float gap)
    {
        var steel = Shape.Tube(Steel, [new(0, .008f, 0), new(.08f, .03f, 0), new(.2f, .048f, 0)], .008f, .017f).Metallic();
        var grip = Shape.Tube(Teal, [new(.17f, .045f, 0), new(.3f, .046f, 0), new(Length, .012f, 0)], .029f, .022f)
            + Shape.Ring(Butter, .028f, .007f, 14).Turned(0, 0, 90).Row(3, new(.035f, 0, 0)).At(.245f, .048f);
        // The lift is the full gap at the tips and fades to zero at the hinge: with .1, a point at
        // x = .23 rises .05.
        var arm = (steel + grip).Warped(point => point with { Y = point.Y + gap * (1 - point.X / Length) });
        // Mirroring after the warp parts the arms both ways, while the star, added last, stays
        // unwarped.
        return arm + arm.Scaled(1, -1, 1) + Shape.Slab(Sun, Outline.Star(.075f), .06f).At(Length, 0);
    }
}
