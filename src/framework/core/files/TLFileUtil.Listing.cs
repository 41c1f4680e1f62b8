/*
 * Lists the files or subfolders of a folder as full paths or bare names. The listing methods end
 * in List, which checks the folder, applies the filter to each absolute path and copies the
 * matches into an array, so a caller may delete or move entries while going through the result.
 * Extension arrays become filters through Including and Excluding, which the CopyDirectory
 * overloads use as well.
 */
namespace Tellimo.Vomo;

// Listings are one level deep. A folder that does not exist gives null, not an empty list.
public static partial class TLFileUtil
{
    public static string[]? GetFiles(string path, Func<string, bool>? filter = null) => List(path, Directory.EnumerateFiles, filter);

    public static string[]? GetFiles(string path, string[]? includeExtensions) => GetFiles(path, Including(includeExtensions));

    public static string[]? GetFilesName(string path, Func<string, bool>? filter = null) => Names(GetFiles(path, filter));

    public static string[]? GetFilesName(string path, string[]? includeExtensions) => Names(GetFiles(path, includeExtensions));

    public static string[]? GetFilesNameWithoutExtension(string path, Func<string, bool>? filter = null) =>
        GetFiles(path, filter)?.Select(file => Path.GetFileNameWithoutExtension(file)).ToArray();

    public static string[]? GetFilesNameWithoutExtension(string path, string[]? includeExtensions) =>
        GetFilesNameWithoutExtension(path, Including(includeExtensions));

    public static string[]? GetDirectories(string path, Func<string, bool>? filter = null) =>
        List(path, Directory.EnumerateDirectories, filter);

    public static string[]? GetDirectoriesName(string path, Func<string, bool>? filter = null) => Names(GetDirectories(path, filter));

    /// <summary>
    /// Only the last extension goes: "a/b.tar.gz" gives "a/b.tar".
    /// </summary>
    public static string GetFullPathWithoutExtension(string path) =>
        $"{Path.GetDirectoryName(path)}/{Path.GetFileNameWithoutExtension(path)}";

    /// <summary>The length in bytes; 0 when there is no such file.</summary>
    public static int GetFileSize(string path) => File.Exists(path) ? (int)new FileInfo(path).Length : 0;

    private static string[]? List(string path, Func<string, IEnumerable<string>> enumerate, Func<string, bool>? filter) =>
        Directory.Exists(path) ? [.. enumerate(Path.GetFullPath(path)).Where(filter ?? (_ => true))] : null;

    private static string[]? Names(string[]? paths) => paths?.Select(path => Path.GetFileName(path)).ToArray();

    /// <summary>
    /// A null array accepts nothing. Extensions carry their dot and must match in letter case, so
    /// ".png" does not admit "a.PNG".
    /// </summary>
    private static Func<string, bool> Including(string[]? extensions) => path => extensions?.Contains(Path.GetExtension(path)) == true;

    /// <summary>
    /// A null array accepts everything, the reverse of Including.
    /// </summary>
    private static Func<string, bool> Excluding(string[]? extensions) => path => extensions?.Contains(Path.GetExtension(path)) != true;
}
