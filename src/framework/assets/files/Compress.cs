namespace Tellimo.Vomo;

/// <summary>Compressed bundles: named ".7z", but bare LZMA data: five property bytes, the unpacked size, the stream.</summary>
public static class Compress
{
    private const string Extension = ".7z";

    public static bool IsCompressFile(string name) => name.Contains(Extension);

    public static string GetCompressFileName(string name) => name + Extension;

    public static string GetDefaultFileName(string name) => name.Replace(Extension, "");

    /// <summary>Whether the unpacked file is in place. It appears whole or not at all, and never past <paramref name="most"/>.</summary>
    /// <param name="most">The most that the unpacked file may hold, whether or not the stream declares its size.</param>
    /// <param name="accepts">May turn down the unpacked file, which it is shown under a temporary name.</param>
    /// <exception cref="InvalidDataException">
    /// The packed data is damaged, cut, followed by more, larger than <paramref name="most"/>, or asks for more memory than a bundle may.
    /// </exception>
    public static bool DecompressFile(string in_file, string? out_file, long most, Func<string, bool>? accepts = null)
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

    /// <summary>Unpacks a whole packed file into <paramref name="unpacked"/>, writing nothing past <paramref name="most"/> bytes.</summary>
    /// <param name="packed">The packed data, read from here to its end.</param>
    /// <param name="unpacked">Where the unpacked data goes.</param>
    /// <param name="most">The most that the unpacked data may hold, whether or not the stream declares its size.</param>
    /// <exception cref="InvalidDataException">As for <see cref="DecompressFile"/>.</exception>
    public static void Decompress(Stream packed, Stream unpacked, long most)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(most);
        new LzmaDecoder(LzmaHeader.Read(packed, most), packed, unpacked, most).Run();
    }

    private static void Unpack(string from, string to, long most)
    {
        using var packed = File.OpenRead(from);
        using var unpacked = File.Create(to);
        Decompress(packed, unpacked, most);
    }
}
