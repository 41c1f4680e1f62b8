using Engine;
using Korvath.Repair;
using Korvath.Repair.Machine;
using static Korvath.Content.AlarmClockShapes;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The alarm clock. Parts: 0 numerals and hands, 1 gears, 2 battery, 3 the two winding keys.</summary>
public sealed class AlarmClock : Machine
{
    private const float KeyThread = .07f;

    /// <summary>Its back, turned well aside, so that a screwdriver in the back's screws is seen from its side.</summary>
    private static readonly Placement Reversed = Placement.Origin.Turned(0, 150, 0);
    private static readonly GearBox Gears = new(Hatch.InBack(0, Middle + .07f, CoreBack + .055f));
    private static readonly Hatch Bay =
        new(Hatch.InBack(0, Middle - .165f, CoreBack + .075f), Outline.Rectangle(.43f, .14f, .065f), .075f, new(-.165f, 0), new(.165f, 0));

    private static readonly MachineStage Back = MachineStage.On(new(0, .53f, .1f), Reversed, height: 1.35f, pitch: 7);
    private static readonly MachineStage Front = MachineStage.On(new(0, .54f, 0), Placement.Origin, height: 1.5f);
    private static readonly MachineStage Dial = MachineStage.On(new(0, .42f, DialZ), Placement.Origin, height: .98f, pitch: 5);
    // The works are seen as close as the whole clock allows, from its top to its feet. The clock stands left of the middle, since
    // the screwdriver in the lid's right screw, and the arrows round it, reach out far to the right.
    private static readonly MachineStage Works = MachineStage.On(new(-.1f, .5f, .1f), Reversed, height: 1.26f, pitch: 6);
    private static readonly MachineStage NewGears = MachineStage.On(new(-.1f, .5f, .1f), Reversed, height: 1.22f, pitch: 6);
    private static readonly MachineStage Battery = MachineStage.On(new(0, .5f, .1f), Reversed, height: 1.26f, pitch: 6);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [AlarmClockNames.BackView] = Back,
        [AlarmClockNames.AssemblyCamera] = Back,
        [AlarmClockNames.ShaftView] = Back,
        [AlarmClockNames.NumeralsView] = Front,
        [AlarmClockNames.DialView] = Dial,
        [AlarmClockNames.GearsView] = Works,
        // The garbage tray stays where it came to for the lid, so this view can move but little.
        [AlarmClockNames.GearsLeftCamera] = Works with { View = Works.View with { Focus = Works.View.Focus - new Vector3(.03f, 0, 0) } },
        [AlarmClockNames.GearsRightCamera] = NewGears,
        [AlarmClockNames.NewGearsView] = NewGears,
        [AlarmClockNames.BatteryView] = Battery,
        [MachineNames.NewModelView] = Front with { View = Front.View with { Height = 1.6f } },
    };

    public override ModelName Name => ModelName.闹钟;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<ClockManager>();
        bench.Views(Stages);
        bench.Station(AlarmClockNames.KeyView, Back.View);
        foreach (var (name, key) in new[] { (AlarmClockNames.BackView, 0), (AlarmClockNames.KeyView, 1) })
        {
            var centre = Reversed.Carry(KeySeat(key) + new Vector3(0, 0, .08f));
            bench.Arrow(name, centre, radius: .17f);
            bench.Arrow(name + MachineNames.InwardSuffix, centre, radius: .17f);
        }
        bench.ScanSpots(new(0, .68f, DialZ), new(-.24f, .42f, DialZ), new(.02f, .2f, DialZ), new(.32f, .48f, DialZ));
    }

    public override SceneObject Build()
    {
        var clock = MachineParts.NewToy(Name, scanned: Placement.Origin).WithPoses(Stages);
        clock.Part("core", Core());
        Front.Removable(clock.Piece(MachineNames.OldModel, WornCase()));
        AddDial(clock);
        Gears.AddTo(clock.Group(MachineNames.Gears), Teal, removal: Works, fitting: NewGears);
        Works.Lid(Gears.Hatch.AddLid(clock, AlarmClockNames.FrontLid, Lighter(Teal, .2f), GearBox.Sign));
        Works.Screws(clock, 1, Gears.Hatch.Holes);
        Bay.AddBatteryBay(clock, Battery, digit: 2, count: 1, AlarmClockNames.BatteryLid, Coral);
        AddBack(clock);
        AddCases(clock);
        return clock;
    }

    private static void AddDial(SceneObject clock)
    {
        // In the chooser a numeral ends its flight at a set scale, in pixels; its mesh is made so small that it then looks as on the dial.
        var onDial = ClockManager.ScaleOverDial * Dial.View.Height / Screen.Height;
        var dial = clock.Group(AlarmClockNames.Numerals);
        for (var hour = 1; hour <= 12; hour++)
        {
            var numeral = dial.Part($"{AlarmClockNames.Numerals}{hour}", Numeral(hour).Scaled(1 / onDial))
                .AsChooserItem(pitch: 0, size: 100).OnLayer(Layer.Player);
            Dial.Pose(numeral.At(HourSeat(hour)).Sized(onDial), AlarmClockNames.NumeralOnDial).SetTouchable(false);
        }
        for (var hour = 1; hour <= 12; hour++)
        {
            dial.Part($"{AlarmClockNames.Numerals}{hour}{MachineNames.HintSuffix}", NumeralGhost, Materials.Glow(Orange)).At(HourSeat(hour))
                .Touchable(new Vector3(.19f, .19f, .02f)).Hidden();
        }
        Dial.Fittable(clock.Piece($"0{AlarmClockNames.FreshHand}时", Hand(Leaf, length: .135f, hour: 10)).Listed(), place: 0, of: 2);
        var minutes = clock.Piece($"0{AlarmClockNames.FreshHand}分", Hand(Coral, length: .19f, hour: 2).At(0, 0, -.012f));
        Dial.Fittable(minutes.Listed(), place: 1, of: 2);
    }

    private static void AddBack(SceneObject clock)
    {
        Back.Lid(clock.Piece(AlarmClockNames.BackShell, BackShell()));
        Back.Screws(clock, 3, [.. BackScrews.Select(screw => Hatch.InBack(screw.X, screw.Y, screw.Z))]);
        for (var i = 0; i < 2; i++)
        {
            var key = clock.Piece($"{AlarmClockNames.Key}{i}", Key(i == 0 ? Coral : Lime).At(KeySeat(i)));
            Back.Pose(Back.Discarded(Back.Fittable(key), i, 2), MachineNames.TurnedOut, seat => seat.Slid(0, 0, KeyThread));
        }
    }

    private static void AddCases(SceneObject clock)
    {
        Shape[] cases = [BellCase(), BunnyCase(), SunflowerCase(), FrogCase()];
        var variants = clock.Group(MachineNames.NewModels).WithVariants(cases, i => $"闹钟新外壳{i}-{i}");
        foreach (var (i, variant) in variants.Children.Index())
            clock.WorldPose(variant.Name, Front.Toy).WorldPose($"{AlarmClockNames.Showing}{i}", Front.Toy);
        clock.Add<MendedWhenShown>(mood => (mood.Signs, mood.Gloomy, mood.Cheerful) =
            ([.. clock.Child(MachineNames.NewModels).Children], [clock.Part("sad", Woe())], [clock.Part("happy", Smile()).Hidden()]));
        var face = PlainDial() + Smile() + Hand(Leaf, .16f, 10) + Hand(Coral, .24f, 2);
        // The rules take the new cases from this list, not by their name, which only shares its word with the car's shell.
        clock.Lists()._decorations = clock.Items("外壳", cases.Select(shell => shell + face), pitch: 0);
    }
}
