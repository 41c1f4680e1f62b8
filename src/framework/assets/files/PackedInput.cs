namespace Tellimo.Vomo;

/// <summary>
/// The packed bytes as the decoder reads them. The decoder takes a read past the end for more data and would unpack on without end,
/// so here the end is damage.
/// </summary>
internal sealed class PackedInput(Stream packed) : Stream
{
    /// <summary>The bytes that the decoder has not read.</summary>
    public long Left => packed.Length - packed.Position;

    public override bool CanRead => true;
    public override bool CanSeek => false;
    public override bool CanWrite => false;
    public override long Length => packed.Length;

    public override long Position
    {
        get => packed.Position;
        set => throw new NotSupportedException();
    }

    public override int ReadByte() => packed.ReadByte() is >= 0 and var value ? value : throw EndsEarly();

    public override int Read(byte[] buffer, int offset, int count) => Read(buffer.AsSpan(offset, count));

    public override int Read(Span<byte> buffer) =>
        packed.Read(buffer) is var read && (read > 0 || buffer.IsEmpty) ? read : throw EndsEarly();

    public override void Flush() { }

    public override long Seek(long offset, SeekOrigin origin) => throw new NotSupportedException();

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Write(byte[] buffer, int offset, int count) => throw new NotSupportedException();

    private static InvalidDataException EndsEarly() => LzmaHeader.Damaged("it ends early");
}
