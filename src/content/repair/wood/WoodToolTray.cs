/*
 * Builds the bench's tray under a given root: the box, the touch zone, three tools and three sets
 * of spares, which start hidden. AddTo makes the tray first, because the tools and spares become
 * its children and travel with it. The finished objects are then handed to components on the root,
 * which share these same instances, and to the effects. Lay gives each tool its resting and
 * picked-up poses.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Content;

/// <summary>The tray on the right, with the tools and the spare screws and nuts that it brings.</summary>
internal static class WoodToolTray
{
    /// <summary>Enough of each kind for the job that needs most: two bars of the xylophone and its four extra nuts.</summary>
    private const int Spares = 8;

    public static void AddTo(SceneObject root, WoodEffects effects)
    {
        // The two poses differ in X alone, so going from one to the other slides the tray
        // sideways.
        var tray = root.Group("tool tray")
            .WorldPose(WorkshopNames.TrayIn, Placement.At(WoodBench.ToolTray))
            .WorldPose(WorkshopNames.TrayOut, Placement.At(WoodBench.ToolTray with { X = WoodBench.Away }));
        tray.Part("box", () => Trays.Props(WoodBench.TrayWidth, WoodBench.TrayDepth).Lying().Standing());
        tray.Shadow(WoodBench.TrayWidth, WoodBench.TrayDepth);
        tray.Group(WoodNames.ToolTrayZone).OnLayer(Layer.Player).Touchable(new Vector3(.95f, .5f, 1), centre: new(0, .15f, 0)).Hidden();
        AddTools(root, tray, effects);
        // The manager sits on the root, but the spares are made as children of the tray. Each list
        // holds eight at four spots, so index 5 lies exactly where index 1 does; showing both at
        // once would overlap them.
        root.Add<PartsManager>(parts => (parts._luosi, parts._luomu1, parts._luomu2) = (
            AddSpares(tray, PartsManager.Screw, Hardware.Screw),
            AddSpares(tray, PartsManager.PlainNut, Hardware.Nut),
            AddSpares(tray, PartsManager.InstrumentNut, Hardware.SilverNut)));
    }

    private static void AddTools(SceneObject root, SceneObject tray, WoodEffects effects)
    {
        var screwdriver = Lay(WoodTools.Screwdriver(tray), Placement.At(-.23f, .09f, -.17f).Turned(0, -35, -86),
            held: Placement.Origin.Turned(0, 0, -62));
        var wrench = Lay(WoodTools.Wrench(tray), Placement.At(-.2f, .13f, .08f).Turned(-35, 0, 0).Turned(0, 30, 0),
            held: Placement.Origin.Turned(-75, 0, 0).Turned(0, 0, -25));
        var hammer = Lay(WoodTools.Hammer(tray), Placement.At(-.2f, .2f, .1f).Turned(0, 0, 25).Turned(70, 0, 0),
            held: Placement.Origin.Turned(12, 0, 18));
        effects._screwDriverEffect = screwdriver.Sparkles(radius: .12f).Sized(.6f);
        // Keeps the sparkles from starting merely because the screwdriver is shown.
        effects._screwDriverEffect.Require<ParticleEmitter>().PlaysWhenEnabled = false;

        root.Add<WoodPropManager>(props =>
            (props._propDisc, props._luosidao, props._banshou, props._chuizi) = (tray, screwdriver, wrench, hammer));
        root.Add<CommonStep>(places =>
        {
            // A sibling of the tool that copies its placement, so it marks the resting spot and
            // moves with the tray. This must follow Lay, which sets that placement.
            places._luosidaoPosition = tray.Group("screwdriver's place").At(Placement.Of(screwdriver));
            places._banshouPosition = tray.Group("wrench's place").At(Placement.Of(wrench));
            // Hangs from the root and not the tray, so it stays put when the tray slides.
            places._propOutPosition = root.Group("hammer's way out").At(WoodBench.Away, .6f);
        });
    }

    /// <summary>
    /// The held placement lends its rotation alone; its position is ignored. A picked-up
    /// screwdriver thus keeps (-.23, .09, -.17) and turns to -62 about Z. At comes before the
    /// initial pose, which is given no placement of its own.
    /// </summary>
    private static SceneObject Lay(SceneObject tool, Placement lying, Placement held) =>
        tool.At(lying).Pose(PoseNames.Initial).Pose(PoseNames.PickedUp, lying with { Rotation = held.Rotation });

    /// <summary>Any four in a row lie apart.</summary>
    private static List<SceneObject> AddSpares(SceneObject tray, string kind, Func<Shape> recipe) =>
    [
        .. Enumerable.Range(0, Spares).Select(i => tray.Part(kind, recipe).Touchable(atLeast: .15f)
            .At(Placement.At(i % 2 * .28f - .14f, .13f, i / 2 % 2 * .4f - .22f).Turned(-35, 0, 50).Sized(1.7f))
            .Pose(PoseNames.PickedUp, Placement.Origin.Turned(-35, 0, -25).Sized(1.35f))
            .Hidden()),
    ];
}
