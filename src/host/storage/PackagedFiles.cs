using Engine;

namespace Korvath.Host;

/// <summary>The files that a phone would keep inside the app's package.</summary>
internal static class PackagedFiles
{
    private static string Folder => Device.Current.PackagedFolder;

    /// <summary>Takes a name within the package, its full path, or one that leads through "!assets/".</summary>
    public static byte[]? Read(string path) => new FilesFolder(Folder).Read(path.Split(["!assets/", "!/assets/"], 2, default)[^1]);

    public static List<string> List() =>
    [
        .. Directory.EnumerateFileSystemEntries(Folder, "*", SearchOption.AllDirectories)
            .Select(path => Path.GetRelativePath(Folder, path).Replace('\\', '/'))
            .Order(StringComparer.Ordinal),
    ];
}
