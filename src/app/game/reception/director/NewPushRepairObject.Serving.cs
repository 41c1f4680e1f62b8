using System.Collections;
using Engine;
using Korvath.Repair;
using Tellimo.Korvath;
using Tellimo.Vomo;

namespace Korvath.Reception;

// What customers and counters are seen to do: walk in and put down, rise with the repaired toy, take it and walk out.
public sealed partial class NewPushRepairObject
{
    private const float BoxLayerDelay = 1.7f;
    private const int RewardHearts = 2;

    /// <summary>Walks a customer to a counter and puts the toy or box down, after which it can be tapped.</summary>
    public IEnumerator RoleIn(SceneObject customer, SceneObject load, NewClickRepairSlove counter, RolePathType pathType)
    {
        if (load.Name.Contains(RangeData.LockBoxWord))
        {
            load.SetLayer(Layer.Default);
            this.InvokeWaitForSeconds(() => load.SetLayer(Layer.拍照), BoxLayerDelay);
        }
        RoleActs.Hold(customer, load);
        customer.Require<Animator>().SetFlag(RoleCues.Carry, true);
        yield return m_ReceptionRoleManage.RoleDoMovePath(customer, pathType);
        yield return RoleActs.PutDown(customer, load, counter.Owner);

        if (counter.m_CurrentModelData is { _needLoveHeartCount: not 0 } priced)
            TipLoveHearFull(priced, load);
        else
            PlayRoleHelpVoive(customer);
        counter.m_isCanClick = true;
    }

    /// <summary>Lets a customer take the repaired toy, give thanks, and walk out with it.</summary>
    public IEnumerator RoleOut(SceneObject customer, SceneObject repairedToy, RolePathType pathType)
    {
        customer.Require<Animator>().SetFlag(RoleCues.Take, true);
        yield return Wait.Seconds(RoleActs.ReachSeconds);

        if (WasLastJobPriced)
        {
            _rewardGiver = LoveHeartManager.Instance;
            _rewardGiver.LoveDrop(RewardHearts);
        }
        yield return RoleActs.TakeBack(customer, repairedToy);

        UmengCollect.RepairEventEnd();
        m_ReceptionRoleManage.RoleDoMovePath(customer, pathType);
        // The child may have chosen the other counter meanwhile, and the wall stays shut for that.
        ClickPhotoWall.Allow(!Left.IsChosen && !Right.IsChosen);
    }

    /// <summary>Raises a counter with the returned toy on it.</summary>
    public void Lifting(NewClickRepairSlove counter, Action action)
    {
        var (lift, toy) = (counter.Owner, RepairCompeleteModelObject ?? throw new InvalidOperationException("No toy came back."));
        AttachShadow(counter);
        ClickPhotoWall.Allow(false);
        toy.SetLayer(Layer.拍照);
        toy.SetParent(lift);
        var isClock = toy.Name.Contains(nameof(ModelName.闹钟));
        toy.TakePose(isClock ? ReceptionPoses.OnCounter + RangeData.GetIntFromString(toy.Name) : ReceptionPoses.Photographed);
        SoundType.升降台上升.Play();
        CounterActs.Rise(lift).Then(action);
    }

    /// <summary>Makes a lock box sparkle and chime, if the balance covers its price.</summary>
    public void TipLoveHearFull(DataConfig.ModelData record, SceneObject lockBox)
    {
        if (DataManager.LoveHeartCount < record._needLoveHeartCount)
            return;
        DebugBuild.Log("提示点击可以解锁玩具咯");
        TipClickBoxEffectTemplate.Clone(lockBox, tip => (tip.LocalPosition, tip.LocalRotation) = (Vector3.Zero, Quaternion.Identity));
        NewClickRepairSlove.BoxTipSound.Play().SetLoop();
        isPlayUnlockBoxSound = true;
    }

    /// <summary>Lets a customer ask for help.</summary>
    public static VoiceType PlayRoleHelpVoive(SceneObject customer)
    {
        var (voice, animator) = (RoleVoices.HelpOf(customer.Name), customer.Require<Animator>());
        animator.SetFlag(RoleCues.Talk, true);
        var line = voice.Say();
        // By the clock rather than by the line's completion, which is lost when another line cuts in.
        animator.InvokeWaitForSeconds(() =>
        {
            animator.SetFlag(RoleCues.Talk, false);
            animator.SetFlag(RoleCues.Perform, true);
        }, line._clip.Length);
        return voice;
    }

    /// <summary>Fills a box's gauge by what has been paid towards it.</summary>
    public static void SetLoveHearProgress(DataConfig.ModelData record, SceneObject lockBox) =>
        lockBox.Require<LoveProgress>().UpdateProgress((float)record._alreadyGetHeartCount / record._needLoveHeartCount, 0);
}
