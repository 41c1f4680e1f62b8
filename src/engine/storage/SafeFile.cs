using System.Text;

namespace Engine;

/// <summary>
/// Writes saved state so that a crash or a power cut leaves either the old file or the new one, never half of either.
/// </summary>
public static class SafeFile
{
    /// <summary>Writes under a temporary name, flushes that to the disk and renames it. The folder is made if it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, keepPrevious: false);

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

    /// <summary>
    /// Writes as <see cref="Write(string, ReadOnlySpan{byte})"/> does, and keeps the file that it replaces as
    /// <see cref="BackupOf"/>. If the backup cannot be replaced, it keeps what it held and the write still happens.
    /// </summary>
    public static void WriteKeepingPrevious(string path, ReadOnlySpan<byte> bytes) => Write(path, bytes, keepPrevious: true);

    /// <summary>Where <see cref="WriteKeepingPrevious"/> keeps the previous content of a file.</summary>
    public static string BackupOf(string path) => path + ".bak";

    /// <summary>
    /// Reads a file that <see cref="WriteKeepingPrevious"/> wrote. One that does not decode is set aside, never overwritten; a damaged
    /// or missing one is taken from its backup, and a damaged backup is set aside too. What went wrong is logged as one error.
    /// </summary>
    /// <param name="decode">The content, or null when the bytes are damaged.</param>
    /// <param name="isFromBackup">Whether the content came from the backup, so that the caller can save it in the file's place.</param>
    /// <returns>Null when neither the file nor its backup gives any content.</returns>
    /// <exception cref="IOException">A file could not be read or moved; then nothing has been set aside that could be read.</exception>
    public static T? ReadKeepingPrevious<T>(string path, Func<byte[], T?> decode, out bool isFromBackup)
        where T : class
    {
        isFromBackup = false;
        var backup = BackupOf(path);
        string problem;
        if (File.Exists(path))
        {
            if (decode(File.ReadAllBytes(path)) is { } content)
                return content;
            problem = $"\"{path}\" is damaged and was set aside as \"{SetAside(path)}\".";
        }
        else if (File.Exists(backup))
        {
            problem = Directory.Exists(path) ? $"\"{path}\" is a folder, not a file." : $"\"{path}\" is missing.";
        }
        else
        {
            return null;
        }

        var saved = File.Exists(backup) ? decode(File.ReadAllBytes(backup)) : null;
        var outcome = saved is not null ? $"It is taken from the earlier copy, \"{backup}\"."
            : File.Exists(backup) ? $"The earlier copy is damaged too and was set aside as \"{SetAside(backup)}\", so it starts afresh."
            : "There is no earlier copy, so it starts afresh.";
        Log.Error($"{problem} {outcome}");
        isFromBackup = saved is not null;
        return saved;
    }

    /// <summary>Moves a damaged file to a name that nothing else has, and returns that name.</summary>
    public static string SetAside(string path)
    {
        var aside = AsideName(path, File.Exists);
        File.Move(path, aside);
        return aside;
    }

    /// <summary>The first free name for a damaged file.</summary>
    public static string AsideName(string path, Func<string, bool> isTaken) =>
        Enumerable.Range(1, int.MaxValue - 1).Select(n => $"{path}.damaged{n}").First(name => !isTaken(name));

    /// <summary>Whether an exception is the file system's refusal, as opposed to a mistake in the code.</summary>
    public static bool IsFileError(Exception error) => error is IOException or UnauthorizedAccessException;

    private static void Write(string path, ReadOnlySpan<byte> bytes, bool keepPrevious)
    {
        var folder = Path.GetDirectoryName(Path.GetFullPath(path))!;
        Directory.CreateDirectory(folder);
        var temporary = path + ".tmp";
        try
        {
            // Without the flush, a power cut soon after the rename can leave the new name on an empty file.
            using (var file = new FileStream(temporary, FileMode.Create, FileAccess.Write, FileShare.None))
            {
                file.Write(bytes);
                file.Flush(flushToDisk: true);
            }
            if (!keepPrevious || !File.Exists(path) || !TryReplace(temporary, path))
                File.Move(temporary, path, overwrite: true);
            Disk.FlushFolder(folder);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    // The previous file becomes the backup by a link, not a copy, so it is as whole as it was on the disk.
    private static bool TryReplace(string temporary, string path)
    {
        try
        {
            File.Replace(temporary, path, BackupOf(path), ignoreMetadataErrors: true);
            return true;
        }
        catch (Exception error) when (IsFileError(error) && File.Exists(temporary))
        {
            return false;
        }
    }
}
