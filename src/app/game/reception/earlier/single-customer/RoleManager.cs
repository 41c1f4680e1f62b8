using System.Collections;
using Engine;
using Korvath.Reception.LoveHeart;
using Korvath.Repair;
using Tellimo.Korvath;

namespace Korvath.Reception;

/// <summary>The customers of the earliest reception: the one with the next job, and the one who leaves with a gift.</summary>
public sealed partial class RoleManager : Singleton<RoleManager>
{
    /// <summary>The pose of <see cref="_position"/> that tells where in a customer's hands things lie.</summary>
    public const string HeldPose = "物品起始";

    private const string DefaultRole = CustomerNames.Tamsi;
    private const float HeldToyScale = 0.42f;
    private const float HeldGiftScale = 0.5f;
    private const float PassSeconds = 0.5f;
    private const float GreetingDelay = 5.5f;

    [FilledByScene]
    public SceneObject _position = null!;

    /// <summary>The way to the table, and the way from it.</summary>
    [FilledByScene]
    public PathMover _inPath = null!, _outPath = null!;

    /// <summary>The customer with the next job.</summary>
    public SceneObject _currentRole = null!;

    public Animator _currentRoleAnimator = null!;

    /// <summary>That customer's broken toy.</summary>
    public SceneObject _currentRepairObject = null!;

    private static ReceptionManager Director => ReceptionManager.Instance;

    /// <summary>Customers greet and say goodbye only once a toy has been bought.</summary>
    private static bool IsChatty => DataManager.GetLockGuide() == 1;

    private Vector3 HeldPosition => MyPositionManager.Instance.GetLocalPosition(_position, HeldPose);

    public static SceneObject CreateRole(string roleName) => KorvathManager.CreateBuiltInRole(roleName == "" ? DefaultRole : roleName);

    public static SceneObject CreateRepairObject(string name) => KorvathManager.CreateBuiltInModel(DataManager.CurrentRepairType, name);

    /// <summary>Builds the customer and toy of the job in hand: at the table, or out of sight while a toy is being returned.</summary>
    public void InIt()
    {
        _currentRole = CreateRole(DataManager.CurrentRoleName);
        _currentRole.Position = _inPath.Owner.Position;
        _currentRoleAnimator = _currentRole.Require<Animator>();
        DataManager.CurrentRepairObject = _currentRepairObject = CreateRepairObject(DataManager.CurrentRepairObjectName);
        RangeData.ShowDamage(_currentRepairObject);
        if (DataManager.IsRepairComplete)
            WaitOutside();
        else
            StandAtTable();
    }

    /// <summary>Lets the customer ask for help.</summary>
    public void PlayRoleVoice() => StartRoutine(AskForHelp());

    /// <summary>Walks the next customer in.</summary>
    public void DoMove()
    {
        StartRoutine(Greet());
        (_currentRepairObject.IsActive, _currentRole.IsActive) = (true, true);
        _currentRoleAnimator.SetFlag(RoleCues.Carry, true);
        RoleActs.Walk(_currentRole, _inPath).Then(MoveFinish);
    }

    /// <summary>Lets the customer who has walked in put the toy down.</summary>
    public void MoveFinish() => StartRoutine(PutToyDown());

    /// <summary>Hands the wrapped toy to its owner, who gives hearts and thanks, and leaves.</summary>
    public void GetGiftBox(SceneObject giftBox)
    {
        var (owner, animator) = (Director._role, Director._role.Require<Animator>());
        var taken = animator.GetAnimationLenghtByName(RoleCues.TakeClip);
        var cheered = taken + animator.GetAnimationLenghtByName(RoleCues.HappyClip);
        animator.SetFlag(RoleCues.Take, true);
        this.InvokeWaitForSeconds(() => Receive(owner, giftBox), PassSeconds);
        this.InvokeWaitForSeconds(Reward, taken - 0.2f);
        if (RoleVoices.Knows(owner.Name))
            this.InvokeWaitForSeconds(() => RoleVoices.ThanksOf(owner.Name).Say(), taken);
        this.InvokeWaitForSeconds(() =>
        {
            RoleOut(animator);
            giftBox.SetLayer(Layer.Default);
        }, cheered - 0.15f);
    }

    /// <summary>Walks a customer out, and the next one in soon after.</summary>
    public void RoleOut(Animator roleAnimator)
    {
        var leaving = roleAnimator.Owner;
        PhotoManager.Instance.WallsManager(false);
        if (IsChatty)
            VoiceType.谢谢光临.Say();
        roleAnimator.InvokeWaitForSeconds(() => leaving.SetLayer(Layer.Player), 1.4f);
        this.InvokeWaitForSeconds(DoMove, 0.7f);
        RoleActs.Walk(leaving, _outPath).Then(() => leaving.Destroy());
    }

    private void WaitOutside()
    {
        _currentRepairObject.SetLayer(Layer.Player);
        _currentRepairObject.SetParent(RoleCues.HandsOf(_currentRole));
        (_currentRepairObject.LocalPosition, _currentRepairObject.LocalScale) = (HeldPosition, new(HeldToyScale));
        _currentRoleAnimator.SetFlag(RoleCues.Carry, true);
        this.InvokeWaitForSeconds(() => _currentRole.IsActive = false, 0.1f);
    }

    private void StandAtTable()
    {
        PhotoManager.Instance.WallsManager(true);
        (_currentRole.Position, _currentRole.Rotation) = (_outPath.Owner.Position, _outPath.Owner.Rotation);
        Director.StandOnTable(_currentRepairObject, ReceptionPoses.OnCounter);
        this.InvokeWaitForSeconds(PlayRoleVoice, 0.2f);
        Director.OpenRepairButton();
    }

    private IEnumerator Greet()
    {
        yield return Wait.Seconds(GreetingDelay);
        if (!IsChatty)
            yield break;
        yield return Wait.Seconds(VoiceType.欢迎来到Korvath有什么需要帮助的呢.Say()._clip.Length);
        PlayRoleVoice();
    }

    private IEnumerator AskForHelp()
    {
        var name = DataManager.CurrentRoleName;
        _currentRoleAnimator.SetFlag(RoleCues.Talk, true);
        yield return Wait.Seconds(RoleVoices.Knows(name) ? RoleVoices.HelpOf(name).Say()._clip.Length : 1);
        _currentRoleAnimator.SetFlag(RoleCues.Talk, false);
        _currentRoleAnimator.SetFlag(RoleCues.Perform, true);
        yield return Wait.Seconds(1);
        if (DataConfig.Instance.JudgeIsOpenLock())
            VoiceType.又有小伙伴的玩具坏掉了去看看.Say();
    }

    private IEnumerator PutToyDown()
    {
        var toy = _currentRepairObject;
        _currentRoleAnimator.SetFlag(RoleCues.Carry, false);
        _currentRoleAnimator.Trigger(RoleCues.PutDown);
        yield return Wait.Seconds(PassSeconds);

        PhotoManager.Instance.WallsManager(true);
        _currentRoleAnimator.SetFlag(RoleCues.Perform, true);
        toy.SetLayer(Layer.受光);
        toy.TurnTo(ReceptionPoses.OnCounter, PassSeconds);
        toy.ScaleTo(ReceptionPoses.OnCounter, PassSeconds, Ease.OutQuad);
        yield return toy.TweenPosition(Director.PlaceOnTable(toy, ReceptionPoses.OnCounter), PassSeconds).Eased(Ease.Linear);

        PhotoManager.Instance.WallsManager(true);
        Director.StandOnTable(toy, ReceptionPoses.OnCounter);
        Director.OpenRepairButton();
    }

    private void Receive(SceneObject owner, SceneObject giftBox)
    {
        giftBox.SetLayer(Layer.Player);
        giftBox.SetParent(RoleCues.HandsOf(owner));
        giftBox.TweenLocalPosition(HeldPosition, PassSeconds).Eased(Ease.Linear);
        giftBox.TweenScale(HeldGiftScale, PassSeconds).Eased(Ease.Linear);
    }

    private static void Reward()
    {
        ReceptionEffectManager.Instance._happyEffect.IsActive = true;
        ShowLoveHeart.Instance.Show(Director._modelData._getLoveHeartCount);
    }
}
