using System.Text.Json;
using Engine;

namespace Korvath.Host;

/// <summary>Texts by key, in one JSON file that is rewritten at each change. A damaged file is set aside, not overwritten.</summary>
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
        SafeFile.Write(file, JsonSerializer.Serialize(changed));
        _texts = changed;
    }

    private Dictionary<string, string> Load()
    {
        try
        {
            return File.Exists(file) ? JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(file)) ?? [] : [];
        }
        catch (JsonException)
        {
            Log.Warning($"\"{file}\" is damaged; it is kept as \"{SafeFile.SetAside(file)}\".");
            return [];
        }
    }
}
