using System.Text.Json;
using Engine;

namespace Korvath.Host;

/// <summary>
/// Texts by key, in one JSON file that is rewritten at each change, keeping the file it replaces. A damaged or missing file is
/// taken from that copy; a damaged one is set aside, not overwritten.
/// </summary>
internal sealed class TextStore(string file)
{
    private Dictionary<string, string>? _texts;

    private Dictionary<string, string> Texts => _texts ??= Load();

    public string? Get(string key) => Texts.GetValueOrDefault(key);

    /// <summary>Null removes the key. If the file cannot be written, nothing changes.</summary>
    public void Set(string key, string? text)
    {
        var changed = new Dictionary<string, string>(Texts);
        if (text is null)
            changed.Remove(key);
        else
            changed[key] = text;
        SafeFile.WriteKeepingPrevious(file, JsonText.Of(changed));
        _texts = changed;
    }

    private Dictionary<string, string> Load() => SafeFile.ReadKeepingPrevious(file, Decode, out _) ?? [];

    private static Dictionary<string, string>? Decode(byte[] bytes)
    {
        try
        {
            return JsonText.TextsIn(bytes);
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
