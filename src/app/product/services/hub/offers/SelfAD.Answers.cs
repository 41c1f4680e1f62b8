/*
 * Settles the offer that ShowSelfAD put in _currentOffer. AcceptAD marks it as pending and sends
 * the child to the market or the hub; when the app resumes, OnAppPause passes it to JudgeReturn,
 * which checks whether the target was really installed or updated. RejectAD, and accepting a
 * regular offer whose target is gone, lead straight to EndAD. EndAD updates the state in Data,
 * saves it and clears the offer, so a second answer has no effect.
 */
using Tellimo.Vomo;
using static Tellimo.Product.Zentra.SelfADServiceProvider;

namespace Tellimo.Product.Zentra;

// The child's answer to an offer, and what came of it.
public sealed partial class SelfAD
{
    private const string AcceptedEvent = "ZMT014";
    private const byte PausedLaunches = 2;

    /// <summary>
    /// Set when the child is sent away and cleared by Cleanup; without it, any return to the app
    /// would count as an answer.
    /// </summary>
    private bool _acceptPending;

    /// <summary>Sends the child to the market or the hub. The offer is judged when they come back.</summary>
    public void AcceptAD()
    {
        if (!IsAvailable || _currentOffer is not { } offer)
            return;

        ULog.Info("SelfAD 接受推送0");
        _acceptPending = true;
        if (offer.adType != SelfADType.Regular)
            OpenMarket();
        else if (IsTargetInstalled)
            OpenHub(offer.moduleName);
        else
            EndAD(accepted: true);
    }

    public void RejectAD()
    {
        if (!IsAvailable)
            return;
        ULog.Info("SelfAD 取消推送0");
        // Nothing is left after an offer has ended, so a second rejection is not counted.
        if (_currentOffer == null)
            return;
        ULog.Info("SelfAD 取消推送1");
        EndAD(accepted: false);
    }

    /// <summary>Drops the offer in progress without an answer.</summary>
    public void Cleanup() => (_acceptPending, _currentOffer) = (false, null);

    private static void OpenMarket()
    {
        Analytics.StartTrackMap(AcceptedEvent, AppInfo.TargetAppKey, "跳转渠道");
        if (BasicEntry.Ins.IsAndroidPlatform())
            OpenProtocol.Invoke("apk/openOtherMarket", new { appKey = AppInfo.TargetAppKey });
        else
            ULog.Info("SelfAD 接受推送--跳转程序：", AppInfo.TargetAppNumID);
    }

    private static void OpenHub(string module)
    {
        ULog.Info("SelfAD 接受推送--跳转程序：", AppInfo.TargetAppKey);
        Analytics.StartTrackMap(AcceptedEvent, AppInfo.TargetAppKey, "打开");
        var launch = TLJson.Serialize(new SelfADLaunchData { fromAppKey = AppInfo.SelfAppKey, subPackageName = module });
        OpenProtocol.Invoke("zentra/launchAppWithParams", new { appKey = AppInfo.TargetAppKey, @params = launch });
    }

    /// <summary>These counters are never reset, and must not wrap round to a first time.</summary>
    private static byte CountUp(ref byte times) => times = byte.CreateSaturating(times + 1);

    private static void NoteFailure(string message, ref byte failTimes, ref byte disableTimes, ref bool isDisabled)
    {
        ULog.Info(message);
        // The count stops at 255, and once it has reached MAX_FAIL_TIMES each later failure closes
        // the channel again.
        if (CountUp(ref failTimes) < MAX_FAIL_TIMES)
            return;
        (disableTimes, isDisabled) = (PausedLaunches, true);
        ULog.Info("SelfAD停止推送2轮");
    }

    private void OnAppPause(bool paused)
    {
        if (paused)
            RecordPlayTime();
        else if (_acceptPending && _currentOffer is { } offer && IsAvailable)
            JudgeReturn(offer.adType);
    }

    private void JudgeReturn(SelfADType type)
    {
        ULog.Info("SelfAD接受返回判断开始");
        // The verdict rests on what is installed now, not on what the child did in the market. A
        // regular offer has nothing to check and simply ends.
        if (type == SelfADType.Install && !IsTargetInstalled)
        {
            NoteFailure("SelfAD安装失败", ref Data.installFailTimes, ref Data.installChannelDisableTimes, ref Data.installChannelDisabled);
        }
        else if (type == SelfADType.Update && !IsTargetUpToDate)
        {
            NoteFailure("SelfAD更新失败", ref Data.updateFailTimes, ref Data.updateChannelDisableTimes, ref Data.updateChannelDisabled);
        }

        // Comes after the failure was noted, because EndAD saves the counters.
        EndAD(accepted: true);
    }

    private void EndAD(bool accepted)
    {
        // Of the rejected regular offers, only the second one ever ends a launch's offers.
        var isRejectedRegular = !accepted && _currentOffer?.adType == SelfADType.Regular;
        // CountUp runs only for a rejected regular offer, since || stops at a true left side.
        // Other outcomes close the normal channel without touching the count.
        if (!isRejectedRegular || CountUp(ref Data.jumpFailTimes) == MAX_FAIL_TIMES)
            Data.normalChannelDisabled = true;

        ULog.Info("SelfAD结束广告:normalChannel状态:", !Data.normalChannelDisabled);
        SaveData();
        Cleanup();
    }
}
