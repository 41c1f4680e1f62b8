/*
 * Closes a doll's wounds in order, driven by events and timed callbacks. EnterNeedleLineStep reads
 * the wounds from the seam names and turns the doll to the first one; a needle is threaded there
 * once, and AnimationInit then opens input. Each gesture event runs CompleteStitchingGestures,
 * whose delayed CountStitch either waits for the next gesture or finishes the wound and moves to
 * NextWound. _woundIndex and _stitchingCount select the animation, the blend shape and the seam
 * throughout, so they may only change between stitches.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.Repair.Doll;

/// <summary>Stitches a doll's wounds one after another. Any movement on the guide makes a stitch once the last one is done.</summary>
public sealed class NeedleLineManager : Singleton<NeedleLineManager>
{
    private const float NeedleSpeed = 1.5f;
    private const float TurnSeconds = 0.5f;

    public int _woundIndex;

    /// <summary>The stitches made on the current wound.</summary>
    public int _stitchingCount;
    public bool _isStitching;

    private SceneObject _repairObject = null!;
    private MeshVisual _skinnedMeshRenderer = null!;
    private Animator _repairObjectAnimator = null!;
    private Animator _needleLineAnimator = null!;
    private List<WoundName> _wounds = [];

    private static DollPartsShowManager Parts => DollPartsShowManager.Instance;

    private static bool IsRabbit => DataManager.CurrentRepairObjectName == nameof(ModelName.兔子);

    /// <summary>The current wound's blend shape, which the rabbit finds by name and the others by place.</summary>
    private int Shape => IsRabbit ? _skinnedMeshRenderer.IndexOfShape(WoundName.ShapeOf(_woundIndex)) : 2 * _woundIndex + 1;

    public void EnterNeedleLineStep()
    {
        _repairObject = DollManager.Instance._repairObject;
        _skinnedMeshRenderer = DollManager.Instance._meshCollider.Require<MeshVisual>();
        (_repairObjectAnimator, _needleLineAnimator) = (Parts._repairObjectAnimator, Parts._needleLineAnimator);
        // Keeps the order of the seam list, so _woundIndex fits both lists. A seam named "3-上下"
        // gives three stitches and a downward slide. At least one seam is needed, as the first
        // wound starts without a check.
        _wounds = Parts._doneNeedleLineList.ConvertAll(seam => WoundName.Parse(seam.Name));
        NotificationManager<UIEvent, Color>.Instance.AddEventListener(UIEvent.选择针线颜色, ChoseNeedleLine);
        NotificationManager<UIEvent>.Instance.AddEventListener(UIEvent.完成缝合操作, CompleteStitchingGestures);
        StartStitchingWound();
    }

    /// <summary>Asks for one stitch.</summary>
    public void CompleteStitchingGestures()
    {
        var stitch = WoundName.StitchOf(_woundIndex, _stitchingCount);
        // The state name contains the count, which rises only when the stitch is over, so gestures
        // made during a stitch are dropped.
        if (!_isStitching || _repairObjectAnimator.IsPlayAnimation(stitch))
            return;
        SoundType.玩偶缝针.Play();
        PlayStitchingAnimation(stitch);
        // Shape depends on _woundIndex, so it is read once here and the tween keeps to this
        // wound's shape.
        var (length, shape) = (_repairObjectAnimator.GetAnimationLenghtByName(stitch), Shape);
        // Integer division: three stitches give 33, 66 and 99. CountStitch sets the full 100,
        // except on the rabbit.
        var closed = 100 / _wounds[_woundIndex].Stitches * (_stitchingCount + 1);
        Tween.Number(_skinnedMeshRenderer.GetShapeWeight(shape), closed, 0.9f * length, weight =>
            _skinnedMeshRenderer.SetShapeWeight(shape, weight));
        // The clip plays at NeedleSpeed, so a 1.5 second clip is counted after 1 second.
        this.InvokeWaitForSeconds(CountStitch, length / NeedleSpeed);
    }

    public void ChoseNeedleLine(Color c)
    {
        NotificationManager<UIEvent, Color>.Instance.RemoveEvent(UIEvent.选择针线颜色);
        ThreadNeedle(c);
    }

    protected override void OnDestroyed()
    {
        NotificationManager<UIEvent>.Instance.RemoveEvent(UIEvent.完成缝合操作);
        base.OnDestroyed();
    }

    private void StartStitchingWound() => _repairObject.GlideTo(WoundName.PoseOf(_woundIndex), TurnSeconds).Then(() =>
        this.InvokeWaitForSeconds(_woundIndex == 0 ? RandomLineColor : AnimationInit, 0.5f));

    /// <summary>
    /// 0.2 gives blue, 0.5 red and 0.9 yellow; the two bounds themselves fall to red.
    /// </summary>
    private void RandomLineColor() => ThreadNeedle(Dice.Fraction switch
    {
        < 0.33f => Color.Blue,
        > 0.66f => Color.Yellow,
        _ => Color.Red,
    });

    private void ThreadNeedle(Color colour)
    {
        Parts.ShowNeedleLine(colour);
        this.InvokeWaitForSeconds(AnimationInit, 0.3f);
    }

    private void AnimationInit()
    {
        _needleLineAnimator.Owner.IsActive = _isStitching = true;
        RepairUIManager.Instance.ShowNeedleLineGuide(_wounds[_woundIndex].Direction);
        PlayStitchingAnimation(WoundName.WaitingAt(_woundIndex));
    }

    /// <summary>
    /// Both animators get the same state name and speed, which keeps the needle in step with the
    /// doll.
    /// </summary>
    private void PlayStitchingAnimation(string actionName)
    {
        _repairObjectAnimator.Speed = _needleLineAnimator.Speed = NeedleSpeed;
        _repairObjectAnimator.Play(actionName);
        _needleLineAnimator.Play(actionName);
    }

    private void CountStitch()
    {
        // With three stitches, the counts 1 and 2 return here and the third closes the wound.
        if (++_stitchingCount < _wounds[_woundIndex].Stitches)
            return;
        RepairUIManager.Instance.HideNeedleLineGuide();
        if (!IsRabbit)
            _skinnedMeshRenderer.SetShapeWeight(Shape, 100);
        (_isStitching, _stitchingCount) = (false, 0);
        _needleLineAnimator.Owner.IsActive = false;
        Parts._doneNeedleLineList[_woundIndex].IsActive = true;
        this.InvokeWaitForSeconds(NextWound, 1);
    }

    private void NextWound()
    {
        // With two wounds, index 1 starts the second, and index 2 turns the doll to the front and
        // ends the step.
        if (++_woundIndex < _wounds.Count)
            StartStitchingWound();
        else
            _repairObject.GlideTo(DollManager.Front, TurnSeconds).Then(PutNeedleAway);
    }

    private void PutNeedleAway()
    {
        DollEffects.Instance.CloseLineEffect();
        this.InvokeWaitForSeconds(() =>
        {
            RepairUIManager.Instance.RemoveNeedleLineGuide();
            DollManager.Instance.StitchingEnd();
        }, 0.5f);
    }
}
