namespace Tellimo.Vomo;

/// <summary>The bits of an LZMA stream, each read against the odds that the decoder keeps for it. The end of the input is damage.</summary>
internal sealed class RangeDecoder(Stream packed)
{
    /// <summary>The odds that a bit is 0 start even, in elevenths of the range.</summary>
    public const ushort Even = 1 << (ProbabilityBits - 1);

    private const int ProbabilityBits = 11;
    private const int MoveBits = 5;
    private const uint Top = 1 << 24;

    private readonly byte[] buffer = new byte[1 << 16];
    private int at, end;
    private uint range = uint.MaxValue, code;

    /// <summary>Odds for <paramref name="count"/> bits, each even to start with.</summary>
    public static ushort[] Odds(int count) => Enumerable.Repeat(Even, count).ToArray();

    /// <summary>Whether the coder stands where an encoder leaves it once flushed.</summary>
    public bool IsFinished => code == 0;

    /// <summary>Whether bytes follow those that the coder has read.</summary>
    public bool HasMore => at < end || Fill() > 0;

    /// <exception cref="InvalidDataException">The stream does not start as the encoder starts it.</exception>
    public void Start()
    {
        if (Next() != 0)
            throw LzmaHeader.Damaged("its stream is broken");
        for (var i = 0; i < 4; i++)
            code = (code << 8) | Next();
        if (code == range)
            throw LzmaHeader.Damaged("its stream is broken");
    }

    public uint Bit(ref ushort probability)
    {
        var bound = (range >> ProbabilityBits) * probability;
        uint bit;
        if (code < bound)
        {
            range = bound;
            probability += (ushort)(((1 << ProbabilityBits) - probability) >> MoveBits);
            bit = 0;
        }
        else
        {
            range -= bound;
            code -= bound;
            probability -= (ushort)(probability >> MoveBits);
            bit = 1;
        }
        Normalize();
        return bit;
    }

    /// <summary>Bits that are as likely 0 as 1, and so carry no odds.</summary>
    public uint Direct(int count)
    {
        uint result = 0;
        for (var i = 0; i < count; i++)
        {
            range >>= 1;
            var bit = code >= range ? 1u : 0u;
            code -= range & (0 - bit);
            result = (result << 1) | bit;
            Normalize();
        }
        return result;
    }

    /// <summary>A number of <paramref name="bits"/> bits, highest first, each with the odds of the bits above it.</summary>
    public uint Tree(Span<ushort> odds, int bits)
    {
        uint node = 1;
        for (var i = 0; i < bits; i++)
            node = (node << 1) | Bit(ref odds[(int)node]);
        return node - (1u << bits);
    }

    /// <summary>As <see cref="Tree"/>, lowest bit first.</summary>
    public uint ReverseTree(Span<ushort> odds, int bits)
    {
        uint node = 1, result = 0;
        for (var i = 0; i < bits; i++)
        {
            var bit = Bit(ref odds[(int)node]);
            node = (node << 1) | bit;
            result |= bit << i;
        }
        return result;
    }

    private void Normalize()
    {
        if (range >= Top)
            return;
        range <<= 8;
        code = (code << 8) | Next();
    }

    private byte Next()
    {
        if (at == end && Fill() == 0)
            throw LzmaHeader.Damaged("it ends early");
        return buffer[at++];
    }

    private int Fill()
    {
        (at, end) = (0, packed.Read(buffer));
        return end;
    }
}
