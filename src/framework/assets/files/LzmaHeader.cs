using System.Buffers.Binary;
using System.Numerics;

namespace Tellimo.Vomo;

/// <summary>The thirteen bytes before an LZMA stream, checked before the decoder takes any memory for them.</summary>
/// <param name="LiteralContext">How many high bits of the byte before a literal choose its odds.</param>
/// <param name="LiteralPosition">How many low bits of a literal's place choose its odds.</param>
/// <param name="Position">How many low bits of a place choose the odds of what comes there.</param>
/// <param name="Dictionary">How far back a match may reach.</param>
/// <param name="Size">The unpacked size, when the stream declares it.</param>
internal sealed record LzmaHeader(int LiteralContext, int LiteralPosition, int Position, uint Dictionary, long? Size)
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

    // Together, the literal's bits of context and of place choose among at most 16 sets of odds.
    private const int LiteralBitsMost = 4;

    private const uint LeastDictionary = 1 << 12;

    /// <param name="packed">The packed file, read from its start.</param>
    /// <param name="most">The most that the stream may unpack to.</param>
    /// <exception cref="InvalidDataException">The header is damaged, or asks for more than a bundle may.</exception>
    public static LzmaHeader Read(Stream packed, long most)
    {
        Span<byte> bytes = stackalloc byte[Length];
        if (packed.ReadAtLeast(bytes, Length, throwOnEndOfStream: false) < Length)
            throw Damaged("it is too short for its header");
        var (context, position) = (bytes[0] % 9, bytes[0] / 9);
        var dictionary = BinaryPrimitives.ReadUInt32LittleEndian(bytes[1..]);
        if (bytes[0] >= PropertyCombinations || context + (position % 5) > LiteralBitsMost || !IsPackersDictionary(dictionary))
            throw Damaged("its properties are not LZMA's");

        var declared = BinaryPrimitives.ReadInt64LittleEndian(bytes[5..]);
        var body = packed.Length - packed.Position;
        long? size = declared switch
        {
            -1 => null,
            < 0 => throw Damaged($"it declares a size of {declared} bytes"),
            _ when declared > most => throw Damaged($"it declares {declared} bytes, more than the {most} it may hold"),
            _ when declared > body * MostRatio => throw Damaged($"it declares {declared} bytes, more than {body} packed bytes can hold"),
            _ => declared,
        };

        // Unpacking never looks further back than it has come, so what it may unpack to bounds the window too.
        dictionary = Math.Max(dictionary, LeastDictionary);
        if (Math.Min(dictionary, size ?? most) > MostWindow)
            throw Damaged($"it asks for a dictionary of {dictionary >> 20} MB");
        return new LzmaHeader(context, position % 5, position / 5, dictionary, size);
    }

    public static InvalidDataException Damaged(string why, Exception? cause = null) =>
        new($"The packed data cannot be unpacked: {why}.", cause);

    // Packers write a power of two, or one and a half of it, or "as large as need be"; any other number is damage.
    private static bool IsPackersDictionary(uint size) =>
        size == uint.MaxValue || BitOperations.IsPow2(size) || (size % 3 == 0 && BitOperations.IsPow2(size / 3));
}
