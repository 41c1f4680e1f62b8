namespace Tellimo.Vomo;

/// <summary>The bytes that the decoder has unpacked, the last of them kept for matches to reach back into.</summary>
internal sealed class LzmaWindow(Stream unpacked, int size)
{
    private readonly byte[] bytes = new byte[size];
    private int at, written;

    public long Total { get; private set; }

    /// <summary>The byte <paramref name="distance"/> + 1 places back.</summary>
    public byte Back(uint distance) => bytes[at > distance ? at - (int)distance - 1 : at + size - (int)distance - 1];

    public void Put(byte value)
    {
        bytes[at++] = value;
        Total++;
        if (at == size)
            Flush();
    }

    public void Copy(uint distance, int length)
    {
        for (var i = 0; i < length; i++)
            Put(Back(distance));
    }

    /// <summary>Writes out what has not been written. The window keeps it all the same, for matches.</summary>
    public void Flush()
    {
        unpacked.Write(bytes, written, at - written);
        written = at == size ? 0 : at;
        if (at == size)
            at = 0;
    }
}
