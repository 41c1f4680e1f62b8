using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

// Operations on whole folders.
public static partial class FileHelper
{
    /// <summary>Copies a folder's files and subfolders. The first error is logged and ends the copy with false.</summary>
    public static bool CopyDirectoryAllChildren(
        string scr_folder,
        string dest_folder,
        string[]? ignore_extensions = null,
        string[]? ignore_folders = null,
        bool is_cover = false,
        Action<string>? notify_callback = null)
    {
        try
        {
            CopyFolder(new DirectoryInfo(scr_folder), dest_folder);
            return true;
        }
        catch (Exception error)
        {
            Log.Error(error.Message);
            return false;
        }

        void CopyFolder(DirectoryInfo source, string destination)
        {
            if (IsIgnoreFolder(source.Name, ignore_folders))
                return;
            if (!destination.EndsWith('/'))
                destination += "/";

            // Listed before anything is copied, in case the destination is one of them.
            var subfolders = source.GetDirectories();
            foreach (var file in source.GetFiles())
            {
                var target = destination + file.Name;
                if (IsIgnoreFile(target, ignore_extensions) || (File.Exists(target) && !is_cover))
                    continue;

                if (!Directory.Exists(destination))
                    Directory.CreateDirectory(destination).Attributes = source.Attributes;
                file.CopyTo(target, overwrite: true);
                notify_callback?.Invoke(target);
            }

            foreach (var subfolder in subfolders)
                CopyFolder(subfolder, destination + subfolder.Name);
        }
    }

    public static bool IsIgnoreFile(string file_name, string[]? ignore_extensions) =>
        ignore_extensions != null && ignore_extensions.Contains(Path.GetExtension(file_name));

    public static bool IsIgnoreFolder(string full_name, string[]? ignore_folders) =>
        ignore_folders != null && ignore_folders.Contains(Path.GetFileName(full_name));

    /// <summary>A folder's size in kibibytes, each file rounded down.</summary>
    public static int GetAllFileSize(string filePath) => Directory.Exists(filePath)
        ? new DirectoryInfo(filePath).EnumerateFiles("*", SearchOption.AllDirectories).Sum(file => (int)(file.Length / 1024))
        : 0;

    /// <summary>Empties a folder, sparing the entries that have one of the given attributes.</summary>
    public static void DeleteAllChild(string path, FileAttributes filter)
    {
        if (!Directory.Exists(path))
            return;
        foreach (var entry in new DirectoryInfo(path).GetFileSystemInfos().Where(entry => (entry.Attributes & filter) == 0))
        {
            if (entry is DirectoryInfo folder)
                folder.Delete(recursive: true);
            else
                entry.Delete();
        }
    }
}
