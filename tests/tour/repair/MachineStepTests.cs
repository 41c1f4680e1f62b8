/*
 * Tries single steps of a machine toy's repair with input that goes astray: missed drops, tools
 * put down, arrows turned halfway or backwards, and overlapping drags and scrolls. Each test lets
 * WorkshopVisit play up to a named step, then takes over the finger itself and lets the game run
 * on before it looks at the result. The managers are reached through their Instance, so they are
 * read only once the visit has begun.
 */
using Korvath.Repair;
using Korvath.Repair.Machine;
using Tellimo.Korvath;
using static Korvath.Tour.Tests.WorkshopVisit;

namespace Korvath.Tour.Tests;

public class MachineStepTests
{
    /// <summary>
    /// The screen point where missed drops end; it must stay clear of every place that would accept
    /// one of the parts below.
    /// </summary>
    private static readonly Vector2 Nowhere = new(800, 660);

    [FreshTheory]
    [InlineData("0+1", "machine/take off", "灯罩")]
    [InlineData("0+1", "machine/put on", "0好灯泡")]
    [InlineData("1+2", "machine/put on", "1好开关")]
    [InlineData("1+2", "machine/spare screws", "spare screw")]
    public void A_missed_drop_springs_back_and_can_be_taken_again(string damage, string step, string name)
    {
        using var visit = new WorkshopVisit(damage);
        visit.PlayUpTo(step);
        visit.MissTwice(Scenes.Find(name)!, Nowhere);
    }

    [FreshFact]
    public void A_screwdriver_that_was_put_down_shakes_until_it_is_taken_again()
    {
        using var visit = new WorkshopVisit("1+2");
        visit.PlayUpTo("machine/screwdriver");
        var screwdriver = MachinePropManager.Instance._screwdriver;

        visit.Player.Tap(screwdriver);
        var rest = screwdriver.Rotation;
        // Together the two waits pin the start of the shaking between 4.8 and 5.3 s after the tap.
        Assert.False(ShakesWithin(4.8f));
        Assert.True(ShakesWithin(0.5f));

        visit.Game.Run(1);
        visit.Player.Press(screwdriver);
        // Taken up, it turns to be held by its tip; from then on it should hold still.
        visit.Game.Run(0.5f);
        // ShakesWithin reads this same variable, so it now measures from the held pose. Its 6 s
        // outlast the 5.3 s within which a tool put down would have shaken.
        rest = screwdriver.Rotation;
        Assert.False(ShakesWithin(6));

        bool ShakesWithin(float seconds) => visit.Player.WaitUntil(() => Rotations.Angle(rest, screwdriver.Rotation) > 5, seconds);
    }

    [FreshFact]
    public void An_arrow_left_half_turned_shows_again_5_s_later()
    {
        using var visit = new WorkshopVisit("0+1");
        visit.PlayUpTo("machine/turn out");
        var (arrow, hint) = (MachineUIManager.Instance._leftTurn, MachineUIManager.Instance._leftMeshRenderer);

        visit.Player.Press(arrow);
        // The condition is never true, so the stir goes through its whole amount instead of ending
        // at a success.
        visit.Player.Stir(Sight.PixelOf(arrow), 1, until: () => false);
        visit.Player.Lift();

        visit.ShowsAgainAfterTheWait(() => hint.Enabled);
    }

    [FreshFact]
    public void Circling_the_wrong_way_turns_nothing()
    {
        using var visit = new WorkshopVisit("0+1");
        visit.PlayUpTo("machine/turn out");
        var (arrow, bulb) = (MachineUIManager.Instance._leftTurn, Lamp.Child("0坏灯泡"));
        var seat = bulb.Position;

        visit.Player.Press(arrow);
        // The negative amount circles against the arrow, and four times as far as the stir in the
        // test above.
        visit.Player.Stir(Sight.PixelOf(arrow), -4, until: () => false);

        Assert.True(arrow.IsLive && Vector3.Distance(seat, bulb.Position) < 0.005f);
    }

    [FreshFact]
    public void Two_last_parts_on_their_way_together_end_the_step_once()
    {
        using var visit = new WorkshopVisit("1+2");
        visit.PlayUpTo("choose 1/pull");
        Lamp.SetTouchable(false);
        var group = Lamp.Child("开关");
        SceneObject[] parts = [group.Child("1好开关"), group.Child("开关盖子")];
        // Gives each part a box of its own to land on, at the part's place and named after it with
        // 提示 added, because this step is set up by hand and not reached by play.
        foreach (var part in parts)
            new SceneObject(part.Name + "提示", group) { LocalPosition = part.LocalPosition }.Add<BoxCollider>(box => box.Size = new(0.3f));
        MachineCameraManager.Instance.MoveMainCamera("开关位置", null, 0);
        ChosePanel.Instance._panel.IsActive = false;
        var ends = 0;
        Extention.PutOnObjs("开关位置", parts, group, () => ends++);
        visit.Game.Run(1);

        foreach (var part in parts)
            visit.Game.Finger.Drag(Sight.PixelOf(part), Sight.PixelOf(group), speed: 300);
        // Both parts must still be moving here. Otherwise the first would have landed before the
        // second was let go, and the count below would prove nothing about two arriving together.
        Assert.All(parts, part => Assert.NotEmpty(Tweens.Of(part)));
        visit.Game.Run(2);

        Assert.Equal(1, ends);
    }

    [FreshFact]
    public void The_prop_tray_comes_back_to_its_last_station_when_given_none()
    {
        using var visit = new WorkshopVisit("1+2");
        visit.PlayUpTo("machine/turn out");
        var tray = MachinePropManager.Instance;

        tray.Show(null);
        visit.Game.Run(1);

        // No station was named, so the tray has to stand where it stood for the switch, the last
        // one it served.
        Assert.Equal(tray._propDiscGOP.GetPosition("开关位置"), tray._propDisc.Position);
    }

    [FreshFact]
    public void A_swipe_during_a_scroll_leaves_every_slot_at_its_size_and_every_item_free()
    {
        using var visit = new WorkshopVisit("0+1");
        visit.PlayUpTo("choose 1/pull");
        var (chooser, finger) = (ChosePanel.Instance, visit.Player.Finger);

        // The arrow bounces before the slots move.
        Assert.True(visit.Player.Tap(chooser._downArrow) && visit.Player.Press(chooser._itemList[1].Children[0]));
        // The second jump starts from where the first ended, so the finger swipes 110 in all
        // before it lets go, while the scroll is still under way.
        finger.Jump(finger.Position + new Vector2(0, 50));
        finger.Jump(finger.Position + new Vector2(0, 60));
        finger.Release();
        visit.Game.Run(1);

        // Single also fails if a slot has lost its item or holds two.
        Assert.All(chooser._itemList, slot =>
            Assert.Equal((Vector3.One, true), (slot.LocalScale, Assert.Single(slot.Children).Require<DragGestures3D>()._isDrag)));
    }

    [FreshFact]
    public void Only_an_item_that_is_pulled_onto_the_toy_is_chosen_and_the_last_choice_holds()
    {
        using var visit = new WorkshopVisit("0+1");
        visit.PlayUpTo("choose 1/pull");
        var (chooser, shade) = (ChosePanel.Instance, Lamp.Child("灯罩"));

        // Neither a tap nor a pull that ends beside the toy may choose anything, so the shade and
        // the complete button both stay hidden.
        visit.Player.Tap(Item(0));
        Pull(Item(0), to: new Vector2(150, 100));
        Assert.False(shade.IsActive || chooser._completeButton.IsActive);

        Pull(Item(0), to: Sight.PixelOf(Lamp));
        Pull(Item(1), to: Sight.PixelOf(Lamp));
        Assert.True(shade.IsActive && chooser._completeButton.IsActive);
        // The shade wears a texture named after the chosen item, which tells that the second
        // choice replaced the first.
        Assert.Equal(Item(1).Name, shade.Require<MeshVisual>().Material.GetTexture("_MainTex1")!.Name);
        Assert.Equal(6, chooser.Owner.GetAllInTree<DragGestures3D>().Count);

        // Looks the item up at each call, so it gives whatever the slot holds at that moment.
        SceneObject Item(int slot) => chooser._container.Owner.Children[slot].Children[0];

        void Pull(SceneObject item, Vector2 to)
        {
            visit.Player.Press(item);
            // Draws the item 60 sideways out of the list before it heads for its goal.
            visit.Player.Finger.MoveTo(visit.Player.Finger.Position - new Vector2(60, 0));
            visit.Player.SlideTo(to);
            visit.Player.Lift();
        }
    }
}
