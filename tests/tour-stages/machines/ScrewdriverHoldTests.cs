using Korvath.Repair;
using Korvath.Repair.Machine;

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
