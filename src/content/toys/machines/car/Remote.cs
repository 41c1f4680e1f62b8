using Engine;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The car's remote, which is repaired apart from it: buttons behind the front lid, batteries behind the back one.</summary>
internal static class Remote
{
    private const float Middle = .17f;
    private const float ButtonX = .125f;

    private static readonly Outline Figure = Outline.Rectangle(.52f, .34f, .14f);
    private static readonly Hatch Front = new(Hatch.InFront(0, Middle, -.075f), Figure.Grown(-.022f), .05f, new(0, .085f), new(0, -.085f));
    private static readonly Hatch Back = new(Hatch.InBack(0, Middle, .075f), Figure.Grown(-.022f), .078f, new(-.175f, 0), new(.175f, 0));

    private static readonly Placement Leaning = Placement.At(0, .01f).Turned(44, 0, 0);
    // The views look above the lids, for the handle of a screwdriver that stands in a screw, and its turning arrow, to be in reach.
    private static readonly MachineStage Buttons = MachineStage.On(new(0, .3f, -.07f), Leaning, height: .95f, pitch: 14);
    private static readonly MachineStage Batteries =
        MachineStage.On(new(0, .3f, .07f), Placement.Origin.Turned(0, 180, 0).In(Leaning), height: .95f, pitch: 14);

    public static Dictionary<string, MachineStage> Stages { get; } = new()
    {
        [CarNames.RemoteButtonsView] = Buttons, [CarNames.RemoteBatteryView] = Batteries,
    };

    /// <summary>
    /// Where it stands in the world while the car is parked: in front of the car's side, within the ring that the car sweeps as it
    /// turns, so that the pair is fitted to a counter and a photo as large as the car alone.
    /// </summary>
    public static Placement BesideCar { get; } = Placement.At(.23f, 0, -.46f).Turned(0, -34, 0);

    public static void AddTo(SceneObject car, Placement parked)
    {
        var seat = BesideCar.SeenFrom(parked);
        var remote = car.Part(CarNames.Remote, Body()).At(seat).WithPoses(Stages)
            .WorldPose(MachinePropManager.PositionDesc, Car.OnPropTray(BesideCar, scale: .5f))
            // Read in the world it is the middle of the bench, and within the car the place at its side.
            .Pose(PoseNames.Initial, local: seat, world: BesideCar with { Position = new(0, 0, -.2f) });
        Back.AddBatteryBay(remote, Batteries with { Mover = remote }, digit: 3, count: 2, CarNames.RemoteBatteryLid, Grape);
        AddFront(remote, Buttons with { Mover = remote });
    }

    private static void AddFront(SceneObject remote, MachineStage stage)
    {
        Front.AddWell(remote, Grape, Deeper(Leaf, .5f), Circuit());
        stage.Fittable(remote.Part(CarNames.RemoteLeftButton, Button(Coral, Arrows())).At(Front.Seat(-ButtonX, 0, .008f)), place: 0, of: 2);
        var right = remote.Part(CarNames.RemoteRightButton, Button(Sky, Arrows().Turned(90))).At(Front.Seat(ButtonX, 0, .008f));
        stage.Fittable(right, place: 1, of: 2);
        stage.Lid(Front.AddLid(remote, CarNames.RemoteLid, Sun, openings: Outline.Circle(.071f).At(ButtonX, 0).Paired()));
        stage.Screws(remote, 2, Front.Holes);
    }

    private static Shape Body() => (Shape.Slab(Grape, Figure - Figure.Grown(-.026f), .14f, .012f)
        + Shape.Slab(Grape, Figure.Grown(-.02f), .02f).At(0, 0, -.014f)
        + Shape.Cone(Ink, .028f, .018f, .05f, sides: 14).At(.1f, .185f)
        + Shape.Rod(Steel, new(.1f, .2f, 0), new(.12f, .38f, 0), .008f).Metallic()
        + Shape.Ball(Coral, .03f, 14).At(.122f, .39f)).At(0, Middle);

    private static Outline Arrows() => (Icons.Play.Scaled(.04f).At(.022f, 0)).Paired();

    private static Shape Button(int colour, Outline sign) => Shape.Drum(colour, .066f, .062f, .022f)
        + Shape.Slab(White, sign, .008f).Lying().At(0, .031f);

    /// <summary>A contact under each button, and the tracks from there to a chip.</summary>
    private static Shape Circuit()
    {
        var tracks = (Outline.Circle(.05f) - Outline.Circle(.036f) + Outline.Circle(.018f)).At(ButtonX, 0)
            + Outline.Line(.007f, [new(0, 0), new(.08f, 0)])
            + Outline.Line(.007f, [new(ButtonX, .045f), new(ButtonX, .085f), new(.1f, .11f), new(.06f, .11f)])
            + Outline.Line(.007f, [new(ButtonX, -.045f), new(ButtonX, -.1f), new(.06f, -.1f)]);
        return Shape.Slab(Brass, tracks.Paired(), .006f).Lying().At(0, .004f) + Shape.Box(Ink, .06f, .016f, .06f).At(0, .008f);
    }
}
