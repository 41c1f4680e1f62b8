namespace Tellimo.Vomo.Downloading;

/// <summary>
/// One file of known length whose bytes arrive out of order. Each run of bytes is a file "name+offset" beside it, and those files are
/// the whole state. Reading and writing by absolute position is safe on any thread.
/// </summary>
public sealed partial class SectionedFileStream : Stream
{
    public const char POS_SEP_CHAR = '+';

    private readonly string _localFileName;

    // In order of their starts. The list is also the lock of the stream and of every section's file.
    private readonly List<FileSection> _sections = [];

    public SectionedFileStream(string fileName, long fileLength)
    {
        (_localFileName, Length) = (fileName, fileLength);
        LoadSections();
    }

    public bool Disposed { get; private set; }

    public ISectionedFileStreamDebugger? Debugger
    {
        get;
        set
        {
            field?.SetTarget(null);
            field = value;
            field?.SetTarget(this);
        }
    }

    public override bool CanRead => true;

    public override bool CanSeek => true;

    public override bool CanWrite => true;

    public override long Length { get; }

    public override long Position { get; set; }

    /// <summary>Reads up to the first gap. A negative count means the whole buffer, a negative offset 0.</summary>
    public int Read(long position, byte[] buffer, int offset, int count)
    {
        lock (_sections)
        {
            var read = Walk(position, Window(buffer, offset, count), (file, piece) => file.ReadAtLeast(piece, piece.Length, false));
#pragma warning disable RS0030 // The debug view shows how a download's file is used in real time, on another thread.
            Debugger?.OnAction(new DebugActionInfo(position, read, DateTime.Now, SectionDebugFlag.Read));
#pragma warning restore RS0030
            return read;
        }
    }

    /// <summary>Writes inside a section or onto its end, and on through the following ones.</summary>
    public void Write(long position, byte[] buffer, int offset, int count)
    {
        lock (_sections)
        {
            if (_sections.Count == 0)
                throw new IOException("没有section可写");

            var bytes = Window(buffer, offset, count);
            var written = Walk(position, bytes, (file, piece) =>
            {
                file.Write(piece);
                return piece.Length;
            });
            if (written < bytes.Length)
                throw new IOException("部分数据因为section不存在而没有写入成功！请确保在写入数据前在对应位置已创建了对应的section！");
#pragma warning disable RS0030 // The debug view shows how a download's file is used in real time, on another thread.
            Debugger?.OnAction(new DebugActionInfo(position, written, DateTime.Now, SectionDebugFlag.Write));
#pragma warning restore RS0030
        }
    }

    public override int Read(byte[] buffer, int offset, int count)
    {
        var read = Read(Checked(Position), buffer, offset, count);
        Position += read;
        return read;
    }

    public override void Write(byte[] buffer, int offset, int count)
    {
        Write(Checked(Position), buffer, offset, count);
        Position += Window(buffer, offset, count).Length;
    }

    public override long Seek(long offset, SeekOrigin origin) => Position = Checked(offset + origin switch
    {
        SeekOrigin.Begin => 0,
        SeekOrigin.Current => Position,
        SeekOrigin.End => Length,
        _ => throw new ArgumentOutOfRangeException(nameof(origin)),
    });

    public override void SetLength(long value) => throw new NotSupportedException();

    public override void Flush()
    {
        lock (_sections)
            _sections.ForEach(section => section.Stream.Flush());
    }

    protected override void Dispose(bool disposing)
    {
        lock (_sections)
        {
            CloseSections();
            Disposed = true;
        }

        base.Dispose(disposing);
    }

    private static Span<byte> Window(byte[] buffer, int offset, int count) =>
        count < 0 ? buffer.AsSpan(Math.Max(offset, 0)) : buffer.AsSpan(Math.Max(offset, 0), count);

    private long Checked(long position) =>
        position >= 0 && position <= Length ? position : throw new ArgumentOutOfRangeException(nameof(position));

    /// <summary>Hands each section its piece of the bytes, until a gap comes, and returns how many were moved.</summary>
    private int Walk(long position, Span<byte> bytes, Func<FileStream, Span<byte>, int> move)
    {
        var moved = 0;
        for (var i = 0; i < _sections.Count && moved < bytes.Length; i++)
        {
            var section = _sections[i];
            var at = position + moved;
            var wanted = Math.Min(bytes.Length - moved, (StartAfter(i) ?? long.MaxValue) - at);
            if (at < section.StartPosition || at > section.End || wanted <= 0)
                continue;

            section.Stream.Position = at - section.StartPosition;
            moved += move(section.Stream, bytes.Slice(moved, (int)wanted));
        }

        return moved;
    }
}
