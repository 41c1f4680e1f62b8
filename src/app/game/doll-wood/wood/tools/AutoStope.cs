using Engine;

namespace Korvath.Repair.Wood;

/// <summary>Counts the hammer's swings: the third frees the piece, and a lifted finger stops the hammer after the one under way.</summary>
public sealed class AutoStope : StateWatcher
{
    private const int StrikesToFree = 3;

    /// <summary>The swings since the hammer last started.</summary>
    public int times;

    public override void OnEntered(Animator animator, AnimationState state) => times = 0;

    public override void OnFrame(Animator animator, AnimationState state)
    {
        if (animator.Progress - times < 1)
            return;
        var (step, parts) = (HammerOutStep.Instance, HammerManager.Instance);
        times++;
        var frees = ++step._times >= StrikesToFree && parts._hammerAnimator is not null;
        if (frees || !step._downState)
            animator.SetFlag(Hammer.Striking, false);
        if (!frees)
            return;
        animator.Speed = 1;
        parts._hammerAnimator = null;
        parts.ScrewToGarbageDisc();
    }
}
