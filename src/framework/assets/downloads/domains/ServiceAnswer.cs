using System.Text.Json;
using Engine;

namespace Tellimo.Vomo.AssetBundleManager;

/// <summary>An answer of a download service: a JSON object whose news is in the first element of its array "data".</summary>
internal sealed class ServiceAnswer
{
    private readonly JsonElement first;

    private ServiceAnswer(JsonElement first) => this.first = first;

    public bool HasEntry => first.ValueKind == JsonValueKind.Object;

    /// <summary>Null when the text is no JSON object.</summary>
    public static ServiceAnswer? Parse(string text)
    {
        try
        {
            var root = JsonElement.Parse(text);
            return root.ValueKind == JsonValueKind.Object ? new ServiceAnswer(Items(Member(root, "data")).FirstOrDefault()) : null;
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>The answer to a finished call. Null when it is garbage, or when the call failed, which is logged.</summary>
    public static ServiceAnswer? Of(WebCall call)
    {
        if (call.Error == null)
            return Parse(call.Text);
        Log.Error(call.Error);
        return null;
    }

    /// <summary>Empty when the member is missing or no text.</summary>
    public string Text(string member) => TextOf(Member(first, member));

    public List<string> Texts(string member) => [.. Items(Member(first, member)).Select(TextOf)];

    private static JsonElement Member(JsonElement holder, string name) =>
        holder.ValueKind == JsonValueKind.Object && holder.TryGetProperty(name, out var member) ? member : default;

    private static List<JsonElement> Items(JsonElement array) => array.ValueKind == JsonValueKind.Array ? [.. array.EnumerateArray()] : [];

    private static string TextOf(JsonElement value) =>
        value.ValueKind == JsonValueKind.String ? Attempt.OrDefault(value.GetString) ?? "" : "";
}
