using System.Buffers;
using System.Text;
using System.Text.Json;

namespace Korvath.Host;

/// <summary>
/// JSON written and read token by token. The host's answers and stores hold only texts, numbers and lists of names, and the
/// general serializer would build a description of each type by reflection first, a few MB of code and tables at start-up.
/// </summary>
internal static class JsonText
{
    public static byte[] Write(Action<Utf8JsonWriter> write)
    {
        var buffer = new ArrayBufferWriter<byte>();
        using (var json = new Utf8JsonWriter(buffer))
            write(json);
        return buffer.WrittenSpan.ToArray();
    }

    public static string WriteText(Action<Utf8JsonWriter> write) => Encoding.UTF8.GetString(Write(write));

    /// <summary>An answer's data as JSON: a text, a whole number or a list of texts directly, anything else by the serializer.</summary>
    public static string Of(object data) => data switch
    {
        string text => WriteText(json => json.WriteStringValue(text)),
        long number => WriteText(json => json.WriteNumberValue(number)),
        IEnumerable<string> texts => WriteText(json => WriteArray(json, texts)),
        _ => JsonSerializer.Serialize(data),
    };

    public static byte[] Of(IReadOnlyDictionary<string, string> texts) => Write(json =>
    {
        json.WriteStartObject();
        foreach (var (key, text) in texts)
            json.WriteString(key, text);
        json.WriteEndObject();
    });

    /// <summary>An object of texts; "null" reads as an empty one.</summary>
    /// <exception cref="JsonException">The bytes are not JSON, or hold anything else.</exception>
    public static Dictionary<string, string> TextsIn(ReadOnlySpan<byte> bytes)
    {
        var json = new Utf8JsonReader(bytes);
        var texts = new Dictionary<string, string>();
        json.Read();
        if (json.TokenType is not JsonTokenType.Null)
        {
            Expect(json.TokenType is JsonTokenType.StartObject);
            while (json.Read() && json.TokenType is JsonTokenType.PropertyName)
            {
                var key = json.GetString()!;
                json.Read();
                Expect(json.TokenType is JsonTokenType.String);
                texts[key] = json.GetString()!;
            }

            Expect(json.TokenType is JsonTokenType.EndObject);
        }

        // The reader itself refuses anything but white space after the value.
        Expect(!json.Read());
        return texts;
    }

    private static void WriteArray(Utf8JsonWriter json, IEnumerable<string> texts)
    {
        json.WriteStartArray();
        foreach (var text in texts)
            json.WriteStringValue(text);
        json.WriteEndArray();
    }

    private static void Expect(bool holds)
    {
        if (!holds)
            throw new JsonException("The text is not an object of texts.");
    }
}
