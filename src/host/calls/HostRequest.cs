using System.Text.Json;
using System.Text.Json.Nodes;

namespace Korvath.Host;

/// <summary>One request of the open protocol: "tellimo://", a path, and perhaps "?" with a JSON object.</summary>
public sealed record HostRequest(string Path, string Json)
{
    /// <summary>An argument as text: a string as it is, anything else as its JSON.</summary>
    /// <exception cref="JsonException">The request's arguments are not JSON.</exception>
    public string? this[string name] => Json.Length > 0 && JsonNode.Parse(Json) is JsonObject arguments && arguments[name] is { } value
        ? value.GetValueKind() == JsonValueKind.String ? (string?)value : value.ToJsonString()
        : null;

    public static HostRequest Parse(string url)
    {
        var parts = url.Split('?', 2);
        return new HostRequest(parts[0].Split("://", 2)[^1], parts.ElementAtOrDefault(1) ?? "");
    }

    internal string Require(string name) => this[name] ?? throw new JsonException($"\"{name}\" is missing.");
}
