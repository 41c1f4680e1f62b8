/*
 * Forwards thread and JSON requests to ThreadHelper and TLJson and keeps no state of its own.
 */
using Tellimo.Vomo.ZibApi;

namespace Tellimo.Vomo;

/// <summary>The facade's way to everyday odds and ends.</summary>
[ZibApiModule("Global", "全局接口，一般包含常用及杂项内容")]
public static class GlobalModule
{
    [ZibApi(typeof(GlobalModule), "Whether the caller runs on the main thread.")]
    public static bool IsInMainThread() => ThreadHelper.IsMainThread();

    [ZibApi(typeof(GlobalModule), "Any value as JSON text.")]
    public static string ToJson(object? obj) => TLJson.Serialize(obj);

    [ZibApi(typeof(GlobalModule), "The value in a JSON text.")]
    public static TLJsonObject? FromJson(string? jsonStr) => TLJson.Deserialize(jsonStr);

    /// <summary>
    /// A null from the untyped parse becomes the type's default, so for int the result 0 can mean
    /// either a parsed 0 or no value at all.
    /// </summary>
    [ZibApi(typeof(GlobalModule), "The value in a JSON text, converted to a type.")]
    public static T? FromJson<T>(string? jsonStr) => FromJson(jsonStr) is { } value ? value.To<T>() : default;
}
