/*
 * Plays the reception with two counters, where a free toy can stand beside a locked one that costs
 * hearts. Each test sets the hearts, enters the reception, takes a toy with Choose and comes back
 * from the workshop through Mend. Left and Right ask the PushRepairObject singleton at every use,
 * so they are looked up again after each return.
 */
using Korvath.Content;
using Korvath.Reception;
using static Korvath.Tour.Tests.EarlierGame;

namespace Korvath.Tour.Tests;

public sealed class TwoCounterTests
{
    private static ClickRepairSlove Left => PushRepairObject.Instance.LeftClickRepairSlove;
    private static ClickRepairSlove Right => PushRepairObject.Instance.RightClickRepairSlove;

    [FreshFact]
    public void AToyUnlocksByItselfIsPaidForOnceAndIsHandedOver()
    {
        using var game = new EarlierGame(TwoCounterScene.Scene);
        DataManager.LoveHeartCount = 5;
        game.EnterReception();
        Assert.Empty(Left.Owner.Children);
        Choose(game, Right);
        Assert.Equal((RepairType.玩偶, 1), (DataManager.CurrentRepairType, DataManager.GetPlayTimes(DataManager.CurrentRepairObjectName)));

        // One heart short, the box only rattles.
        game.EnterReception();
        game.Tap(Left.Owner, then: 0.1f);
        Assert.True(IsSaying(VoiceType.爱心还不够先修其他的下次再来帮忙修吧));
        Choose(game, Right);
        Assert.Equal(RepairType.机械, DataManager.CurrentRepairType);

        // A free toy comes back without a photo, and its counter gets the next box.
        DataManager.LoveHeartCount = 8;
        game.Mend();
        game.Game.RunUntil(() => Left.m_IsCanClick);
        game.Game.Run(6);
        // The toy costs 6: at 5 hearts it stayed shut, and 8 hearts leave 2 once it has opened.
        Assert.Equal(("恐龙", false, 2), (Left.m_CurrentModelData._modelName, DataManager.GetLockState("恐龙"), Hearts));
        Assert.Contains(RangeData.LockBoxWord, Assert.Single(Right.Owner.Children).Name);
        Assert.False(Right.m_IsCanClick);

        // Left untouched, it is there again. Abandoning its repair gives nothing back.
        var owner = Left.GetRoleName();
        game.EnterReception();
        Assert.Equal(owner, Left.GetRoleName());
        Choose(game, Left);
        HeartLedger.AbandonJob();
        Assert.Equal(("恐龙", 2), (DataManager.CurrentRepairObjectName, Hearts));

        // A priced toy is photographed the first time.
        game.Mend();
        game.PlayUntil(() => Left.m_IsCanClick, new BoothPlaybook());
        Assert.Equal(1, DataManager.GetModelPhotoCount("恐龙"));
    }

    [FreshFact]
    public void LeavingDuringTheLastUnlockStillPaysAndThenBothCountersAreFree()
    {
        using var game = new EarlierGame(TwoCounterScene.Scene);
        // One toy alone stays locked, which makes the unlock that follows the last one.
        foreach (var toy in Catalogue.Records())
            DataManager.SaveLockState(toy._modelName, toy._modelName == "木钢琴");
        PushRepairObject.RecordIsInRepairScene();
        DataManager.LoveHeartCount = 13;
        game.EnterReception();
        var chosen = Left.m_CurrentModelData._modelName;
        Choose(game, Left);
        // Of 13 hearts 1 is left and no price is still pending, although the reception was left at
        // once.
        Assert.Equal((chosen, 1, 0), (DataManager.CurrentRepairObjectName, Hearts, HeartLedger.PendingPrice));

        game.Mend();
        game.PlayUntil(() => Left.m_IsCanClick, new BoothPlaybook());
        Assert.Equal((1, true), (DataManager.GetModelPhotoCount(chosen), Right.m_IsCanClick));

        // After a launch the requests follow the welcome, and each other.
        PushRepairObject.isFirstInRecption = true;
        game.EnterReception();
        VoiceType[] lines =
            [VoiceType.欢迎来到Korvath有什么需要帮助的呢, RoleVoices.HelpOf(Left.GetRoleName()), RoleVoices.HelpOf(Right.GetRoleName())];
        // Each line must still be heard a second after it is first noticed, so a request that cuts
        // in on the one before it fails here.
        foreach (var line in lines)
        {
            game.Game.RunUntil(() => IsSaying(line));
            game.Game.Run(1);
            Assert.True(IsSaying(line));
        }
    }

    /// <summary>
    /// Returns only once the workshop is open, so the tap has to land on a counter that starts a
    /// job; on a box that only rattles the wait would not be met.
    /// </summary>
    private static void Choose(EarlierGame game, ClickRepairSlove counter)
    {
        game.Tap(counter.Owner);
        game.WaitFor(SceneName.修理场景);
    }
}
