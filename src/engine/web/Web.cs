using System.Net;
using System.Text;
using System.Text.RegularExpressions;

namespace Engine;

/// <summary>The game's way onto the web. Certificates are validated in the system's standard way.</summary>
public static class Web
{
    public const int ConnectionsPerHost = 10;

    private static readonly UriCreationOptions AsWritten = new() { DangerousDisablePathAndQueryCanonicalization = true };

    /// <summary>The shared client. It has no time limit: each caller brings its own.</summary>
    public static HttpClient Client => field ??= NewClient();

    public static HttpClient NewClient(Action<SocketsHttpHandler>? setUp = null)
    {
        var handler = new SocketsHttpHandler
        {
            MaxConnectionsPerServer = ConnectionsPerHost,
            UseCookies = false,
            Proxy = new SystemProxy(),
        };
        setUp?.Invoke(handler);
        return new HttpClient(handler) { Timeout = Timeout.InfiniteTimeSpan };
    }

    /// <summary>Whether the text is an http or https address.</summary>
    public static bool IsAddress(string? url) => Parse(url) is not null;

    /// <summary>An http or https address whose escapes reach the server exactly as they are written.</summary>
    public static Uri Address(string? url) => Parse(url) ?? throw new UriFormatException($"\"{url}\" is no http or https address.");

    /// <summary>Writes each UTF-8 byte that may not stay as "%" and two upper-case digits.</summary>
    public static string Escape(string text, Func<char, bool> stays) =>
        string.Concat(Encoding.UTF8.GetBytes(text).Select(unit => stays((char)unit) ? $"{(char)unit}" : $"%{unit:X2}"));

    /// <summary>The fields as the body of a form.</summary>
    public static string FormText(IEnumerable<KeyValuePair<string, string>> fields) =>
        string.Join('&', fields.Select(field => $"{WebUtility.UrlEncode(field.Key)}={WebUtility.UrlEncode(field.Value)}"));

    private static Uri? Parse(string? url)
    {
        var parts = Regex.Match(url ?? "", "^(https?://[^/?#]+)/?([^#]*)", RegexOptions.IgnoreCase);

        // Uri no longer checks the path, so whatever could break the request line is escaped here.
        var path = Escape(parts.Groups[2].Value, letter => letter is > ' ' and <= '~');
        return parts.Success && Uri.TryCreate($"{parts.Groups[1]}/{path}", AsWritten, out var address) ? address : null;
    }

    /// <summary>The system's proxy, for everything but this machine itself.</summary>
    private sealed class SystemProxy : IWebProxy
    {
        public ICredentials? Credentials { get; set; } = HttpClient.DefaultProxy.Credentials;

        public Uri? GetProxy(Uri destination) => HttpClient.DefaultProxy.GetProxy(destination);

        public bool IsBypassed(Uri host) => host.IsLoopback || HttpClient.DefaultProxy.IsBypassed(host);
    }
}
