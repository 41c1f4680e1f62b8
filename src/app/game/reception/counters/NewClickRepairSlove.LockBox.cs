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
    private const float ToyRisesTo = 0.5f;

    private static readonly Shake Refusal = new(new Vector3(0.15f));

    private LoveProgress Gauge => Owner.GetInTree<LoveProgress>() ?? throw new InvalidOperationException($"{Owner.Path} has no lock box.");

    /// <summary>Opens the paid box, lifts the toy out of it, and hands the job over.</summary>
    public IEnumerator PlayUnlockEffectAfterUnlockEffect()
    {
        BoxTipSound.Stop();
        UmengCollect.SentUnlockRepairEvent(Offered._modelName);
        yield return Wait.Seconds(0.1f);

        var box = Gauge.Owner;
        box.Child(OpeningLight).IsActive = true;
        SoundType.打开盒子.Play();
        box.Require<Animator>().Play(OpeningState);
        box.Find(HintLight)?.IsActive = false;
        var toy = RangeData.CreateBrokenToy(Offered);
        toy.SetParent(Owner);
        (toy.LocalPosition, toy.LocalRotation, toy.LocalScale) = (Vector3.Zero, Quaternion.Identity, Vector3.Zero);
        toy.ScaleTo(ReceptionPoses.OnCounter, 1, Ease.OutQuad);
        toy.TweenLocalPosition(Axis.Y, ToyRisesTo, 1);
        yield return Wait.Seconds(1);

        box.Child(Smoke).IsActive = true;
        box.TweenScale(0, 0.3f);
        toy.SlideTo(ReceptionPoses.OnCounter, 0.5f, Ease.OutQuad);
        toy.TurnTo(ReceptionPoses.OnCounter, 0.5f, Ease.OutQuad);
        yield return Wait.Seconds(0.5f);

        VoiceType.又有小伙伴的玩具坏掉了去看看.Say();
        yield return Wait.Seconds(2);
        LoadScene();
    }

    private void Refuse()
    {
        if (!SoundManager.Instance.IsPlaying(TooFewHearts))
            TooFewHearts.Say();
        var box = Gauge.Owner;
        box.KillTweens();
        box.TakePose(ReceptionPoses.OnCounter);
        Refusal.Scale(box, 0.5f);
    }

    private void Pay(int price)
    {
        var gauge = Gauge;
        Tween.Number(0, 1, (price - 2) * 0.1f + 0.6f, share => gauge.UpdateProgress(share, price)).OwnedBy(this);
        LoveHeartManager.Instance.LoveHeartUnLock(
            price, LoveHeartManager.Direction.左边, () => StartRoutine(PlayUnlockEffectAfterUnlockEffect()));
    }
}
