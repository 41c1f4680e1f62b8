using Korvath.Content;
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class ScrewdriverHoldTests
{
    /// <summary>One job of each machine that begins with the screwdriver, or comes to it soon.</summary>
    [FreshTheory]
    [InlineData(ModelName.台灯, "1")]
    [InlineData(ModelName.旋转音乐盒, "0")]
    [InlineData(ModelName.故事机, "0")]
    [InlineData(ModelName.闹钟, "1")]
    [InlineData(ModelName.遥控车, "0")]
    [InlineData(ModelName.泡泡枪, "1")]
    public void The_screwdriver_is_held_by_its_tip_and_turns_a_screw_where_its_tip_is_drawn(ModelName toy, string damage)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo("machine/screwdriver");
        var props = MachinePropManager.Instance;

        HeldTools.AssertHeldByItsEnd(visit, props._screwdriver,
            actsAt: () => Sight.PixelOf(props._screwCheckPoint.Position, MachineCameraManager.Instance._playerCamera),
            isHeld: () => props._dg3D._isDrag);
    }

    /// <summary>
    /// Taken anywhere along it, from beside the blade to the end of its handle, the screwdriver is tested where its tip is drawn,
    /// carried about the screws, and seats on each glowing screw as soon as its drawn tip is put on the screw's halo.
    /// </summary>
    [FreshTheory]
    [InlineData(ModelName.闹钟, "1+2+3")]
    [InlineData(ModelName.台灯, "1")]
    public void Taken_anywhere_along_it_the_screwdriver_is_tested_where_its_tip_is_drawn(ModelName toy, string damage)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo("machine/screwdriver");
        var (props, finger, player) = (MachinePropManager.Instance, visit.Game.Finger, visit.Player);
        var (screwdriver, arrow) = (props._screwdriver, MachineUIManager.Instance._leftTurn);
        var screws = MachineResourcesManager.Instance.ScrewsOf(damage == "1+2+3" ? "3" : damage);
        Assert.True(screws.Count >= 2, $"{toy} has {screws.Count} screw to take out first");
        for (var i = 0; i < screws.Count; i++)
        {
            Assert.True(player.WaitUntil(() => props._dg3D._isDrag, 3), "the screwdriver was not offered again");
            visit.Game.Run(0.5f);
            // Where it lies now: on the tray, and then back where it left the finger.
            var grip = AlongIt(screwdriver, screws.Count)[i];
            finger.Press(grip);
            visit.Game.Run(0.2f);
            // The screw nearest the tray, so that the tip meets no other on the way.
            var aimed = screws.FindAll(screw => screw.IsTouchable()).MaxBy(screw => Sight.PixelOf(screw).X)!;
            var halo = Sight.Drawn(aimed)!.Value;
            // Held still a halo's width short of it, and then on it.
            TipTo(halo.Center + new Vector2(halo.Size.X, 0));
            var (tested, drawn) = (Sight.PixelOf(props._screwCheckPoint.Position, MachineCameraManager.Instance._playerCamera),
                Sight.AimOf(screwdriver));
            Assert.True(Vector2.Distance(tested, drawn) <= 3,
                $"taken at {grip:F0}, the tip is tested at {tested:F0} but drawn at {drawn:F0}");
            Assert.True(props._dg3D._isDrag, $"taken at {grip:F0}, it seated on the way to {aimed.Name}");
            TipTo(halo.Center);
            visit.Game.Run(0.6f);
            Assert.True(screwdriver.Parent == aimed, $"taken at {grip:F0}, its tip drawn at {Sight.AimOf(screwdriver):F0} on "
                + $"{aimed.Name}'s halo round {halo.Center:F0} did not seat it; the finger is at {finger.Position:F0}");

            finger.Release();
            Assert.True(player.Press(arrow));
            player.Stir(Sight.PixelOf(arrow), turns: 4, until: () => !arrow.IsLive);
            player.Lift();
        }

        void TipTo(Vector2 pixel)
        {
            finger.MoveTo(finger.Position + pixel - Sight.AimOf(screwdriver), speed: 6);
            visit.Game.Run(0.3f);
        }
    }

    /// <summary>
    /// Carried slowly from the right of the picture to the left, as low as a finger goes and up to the lamp's screws, the screwdriver
    /// keeps its tip beside the finger and swings a little at a time: it never flips over from one frame to the next.
    /// </summary>
    [FreshFact]
    public void Carried_across_the_picture_low_down_the_screwdriver_swings_a_little_at_a_time()
    {
        using var visit = new WorkshopVisit("1");
        visit.PlayUpTo("machine/screwdriver");
        var (props, finger) = (MachinePropManager.Instance, visit.Game.Finger);
        var screwdriver = props._screwdriver;
        var back = screwdriver.Children.Where(child => child.Name == DragGestures3D.JudgePointName)
            .MaxBy(child => Vector3.Distance(child.Position, screwdriver.WorkingEnd()!.Position))!;
        finger.Press(Sight.AimOf(screwdriver) + new Vector2(30, -20));
        visit.Game.Run(0.2f);
        // Only how it is held is looked at here, so it takes no screw on the way.
        MachineResourcesManager.Instance._repairScrewList.ForEach(screw => screw.SetTouchable(false));
        foreach (var height in new[] { 40f, 70, 100, 130, 160, 200 })
        {
            finger.MoveTo(new Vector2(1180, height), speed: 30);
            visit.Game.Run(0.2f);
            float? last = null;
            for (var x = 1180f; x >= 200; x -= 5)
            {
                finger.Jump(new Vector2(x, height));
                visit.Game.Step();
                var (tip, handle) = (Sight.AimOf(screwdriver), Sight.PixelOf(back.Position, Sight.ViewerOf(screwdriver)));
                var pointing = MathF.Atan2(tip.Y - handle.Y, tip.X - handle.X) * 180 / MathF.PI;
                Assert.True(Vector2.Distance(tip, finger.Position) <= HeldTools.BesideTheFinger,
                    $"carried to {finger.Position:F0}, its tip is drawn at {tip:F0}");
                var swung = last is { } before ? MathF.Abs((pointing - before + 540) % 360 - 180) : 0;
                Assert.True(swung <= 15, $"carried to {finger.Position:F0}, it turned from pointing at {last:F0} degrees to {pointing:F0}");
                last = pointing;
            }
        }
    }

    /// <summary>Places to press the tool, spread evenly from the one nearest its tip to the one furthest from it.</summary>
    private static List<Vector2> AlongIt(SceneObject tool, int count)
    {
        var (drawn, tip) = (Sight.Drawn(tool)!.Value, Sight.AimOf(tool));
        var pressable = new List<Vector2>();
        for (var x = drawn.Min.X; x < drawn.Max.X; x += 4)
        {
            for (var y = drawn.Min.Y; y < drawn.Max.Y; y += 4)
            {
                if (Picker.Top(new(x, y))?.Object.IsWithin(tool) == true)
                    pressable.Add(new(x, y));
            }
        }
        var byReach = pressable.OrderBy(pixel => Vector2.Distance(pixel, tip)).ToList();
        return [.. Enumerable.Range(0, count).Select(i => byReach[(byReach.Count - 1) * i / (count - 1)])];
    }

    /// <summary>
    /// Seated on a screw, the screwdriver turns it only for a press of the arrow's own, so the finger that brought it circles in vain:
    /// a hand taps on the arrow from the moment it seats, for the first screw and the next, until the arrow is pressed anew.
    /// </summary>
    [FreshFact]
    public void A_finger_still_down_on_the_seated_screwdriver_is_shown_to_press_its_arrow_anew()
    {
        using var visit = new WorkshopVisit("1");
        visit.PlayUpTo("machine/screwdriver");
        var (props, player, arrow) = (MachinePropManager.Instance, visit.Player, MachineUIManager.Instance._leftTurn);
        Assert.True(player.Press(props._screwdriver));
        visit.Game.Run(0.2f);
        var screws = MachineResourcesManager.Instance._repairScrewList;
        for (var round = 0; round < 2; round++)
        {
            if (round > 0)
            {
                Assert.True(visit.Player.WaitUntil(() => props._dg3D._isDrag, 3), "the screwdriver was not offered again");
                Assert.True(player.Press(props._screwdriver));
            }
            var aimed = screws.Find(screw => screw.IsTouchable())!;
            player.Finger.MoveTo(player.Finger.Position + Sight.PixelOf(aimed) - Sight.AimOf(props._screwdriver), speed: 6);
            visit.Game.Run(0.6f);
            // It takes the first screw that its tip meets on the way.
            var screw = props._screwdriver.Parent!;
            Assert.Contains(screw, screws);
            Assert.True(TapsOnTheArrow(), "nothing asked for a new press as the screwdriver seated");

            var home = screw.LocalPosition;
            player.Stir(Sight.PixelOf(arrow), turns: 1, until: () => false);
            Assert.Equal(home, screw.LocalPosition);
            Assert.True(TapsOnTheArrow(), "the hand went while the finger circled in vain");

            player.Lift();
            Assert.True(TapsOnTheArrow(), "the hand went as the finger lifted");
            Assert.True(player.Press(arrow));
            visit.Game.Run(0.1f);
            Assert.False(TapsOnTheArrow(), "the hand stayed once the arrow was pressed");
            player.Stir(Sight.PixelOf(arrow), turns: 3, until: () => !arrow.IsLive);
            player.Lift();
            Assert.NotEqual(home, screw.LocalPosition);
        }

        bool TapsOnTheArrow() => DrawnHands.Shown().Exists(hand => hand.Drawn.Contains(Sight.PixelOf(arrow))
            || Vector2.Distance(hand.Drawn.Center, Sight.PixelOf(arrow)) < hand.Drawn.Size.Length());
    }

    [FreshTheory]
    [InlineData("1")]
    [InlineData("2")]
    public void The_screwdriver_carried_across_one_screw_to_another_seats_on_the_first(string damage)
    {
        using var visit = new WorkshopVisit(damage);
        visit.PlayUpTo("machine/screwdriver");
        var (props, finger) = (MachinePropManager.Instance, visit.Game.Finger);
        finger.Press(Sight.PixelOf(props._screwdriver));
        visit.Game.Run(0.2f);
        var screws = MachineResourcesManager.Instance._repairScrewList;
        Assert.True(screws.Count >= 2, $"part {damage} of the lamp has {screws.Count} screw");
        var (passed, aimed) = (Sight.PixelOf(screws[0]), Sight.PixelOf(screws[1]));

        // Flicked to beyond the first screw, then across it at a hand's pace, towards the second.
        var way = Vector2.Normalize(aimed - passed);
        TipTo(passed - way * 60, speed: 1000);
        TipTo(aimed, speed: 6);
        visit.Game.Run(0.5f);

        Assert.False(props._dg3D._isDrag, "the screwdriver seated on no screw");
        Assert.Same(screws[0], props._screwdriver.Parent);

        void TipTo(Vector2 pixel, float speed) => finger.MoveTo(finger.Position + pixel - Sight.AimOf(props._screwdriver), speed);
    }
}
