/*
 * Builds the part printer and wires it to the code that runs it. AddTo sets up the fixed cabinet,
 * then fills a PrintStep on the root with the things that move: the gauge and collar mesh, the
 * tray, the button and its turning hint. The print and crank effects and the lamps go into the
 * WoodEffects passed in, which must exist beforehand. Positions derive from shared constants, with
 * the front face at FrontZ and smaller z nearer the viewer, so parts built by different methods
 * line up.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The part printer: a chamber with a sliding tray, and beside it a big button that flips over into a crank.</summary>
internal static class PartPrinter
{
    private const int Casing = Teal;
    private const int Beam = 0x8DFFF0;
    private const float FrontZ = .24f;
    private const float Depth = .72f;
    private const float MiddleZ = FrontZ + Depth / 2;
    private const float GaugeWidth = .4f;

    // Deep enough that the tray's front edge stays behind the rim of the opening, and short of the chamber's back wall.
    private static readonly Vector3 Chamber = WoodBench.PrinterTray with { Z = MiddleZ - .04f };
    private static readonly Vector3 Dial = new(.46f, .38f, FrontZ - .07f);
    private static readonly Vector3 Gauge = new(Dial.X, .8f, FrontZ - .012f);

    public static void AddTo(SceneObject machine, SceneObject root, WoodEffects effects)
    {
        machine.Part("cabinet", Cabinet).Shadow(Kept.Of(Cabinet));
        // The card is wider and taller than the .8 opening, running from y .095 to .945 behind an
        // opening from .1 to .9, so its edges stay behind the rim.
        machine.Part("chamber", () => Shape.Card(.9f, .85f), Materials.Unlit(Kept.Of(ChamberWall)))
            .At(Chamber.X, .52f, FrontZ + Depth - .1f);
        root.Add<PrintStep>(printer =>
        {
            printer.mesh = machine.Part(WoodNames.PrinterMesh, Kept.Of(MovingParts), Materials.Plastic()).Require<MeshVisual>();
            printer._tray = AddTray(machine);
            printer._button = AddButton(machine);
            printer._turnGuide = machine.TurnArrow("crank hint", sense: 1, .62f).At(Dial).OnLayer(Layer.旋转引导).With<ShownWhileTurning>();
            // The arrow is left active but not turning. ShownWhileTurning then keeps it undrawn
            // until its AxisTurn is enabled; hiding the object instead would stop that check from
            // running.
            printer._turnGuide.Require<AxisTurn>().Enabled = false;
        });

        var inChamber = Chamber + new Vector3(0, .3f, 0);
        effects._printSwitchEffect = machine.TapHint("button hint", .52f).At(Dial).Hidden();
        effects._printEffect = AddBeams(machine.Group("printing").At(Chamber)).Hidden();
        effects._printCompleteEffect = machine.StarBurst("printed", count: 24).At(inChamber).OnLayer(Layer.特效).Hidden();
        effects._turnCompleteEffect = machine.Confetti("cranked", count: 30).At(Gauge).Sized(.5f).OnLayer(Layer.特效).Hidden();
        // The list follows the colours of Rainbow, so an index picks both the lamp's colour and
        // its place along the row.
        effects._stepEffectList = [.. Enumerable.Range(0, Rainbow.Count).Select(step => AddLamp(machine, step))];
    }

    private static SceneObject AddTray(SceneObject machine)
    {
        // The tray rests in the chamber, which gives the In pose. Chamber differs from PrinterTray
        // in z alone, so going Out is a straight slide from z .56 to -.22.
        var tray = machine.Group("tray").At(Chamber).Pose(PoseNames.In).Pose(PoseNames.Out, Placement.At(WoodBench.PrinterTray));
        tray.Part("plate", Plate);

        // Only the target is on the toy's layer: the plate must go behind the cabinet's frame.
        tray.Layer = (int)Layer.Player;
        return tray.Touchable(new Vector3(.85f, .6f, .6f), centre: new(0, .15f, 0));
    }

    private static SceneObject AddButton(SceneObject machine)
    {
        var button = machine.Part("button", ButtonAndCrank).At(Dial);
        // Each face has its own target on its own side: the button's in front at z -.1, the
        // crank's behind at .03. The button's begins disabled, so it takes no presses until
        // something enables it.
        button.Group(WoodNames.PrinterButton).Touchable(new Vector3(.48f, .48f, .05f), centre: new(0, 0, -.1f), enabled: false);
        button.Group(WoodNames.PrinterDial).Touchable(new Vector3(.8f, .8f, .02f), centre: new(0, 0, .03f));
        return button;
    }

    private static SceneObject AddLamp(SceneObject machine, int step)
    {
        var lamp = machine.Part("lamp", Kept.Of(step, () => Shape.Ball(Lighter(Rainbow[step], .15f), .046f, 14).Bright())).At(LampAt(step));
        // The rim and the sparkles are hidden on their own as well as with the lamp, so showing
        // the lamp does not bring them out.
        lamp.Sprite(WoodNames.LampRim, Textures.Halo, .17f).At(0, 0, -.05f).With<Pulsing>().Hidden();
        lamp.Sparkles(WoodNames.LampSparkles, radius: .2f).At(0, 0, -.06f).Sized(.4f).Hidden();
        return lamp.Hidden();
    }

    private static SceneObject AddBeams(SceneObject effect)
    {
        // The beam points down from .64 above the tray; with the chamber's y of .17 that is .81,
        // the height of the glowing ball at the nozzle's tip (.86 - .05).
        effect.Spray("beam", Beam, reach: .6f).At(0, .64f, .16f).Turned(90, 0, 0);
        effect.Sparkles(radius: .5f).At(0, .3f, -.1f).Sized(.6f);
        return effect;
    }

    /// <summary>
    /// Subtracting 2.5 centres steps 0 to 5 on the chamber, from .3375 left of its middle to .3375
    /// right. Another number of lamps would need another middle.
    /// </summary>
    private static Vector3 LampAt(int step) => new(Chamber.X + (step - 2.5f) * .135f, 1.02f, FrontZ - .005f);

    private static Shape Cabinet()
    {
        var opening = Outline.Rectangle(.8f, .8f, .1f).At(Chamber.X, .5f);
        var front = Outline.Rectangle(1.08f, 1.14f, .16f).At(Chamber.X, .57f) - opening;
        // The tower is .06 shallower than the cabinet and moved .03 forward, so its front is
        // flush: .57 - .33 = .24, which is FrontZ. The difference shows at the back.
        var tower = Shape.Box(Sun, .56f, .96f, Depth - .06f, .09f).At(Dial.X, .48f, MiddleZ - .03f);
        var trim = Shape.Slab(Cream, opening.Grown(.035f) - opening, .03f, .01f).At(0, 0, FrontZ)
            + Shape.Slab(Cream, Outline.Rectangle(GaugeWidth + .05f, .12f, .06f), .02f).At(Gauge.X, Gauge.Y, FrontZ)
            + Shape.Flat(Ink, Outline.Rectangle(GaugeWidth, .075f, .037f)).At(Gauge)
            + Shape.Drum(Deeper(Sun, .8f), .215f, .02f).Facing().At(Dial with { Z = FrontZ });
        // Dull balls stand for lamps that are off. Their radius of .04 is less than the lit lamp's
        // .046, so a lamp shown in the same place covers its dull ball.
        var sockets = Shape.Many(Rainbow.Count, step => (Shape.Ring(Cream, .048f, .011f, 14).Facing()
            + Shape.Ball(Mix(Rainbow[step], Slate, .65f), .04f, 12)).At(LampAt(step)));
        var nozzle = (Shape.Cone(Steel, .03f, .1f, .09f).Metallic() + Shape.Ball(Beam, .028f, 10).Bright().At(0, -.05f))
            .At(Chamber with { Y = .86f });
        // Sunk into the tower, and its thread into the cabinet's side, so that nothing stands above the cabinet: seen from the bench,
        // the cabinet's top is already near the top of the picture.
        var spool = (Shape.Drum(Pink, .1f, .15f) + Shape.Drum(Cream, .13f, .025f).Row(2, new(0, .16f, 0)))
            .Turned(0, 0, 90).At(Dial.X, 1f, MiddleZ)
            + Shape.Tube(Pink, [.. Points.Arc(new(.2f, .98f), .16f, 20, 165, 5).Select(point => point.WithZ(MiddleZ))], .016f);
        return Shape.Slab(Casing, front, Depth, .04f).At(0, 0, MiddleZ) + tower + trim + sockets + nozzle + spool;
    }

    /// <summary>The gauge, which fills as a print goes on, and the button's collar, which sinks when it is pressed.</summary>
    private static Mesh MovingParts()
    {
        var bar = Shape.Box(Lime, GaugeWidth - .02f, .055f, .055f, .027f).Bright();
        var collar = Shape.Ring(Cream, .215f, .028f).Facing();
        Shape Posed(float filled, float sunk) =>
            bar.Warped(point => point.X > 0 ? point with { X = point.X - (1 - filled) * (GaugeWidth - .075f) } : point).At(Gauge)
            + collar.At(Dial with { Z = FrontZ - .025f + sunk });
        // The two targets move different vertices, so the gauge can fill while the collar is sunk
        // or raised without either disturbing the other.
        return Posed(0, 0).Morphing(("progress", Posed(1, 0)), ("press", Posed(0, .028f)));
    }

    /// <summary>
    /// Built downwards from the origin, so that the tray's position is that of its upper surface,
    /// where a printed piece lies.
    /// </summary>
    private static Shape Plate() =>
        Shape.Box(Coral, .72f, .07f, .58f, .03f).At(0, -.04f) + Shape.Box(Cream, .62f, .02f, .48f, .009f).At(0, -.008f)
        + Shape.Ring(Sky, .17f, .008f) + Shape.Box(Steel, .05f, .03f, .7f, .012f).At(.24f, -.06f, .2f).Paired().Metallic();

    /// <summary>
    /// The button faces -z and the crank +z, on either side of one disc, so half a turn swaps them.
    /// At rest the crank's handle reaches z .33, behind the tower's front at .24, and is hidden
    /// inside it.
    /// </summary>
    private static Shape ButtonAndCrank()
    {
        var button = Shape.Dome(Coral, .175f, .06f).Facing().At(0, 0, -.012f)
            + Shape.Slab(White, Icons.Play.Scaled(.15f), .05f, .01f).At(0, 0, -.06f);
        var crank = Shape.Slab(Sky, Outline.Gear(.175f, 10), .03f).At(0, 0, .025f)
            + Shape.Slab(White, Outline.Rectangle(.07f, .2f, .034f), .03f).At(0, .065f, .05f)
            + Shape.Rod(Coral, new(0, .125f, .06f), new(0, .125f, .16f), .032f, .05f);
        return Shape.Drum(Cream, .19f, .03f).Facing() + button + crank;
    }

    /// <summary>Lit from behind, since broken pieces are dull and dark.</summary>
    private static Texture ChamberWall() => Textures.Draw(256, 256, sketch =>
    {
        sketch.Gradient(sketch.All, Mix(Ocean, Grape, .5f), Mix(Sky, Grape, .4f)).Fill(Outline.Circle(84), Cream, .92f, blur: 24);
        sketch.Scatter(Outline.Circle(2), 12, Lilac);
    });
}
