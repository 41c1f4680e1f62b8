/*
 * Plays whole visits through the real reception: ReceptionGame enters the scene, taps counters and
 * returns from the workshop with the toy mended or abandoned, while the assertions read the static
 * managers in between. Many tests follow the hearts, because a locked box on the left counter
 * moves its price from the balance to HeartLedger.PendingPrice, and leaving before the repair is
 * done has to bring it back. The customer's wish and the list of toys must be set before Enter,
 * since the scene change filters the catalogue by that list.
 */
using System.Text.Json;
using Engine;
using Korvath.Reception;
using Tellimo.Korvath;
using Tellimo.Vomo;
using static Korvath.App.Tests.ReceptionGame;

namespace Korvath.App.Tests;

public sealed class VisitTests
{
    /// <summary>
    /// Intersect drops animated models that are no customers and yields a name once, so two models
    /// of the same role would count as one.
    /// </summary>
    private static List<string> Customers =>
        [.. Scenes.FindAll<Animator>().Select(model => model.Name).Intersect(DataManager._roleNameList)];

    [FreshFact]
    public void TheFirstVisitsBringOneDollAndThenTheFirstLockBox()
    {
        using var shop = new ReceptionGame();
        KorvathManager.ChoseRoleName = "兔子-2";
        shop.Enter();
        Assert.True(IsPlaying(VoiceType.欢迎来到Korvath有什么需要帮助的呢));
        Assert.Equal(["兔子-2"], Customers);
        shop.Tap(Right.Owner);
        Assert.False(Right.IsChosen);

        // Offer and damage are read before the tap, to prove that the workshop receives exactly
        // what stood on the counter.
        var (doll, damage) = (OfferOf(Right), DataManager.CurrentRepairParts);
        shop.Choose(Right);
        Assert.Equal((doll, damage), (DataManager.CurrentRepairObjectName, DataManager.CurrentRepairParts));
        Assert.Equal((RepairType.玩偶, 1), (DataManager.CurrentRepairType, DataManager.GetPlayTimes(doll)));

        shop.Mend();
        Assert.Equal(3, Customers.Count);
        shop.SkipPhoto();
        // SkipPhoto returns once the right counter's collider is enabled again, and both arrival
        // times below are measured from that moment. The box is due first, after 7.5 seconds, and
        // the free toy after 12, so the left counter has to be awaited before the right.
        var boothEnded = Clock.Time;
        shop.Game.RunUntil(() => Left.m_isCanClick);
        var boxCame = Clock.Time;
        shop.Game.RunUntil(() => Right.m_isCanClick);
        Assert.Equal(3.5 + 4, boxCame - boothEnded, .2);
        Assert.Equal(8 + 4, Clock.Time - boothEnded, .2);
        Assert.Equal(("恐龙", "故事机", 0), (OfferOf(Left), OfferOf(Right), Hearts));
        Assert.Equal("兔子-2", DataManager.RepairCompleteModel!.Root.Name);
        Assert.False(IsPlaying(SoundType.Tamsi走路));
    }

    [FreshFact]
    public void AfterAnAbandonedRepairTheOtherCustomerStandsAsBefore()
    {
        using var shop = new ReceptionGame(visits: 2, hearts: 6);
        shop.Enter();
        var leftName = Left.m_CurrentRoleObject!.Name;
        shop.Choose(Right);
        shop.Abandon();
        // Nothing is awaited after Abandon: the left counter has to be ready at once with its old
        // customer, while the right one is still busy with a new arrival.
        Assert.Equal((leftName, true, false), (Left.m_CurrentRoleObject!.Name, Left.m_isCanClick, Right.m_isCanClick));
        Assert.True(IsPlaying(NewClickRepairSlove.BoxTipSound));

        // Kept as plain strings, so that the comparison holds the state from before the second
        // trip whatever happens to the objects in the scene.
        var before = RightSide();
        shop.Choose(Left);
        shop.Abandon();
        Assert.Equal(before, RightSide());
        Assert.Equal((false, true, 6), (Left.m_isCanClick, Right.m_isCanClick, Hearts));
        // The fallback is the doll kind, so a key that was never written fails here instead of
        // passing by luck.
        Assert.Equal(RepairType.木制, AppSettings.Current.GetObject(DataManager.NextRepairTypeKey, RepairType.玩偶));

        static (string, string, string) RightSide() =>
            (Right.m_CurrentRoleObject!.Name, OfferOf(Right), Right.m_CurrentModelData!._repairPart);
    }

    /// <summary>
    /// Starts one heart short of the box's price of 6, so that a single added heart turns the
    /// refusal into a sale. The books then run 6 to 0 with 6 pending, and end at 2 from the owner's
    /// reward alone.
    /// </summary>
    [FreshFact]
    public void ALockBoxIsRefusedUntilItCanBePaidAndItsOwnerGivesTwoHearts()
    {
        using var shop = new ReceptionGame(visits: 2, hearts: 5);
        shop.Enter();
        shop.Game.RunUntil(() => Left.m_isCanClick && Right.m_isCanClick);
        shop.Tap(Left.Owner);
        Assert.True(IsPlaying(VoiceType.爱心还不够先修其他的下次再来帮忙修吧));
        Assert.Equal((false, 5), (Left.IsChosen, Hearts));

        DataManager.LoveHeartCount++;
        shop.Tap(Left.Owner);
        // The left counter is already chosen, so neither the other counter nor the photo wall may
        // react to a tap while the payment runs.
        shop.Tap(Right.Owner);
        shop.Tap(Wall.Owner);
        Assert.Equal((false, false), (Right.IsChosen, Wall.m_CloseButton.Owner.IsActive));
        shop.WaitFor(SceneName.修理场景);
        // Unlike the doll of the first visit, which counts one play on reaching the workshop, the
        // box still counts none.
        Assert.Equal(("恐龙", 0), (DataManager.CurrentRepairObjectName, DataManager.GetPlayTimes("恐龙")));
        Assert.Equal((0, 6), (Hearts, HeartLedger.PendingPrice));

        shop.Mend();
        Assert.Equal("木钢琴", OfferOf(Left));
        shop.SkipPhoto();
        // Hurrying on before the reward has been picked up must not cost it.
        shop.Choose(Right);
        Assert.Equal(2, Hearts);
    }

    [FreshTheory]
    [InlineData(.25f)] // while hearts fly
    [InlineData(2)] // while the box opens
    [InlineData(5.3f)] // as the counter reaches the bottom
    public void GoingHomeGivesBackWhatWasPaid(float seconds)
    {
        // With 7 hearts and a price of 6, one heart stays behind, so neither a lost refund nor a
        // doubled one can come out as 7.
        using var shop = new ReceptionGame(visits: 2, hearts: 7);
        shop.Enter();
        shop.Game.RunUntil(() => Left.m_isCanClick);
        shop.Tap(Left.Owner);
        shop.Game.Run(seconds);
        shop.Tap(UIManager1.Instance._backHome);
        shop.WaitFor(SceneName.主场景);
        Assert.Equal((7, 0, false), (Hearts, HeartLedger.PendingPrice, DataManager.isLeft));

        shop.Enter();
        // Coming back is a new opening: both counters have to wait for their customers again, and
        // the welcome is spoken anew.
        Assert.Equal((false, false), (Left.m_isCanClick, Right.m_isCanClick));
        Assert.True(IsPlaying(VoiceType.欢迎来到Korvath有什么需要帮助的呢));
    }

    /// <summary>
    /// The key leads home through the game, while the window rows stop the runtime directly, once
    /// in the reception and once in the loading scene, where no later scene gets the chance to
    /// settle the payment.
    /// </summary>
    [FreshTheory]
    [InlineData("key", SceneName.接待场景改)]
    [InlineData("window", SceneName.接待场景改)]
    [InlineData("window", SceneName.Loading)]
    public void LeavingBetweenThePaymentAndTheWorkshopGivesBackWhatWasPaid(string way, SceneName where)
    {
        using var shop = new ReceptionGame(visits: 2, hearts: 7);
        shop.Enter();
        shop.Game.RunUntil(() => Left.m_isCanClick);
        shop.Tap(Left.Owner);
        // Both conditions are needed: isLeft shows that the box has been taken, and the scene name
        // picks the side of the scene change on which to leave.
        shop.Game.RunUntil(() => DataManager.isLeft && Scenes.Current?.Name == $"{where}");

        if (way == "key")
        {
            shop.Game.PressKey(Key.Escape);
            shop.WaitFor(SceneName.主场景);
        }
        Runtime.Stop();

        Assert.Equal((7, 0, false), (Hearts, HeartLedger.PendingPrice, DataManager.isLeft));
    }

    /// <summary>
    /// A kill can come at any frame, so the saved file is read after each one until the workshop
    /// appears. The total must stay at 7 throughout; a balance saved a frame before its matching
    /// pending price would show up as a dip.
    /// </summary>
    [FreshFact]
    public void WhereverAPaymentIsKilledTheDiskAccountsForEveryHeart()
    {
        using var shop = new ReceptionGame(visits: 2, hearts: 7);
        shop.Enter();
        shop.Game.RunUntil(() => Left.m_isCanClick);
        shop.Tap(Left.Owner);
        var frames = 0;
        for (; Scenes.Current?.Name != $"{SceneName.修理场景}"; frames++)
        {
            shop.Game.Step();
            Assert.True(SavedAccount() == 7, $"frame {frames} of the payment leaves {SavedAccount()} hearts to a relaunch");
        }
        // Guards against an empty proof: if the workshop came almost at once, the loop would have
        // checked hardly any of the payment.
        Assert.True(frames > 60);
    }

    [FreshFact]
    public void TheReloadKeyLeavesOneTuneAndNoHeartsBehind()
    {
        using var shop = new ReceptionGame(visits: 2, hearts: 7);
        shop.Enter();
        shop.Game.RunUntil(() => Left.m_isCanClick);
        shop.Tap(Left.Owner);
        // Reloading is only telling once the price is pending, because before that there are no
        // hearts to give back.
        shop.Game.RunUntil(() => HeartLedger.PendingPrice > 0);
        shop.Game.PressKey(Key.R);
        shop.Game.Run(.5f);
        Assert.Equal((7, false), (Hearts, Left.IsChosen));
        Assert.Single(SoundManager.Instance.GetSounds(SoundType.背景音乐0));
    }

    [FreshFact]
    public void TheLinesThatNothingWaitsForAreSpokenToTheirEnd()
    {
        using var shop = new ReceptionGame(hearts: 6);
        shop.Enter();
        AssertHeardOut(VoiceType.欢迎来到Korvath有什么需要帮助的呢);
        shop.Choose(Right);
        shop.Abandon();
        shop.Game.RunUntil(() => Left.m_isCanClick && Right.m_isCanClick);
        shop.Tap(Left.Owner);
        AssertHeardOut(VoiceType.又有小伙伴的玩具坏掉了去看看);

        void AssertHeardOut(VoiceType line)
        {
            shop.Game.RunUntil(() => IsPlaying(line));
            var hasEnded = false;
            // The callback tells a line that ran out from one that was stopped, since IsPlaying
            // turns false in both cases. It has to be attached while the line is playing, hence
            // the wait before it.
            SoundManager.Instance.GetSound(line)!.OnComplete(() => hasEnded = true);
            shop.Game.RunUntil(() => !IsPlaying(line));
            Assert.True(hasEnded, $"{line} was cut off.");
        }
    }

    [FreshFact]
    public void FreeToysComeByKindInTurnAndTheLeastRepairedFirst()
    {
        using var shop = new ReceptionGame();
        // Without the only machine that kind has nothing to offer, so the turn must pass over it
        // and alternate between wood and dolls.
        shop.Toys.Remove("故事机");
        shop.Enter();
        var catalogue = DataConfig.Instance;
        catalogue.GetModelDataByName("小鸡")!._repairTimes = 2;
        catalogue.GetModelDataByName("小熊")!._repairTimes = 1;
        // The toy from the box is marked as unlocked, yet it must not turn up among the free ones.
        catalogue.GetModelDataByName("恐龙")!._isLock = false;
        // The query is lazy, so the current kind is read afresh for each draw and can move on
        // between them. On a doll's turn 小熊 with 1 repair wins over 小鸡 with 2.
        var drawn = Enumerable.Range(0, 4).Select(_ => RangeData.RangeModelData(NewPushRepairObject.m_CurrentRepairType)._modelName);
        Assert.Equal(["木马", "小熊", "木马", "小熊"], drawn);
    }

    [FreshFact]
    public void TheFreeToyDrawnAheadIsTheOneDealtUnlessTheToysItWasDrawnAmongHaveChanged()
    {
        using var shop = new ReceptionGame();
        shop.Enter();
        var catalogue = DataConfig.Instance;
        // Equal counts leave both dolls as candidates, so only a remembered draw can explain the
        // same answer three times.
        catalogue.GetModelDataByName("小鸡")!._repairTimes = catalogue.GetModelDataByName("小熊")!._repairTimes = 0;
        var foreseen = RangeData.ForeseeModelData(RepairType.玩偶)!;
        Assert.Same(foreseen, RangeData.ForeseeModelData(RepairType.玩偶));
        Assert.Same(foreseen, RangeData.RangeModelData(RepairType.玩偶));

        // Mended once more, the doll drawn ahead is no longer among the least repaired, and the other is dealt.
        foreseen = RangeData.ForeseeModelData(RepairType.玩偶)!;
        foreseen._repairTimes++;
        // Either doll may be foreseen, so the names are sorted. If it was 小鸡, its count rises from
        // 0 to 1 and 小熊 with 0 is dealt; dealing the foreseen doll regardless would give the same
        // name twice.
        Assert.Equal(["小熊", "小鸡"], new[] { foreseen, RangeData.RangeModelData(RepairType.玩偶) }.Select(toy => toy._modelName).Order());
    }

    [FreshFact]
    public void TheShopOpensWithNoLockedToyNoMemoryOfTheRightCounterAndAnUnknownWish()
    {
        using var shop = new ReceptionGame(visits: 5);
        // Takes out both boxes, the last two names in the list, so the left counter has nothing to
        // offer.
        shop.Toys.RemoveRange(4, 2);
        (KorvathManager.ChoseRoleName, NewPushRepairObject.isFirstInRecption) = ("大象-9", false);
        // Stands for a last job that was a box for 6 hearts, with nothing remembered about the
        // right counter.
        DataManager.CurrentRepairObjectModelData = new() { _needLoveHeartCount = 6 };
        shop.Enter();
        Assert.Equal(("", true), (OfferOf(Left), Right.m_isCanClick));

        shop.Choose(Right);
        shop.Abandon();
        Assert.Equal(("", ""), (OfferOf(Left), KorvathManager.ChoseRoleName));
        Assert.Single(Customers);
    }

    /// <summary>
    /// The number follows the comma. A name without one gives 0, and so does a number beyond the
    /// range of an int, instead of an exception.
    /// </summary>
    [Theory]
    [InlineData("闹钟,12", 12)]
    [InlineData("闹钟", 0)]
    [InlineData("闹钟,99999999999", 0)]
    public void AClocksCaseIsReadFromItsName(string name, int number) => Assert.Equal(number, RangeData.GetIntFromString(name));

    /// <summary>What a relaunch would find in the files: the balance, and the hearts that it gives back or takes back.</summary>
    private static int SavedAccount()
    {
        // Reads the file itself and not the live settings, so a change that has not been saved yet
        // is missing from the sum. After paying 6 of 7 hearts, for example, a balance of 1 and a
        // pending price of 6 still make 7.
        using var saved = JsonDocument.Parse(File.ReadAllBytes(Path.Combine(Device.Current.DataFolder, Preferences.FileName)));
        int Saved(string key, int fallback = 0) => saved.RootElement.TryGetProperty(key, out var value) ? value.GetInt32() : fallback;
        // Only the pending price falls back to the settings' own value when the file lacks the
        // key; the other entries then count as 0.
        var pending = Saved(HeartLedger.PendingPriceKey, fallback: AppSettings.Current.GetInt(HeartLedger.PendingPriceKey));
        return Saved(DataManager.LoveHeartID) + pending + Saved(HeartLedger.InFlightKey) - Saved(DataManager.ProvisionalHeartsID);
    }
}
