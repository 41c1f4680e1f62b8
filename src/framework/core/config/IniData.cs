namespace Tellimo.Vomo;

/// <summary>A parsed INI text: sections of keys and values, in file order. Names are case-sensitive.</summary>
public sealed class IniData
{
    /// <summary>The keys before the first section.</summary>
    public OrderedDictionary<string, string> Global { get; } = [];

    public OrderedDictionary<string, OrderedDictionary<string, string>> Sections { get; } = [];

    /// <summary>The keys of a section. Asking for a missing section creates it, empty.</summary>
    public OrderedDictionary<string, string> this[string section] =>
        Sections.TryGetValue(section, out var keys) ? keys : Sections[section] = [];

    /// <exception cref="FormatException">A key or section occurs twice, or a line is neither.</exception>
    public static IniData Parse(string text)
    {
        var data = new IniData();
        var keys = data.Global;
        var lines = text.TrimStart('\uFEFF').Split('\n');
        for (var i = 0; i < lines.Length; i++)
        {
            var line = lines[i].Split(';', 2)[0].Trim();
            if (line.Length == 0)
                continue;

            if (line is ['[', .. var name, ']'] && !string.IsNullOrWhiteSpace(name))
            {
                keys = [];
                if (!data.Sections.TryAdd(name.Trim(), keys))
                    throw BadLine(i, $"the section {line} occurs twice");
            }
            else if (line.Split('=', 2, StringSplitOptions.TrimEntries) is [{ Length: > 0 } key, var value])
            {
                if (!keys.TryAdd(key, value))
                    throw BadLine(i, $"the key \"{key}\" occurs twice");
            }
            else
            {
                throw BadLine(i, "it is neither a section nor a key");
            }
        }
        return data;
    }

    private static FormatException BadLine(int index, string reason) => new($"Line {index + 1} of the INI text is invalid: {reason}.");
}
