/*
 * Sets the rotating music box up as a repairable toy: SetUp gives the bench its views, arrows and
 * scan spots, and Build makes the object with its broken, fresh and decorative pieces. Both take
 * their poses from Stages, so a view and the toy's pose of the same name stay matched. The
 * movement hangs from the hatch's mount, while AddChoices fills the lists of ornaments and
 * patterns.
 */
using Engine;
using Korvath.Repair.Machine;
using static Korvath.Content.MusicBoxShapes;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The rotating music box: a merry-go-round with its movement in the base. Parts: 0 comb, 1 pinned cylinder, 2 bulb.</summary>
public sealed class MusicBox : Machine
{
    private const string Skin = MusicBoxNames.Skin;
    /// <summary>
    /// The travel given to the bulbs and the key as they screw in or out; half of it also raises
    /// the arrow for the new bulb.
    /// </summary>
    private const float Thread = .06f;

    /// <summary>All work on the movement shares one stage, since the trays' station and the cylinder's poses serve several steps.</summary>
    private static readonly MachineStage Underside =
        MachineStage.On(new(.05f, .1f, .02f), Placement.At(0, .36f, -.35f).Turned(90, 26, 0), height: 1.1f, pitch: 8);

    /// <summary>The bulb is on top, so the view is of the whole box seen from a little above.</summary>
    private static readonly MachineStage Bulb = MachineStage.On(new(0, .63f, 0), Placement.Origin, height: 1.48f, pitch: 14);
    private static readonly MachineStage Dressing = MachineStage.On(new(0, .58f, 0), Placement.Origin, height: 1.55f, pitch: 7);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [MusicBoxNames.LidView] = Underside,
        [MusicBoxNames.BoardView] = Underside,
        [MusicBoxNames.CylinderView] = Underside,
        [MusicBoxNames.BulbView] = Bulb,
        [MachineNames.DecoratingView] = Dressing,
    };

    public override ModelName Name => ModelName.旋转音乐盒;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<MusicBoxManager>();
        bench.Views(Stages);
        // The seat is in the upright toy's coordinates, so it is carried through the Underside
        // pose to where the key is once the box is tipped. The bulb's arrows need no such step,
        // since their stage keeps the toy at the origin.
        bench.Arrow(MusicBoxNames.CylinderView, Underside.Toy.Carry(Bottom.Seat(0, KeyPlace, below: -.06f).Position), radius: .17f);
        bench.Arrow(MusicBoxNames.BulbView, BulbCentre, radius: .2f, tilt: 35);
        bench.Arrow(MusicBoxNames.BulbInView, BulbCentre + new Vector3(0, Thread / 2, 0), radius: .2f, tilt: 35);
        bench.ScanSpots(new(-.2f, .2f, -.3f), new(.2f, .2f, -.3f), BulbCentre);
    }

    public override SceneObject Build()
    {
        var box = MachineParts.NewToy(Name, scanned: Placement.Origin).WithPoses(Stages);
        box.Part("skin", Panels, Choices.WornSkin(Skin));
        box.Part("frame", Frame);
        Bottom.AddWell(box, Honey, Deeper(Grape, .75f), Bearings());
        // The opening uses the same KeyPlace as the key and the spring's barrel, so all three stay
        // in line when it changes.
        var keyhole = Outline.Circle(.026f).At(0, KeyPlace);
        Underside.Lid(Bottom.AddLid(box, MusicBoxNames.Bottom, Honey, sign: Icons.Note.Scaled(.17f).At(0, -.04f), openings: keyhole));
        Underside.Screws(box, 3, Bottom.Holes);
        // The comb is modelled in the hatch's own frame, so its group has to sit at the mount.
        // Comb, cylinder and bulb are listed in the order of the part numbers.
        AddComb(box.Group(MusicBoxNames.Board).At(Bottom.Mount));
        AddCylinder(box.Group(MusicBoxNames.Cylinder).At(Bottom.Mount));
        Bulb.Bulbs(box.Piece(MusicBoxNames.BrokenBulb, InSocket(TableLampShapes.BrokenBulb())).Listed(),
            box.Piece(MusicBoxNames.FreshBulb, InSocket(TableLampShapes.FreshBulb())).Listed(), Thread);
        AddChoices(box);
        return box;
    }

    private static void AddComb(SceneObject holder)
    {
        Underside.Discarded(holder.Piece(MusicBoxNames.BrokenBoard, Comb(isBroken: true)).Listed());
        Underside.Fittable(holder.Piece(MusicBoxNames.FreshBoard, Comb(isBroken: false)).Listed());
        Underside.Screws(holder, 0, [.. CombScrews.Select(Placement.At)]);

        // The key's own Y points into the box.
        var key = holder.Part(MusicBoxNames.Key, Key()).At(0, .035f, KeyPlace).Turned(180, 0, 0);
        // The seat is turned over, so a negative slide along its own Y draws the key .06 out of
        // the box.
        Underside.Pose(Underside.Lid(key), MachineNames.TurnedOut, seat => seat.Slid(0, -Thread));
    }

    private static void AddCylinder(SceneObject holder)
    {
        Underside.Removable(holder.Piece(MusicBoxNames.BrokenCylinder, Cylinder(isBroken: true)).Listed());
        Underside.Fittable(holder.Piece(MusicBoxNames.FreshCylinder, Cylinder(isBroken: false)).Listed());
    }

    private static void AddChoices(SceneObject box)
    {
        // The same array supplies the hooks' variants and the chooser's items, so index i means
        // the same figure in both.
        Shape[] ornaments = [Ornaments.Pony(), Ornaments.Duckling(), Ornaments.Star(), Ornaments.Rocket(), Ornaments.Whale()];
        var hooks = box.Group(MusicBoxNames.Hooks);
        for (var hook = 0; hook < 3; hook++)
        {
            // Each third of a turn brings the next hook to the front.
            var place = Placement.At(0, .545f, -PoleDistance).In(Placement.Origin.Turned(0, -120 * hook, 0));
            hooks.Group($"{MusicBoxNames.Hooks}{hook + 1}").At(place).WithVariants(ornaments, i => $"{MusicBoxNames.Ornament}{i}");
        }
        var lists = box.Lists();
        lists._decorations = box.Items(MusicBoxNames.Ornament, ornaments);
        lists._texture2DList = Choices.Patterns("caizhi");
        // Swatch has two sections: the pattern goes on the canopy and plain plastic on the
        // trimmings. The swatches keep the order of _texture2DList.
        lists._musicBoxTexture = lists._texture2DList.ConvertAll(pattern =>
            box.Part(pattern.Name, Swatch, Materials.Plastic(pattern), Materials.Plastic()).AsChooserItem(pitch: -12).Hidden());
    }
}
