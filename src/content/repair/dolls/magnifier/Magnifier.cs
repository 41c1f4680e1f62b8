using Engine;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>
/// A big magnifying glass on a jointed arm, which swings down from above the picture to stand between the child and the doll.
/// </summary>
internal static class Magnifier
{
    private const float Radius = .55f;
    private const float UpperArm = 1.2f, Forearm = 1.7f;
    private const float ShoulderDip = -24, ElbowDip = -42;
    private const int MaskLayer = 21, ArmLayer = 20;
    private const float BackdropDistance = 100;

    /// <summary>On the main camera's line of sight.</summary>
    private static Vector3 Centre => Workshop.View.Carry(Vector3.UnitZ * 2.95f);

    /// <summary>Frosted until the game shifts it by three.</summary>
    private static Shader Clearing { get; } = ToyShaders.Custom(
        "lens", "fragColor = vec4(_Color.rgb, mix(0.7, 0.07, _MainTexOffset.x / 3.0));", "uniform vec4 _MainTexOffset;");

    public static void AddTo(Workshop workshop)
    {
        var elbowOpen = Centre - Points.Direction(ElbowDip).WithZ(0) * Forearm;
        var shoulder = workshop.Root.Part("magnifier", () => Arm(UpperArm)).OnLayer(ArmLayer)
            .At(elbowOpen - Points.Direction(ShoulderDip).WithZ(0) * UpperArm)
            .Pose(PoseNames.Initial).Pose(PoseNames.Open, rest => rest.Turned(0, 0, ShoulderDip));
        var elbow = shoulder.Part("forearm", () => Arm(Forearm - Radius - .08f)).At(UpperArm, 0)
            .Pose(PoseNames.Open, rest => rest.Turned(0, 0, ElbowDip));
        var glass = Material.SeeThrough(Clearing).Tinted(Powder);
        var rim = Kept.Of(() => Shape.Sections(Rim(), Shape.Flat(White, Outline.Circle(Radius))));
        var lens = elbow
            .Part(DollNames.Lens, rim, Materials.Plastic(), glass)
            .At(Forearm, 0).Pose(PoseNames.Open, rest => rest.Turned(0, 0, ElbowDip)).Turned(90, 0, 0).Pose(PoseNames.Closed);
        lens.Part("glint", Glint, Materials.Sprite(alpha: .6f)).At(0, 0, -.01f);
        shoulder.Add<GlassManager>(manager => (manager._obj1, manager._obj0, manager._obj2) = (shoulder, elbow, lens));
        AddView(workshop, lens);

        // The hints keep beside the wound, which is in the middle of the screen, and off the doll's face: a wound that runs across
        // is on the head, over the eyes, so its hint goes above it, a little smaller to stay inside the glass.
        SlideGuide.Place(workshop.Ui._needleLineUpDownGuide, 135, 0);
        SlideGuide.Place(workshop.Ui._needleLineLeftRightGuide, 0, 170, .85f);
    }

    private static void AddView(Workshop workshop, SceneObject lens)
    {
        // The view lies over the room, and the magnifier over the view.
        workshop.Follower("magnifier camera", order: 4, (Layer)ArmLayer);
        var camera = workshop.Follower("magnified view", order: 3, Layer.Default, Layer.Player, (Layer)MaskLayer);
        (camera.Near, camera.PointerMask, camera.Enabled) = (1, 0, false);
        var mask = camera.Owner.Group("mask").OnLayer(MaskLayer).At(0, 0, camera.Near + .01f);
        var unseen = Materials.Sprite(alpha: 0);
        (unseen.Queue, unseen.WritesDepth) = (Material.SolidQueue - 1, true);
        mask.Part("outside", () => Shape.Flat(White, Outline.Rectangle(9, 5, 0) - Outline.Circle(1, 96)), unseen);

        // Wider than the hole by more than its sides cut off, and far beyond the room, as the camera that draws the room clears to.
        var backdrop = camera.Owner.Group("backdrop").OnLayer(MaskLayer).At(0, 0, BackdropDistance);
        backdrop.Part("disc", () => Shape.Flat(Mint, Outline.Circle(1.02f, 48)), Materials.Unlit());

        // The hole reaches under the rim, whose outer tube is solid from within it to .07 beyond the glass's radius; of that, .02 is
        // left for a glass that stands a little off its pose.
        camera.Owner.Add<MagnifiedView>(view => (view.Lens, view.Mask, view.Backdrop, view.HoleRadius, view.Radius, view.OpenAt) =
            (lens, mask, backdrop, Radius - .02f, Radius + .05f, Centre));
    }

    private static Shape Glint() => Shape.Flat(
        White, Outline.Line(.026f, Points.Arc(default, .46f, 152, 188)) + Outline.Line(.026f, Points.Arc(default, .46f, 195, 200, 2)));

    private static Shape Arm(float length) => Shape.Rod(Teal, default, new(length, 0, 0), .05f)
        + Shape.Drum(Sun, .09f, .14f).Facing()
        + Shape.Drum(Sun, .072f, .12f).Turned(0, 0, 90).At(length - .03f, 0);

    private static Shape Rim() => Shape.Ring(Coral, Radius + .015f, .055f, 72).Facing()
        + Shape.Ring(Sun, Radius - .025f, .022f, 72).Facing().At(0, 0, -.02f);
}
