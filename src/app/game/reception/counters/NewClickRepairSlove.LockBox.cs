using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

// A lock box is refused, or paid for heart by heart and opened.
public sealed partial class NewClickRepairSlove
{
    /// <summary>Loops while a box can be paid for.</summary>
    public const SoundType BoxTipSound = SoundType.礼盒爱心炸开的音效;

    /// <summary>A box's opening state, and its children that the opening shows and hides.</summary>
    public const string OpeningState = "1BZX_dakai", OpeningLight = "开箱光效", Smoke = "箱子烟雾", HintLight = "提示爱心光效";

    private const VoiceType TooFewHearts = VoiceType.爱心还不够先修其他的下次再来帮忙修吧;

    private static readonly Shake Refusal = new(new Vector3(0.15f));

    private LoveProgress Gauge => Owner.GetInTree<LoveProgress>() ?? throw new InvalidOperationException($"{Owner.Path} has no lock box.");

    /// <summary>Opens the paid box, lifts the toy out of it, and hands the job over.</summary>
    public IEnumerator PlayUnlockEffectAfterUnlockEffect()
    {
        BoxTipSound.Stop();
        UmengCollect.SentUnlockRepairEvent(Offered._modelName);
        yield return Wait.Seconds(0.1f);

        var box = Gauge.Owner;
        SoundType.打开盒子.Play();
        box.Find(HintLight)?.IsActive = false;
        yield return LockBoxActs.Open(box, RangeData.CreateBrokenToy(Offered), Owner);

        VoiceType.又有小伙伴的玩具坏掉了去看看.Say();
        yield return Wait.Seconds(2);
        LoadScene();
    }

    private void Refuse()
    {
        if (!SoundManager.Instance.IsPlaying(TooFewHearts))
            TooFewHearts.Say();
        LockBoxActs.Rattle(Gauge.Owner, Refusal);
    }

    private void Pay(int price)
    {
        var gauge = Gauge;
        Tween.Number(0, 1, (price - 2) * 0.1f + 0.6f, share => gauge.UpdateProgress(share, price)).OwnedBy(this);
        LoveHeartManager.Instance.LoveHeartUnLock(
            price, LoveHeartManager.Direction.左边, () => StartRoutine(PlayUnlockEffectAfterUnlockEffect()));
    }
}
