/*
 * Hands routines to EasyTaskHost, timers to TimerSystem and dates to the calendar helpers, and
 * keeps nothing itself. Starting a task gives an id and starting a timer gives a SimpleTimer. The
 * caller either keeps that handle to end the one item later, or passes an owner and ends all of
 * that owner's items together.
 */
using System.Collections;
using Engine;
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the calendar, tasks and timers. An overload for any object must stay below its narrower twin.</summary>
[ZibApiModule("Tools", "实用功能合集")]
public static class ToolsZibApi
{
    /// <summary>
    /// Not the class of the same name in System.Globalization, whose constructor takes no date.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "A date in the lunisolar calendar.")]
    public static ChineseLunisolarCalendar CreateChineseCalendar(DateTime datetime) => new(datetime);

    [ZibApi(typeof(ToolsZibApi), "Runs a routine until it or its owner ends, and gives its id.")]
    public static uint TaskStart(IEnumerator routine, IPerishable? refObj) => EasyTaskHost.Ins.StartTask(routine, refObj);

    /// <summary>
    /// Keep the id in a uint, as TaskStart returns it. An int variable has no implicit conversion
    /// to uint, so it would be boxed and bind to the owner overload below.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Stops one task.")]
    public static void TaskStop(uint taskID) => EasyTaskHost.Ins.StopTask(taskID);

    /// <summary>
    /// Takes the object that was given to TaskStart as refObj, not the routine.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Stops every task of an owner.")]
    public static void TaskStop(object refObj) => EasyTaskHost.Ins.StopTask(refObj);

    [ZibApi(typeof(ToolsZibApi), "Whether the date is a holiday.")]
    public static bool IsInHoliday(DateTime datetime) => HolidayUtil.IsInHoliday(datetime);

    [ZibApi(typeof(ToolsZibApi), "The holiday that the date falls in.")]
    public static ChineseHoliday GetHoliday(DateTime datetime) => HolidayUtil.GetHoliday(datetime);

    /// <summary>
    /// With no owner to remove it by, the returned timer is the handle for cancelling the call
    /// early, through TimerRemove.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Calls once after some seconds.")]
    public static SimpleTimer TimerTimeout(float seconds, Action onComplete) => TimerSystem.Timeout(seconds, onComplete);

    [ZibApi(typeof(ToolsZibApi), "Calls once after some seconds, as long as the owner lives.")]
    public static SimpleTimer TimerTimeout(float seconds, Action onComplete, IPerishable? refObj) =>
        TimerSystem.Timeout(seconds, onComplete, refObj);

    /// <summary>
    /// The callback must accept the count, so a method without parameters needs a wrapping lambda
    /// that ignores its argument.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Calls at an interval with a running count.")]
    public static SimpleTimer TimerInterval(float seconds, Action<int> onTrigger) => TimerSystem.Interval(seconds, onTrigger);

    [ZibApi(typeof(ToolsZibApi), "Calls at an interval with a running count, as long as the owner lives.")]
    public static SimpleTimer TimerInterval(float seconds, Action<int> onTrigger, IPerishable? refObj) =>
        TimerSystem.Interval(seconds, onTrigger, refObj);

    [ZibApi(typeof(ToolsZibApi), "Calls in every frame.")]
    public static SimpleTimer TimerFrameLoop(Action onFrameLoop) => TimerSystem.FrameLoop(onFrameLoop);

    [ZibApi(typeof(ToolsZibApi), "Calls in every frame, as long as the owner lives.")]
    public static SimpleTimer TimerFrameLoop(Action onFrameLoop, IPerishable? refObj) => TimerSystem.FrameLoop(onFrameLoop, refObj);

    [ZibApi(typeof(ToolsZibApi), "Calls at every fixed step.")]
    public static SimpleTimer TimerFixedFrameLoop(Action onFrameLoop) => TimerSystem.FixedFrameLoop(onFrameLoop);

    [ZibApi(typeof(ToolsZibApi), "Calls at every fixed step, as long as the owner lives.")]
    public static SimpleTimer TimerFixedFrameLoop(Action onFrameLoop, IPerishable? refObj) =>
        TimerSystem.FixedFrameLoop(onFrameLoop, refObj);

    /// <summary>
    /// The overload is chosen by the compile-time type: a timer held in a variable of type object
    /// goes to the owner overload below and is taken for an owner.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Removes one timer.")]
    public static void TimerRemove(SimpleTimer timer) => TimerSystem.RemoveTimer(timer);

    /// <summary>
    /// Takes the refObj that was given when the timers were started.
    /// </summary>
    [ZibApi(typeof(ToolsZibApi), "Removes every timer of an owner.")]
    public static void TimerRemove(object refObj) => TimerSystem.RemoveTimer(refObj);
}
