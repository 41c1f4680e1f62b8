/*
 * Funnels files and bytes down to text, which ReadWith hands to a JSON reader. Missing, null or
 * empty input gives false and leaves the caller's record untouched.
 */
using System.IO.Compression;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>Reads manifest records. Nothing to read gives false; text that is no such record raises an error.</summary>
public static class AssetBundleJsonReader
{
    /// <summary>
    /// The search through the assemblies runs on first use and its result is kept. If several
    /// custom readers exist, the last one found wins.
    /// </summary>
    public static IAssetBundleJsonReader reader => field ??= ReflectionUtil.FindSubClassesInAllAssemblies<IAssetBundleJsonReader>()
        .LastOrDefault(found => found is not DefaultAssetBundleJsonReader) ?? new DefaultAssetBundleJsonReader();

    public static bool ReadFromFile<T>(ref T data, string? fileName) =>
        File.Exists(fileName) && ReadFromBytes(ref data, File.ReadAllBytes(fileName));

    /// <summary>Reads plain or gzipped text.</summary>
    public static bool ReadFromBytes<T>(ref T data, byte[]? bytes)
    {
        if (bytes is null or [])
            return false;

        Stream stream = new MemoryStream(bytes);
        // These two bytes are the gzip signature; the pattern also asks for at least a third byte.
        // Anything else is read as plain text.
        if (bytes is [0x1F, 0x8B, _, ..])
            stream = new GZipStream(stream, CompressionMode.Decompress);
        using var text = new StreamReader(stream);
        return ReadFromString(ref data, text.ReadToEnd());
    }

    public static bool ReadFromString<T>(ref T data, string? text) => ReadWith(reader, ref data, text);

    internal static bool ReadWith<T>(IAssetBundleJsonReader textReader, ref T data, string? text)
    {
        if (string.IsNullOrEmpty(text))
            return false;
        // The throw comes before the assignment, so the old record survives a failed parse.
        data = textReader.Read<T>(text) ?? throw new InvalidDataException($"The text holds no {typeof(T).Name}.");
        return true;
    }
}
