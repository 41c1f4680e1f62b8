using System.Text;
using Engine;

namespace HVKT.Tools;

/// <summary>The toolkit's files.</summary>
public static class SaveToDisk
{
    /// <summary>Writes ASCII: any other character becomes a question mark.</summary>
    public static void SaveTextToFile(string text, string path) => SafeFile.Write(path, Encoding.ASCII.GetBytes(text));

    /// <summary>Null when there is no such file.</summary>
    public static string? LoadTextFile(string path) => File.Exists(path) ? File.ReadAllText(path) : null;

    /// <summary>Only checks that there is an asset: the running game has no project to store one in.</summary>
    public static void SaveAssetToFile(Asset? asset, string path, string extension)
    {
        if (!asset.Exists())
            Debug.LogError("asset is null!");
    }
}
