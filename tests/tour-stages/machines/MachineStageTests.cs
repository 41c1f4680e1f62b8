/*
 * Brings single machines to a stage of their own and works it by finger: plugs and sockets, pieces
 * pulled from the chooser, a clock's key and the car's gear train. AtWiring and AtChooser play a
 * visit to its stage and return it for the caller to dispose. Toy and Chooser read the game's
 * current instances, so they are used once a visit exists. Drop and Pull let the game run for half
 * a second after the release, so a piece can settle before its place is compared.
 */
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

/// <summary>The stages that only one of the machines has.</summary>
public class MachineStageTests
{
    private static SceneObject Toy => RepairManager.Instance._repairObject;
    private static ChosePanel Chooser => ChosePanel.Instance;

    [FreshFact]
    public void A_plug_fits_only_the_socket_of_its_colour()
    {
        using var visit = AtWiring(out var plugs);
        var (plug, start) = (plugs[0], plugs[0].Position);
        // Were two plugs to share a socket, the wrong-socket drop below could be a right one, so
        // distinct sockets are established first.
        Assert.Equal(plugs.Count, plugs.Select(SocketFor).Distinct().Count());

        Drop(SocketFor(plugs[1]));
        AssertAt(start, plug);

        Drop(SocketFor(plug));
        AssertAt(SocketFor(plug).Position, plug);
        // The seated plug can no longer be dragged while the others can; the list also fixes the
        // number of plugs at four.
        Assert.Equal([false, true, true, true], plugs.Select(each => each.Require<DragGestures3D>().Enabled));

        void Drop(SceneObject socket)
        {
            visit.Game.Finger.Drag(Sight.PixelOf(plug), Sight.PixelOf(socket));
            visit.Game.Run(0.5f);
        }
    }

    [FreshTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_plug_that_is_pulled_too_high_leaves_the_finger_and_can_be_taken_again(bool keepsHolding)
    {
        using var visit = AtWiring(out var plugs);
        var (plug, start, finger) = (plugs[0], plugs[0].Position, visit.Game.Finger);

        finger.Press(Sight.PixelOf(plug));
        finger.MoveTo(finger.Position with { Y = 520 });
        if (!keepsHolding)
            finger.Release();
        visit.Game.Run(0.5f);
        // Moves the finger on after the plug has been pulled too high. When keepsHolding is true
        // it is still down here, so a plug that had not left it would follow and miss its start.
        finger.MoveTo(new Vector2(300, 300));
        AssertAt(start, plug);
        finger.Release();

        finger.Drag(Sight.PixelOf(plug), Sight.PixelOf(SocketFor(plug)));
        visit.Game.Run(0.5f);
        AssertAt(SocketFor(plug).Position, plug);
    }

    [FreshFact]
    public void A_numeral_lands_only_on_its_own_place_and_only_once()
    {
        using var visit = AtChooser(ModelName.闹钟, "0+2+3");
        var name = ItemInSlot(0).Name;
        // Relies on slot 0 not holding 数字1, as own and other would then be the same place.
        var (own, other) = (Toy.Child($"数字/{name}提示"), Toy.Child("数字/数字1提示"));

        Pull(visit, ItemInSlot(0), other);
        Assert.Null(Toy.Find($"数字/{name}"));

        Pull(visit, ItemInSlot(0), own);
        AssertAt(own.Position, Toy.Child($"数字/{name}"));

        // Its copy has gone to the end of the strip, which wraps round.
        visit.Player.Tap(Chooser._upArrow);
        visit.Game.Run(1);
        // Single throws if two enabled drags bear this name, so a placed numeral that could still
        // be dragged beside its copy would fail here.
        Pull(visit, Scenes.FindAll<DragGestures3D>().Single(drag => drag.Name == name && drag.Enabled).Owner, own);
        Assert.Single(Toy.Child("数字").Children, numeral => numeral.Name == name);
    }

    /// <summary>
    /// Turned out by hand, a key of the clock's goes out over three turns: the track's dots light one by one as it goes, and once out
    /// it lies in the garbage tray, on screen, for a second before the tray leaves with it.
    /// </summary>
    [FreshFact]
    public void A_clocks_key_lights_its_track_dot_by_dot_as_it_turns_out_and_is_seen_in_the_garbage_tray()
    {
        using var visit = new WorkshopVisit("0+1+2", toy: ModelName.闹钟);
        visit.PlayUpTo("machine/turn out");
        var (arrows, key) = (MachineUIManager.Instance, Toy.Child($"{AlarmClockNames.Key}0"));
        var tray = MachineGarbageDiscManager.Instance.Owner;
        var lit = new List<int>();
        Assert.True(visit.Player.Press(arrows._leftTurn));
        visit.Player.Stir(Sight.PixelOf(arrows._leftTurn), turns: 4, until: () =>
        {
            if (!arrows._leftTurn.IsLive)
                return true;
            // One sample for each call of the condition. Sampling ends once the arrow is gone, so
            // whatever happens to the dots after that is not counted.
            lit.Add(arrows._leftLitDots.Count(dot => dot.IsLive));
            return false;
        });
        visit.Player.Lift();
        Assert.True(lit.SequenceEqual(lit.Order()), string.Join(",", lit));
        // Each dot in turn, and none before the turning began.
        Assert.Equal(Enumerable.Range(0, arrows._leftLitDots.Count + 1), lit.Distinct());

        Assert.True(visit.Player.WaitUntil(() => key.Parent == tray, 1), "the key did not land in the garbage tray");
        var seen = 0f;
        // Adds up frame lengths while the key is in view; the 3 s cap ends the loop if it never
        // leaves, and the range check then fails.
        for (; Screen.Area.Contains(Sight.PixelOf(key)) && key.IsLive && seen < 3; seen += Clock.FrameLength)
            visit.Game.Step();
        Assert.InRange(seen, 1, 2);
    }

    [FreshFact]
    public void The_clock_is_named_after_the_case_that_was_chosen_last()
    {
        using var visit = AtChooser(ModelName.闹钟, "1+2+3");
        // The third character of the item's name is what the toy's name and the live body's name
        // must end with.
        var index = ItemInSlot(1).Name[2];

        Pull(visit, ItemInSlot(0), Toy);
        Pull(visit, ItemInSlot(1), Toy);

        Assert.Equal(($"闹钟,{index}", $"闹钟,{index}"), (Toy.Name, DataManager.CurrentRepairObjectName));
        Assert.EndsWith($"-{index}", Assert.Single(Toy.Child("替换模型").Children, body => body.IsLive).Name);
    }

    [FreshFact]
    public void An_ornament_goes_on_the_hook_in_front_however_fast_the_box_is_swiped_and_all_three_earn_the_tick()
    {
        using var visit = AtChooser(ModelName.旋转音乐盒, "1+2");
        var hooks = Toy.Child("装饰").Children;

        Hang(hook: 0, slot: 0);
        Swipe(+200);
        // Hook 0 is expected in front again, so this ornament must replace the first one: Hang
        // accepts a single live ornament on a hook.
        Hang(hook: 0, slot: 1);
        // Each swipe comes while the turn before is still running.
        Swipe(-200, -200, +200);
        // Two swipes of -200 and one of +200 leave one step of -200, which brings hook 2 forward.
        // A lost swipe would leave another hook there.
        Hang(hook: 2, slot: 2);
        // Two of the three hooks are filled, so the tick must wait for the last.
        Assert.False(Chooser._completeButton.IsActive);
        Swipe(-200);
        Hang(hook: 1, slot: 0);
        Assert.True(Chooser._completeButton.IsActive);

        void Swipe(params float[] lengths)
        {
            foreach (var length in lengths)
                visit.Game.Finger.Drag(Sight.PixelOf(Toy), Sight.PixelOf(Toy) + new Vector2(length, 0), speed: 50);
            // Runs after the whole loop and not between swipes, which is what makes them overlap
            // the turning.
            visit.Game.Run(0.5f);
        }

        void Hang(int hook, int slot)
        {
            Assert.True(MathF.Abs(hooks[hook].Position.X) < 1e-3f && hooks[hook].Position.Z < 0, $"hook {hook} is not in front");
            Pull(visit, ItemInSlot(slot), Toy);
            Assert.Equal(ItemInSlot(slot).Name, Assert.Single(hooks[hook].Children, ornament => ornament.IsLive).Name);
        }
    }

    [FreshFact]
    public void The_cars_rods_stay_on_their_gears_pins_while_the_train_runs()
    {
        using var visit = new WorkshopVisit("0+2+3", toy: ModelName.遥控车);
        var train = Toy.Child("底盘/齿轮");
        var (rod, gear) = (train.Child("0坏连接杆1"), train.Child("0好齿轮0,大"));
        // Both are measured before the train starts, as the seat to move away from and the
        // distance to the pin to keep.
        var (seat, offset) = (rod.LocalPosition, rod.LocalPosition - PinOf(gear));

        visit.PlayUntil(() => rod.Require<QRV.TestRotateTwo>().Enabled);
        visit.Game.Run(1);

        // The rod must really have moved, or an unchanged offset would prove nothing.
        Assert.True(Vector3.Distance(seat, rod.LocalPosition) > 0.01f);
        Assert.True(Vector3.Distance(offset, rod.LocalPosition - PinOf(gear)) < 1e-3f);

        // The pin lies on the wheel's own X axis at the rod's radius, so it circles as the wheel
        // turns; the result is in the train's space, like the rod's local position.
        Vector3 PinOf(SceneObject wheel) => train.ToLocal(wheel.ToWorld(new(rod.Require<QRV.TestRotateTwo>()._radius_length, 0, 0)));
    }

    private static WorkshopVisit AtWiring(out List<SceneObject> plugs)
    {
        var visit = new WorkshopVisit("0+1+2", toy: ModelName.故事机);
        visit.PlayUntil(() => new WiringPlaybook().Next() is not null);
        plugs = Toy.Child("接电线").GetAllInTree<DragGestures3D>().ConvertAll(drag => drag.Owner);
        return visit;
    }

    private static WorkshopVisit AtChooser(ModelName toy, string damage)
    {
        var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo("choose 1/pull");
        return visit;
    }

    /// <summary>
    /// A plug's colour is told by its texture: the socket's name is 检测 followed by the texture's
    /// name.
    /// </summary>
    private static SceneObject SocketFor(SceneObject plug) => Toy.Child($"接电线/检测{plug.Require<MeshVisual>().Material.Texture!.Name}");

    private static SceneObject ItemInSlot(int slot) => Chooser._container.Owner.Children[slot].Children[0];

    private static void Pull(WorkshopVisit visit, SceneObject item, SceneObject onto)
    {
        var finger = visit.Game.Finger;
        finger.Press(Sight.PixelOf(item));
        // Draws the item 60 px sideways out of the strip before heading for the target, whose
        // pixel is read after this move.
        finger.MoveTo(finger.Position - new Vector2(60, 0));
        finger.MoveTo(Sight.PixelOf(onto));
        finger.Release();
        visit.Game.Run(0.5f);
    }

    private static void AssertAt(Vector3 place, SceneObject thing) =>
        Assert.True(Vector3.Distance(place, thing.Position) < 1e-3f, $"{thing.Name} is at {thing.Position}, not {place}");
}
