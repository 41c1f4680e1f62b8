using System.Text;

namespace Engine;

/// <summary>Writes saved state so that a crash leaves either the old file or the new one, never half of either.</summary>
public static class SafeFile
{
    /// <summary>Writes under a temporary name and renames. The folder is made if it is missing.</summary>
    public static void Write(string path, ReadOnlySpan<byte> bytes)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = path + ".tmp";
        try
        {
            File.WriteAllBytes(temporary, bytes);
            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary))
                File.Delete(temporary);
        }
    }

    public static void Write(string path, string text) => Write(path, Encoding.UTF8.GetBytes(text));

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
}
