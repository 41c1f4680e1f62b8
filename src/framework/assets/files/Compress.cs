using SharpCompress.Compressors.LZMA;

namespace Tellimo.Vomo;

/// <summary>Compressed bundles: named ".7z", but bare LZMA data: five property bytes, the unpacked size, the stream.</summary>
public static class Compress
{
    private const string Extension = ".7z";
    private const int PropertiesLength = 5;

    public static bool IsCompressFile(string name) => name.Contains(Extension);

    public static string GetCompressFileName(string name) => name + Extension;

    public static string GetDefaultFileName(string name) => name.Replace(Extension, "");

    /// <summary>Whether the unpacked file is in place. It appears whole or not at all; damaged data raises an error.</summary>
    /// <param name="accepts">May turn down the unpacked file, which it is shown under a temporary name.</param>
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
        using var packed = new BinaryReader(File.OpenRead(from));
        var properties = packed.ReadBytes(PropertiesLength);

        // -1 stands for an unknown size: the stream then marks its own end.
        var size = packed.ReadInt64();
        var data = packed.BaseStream;
        using var decoder = LzmaStream.Create(properties, data, data.Length - data.Position, size);
        using var unpacked = File.Create(to);
        decoder.CopyTo(unpacked);
        if (size >= 0 && unpacked.Length != size)
            throw new InvalidDataException("The packed data ends early.");
    }
}
