using Engine;
using Korvath.Repair.Machine;
using QRV;
using Tellimo.Korvath;
using static Korvath.Content.CarShapes;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The remote-control car. Parts: 0 gear train, 1 batteries; 2 buttons and 3 batteries of its <see cref="Remote"/>.</summary>
public sealed class Car : Machine
{
    private const float RunningSpeed = 7;

    /// <summary>Shows both its face and its side.</summary>
    private const float Yaw = -34;

    private static readonly Placement Parked = Placement.At(-.16f, 0, -.15f).Turned(0, Yaw, 0);
    private static readonly Placement Tipped = Placement.At(0, .21f).Turned(-48, 0, 0);
    private static readonly Hatch Bay =
        new(Hatch.Underneath(.065f), Outline.Rectangle(.48f, .26f, .07f), .075f, new(-.185f, 0), new(.185f, 0));

    private static readonly MachineStage Shell = MachineStage.On(new(0, .38f, 0), Tipped, height: 1.4f, pitch: 16);
    private static readonly MachineStage ShellOff = Shell with { View = Shell.View with { Height = 1.6f } };
    private static readonly MachineStage Train =
        MachineStage.On(new(0, .22f, -.03f), Placement.At(0, .25f).Turned(-56, 0, 0), height: 1.16f, pitch: 24);
    /// <summary>On its side with its tyres flat on the mat, seen from above enough for the screws to lean away.</summary>
    private static readonly MachineStage Batteries =
        MachineStage.On(new(0, .07f, .03f), Placement.At(0, .345f).Turned(90, 0, 0), height: 1.12f, pitch: 27);
    private static readonly MachineStage Whole = new(Parked, MachineView.Whole);

    /// <summary>Where it is parked, seen close enough to fill half the picture as it turns beside the chooser.</summary>
    private static readonly MachineStage Dressing = MachineStage.On(new(0, .36f, 0), Parked, height: 1.45f, pitch: 9);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [CarNames.GearsView] = Shell,
        [CarNames.ShellView] = ShellOff,
        [CarNames.NewGearsView] = Train,
        [CarNames.BatteryView] = Batteries,
        [MachineNames.NewModelView] = Dressing,
        [PoseNames.Initial] = Whole,
    };

    public override ModelName Name => ModelName.遥控车;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<CarManager>();
        bench.Views(Stages);
        bench.Views(Remote.Stages);
        bench.Station(CarNames.AsideView, MachineView.Whole);
        var remote = Remote.BesideCar.Position;
        bench.ScanSpots(Parked.Carry(new(.05f, .5f, -.2f)), Parked.Carry(new(-.1f, .12f, -.3f)),
            remote + new Vector3(-.15f, .14f, -.08f), remote + new Vector3(.2f, .3f, 0));
    }

    public override SceneObject Build()
    {
        var car = MachineParts.NewToy(Name, scanned: Parked).WithPoses(Stages);
        car.WorldPose(MachinePropManager.PositionDesc, OnPropTray(Parked, scale: .3f));
        var chassis = car.Part(CarNames.Chassis, Chassis());
        ShellOff.Removable(car.Group(MachineNames.OldModel).Piece(CarNames.Shell, WornShell()));
        Shell.Screws(car, 0, [.. ShellScrews.Select(Placement.At)]);
        car.Part(CarNames.OldTyres, OnAxles(WornTyre()));

        // The game finds the remote's batteries by their places in the list of parts, so this order counts.
        AddTrain(chassis.Group(MachineNames.Gears).At(0, Deck));
        Bay.AddBatteryBay(chassis.Group(CarNames.BatteryBay), Batteries, digit: 1, count: 2, CarNames.BatteryLid, Teal);
        Remote.AddTo(car, Parked);
        AddChoices(car);
        return car.ReadyForReception(Yaw);
    }

    /// <summary>Where the car or its remote stands, shrunk, to ride on the prop tray.</summary>
    internal static Placement OnPropTray(Placement standing, float scale) =>
        standing.Sized(scale) with { Position = MachineView.Whole.PropTray.Carry(new(0, -.12f, -.12f)) };

    /// <summary>Two rows of three gears. In each a rod couples the outer two, which the small one between them turns alike.</summary>
    private static void AddTrain(SceneObject train)
    {
        for (var row = 0; row < 2; row++)
        {
            var z = TrainRow(row);
            var idler = Running(train.Part($"{CarNames.Idler}{row}", MachineParts.Gear(Sky, .066f, 8)).At(0, .025f, z), isIdler: true);
            for (var end = 0; end < 2; end++)
            {
                var i = row * 2 + end;
                var axle = Placement.At((end * 2 - 1) * GearSpacing, .025f, z);
                var broken = train.Part($"{CarNames.BrokenGear}{i},大", DrivingGear(isBroken: true)).At(axle).Turned(0, i * 85 + 50, 0);
                Train.Removable(broken.Listed(), i, 4);
                Running(Train.Fittable(train.Part($"{CarNames.FreshGear}{i},大", DrivingGear(isBroken: false)).At(axle).Listed(), 3 - i, 4));
            }
            var rod = train.Part($"{CarNames.BrokenRod}{row + 1}", Rod(row == 0 ? White : Lime)).At(Crank, .068f, z).Listed();
            Train.Fittable(Train.Removable(rod, row, 2), row, 2).Add<TestRotateTwo>(circling =>
            {
                circling.Enabled = false;
                (circling._angle_speed, circling._radius_length, circling._center_pos) = (RunningSpeed, Crank, idler);
            });
        }
    }

    private static SceneObject Running(SceneObject gear, bool isIdler = false) => gear.With<TestRotateTwo>(spin =>
    {
        (spin.Enabled, spin.rotateSelf) = (false, true);
        // The small gear goes the other way, and faster for having fewer teeth.
        (spin.isclockwise, spin._angle_speed) = (isIdler, RunningSpeed * (isIdler ? 1.5f : 1));
    });

    private static void AddChoices(SceneObject car)
    {
        Shape[] bodies = [Racer(), PoliceCar(), Ladybird(), Taxi()];
        Shape[] tyres = [Tyre(Sun, Coral, Outline.Star(1)), Tyre(Pink, White, Outline.Flower(1)), Tyre(Sky, White, Outline.Heart(1.7f)),
            Tyre(Lime, Leaf, Outline.Gear(1, 6, .35f))];
        car.Group(MachineNames.NewModels).WithVariants(bodies, i => $"遥控车新外壳{i}");
        car.Group(CarNames.NewTyres).WithVariants(tyres.Select(OnAxles), i => $"轮胎{i}");
        car.Part(CarNames.ShellScrews, Shape.Merge(ShellScrews.Select(MachineParts.Screw().At)), Materials.Metal()).Hidden();
        car.Lists()._decorations = car.Items("cheshen-", bodies, pitch: -18, yaw: -35);
        car.Lists()._musicBoxTexture = car.Items("luntai-", tyres, yaw: -20);
    }
}
