/*
 * Sets the story machine up as a repairable toy: SetUp gives the bench its game, views and scan
 * spots, and Build assembles the fox with its worn skin, mood, wiring, buttons, tail and battery
 * bay. Both read Stages, so a view and the pose of the same name stay matched. Most stages share
 * one camera and differ in how the toy is turned, while the wires and the decorating have a camera
 * of their own.
 */
using Engine;
using Korvath.Repair.Machine;
using static Engine.Palette;
using static Korvath.Content.StoryMachineShapes;

namespace Korvath.Content;

/// <summary>The story machine: a fox cub in headphones. Parts: 0 the wiring in its head, 1 buttons, 2 tail, 3 batteries.</summary>
public sealed class StoryMachine : Machine
{
    /// <summary>
    /// Given both to the body's worn skin and to the new tail's material. The two must keep the
    /// same name for a chosen pattern to reach them together.
    /// </summary>
    private const string Skin = "故事机外壳";

    /// <summary>The camera stays put, and the toy turns each part towards it.</summary>
    private static readonly MachineView View = new(new(0, .53f, 0), 1.46f, Pitch: 9);

    private static readonly MachineStage Head = new(Placement.At(0, 0, -.05f).Turned(0, 150, 0), View);
    private static readonly MachineStage Buttons = new(Placement.At(0, 0, -.12f), View);
    private static readonly MachineStage Tail = new(Placement.At(-.08f, 0).Turned(0, 62, 0), View);
    /// <summary>Lying on its back near the camera, so that its underside fills half the picture.</summary>
    private static readonly MachineStage Bottom = new(Placement.At(-.04f, .5f, -.75f).Turned(108, 30, 0), View);
    private static readonly MachineStage Wires =
        MachineStage.On(Skull.Mount.Position, Placement.Origin.Turned(0, 180, 0), height: .66f, pitch: 6);
    private static readonly MachineStage Dressing = MachineStage.On(new(0, .58f, 0), Placement.Origin, height: 1.7f);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [StoryMachineNames.HeadView] = Head,
        [StoryMachineNames.WiresView] = Wires,
        [StoryMachineNames.ButtonsView] = Buttons,
        [StoryMachineNames.TailView] = Tail,
        [StoryMachineNames.BottomView] = Bottom,
        [MachineNames.DecoratingView] = Dressing,
    };

    public override ModelName Name => ModelName.故事机;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<StoryMachineManager>(game => game._textureList = Wiring.Colours());
        bench.Views(Stages);
        bench.View(StoryMachineNames.StationView, View);
        bench.ScanSpots(new(0, .9f, -.2f), Panel + new Vector3(0, .05f, 0), new(.42f, .36f, .2f), new(-.22f, .07f, -.2f));
    }

    public override SceneObject Build()
    {
        var fox = MachineParts.NewToy(Name, scanned: Placement.Origin).WithPoses(Stages);
        // The list also dresses the new tail below, which reads patterns[0], so at least one
        // pattern has to load.
        var patterns = fox.Lists()._texture2DList = Choices.Patterns("gushiji");
        var body = fox.Part("body", Body, Choices.WornSkin(Skin)).Require<MeshVisual>();
        // The sad face starts out visible and the happy one hidden. FoxMood judges by the body's
        // material, so the body has to be built before this.
        fox.Add<FoxMood>(mood =>
            (mood.Body, mood.Gloomy, mood.Cheerful) = (body, [fox.Part("sad", Woe())], [fox.Part("happy", Smile()).Hidden()]));
        fox.Part("trim", Face() + Headphones() + Belly() + Plinth());
        Skull.AddWell(fox, Teal, Deeper(Leaf, .75f), Wiring.Circuit());
        Wiring.AddTo(fox, Skull, Wires);
        Head.Lid(Skull.AddLid(fox, StoryMachineNames.HeadLid, Lighter(Teal, .2f), Icons.Note.Scaled(.17f)));
        Head.Screws(fox, 0, Skull.Holes);
        AddButtons(fox);
        Tail.Removable(fox.Piece(StoryMachineNames.BrokenTail, BrokenTail()).Listed());
        AddTail(fox, patterns[0]);
        Bay.AddBatteryBay(fox, Bottom, digit: 3, count: 2, StoryMachineNames.BatteryLid, Teal);

        // Portrait has two sections, the head and its face, so two materials are needed.
        fox.Lists()._replaceObj = Templates.Build(() =>
            new SceneObject("head").Showing(Portrait(), Materials.Plastic(), Materials.Plastic()).AsChooserItem(pitch: -6));
        return fox;
    }

    /// <summary>The sound tail has a pattern from the start, and takes the chosen one with the body.</summary>
    private static void AddTail(SceneObject fox, Texture pattern)
    {
        var (brush, tip) = FreshTail();
        // The tail is shifted so that its middle is its own origin, and At(middle) puts it back,
        // so a turn of the piece is about its centre and not the toy's. Both sections need the
        // same shift to stay together.
        var middle = (brush + tip).Bounds.Centre;
        var skin = Materials.Plastic(pattern);
        skin.Name = Skin;
        var tail = fox.Part(StoryMachineNames.FreshTail, Shape.Sections(brush.At(-middle), tip.At(-middle)), skin, Materials.Plastic());
        Tail.Fittable(tail.At(middle).Listed());
    }

    private static void AddButtons(SceneObject fox)
    {
        Buttons.Removable(fox.Piece(StoryMachineNames.BrokenButtons, BrokenButtons()).Listed());
        var holder = fox.Group(StoryMachineNames.FreshButtons);
        // FreshButtons returns left, middle and right, and that index goes into the piece's name
        // and its place in the fitting below.
        SceneObject[] pieces = [.. FreshButtons().Select((shape, i) => holder.Piece($"1好按钮{i}", shape).Listed())];
        foreach (var (i, piece) in pieces.Index())
            Buttons.Fittable(piece, i, pieces.Length);
    }
}
