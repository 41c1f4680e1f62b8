/*
 * Follows hearts from their drop to the saved balance, and prices from payment to refund, in the
 * rooms that CoreGame builds. A test enters a room, calls the heart manager, lets game time pass
 * and then compares the balance with the ledger's pending amounts. Both live in static classes and
 * in saved data, which is why the restart tests can set up what a stopped run left behind. Many
 * waits are tuned to the length of the animations, so changing a duration in the game can move an
 * assertion to the wrong side of an event.
 */
using Engine;
using Korvath.Content;
using Tellimo.Vomo;
using static Korvath.App.Tests.CoreGame;
using static Korvath.LoveHeartManager.Direction;

namespace Korvath.App.Tests;

public class HeartTests
{
    [FreshFact]
    public void APressedHeartIsCountedOnceAndThePanelLeavesAfterIt()
    {
        using var core = In(SceneName.修理场景);
        Hearts.LoveDrop(1);
        core.Game.Run(1);
        // In, with the tab's round end whole and just inside the screen's edge.
        Assert.InRange(Hearts._ui.Require<UiRect>().ScreenArea.Max.X, Screen.Width - 20, Screen.Width - 10);

        var heart = Hearts.DroppedHearts.Single();
        core.Tap(heart);
        core.Tap(heart);
        core.Game.Run(0.4f);
        Assert.Equal((1, "1"), (DataManager.LoveHeartCount, Hearts._ui.GetInTree<UiText>()!.Text));

        // By now an untouched heart could have been collected by time, so the count must still be
        // 1. The panel hides again because the workshop's rig does not start with it shown.
        core.Game.Run(2.5f);
        Assert.Equal((1, false), (DataManager.LoveHeartCount, Hearts._ui.IsActive));
    }

    [FreshFact]
    public void UntouchedHeartsLandInTheSamePlacesAndAreCollectedByTime()
    {
        using var core = In(SceneName.接待场景改);
        List<Vector3> places = [];
        for (var drop = 0; drop < 2; drop++)
        {
            Hearts.LoveDrop(2);
            core.Game.Run(2.9f);
            // Rounded to whole pixels, so that the two drops can be compared exactly.
            places.AddRange(Hearts.DroppedHearts.Select(heart => Vector3.Round(heart.Position)));
            // After 2.9 seconds the new hearts are still lying there, so the balance holds just
            // the previous drop: 0, then 2.
            Assert.Equal(2 * drop, DataManager.LoveHeartCount);
            core.Game.Run(4);
        }

        Assert.Equal((4, true), (DataManager.LoveHeartCount, Hearts._ui.IsActive));
        Assert.Equal(places[..2], places[2..]);
        Assert.All(places, place => Assert.True(Screen.Area.Contains(place.XY())));
    }

    [FreshFact]
    public void DropsInQuickSuccessionLoseNoHeart()
    {
        using var core = In(SceneName.修理场景);
        // The second drop comes before the first is collected, the third 5.1 seconds after the
        // second. Two seconds later the panel must still be up, so the end of an earlier drop may
        // not close it on a later one.
        foreach (var pause in (float[])[0.3f, 5.1f, 0])
        {
            Hearts.LoveDrop(1);
            core.Game.Run(pause);
        }
        core.Game.Run(2);
        Assert.True(Hearts._ui.IsActive);
        core.Game.Run(2);
        Assert.Equal(3, DataManager.LoveHeartCount);
    }

    [FreshFact]
    public void APriceIsPaidHeartByHeart()
    {
        using var core = In(SceneName.接待场景改, hearts: 5);
        var (completions, arrivals) = (0, 0);
        Hearts.LoveHeartUnLock(3, 左边, () => completions++, () => arrivals++);
        // Half an interval of offset, so that the samples fall between two payments and not on
        // one.
        core.Game.Run(0.05f);
        // One heart leaves every 0.1 seconds until the price of 3 is paid. The balance then rests
        // at 2 while the last hearts fly, and the price becomes pending only with the completion.
        foreach (var balance in (int[])[4, 3, 2, 2, 2, 2])
        {
            Assert.Equal((balance, 0, 0), (DataManager.LoveHeartCount, completions, HeartLedger.PendingPrice));
            core.Game.Run(0.1f);
        }
        Assert.Equal((1, 3, 3), (completions, arrivals, HeartLedger.PendingPrice));

        core.GoTo(SceneName.修理场景);
        // Going on to the workshop keeps the price pending; it is neither refunded nor charged
        // again.
        Assert.Equal((2, 3), (DataManager.LoveHeartCount, HeartLedger.PendingPrice));
    }

    [FreshTheory]
    [InlineData(0.15f)]
    [InlineData(0.45f)]
    public void APaymentThatIsCutOffIsGivenBack(float after)
    {
        using var core = In(SceneName.接待场景改, hearts: 5);
        Hearts.LoveHeartUnLock(3, 左边, () => Assert.Fail("The payment must not complete."));
        // At 0.15 seconds two hearts are paid, at 0.45 all three but without the completion.
        // Leaving for the title must restore 5 in both cases.
        core.Game.Run(after);

        core.GoTo(SceneName.主场景);

        Assert.Equal((5, 0), (DataManager.LoveHeartCount, HeartLedger.PendingPrice));
    }

    [FreshFact]
    public void WhatAnAbandonedPricedJobEarnedIsTakenBackOnce()
    {
        using var core = In(SceneName.修理场景, hearts: 5);
        DataManager.isLeft = true;
        Hearts.LoveDrop(2);
        core.Game.Run(4);
        Assert.Equal(7, DataManager.LoveHeartCount);

        core.GoTo(SceneName.接待场景改);
        core.GoTo(SceneName.主场景);

        // The two earned hearts are taken back once over both scene changes: 7 becomes 5, not 3.
        Assert.Equal(5, DataManager.LoveHeartCount);
    }

    [FreshTheory]
    [InlineData("saved with the balance")]
    [InlineData("in the settings, as an earlier version kept it")]
    public void TheTitleGivesBackWhatAKilledRunLeftOfAJob(string wherePending)
    {
        using var core = new CoreGame();
        (DataManager.LoveHeartCount, HeartLedger.HeartsInFlight, DataManager.collectLoveTemp) = (2, 3, 1);
        if (wherePending.StartsWith("saved", StringComparison.Ordinal))
        {
            HeartLedger.PendingPrice = 6;
        }
        else
        {
            // The key has to go from the saved progress, so that the settings are the one place
            // that still holds the price.
            Preferences.Delete(HeartLedger.PendingPriceKey);
            AppSettings.Current.SetValue(HeartLedger.PendingPriceKey, 6);
        }
        // Lets the engine save the values, since the restart below will not.
        core.Game.Step();

        // Started again, as after a kill: the engine saves nothing on the way down, and no scene but the title was open.
        core.Game.Restart();
        core.Game.RunUntilWorkDone(() => Scenes.Current == TitleScene.Scene);
        core.Game.Run(0.5f);

        Assert.Equal(
            (2 + 3 + 6 - 1, 0, 0, 0),
            (DataManager.LoveHeartCount, HeartLedger.HeartsInFlight, HeartLedger.PendingPrice, DataManager.collectLoveTemp));
        core.GoTo(SceneName.接待场景改);
        core.GoTo(SceneName.主场景);
        // A further round through the reception finds nothing left to settle, so the 10 from the
        // title stays.
        Assert.Equal(10, DataManager.LoveHeartCount);
    }

    /// <summary>A progress file that loses the key, reset or taken from a copy older than it, must not bring the old price back.</summary>
    [FreshFact]
    public void APriceThatAnEarlierVersionLeftInTheSettingsIsGivenBackOnceEver()
    {
        using var core = new CoreGame();
        DataManager.LoveHeartCount = 2;
        Preferences.Delete(HeartLedger.PendingPriceKey);
        AppSettings.Current.SetValue(HeartLedger.PendingPriceKey, 6);
        core.Game.Step();

        List<int> balances = [];
        foreach (var _ in Enumerable.Range(0, 2))
        {
            core.Game.Restart();
            core.Game.RunUntilWorkDone(() => Scenes.Current == TitleScene.Scene);
            core.Game.Run(0.5f);
            balances.Add(DataManager.LoveHeartCount);
            // Imitates a progress file without the key. If the settings still held the price, the
            // second start would add 6 again and give 14.
            Preferences.Delete(HeartLedger.PendingPriceKey);
            core.Game.Step();
        }

        Assert.Equal([8, 8], balances);
        Assert.False(AppSettings.Current.HasKey(HeartLedger.PendingPriceKey));
    }

    [FreshFact]
    public void HeartsLocksAndCountsSurviveARestart()
    {
        var room = new Scene("room", () => Catalogue.AddTo(new SceneObject()));
        using var game = new TestGame(setup => setup with { Scenes = [room] });
        DataManager.LoveHeartCount = 9;
        DataManager.AddPlayTimes(DataConfig.Instance.GetModelDataByName("木琴"));
        DataManager.SaveModelPhotoCount("木琴", 2);
        // Photo counts are added up, so saving 2 twice gives 4.
        DataManager.SaveModelPhotoCount("木琴", 2);
        DataManager.SaveLockState("木吉他", false);

        Runtime.Stop();
        DataManager.LoveHeartCount = 0; // Forgotten, as by a new process; a stopped engine saves nothing.
        Runtime.Start(game.Setup);

        // Read after the restart, because the room's scene builds a new catalogue that has to pick
        // up the saved values.
        var toys = DataConfig.Instance._modelDataList.ToDictionary(toy => toy._modelName);
        Assert.Equal((9, 1, 4), (DataManager.LoveHeartCount, toys["木琴"]._repairTimes, toys["木琴"]._photoCount));
        Assert.Equal((false, true), (toys["木吉他"]._isLock, toys["恐龙"]._isLock));
    }
}
