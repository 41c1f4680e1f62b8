using Engine;

namespace Tellimo.Vomo;

// Copying, moving and deleting. A missing source is logged; other errors reach the caller.
public static partial class TLFileUtil
{
    private const int MoveMode = 0;
    private const int CopyMode = 1;

    /// <summary>Copies a file, or a folder without its ".meta" entries.</summary>
    public static void Copy(string src, string dest, bool overwrite = true)
    {
        if (IsSamePath(src, dest) || !SourceExists(src))
            return;
        if (Directory.Exists(src))
            CopyDirectory(src, dest, overwrite, ".meta");
        else
            CopyFile(src, dest, overwrite);
    }

    public static void CopyFile(string sourceFileName, string destFileName, bool overwrite = true)
    {
        if (IsSamePath(sourceFileName, destFileName))
            return;
        if (!File.Exists(sourceFileName))
        {
            Log.Error($"!IsFileExists({sourceFileName})");
            return;
        }
        CreateParentDirectory(destFileName);
        File.Copy(sourceFileName, destFileName, overwrite);
        SetNoBackupFlag(destFileName);
    }

    /// <summary>Moves a file or folder, replacing what is at the destination.</summary>
    /// <exception cref="IOException">One of the paths lies inside the other, so clearing the way would destroy the source.</exception>
    public static void Move(string src, string dest)
    {
        if (IsSamePath(src, dest) || !SourceExists(src))
            return;
        if (IsInside(src, dest) || IsInside(dest, src))
            throw new IOException($"Cannot move {src} to {dest}: one holds the other.");

        CreateParentDirectory(FullPath(dest));
        if (Directory.Exists(src))
        {
            DeleteDirectory(dest, recursive: true);
            Directory.Move(src, dest);
        }
        else
        {
            File.Move(src, dest, overwrite: true);
            SetNoBackupFlag(dest);
        }
    }

    public static void DeleteFile(string path)
    {
        if (File.Exists(path))
            File.Delete(path);
    }

    public static void DeleteDirectory(string path, bool recursive = true)
    {
        if (Directory.Exists(path))
            Directory.Delete(path, recursive);
    }

    /// <summary>Whether there was anything to delete.</summary>
    public static bool DeleteFileOrDirectory(string path)
    {
        if (!Path.Exists(path))
            return false;
        DeleteDirectory(path, recursive: true);
        DeleteFile(path);
        return true;
    }

    /// <summary>Leaves an empty folder at the path.</summary>
    public static void CreateOrCleanDirectory(string directoryName)
    {
        foreach (var entry in Directory.CreateDirectory(directoryName).GetFileSystemInfos())
            DeleteFileOrDirectory(entry.FullName);
    }

    /// <summary>Copies what the filters accept. Subfolders that end up empty, and ".svn" folders, are left out.</summary>
    public static void CopyDirectory(
        string srcPath, string dstPath, Func<string, bool>? filterFile, Func<string, bool>? filterDirectory, bool overwrite)
    {
        if (!Directory.Exists(srcPath))
        {
            Log.Error(srcPath + " 文件不存在！");
            return;
        }

        Directory.CreateDirectory(dstPath);
        foreach (var file in GetFiles(srcPath, filterFile)!)
            File.Copy(file, Path.Combine(dstPath, Path.GetFileName(file)), overwrite);
        foreach (var folder in GetDirectories(srcPath, filterDirectory)!.Where(folder => !folder.Contains(".svn")))
        {
            var target = Path.Combine(dstPath, Path.GetFileName(folder));
            CopyDirectory(folder, target, filterFile, filterDirectory, overwrite);
            if (!Directory.EnumerateFileSystemEntries(target).Any())
                Directory.Delete(target);
        }
    }

    public static void CopyDirectory(string srcPath, string dstPath, bool overwrite, string excludeExtension) =>
        CopyDirectory(srcPath, dstPath, Excluding([excludeExtension]), Excluding([excludeExtension]), overwrite);

    public static void CopyDirectory(string srcPath, string dstPath, string[]? includeFileExtensions) =>
        CopyDirectory(srcPath, dstPath, Including(includeFileExtensions), filterDirectory: null, overwrite: true);

    public static void CopyDirectory(
        string srcPath, string dstPath, string[]? excludeFileExtensions, string[]? excludeDirectoryExtensions, bool overwrite) =>
        CopyDirectory(srcPath, dstPath, Excluding(excludeFileExtensions), Excluding(excludeDirectoryExtensions), overwrite);

    public static void CopyDirectory(
        string srcPath, string dstPath, string[]? excludeFileExtensions, Func<string, bool>? filterDirectory, bool overwrite) =>
        CopyDirectory(srcPath, dstPath, Excluding(excludeFileExtensions), filterDirectory, overwrite);

    public static void CopyDirectory(
        string srcPath, string dstPath, Func<string, bool>? filterFile, string[]? excludeDirectoryExtensions, bool overwrite) =>
        CopyDirectory(srcPath, dstPath, filterFile, Excluding(excludeDirectoryExtensions), overwrite);

    /// <summary>Copies a file, or merges a folder into another.</summary>
    public static void RecursiveCopy(string from, string to, bool overwrite = true)
    {
        if (File.Exists(from))
            Copy(from, to, overwrite);
        else
            RecursiveFileAction(from, to, CopyMode, overwrite);
    }

    /// <summary>Moves a file, or merges a folder into another. The emptied source folders stay.</summary>
    public static void RecursiveMove(string from, string to, bool overwrite = true)
    {
        if (File.Exists(from))
            Move(from, to);
        else
            RecursiveFileAction(from, to, MoveMode, overwrite);
    }

    /// <summary>Moves (mode 0) or copies (mode 1) every file of a folder tree into another.</summary>
    public static void RecursiveFileAction(string from, string to, int mode, bool overwrite)
    {
        if (!Directory.Exists(from) || IsSamePath(from, to))
            return;

        // Listed first, so that a target inside the source is not walked as it grows.
        foreach (var file in Directory.GetFiles(from, "*", SearchOption.AllDirectories))
        {
            var target = PathUtil.Build(to, Path.GetRelativePath(from, file));
            CreateParentDirectory(target);
            if (!File.Exists(target))
                Transfer(file, target, mode);
            else if (overwrite)
                Attempt.Run(() => Transfer(file, target, mode));
        }
    }

    private static void Transfer(string file, string target, int mode)
    {
        if (mode == CopyMode)
            File.Copy(file, target, overwrite: true);
        if (mode == MoveMode)
            File.Move(file, target, overwrite: true);
    }

    private static bool SourceExists(string src)
    {
        if (Path.Exists(src))
            return true;
        Log.Error("找不到源文件(夹):" + src);
        return false;
    }

    private static string FullPath(string path) => Path.TrimEndingDirectorySeparator(Path.GetFullPath(path));

    // Relative paths follow the platform's own rule on letter case.
    private static bool IsSamePath(string a, string b) => a == b || a.Length > 0 && b.Length > 0 && Path.GetRelativePath(a, b) == ".";

    private static bool IsInside(string path, string folder) =>
        Path.GetRelativePath(folder, path) is var way && !Path.IsPathRooted(way) && way.Split(Path.DirectorySeparatorChar)[0] != "..";
}
