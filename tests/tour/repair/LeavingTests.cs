/*
 * Checks what a repair job leaves behind when the player abandons or finishes it: the heart
 * balance, the pending price and the toy that stands in the reception. Each test opens a
 * WorkshopVisit, plays to a chosen moment, goes back and then reads the static state of
 * DataManager and HeartLedger. Leaving by the back button takes two taps, the first of which only
 * raises a warning.
 */
using Korvath.Desktop;
using Korvath.Repair;
using static Korvath.Tour.Tests.WorkshopVisit;

namespace Korvath.Tour.Tests;

public class LeavingTests
{
    private const int Savings = 10;
    private const int Price = 7;

    [FreshTheory]
    [InlineData("button")]
    [InlineData("key")]
    [InlineData("window")]
    public void An_abandoned_paid_job_restores_the_balance_exactly_once(string way)
    {
        using var visit = new WorkshopVisit("0+1", Savings, Price);
        // Waits for a balance of 10 - 7 + 1 = 4, when the price is paid and one heart is earned,
        // so that leaving has both to undo.
        visit.PlayUntil(() => DataManager.LoveHeartCount == Savings - Price + 1);

        if (way == "button")
        {
            visit.TapBack();
            visit.TapBack();
        }
        if (way == "key")
            visit.Game.PressKey(Key.Escape);
        // In the window case the runtime stops in the middle of the job, without passing through
        // the reception.
        if (way != "window")
            visit.Game.RunUntil(() => IsInReception);
        Runtime.Stop();

        Assert.Equal((Savings, 0, 0), (DataManager.LoveHeartCount, HeartLedger.PendingPrice, DataManager.collectLoveTemp));
        // Starting again without scenes shows what was stored; a price given back twice would make
        // it 17.
        Runtime.Start(visit.Game.Setup with { Scenes = [] });
        Assert.Equal(Savings, Preferences.GetInt("LoveHeart"));
    }

    [FreshFact]
    public void A_heart_that_lands_as_a_paid_job_is_left_is_taken_back_too()
    {
        using var visit = new WorkshopVisit("0+1", Savings, Price);
        var hearts = LoveHeartManager.Instance;
        visit.PlayUntil(() => hearts.DroppedHearts.Count > 0);
        visit.TapBack();
        // The first tap came before this wait, so that a single tap leaves just as the heart has
        // moved over to the hearts' UI.
        visit.Game.RunUntil(() => hearts.DroppedHearts[0].Parent == hearts._ui);

        visit.TapBack();
        visit.Game.RunUntil(() => IsInReception);

        Assert.Equal(Savings, DataManager.LoveHeartCount);
    }

    [FreshFact]
    public void A_doll_can_be_left_in_mid_stitch()
    {
        using var visit = new WorkshopVisit("泥巴+叶子+棉花", toy: ModelName.小熊);
        visit.PlayUpTo("stitch/wound 1");

        visit.TapBack();
        visit.TapBack();
        visit.Game.RunUntil(() => IsInReception);

        Assert.DoesNotContain(visit.Game.Lines, line => line.Level >= LogLevel.Error && !OrdinaryErrors.Covers(line));
    }

    [FreshTheory]
    [InlineData(ModelName.台灯)]
    [InlineData(ModelName.木琴)]
    public void A_toy_that_is_taken_away_as_its_show_begins_stands_still(ModelName toy)
    {
        using var visit = new WorkshopVisit("0+1", toy: toy);
        visit.PlayUntil(() => DataManager.RepairCompleteModel.Exists());

        visit.Game.PressKey(Key.Escape);
        visit.Game.RunUntil(() => IsInReception);
        var place = DataManager.RepairCompleteModel!.Position;
        visit.Game.Run(2);

        Assert.Equal(place, DataManager.RepairCompleteModel.Position);
        Assert.Null(DataManager.RepairCompleteModel.Get<AxisTurn>());
    }

    [FreshFact]
    public void A_finished_paid_job_keeps_its_price_and_earnings_and_hands_over_an_inert_toy()
    {
        using var visit = new WorkshopVisit("1+2", Savings, Price);

        visit.PlayUntil(() => IsInReception);

        // The job's three hearts stay: 10 - 7 + 3 = 6.
        Assert.Equal((Savings - Price + 3, 0, false), (DataManager.LoveHeartCount, HeartLedger.PendingPrice, DataManager.isLeft));
        Assert.Equal(1, DataManager.GetPlayTimes("台灯"));
        var toy = DataManager.RepairCompleteModel!;
        Assert.True(toy.IsLive);
        Assert.Null(toy.Get<AxisTurn>());
        Assert.Null(toy.Get<Repair.Machine.MachineResourcesManager>());
        Assert.DoesNotContain(toy.GetAllInTree<BoxCollider>(), box => box.Enabled);
        Assert.All(toy.Tree(includeInactive: false), piece => Assert.Equal((int)Layer.Player, piece.Layer));
    }

    /// <summary>
    /// The two pauses lie on either side of the warning's end: after 9 s the second tap still
    /// leaves, after 11 s it no longer does.
    /// </summary>
    [FreshTheory]
    [InlineData(9, true)]
    [InlineData(11, false)]
    public void The_back_button_leaves_only_while_its_warning_lasts(float pause, bool leaves)
    {
        using var visit = new WorkshopVisit("0+1");

        visit.TapBack();
        visit.Game.Run(pause);
        visit.TapBack();
        visit.Game.Run(2);

        Assert.Equal(leaves, IsInReception);
    }
}
