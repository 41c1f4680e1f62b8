/*
 * Checks the hand that shows a waiting child what to do. Workshop tests play a WorkshopVisit up to
 * a named step, then let time pass and sample the hand at short intervals; reception tests do the
 * same with the hands at the counters and the start button. Some tests look only at how many hands
 * are drawn, where they are and how fast they go. Others copy the hand with the real finger,
 * mostly through DoTheHandsCarry, which replays the path recorded by WaitForTheHandsCarry, and
 * require the game to respond.
 */
using Korvath.Content;
using Korvath.Reception;
using Korvath.Repair;
using Korvath.Repair.Doll;
using Tellimo.Korvath;

namespace Korvath.Tour.Tests;

public class HintHandTests
{
    /// <summary>The steps at which a hand shows, or comes back, while the child waits.</summary>
    public static TheoryData<ModelName, string, string> Waits => new()
    {
        { ModelName.台灯, "0+2", "scan/start" },
        { ModelName.台灯, "0+2", "machine/screwdriver" },
        { ModelName.台灯, "0+2", "machine/take off" },
        { ModelName.台灯, "0+2", "machine/put on" },
        { ModelName.台灯, "0+2", "choose" },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/pick" },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/take" },
        { ModelName.小熊, "棉花+口香糖+颜料", "stitch/wound 1" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/lower the handle" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/press the button" },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/turn" },
        { ModelName.小熊, "棉花+口香糖+颜料", "stickers/seam" },
        { ModelName.恐龙, "泥巴+叶子+颜料", "stuff/unzip" },
        { ModelName.恐龙, "泥巴+叶子+颜料", "stuff/zip" },
        { ModelName.恐龙, "泥巴+叶子+颜料", "stuff/" },
        { ModelName.木马, "0+1", "wood/hammer" },
        { ModelName.木马, "0+1", "print/load" },
        { ModelName.木马, "0+1", "print/button 修补0" },
        { ModelName.木马, "0+1", "print/crank 修补0" },
        { ModelName.木马, "0+1", "print/take" },
        { ModelName.木马, "0+1", "assemble/spares" },
    };

    /// <summary>
    /// The hands are sampled every tenth of a second for 8 seconds. More than one at a moment
    /// fails, none at all passes, and each one seen must lie inside the picture.
    /// </summary>
    [FreshTheory]
    [MemberData(nameof(Waits))]
    public void A_child_who_waits_is_shown_the_way_by_one_hand_at_most_and_wholly_inside_the_picture(
        ModelName toy, string damage, string step)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var most = 0;
        for (var waited = 0f; waited < 8; waited += .1f)
        {
            visit.Game.Run(.1f);
            var shown = DrawnHands.Shown();
            most = Math.Max(most, shown.Count);
            shown.ForEach(hand => DrawnHands.AssertInsideThePicture(hand, $"after {waited:F1} s"));
        }
        Assert.True(most <= 1, $"{most} hands at once");
    }

    [FreshFact]
    public void Where_both_counters_invite_their_hands_take_turns_wholly_inside_the_picture()
    {
        using var game = new TestGame(setup => Desktop.Game.Compose(new() { DataDir = setup.Device.DataFolder, Seed = 1 }) with
        {
            DrawsScreen = false,
        });
        game.RunUntil(() => Scenes.Current?.Name == nameof(SceneName.主场景));

        // A second visit with hearts enough brings a lock box that can be opened beside the free toy.
        Preferences.SetInt(NewPushRepairObject.m_InRepairCountKey, 1);
        DataManager.LoveHeartCount = 40;
        LoadManager.LoadScene(SceneName.接待场景改);
        // A function and not a list, because the scene is still to come up and the invitations
        // have to be found anew each time.
        var invitations = () => Scenes.FindAll<Invitation>();
        // The pattern matches only exactly two invitations with both signs showing, so the
        // sampling starts when both counters invite.
        game.RunUntil(() => invitations() is [{ Signs.IsActive: true }, { Signs.IsActive: true }], seconds: 40);

        HashSet<Invitation> beckoned = [];
        for (var waited = 0f; waited < 6; waited += .1f)
        {
            game.Run(.1f);
            var shown = invitations().FindAll(invitation => invitation.Hand.IsLive);
            // Exactly one hand must be out at each sample; the set then proves that both counters
            // had a turn within the 6 seconds.
            Assert.Single(shown);
            beckoned.Add(shown[0]);
            DrawnHands.AssertInsideThePicture(Assert.Single(DrawnHands.Shown()), $"after {waited:F1} s");
        }
        Assert.Equal(2, beckoned.Count);
    }

    [FreshFact]
    public void The_single_counter_s_start_button_beckons_wholly_inside_the_picture()
    {
        using var game = new EarlierGame(SingleCustomerScene.Scene);
        game.EnterReception();
        // Once the glow is on, exactly one hand must be drawn at every sample, so a gap in the
        // beckoning fails as well.
        game.Game.RunUntil(() => ReceptionManager.Instance._repairButton.Child(ReceptionManager.ButtonGlow).IsActive);
        for (var waited = 0f; waited < 2; waited += .1f)
        {
            game.Game.Run(.1f);
            DrawnHands.AssertInsideThePicture(Assert.Single(DrawnHands.Shown()), $"after {waited:F1} s");
        }
    }

    [FreshFact]
    public void The_hand_at_a_machines_chooser_pulls_an_item_out_to_the_left()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.台灯);
        visit.PlayUpTo("choose");
        var hand = Scenes.Find<Beckoning>()!.Hand;
        List<Vector2> seen = [];
        for (var waited = 0f; waited < 5; waited += .05f)
        {
            visit.Game.Run(.05f);
            // The hand's position counts from the middle of the screen, so the centre is added to
            // compare it with pixels.
            if (hand.IsLive)
                seen.Add(hand.LocalPosition.XY() + Screen.Area.Center);
        }

        var items = ChosePanel.Instance._itemList.Select(slot => Sight.PixelOf(slot.Position, ChosePanel.Instance._3DCamera)).ToList();
        // The item meant is taken to be the one that the hand came nearest to at any moment.
        var pointedAt = items.MinBy(item => seen.Min(pixel => Vector2.Distance(pixel, item)));
        Assert.Contains(seen, pixel => Vector2.Distance(pixel, pointedAt) < 30);
        // Pulled out to the left means over 100 px less in x while the height stays within 30 px
        // of the item.
        Assert.Contains(seen, pixel => pointedAt.X - pixel.X > 100 && MathF.Abs(pixel.Y - pointedAt.Y) < 30);
    }

    /// <summary>Steps at which a thing is to be dragged somewhere, since a tap on it does nothing, and how many come in a row.</summary>
    public static TheoryData<ModelName, string, string, int> Carries => new()
    {
        { ModelName.台灯, "0+1", "machine/take off", 1 },
        { ModelName.台灯, "0+1", "machine/put on 0好灯泡", 1 },
        { ModelName.台灯, "0+1", "machine/put on 1好开关", 2 },
        { ModelName.台灯, "0+2", "choose", 1 },
        { ModelName.台灯, "0+1", "machine/screwdriver", 1 },
        { ModelName.台灯, "0+1", "machine/spare screws", 2 },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/take", 1 },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/pick", 1 },
        { ModelName.小熊, "棉花+口香糖+颜料", "clean/drop", 1 },
        { ModelName.小熊, "棉花+口香糖+颜料", "sew/carry the clothes", 1 },
        { ModelName.小熊, "棉花+口香糖+颜料", "stickers/seam", 1 },
        { ModelName.椅子, "0+2", "wood/screwdriver", 1 },
        { ModelName.木钢琴, "0+1", "wood/wrench", 1 },
        { ModelName.木马, "0+2", "wood/hammer", 1 },
        { ModelName.木马, "0+2", "assemble/修补", 1 },
        { ModelName.小熊玩具车, "0+1", "assemble/修补", 1 },
        { ModelName.木马, "0+2", "assemble/spares", 2 },
        { ModelName.木马, "0+2", "wood/screwdriver in", 1 },
    };

    [FreshTheory]
    [MemberData(nameof(Carries))]
    public void A_child_who_does_what_the_beckoning_hand_shows_where_a_drag_is_needed_gets_on(
        ModelName toy, string damage, string step, int carries)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        for (var carry = 0; carry < carries; carry++)
        {
            var before = WorkshopVisit.NextStep();
            // A wooden toy's tool sits down on its work there, and works for as long as the finger stays.
            var isAtWork = DoTheHandsCarry(visit);
            visit.Game.Run(3);
            // Either sign of progress will do: a different next step, or a tool already at work
            // under the finger, whose step need not be finished after so short a touch.
            Assert.True(isAtWork || before != WorkshopVisit.NextStep(), $"{before} again after the hand's carry");
        }
    }

    [FreshFact]
    public void A_child_who_does_what_the_beckoning_hand_shows_at_the_spray_gun_paints_the_toy()
    {
        using var visit = new WorkshopVisit("0+2", toy: ModelName.木马);
        visit.PlayUpTo("paint/rainbow");
        // The returned value is not needed, since paint on the toy is the sign of success here.
        DoTheHandsCarry(visit);
        visit.Game.Run(1);
        // The first paint that lands brings up the tick.
        Assert.True(RepairUIManager.Instance._completePaint.IsLive, "no paint landed on the toy");
    }

    [FreshTheory]
    [InlineData(ModelName.台灯, "0+1")]
    [InlineData(ModelName.木马, "0+2")]
    [InlineData(ModelName.小熊, "棉花+口香糖+颜料")]
    public void A_child_who_taps_where_the_beckoning_hand_taps_finds_every_target_of_the_scan(ModelName toy, string damage)
    {
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo($"scan/{toy}");
        var hand = Scenes.Find<Beckoning>()!.Hand;
        // The targets show up one after another, and the scan ends a little after the last is tapped.
        var isScanning = () => Scenes.Find<LightLineManager>() is not null;
        // The limits of ten taps and of 5 seconds for each wait turn a scan that does not end into
        // a failure that gives its reason.
        for (var taps = 0; isScanning(); taps++)
        {
            Assert.True(taps < 10, "the hand tapped on, and the scan went on");
            for (var waited = 0f; !hand.IsLive && isScanning(); waited += .1f)
            {
                Assert.True(waited < 5, $"no hand showed at the scan's targets after {taps} taps");
                visit.Game.Run(.1f);
            }
            // The wait also ends when the scan does, and then there is no hand left to copy.
            if (!hand.IsLive)
                break;
            visit.Player.Finger.Press(hand.LocalPosition.XY() + Screen.Area.Center);
            visit.Player.Finger.Release();
            visit.Game.Run(.5f);
        }
    }

    [FreshTheory]
    [InlineData(ModelName.小熊, "棉花+口香糖+颜料", "clean/drop")]
    [InlineData(ModelName.台灯, "0+1", "machine/take off")]
    [InlineData(ModelName.木琴, "0+1", "print/load")]
    public void The_beckoning_hand_carries_slowly_enough_to_be_followed(ModelName toy, string damage, string step)
    {
        const float Tick = 1 / 60f;
        using var visit = new WorkshopVisit(damage, toy: toy);
        visit.PlayUpTo(step);
        var beckoning = Scenes.Find<Beckoning>()!;
        // The longest stretch for which the pressed hand goes on moving, and how far it went.
        var (moving, longest, from, farthest) = (0f, 0f, Vector2.Zero, 0f);
        Vector2? last = null;
        for (var waited = 0f; waited < 8; waited += Tick)
        {
            visit.Game.Run(Tick);
            // Null whenever the hand is hidden or not pressed, which ends the stretch, so the way
            // back between two carries is not counted.
            Vector2? now = beckoning.Hand.IsLive && beckoning.Finger.IsPressed ? beckoning.Hand.LocalPosition.XY() : null;
            if (now is { } here && last is { } before && Vector2.Distance(here, before) > .01f)
            {
                // The start is the place before the first move. With the hand at 0, 3 and 6 px on
                // three ticks, the stretch is two ticks long and reaches 6 px.
                from = moving == 0 ? before : from;
                moving += Tick;
                (longest, farthest) = (Math.Max(longest, moving), Math.Max(farthest, Vector2.Distance(from, here)));
            }
            else
                moving = 0;
            last = now;
        }
        Assert.True(farthest > 100, $"the hand carried only {farthest:F0} px");
        // At 60 ticks a second, .8 s takes about 48 ticks in a row on which the hand moved.
        Assert.True(longest >= .8f, $"the hand carried {farthest:F0} px in {longest:F2} s, too quick to follow as a carry");
    }

    [FreshFact]
    public void The_hand_at_the_dryer_carries_it_to_the_doll_and_the_doll_drips_until_it_is_nearly_dry()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+颜料", toy: ModelName.小熊);
        visit.PlayUpTo("clean/dry");
        var (_, way) = WaitForTheHandsCarry(visit);
        var doll = Sight.Drawn(DollManager.Instance._meshCollider)!.Value;
        Assert.True(doll.Contains(way[^1]), $"the hand took the dryer to {way[^1]:F0}, off the doll at {doll}");

        var (finger, drips) = (visit.Player.Finger, DollEffects.Instance._waterEffect);
        // The finger is not lifted after the carry, as DoTheHandsCarry would do, so the dryer
        // stays held at the doll for the two seconds.
        finger.Press(way[0]);
        way.ForEach(pixel => finger.MoveTo(pixel));
        visit.Game.Run(2);
        Assert.True(drips.IsLive, $"the doll stopped dripping at {CleanStepManager.Instance._humidity:F2}");
    }

    /// <summary>Waits for the beckoning hand to press, carry and lift, and does the same. Whether the thing is at work then.</summary>
    private static bool DoTheHandsCarry(WorkshopVisit visit)
    {
        var (from, way) = WaitForTheHandsCarry(visit);
        var finger = visit.Player.Finger;
        finger.Press(from);
        way.ForEach(pixel => finger.MoveTo(pixel));
        // Has to be read while the finger is still down, since the state sought is a thing pressed
        // but not being dragged.
        var isAtWork = Scenes.FindAll<DragGestures3D>().Exists(drag => drag is { _isDown: true, _isDrag: false });
        finger.Release();
        return isAtWork;
    }

    private static (Vector2 From, List<Vector2> Way) WaitForTheHandsCarry(WorkshopVisit visit)
    {
        var beckoning = Scenes.Find<Beckoning>()!;
        // From a press that is seen to begin: the hand may be out already, half way along.
        List<Vector2> pressed = [];
        var isLifted = false;
        // Ends after 8 seconds, or at the first sample where the hand, having been recorded as
        // pressed, is pressed no longer.
        for (var waited = 0f; waited < 8 && !(pressed.Count > 0 && !beckoning.Finger.IsPressed); waited += .05f)
        {
            visit.Game.Run(.05f);
            // Set once the hand has been seen out and not pressed. Samples count only after that,
            // so a carry already under way at the start is left out.
            isLifted |= beckoning.Hand.IsLive && !beckoning.Finger.IsPressed;
            if (isLifted && beckoning.Hand.IsLive && beckoning.Finger.IsPressed)
                pressed.Add(beckoning.Hand.LocalPosition.XY() + Screen.Area.Center);
        }
        Assert.True(pressed.Count > 1, "the hand never pressed and carried");
        // First and last samples are compared, so a press that goes nowhere, as a tap does, is
        // refused.
        Assert.True(Vector2.Distance(pressed[0], pressed[^1]) > 100, $"the hand pressed at {pressed[0]:F0} and let go there");
        // Every fourth sample is kept, about one for each .2 s, and the last is added so that the
        // way ends where the hand let go. Ten samples give 0, 4, 8 and 9; nine give 8 twice, which
        // only repeats a move to the same pixel.
        return (pressed[0], [.. pressed.Where((_, index) => index % 4 == 0), pressed[^1]]);
    }
}
