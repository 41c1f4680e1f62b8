using System.Diagnostics.CodeAnalysis;
using System.Text;
using Tellimo.Vomo;

namespace Tellimo;

/// <summary>Small operations on texts.</summary>
public static class StringExtension
{
    public static string FileProtocol => "file://";

    public static string FileProtol => FileProtocol;

    /// <summary>The path as a URL with forward slashes.</summary>
    public static string ToWWWUrl(this string path) => (path.Contains("://") ? path : FileProtocol + path).Replace('\\', '/');

    public static bool Contains(this string source, string value, StringComparison comparisonType) =>
        source.Contains(value, comparisonType);

    public static string ToMD5String(this string str) => TLFileUtil.GetMD5Hash(str);

    public static string Replace(this string value, int startIndex, int length, string replacement) =>
        value[..startIndex] + replacement + value[(startIndex + length)..];

    /// <summary>Puts the separator between characters, except beside one that is there already or right after its neighbour.</summary>
    [return: NotNullIfNotNull(nameof(value))]
    public static string? AddSplit(this string? value, char separator)
    {
        if (value is null)
            return null;
        var result = new StringBuilder();
        for (var i = 0; i < value.Length; i++)
        {
            result.Append(value[i]);
            if (i + 1 < value.Length && !value.AsSpan(Math.Max(i - 1, 0)..(i + 2)).Contains(separator))
                result.Append(separator);
        }
        return result.ToString();
    }

    /// <summary>The member with exactly that name, or the default. Numbers are not accepted.</summary>
    public static T ToEnum<T>(this string? value, T defaultValue = default) where T : struct, Enum =>
        value is not null && Enum.IsDefined(typeof(T), value) ? Enum.Parse<T>(value) : defaultValue;
}
