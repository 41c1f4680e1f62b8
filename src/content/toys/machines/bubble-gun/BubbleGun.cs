/*
 * Puts the bubble gun together for its repair and decorating game. SetUp gives the bench its game,
 * views and scan spots; Build adds the frame, the worn shell, the nozzle, button and gears to
 * swap, and the new bodies to choose from. The repair stages show the gun leaning, while scanning
 * and decorating use it upright. Shapes, screws and the gear hatch are shared, so that what is
 * drawn and what is worked on stay aligned.
 */
using Engine;
using Korvath.Repair.Machine;
using static Korvath.Content.BubbleGunShapes;
using static Engine.Palette;

namespace Korvath.Content;

/// <summary>The bubble gun: a fish that stands on its grip and its bottle of soap. Parts: 0 nozzle, 1 gears, 2 button.</summary>
public sealed class BubbleGun : Machine
{
    private static readonly Placement Upright = Placement.At(.06f, 0);
    private static readonly Placement Leaning = Placement.At(.06f, .02f, -.2f).Turned(38, 0, 0);
    private static readonly GearBox Gears = new(Hatch.InFront(.03f, .61f, -.108f));

    private static readonly MachineStage Shell = MachineStage.On(new(-.03f, .44f, -.1f), Leaning, height: 1.38f, pitch: 9);
    /// <summary>As close as the whole gun allows, with its nozzle, bottle and grip in the picture.</summary>
    private static readonly MachineStage Works = MachineStage.On(new(.09f, .45f, -.1f), Leaning, height: 1.12f, pitch: 16);
    private static readonly MachineStage Button = MachineStage.On(new(.04f, .4f, -.1f), Leaning, height: 1.1f, pitch: 22);
    private static readonly MachineStage Dressing = MachineStage.On(new(.06f, .5f, 0), Upright, height: 1.55f);

    private static readonly Dictionary<string, MachineStage> Stages = new()
    {
        [BubbleGunNames.NozzleView] = Shell,
        [BubbleGunNames.GearsView] = Works,
        [BubbleGunNames.ButtonView] = Button,
        [MachineNames.DecoratingView] = Dressing,
    };

    public override ModelName Name => ModelName.泡泡枪;

    public override void SetUp(MachineFittings bench)
    {
        bench.Game<BubbleGunManager>();
        bench.Views(Stages);
        // Mouth, hatch and trigger are points in the gun's own space, so Upright carries them to
        // where they are during the scan. They follow the part numbers: nozzle, gears, button.
        bench.ScanSpots(Upright.Carry(Mouth), Upright.Carry(Gears.Hatch.Mount.Position), Upright.Carry(Trigger));
    }

    public override SceneObject Build()
    {
        var gun = MachineParts.NewToy(Name, scanned: Upright).WithPoses(Stages);
        gun.Part("frame", Frame() + Bottle());
        AddShell(gun);
        AddSwap(gun.Group(BubbleGunNames.Nozzle), Shell,
            (BubbleGunNames.BrokenNozzle, BrokenNozzle()), (BubbleGunNames.FreshNozzle, FreshNozzle()));
        AddSwap(gun.Group(MachineNames.Button), Button,
            (BubbleGunNames.BrokenButton, BrokenButton()), (BubbleGunNames.FreshButton, FreshButton()));
        AddGears(gun);
        AddBodies(gun);
        return gun;
    }

    private static void AddShell(SceneObject gun)
    {
        var shell = gun.Group(MachineNames.OldModel);
        Shell.Discarded(shell.Piece(BubbleGunNames.LeftShell, WornHalf()), place: 0, of: 2);
        // The left half mirrored in Z, so a change to WornHalf alters both sides and they still
        // meet.
        Shell.Discarded(shell.Piece(BubbleGunNames.RightShell, WornHalf().Scaled(1, 1, -1)), place: 1, of: 2);
        // Parts 0 to 2 are the nozzle, gears and button. The shell isn't one of them, so its
        // screws take the next number.
        Shell.Screws(gun, 3, [.. ShellScrews.Select(screw => Hatch.InFront(screw.X, screw.Y, screw.Z))]);
    }

    /// <summary>
    /// The nozzle and the button are swapped in the same way: the broken piece can be taken off and
    /// the fresh one put on, both at the given stage.
    /// </summary>
    private static void AddSwap(SceneObject holder, MachineStage stage, (string Name, Shape Shape) broken, (string Name, Shape Shape) fresh)
    {
        stage.Removable(holder.Piece(broken.Name, broken.Shape).Listed());
        stage.Fittable(holder.Piece(fresh.Name, fresh.Shape).Listed());
    }

    private static void AddGears(SceneObject gun)
    {
        var holder = gun.Group(MachineNames.Gears);
        Gears.AddTo(holder, Coral, removal: Works, fitting: Works);
        // The lid and the screws below come from the same hatch as the gear box, so moving Gears
        // moves all of them.
        Works.Lid(Gears.Hatch.AddLid(holder, BubbleGunNames.GearsLid, Lighter(Coral, .1f), GearBox.Sign));
        Works.Screws(gun, 1, Gears.Hatch.Holes);
    }

    private static void AddBodies(SceneObject gun)
    {
        // The order matters: it numbers both the variants on the gun and the items to choose from,
        // so the two must come from this one array.
        Shape[] bodies = [Whale(), Clownfish(), Dragon(), Piglet()];
        foreach (var body in gun.Group(MachineNames.NewModels).WithVariants(bodies, i => $"泡泡枪新外壳{i}").Children)
            body.Bubbles().At(Mouth - new Vector3(.12f, 0, 0)).Turned(0, 0, 60);
        // Each item is shown with a fresh nozzle, because the bodies don't include one; on the gun
        // itself it is a separate piece.
        gun.Lists()._decorations = gun.Items("paopaoqiang-", bodies.Select(body => body + FreshNozzle()));
    }
}
