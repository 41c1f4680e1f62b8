using Engine;

namespace Korvath.Desktop;

/// <summary>Finds and checks the folder that the game writes to.</summary>
internal static class DataFolder
{
    /// <summary>Makes the folder inside the one that the user chose, or inside the user's application data, and returns its path.</summary>
    /// <exception cref="StartupException">
    /// Another copy of the game is playing in it, or it cannot be made. One that is there but takes no writes is only logged, and so is
    /// one that cannot be locked.
    /// </exception>
    public static string Open(string? chosen)
    {
        var folder = PathFor(chosen);
        var unlocked = FolderLock.Take(folder);
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, Path.GetRandomFileName()), 1, FileOptions.DeleteOnClose).Dispose();
            // Only where progress can be saved could a second copy overwrite it.
            if (unlocked is not null)
                Log.Error($"A second copy of the game will not be kept off {folder}, since {unlocked}");
            return folder;
        }
        catch (Exception error) when (SafeFile.IsFileError(error) && Directory.Exists(folder))
        {
            Log.Error($"{Preferences.NotSaved}, since {folder} cannot be written to: {error.Message}");
            return folder;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            throw new StartupException($"cannot write to the data folder {folder}; choose another with --data-dir ({error.Message})");
        }
    }

    /// <summary>Where the folder is, or would be.</summary>
    public static string PathFor(string? chosen)
    {
        var parent = chosen
            ?? Environment.GetFolderPath(Environment.SpecialFolder.LocalApplicationData, Environment.SpecialFolderOption.DoNotVerify);

        // Never the chosen folder itself: a debug button wipes this one, and the user may keep other things there.
        return Path.GetFullPath(Path.Combine(parent, "korvath-data"));
    }
}
