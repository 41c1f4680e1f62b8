using System.Buffers.Binary;

namespace Tellimo.Vomo;

/// <summary>The thirteen bytes before an LZMA stream, checked before the decoder takes any memory for them.</summary>
internal sealed record LzmaHeader(byte[] Properties, long? Size)
{
    public const int Length = 13;

    /// <summary>The largest dictionary that the packer's strongest setting uses. A bundle never needs more.</summary>
    public const int MostWindow = 64 << 20;

    /// <summary>
    /// More than any LZMA stream unpacks to from one byte. At best a byte codes about 7,090 repeated bytes: a match of the
    /// longest length, 273, costs 14 of the coder's decisions, and none can be cheaper than 2017 chances in 2048.
    /// </summary>
    public const long MostRatio = 8192;

    // The first property byte packs three numbers that must each stay in range: 9 × 5 × 5 combinations.
    private const int PropertyCombinations = 225;

    /// <exception cref="InvalidDataException">The header is damaged, or asks for more than a bundle may.</exception>
    public static LzmaHeader Read(Stream packed)
    {
        Span<byte> bytes = stackalloc byte[Length];
        if (packed.ReadAtLeast(bytes, Length, throwOnEndOfStream: false) < Length)
            throw Damaged("it is too short for its header");
        if (bytes[0] >= PropertyCombinations)
            throw Damaged("its properties are not LZMA's");

        var declared = BinaryPrimitives.ReadInt64LittleEndian(bytes[5..]);
        var body = packed.Length - packed.Position;
        long? size = declared switch
        {
            -1 => null,
            < 0 => throw Damaged($"it declares a size of {declared} bytes"),
            _ when declared > body * MostRatio => throw Damaged($"it declares {declared} bytes, more than {body} packed bytes can hold"),
            _ => declared,
        };

        // Unpacking never looks further back than it has come, so a known size bounds the window too.
        var dictionary = BinaryPrimitives.ReadUInt32LittleEndian(bytes[1..]);
        if (Math.Min(dictionary, size ?? dictionary) > MostWindow)
            throw Damaged($"it asks for a dictionary of {dictionary >> 20} MB");
        return new LzmaHeader(bytes[..5].ToArray(), size);
    }

    public static InvalidDataException Damaged(string why, Exception? cause = null) =>
        new($"The packed data cannot be unpacked: {why}.", cause);
}
