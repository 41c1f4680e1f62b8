using System.Net;

namespace Korvath.Testing;

/// <summary>A request as it reached the <see cref="LoopbackServer"/>, with its path still escaped.</summary>
public sealed record ServedRequest(string Method, string Path, IReadOnlyDictionary<string, string> Headers, string Body)
{
    /// <summary>The body, read as a form.</summary>
    public Dictionary<string, string> Form =>
        Body.Split('&').Select(pair => pair.Split('=')).ToDictionary(pair => Decode(pair[0]), pair => Decode(pair[1]));

    private static string Decode(string text) => WebUtility.UrlDecode(text);
}
