using System.Buffers;
using System.Globalization;
using System.Text.Encodings.Web;
using System.Text.Json;

namespace Engine;

/// <summary>Small saved values by key. All changes of a frame reach the disk together at its end.</summary>
public static class Preferences
{
    public const string FileName = "preferences.json";

    /// <summary>How every line begins that says that progress is being lost.</summary>
    public const string NotSaved = "Progress will not be saved";

    private static readonly Dictionary<string, object> Values = [];
    // After a failed save, how long the next waits: the disk may have room again, and nothing else may change to ask for one.
    private const float RetryAfter = 1;

    private static string? _path;
    private static bool _isChanged;
    private static float? _failedAt;

    public static IEnumerable<string> Keys => Values.Keys;

    public static bool Has(string key) => Values.ContainsKey(key);

    /// <summary>A key that is missing, or holds another type, gives the fallback; so do the other getters.</summary>
    public static int GetInt(string key, int fallback = 0) => Values.GetValueOrDefault(key) as int? ?? fallback;

    public static float GetFloat(string key, float fallback = 0) => Values.GetValueOrDefault(key) as float? ?? fallback;

    public static string GetString(string key, string fallback = "") => Values.GetValueOrDefault(key) as string ?? fallback;

    public static void SetInt(string key, int value) => Set(key, value);

    public static void SetFloat(string key, float value) => Set(key, value);

    public static void SetString(string key, string value) => Set(key, value);

    public static void Delete(string key) => _isChanged |= Values.Remove(key);

    public static void DeleteAll()
    {
        Values.Clear();
        _isChanged = true;
    }

    /// <summary>
    /// Writes any changes now. The first save that fails says so; the values stay, and are saved again a moment later, until a save
    /// succeeds.
    /// </summary>
    /// <returns>Whether the disk holds every change.</returns>
    public static bool Save()
    {
        if (!_isChanged || _path is null || Clock.RealTime - _failedAt < RetryAfter)
            return !_isChanged;
        try
        {
            SafeFile.WriteKeepingPrevious(_path, Encode());
            _isChanged = false;
            if (_failedAt is not null)
                Log.Info($"Progress is saved again in {_path}.");
            _failedAt = null;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            if (_failedAt is null)
                Log.Error($"{NotSaved} while {_path} cannot be written to: {error.Message}");
            _failedAt = Clock.RealTime;
        }
        return !_isChanged;
    }

    /// <summary>
    /// Reads the saved values. Damaged or missing ones are taken from the copy that the last save replaced, so at most the changes of
    /// one frame are lost; a damaged copy is set aside too, and then the game starts afresh.
    /// </summary>
    internal static void Open(string folder)
    {
        Values.Clear();
        (_path, _isChanged, _failedAt) = (Path.Combine(folder, FileName), false, null);
        try
        {
            var saved = SafeFile.ReadKeepingPrevious(_path, Decode, out var isFromBackup);
            foreach (var (key, value) in saved ?? [])
                Values[key] = value;
            // Saved at the end of the frame, so that the next launch need not fall back again.
            _isChanged = isFromBackup;
        }
        catch (Exception error) when (SafeFile.IsFileError(error))
        {
            // What could not be read must not be overwritten.
            _path = null;
            Log.Error($"The preferences could not be read, so nothing will be saved: {error.Message}");
        }
    }

    private static void Set(string key, object value)
    {
        _isChanged |= !value.Equals(Values.GetValueOrDefault(key));
        Values[key] = value;
    }

    // Whole numbers and texts are themselves; a fraction is its text in a list, which keeps its type and any value.
    private static ReadOnlySpan<byte> Encode()
    {
        var buffer = new ArrayBufferWriter<byte>();
        using var json = new Utf8JsonWriter(buffer, new() { Indented = true, Encoder = JavaScriptEncoder.UnsafeRelaxedJsonEscaping });
        json.WriteStartObject();
        foreach (var (key, value) in Values)
        {
            if (value is int whole)
            {
                json.WriteNumber(key, whole);
            }
            else if (value is float fraction)
            {
                json.WriteStartArray(key);
                json.WriteStringValue(fraction.ToString(CultureInfo.InvariantCulture));
                json.WriteEndArray();
            }
            else
            {
                json.WriteString(key, (string)value);
            }
        }
        json.WriteEndObject();
        json.Flush();
        return buffer.WrittenSpan;
    }

    private static Dictionary<string, object>? Decode(byte[] file)
    {
        try
        {
            using var json = JsonDocument.Parse(file);
            return json.RootElement.EnumerateObject().ToDictionary(entry => entry.Name, entry => entry.Value.ValueKind switch
            {
                JsonValueKind.Number => (object)entry.Value.GetInt32(),
                JsonValueKind.Array => float.Parse(entry.Value[0].GetString() ?? "", CultureInfo.InvariantCulture),
                _ => entry.Value.GetString() ?? "",
            });
        }
        catch (Exception error) when (error is JsonException or InvalidOperationException or FormatException or IndexOutOfRangeException)
        {
            return null;
        }
    }
}
