using System.Collections;
using System.Text;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>The file operations of the bundle manager and the downloaders. All but one block the calling thread.</summary>
public static partial class FileHelper
{
    public static void CopyStreamingAssetsToFile(string src, string dest)
    {
        if (AndroidStreamingAssetSyncLoader.LoadFile(src) is { } bytes)
            WriteBytesToFile(dest, bytes, bytes.Length);
    }

    public static IEnumerator CopyStreamingAssetsToFileAsync(string src, string dest)
    {
        var request = new PackagedFileRequest(src);
        while (!request.IsDone)
            yield return null;

        if (request.Bytes is { } bytes)
            WriteBytesToFile(dest, bytes, bytes.Length);
        else
            Log.Error($"{src}\n{request.Error}");
    }

    public static bool CopyFile(string src, string dest, bool overwrite = false)
    {
        if (!File.Exists(src))
            return false;
        CreateFolderOf(dest);
        File.Copy(src, dest, overwrite);
        return true;
    }

    public static bool RenameFile(string src, string? dest, bool overwrite = false)
    {
        if (!File.Exists(src) || string.IsNullOrEmpty(dest))
            return false;
        CreateFolderOf(dest);
        if (File.Exists(dest))
        {
            if (!overwrite)
            {
                Log.Error($"{dest}文件已存在,移动文件 {src}失败");
                return false;
            }

            Log.Info($"重命名：{src}, 文件 {dest} 被覆盖!");
        }

        File.Move(src, dest, overwrite);
        return true;
    }

    public static void WriteBytesToFile(string path, byte[]? bytes, int length)
    {
        CreateFolderOf(path);
        CreateAssetbundleFile(path, bytes, length);
    }

    /// <summary>Writes the first bytes into a file whose folder already exists.</summary>
    public static void CreateAssetbundleFile(string path, byte[]? bytes, int length) =>
        File.WriteAllBytes(path, bytes != null && length > 0 ? bytes.AsSpan(0, length) : []);

    public static void WriteTextToFile(string path, string text)
    {
        var bytes = Encoding.UTF8.GetBytes(text);
        WriteBytesToFile(path, bytes, bytes.Length);
    }

    public static void WriteTextLineToFile(string path, string text)
    {
        try
        {
            CreateFolderOf(path);
            using var file = new FileStream(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite);
            file.Write(Encoding.UTF8.GetBytes(text + "\n"));
        }
        catch (Exception)
        {
            // Such lines are diagnostics: losing one must not disturb the work that it reports on.
        }
    }

    public static long GetFileSize(string file_path) => File.Exists(file_path) ? new FileInfo(file_path).Length : 0;

    public static void DeleteFile(string filePath)
    {
        if (File.Exists(filePath))
            File.Delete(filePath);
    }

    /// <summary>Deletes the file at the two texts joined without a separator.</summary>
    public static void DeleteFile(string path, string name) => DeleteFile(path + name);

    /// <summary>Deletes one file of a folder; false when it is not there or cannot be deleted.</summary>
    public static bool DeleteFiles(string path, string filesName)
    {
        try
        {
            var file = Path.Join(path, filesName);
            if (!Directory.Exists(path) || !File.Exists(file))
                return false;
            File.Delete(file);
            return true;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <summary>What follows the last occurrence of the root; the whole path when there is none.</summary>
    public static string AbsoluteToRelativePath(string root_path, string absolute_path)
    {
        var path = absolute_path.Replace('\\', '/');
        var rootAt = path.LastIndexOf(root_path, StringComparison.Ordinal);
        if (rootAt < 0)
            return path;

        var rest = path[(rootAt + root_path.Length)..];
        return rest.StartsWith('/') ? rest[1..] : rest;
    }

    public static string GetPathWithoutExtension(string full_name) =>
        full_name.LastIndexOf('.') is >= 0 and int dot ? full_name[..dot] : full_name;

    /// <summary>The file's digest; empty when it cannot be read.</summary>
    public static string GetMd5(string? filePath) => BytesToDigest(filePath) is { } bytes ? ToMd5(bytes) : "";

    /// <summary>The file's bytes, for its digest; nothing when it cannot be read.</summary>
    internal static byte[]? BytesToDigest(string? filePath)
    {
        if (!File.Exists(filePath))
        {
            Log.Info("文件不存在,MD5值无法计算.");
            return null;
        }

        try
        {
            return File.ReadAllBytes(filePath);
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            Log.Error($"{filePath}md5Log:{error.Message}");
            return null;
        }
    }

    public static string ToMd5(byte[] data) => TLFileUtil.GetMD5Hash(data);

    public static string ToMd5(string str) => TLFileUtil.GetMD5Hash(str);

    private static void CreateFolderOf(string file)
    {
        if (Path.GetDirectoryName(file) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }
}
