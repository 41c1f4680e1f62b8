namespace Tellimo.Vomo;

/// <summary>
/// Stores objects in the MS-NRBF binary format: primitives, strings, arrays, lists, maps, and the program's own enums and
/// <c>[Serializable]</c> records. A failure is logged and gives null.
/// </summary>
public static class BinaryUtility
{
    public static byte[]? SerializeBinary(object o) => Attempt.OrDefault(() => NrbfWriter.Write(o));

    /// <summary>An object that cannot be encoded leaves the file as it was.</summary>
    public static void SerializeBinary(string? path, object o)
    {
        if (!string.IsNullOrEmpty(path) && SerializeBinary(o) is { } bytes)
            TLFileUtil.WriteAllBytes(path, bytes);
    }

    public static T? DeserializeBinary<T>(byte[] bytes) where T : class => Attempt.OrDefault(() => (T?)NrbfReader.Read(bytes));

    public static T? DeserializeBinary<T>(string path) where T : class =>
        File.Exists(path) ? Attempt.OrDefault(() => DeserializeBinary<T>(File.ReadAllBytes(path))) : null;
}
