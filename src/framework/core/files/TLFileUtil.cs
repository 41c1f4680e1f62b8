using System.Security.Cryptography;
using System.Text;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Reads, writes, copies, moves and lists files and folders.</summary>
public static partial class TLFileUtil
{
    private const string PackageMarker = "!/assets/";

    /// <summary>A file that ships with the app, or null when there is none.</summary>
    public static byte[]? ReadFromStreamingAssets(string path)
    {
        var place = StreamingAssetsParsePath(PathUtil.Build(Device.Current.PackagedFolder, path), out var insidePackage);
        if (insidePackage)
            return AndroidStreamingAssetSyncLoader.LoadFile(place);
        return File.Exists(place) ? File.ReadAllBytes(place) : null;
    }

    /// <summary>The asset name of a path inside the Android package, or else the plain disk path.</summary>
    public static string StreamingAssetsParsePath(string path, out bool insidePackage)
    {
        var pieces = path.ToWWWUrl().Replace("!assets/", PackageMarker).Split(PackageMarker, 2);
        insidePackage = pieces.Length == 2;
        return pieces[^1].Replace(StringExtension.FileProtocol, "");
    }

    /// <summary>The file's text; empty when there is no such file.</summary>
    public static string LoadTextFile(string path) => File.Exists(path) ? ReadAllText(path) : "";

    public static string ReadAllText(string path) => File.ReadAllText(path);

    public static byte[] ReadAllBytes(string path) => File.ReadAllBytes(path);

    public static byte[] GetBytes(string text) => Encoding.UTF8.GetBytes(text);

    public static void CreateParentDirectory(string path)
    {
        if (Path.GetDirectoryName(path) is { Length: > 0 } folder)
            Directory.CreateDirectory(folder);
    }

    /// <summary>Replaces the file in one step, creating its folder. A failure is logged.</summary>
    public static void WriteAllText(string? path, string? content) => WriteAllBytes(path, GetBytes(content ?? ""));

    /// <inheritdoc cref="WriteAllText"/>
    public static void WriteAllBytes(string? path, byte[] bytes)
    {
        if (string.IsNullOrEmpty(path))
            return;
        Attempt.Run(() =>
        {
            ArgumentNullException.ThrowIfNull(bytes);
            SafeFile.Write(path, bytes);
            SetNoBackupFlag(path);
        });
    }

    /// <summary>Keeps a written file out of the device's cloud backup. Android has no such mark, so nothing happens there.</summary>
    public static void SetNoBackupFlag(string path)
    {
    }

    /// <summary>The digest as 32 upper-case hexadecimal digits.</summary>
#pragma warning disable CA5351 // A checksum that the servers publish, not a safeguard: nothing here trusts it against tampering.
    public static string GetMD5Hash(byte[] buffer) => Convert.ToHexString(MD5.HashData(buffer));
#pragma warning restore CA5351

    public static string GetMD5Hash(string text) => GetMD5Hash(GetBytes(text));

    public static string? GetMD5HashFromFile(string path) => File.Exists(path) ? GetMD5Hash(ReadAllBytes(path)) : null;
}
