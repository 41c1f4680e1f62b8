using Engine;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// The three tools. Each is held and tested by its working end, and has a Z in its name to wobble about when it is left idle. Both
/// ends are kept from the screen's edges, so that a tool let go in a corner is still there to be taken.
/// </summary>
internal static class WoodTools
{
    private const float StrikeAt = .68f;
    private const float JawRadius = .095f, MouthWidth = .082f;

    private static readonly Vector3 Wrist = new(.11f, -.36f, 0);

    /// <summary>Adds the screwdriver, which stands on its tip.</summary>
    public static SceneObject Screwdriver(SceneObject tray)
    {
        var tool = tray.Group("螺丝刀Z");
        tool.Part("shaft", ScrewdriverShape);
        tool.Animate(Clip.Loop("spin", .4f).Turn("shaft", share => new(0, -360 * share, 0))).Enabled = false;
        // Held by its tip, which works at the origin; its handle is kept in the picture.
        tool.MarkWorkingEnd(-Vector3.UnitY);
        return Ready(tool);
    }

    /// <summary>Adds the wrench, which lies flat with its handle along X.</summary>
    public static SceneObject Wrench(SceneObject tray)
    {
        var tool = tray.Part("扳手Z", WrenchShape);
        // Held by its mouth, where a nut goes, which lies as far in from the tips of the jaw as they stand out from its hole.
        var mouth = tool.MarkWorkingEnd(-Vector3.UnitX, inset: MathF.Sqrt(JawRadius * JawRadius - MouthWidth * MouthWidth / 4));
        tool.Group(WoodNames.ToolTip).At(mouth.LocalPosition);
        return Ready(tool);
    }

    /// <summary>Adds the hammer, which strikes towards -X.</summary>
    public static SceneObject Hammer(SceneObject tray)
    {
        var tool = tray.Group("锤子Z");
        tool.Part("swing", () => HammerShape().At(-Wrist)).At(Wrist);
        var stars = tool.StarBurst("strike", count: 7).Sized(.55f).With<AutoDestroy>().Hidden();
        tool.Add<Hammer>(hammer => hammer._effect = stars);

        const string Striking = Repair.Wood.Hammer.Striking;
        var animator = tool.Animate(
            Clip.Loop("rest", 1).When(Striking, from: "strike", value: false, fade: .05f),
            Clip.Loop("strike", .5f).Turn("swing", Swing).When(Striking, from: "rest", fade: 0)
                .Send(.02f, "StartHit").Send(StrikeAt, "HammerHit").Send(StrikeAt, "BreakMove"));
        animator.Graph!.Find("strike")!.Watchers.Add(new AutoStope());

        // Held by its striking face; the end of its handle, further from the face than the back of its head, is kept in the picture.
        tool.MarkWorkingEnd(-Vector3.UnitX);
        tool.Group(DragGestures3D.JudgePointName).At(Wrist with { Y = -.4f });
        return Ready(tool);
    }

    private static SceneObject Ready(SceneObject tool) => tool.Touchable(atLeast: .24f).Hidden();

    /// <summary>Slowly back, quickly down, and a little bounce.</summary>
    private static Vector3 Swing(float share) => new(0, 0, share < StrikeAt
        ? -48 * float.SinPi(MathF.Pow(share / StrikeAt, 2.2f))
        : -7 * float.SinPi((share - StrikeAt) / (1 - StrikeAt)));

    private static Shape ScrewdriverShape()
    {
        var blade = Shape.Lathe(Steel, [default, new(.02f, .045f), new(.016f, .07f), new(.016f, .27f)], .004f, 10).Metallic();
        var grip = Shape.Lathe(Coral,
            [new(0, .25f), new(.055f, .25f), new(.036f, .31f), new(.064f, .37f), new(.064f, .53f), new(0, .53f)], .03f);
        var ribs = Shape.Rod(Sun, new(.054f, .38f, 0), new(.054f, .48f, 0), .016f).AroundY(5);
        return blade + grip + ribs + Shape.Ring(Sun, .04f, .012f, 16).At(0, .305f);
    }

    private static Shape WrenchShape()
    {
        var jaw = Outline.Circle(JawRadius, 24) + Outline.Rectangle(.3f, .07f, .02f).At(.17f, 0)
            - Outline.Circle(.052f, 6).Turned(30) - Outline.Rectangle(.12f, MouthWidth, .01f).At(-.07f, 0);
        var grip = Outline.Rectangle(.3f, .105f, .05f) - Outline.Circle(.022f, 12).At(.1f, 0);
        return (Shape.Slab(Steel, jaw, .036f, .008f).Metallic() + Shape.Slab(Lime, grip, .06f, .02f).At(.35f, 0)
            + Shape.Slab(White, Outline.Star(.034f), .07f, .005f).At(.31f, 0)).Lying();
    }

    private static Shape HammerShape()
    {
        var head = Shape.Drum(Teal, .075f, .19f, .03f) + Shape.Drum(Cream, .082f, .05f, .02f).Row(2, new(0, .17f, 0));
        return head.Turned(0, 0, 90).At(Wrist.X, 0) + Shape.Rod(Honey, Wrist with { Y = .08f }, Wrist, .026f).Wooden()
            + Shape.Rod(Coral, Wrist with { Y = -.24f }, Wrist with { Y = -.4f }, .036f, .042f);
    }
}
