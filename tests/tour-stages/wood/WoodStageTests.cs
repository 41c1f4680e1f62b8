/*
 * Plays the wooden toys' repair from the outside, from loosening fixings and knocking pieces out,
 * through printing and reassembly, to painting. A test opens a WorkshopVisit for one toy and
 * damage, plays on to a named step or a condition, then drives the finger itself and lets game
 * time pass before it looks. What it checks is read from the stage's singleton managers, which
 * exist for it only once the visit is open, and from where things are drawn in pixels. Touch and
 * Spray turn a wanted place for a tool's working end into a finger movement, and both work
 * relative to where the finger is now.
 */
using Korvath.Content;
using Korvath.Repair;
using Korvath.Repair.Wood;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

/// <summary>
/// Pixel positions here have Y growing upwards, so the distance from the picture's top is
/// Screen.Height minus Y. Times passed to Run and the waits are seconds of game time, which moves
/// on only when a test or the player asks for it.
/// </summary>
public class WoodStageTests
{
    /// <summary>
    /// A pixel at which the pieces carried in these tests find no place to go, so that letting go
    /// there is a missed drop.
    /// </summary>
    private static readonly Vector2 Nowhere = new(240, 560);

    /// <summary>
    /// These are properties, not fields, so that each use asks for the current Instance. A static
    /// field would keep the first object it was given for all later tests.
    /// </summary>
    private static SceneObject Toy => WoodManager.Instance._repairObject;
    private static WoodPropManager Props => WoodPropManager.Instance;
    private static PrintStep Printer => PrintStep.Instance;

    /// <summary>
    /// Seen from the bench as it is loaded and emptied, and close up as it prints, no part of the printer comes within 20 px (at 720p)
    /// of the picture's top edge.
    /// </summary>
    [FreshFact]
    public void The_printer_keeps_clear_of_the_top_of_the_picture_as_it_is_loaded_prints_and_is_emptied()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.木马);
        foreach (var step in new[] { "print/load", "print/button", "print/take" })
        {
            // The three steps follow one another in the same visit, so each pass continues from
            // where the last one stopped. The half second after it lets the view settle before
            // measuring.
            visit.PlayUpTo(step);
            visit.Game.Run(0.5f);
            var printer = Printer._button.Parent!;
            // The button's parent stands for the whole printer, and the highest of all its drawn
            // points counts, not its centre. In a picture 720 px high, a highest point at 700 just
            // passes.
            var top = WorkingEnds.DrawnPoints(printer).Max(point => Sight.PixelOf(point, Camera.Main).Y);
            Assert.True(top <= Screen.Height - 20, $"at {step} the printer is drawn up to {Screen.Height - top:F0} px from the top");
        }
    }

    /// <summary>
    /// The chair's back is held by two screws. The first is taken and abandoned, then finished by a
    /// second press, and the same press goes on to the other screw, which frees the back.
    /// </summary>
    [FreshFact]
    public void A_screw_turns_only_under_the_finger_and_a_piece_falls_with_its_last_screw()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.椅子);
        visit.PlayUpTo("wood/screwdriver");
        var (screws, back) = (ScrewManager.Instance, WoodManager.Instance._badPart[0]);

        Assert.True(visit.Player.Press(Props._luosidao));
        // Index 1 goes first, so that the screw left holding the piece is the one under the key
        // that is checked further down.
        Touch(visit, Props._luosidao, screws._screwSplit[1]);
        // Held there until it takes the screw, and lifted before the screw has begun to turn.
        visit.Game.RunUntil(() => screws._currentScrew is not null, seconds: 1);
        visit.Player.Lift();
        visit.Game.Run(2);
        // Two seconds without a finger must leave the screw exactly at its stored inner pose:
        // seating alone does not turn it, nor does time.
        Assert.Equal(screws._currentScrew!.Poses().GetLocalPosition("里"), screws._currentScrew!.LocalPosition);

        Assert.True(visit.Player.Press(Props._luosidao));
        visit.Game.Run(2);
        // With one of two screws out, the piece must still hang on the toy by the other one.
        Assert.Equal("螺丝0", back.AsPiece().HoldingKey);
        Assert.True(back.IsWithin(Toy));

        // The finger never lifted, and still has the screwdriver.
        Touch(visit, Props._luosidao, screws._screwSplit[0]);
        // Time for the second screw to turn out and for the freed piece to reach the garbage disc,
        // whose owner then becomes its parent.
        visit.Game.Run(2);
        Assert.Same(GarbageDiscManager.Instance.Owner, back.Parent);
    }

    /// <summary>
    /// Aims at the second screw along a line that crosses the first, to pin down that the tool
    /// seats on whatever its tip meets first, not on what it was heading for.
    /// </summary>
    [FreshFact]
    public void A_screwdriver_carried_across_one_screw_to_another_takes_out_the_first()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.椅子);
        visit.PlayUpTo("wood/screwdriver");
        var (screws, tool, finger) = (ScrewManager.Instance, Props._luosidao, visit.Player.Finger);
        Assert.True(visit.Player.Press(tool));
        visit.Game.Run(0.5f);
        var (passed, aimed) = (screws._screwSplit[0], screws._screwSplit[1]);
        // Both positions are taken in pixels before the carry. The start lies 60 px short of the
        // first screw on the line through both, so the slow part of the way must cross it.
        var (from, to) = (Sight.PixelOf(passed.Position, Camera.Main), Sight.PixelOf(aimed.Position, Camera.Main));

        // Flicked to beyond the first screw, then across it at a hand's pace, towards the second.
        TipTo(from - Vector2.Normalize(to - from) * 60, speed: 1000);
        TipTo(to, speed: 6);
        visit.Game.Run(0.5f);
        // Compares the whole list, so it fails both when the aimed screw was taken and when any
        // other came out as well.
        Assert.Equal([passed], screws._screwMerge);

        // The tool does not sit exactly under the finger, so the finger is moved by the vector
        // that its tip still lacks, not to the target itself.
        void TipTo(Vector2 pixel, float speed) => finger.MoveTo(finger.Position + pixel - Sight.AimOf(tool), speed);
    }

    /// <summary>
    /// Guards the state of the drag across a screw that finishes while the finger is still down:
    /// the release that follows must not leave the tool unable to take the next press.
    /// </summary>
    [FreshFact]
    public void A_screwdriver_pressed_again_to_finish_a_screw_and_let_go_is_taken_at_the_next_press()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.椅子);
        visit.PlayUpTo("wood/screwdriver");
        var (screws, tool) = (ScrewManager.Instance, Props._luosidao);
        var drag = tool.Require<DragGestures3D>();
        Assert.True(visit.Player.Press(tool));
        Touch(visit, tool, screws._screwSplit[1]);
        visit.Game.RunUntil(() => screws._currentScrew is not null, seconds: 1);
        visit.Player.Lift();
        visit.Game.Run(1);

        // Pressed where it sits, held still until the screw is out and the screwdriver is back, and let go.
        Assert.True(visit.Player.Press(tool));
        // The finger stays down past the moment when the screw is done, so that the tool has gone
        // back before the release. Lifting earlier would exercise a different order of events.
        visit.Game.RunUntil(() => screws._currentScrew is null, seconds: 3);
        visit.Game.Run(0.5f);
        visit.Player.Lift();
        visit.Game.Run(0.5f);

        Assert.True(visit.Player.Press(tool));
        // Reads the tool's own drag state, since the point is that the gesture accepted the press,
        // beyond the player having made one.
        Assert.True(drag._isDown, "the screwdriver refused the press");
    }

    [FreshFact]
    public void A_screwdriver_let_go_beyond_a_corner_stays_in_the_picture_to_be_taken_again()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.企鹅卷笔刀);
        visit.PlayUpTo("wood/screwdriver");
        // The picture less a margin of 40 px on each side. At 1280 by 720 that is 40 to 1240
        // across and 40 to 680 up.
        var (tool, inside) = (Props._luosidao, new Rect(40, 40, Screen.Width - 80, Screen.Height - 80));
        // At 1280 by 720 each corner lies 60 px outside the picture in both directions. The tool
        // is not reset between them, so each press also shows that the previous corner left it in
        // reach.
        foreach (var corner in new Vector2[] { new(1340, 780), new(-60, 780), new(-60, -60), new(1340, -60) })
        {
            Assert.True(visit.Player.Press(tool), corner.ToString());
            visit.Player.Finger.MoveTo(corner);
            visit.Player.Lift();
            visit.Game.Run(0.5f);
            Assert.True(inside.Contains(Sight.PixelOf(tool)), $"{corner}: {Sight.PixelOf(tool)}");
        }
    }

    /// <summary>
    /// A tool takes the first fixing that its tip meets, so the hand that carries it shows the one nearest it: carried straight there
    /// as the hand shows, the tool takes that fixing and no other on the way.
    /// </summary>
    [FreshTheory]
    [InlineData(ModelName.木琴, "0+1", "wood/wrench out")]
    [InlineData(ModelName.木琴, "1+2", "wood/wrench out")]
    [InlineData(ModelName.木琴, "0+2", "wood/wrench out")]
    [InlineData(ModelName.木马, "0+2", "wood/screwdriver out")]
    public void A_tool_carried_where_the_hand_shows_takes_the_fixing_that_it_shows(ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var tool = step.Contains("wrench", StringComparison.Ordinal) ? Props._banshou : Props._luosidao;
        // Taken before the press, so it is what the hand shows to a child who has not yet touched
        // the tool. The later comparison makes sure that picking the tool up does not change the
        // target.
        var shown = Goal.Of(tool.Require<DragGestures3D>())!.Value;
        Assert.True(visit.Player.Press(tool));
        visit.Game.Run(0.3f);
        Assert.Same(shown.Target, Goal.Of(tool.Require<DragGestures3D>())!.Value.Target);

        var finger = visit.Player.Finger;
        // The slow speed matters: a jump would pass over other fixings without meeting them and
        // would hide a wrong choice of the nearest.
        finger.MoveTo(finger.Position + shown.Pixel - Sight.AimOf(tool), speed: 6);
        visit.Game.Run(0.6f);
        // A seated tool becomes a child of its fixing. With no fixing taken, the parent's name
        // differs or is null, and the test fails either way.
        Assert.Equal(shown.Target!.Name, tool.Parent?.Name);
    }

    [FreshFact]
    public void A_screwdriver_tip_anywhere_in_a_screws_halo_seats_it()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.小熊玩具车);
        var screws = ScrewManager.Instance;
        // Waits for both screws to be loose and touchable, since the list alone may be filled
        // before the screws can be used.
        visit.PlayUntil(() => screws._screwSplit.Count == 2 && screws._screwSplit.TrueForAll(screw => screw.IsTouchable()));
        visit.Game.Run(1);
        var (tool, screw, front) = (Props._luosidao, screws._screwSplit[1], WoodCameraManager.Instance._woodFrontCamera);
        // The halo is measured through the front camera, and the tool below through whichever
        // camera draws it, so that both are compared as pixels of the picture.
        var halo = Sight.PixelOf(screw.HaloAnchor().Position, front);

        // Where a hand put the drawn tip: on the ring, down and to the left of the head.
        Assert.True(visit.Player.Press(tool));
        // Up to three corrections, each measured afresh from where the tip now is, because the
        // tool may not be at the wanted spot after one move. It ends early once the screw leaves
        // the list of loose ones.
        for (var tries = 0; tries < 3 && screws._screwSplit.Contains(screw); tries++)
        {
            var tip = Sight.PixelOf(tool.Position, Sight.ViewerOf(tool));
            // The offset is about 40 px long (34 across and 21 down), which puts the tip well off
            // the centre of the halo.
            visit.Player.Finger.MoveTo(visit.Player.Finger.Position + halo + new Vector2(-34, -21) - tip);
            visit.Game.Run(.2f);
        }
        Assert.Contains(screw, screws._screwMerge);
    }

    [FreshFact]
    public void The_wrench_turns_the_toy_back_from_the_screwdrivers_side_and_counts_only_turns_along_its_arrow()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木钢琴);
        visit.PlayUpTo("wood/turn");
        var nuts = Screw2Manager.Instance;
        var (nut, centre) = (nuts._currentScrew!, Sight.PixelOf(nuts.guide!));
        // The toy must be back within a tenth of a degree of its stored starting rotation before
        // the nut is turned.
        Assert.True(Rotations.Angle(Toy.Rotation, Toy.Poses().GetRotation("初始")) < 0.1f);

        Assert.True(visit.Player.Press(nuts.guide!));
        // A short stir against the arrow brings the finger into its circling. The baseline is read
        // only after it, so nothing gained on the way there can blur the comparisons.
        visit.Player.Stir(centre, turns: -0.1f, until: () => false);
        var before = nuts.turnAngle;
        // Three full turns the wrong way must leave the count exactly as it was: they neither add
        // to it nor take from it.
        visit.Player.Finger.Circle(centre, -1080);
        Assert.Equal(before, nuts.turnAngle);

        visit.Player.Finger.Circle(centre, 360);
        var (inside, outside) = (nut.Poses().GetLocalPosition("里"), nut.Poses().GetLocalPosition("外"));
        // One full turn the right way should count for about 360 degrees. The range allows for a
        // little being lost or gained as the circle starts.
        Assert.InRange(nuts.turnAngle - before, 330, 370);
        // The nut moves in a straight line with the counted angle, and 720 degrees, two turns,
        // take it all the way. At a count of 360 it stands halfway between the two poses.
        Assert.True(Vector3.Distance(Vector3.Lerp(inside, outside, nuts.turnAngle / 720), nut.LocalPosition) < 1e-4f);
    }

    [FreshFact]
    public void A_nut_left_half_turned_shows_its_arrow_again_5_s_later()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木钢琴);
        visit.PlayUpTo("wood/turn");
        var arrow = Screw2Manager.Instance.guide!;

        Assert.True(visit.Player.Press(arrow));
        visit.Player.Stir(Sight.PixelOf(arrow), turns: 0.3f, until: () => false);
        visit.Player.Lift();
        // The arrow is hidden by switching off its mesh, not the object, so its visual is what
        // must be asked, here and after the wait.
        Assert.False(arrow.Require<MeshVisual>().Enabled);

        visit.ShowsAgainAfterTheWait(() => arrow.Require<MeshVisual>().Enabled);
    }

    [FreshFact]
    public void Single_taps_of_the_hammer_add_up_and_the_third_frees_one_piece()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.木马);
        visit.PlayUpTo("wood/hammer");
        var (head, tail) = (WoodManager.Instance._badPart[0], WoodManager.Instance._badPart[1]);
        var seat = head.LocalPosition;
        Assert.True(visit.Player.Press(Props._chuizi));
        Touch(visit, Props._chuizi, head);
        // Let go at once, so that the hammer is set on its work without a strike. The first pass
        // of the loop confirms it, by finding the piece still at its seat.
        visit.Player.Lift();
        visit.Game.Run(2);

        for (var strikes = 0; strikes < 3; strikes++)
        {
            // Checked before each strike: the piece has moved 0, then 0.04, then 0.08 along X. The
            // third strike does not add a further step but sends it to the garbage disc.
            Assert.Equal(seat.X - 0.04f * strikes, head.LocalPosition.X, 1e-4f);
            Assert.True(visit.Player.Tap(Props._chuizi));
            visit.Game.Run(2);
        }
        Assert.Same(GarbageDiscManager.Instance.Owner, head.Parent);
        // The hammering must free one piece only. The other is still on the toy, and its parent's
        // marker is lit as the next work.
        Assert.True(tail.IsWithin(Toy) && tail.Parent!.Child("发光").IsLive);
    }

    /// <summary>
    /// Held on its work for less than three swings and let go, the hammer stands there and strikes only at a new press: a hand taps
    /// at it till it is pressed again. Once the piece is out the hammer is free again where it was held, and wobbles when left.
    /// </summary>
    [FreshFact]
    public void A_hammer_let_go_on_its_work_is_tapped_at_until_the_piece_is_out_and_then_wobbles()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.木马);
        visit.PlayUpTo("wood/hammer");
        var head = WoodManager.Instance._badPart[0];
        Assert.True(visit.Player.Press(Props._chuizi));
        Touch(visit, Props._chuizi, head);
        visit.Game.Run(1.2f);
        visit.Player.Lift();
        visit.Game.Run(1);
        // One second after the release is too soon for the hand, and three seconds are enough, so
        // these two checks bracket the delay.
        Assert.Empty(HandsAtTheHammer());
        visit.Game.Run(2);
        Assert.NotEmpty(HandsAtTheHammer());

        Assert.True(visit.Player.Press(Props._chuizi));
        visit.Game.Run(0.2f);
        Assert.Empty(HandsAtTheHammer());
        visit.Game.Run(2);
        visit.Player.Lift();
        Assert.Same(GarbageDiscManager.Instance.Owner, head.Parent);
        Assert.True(visit.Player.WaitUntil(IsWobbling, 6), "the hammer lay still");

        static List<(string Hand, Rect Drawn)> HandsAtTheHammer()
        {
            var hammer = Sight.PixelOf(Props._chuizi);
            // A hand counts as at the hammer if its drawn box covers it, or if the box's centre is
            // nearer than the length of the box's diagonal. A tapping hand moves, so covering
            // alone would miss it at times.
            return DrawnHands.Shown().FindAll(hand => hand.Drawn.Contains(hammer)
                || Vector2.Distance(hand.Drawn.Center, hammer) < hand.Drawn.Size.Length());
        }

        bool IsWobbling()
        {
            // Asking this moves the game on by a tenth of a second, since a wobble shows only as a
            // change: more than one degree between the two moments.
            var before = Props._chuizi.Rotation;
            visit.Game.Run(0.1f);
            return Rotations.Angle(before, Props._chuizi.Rotation) > 1;
        }
    }

    [FreshFact]
    public void A_piece_is_scanned_and_then_grows_under_the_crank_and_only_a_printed_one_reaches_the_tool_tray()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.企鹅卷笔刀);
        visit.PlayUpTo("print/crank");
        // The crank is fitted once the button has turned over.
        visit.Game.RunUntil(() => Printer._rotateGesture is { _isTurn: true }, seconds: 2);
        var (part, crank) = (Printer._currentParent, Printer._rotateGesture!.Owner);
        // The rectangle's X and Y serve here as the upper and lower ends of the growth that the
        // material's _length goes through.
        var (top, bottom) = (part._rect.X, part._rect.Y);

        Assert.True(visit.Player.Press(crank));
        // Nine turns are 3240 degrees, more than needed, so the condition on angleCount ends the
        // stir and not the number of turns.
        visit.Player.Stir(Sight.PixelOf(crank), turns: -9, until: () => part.angleCount > 540);
        Assert.Equal((true, false), (part._goodLine.IsLive, part._goodAnimation.IsLive));
        visit.Player.Stir(Sight.PixelOf(crank), turns: -9, until: () => part.angleCount > 1620);
        var height = part._goodAnimation.Require<MeshVisual>().Material.GetNumber("_length");
        // Turns the height into a share of the whole growth, 0 at the bottom and 1 at the top.
        // Just past 1620 degrees the piece is half grown, and the small allowance upwards covers
        // the last movement that overshot the angle.
        Assert.InRange((height - bottom) / (top - bottom), 0.5f, 0.54f);
        visit.Player.Lift();

        visit.PlayUpTo("print/load");
        Assert.Equal((false, true), (part._goodLine.IsActive, part._goodAnimation.IsActive));
        // Single also asserts that exactly one broken piece is left in the garbage tray, the one
        // not yet printed.
        var unprinted = GarbageDiscManager.Instance.Owner.Children.Single(WoodObjects.IsBrokenPiece);
        Assert.True(visit.Player.Press(unprinted));
        visit.Player.Finger.MoveTo(Sight.PixelOf(Props.DropZone));
        visit.Player.Lift();
        visit.Game.Run(2);
        Assert.Same(GarbageDiscManager.Instance.Owner, unprinted.Parent);
    }

    /// <summary>
    /// All six lamps are lit a little before the print is done, so a child who stops there is shown the crank again, and only while
    /// the print is still to be finished.
    /// </summary>
    [FreshFact]
    public void The_crank_hint_spins_again_when_the_child_stops_with_the_lamps_lit_and_not_once_the_print_is_done()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.木马);
        visit.PlayUpTo("print/crank");
        visit.Game.RunUntil(() => Printer._rotateGesture is { _isTurn: true }, seconds: 2);
        var crank = Printer._rotateGesture!.Owner;
        // The hint is spinning when its turning component is enabled, so this is a function to be
        // asked again at each moment, like the lamps below.
        var spins = () => Printer._turnGuide.Require<AxisTurn>().Enabled;
        var lampsLit = () => WoodEffects.Instance._stepEffectList.TrueForAll(lamp => lamp.IsActive);

        Assert.True(visit.Player.Press(crank));
        visit.Player.Stir(Sight.PixelOf(crank), turns: -9, until: lampsLit);
        // Pins the gap that the test is about: the lamps are all lit, yet the print is not done,
        // and no hint shows while the crank is being turned.
        Assert.False(Printer._isPrintEnd || spins());
        visit.Player.Lift();
        visit.ShowsAgainAfterTheWait(spins);

        Assert.True(visit.Player.Press(crank));
        visit.Player.Stir(Sight.PixelOf(crank), turns: -2, until: () => Printer._isPrintEnd);
        Assert.True(Printer._isPrintEnd);
        visit.Player.Lift();
        // WaitUntil tells whether the hint came within the time, so false means that it stayed
        // still for the full six seconds.
        Assert.False(visit.Player.WaitUntil(spins, seconds: 6));
    }

    [FreshFact]
    public void The_hand_that_carries_to_the_tool_tray_rests_while_the_child_carries_a_printed_piece()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木马);
        visit.PlayUpTo("print/take");
        visit.Game.Run(1);
        var hint = RepairUIManager.Instance._propGuideTip;
        // Takes the first piece that is running and that a finger could reach, so the test does
        // not depend on what the piece is called.
        var piece = Scenes.FindAll<DragGestures3D>().First(drag => drag.IsRunning && Sight.Reachable(drag.Owner) is not null).Owner;
        // Cleared before the press, so that the tray's hint is due while the piece is carried. The
        // check that the hint is live would otherwise prove nothing about its hand.
        DataManager.IsPropGuided = false;

        Assert.True(visit.Player.Press(piece) && visit.Player.SlideTo(Nowhere));
        visit.Game.Run(1);
        Assert.True(hint.IsLive, "the tool tray's hint did not show");
        // The hint stays live while no hand is drawn: the hand alone rests, and after the release
        // it must come back from under that same hint.
        Assert.Empty(DrawnHands.Shown());

        visit.Player.Lift();
        visit.Game.Run(1);
        Assert.Contains(DrawnHands.Shown(), hand => hand.Hand.StartsWith(hint.Path, StringComparison.Ordinal));
    }

    /// <summary>
    /// The hands that carry a piece from the garbage tray to the printer and from the printer to the tool tray go slowly enough to be
    /// seen carrying, not jumping from one end to the other: the middle of the way alone takes a second.
    /// </summary>
    [FreshTheory]
    [InlineData("print/load")]
    [InlineData("print/take")]
    public void The_trays_hands_carry_at_a_pace_a_child_can_follow(string step)
    {
        const float Tick = 1 / 60f;
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木琴);
        visit.PlayUpTo(step);
        var ui = RepairUIManager.Instance;
        var hint = step == "print/load" ? ui._discGuideTip : ui._propGuideTip;
        visit.Game.RunUntil(() => hint.IsLive, seconds: 12);
        var way = new List<(float Time, Vector2 Pixel)>();
        for (var waited = 0f; waited < 7; waited += Tick)
        {
            visit.Game.Run(Tick);
            // Single makes each of the samples a check too: at every tick exactly one hand must be
            // drawn, or the path would mix two.
            way.Add((waited, Assert.Single(DrawnHands.Shown()).Drawn.Center));
        }

        // The hand jumps back from the end of its way to the start: the carry is what follows, up to the end again.
        var jump = Enumerable.Range(0, way.Count / 2).MaxBy(i => Vector2.Distance(way[i].Pixel, way[i + 1].Pixel));
        // The largest step between two samples is the jump back, so the sample before it is the
        // end of the way and the one after it the start. It is sought in the first half only, to
        // leave time for a whole carry after it.
        var (end, start) = (way[jump].Pixel, way[jump + 1].Pixel);
        // The share of the way covered, by distance from the start: 0 there and 1 at the end.
        float Gone(Vector2 pixel) => Vector2.Distance(start, pixel) / Vector2.Distance(start, end);
        // The cut at 99% comes first, so that samples of a later round are not taken in. Of a
        // carry of 400 px, the part from 40 to 360 px is then timed, which leaves out any pause at
        // either end.
        var middle = way.Skip(jump + 1).TakeWhile(point => Gone(point.Pixel) < .99f).Where(point => Gone(point.Pixel) > .1f)
            .Where(point => Gone(point.Pixel) < .9f).ToList();
        Assert.True(Vector2.Distance(start, end) > 300, $"the hand carried only {Vector2.Distance(start, end):F0} px");
        Assert.True(middle[^1].Time - middle[0].Time >= 1, $"the middle of the carry took {middle[^1].Time - middle[0].Time:F2} s");
    }

    /// <summary>
    /// Once the last piece is printed, the toy comes back on the tool tray as the rug comes forward, and its first piece is offered
    /// soon after: the child does not look at an empty rug with nothing to touch.
    /// </summary>
    [FreshFact]
    public void After_the_last_print_the_toy_is_back_soon_and_its_first_piece_offered()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木琴);
        visit.PlayUntil(() => Printer.isAssemble);
        var (since, shown, offered) = (Clock.Time, (float?)null, (float?)null);
        while (offered is null && Clock.Time - since < 6)
        {
            visit.Game.Run(.05f);
            // Being drawn is not enough: the centre of the toy must also lie within the picture,
            // since it may be drawn while still off to the side.
            if (shown is null && Sight.Drawn(Toy) is { } drawn && Screen.Area.Contains(drawn.Center))
                shown = Clock.Time - since;
            if (Printer._badDragGestures3DList.Exists(piece => piece.IsRunning && Sight.Reachable(piece.Owner) is not null))
                offered = Clock.Time - since;
        }
        // If the toy never showed, the value is null and the comparison is false, so the test
        // fails then as well.
        Assert.True(shown <= 2, $"the toy showed again after {shown:F2} s");
        Assert.True(offered <= 3.5f, $"a piece was offered after {offered:F2} s");
    }

    [FreshFact]
    public void Missed_drops_spring_back_and_can_be_taken_again()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.企鹅卷笔刀);
        foreach (var step in new[] { "print/load", "print/take", "assemble/修补", "assemble/spares" })
        {
            visit.PlayUpTo(step);
            visit.Game.Run(1);
            var thing = Scenes.FindAll<DragGestures3D>().First(drag => drag.IsRunning && Sight.Reachable(drag.Owner) is not null).Owner;
            // The resting state is noted before the first miss and used for both, so a small drift
            // that adds up would show.
            var (position, scale, layer) = (thing.Position, thing.LocalScale, thing.Layer);
            // The second round proves that the first miss left the piece ready to be taken, not
            // merely back in its place.
            for (var miss = 0; miss < 2; miss++)
            {
                Assert.True(visit.Player.Press(thing) && visit.Player.SlideTo(Nowhere), step);
                // Makes sure that the piece really was carried off. Without this, one that never
                // moved would pass as having sprung back.
                Assert.True(Vector3.Distance(position, thing.Position) > 0.2f, step);
                visit.Player.Lift();
                visit.Game.Run(0.6f);
                Assert.True(Vector3.Distance(position, thing.Position) + Vector3.Distance(scale, thing.LocalScale) < 1e-3f, step);
                Assert.Equal(layer, thing.Layer);
            }
        }
    }

    [FreshTheory]
    [InlineData(ModelName.椅子, "1+2", "wood/wrench in")]
    [InlineData(ModelName.木马, "0+2", "wood/screwdriver in")]
    [InlineData(ModelName.企鹅卷笔刀, "0+1", "wood/screwdriver in")]
    public void A_child_who_hesitates_with_the_tool_is_shown_the_loose_fixings_in_reach(ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        visit.Game.Run(6);

        var loose = PartsManager.Instance._srews.FindAll(fixing => fixing.IsTouchable());
        var halos = GuideManager.Instance._guideDic.Where(guide => guide.Value.IsLive).Select(guide => guide.Key);
        Assert.NotEmpty(loose);
        // Both lists are sorted by name, since only which fixings are lit matters, not the order
        // in which they were.
        Assert.Equal(loose.Select(fixing => fixing.Name).Order(), halos.Order());
    }

    [FreshFact]
    public void Nuts_are_offered_from_the_last_of_the_batch_to_the_first()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.木琴);
        // Copied before the play begins, so that the original order is kept even if the manager's
        // list changes as nuts are used.
        var spares = PartsManager.Instance._luomu2.ToList();
        visit.PlayUntil(() => PartsManager.Instance._repairingThing is [var first, ..] && first.Name.Contains(PartsManager.InstrumentNut));

        var offered = PartsManager.Instance._repairingThing;
        Assert.True(offered.Count > 1);
        // If three nuts are on offer, they must be spares 2, 1 and 0, in that order.
        Assert.Equal(spares.Take(offered.Count).Reverse(), offered);
    }

    [FreshFact]
    public void The_chairs_last_nut_is_pointed_at_and_once_picked_up_so_is_its_hole()
    {
        using var visit = new WorkshopVisit("0+1", toy: ModelName.椅子);
        visit.PlayUpTo("assemble/spares 修补1 1");
        var (hand, halo) = (Scenes.Find<Beckoning>()!.Hand, Scenes.Find<SpareHalo>()!.Halo);
        var nut = Assert.Single(PartsManager.Instance._repairingThing);
        // The hand presses on the nut and carries it to its hole, over and over.
        var nearest = float.MaxValue;
        for (var waited = 0f; waited < 3; waited += .05f)
        {
            visit.Game.Run(.05f);
            // The hand's local position is measured from the middle of the picture, so the centre
            // is added to compare it with the nut's pixel. The nearest approach over three seconds
            // is kept, as the hand spends part of its round elsewhere.
            if (hand.IsLive)
                nearest = Math.Min(nearest, Vector2.Distance(Sight.PixelOf(nut), hand.LocalPosition.XY() + Screen.Area.Center));
        }
        Assert.True(hand.IsLive);
        Assert.True(nearest < 30, $"the hand came no nearer to the nut than {nearest:F0} px");

        Assert.True(visit.Player.Press(nut));
        visit.Game.Run(0.2f);
        Assert.True(halo.IsLive && !hand.IsLive);
        Assert.Equal(Screw2Manager.Instance.Named(WoodToys.ChairLeftNut).HaloAnchor().Position, halo.Position);
    }

    [FreshFact]
    public void Paint_lands_where_the_gun_points_and_outlasts_a_change_of_colour_and_the_workshop()
    {
        using var visit = new WorkshopVisit("1+2", toy: ModelName.直升机);
        visit.PlayUpTo("paint/");
        var (toy, buttons) = (Toy, ColorChange.Instance._buttonsList);
        var resources = toy.Require<WoodResourcsManager>();
        var (surface, bare, rainbow) = (resources._meshList[0].Material, resources._dirtyTexture, resources._colorTexture);

        // A touch stops the toy's own turning.
        visit.Game.Run(1.5f);
        Assert.True(visit.Player.Tap(toy));
        // The upper spot is sprayed with the colouring the gun starts with, and the lower one
        // after a button has changed it, so the two can be told apart at the end.
        var high = Spray(visit, toy.ToWorld(new Vector3(-0.16f, 0.56f, 0)));
        Assert.True(visit.Player.Tap(buttons[2]));
        var low = Spray(visit, toy.ToWorld(new Vector3(-0.16f, 0.3f, 0)));
        Assert.True(visit.Player.Tap(RepairUIManager.Instance._completePaint));
        visit.Game.Run(1);

        // The painter is gone by now, and the buttons must not reach for it.
        var blue = ColorChange.Instance._blue;
        Assert.True(visit.Player.Tap(buttons[3]));
        visit.Game.RunUntil(() => WorkshopVisit.IsInReception);

        var paint = surface.GetTexture("_MainTex2")!;
        // The toy and its paint must both outlive the workshop, as the visit is back in the
        // reception by now.
        Assert.True(toy.Exists() && paint.Exists() && surface.GetTexture("_MaskTex3") == Texture.White);
        Assert.True(Distance(At(paint, low), blue) < 0.1f);
        // The upper spot must match the rainbow picture and also differ clearly from the bare one.
        // The second condition rules out a pass where no paint landed.
        Assert.True(Distance(At(paint, high), At(rainbow, high)) < 0.1f && Distance(At(paint, high), At(bare, high)) > 0.2f);
        // Counts the pixel values that changed by more than 16. At least one must have, and at
        // most a fiftieth, so that two small spots are painted and not the whole toy.
        Assert.InRange(paint.Pixels.Zip(bare.Pixels).Count(pair => Math.Abs(pair.First - pair.Second) > 16), 1, paint.Pixels.Length / 50);

        static Color At(Texture picture, Vector2 uv) => picture.GetPixel((int)(uv.X * picture.Width), (int)(uv.Y * picture.Height));
        static float Distance(Color a, Color b) => Vector4.Distance(a.ToVector(), b.ToVector());
    }

    /// <summary>Takes a held tool's working point straight to its work.</summary>
    private static void Touch(WorkshopVisit visit, SceneObject tool, SceneObject work)
    {
        var finger = visit.Player.Finger;
        // The tool must already be held. This first small movement is made before the aim is read,
        // so the offset between finger and tip is that of a tool being carried.
        finger.MoveTo(finger.Position + new Vector2(0, 20));
        // With the tip at (600, 300) and the work at (700, 350), the finger goes (100, 50) from
        // where it is. It jumps, so the tip meets no other fixing on the way.
        finger.Jump(finger.Position + Sight.PixelOf(work.Position, Camera.Main) - Sight.AimOf(tool));
    }

    /// <summary>Sprays one spot and nothing on the way, and returns where that lies in the toy's picture.</summary>
    private static Vector2 Spray(WorkshopVisit visit, Vector3 spot)
    {
        var (painter, finger, pixel) = (WoodPainterManager.Instance, visit.Player.Finger, Sight.PixelOf(spot, Camera.Main));
        Assert.True(visit.Player.Press(painter._nozzleMachine));
        var rest = finger.Position;
        // Moves the finger by what the spray's hit point lacks, and jumps, so that no streak is
        // left between the resting place and the spot.
        finger.Jump(rest + pixel - Sight.PixelOf(painter._hitPosition));
        visit.Game.Run(0.4f);
        // Finds the painted place in the texture by a ray through the same pixel, limited to the
        // toy's layer. A miss throws here, so a spot off the toy cannot go unnoticed.
        var uv = Rays.Cast(Camera.Main!.RayThrough(pixel), mask: Layers.MaskOf((int)Layer.Player))!.Value.Uv0;
        // Goes back before the release, so that the gun is let go where it was picked up and the
        // next call can press it there.
        finger.Jump(rest);
        finger.Release();
        return uv;
    }
}
