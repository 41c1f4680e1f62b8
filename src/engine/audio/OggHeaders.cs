using System.Buffers.Binary;

namespace Engine;

/// <summary>
/// Reads a clip's length, channels and rate from the pages of an Ogg Vorbis file. A decoder would build its code books for that,
/// which cost more than a hundred kilobytes each time a sound is first played.
/// </summary>
internal static class OggHeaders
{
    private const int PageHeader = 27;

    private static ReadOnlySpan<byte> Capture => "OggS"u8;

    private static ReadOnlySpan<byte> Identification => "\u0001vorbis"u8;

    /// <summary>False if the file does not start and end as a single Vorbis stream does, which a decoder must then judge.</summary>
    public static bool TryRead(ReadOnlySpan<byte> file, out int frames, out int channels, out int sampleRate)
    {
        (frames, channels, sampleRate) = (0, 0, 0);
        if (PacketOf(file) is not { Length: >= 16 } first || !first.StartsWith(Identification))
            return false;
        (channels, sampleRate) = (first[11], BinaryPrimitives.ReadInt32LittleEndian(first[12..]));
        // The last page's granule position counts the frames of the whole stream.
        for (var start = file.LastIndexOf(Capture); start > 0; start = file[..start].LastIndexOf(Capture))
        {
            if (PageLength(file[start..]) == file.Length - start)
            {
                var granule = BinaryPrimitives.ReadInt64LittleEndian(file[(start + 6)..]);
                frames = (int)Math.Clamp(granule, 0, int.MaxValue);
                return channels > 0 && sampleRate > 0 && granule > 0;
            }
        }
        return false;
    }

    /// <summary>The first packet of the first page, if it fits on that page.</summary>
    private static ReadOnlySpan<byte> PacketOf(ReadOnlySpan<byte> file)
    {
        if (PageLength(file) is not > 0 || (file[5] & 2) == 0)
            return [];
        var segments = file.Slice(PageHeader, file[26]);
        return file.Slice(PageHeader + segments.Length, segments.Length > 0 && segments[0] < 255 ? segments[0] : 0);
    }

    /// <summary>The length of the page at the start, header included, or 0 if there is none.</summary>
    private static int PageLength(ReadOnlySpan<byte> page)
    {
        if (page.Length < PageHeader || !page.StartsWith(Capture) || page[4] != 0 || page.Length < PageHeader + page[26])
            return 0;
        var length = PageHeader + page[26];
        foreach (var segment in page.Slice(PageHeader, page[26]))
            length += segment;
        return length <= page.Length ? length : 0;
    }
}
