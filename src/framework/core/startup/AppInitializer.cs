using System.Collections;
using System.Diagnostics;
using Engine;

#pragma warning disable RS0030 // The log tells how long each start-up step took in real time, behind the host's splash.

namespace Tellimo.Vomo;

/// <summary>Finds the program's start-up steps and runs them once, in order. A step that fails is logged and the next one runs.</summary>
public static class AppInitializer
{
    // Also keeps the polling task alive, whose owner it is.
    private static List<IAppAsyncInitializer>? runningSteps;

    public enum State { NotInitialized, Initalizing, Initialized }

    public static State CurrentState { get; set; }

    public static bool Initialized => CurrentState == State.Initialized;

    /// <summary>Returns when the synchronous steps have run and the others have been started and polled once.</summary>
    public static void Initialize()
    {
        if (CurrentState != State.NotInitialized)
            return;
        CurrentState = State.Initalizing;

        var total = Stopwatch.StartNew();
        Discover<IAppInitializer>().ForEach(RunStep);
        ULog.Info("项目初始化Initialzing总花费：", Milliseconds(total));

        runningSteps = Discover<IAppAsyncInitializer>();
        if (runningSteps.Count == 0)
            Finish();
        else
            EasyTaskHost.Ins.StartTask(runningSteps, RunAsyncSteps(runningSteps));
    }

    private static List<T> Discover<T>() where T : notnull =>
        VomoExecutionOrderUtil.SortItemsByExecutionOrder(ReflectionUtil.FindSubClassesInAllAssemblies<T>());

    private static void RunStep(IAppInitializer step)
    {
        var name = step.GetType().Name;
        ULog.Info("项目初始化Initializer:", name);
        var watch = Stopwatch.StartNew();
        if (Attempt.Run(step.Initialize))
            ULog.Info("项目初始化Initializer:", name, "，消耗：", Milliseconds(watch));
    }

    private static IEnumerator RunAsyncSteps(List<IAppAsyncInitializer> steps)
    {
        steps.ForEach(step => Attempt.Run(step.Initialize));
        var watch = Stopwatch.StartNew();
        var warnings = new WarningSchedule();
        while (steps.Count > 0)
        {
            var overdue = warnings.TakeDue();
            for (var i = steps.Count - 1; i >= 0; i--)
            {
                var step = steps[i];
                if (Attempt.OrDefault(() => step.Done))
                {
                    steps.RemoveAt(i);
                    ULog.Info("项目初始化AysncInit：", step.GetType().Name, "花费：", Milliseconds(watch));
                }
                else if (overdue is { } seconds)
                {
                    WarnAyncTime(step.GetType().FullName, seconds);
                }
            }
            yield return Wait.NextFrame;
        }

        ULog.Info("项目初始化Async Initialzing总花费：", Milliseconds(watch));
        Finish();
        runningSteps = null;
    }

    private static void WarnAyncTime(string? name, int seconds) =>
        ULog.Error("AppAysncIntializer:", name, "took over ", seconds, "and didn't finished yet!");

    private static void Finish()
    {
        CurrentState = State.Initialized;
        ULog.Info("━━━━━━━━━━━━━━━项目初始化完毕━━━━━━━━━━━━━━━");
    }

    private static string Milliseconds(Stopwatch watch) => FormattableString.Invariant($"{watch.Elapsed.TotalMilliseconds}ms");

    /// <summary>Slow steps are warned about after 5, 10 and 15 real seconds, and from then on once in every second of game time.</summary>
    private sealed class WarningSchedule
    {
        private const int LastThreshold = 15;

        private readonly Queue<int> thresholds = new([5, 10, LastThreshold]);
        private readonly float startedAt = Clock.RealTime;
        private float countdown = 1;

        /// <summary>The seconds to name in this frame's warnings, or null when none is due.</summary>
        public int? TakeDue()
        {
            if (thresholds.TryPeek(out var next))
                return Clock.RealTime - startedAt > next ? thresholds.Dequeue() : null;

            countdown -= Clock.Delta;
            if (countdown > 0)
                return null;
            countdown = 1;
            return LastThreshold;
        }
    }
}
