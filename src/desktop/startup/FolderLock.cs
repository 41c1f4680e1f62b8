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
    private static readonly Dictionary<string, FileStream> Held = [];

    /// <exception cref="StartupException">Another process holds the folder.</exception>
    public static void Take(string folder)
    {
        lock (Held)
        {
            if (Held.ContainsKey(folder))
                return;
            var host = folder + "-host";
            var path = Path.Combine(host, FileName);
            try
            {
                // A second copy finds both there, and changes nothing by opening the file. Read access locks too, even on a read-only disk.
                Directory.CreateDirectory(host);
                Held[folder] = new FileStream(path, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
            }
            catch (IOException) when (File.Exists(path))
            {
                throw new StartupException(
                    $"another copy of the game is playing with {folder}; close it first, or choose another folder with --data-dir");
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Where no lock can be made, nothing can be saved that a second copy could overwrite.
            }
        }
    }
}
