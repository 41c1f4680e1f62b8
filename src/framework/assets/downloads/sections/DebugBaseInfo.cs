namespace Tellimo.Vomo.Downloading;

/// <summary>A run of bytes in a sectioned file.</summary>
public abstract record DebugBaseInfo(long startPos, long length);

/// <summary>A section, with its file's position and whether it runs into the next section.</summary>
public sealed record DebugSectionInfo(long startPos, long length, long curPos, bool overflowed) : DebugBaseInfo(startPos, length);

/// <summary>One read or write.</summary>
public sealed record DebugActionInfo(long startPos, long length, DateTime time, SectionDebugFlag action) : DebugBaseInfo(startPos, length);

public enum SectionDebugFlag
{
    Read,
    Write,
}
