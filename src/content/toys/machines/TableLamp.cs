/*
 * Puts the table lamp together for its repair game. SetUp gives the bench its game, views and scan
 * spots, and Build makes the parts and hands the bulb, switch and plug each to a MachineStage.
 * Both use the same Stages and mounts. The shade is built before the moods, because LampMood
 * watches the wear of its material to decide which face shows.
 */
using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;
using static Korvath.Content.TableLampShapes;

namespace Korvath.Content;

/// <summary>
/// The table lamp: a kitten that wears the shade as its hat and has the plug for its tail. Parts: 0 bulb, 1 switch, 2 plug.
/// </summary>
public sealed class TableLamp : Machine
{
    private const float BulbThread = .07f;

    // The switch and the plug are modelled lying on their backs, and lean towards the camera.
    private static readonly Placement SwitchMount = Placement.At(0, .16f, -.285f).Turned(-48, 0, 0);
    /// <summary>
    /// The cord's end and the plug's scan spot are worked out from this mount too, so changing it
    /// moves all three together.
    /// </summary>
    private static readonly Placement PlugMount = Placement.At(.5f, .2f, -.12f).Turned(-52, 0, 0).Turned(0, 0, -10);

    private static readonly MachineStage Bulb = MachineStage.On(new(0, .6f, 0), Placement.Origin, height: 1.5f);
    private static readonly MachineStage Switch = MachineStage.On(new(.12f, .53f, -.1f), Placement.Origin, height: 1.36f);
    private static readonly MachineStage Plug = MachineStage.On(new(.22f, .53f, -.1f), Placement.Origin, height: 1.36f);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [TableLampNames.BulbView] = Bulb, [TableLampNames.SwitchView] = Switch, [TableLampNames.PlugView] = Plug,
    };

    public override ModelName Name => ModelName.台灯;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<TableLampManager>();
        bench.Views(Stages);
        bench.Arrow(TableLampNames.BulbView, BulbCentre + new Vector3(0, .03f, 0), radius: .25f, tilt: 35);
        // The spots follow the part numbers: bulb, switch, plug. The plug's is .08 towards the
        // prongs in its own space, and Carry applies the mount's lean.
        bench.ScanSpots(BulbCentre, SwitchMount.Position, PlugMount.Carry(new(0, 0, .08f)));
    }

    public override SceneObject Build()
    {
        var lamp = MachineParts.NewToy(Name, scanned: Placement.Origin).Pose(PoseNames.Initial).WithPoses(Stages);
        lamp.Part("foot", Foot(), TableLampCloth.Material());
        lamp.Part("kitten", Kitten() + Stem() + Cord(PlugMount));
        var broken = lamp.Piece(TableLampNames.BrokenBulb, BrokenBulb()).Listed();
        Bulb.Bulbs(broken, lamp.Piece(TableLampNames.FreshBulb, FreshBulb()).Listed(), BulbThread);
        AddSwitch(lamp.Group(TableLampNames.Switch).At(SwitchMount));
        AddPlug(lamp.Group(TableLampNames.Plug).At(PlugMount));
        AddMoods(lamp, AddShade(lamp));

        lamp.Lists()._texture2DList = TableLampCloth.Patterns();
        // The samples are made with wear 0, so that only the pattern shows, while the lamp's own
        // shade starts at 1.
        lamp.Lists()._replaceObj = Templates.Build(() =>
            new SceneObject("shade").Showing(Shade, TableLampCloth.Material(isWorn: false), Materials.Plush()).AsChooserItem());
        return lamp;
    }

    /// <summary>It sits askew, showing the bulb, unless the bulb is sound.</summary>
    private static SceneObject AddShade(SceneObject lamp)
    {
        // The two materials go with the two sections of the mesh, in order: the cloth, then the
        // lining and trimmings.
        var shade = lamp.Part(TableLampNames.Shade, Shade, TableLampCloth.Material(), Materials.Plush()).At(ShadeCentre);
        // This pose is made while the shade is still upright at ShadeCentre. Only then is it
        // shifted and tipped, so the two steps can't change places.
        Bulb.Pose(shade, TableLampNames.ShadeOn);
        return Bulb.Removable(shade.At(ShadeCentre + new Vector3(.07f, .075f, .07f)).Turned(27, 0, -20));
    }

    private static void AddSwitch(SceneObject group)
    {
        Switch.Pose(group).Part("case", SwitchCase());
        // Made before the broken switch, because ReplacedBy needs it. It and the cover take places
        // 0 and 1 of two, so they don't share one.
        var fresh = Switch.Fittable(group.Piece(TableLampNames.FreshSwitch, FreshSwitch()).Listed(), place: 0, of: 2);
        group.Piece("1坏开关", BrokenSwitch()).Listed().ReplacedBy(fresh).Sparks();
        Switch.Lid(group.Piece(TableLampNames.SwitchCover, SwitchCover()), place: 1, of: 2);
        Switch.Screws(group, 1, [.. SwitchScrews.Select(Placement.At)]);
    }

    private static void AddPlug(SceneObject group)
    {
        Plug.Pose(group).Part("case", PlugCase());
        var fresh = Plug.Fittable(group.Piece(TableLampNames.FreshPlug, FreshPlug()).Listed());
        group.Piece("2坏插头", BrokenPlug()).Listed().ReplacedBy(fresh).Sparks().At(0, 0, .08f);
        Plug.Lid(group.Piece(TableLampNames.PlugCover, PlugCover()));
        // The 2 is the plug's part number, as 1 is the switch's. The positions come from the same
        // array that puts the holes in the case and the cover.
        Plug.Screws(group, 2, [.. PlugScrews.Select(Placement.At)]);
    }

    private static void AddMoods(SceneObject lamp, SceneObject shade)
    {
        var lit = lamp.Part("happy", HappyFace()).Hidden();
        // A child of the happy face, so the light comes and goes with the smile and LampMood needs
        // just one object for both.
        var glow = lit.Group("light").At(ShadeCentre - new Vector3(0, .08f, 0)).With<FacingCamera>();
        glow.Sprite("glow", Textures.Glow, 1.9f).At(0, 0, .36f).With<Pulsing>(pulse => (pulse.Amount, pulse.Seconds) = (.04f, 2.4f))
            .Require<SpriteVisual>().Color = Lighter(Sun, .55f).ToColor(.9f);
        lamp.Add<LampMood>(mood => (mood.Shade, mood.Gloomy, mood.Cheerful) =
            (shade.Require<MeshVisual>(), [lamp.Part("sad", SadFace())], [lit]));
    }
}
