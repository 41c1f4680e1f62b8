using System.Text;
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
        SafeFile.WriteKeepingPrevious(file, Encoding.UTF8.GetBytes(JsonSerializer.Serialize(changed)));
        _texts = changed;
    }

    private Dictionary<string, string> Load()
    {
        if (File.Exists(file))
        {
            if (Read(file) is { } texts)
                return texts;
            Log.Warning($"\"{file}\" is damaged; it is kept as \"{SafeFile.SetAside(file)}\". {TakeBackup(out texts)}");
            return texts;
        }
        if (!File.Exists(SafeFile.BackupOf(file)))
            return [];
        Log.Warning($"\"{file}\" is missing. {TakeBackup(out var saved)}");
        return saved;
    }

    private string TakeBackup(out Dictionary<string, string> texts)
    {
        var backup = SafeFile.BackupOf(file);
        texts = [];
        if (!File.Exists(backup))
            return "There is no earlier copy.";
        if (Read(backup) is not { } saved)
            return $"The earlier copy is damaged too and was set aside as \"{SafeFile.SetAside(backup)}\".";
        texts = saved;
        return $"The texts are taken from the earlier copy, \"{backup}\".";
    }

    private static Dictionary<string, string>? Read(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Dictionary<string, string>>(File.ReadAllText(path)) ?? [];
        }
        catch (JsonException)
        {
            return null;
        }
    }
}
