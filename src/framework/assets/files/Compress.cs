using SharpCompress.Compressors.LZMA;

namespace Tellimo.Vomo;

/// <summary>Compressed bundles: named ".7z", but bare LZMA data: five property bytes, the unpacked size, the stream.</summary>
public static class Compress
{
    private const string Extension = ".7z";

    public static bool IsCompressFile(string name) => name.Contains(Extension);

    public static string GetCompressFileName(string name) => name + Extension;

    public static string GetDefaultFileName(string name) => name.Replace(Extension, "");

    /// <summary>Whether the unpacked file is in place. It appears whole or not at all.</summary>
    /// <param name="accepts">May turn down the unpacked file, which it is shown under a temporary name.</param>
    /// <exception cref="InvalidDataException">The packed data is damaged, or asks for more memory than a bundle may.</exception>
    public static bool DecompressFile(string in_file, string? out_file = null, Func<string, bool>? accepts = null)
    {
        if (!File.Exists(in_file))
            return false;

        out_file ??= GetDefaultFileName(in_file);
        var temporary = out_file + ".unpacking";
        try
        {
            Unpack(in_file, temporary);
            if (accepts?.Invoke(temporary) == false)
                return false;
            File.Move(temporary, out_file, overwrite: true);
            return true;
        }
        finally
        {
            File.Delete(temporary);
        }
    }

    private static void Unpack(string from, string to)
    {
        using var packed = File.OpenRead(from);
        var header = LzmaHeader.Read(packed);
        using var unpacked = File.Create(to);
        if (header.Size == 0)
            return;

        using var decoder = Open(header, packed);
        var buffer = new byte[81920];
        long written = 0;
        for (int read; (read = ReadDecoded(decoder, buffer)) > 0; written += read)
            unpacked.Write(buffer, 0, read);
        if (header.Size is { } size && written != size)
            throw LzmaHeader.Damaged("it ends early");
    }

    private static LzmaStream Open(LzmaHeader header, Stream packed)
    {
        try
        {
            return LzmaStream.Create(header.Properties, packed, packed.Length - packed.Position, header.Size ?? -1);
        }
        catch (Exception error)
        {
            throw LzmaHeader.Damaged("its properties are not LZMA's", error);
        }
    }

    // The decoder meets damage in many ways, some of them its own faults (an index out of range, a stream "too long"):
    // whatever it throws, to the caller the data is damaged.
    private static int ReadDecoded(LzmaStream decoder, byte[] buffer)
    {
        try
        {
            return decoder.Read(buffer, 0, buffer.Length);
        }
        catch (Exception error) when (error is not OutOfMemoryException)
        {
            throw LzmaHeader.Damaged("its stream is broken", error);
        }
    }
}
