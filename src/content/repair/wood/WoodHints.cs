/*
 * Creates the guides and bursts used while a wooden toy is repaired, along with the arrow and
 * shavings that other builders can add. AddTo puts two carrying hints on the UI manager, gives a
 * GuideManager its halo and arrows, and returns a WoodEffects with three effects set; the
 * printer's builder sets more on the same object. Things are handed over hidden, and the groups
 * that hold them stay active so that components there keep running.
 */
using Engine;
using Korvath.Repair;
using Korvath.Repair.Wood;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The halos, arrows and effects of a wooden toy's stages.</summary>
internal static class WoodHints
{
    public static WoodEffects AddTo(SceneObject root, RepairUIManager ui)
    {
        var hints = root.Group("hints").OnLayer(Layer.光圈引导);
        // The heights are raised so that the hints float over the trays, as the printer's tray top
        // is at .17 and the tool tray stands at 0.
        var (printer, tray) = (WoodBench.PrinterTray with { Y = .25f }, WoodBench.ToolTray with { Y = .15f });
        ui._discGuideTip = hints.FetchHint("to the printer", .5f, from: tray, to: printer).Hidden();
        ui._propGuideTip = hints.CarryHint("to the tool tray", .5f, from: printer, to: tray).Hidden();
        hints.Add<GuideManager>(guides =>
        {
            guides._apertureGuide = FixingHalo(hints).Hidden();
            guides._rotationGuide = WrenchArrow(hints, sense: 1);
            guides._rotationGuide2 = WrenchArrow(hints, sense: -1);
        });
        // SpareHalo switches its halo on and off every frame, so it needs one of its own: sharing
        // the GuideManager's would hide that guide.
        hints.Add<SpareHalo>(spare => spare.Halo = FixingHalo(hints).Hidden());

        var bursts = root.Group("effects").OnLayer(Layer.特效);
        return bursts.Add<WoodEffects>(effects =>
        {
            effects._screwEffect = bursts.Shavings("shavings").Hidden();
            effects._completeCombine = bursts.StarBurst("piece on").Hidden();
            effects._completePut = bursts.StarBurst("fixing in", count: 8).Sized(.45f).Hidden();
        });
    }

    /// <summary>Adds a curled arrow that spins the way it points: clockwise for 1, and the other way for -1.</summary>
    public static SceneObject TurnArrow(this SceneObject parent, string name, int sense, float width) =>
        parent.Part(name, Kept.Of((sense, width), () => Arrow().Scaled(sense * width, width, width)))
            .With<AxisTurn>(spin => (spin._isZ, spin._zSpeed) = (true, sense * -170));

    /// <summary>Adds curls of wood that fly for as long as they play.</summary>
    public static SceneObject Shavings(this SceneObject parent, string name) =>
        parent.Emitter(name, Kept.Of(Curl), [Maple, Cream, Honey], emitter =>
        {
            (emitter.Shape, emitter.Rate, emitter.Speed, emitter.Gravity) = (EmitterShape.Ring(.03f), 45, (.3f, .7f), new(0, -1.6f, 0));
            (emitter.Lifetime, emitter.Size, emitter.Angle, emitter.Spin) = ((.35f, .5f), (.04f, .07f), (0, 360), (-400, 400));
        });

    /// <summary>Gold alone is lost on pale wood and yellow paint, so a ring of coral goes round it.</summary>
    private static SceneObject FixingHalo(SceneObject hints)
    {
        var halo = hints.Halo("halo", .155f);
        // Hangs on the child "card" that Halo makes, so the rim follows whatever that card does.
        // It lies .01 behind, and being wider (.18 against .155) it shows round the gold.
        halo.Child("card").Sprite("rim", Kept.Of(Rim), .18f).At(0, 0, .01f).With<Pulsing>(pulse => pulse.Amount = .16f);
        return halo;
    }

    private static Texture Rim() =>
        Textures.Draw(96, 96, sketch => sketch.Stroke(Outline.Circle(37), White, 14).Stroke(Outline.Circle(37), Coral, 9));

    private static SceneObject WrenchArrow(SceneObject hints, int sense) =>
        hints.TurnArrow("arrow", sense, .52f).OnLayer(Layer.旋转引导).Touchable(new Vector3(1.1f, 1.1f, .02f)).Hidden();

    private static Shape Arrow()
    {
        var head = Outline.Polygon(new(.26f, .03f), new(.58f, .03f), new(.42f, -.2f)).Rounded(.04f);
        // The arc runs clockwise from 125 to 5 degrees and the head carries on downwards from its
        // end; Around(2) adds the same again half a turn away. TurnArrow mirrors this in x for a
        // sense of -1, so the drawing must stay clockwise.
        var arrow = (Outline.Line(.11f, Points.Arc(default, .42f, 125, 5, 14)) + head).Around(2);
        return (Shape.Flat(White, arrow.Grown(.025f)) + Shape.Flat(Orange, arrow).At(0, 0, -.01f)).Bright();
    }

    private static Texture Curl() =>
        Textures.Draw(32, 32, sketch => sketch.Fill(Outline.Line(7, Points.Arc(default, 10, 0, 230, 8)), White));
}
