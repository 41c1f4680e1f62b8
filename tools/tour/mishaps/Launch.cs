namespace Korvath.Tour;

/// <summary>One start of the game within a play.</summary>
/// <param name="Folder">What the game is given as its data directory. All launches of a play share it.</param>
/// <param name="Chance">The mishaps' own choices.</param>
public sealed record Launch(Play Play, Performance Performance, string Folder, Random Chance, bool IsFirst, bool IsLast)
{
    public string PreferencesFile => Path.Combine(Folder, "korvath-data", Preferences.FileName);

    public string SettingsFile => Path.Combine(Folder, "korvath-data-host", "files", ".appsettings");

    public string PhotoFile(int slot) => Path.Combine(Folder, "korvath-data", "photo", $"{slot}.png");
}
