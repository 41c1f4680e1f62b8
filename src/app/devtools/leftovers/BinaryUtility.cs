using Codec = Tellimo.Vomo.BinaryUtility;

namespace Korvath;

/// <summary>The game's own door to MS-NRBF. Only the types that the framework allows pass; a failure is logged and gives null.</summary>
public static class BinaryUtility
{
    public static byte[]? SerializeBinary(object o) => Codec.SerializeBinary(o);

    /// <summary>An object that cannot be encoded leaves the file as it was.</summary>
    public static void SerializeBinary(string? path, object o) => Codec.SerializeBinary(path, o);

    public static T? DeserializeBinary<T>(byte[] bytes) where T : class => Codec.DeserializeBinary<T>(bytes);

    public static T? DeserializeBinary<T>(string path) where T : class => Codec.DeserializeBinary<T>(path);
}
