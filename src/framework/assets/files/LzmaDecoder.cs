/*
 * Decodes an LZMA stream symbol by symbol into a sliding window that writes itself out as it
 * fills. Run starts the coder, lets Decode loop over literals and matches until an end condition
 * holds, then checks for leftovers and flushes. The state, the last four distances and the
 * adaptive odds carry over between symbols, so bits must be read in exactly this order. Nothing
 * resets them, so an instance serves one stream.
 */
using static Tellimo.Vomo.RangeDecoder;

namespace Tellimo.Vomo;

/// <summary>
/// Unpacks one LZMA stream. A stream that declares its size ends there, with or without its end mark; one that declares none ends
/// by its end mark. Either way the coder must then stand flushed and nothing may follow. It never writes past its bound.
/// </summary>
internal sealed class LzmaDecoder
{
    private const int States = 12;
    private const int PlacesMost = 1 << 4;
    private const int SlotBits = 6;
    private const int NearSlots = 4;
    private const int TreeSlots = 14;
    private const int AlignBits = 4;
    private const int LeastMatch = 2;
    private const uint EndMark = uint.MaxValue;

    private readonly RangeDecoder coder;
    private readonly LzmaHeader header;
    private readonly long limit;
    private readonly ushort[] isMatch = Odds(States * PlacesMost), isRep = Odds(States), isRep0 = Odds(States);
    private readonly ushort[] isRep1 = Odds(States), isRep2 = Odds(States), isLongRep0 = Odds(States * PlacesMost);
    private readonly ushort[] slots = Odds(NearSlots << SlotBits), farther = Odds(115), align = Odds(1 << AlignBits);
    private readonly ushort[] literals;
    private readonly LengthDecoder lengths = new(), repLengths = new();
    private readonly LzmaWindow window;
    /// <summary>
    /// Below 7 the last symbol was a literal, from 7 up a match; it selects the odds for the next
    /// symbol's kind.
    /// </summary>
    private int state;
    /// <summary>
    /// Recent distances, latest first, each stored as one less than the real distance, so 0 means
    /// the previous byte.
    /// </summary>
    private uint rep0, rep1, rep2, rep3;

    /// <param name="most">The most that a stream which declares no size may unpack to.</param>
    public LzmaDecoder(LzmaHeader header, Stream packed, Stream unpacked, long most)
    {
        (this.header, coder, limit) = (header, new RangeDecoder(packed), header.Size ?? most);
        literals = Odds(0x300 << (header.LiteralContext + header.LiteralPosition));
        window = new LzmaWindow(unpacked, (int)Math.Max(1, Math.Min(header.Dictionary, limit)));
    }

    /// <exception cref="InvalidDataException">The stream is damaged, cut, followed by more, or unpacks past the bound.</exception>
    public void Run()
    {
        coder.Start();
        Decode();
        if (coder.HasMore)
            throw LzmaHeader.Damaged("more follows its end");
        // The window writes only when full, so its tail is still held here. If a check above
        // throws, earlier output may already be written.
        window.Flush();
    }

    private void Decode()
    {
        var placeMask = (1 << header.Position) - 1;
        while (true)
        {
            // Without a declared size this comparison is never true. With the size reached but the
            // coder unfinished, the loop reads on, and only an end mark is then accepted.
            if (window.Total == header.Size && coder.IsFinished)
                return;
            var place = (int)(window.Total & placeMask);
            if (coder.Bit(ref isMatch[(state * PlacesMost) + place]) == 0)
            {
                Literal();
                continue;
            }

            uint length;
            if (coder.Bit(ref isRep[state]) == 0)
            {
                (rep3, rep2, rep1) = (rep2, rep1, rep0);
                length = lengths.Read(coder, place);
                state = state < 7 ? 7 : 10;
                rep0 = Distance(length);
                if (rep0 == EndMark)
                {
                    if (!coder.IsFinished || (header.Size is { } size && window.Total != size))
                        throw LzmaHeader.Damaged("its end mark is out of place");
                    return;
                }
                if (rep0 >= header.Dictionary || rep0 >= window.Total)
                    throw LzmaHeader.Damaged("it reaches back before its start");
            }
            else
            {
                // Once a byte is out, each kept distance is in reach: it is either the initial 0
                // or was checked above.
                if (window.Total == 0)
                    throw LzmaHeader.Damaged("it reaches back before its start");
                if (coder.Bit(ref isRep0[state]) == 0)
                {
                    if (coder.Bit(ref isLongRep0[(state * PlacesMost) + place]) == 0)
                    {
                        state = state < 7 ? 9 : 11;
                        Put(window.Back(rep0));
                        continue;
                    }
                }
                else
                {
                    // The chosen distance moves to the front and those before it shift down:
                    // picking rep2 from 5, 9, 20, 7 leaves 20, 5, 9, 7.
                    uint distance;
                    if (coder.Bit(ref isRep1[state]) == 0)
                        distance = rep1;
                    else
                    {
                        if (coder.Bit(ref isRep2[state]) == 0)
                            distance = rep2;
                        else
                            (distance, rep3) = (rep3, rep2);
                        rep2 = rep1;
                    }
                    (rep1, rep0) = (rep0, distance);
                }
                length = repLengths.Read(coder, place);
                state = state < 7 ? 8 : 11;
            }

            length += LeastMatch;
            if (window.Total + length > limit)
                throw Overrun();
            // Copying byte by byte lets a match overlap its own output: rep0 of 0 and length 5
            // repeat the last byte five times.
            window.Copy(rep0, (int)length);
        }
    }

    private void Literal()
    {
        var before = window.Total > 0 ? window.Back(0) : 0;
        // With LiteralContext 3, LiteralPosition 0 and a previous byte of 0x61, the context is
        // 0x61 >> 5 = 3. Each context holds 0x300 odds: 0x100 plain, then 0x100 for each value of
        // the matched bit.
        var context = ((int)(window.Total & ((1 << header.LiteralPosition) - 1)) << header.LiteralContext)
            + (before >> (8 - header.LiteralContext));
        var odds = literals.AsSpan(0x300 * context, 0x300);
        uint symbol = 1;
        if (state >= 7)
        {
            // After a match, the byte that the match would have brought next guides the odds until the literal parts from it.
            uint matched = window.Back(rep0);
            while (symbol < 0x100)
            {
                var matchedBit = (matched >> 7) & 1;
                matched <<= 1;
                var bit = coder.Bit(ref odds[(int)(((1 + matchedBit) << 8) + symbol)]);
                symbol = (symbol << 1) | bit;
                if (bit != matchedBit)
                    break;
            }
        }
        while (symbol < 0x100)
            symbol = (symbol << 1) | coder.Bit(ref odds[(int)symbol]);
        // One literal always brings the state below 7, so only the first after a match is guided:
        // 11 goes to 5, 2, then 0.
        state = state < 4 ? 0 : state < 10 ? state - 3 : state - 6;
        Put((byte)symbol);
    }

    private uint Distance(uint length)
    {
        var slot = coder.Tree(slots.AsSpan((int)Math.Min(length, NearSlots - 1) << SlotBits, 1 << SlotBits), SlotBits);
        if (slot < NearSlots)
            return slot;
        var bits = (int)(slot >> 1) - 1;
        var distance = (2 | (slot & 1)) << bits;
        // Slot 10 gives 4 bits and base 32, so it covers 32 to 47, with odds offset by 32 - 10 =
        // 22. Slot 13 ends at index 114, the last of farther.
        if (slot < TreeSlots)
            return distance + coder.ReverseTree(farther.AsSpan((int)(distance - slot)), bits);
        // The last slot, 63, with all its lower bits set yields uint.MaxValue, which is the end
        // mark.
        distance += coder.Direct(bits - AlignBits) << AlignBits;
        return distance + coder.ReverseTree(align, AlignBits);
    }

    private void Put(byte value)
    {
        if (window.Total == limit)
            throw Overrun();
        window.Put(value);
    }

    private InvalidDataException Overrun() =>
        LzmaHeader.Damaged(header.Size is null ? $"it unpacks to more than {limit} bytes" : "it is longer than its declared size");
}
