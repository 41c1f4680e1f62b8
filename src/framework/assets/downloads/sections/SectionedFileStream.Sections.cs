using System.Globalization;

namespace Tellimo.Vomo.Downloading;

// The section files: finding them, planning new ones, and merging them at the end.
public sealed partial class SectionedFileStream
{
    private const int UsualMergeBuffer = 102_400;

    /// <summary>Within this many bytes of a section, that section is continued instead of a new one begun.</summary>
    public long SmallestSectionGap { get; set; } = 1_000_000;

    /// <summary>Deletes the sections of a file, but not the file itself.</summary>
    public static void Delete(string fileName) => SectionFilesOf(fileName).ForEach(File.Delete);

    public bool HasData(long position)
    {
        lock (_sections)
            return _sections.Exists(section => section.StartPosition <= position && position < section.End);
    }

    /// <summary>The bytes to request next so that a position gets covered. First lies beyond last when there is nothing to fetch.</summary>
    public (long First, long Last) GenerateRequestRange(long position)
    {
        ArgumentOutOfRangeException.ThrowIfNegative(position);
        ArgumentOutOfRangeException.ThrowIfGreaterThanOrEqual(position, Length);
        lock (_sections)
        {
            var index = _sections.FindLastIndex(section => section.StartPosition <= position);
            var next = StartAfter(index);
            var last = (next ?? Length) - 1;
            if (index < 0)
                return (CreateSectionFile(position), last);

            var before = _sections[index];
            if (position - before.StartPosition < SmallestSectionGap)
                return (before.End, last);
            if (position - before.End >= SmallestSectionGap)
                return (CreateSectionFile(position), last);
            return (next == null ? CreateSectionFile(before.End) : before.End, last);
        }
    }

    /// <summary>Empties every section, but keeps them.</summary>
    public void StartOver()
    {
        lock (_sections)
            _sections.ForEach(section => section.Stream.SetLength(0));
    }

    /// <summary>Writes the real file. Bytes that no section holds become zeros.</summary>
    /// <param name="bufferSize">Negative for the usual size.</param>
    public void MergeToDisk(bool deleteSectionFiles = true, bool overwrite = false, int bufferSize = -1)
    {
        ArgumentOutOfRangeException.ThrowIfZero(bufferSize);
        if (!overwrite && File.Exists(_localFileName))
            throw new IOException("file exists");
        lock (_sections)
        {
            ObjectDisposedException.ThrowIf(Disposed, this);
            using (var merged = File.Create(_localFileName))
            {
                foreach (var section in _sections)
                {
                    (merged.Position, section.Stream.Position) = (section.StartPosition, 0);
                    section.Stream.CopyTo(merged, bufferSize < 0 ? UsualMergeBuffer : bufferSize);
                }
            }

            // Only now, so that a merge that fails loses nothing.
            if (!deleteSectionFiles)
                return;
            var files = _sections.ConvertAll(section => section.Stream.Name);
            CloseSections();
            files.ForEach(File.Delete);
        }
    }

    public List<DebugSectionInfo> GetDebugInfo()
    {
        lock (_sections)
        {
            return [.. _sections.Select((section, i) =>
                new DebugSectionInfo(section.StartPosition, section.Stream.Length, section.Stream.Position, StartAfter(i) < section.End))];
        }
    }

    private static List<string> SectionFilesOf(string fileName)
    {
        var prefix = Path.GetFullPath(fileName) + POS_SEP_CHAR;
        var folder = Path.GetDirectoryName(prefix)!;
        if (!Directory.Exists(folder))
            return [];
        return [.. Directory.GetFiles(folder).Where(file => file.StartsWith(prefix, StringComparison.Ordinal))];
    }

    private long? StartAfter(int index) => _sections.ElementAtOrDefault(index + 1)?.StartPosition;

    private void LoadSections()
    {
        foreach (var file in SectionFilesOf(_localFileName))
        {
            if (long.TryParse(file.Split(POS_SEP_CHAR)[^1], NumberStyles.None, CultureInfo.InvariantCulture, out var start))
            {
                OpenSection(file, start);
            }
            else
            {
                ULog.Error("SFS:无法读取当前section的起点，删除当前文件：" + file);
                TLFileUtil.DeleteFile(file);
            }
        }
    }

    private long CreateSectionFile(long start)
    {
        ObjectDisposedException.ThrowIf(Disposed, this);
        TLFileUtil.CreateParentDirectory(_localFileName);
        OpenSection($"{_localFileName}{POS_SEP_CHAR}{start}", start);
        ULog.Info("SFS:Section File Created Started at:" + start);
        return start;
    }

    private void OpenSection(string file, long start)
    {
        var stream = new FileStream(file, FileMode.OpenOrCreate, FileAccess.ReadWrite);
        stream.Seek(0, SeekOrigin.End);
        _sections.Insert(_sections.FindLastIndex(section => section.StartPosition <= start) + 1, new FileSection(start, stream));
    }

    private void CloseSections()
    {
        _sections.ForEach(section => section.Stream.Dispose());
        _sections.Clear();
    }

    private sealed record FileSection(long StartPosition, FileStream Stream)
    {
        /// <summary>The position after its last byte.</summary>
        public long End => StartPosition + Stream.Length;
    }
}
