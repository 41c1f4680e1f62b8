using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The two trays of a machine's repair, with the screwdriver and the spare screws.</summary>
internal static class MachineTrays
{
    private const float Size = MachineView.TraySize;
    /// <summary>A long blade keeps the handle off to the side of the screw that it turns, so that the screw stays in sight.</summary>
    private const float Tip = .27f;
    private const int SpareScrews = 6;

    public static SceneObject AddGarbageTray(SceneObject root)
    {
        var tray = AddTray(root, "garbage tray", () => Trays.Garbage(Size, Size));
        // Far larger than the tray, since a child lets go as soon as any of a part is over it.
        var area = tray.Group("drop area").Touchable(new Vector3(Size * 1.6f, Size * 2, .02f), new(-.04f, .08f, .05f));
        tray.Add<TippedOut>(tipping => tipping.DropArea = area);
        return tray.With<MachineGarbageDiscManager>(garbage => (garbage._induction, garbage._gop) = (area, tray.Require<ObjectPoses>()));
    }

    public static SceneObject AddPropTray(SceneObject root)
    {
        var tray = AddTray(root, "prop tray", () => Trays.Props(Size, Size));
        var screwdriver = AddScrewdriver(tray);
        var spares = tray.Group("spare screws");
        root.Add<MachinePropManager>(props =>
        {
            (props._propDisc, props._propDiscGOP) = (tray, tray.Require<ObjectPoses>());
            (props._screwdriver, props._screwdriverGOP) = (screwdriver, screwdriver.Require<ObjectPoses>());
            (props._dg3D, props._screwCheckPoint) = (screwdriver.Add<DragGestures3D>(), screwdriver.Child(DragGestures3D.WorkingEndName));
            props._center = tray.Group("centre").At(screwdriver.LocalPosition);
            (props._screwParent, props._screwList) = (spares, [.. Enumerable.Range(0, SpareScrews).Select(i => AddSpareScrew(spares, i))]);
        });
        return tray;
    }

    private static SceneObject AddTray(SceneObject root, string name, Func<Shape> recipe) =>
        root.Part(name, recipe).At(MachineView.Whole.PropTray.Moved(9, 0)).OnLayer(Layer.道具).With<ObjectPoses>().With<OutOfSight>();

    /// <summary>
    /// The letter in its name is the axis that it wobbles about. It is held and works by its tip. In the hand it points to the left,
    /// so that its handle stays in the picture as it reaches the lowest screws.
    /// </summary>
    private static SceneObject AddScrewdriver(SceneObject tray)
    {
        var screwdriver = tray.Part("螺丝刀Z", Screwdriver).At(-.015f, .015f, -.06f).Turned(0, 0, 135).Sized(.78f)
            .Touchable(new Vector3(.6f, .22f, .1f))
            .Pose(PoseNames.Initial).Pose(PoseNames.PickedUp, lying => lying.Turned(-20, 0, 25));
        screwdriver.MarkWorkingEnd(Vector3.UnitX);
        return screwdriver.Hidden();
    }

    private static Shape Screwdriver()
    {
        Vector2[] grip = [new(0, -.27f), new(.056f, -.27f), new(.052f, -.1f), new(.03f, -.06f), new(.046f, -.02f), new(0, -.02f)];
        var flat = Tip - .07f;
        var edge = Outline.Polygon(new(0, flat), new(.012f, flat), new(.023f, Tip - .035f), new(.014f, Tip), new(0, Tip)).Paired();
        var handle = Shape.Lathe(Coral, grip, .03f)
            + Shape.Rod(Sun, new(.046f, -.23f, 0), new(.043f, -.125f, 0), .014f).AroundY(6)
            + Shape.Dome(Sun, .03f, .012f).Turned(180, 0, 0).At(0, -.268f);
        var blade = Shape.Drum(Steel, .013f, Tip - .01f, sides: 12).At(0, Tip / 2 - .035f) + Shape.Slab(Steel, edge, .014f);
        return (handle + blade.Metallic()).Turned(0, 0, -90);
    }

    /// <summary>
    /// The game drops a spare screw into the hole that lies under the point it is held by, which jumps under the finger. So the
    /// screw is drawn round that point, from its tip to its head: a child who covers the hole with the screw, or puts the finger
    /// on it, drops it in. Its two rows of three lie well inside the tray, so that no head stands over the rim.
    /// </summary>
    private static SceneObject AddSpareScrew(SceneObject spares, int i) =>
        spares.Part("spare screw", () => MachineParts.Screw().At(0, MachineParts.ScrewMiddle), Materials.Metal())
            .At((i % 3 - 1) * .112f - .02f, (i / 3 - .6f) * .17f, -.06f).Turned(-35, 0, i % 2 * 24 - 12).Sized(1.45f)
            .Touchable(new Vector3(.08f, .115f, .06f), new(0, MachineParts.ScrewMiddle - .02f, 0))
            .Pose(PoseNames.Initial);
}
