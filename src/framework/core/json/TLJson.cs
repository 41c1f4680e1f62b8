namespace Tellimo.Vomo;

/// <summary>Reads and writes JSON text. Any thread may call it.</summary>
public static class TLJson
{
    /// <summary>How deep values may nest. Deeper text and values that contain themselves fail instead of overflowing the stack.</summary>
    public const int MaxDepth = 128;

    /// <summary>The first value in the text, or null when the text holds none.</summary>
    public static TLJsonObject? Deserialize(string? json) =>
        string.IsNullOrWhiteSpace(json) ? null : TLJsonParser.Parse(json, noWrapperObj: false) as TLJsonObject;

    /// <summary>The first value in the text as plain maps, lists and scalars.</summary>
    public static object? DeserializeWithoutWrapper(string json)
    {
        ArgumentNullException.ThrowIfNull(json);
        return string.IsNullOrWhiteSpace(json) ? null : TLJsonParser.Parse(json, noWrapperObj: true);
    }

    /// <summary>Any value as compact, pure ASCII JSON.</summary>
    public static string Serialize(object? obj) => TLJsonSerializer.Serialize(obj);
}
