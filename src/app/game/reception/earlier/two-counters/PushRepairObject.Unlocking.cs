using System.Collections;
using Engine;
using Korvath.Repair;

namespace Korvath.Reception;

// A toy is unlocked at once, and then paid for and let out of its box.
public sealed partial class PushRepairObject
{
    /// <summary>The price of a toy that has been unlocked but not yet paid for.</summary>
    private int _owed;

    private LoveHeartManager? _payer;

    /// <summary>Unlocks a toy for good if the balance covers its price, which is not taken yet.</summary>
    public bool IsUnlockGift(DataConfig.ModelData record, SceneObject box)
    {
        if (DataManager.LoveHeartCount < record._needLoveHeartCount)
            return false;
        DataManager.SaveLockState(record._modelName, false);
        _owed = record._needLoveHeartCount;
        return true;
    }

    /// <summary>Pays for a counter's box heart by heart, and opens it.</summary>
    public IEnumerator PlayUnlockEffect(ClickRepairSlove counter, SceneObject box)
    {
        counter.m_IsCanClickUnlockBox = false;
        var side = counter.IsRight ? LoveHeartManager.Direction.右边 : LoveHeartManager.Direction.左边;
        if (counter.m_CurrentModelData._needLoveHeartCount is > 0 and var price)
        {
            (_owed, _payer) = (price, LoveHeartManager.Instance);
            // The toy stays unlocked, so abandoning a repair must find no price to give back.
            _payer.LoveHeartUnLock(price, side, () => (_owed, HeartLedger.PendingPrice) = (0, 0));
            yield return Wait.Until(() => _owed == 0);
        }
        yield return PlayUnlockEffectAfterUnlockEffect(counter, box);
    }

    /// <summary>Lifts the toy out of its paid box, after which it can be tapped.</summary>
    public static IEnumerator PlayUnlockEffectAfterUnlockEffect(ClickRepairSlove counter, SceneObject box)
    {
        yield return Wait.Seconds(0.1f);
        SetLastUnlockModelName(counter.m_CurrentModelData._modelName);
        SetLastUnlockModelLocation(counter.m_CurrentSloverLocation);
        yield return LockBoxActs.Open(box, OnCreateRepairObject(counter.m_CurrentModelData, counter.Owner), counter.Owner);
        counter.m_IsCanClick = true;
        VoiceType.又有小伙伴的玩具坏掉了去看看.Say();
    }

    private static void ShowBalanceOn(SceneObject box, DataConfig.ModelData record) =>
        box.Require<LoveProgress>().UpdateProgress((float)DataManager.LoveHeartCount / Math.Max(record._needLoveHeartCount, 1), 0);

    /// <summary>Takes the whole price if the scene ends before the hearts have flown.</summary>
    private void SettleUnlock()
    {
        if (_owed == 0)
            return;
        _payer?.CancelPayment();
        DataManager.LoveHeartCount -= _owed;
    }
}
