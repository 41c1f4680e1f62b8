using System.Globalization;
using System.Text.RegularExpressions;
using Tellimo.Vomo;

namespace Tellimo.Product;

/// <summary>Reads JSON from the host or a server, where anything may be missing or of the wrong kind.</summary>
internal static class OutsideJson
{
    /// <summary>Null for text that is no JSON. A parse error is logged.</summary>
    public static TLJsonObject? Parse(string? text) => Attempt.OrDefault(() => TLJson.Deserialize(text));

    /// <summary>The object that the host has wrapped in a text, once or more. One that is not wrapped does not count.</summary>
    public static Dictionary<string, TLJsonObject?>? Unwrap(TLJsonObject? data)
    {
        if (data?.Raw is not string)
            return null;
        while (data?.Raw is string text)
            data = Parse(text);
        return data?.AsDictionary();
    }

    public static TLJsonObject? Member(this TLJsonObject? json, string name) => json?.AsDictionary()?.GetValueOrDefault(name);

    public static string? Text(this TLJsonObject? json, string name) => json.Member(name)?.AsString();

    public static int? Number(this TLJsonObject? json, string name) =>
        int.TryParse(json.Text(name), CultureInfo.InvariantCulture, out var number) ? number : null;

    /// <summary>The elements of a list that convert to records; null when the value is no list.</summary>
    public static List<T>? ToRecords<T>(this TLJsonObject json) where T : class =>
        json.AsList()?.Select(element => element?.To<T>()).OfType<T>().ToList();

    /// <summary>JSON or a form's body, fit for the log: a user's identifier is all that it takes to fetch their saves.</summary>
    public static string WithoutIdentifiers(string? text) =>
        Regex.Replace(text ?? "", """((?:^|&)u?ident=)[^&]*|("u?ident\\*"\s*:\s*)(?:\\*"[^"]*"|[^,}]*)""", "$1$2***");
}
