/*
 * Decodes match lengths for LzmaDecoder, picking one of three ranges by up to two bits; the odds
 * adapt, so each instance must serve a single stream.
 */
using static Tellimo.Vomo.RangeDecoder;

namespace Tellimo.Vomo;

/// <summary>The length of a match: 8 short ones for each place, 8 longer, then 256 that all places share.</summary>
internal sealed class LengthDecoder
{
    private const int PlacesMost = 1 << 4;
    private const int ShortBits = 3;
    private const int LongBits = 8;

    private readonly ushort[] choice = Odds(2);
    private readonly ushort[] shortest = Odds(PlacesMost << ShortBits), shorter = Odds(PlacesMost << ShortBits);
    private readonly ushort[] longer = Odds(1 << LongBits);

    /// <summary>
    /// Returns 0 to 271, to which the caller adds 2: a tree value of 5 in the second range gives 8
    /// + 5 = 13.
    /// </summary>
    public uint Read(RangeDecoder coder, int place)
    {
        if (coder.Bit(ref choice[0]) == 0)
            return coder.Tree(shortest.AsSpan(place << ShortBits, 1 << ShortBits), ShortBits);
        if (coder.Bit(ref choice[1]) == 0)
            return (1 << ShortBits) + coder.Tree(shorter.AsSpan(place << ShortBits, 1 << ShortBits), ShortBits);
        return (2 << ShortBits) + coder.Tree(longer, LongBits);
    }
}
