using Engine;

namespace Korvath.Desktop;

/// <summary>
/// Keeps a second copy of the game off a data folder that one is playing in, since each would overwrite what the other saved.
/// The system lets go of the lock when its process ends, however it ends, so a copy that was killed stands in nobody's way.
/// </summary>
internal static class FolderLock
{
    /// <summary>The file that is locked, beside the folder's host files, which the game's own wiping leaves alone.</summary>
    public const string FileName = "korvath.lock";

    // Held until the process ends. A process may start the game on its folder more than once, as tests do.
    private static readonly Dictionary<string, FileStream?> Held = [];

    /// <summary>
    /// Locks the lock file and, where the system can, the host folder itself: either keeps a second copy off, so whatever stands at
    /// the file's path cannot let one in.
    /// </summary>
    /// <returns>Null when the folder is held; else why no lock could be made, for the game to say so and play on.</returns>
    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public static string? Take(string folder)
    {
        lock (Held)
        {
            if (Held.ContainsKey(folder))
                return null;
            var host = folder + "-host";
            var file = TakeFile(Path.Combine(host, FileName), folder, out var fileProblem);
            var ownFolder = FolderHandle.Lock(host);
            if (ownFolder == FolderHandle.Outcome.HeldByAnother)
            {
                file?.Dispose();
                throw Refusal(folder);
            }
            Held[folder] = file;
            return file is null && ownFolder != FolderHandle.Outcome.Held ? $"no lock can be made in {host}: {fileProblem}" : null;
        }
    }

    /// <summary>Null where the file cannot be made or opened, with what stood in the way.</summary>
    /// <exception cref="StartupException">Another process holds the file.</exception>
    private static FileStream? TakeFile(string path, string folder, out string? problem)
    {
        problem = null;
        try
        {
            // A second copy finds both there, and changes nothing by opening the file. Read access locks too, even on a read-only disk.
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            return new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (IOException) when (File.Exists(path))
        {
            throw Refusal(folder);
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            problem = error.Message;
            return null;
        }
    }

    private static StartupException Refusal(string folder) =>
        new($"another copy of the game is playing with {folder}; close it first, or choose another folder with --data-dir");
}
