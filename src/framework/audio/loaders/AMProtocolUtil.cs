using System.Diagnostics.CodeAnalysis;
using System.Text.RegularExpressions;
using Engine;

namespace Tellimo.Vomo;

/// <summary>Sound keys of the form am://[code/]bundle/file.</summary>
public static partial class AMProtocolUtil
{
    public static bool IsProtocol([NotNullWhen(true)] string? key) => key?.StartsWith("am://", StringComparison.Ordinal) == true;

    /// <summary>Splits a key. The code is null if it has none, and further slashes stay in the file's name.</summary>
    public static bool TryResolveProtocol(
        string protocol, out string? codeName, [NotNullWhen(true)] out string? bundleName, [NotNullWhen(true)] out string? fileName)
    {
        var parts = KeyPattern().Match(protocol).Groups;
        (codeName, bundleName, fileName) = (Part("code"), Part("bundle"), Part("file"));
        return bundleName is not null && fileName is not null;

        string? Part(string name) => parts[name].Success ? parts[name].Value : null;
    }

    /// <summary>The test with which every loader of such keys begins. An empty key is logged and refused.</summary>
    /// <exception cref="ArgumentException">The key is a path, as keys used to be.</exception>
    internal static bool Admits([NotNullWhen(true)] string? key)
    {
        if (IsProtocol(key))
            return true;
        if (!string.IsNullOrEmpty(key))
            throw new ArgumentException("当前key使用了并未使用\"am://\"协议,旧的路径key已经被弃用");
        Log.Error("参数key为空");
        return false;
    }

    [GeneratedRegex("am://(?:(?<code>.+?)/)?(?<bundle>.+?)/(?<file>.+)")]
    private static partial Regex KeyPattern();
}
