/*
 * Forwards calendar, task and timer requests to ToolsZibApi. Several members share a name and
 * differ only in parameter types, so the declared type that Of records decides which method is
 * reached, both in C# and in the target. Tasks and timers can be tied to an optional refObj, and
 * the stop and remove members accept either the handle or such an object.
 */
using System.Collections;
using Engine;
using Korvath.Facade;
using Tellimo.Vomo;
using static Korvath.Facade.Argument;
using static Korvath.Facade.Target;

public static partial class ZIB
{
    /// <summary>The lunisolar calendar, holidays, tasks and timers.</summary>
    public static class Tools
    {
        private static readonly Target Service = InFramework("ToolsZibApi");

        public static ChineseLunisolarCalendar? CreateChineseCalendar(DateTime datetime) =>
            Service.Ask<ChineseLunisolarCalendar>([Of(datetime)]);

        /// <summary>
        /// Returns the number to give to TaskStop(uint). Without a result it is 0. A null refObj is
        /// still sent, declared as IPerishable.
        /// </summary>
        public static uint TaskStart(IEnumerator routine, IPerishable? refObj) => Service.Ask<uint>([Of(routine), Of(refObj)]);

        public static void TaskStop(object? refObj) => Service.Call([Of(refObj)]);

        /// <summary>
        /// Keep the number in a uint. An int variable does not convert to uint implicitly, so it
        /// would be boxed and go to the object overload as a refObj.
        /// </summary>
        public static void TaskStop(uint taskID) => Service.Call([Of(taskID)]);

        public static bool IsInHoliday(DateTime datetime) => Service.Ask<bool>([Of(datetime)]);

        /// <summary>
        /// Without a result this is default(ChineseHoliday), so it cannot be told from a real
        /// answer with that value.
        /// </summary>
        public static ChineseHoliday GetHoliday(DateTime datetime) => Service.Ask<ChineseHoliday>([Of(datetime)]);

        public static SimpleTimer? TimerTimeout(float seconds, Action onComplete) =>
            Service.Ask<SimpleTimer>([Of(seconds), Of(onComplete)]);

        /// <summary>
        /// Passing null for refObj is not the same call as leaving it out: three arguments are
        /// sent, and the three-parameter method is looked up.
        /// </summary>
        public static SimpleTimer? TimerTimeout(float seconds, Action onComplete, IPerishable? refObj) =>
            Service.Ask<SimpleTimer>([Of(seconds), Of(onComplete), Of(refObj)]);

        /// <summary>
        /// Declared as Action&lt;int&gt;, so the callback receives an int at each call, unlike the
        /// plain Action of TimerTimeout.
        /// </summary>
        public static SimpleTimer? TimerInterval(float seconds, Action<int> onTrigger) =>
            Service.Ask<SimpleTimer>([Of(seconds), Of(onTrigger)]);

        public static SimpleTimer? TimerInterval(float seconds, Action<int> onTrigger, IPerishable? refObj) =>
            Service.Ask<SimpleTimer>([Of(seconds), Of(onTrigger), Of(refObj)]);

        public static SimpleTimer? TimerFrameLoop(Action onFrameLoop) => Service.Ask<SimpleTimer>([Of(onFrameLoop)]);

        public static SimpleTimer? TimerFrameLoop(Action onFrameLoop, IPerishable? refObj) =>
            Service.Ask<SimpleTimer>([Of(onFrameLoop), Of(refObj)]);

        public static SimpleTimer? TimerFixedFrameLoop(Action onFrameLoop) => Service.Ask<SimpleTimer>([Of(onFrameLoop)]);

        public static SimpleTimer? TimerFixedFrameLoop(Action onFrameLoop, IPerishable? refObj) =>
            Service.Ask<SimpleTimer>([Of(onFrameLoop), Of(refObj)]);

        /// <summary>
        /// Chosen by the static type. A timer held in a variable of type object goes to the
        /// overload below and is declared as object in the target too.
        /// </summary>
        public static void TimerRemove(SimpleTimer timer) => Service.Call([Of(timer)]);

        public static void TimerRemove(object? refObj) => Service.Call([Of(refObj)]);
    }
}
