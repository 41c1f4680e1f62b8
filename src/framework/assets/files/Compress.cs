using SharpCompress.Compressors.LZMA;

namespace Tellimo.Vomo;

/// <summary>Compressed bundles: named ".7z", but bare LZMA data: five property bytes, the unpacked size, the stream.</summary>
public static class Compress
{
    private const string Extension = ".7z";

    public static bool IsCompressFile(string name) => name.Contains(Extension);

    public static string GetCompressFileName(string name) => name + Extension;

    public static string GetDefaultFileName(string name) => name.Replace(Extension, "");

    /// <summary>Whether the unpacked file is in place. It appears whole or not at all, and never larger than it should be.</summary>
    /// <param name="accepts">May turn down the unpacked file, which it is shown under a temporary name.</param>
    /// <param name="most">The most that a stream which declares no size may unpack to; without it, only the ratio bounds it.</param>
    /// <exception cref="InvalidDataException">
    /// The packed data is damaged, cut, longer than it declares or than <paramref name="most"/>, or asks for more memory than a bundle may.
    /// </exception>
    public static bool DecompressFile(string in_file, string? out_file = null, Func<string, bool>? accepts = null, long? most = null)
    {
        if (!File.Exists(in_file))
            return false;

        out_file ??= GetDefaultFileName(in_file);
        var temporary = out_file + ".unpacking";
        try
        {
            Unpack(in_file, temporary, most);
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

    private static void Unpack(string from, string to, long? most)
    {
        using var file = File.OpenRead(from);
        var header = LzmaHeader.Read(file);
        using var unpacked = File.Create(to);
        if (header.Size == 0)
            return;

        var packed = new PackedInput(file);
        var limit = header.Size ?? Math.Min(most ?? long.MaxValue, packed.Left * LzmaHeader.MostRatio);
        using var decoder = Open(header, packed);
        var buffer = new byte[81920];
        long written = 0;
        while (written < limit)
        {
            var read = ReadDecoded(decoder, buffer.AsSpan(0, (int)Math.Min(buffer.Length, limit - written)));
            if (read == 0)
                break;
            unpacked.Write(buffer, 0, read);
            written += read;
        }
        if (header.Size is { } size && written != size)
            throw LzmaHeader.Damaged("it ends early");
        // At the limit the stream must end: by the last of its bytes, or by its end mark.
        if (written == limit && packed.Left > 0 && ReadDecoded(decoder, buffer.AsSpan(0, 1)) > 0)
            throw LzmaHeader.Damaged(
                header.Size is null ? $"it unpacks to more than {limit} bytes" : "it is longer than its declared size");
    }

    private static LzmaStream Open(LzmaHeader header, PackedInput packed)
    {
        try
        {
            // One byte beyond the declared size, to learn whether the stream goes on there.
            return LzmaStream.Create(header.Properties, packed, packed.Left, header.Size + 1 ?? -1);
        }
        catch (Exception error)
        {
            throw LzmaHeader.Damaged("its properties are not LZMA's", error);
        }
    }

    // The decoder meets damage in many ways, some of them its own faults (an index out of range, a stream "too long"):
    // whatever it throws, to the caller the data is damaged.
    private static int ReadDecoded(LzmaStream decoder, Span<byte> buffer)
    {
        try
        {
            return decoder.Read(buffer);
        }
        catch (Exception error) when (error is not (OutOfMemoryException or InvalidDataException))
        {
            throw LzmaHeader.Damaged("its stream is broken", error);
        }
    }
}
