/*
 * Registers delayed and repeating log actions on the first frame, under int, string and enum keys,
 * then drives the managers by hand from the fixed step. Each key type closes the generic manager
 * into a separate type with its own static Instance. A key type used in either Start method
 * therefore also needs its line in the fixed step and in the teardown.
 */
using Engine;
using Tellimo.Korvath;

namespace Korvath.DevTools;

/// <summary>Shows, by log lines, how to use the keyed timers. It shares those with text keys with the game, and wipes them all.</summary>
public sealed class ActionManagerExample : Component
{
    public enum WaitActionType { 播放成功动画, 播放失败动画 }

    public enum LoopActionType { 操作提示1, 操作提示2 }

    protected override void OnFirstFrame()
    {
        StartWaits();
        StartLoops();
    }

    protected override void OnFixedStep()
    {
        WaitActionManager<int>.Instance.FixedStep();
        WaitActionManager<string>.Instance.FixedStep();
        WaitActionManager<WaitActionType>.Instance.FixedStep();
        LoopActionManager<int>.Instance.FixedStep();
        LoopActionManager<string>.Instance.FixedStep();
        LoopActionManager<LoopActionType>.Instance.FixedStep();
    }

    protected override void OnDestroyed()
    {
        // The managers are reached through statics rather than owned by this component, so its
        // destruction has to empty them explicitly.
        WaitActionManager<int>.Instance.RemoveAllWaitAction();
        WaitActionManager<string>.Instance.RemoveAllWaitAction();
        WaitActionManager<WaitActionType>.Instance.RemoveAllWaitAction();
        LoopActionManager<int>.Instance.RemoveAllLoopAction();
        LoopActionManager<string>.Instance.RemoveAllLoopAction();
        LoopActionManager<LoopActionType>.Instance.RemoveAllLoopAction();
    }

    private static void StartWaits()
    {
        WaitActionManager<int>.Instance.AddWaitAction(Say("方法1"), 1, 0);

        var byText = WaitActionManager<string>.Instance;
        byText.AddWaitAction(Say("方法2"), 2);
        byText.AddWaitAction(Say("方法3"), 2, "3");
        // Added and removed within one call, so no fixed step of this component comes between and
        // only 方法2 is left of the two.
        byText.RemoveWaitAction("3");

        var byKind = WaitActionManager<WaitActionType>.Instance;
        byKind.AddWaitAction(Say("播放成功动画"), 3, WaitActionType.播放成功动画);
        byKind.AddWaitAction(Say("播放失败动画"), 1, WaitActionType.播放失败动画);
        // A draw below 0.5 withdraws the failure action before this component steps it; otherwise
        // both stay, registered with 1 for failure and 3 for success.
        if (Dice.Fraction < 0.5f)
            byKind.RemoveWaitAction(WaitActionType.播放失败动画);
    }

    private static void StartLoops()
    {
        LoopActionManager<int>.Instance.AddLoopAction(Say("循环动作1"), 1, 0);

        var byText = LoopActionManager<string>.Instance;
        byText.AddLoopAction(Say("循环动作2"), 2);
        byText.AddLoopAction(Say("循环动作3"), 2, "3");
        byText.RemoveLoopAction("3");

        var byKind = LoopActionManager<LoopActionType>.Instance;
        byKind.AddLoopAction(Say("循环动作4"), 5, LoopActionType.操作提示1, isDoNow: false, interval2: 1);
        byKind.AddLoopAction(Say("循环动作5"), 5, LoopActionType.操作提示1, isDoNow: false, interval2: 1, add: 2);
    }

    /// <summary>
    /// Only builds the closure: the line is written when a manager runs the action, not when it is
    /// registered.
    /// </summary>
    private static Action Say(string line) => () => Log.Info(line);
}
