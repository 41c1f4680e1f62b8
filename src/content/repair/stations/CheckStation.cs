/*
 * Builds the scanner's parts and hands them to a CheckStep, which is added to a group of its own
 * under the root. Cabinet, screen, doors and head belong to the station and move with it, while
 * the start button hangs from the root and does not. Doors and head each get two named poses here,
 * and nothing in this class moves them between those. Smaller z is nearer the viewer throughout.
 */
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The scanner: a cabinet with two doors and a friendly robot's head, which holds them shut and then rises to look.</summary>
internal static class CheckStation
{
    private const float DoorWidth = .68f;
    private const float DoorHeight = 1.04f;
    private const float Middle = .64f;
    private const float FrontZ = .8f;

    /// <summary>Where the head is while it scans.</summary>
    public static Vector3 Eye { get; } = new(0, 1.27f, FrontZ - .16f);

    public static void AddTo(SceneObject station, SceneObject root) => root.Group("check").Add<CheckStep>(check =>
    {
        check._obj2 = station.Part("cabinet", Cabinet);
        // Lies behind the doors, so it shows once they open. It is .04 wider and higher than the
        // cabinet's hole and sits within the frame's depth, so its edges stay hidden.
        station.Part("screen", () => Shape.Card(2 * DoorWidth, DoorHeight), Materials.Unlit(Kept.Of(ScreenPicture)))
            .At(0, Middle, FrontZ + .04f);
        check._obj0 = AddDoor(station, "left door", side: -1);
        check._obj3 = AddDoor(station, "right door", side: 1);
        // Shut, the head spans y = .88 to 1.16 and overlaps the doors' upper part, which ends at
        // 1.16; open, it is .25 higher, at Eye.
        check._obj1 = station.Part("head", Head).At(Eye with { Y = 1.02f }).Pose(PoseNames.Closed).Pose(PoseNames.Open, Placement.At(Eye));
        check._startButton = AddStartButton(root);
        check._texture = Kept.Of(() => ButtonFace(Sun));
    });

    /// <summary>
    /// One recipe serves both doors: side = -1 mirrors it, moves its hinge to x = -.68 and reverses
    /// the swing to +128 degrees. The shut pose is taken after At, so that it holds the door's
    /// place.
    /// </summary>
    private static SceneObject AddDoor(SceneObject station, string name, int side) => station
        .Part(name, Kept.Of(side, () => Door().Scaled(side, 1, 1))).At(side * DoorWidth, Middle, FrontZ - .04f)
        .Pose(PoseNames.Initial).Pose(PoseNames.Open, shut => shut.Turned(0, side * -128, 0));

    private static SceneObject AddStartButton(SceneObject root)
    {
        var button = root.Part("start button", StartButton, Materials.Matte(Kept.Of(() => ButtonFace(Leaf))))
            .At(1.02f, .32f, -.5f).Turned(28, 12, 0).Touchable(atLeast: .5f);
        button.Part("collar", () => Shape.Ring(Cream, .2f, .04f).Facing());
        button.TapHint(WorkshopNames.ScanButtonHint, .66f).At(0, 0, -.1f);
        return button.Hidden();
    }

    private static Shape StartButton() => Shape.Dome(White, .19f, .08f).Facing().FrontMapped();

    /// <summary>
    /// Draws a magnifying glass. The handle starts 29 right of and 29 below the ring's centre,
    /// about 41 away, just where the ring of radius 40 ends.
    /// </summary>
    private static Texture ButtonFace(int colour) => Textures.Draw(192, 192, sketch => sketch
        .Gradient(sketch.All, Lighter(colour, .2f), colour)
        .Fill(Outline.Circle(40).At(-10, 12) - Outline.Circle(25).At(-10, 12) + Outline.Line(21, [new(19, -17), new(42, -40)]), White));

    private static Shape Cabinet()
    {
        var inside = Outline.Rectangle(2 * DoorWidth - .04f, DoorHeight - .04f, .1f);
        var lamps = Shape.Many(5, i => Shape.Ball(Rainbow[i], .028f, 10).At(DoorWidth + .075f, i * .17f - .34f, -.1f)).Paired();
        return (Shape.Slab(White, Outline.Rectangle(2 * DoorWidth + .3f, DoorHeight + .24f, .2f) - inside, .2f, .05f) + lamps)
            .At(0, Middle, FrontZ + .1f);
    }

    /// <summary>The right door, hinged at the origin.</summary>
    private static Shape Door()
    {
        // The three slabs share a centre and grow thicker by .02, so each stands .01 proud of the
        // last on both faces.
        var leaf = Shape.Slab(Lighter(Sky, .25f), Outline.Rectangle(DoorWidth - .01f, DoorHeight, .09f), .05f)
            + Shape.Slab(Lighter(Sky, .6f), Outline.Rectangle(DoorWidth - .16f, DoorHeight - .16f, .07f), .07f, .01f)
            + Shape.Slab(Rose, Outline.Heart(.24f), .09f, .015f).At(0, .12f);
        return leaf.At(-DoorWidth / 2, 0) + Shape.Drum(Sun, .03f, .16f, sides: 10).Row(2, new(0, .6f, 0));
    }

    private static Outline Face =>
        Outline.Oval(.024f, .034f).At(.09f, .012f).Paired() + Outline.Line(.014f, Points.Arc(new(0, .005f), .048f, 220, 320, 6));

    private static Shape Head() => Shape.Box(Sun, .48f, .28f, .18f, .085f)
        + Shape.Slab(Ink, Outline.Rectangle(.37f, .18f, .08f), .03f).At(0, 0, -.085f)
        + Shape.Flat(0x8DFFF0, Face).Bright().At(0, 0, -.102f)
        + Shape.Drum(Coral, .06f, .07f, sides: 14).Turned(0, 0, 90).At(.255f, 0).Paired();

    /// <summary>
    /// 340 by 260 has the same proportions as the 1.36 by 1.04 card, so the grid's squares stay
    /// square.
    /// </summary>
    private static Texture ScreenPicture() => Textures.Draw(340, 260, sketch =>
    {
        sketch.Gradient(sketch.All, Mix(Ocean, Ink, .3f), Mix(Ocean, Teal, .4f)).Fill(Outline.Circle(85), Sky, .55f, blur: 30);
        for (var line = -6; line <= 6; line++)
            sketch.Fill(Outline.Rectangle(1.5f, 260, 0).At(line * 28, 0) + Outline.Rectangle(340, 1.5f, 0).At(0, line * 28), White, .18f);
    });
}
