/*
 * Forwards to the path, thread and time helpers, and converts between DateTime and Unix time. The
 * millisecond forms are built on whole seconds, so fractions of a second are lost in both
 * directions.
 */
using System.Globalization;
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to paths, rays, threads and Unix time.</summary>
[ZibApiModule("Util", "实用便捷方法集合")]
public static partial class UtilZibApi
{
    [ZibApi(typeof(UtilZibApi), "Joins the pieces of a path.")]
    public static string BuildPath(string path0, string[] paths) => PathUtil.Build(path0, paths);

    [ZibApi(typeof(UtilZibApi), "Runs a job on a worker thread.")]
    public static void RunInNewThread(WaitCallback job, object? threadState) => ThreadHelper.QueueOnThreadPool(job, threadState);

    [ZibApi(typeof(UtilZibApi), "Runs a job at once on the main thread, and in its next frame from any other.")]
    public static void RunInMainThread(Action job) => ThreadHelper.QueueOnMainThread(job);

    /// <summary>
    /// Null, a negative number, other text, or a value above 4294967295 does not parse as uint and
    /// ends in the ArgumentException.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The local time of a text of Unix seconds.")]
    public static DateTime DateTimeFromTimestamp(string? timestamp) =>
        uint.TryParse(timestamp, CultureInfo.InvariantCulture, out var seconds)
            ? TimeUtil.FromTimeStamp(seconds)
            : throw new ArgumentException("无法转换的timestamp");

    [ZibApi(typeof(UtilZibApi), "The local time of Unix seconds.")]
    public static DateTime DateTimeFromTimestamp(uint timestamp) => TimeUtil.FromTimeStamp(timestamp);

    /// <summary>
    /// Cuts the last three characters: 1700000000123 becomes 1700000000. A text shorter than three
    /// characters makes the range itself throw, and one of exactly three leaves an empty text,
    /// which the parse rejects.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The local time of a text of Unix milliseconds, to the second.")]
    public static DateTime DateTimeFromTimestampMS(string timestampMs) => DateTimeFromTimestamp(timestampMs[..^3]);

    /// <summary>
    /// Integer division drops the milliseconds, and the unchecked cast keeps the low 32 bits of the
    /// seconds instead of throwing.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "The local time of Unix milliseconds, to the second.")]
    public static DateTime DateTimeFromTimestampMS(long timestampMs) => TimeUtil.FromTimeStamp(unchecked((uint)(timestampMs / 1000)));

    [ZibApi(typeof(UtilZibApi), "A time as a text of Unix seconds.")]
    public static string DateTimeToTimeStamp(DateTime datetime) => TimeUtil.TimeStampToString(datetime);

    /// <summary>
    /// The fixed zeros stand for the milliseconds, so 1700000000 seconds gives 1700000000000, which
    /// DateTimeFromTimestampMS cuts back to the same seconds.
    /// </summary>
    [ZibApi(typeof(UtilZibApi), "A time as a text of Unix milliseconds, to the second.")]
    public static string DateTimeToTimeStampMS(DateTime datetime) => DateTimeToTimeStamp(datetime) + "000";
}
