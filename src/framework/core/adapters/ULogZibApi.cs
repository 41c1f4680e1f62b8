/*
 * Passes arrays of values to the ULog method for each level, unchanged and without state of its
 * own.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to the log.</summary>
[ZibApiModule("Log", "vomo框架提供的多功能log类，推荐直接使用ULog类，可以少打一些字，性能方面也更好一些。")]
public static class ULogZibApi
{
    /// <summary>
    /// There is no params keyword here or on the other levels, so the caller builds the array: a
    /// call with two loose values such as a name and 3 does not compile.
    /// </summary>
    [ZibApi(typeof(ULogZibApi), "Writes the values as information.")]
    public static void Info(object?[]? objs) => ULog.Info(objs);

    [ZibApi(typeof(ULogZibApi), "Writes the values as a debug line.")]
    public static void Debug(object?[]? objs) => ULog.Debug(objs);

    [ZibApi(typeof(ULogZibApi), "Writes the values as a warning.")]
    public static void Warning(object?[]? objs) => ULog.Warning(objs);

    [ZibApi(typeof(ULogZibApi), "Writes the values as an error.")]
    public static void Error(object?[]? objs) => ULog.Error(objs);

    [ZibApi(typeof(ULogZibApi), "Writes the exceptions among the values.")]
    public static void Excepiton(object?[]? objs) => ULog.Exception(objs);
}
